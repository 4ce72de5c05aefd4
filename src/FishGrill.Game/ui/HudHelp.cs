using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// Tapping a main-screen readout says in one line what it counts: the smiley reads as a mood, not as the air's
/// fine-dust grade, and the small figures carry no units of their own.
/// </summary>
public sealed class HudHelp : IActionTarget
{
    private readonly GameData _gameData;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly LocalizationBuilder _text;

    public HudHelp(GameData gameData, GM gm, UIMN ui, LocalizationBuilder text)
    {
        _gameData = gameData;
        _gm = gm;
        _ui = ui;
        _text = text;
    }

    public ActionTable Actions { get; } = new();

    public void ExplainGold() => Explain("HUD_HELP_GOLD", PeriodText());

    public void ExplainDiamond() => Explain("HUD_HELP_DIAMOND");

    public void ExplainFame() => Explain("HUD_HELP_FAME");

    public void ExplainDust() => Explain("HUD_HELP_DUST");

    public void ExplainStock() => Explain("HUD_HELP_STOCK");

    private string PeriodText() => _gameData.Numbers.Short(_gm._limitIncomeRateTimerSec);

    private void Explain(string key, string? parameter = null)
    {
        var text = _gameData.Engine.Localization.Get(key);
        _ui.ToastPopup(parameter == null ? text : _text.SentenceBuild(text, parameter));
    }
}
