using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

public sealed partial class MicrodustMN
{
    public const string GradeFacePrefix = "dust_face_";

    /// <summary>Fills the fine-dust panel, then shows the current grade.</summary>
    public void InitMicrodust()
    {
        RefreshTexts();
        var research = _research;
        for (var i = 0; i < View.Rows.Count && i < _microdustState.Count; i++)
        {
            var row = View.Rows[i];
            row.Number.Text = _gameData.Numbers.Whole(i + 1);
            row.Title.Text = Text(_title[i]);
            row.Range.Text = RangeText(i);
            row.Cost.Text = _gameData.Numbers.Whole(_goldPerSec[i]) + "/" + TickText;
        }
        View.ClosingNote.Text = Grouped(_microdustState[^1]) + Text("UI_TITLE_101");
        View.AdsReduction.Text = Sentence("UI_TITLE_115", Percent(research.AdsMicrodustDecrease() * 100 + 20));
        View.DiaReduction.Text = Sentence("UI_TITLE_116", Percent(research.DiaMicrodustDecrease() * 100 + 50));
        _overflowOpen = false;
        ApplyMicrodustState();
    }

    /// <summary>The running cost is charged per income tick, so the panel names the tick ("5 s").</summary>
    private string TickText => Sentence("UI_TITLE_23", _gameData.Numbers.Short(_gm._limitIncomeRateTimerSec));

    /// <summary>
    /// A grade starts just above the threshold before it (dust equal to a threshold is still the lower grade) and the
    /// last grade runs up to the closing limit, so the rows cover every value once.
    /// </summary>
    public string RangeText(int grade)
    {
        if (grade == 0) return Grouped(_microdustState[0]) + Text("UI_TITLE_102");
        return Grouped(_microdustState[grade - 1] + 1) + "~" + Grouped(_microdustState[grade]);
    }

    /// <summary>The fine-dust panel is filled each time it opens.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.Microdust) InitMicrodust();
    }

    private void ShowCurrentGrade(double dust)
    {
        for (var i = 0; i < View.Rows.Count; i++) View.Rows[i]._select.Active = i == _currnetGrade;
        View.CurrentValue.Text = _gameData.Numbers.TwoDecimal(dust);
        View.CurrentTitle.Text = Text(_title[_currnetGrade]);
        var face = GradeFacePrefix + _currnetGrade.ToString(CultureInfo.InvariantCulture);
        View.CurrentFace.TextureKey = face;
        View.GradeFace.TextureKey = face;
    }

    private string Grouped(int value) => _gameData.Numbers.Whole(value);

    private string Percent(float value) => _gameData.Numbers.Whole((int)MathF.Round(value));

    private string Sentence(string key, string p1) => _texts.SentenceBuild(Text(key), p1);

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
