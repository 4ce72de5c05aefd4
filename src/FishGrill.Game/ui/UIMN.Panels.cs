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

    /// <summary>Refreshes the main-screen readouts.</summary>
    public void UIApply()
    {
        _labelList[4].Text = _gameData._unitChangeMN.ChangeUnit(Player.gold);
        _labelList[5].Text = Player.diamond.ToString(CultureInfo.InvariantCulture);
        _labelList[6].Text = Player.microDust.ToString("N1", CultureInfo.InvariantCulture);
    }

    /// <summary>A one-button (order 0) or two-button (order 1) notice; neutral until the notice popup is built.</summary>
    public void NoticePopupOpen(int order, string title, FishGrill.Engine.Actions.IActionTarget? obj = null, string functionName = "CloseAllNoticePopup", int type = 0)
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
