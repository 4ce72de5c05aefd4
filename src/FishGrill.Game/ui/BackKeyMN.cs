using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// What the back key (Escape) does: the screen that opens sets the state that fits it, and each press acts
/// by the state — close the topmost notice, step back to the parent panel, close the panels, or ask to quit.
/// </summary>
public sealed class BackKeyMN : IActionTarget
{
    public enum BackKeyState
    {
        intro = 0,
        tutorial = 1,
        staffOnly = 2,
        oven_Staff = 3,
        oven_Staff_Manager = 4,
        staff_Manager = 5,
        normal = 6,
        bankurupcy = 7,
        bankurupcy_StaffPick = 8,
        research_Bank = 9,
        godBless = 10,
        none = 11,
        canExit = 12,
        notice = 13,
        cloudLoadQuit = 14,
        microdustRegion = 15,
        blackList = 16,
        specialExp = 19,
    }

    private readonly GameData _gameData;

    public BackKeyMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._backKeyMN = this;
        gameData.Engine.Input.BackPressed = BackKeyDown;
        Actions.Add(nameof(BankurupcyConfirm), BankurupcyConfirm)
            .Add(nameof(AskBankurupcyConfirm), AskBankurupcyConfirm)
            .Add(nameof(Research_Bank), Research_Bank)
            .Add(nameof(GodBless), GodBless)
            .Add(nameof(CanExit), CanExit);
    }

    public ActionTable Actions { get; } = new();

    public BackKeyState _backKeyState = BackKeyState.normal;

    private UIMN UI => _gameData._uiMN;
    private bool Running => _gameData._gameLoadingState == 4;

    public void Tutorial() => _backKeyState = BackKeyState.tutorial;
    public void OvenStaffManager() => _backKeyState = BackKeyState.oven_Staff_Manager;
    public void StaffManager() => _backKeyState = BackKeyState.staff_Manager;
    public void Normal() => _backKeyState = BackKeyState.normal;
    public void Bankurupcy() => _backKeyState = BackKeyState.bankurupcy;
    public void Bankurupcy_Staff() => _backKeyState = BackKeyState.bankurupcy_StaffPick;
    public void Research_Bank() => _backKeyState = BackKeyState.research_Bank;
    public void GodBless() => _backKeyState = BackKeyState.godBless;
    public void None() => _backKeyState = BackKeyState.none;
    public void CanExit() => _backKeyState = BackKeyState.canExit;
    public void Notice() => _backKeyState = BackKeyState.notice;
    public void LoadCloudData() => _backKeyState = BackKeyState.cloudLoadQuit;
    public void MicrodustRegion() => _backKeyState = BackKeyState.microdustRegion;
    public void SpecialExp() => _backKeyState = BackKeyState.specialExp;

    /// <summary>Confirm action of the bankruptcy question: reset the restaurant and close everything.</summary>
    public void BankurupcyConfirm()
    {
        Normal();
        _gameData._taxMN.Bankurupcy();
        UI.CloseAllNoticePopup();
        UI.CloseAllPopup();
    }

    /// <summary>The question before the reset, from the back key or the bankruptcy panel's button.</summary>
    public void AskBankurupcyConfirm() => UI.NoticePopupOpen(1, Text("BANKURUPCY_CONFIRM"), this, nameof(BankurupcyConfirm), 0);

    /// <summary>One press of the back key.</summary>
    public void BackKeyDown()
    {
        switch (_backKeyState)
        {
            case BackKeyState.tutorial:
                if (UI._noticePopupState) UI.CloseAllNoticePopup();
                else _gameData._tutorialMN.EndTutorial();
                break;
            case BackKeyState.oven_Staff_Manager when Running:
                OvenStaffManagerBack();
                break;
            case BackKeyState.staff_Manager when Running:
                StaffManagerBack();
                break;
            case BackKeyState.normal when Running:
                BasicBackKey();
                break;
            case BackKeyState.bankurupcy when UI._popupState:
                if (UI._noticePopupState) UI.CloseAllNoticePopup();
                else AskBankurupcyConfirm();
                break;
            case BackKeyState.bankurupcy_StaffPick when UI._popupState:
                if (UI._noticePopupState) UI.CloseAllNoticePopup();
                else
                {
                    UI.OpenBankurupcyInfoPopup();
                    Bankurupcy();
                }
                break;
            case BackKeyState.research_Bank when UI._popupState:
                if (UI._noticePopupState) UI.CloseAllNoticePopup();
                else
                {
                    UI.CloseAllPopup();
                    UI.OpenResearchCenterPopup();
                    Normal();
                }
                break;
            case BackKeyState.godBless when UI._popupState:
                UI.CloseAllPopup();
                _gameData._godBlessMN.CloseGodBless();
                break;
            case BackKeyState.canExit:
                if (UI._noticePopupState) UI.CloseAllNoticePopup();
                else AskToQuit();
                _gameData.Engine.Clock.TimeScale = 0f;
                break;
            case BackKeyState.notice:
                _gameData._noticeMN.ReadChk();
                break;
            case BackKeyState.microdustRegion:
                UI.PopCloseMDLocal();
                break;
            case BackKeyState.specialExp:
                UI.SpecialGuestBtn();
                break;
        }
    }

    /// <summary>The back key of the plain restaurant screen.</summary>
    public void BasicBackKey()
    {
        if (UI._noticePopupState)
        {
            UI.CloseAllNoticePopup();
            return;
        }
        if (UI._popupState)
        {
            UI.CloseAllPopup();
            _gameData._storeMN.StoreSkinSet();
            return;
        }
        AskToQuit();
    }

    private void OvenStaffManagerBack()
    {
        if (UI._noticePopupState)
        {
            UI.CloseAllNoticePopup();
            return;
        }
        if (UI.IsPanelShown(UIMN.RecipePanel))
        {
            UI.CloseAllPopup();
            Normal();
        }
        else if (UI.IsPanelShown(UIMN.StaffPanel))
        {
            UI.CloseAllPopup(clickSound: false);
            UI.OpenRecipePopup();
        }
        if (UI.IsPanelShown(UIMN.ManagerInfoPanel)) UI.CloseManagerInfoPopup();
    }

    private void StaffManagerBack()
    {
        if (UI._noticePopupState)
        {
            UI.CloseAllNoticePopup();
            return;
        }
        if (UI.IsPanelShown(UIMN.StaffPanel))
        {
            UI.CloseAllPopup();
            Normal();
        }
        if (UI.IsPanelShown(UIMN.ManagerInfoPanel)) UI.CloseManagerInfoPopup();
    }

    private void AskToQuit()
    {
        var question = _gameData._localizationBuilder.SentenceBuild(Text("GAME_END_CHK"), Text("GAME_TITLE"));
        UI.NoticePopupOpen(1, question, _gameData._gm, "EndGame", 0);
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
