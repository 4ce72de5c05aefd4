using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

public sealed partial class FamousMN
{
    // Main-screen widgets, bound when the scene is built. The experience label is the fame counter (label 7).
    public Sprite _increaseGauge = new();
    public Sprite _decreaseGauge = new();
    public Label _titleLabel = new();
    public Label _nextTitleLabel = new();
    public Label _priceLabel = new();
    public Label _clientComeLabel = new();
    public Node? _newRewardMarker;

    private Label ExpLabel => _gameData._uiMN._labelList[LabelSlot.Fame];

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    /// <summary>A client interval in seconds, in the language's own words.</summary>
    public string Seconds(float value) =>
        _gameData._localizationBuilder.SentenceBuild(Text("UI_TITLE_23"), _gameData.Numbers.Short(value));

    public string TitleOf(int level) =>
        _gameData._fameDataDic.TryGetValue(level, out var row) ? Text(row.fameTitleCode) : "";

    private void ShowFame(FameData row, FameData next, bool atTop)
    {
        ExpLabel.Text = _gameData.Numbers.Whole((long)Player.totalFameExp) + "/" + _gameData.Numbers.Whole(next.promotionPower);
        _titleLabel.Text = "Lv." + _gameData.Numbers.Whole(Player.playerFameLevel) + " " + Text(row.fameTitleCode);
        _priceLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", _gameData._currentSellCount);
        CliendComeTimerSet();
        var fill = (float)Math.Clamp(Player.totalFameExp / Threshold(), 0, 1);
        _increaseGauge.FillAmount = fill;
        _decreaseGauge.FillAmount = fill;
        _nextTitleLabel.Text = atTop ? "-" : Text(next.fameTitleCode);
    }

    /// <summary>The client-interval readout: the range the next interval is drawn from, with every factor.</summary>
    public void CliendComeTimerSet()
    {
        var m = ClientInterval(clientComTimer);
        // Called every frame: the text is built only when the interval changes.
        if (m == _shownClientInterval) return;
        _shownClientInterval = m;
        _clientComeLabel.Text = _gameData.Numbers.OneDecimal(m * 0.75f) + "~" + _gameData.Numbers.OneDecimal(m);
    }

    private float _shownClientInterval = float.NaN;

    /// <summary>The gauge runs after the real experience: a tenth of the gap per frame, at once below 0.1.</summary>
    public void StepShownExp()
    {
        var target = Player.totalFameExp;
        if (_currentExp == target)
        {
            _decreaseGauge.Active = false;
            return;
        }
        var gap = Math.Abs(_currentExp - target);
        var down = _currentExp > target;
        _currentExp = gap < 0.1 ? target : _currentExp + (down ? -0.1 * gap : 0.1 * gap);
        var fill = (float)Math.Clamp(_currentExp / Threshold(), 0, 1);
        if (down)
        {
            _decreaseGauge.Active = true;
            _decreaseGauge.FillAmount = fill;
        }
        else
        {
            _increaseGauge.FillAmount = fill;
        }
    }
}
