using System.Globalization;

namespace FishGrill.Game.UI;

public sealed partial class UIMN
{
    /// <summary>Closes the notice popup; resumes the game unless a panel or the tutorial still holds it.</summary>
    public void CloseAllNoticePopup()
    {
        _noticePopupState = false;
        if (!_popupState && !_gameData._isNowTutorial) _gameData.Engine.Clock.TimeScale = 1f;
    }

    /// <summary>Closes every panel; resumes only when no notice is open and the game is running.</summary>
    public void CloseAllPopup()
    {
        _gameData._soundMN.ClickSOund(1);
        _popupState = false;
        if (!_noticePopupState && _gameData._gameLoadingState == 4) _gameData.Engine.Clock.TimeScale = 1f;
    }

    /// <summary>The bankruptcy choice; opens nothing until the bank is built.</summary>
    public void OpenBankurupcySelectPopup()
    {
    }

    /// <summary>A notice; opens nothing until the notice popup is built.</summary>
    public void NoticePopupOpen(int order, string title, Engine.Actions.IActionTarget? obj = null, string functionName = "CloseAllNoticePopup", int type = 0)
    {
    }

    /// <summary>Panel 15 around the catalogue's search result; slides nothing until the panels are built.</summary>
    public void ShowSearchFishResult(int type)
    {
    }

    /// <summary>Refreshes the main-screen readouts.</summary>
    public void UIApply()
    {
        _labelList[4].Text = _gameData._unitChangeMN.ChangeUnit(Player.gold);
        _labelList[5].Text = Player.diamond.ToString(CultureInfo.InvariantCulture);
        _labelList[6].Text = Player.microDust.ToString("N1", CultureInfo.InvariantCulture);
    }

    /// <summary>Panel 8, the fame-level change; pauses the game while its content (built by the fame manager) shows.</summary>
    public void OpenFamouseLevelChangePopup()
    {
        _popupState = true;
        _gameData.Engine.Clock.TimeScale = 0f;
    }

    /// <summary>The special guest popup; opens nothing until the special guest panels are built.</summary>
    public void OpenSpecialGuestPopup(Clients.OrderObj client, int guestIndex, int picture)
    {
    }

    /// <summary>The special guest explanation; shows nothing until the special guest panels are built.</summary>
    public void SpecialGuestExplain()
    {
    }

    /// <summary>The special guest result; neutral until the special guest panels are built.</summary>
    public void SpecialGuestResult(int guestIndex, bool pass)
    {
    }

    /// <summary>The hire result overlay; shows its title as a toast until the overlay is built.</summary>
    public void OpenInterViewResultPopup(int type, string title) => PopupToast(title);

    /// <summary>The staff dialogue popup; opens nothing until it is built.</summary>
    public void ShowStaffMent(int type, bool staffMent = true)
    {
    }

    /// <summary>Puts the loading panels into their start layout; neutral until the panels are built.</summary>
    public void ReadyForLoadingUI()
    {
    }

    /// <summary>The whole-screen input collider; neutral until the popup service has one.</summary>
    public void AllScreenColliderOnOff(bool on)
    {
    }

    /// <summary>Fades a fade group in (true) or out (false), restarted from its beginning.</summary>
    public void TweenAlpha(List<FishGrill.Engine.Tweens.Tween> list, int order, bool direction = true)
    {
        if (order < 0 || order >= list.Count) return;
        if (direction) list[order].PlayForward();
        else list[order].PlayReverse();
    }
}
