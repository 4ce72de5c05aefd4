using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

public sealed partial class FamousMN
{
    // The experience label is the fame counter (label 7).
    private Label ExpLabel => _ui._labelList[LabelSlot.Fame];

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    /// <summary>A client interval in seconds, in the language's own words.</summary>
    public string Seconds(float value) =>
        _texts.SentenceBuild(Text("UI_TITLE_23"), _gameData.Numbers.Short(value));

    public string TitleOf(int level) =>
        _gameData._fameDataDic.TryGetValue(level, out var row) ? Text(row.fameTitleCode) : "";

    private void ShowFame(FameData row, FameData next, bool atTop)
    {
        ExpLabel.Text = _gameData.Numbers.Whole((long)Player.totalFameExp) + "/" + _gameData.Numbers.Whole(next.promotionPower);
        View.Title.Text = "Lv." + _gameData.Numbers.Whole(Player.playerFameLevel) + " " + Text(row.fameTitleCode);
        View.Price.Text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", _gameData._currentSellCount);
        CliendComeTimerSet();
        var fill = (float)Math.Clamp(Player.totalFameExp / Threshold(), 0, 1);
        View.IncreaseGauge.FillAmount = fill;
        View.DecreaseGauge.FillAmount = fill;
        View.NextTitle.Text = atTop ? "-" : Text(next.fameTitleCode);
    }

    /// <summary>The client-interval readout: the range the next interval is drawn from, with every factor.</summary>
    public void CliendComeTimerSet()
    {
        var m = ClientInterval(clientComTimer);
        // Called every frame: the text is built only when the interval changes.
        if (m == _shownClientInterval) return;
        _shownClientInterval = m;
        View.ClientCome.Text = _gameData.Numbers.OneDecimal(m * 0.75f) + "~" + _gameData.Numbers.OneDecimal(m);
    }

    private float _shownClientInterval = float.NaN;

    /// <summary>The gauge runs after the real experience: a tenth of the gap per frame, at once below 0.1.</summary>
    public void StepShownExp()
    {
        var target = Player.totalFameExp;
        if (_currentExp == target)
        {
            View.DecreaseGauge.Active = false;
            return;
        }
        var gap = Math.Abs(_currentExp - target);
        var down = _currentExp > target;
        _currentExp = gap < 0.1 ? target : _currentExp + (down ? -0.1 * gap : 0.1 * gap);
        var fill = (float)Math.Clamp(_currentExp / Threshold(), 0, 1);
        if (down)
        {
            View.DecreaseGauge.Active = true;
            View.DecreaseGauge.FillAmount = fill;
        }
        else
        {
            View.IncreaseGauge.FillAmount = fill;
        }
    }
}
