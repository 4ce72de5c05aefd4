using System.Globalization;

namespace FishGrill.Game.UI;

// The two bankruptcy panels: the choice between an advert revival and closing, and the closing statement.
public sealed partial class UIMN
{

    /// <summary>The choice after the countdown: both offers name the help the closing would bring.</summary>
    public void OpenBankurupcySelectPopup()
    {
        var tax = _gameData._taxMN;
        _labelList[LabelSlot.BankruptAdsCheck].Text = Text("BANKURUPCY_ADSCHK");
        _labelList[LabelSlot.BankruptHelp].Text = _gameData._localizationBuilder.SentenceBuild(Text("UI_TITLE_207"),
            tax.ReopenHelpDia().ToString(CultureInfo.InvariantCulture), tax.ReopenHelpGold().ToString("#,0", CultureInfo.InvariantCulture));
        OpenPanel(PanelId.BankurupcySelect, sound: false);
    }

    /// <summary>The closing statement; the countdown no longer runs, only the confirmation leaves it.</summary>
    public void OpenBankurupcyPopup()
    {
        _gameData._soundMN.ClickSOund(12);
        _gameData._gm._chkBnkurupcyTimer = false;
        OpenPanel(PanelId.Bankurupcy, sound: false);
        OpenBankurupcyInfoPopup();
        _gameData._taxMN.BankurucyApply();
        _gameData._soundMN.TimerSound(false);
    }

    public void OpenBankurupcyInfoPopup()
    {
        _gameData._backKeyMN.Bankurupcy();
        PopupChange(_bankurupcySwitch, 0);
    }

    public void OpenReopenStaffList()
    {
        _gameData._backKeyMN.Bankurupcy_Staff();
        PopupChange(_bankurupcySwitch, 1);
    }
}
