using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

// The two bankruptcy panels: the choice between an advert revival and closing, and the closing statement.
public sealed partial class TaxMN : IActionTarget
{
    public ActionTable Actions { get; } = new();

    /// <summary>Bankruptcy pages: 0 the statement, 1 the staff to keep.</summary>
    public List<PanelSlide> _bankurupcySwitch = new();


    /// <summary>The choice after the countdown: both offers name the help the closing would bring.</summary>
    public void OpenBankurupcySelectPopup()
    {
        var labels = _ui._labelList;
        labels[LabelSlot.BankruptAdsCheck].Text = Text("BANKURUPCY_ADSCHK");
        labels[LabelSlot.BankruptHelp].Text = _texts.SentenceBuild(Text("UI_TITLE_207"),
            _gameData.Numbers.Whole(ReopenHelpDia()), _gameData.Numbers.Whole(ReopenHelpGold()));
        _ui.OpenPanel(PanelId.BankurupcySelect, sound: false);
    }

    /// <summary>The closing statement; the countdown no longer runs, only the confirmation leaves it.</summary>
    public void OpenBankurupcyPopup()
    {
        _sound.ClickSOund(ClickSound.Bankruptcy);
        _gm._chkBnkurupcyTimer = false;
        _ui.OpenPanel(PanelId.Bankurupcy, sound: false);
        OpenBankurupcyInfoPopup();
        BankurucyApply();
        _sound.TimerSound(false);
    }

    public void OpenBankurupcyInfoPopup()
    {
        _backKey.Bankurupcy();
        _ui.PopupChange(_bankurupcySwitch, 0);
    }

    public void OpenReopenStaffList()
    {
        _backKey.Bankurupcy_Staff();
        _ui.PopupChange(_bankurupcySwitch, 1);
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
