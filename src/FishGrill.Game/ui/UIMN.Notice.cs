using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.UI;

public sealed partial class UIMN
{
    public const string DefaultNoticeAction = nameof(CloseAllNoticePopup);

    /// <summary>Root group of the notice popup (its backdrop, frame, icons, text and layouts).</summary>
    public Node _noticePopupGroup = new("NoticePopup") { Active = false };
    /// <summary>Button layouts: 0 one button, 1 two buttons.</summary>
    public List<Node> _noticePopupObjList = new();
    /// <summary>Type icons: 0 information or question, 1 warning.</summary>
    public List<Node> _noticePopupTypeIcon = new();
    /// <summary>Confirm buttons: 0 of the one-button layout, 1 of the two-button layout.</summary>
    public List<Button> _popUpBtn = new();

    /// <summary>
    /// Shows a notice (order 0, one button) or a question (order 1, confirm and cancel). The confirm button runs
    /// <paramref name="functionName"/> on <paramref name="obj"/>'s action table; that action closes the notice itself.
    /// </summary>
    public void NoticePopupOpen(int order, string title, IActionTarget? obj = null, string functionName = DefaultNoticeAction, int type = 0)
    {
        Pause();
        _sound.PlaySound(GameSound.Notice);
        _noticePopupState = true;
        _noticePopupGroup.Active = true;
        _noticePopupGroup.SetAsLastSibling();
        RestartTweens(_noticePopupGroup);

        var target = obj ?? this;
        var action = functionName.Length == 0 ? DefaultNoticeAction : functionName;
        if (!target.Actions.Contains(action))
            _gameData.Log.LogWarning("Notice action {Action} is not registered on {Target}", action, target.GetType().Name);

        _labelList[LabelSlot.NoticeText].Text = title;
        ListOrder(_noticePopupTypeIcon, type);

        if (order is not (0 or 1))
        {
            // A malformed order still leaves the player a way out: one button that only closes the notice.
            _gameData.Log.LogWarning("Notice order {Order} is neither 0 nor 1; showing a plain notice", order);
            (order, target, action) = (0, this, DefaultNoticeAction);
        }
        var button = _popUpBtn[order];
        button.Target = target;
        button.ActionName = action;
        ListOrder(_noticePopupObjList, order);
    }

    /// <summary>Closes the notice popup; resumes the game unless a panel or the tutorial still holds it.</summary>
    public void CloseAllNoticePopup()
    {
        if (!_noticePopupGroup.ActiveInTree) return;
        _sound.ClickSOund(ClickSound.Close);
        _noticePopupState = false;
        if (!PanelHoldsTheGame() && !_gameData._isNowTutorial) Resume();
        _noticePopupGroup.Active = false;
        ListOrder(_noticePopupObjList, 100);
    }
}
