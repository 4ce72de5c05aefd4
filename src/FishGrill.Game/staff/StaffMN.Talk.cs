using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

// The dialogue panel: a staff member's (or the manager's) line with its answers.
public sealed partial class StaffMN
{
    /// <summary>Answer groups of the dialogue panel (0, 1, 2) and its event groups (event type − 1).</summary>
    public List<Node> _mentAnswerGroup = new();
    public List<Node> _mentEventGroup = new();
    /// <summary>Portrait of the dialogue speaker; the scene gives it a breathing tween.</summary>
    public Sprite _mentPortrait = new("MentPortrait");

    /// <summary>Shows a staff member's (or the manager's) line of dialogue with its answers.</summary>
    public void ShowStaffMent(int type, bool staffMent = true)
    {
        var speaker = staffMent ? _staffObjMN?.type ?? 0 : _manager.index;
        if (speaker == 0)
        {
            _staffObjMN?.HideMentDialog(false);
            return;
        }
        UI.OpenPanel(PanelId.StaffMent, sound: false);
        var rows = _gameData._staffMentDataDic;
        if (!rows.TryGetValue(type, out var ment) && !rows.TryGetValue(1, out ment)) return;

        var toast = "";
        if (ment.type == 2)
        {
            UIMN.ListOrder(_mentAnswerGroup, 2);
            UIMN.ListOrder(_mentEventGroup, ment.eventType - 1);
            toast = ment.eventType switch
            {
                2 => Build("TOAST_TITLE_1", _gameData.Numbers.PercentOf(ment.eventValue)),
                1 => Build("TOAST_TITLE_0", _gameData.Numbers.Whole(GM.GiftGold(ment))),
                _ => "",
            };
        }
        else
        {
            UIMN.ListOrder(_mentAnswerGroup, ment.type);
            UIMN.ListOrder(_mentEventGroup, 100);
        }
        var labels = UI._labelList;
        labels[LabelSlot.MentText].Text = Text(ment.mentCode);
        labels[LabelSlot.MentName].Text = StaffName(speaker);
        labels[LabelSlot.MentCrush].Text = Player._staffDataList.TryGetValue(speaker, out var record)
            ? _gameData.Numbers.Whole(record.crush) : "0";
        labels[LabelSlot.MentToast].Text = toast;
        UI.ShowPortrait(_mentPortrait, StaffPortrait(speaker), StaffLook.HappyFrame);
        if (toast.Length > 0) UI.PopupToast(toast);
    }

    /// <summary>An answer button: the speaker weighs the answer, then the talk ends.</summary>
    public void StaffMentYes()
    {
        MentAnswerYes();
        CloseStaffMent();
    }

    public void StaffMentNo()
    {
        MentAnswerNo();
        CloseStaffMent();
    }

    /// <summary>The gift buttons of an event line; the main loop's event closes the panels.</summary>
    public void StaffMentGold()
    {
        _gm.GetGoldMentEvent();
        ResetStaffObjMNMentTimer();
    }

    public void StaffMentDust()
    {
        _gm.MicrodustDecreaseMentEvent();
        ResetStaffObjMNMentTimer();
    }

    /// <summary>Leaving the talk: the speaker's bubble goes and the game resumes.</summary>
    public void CloseStaffMent()
    {
        ResetStaffObjMNMentTimer();
        UI.CloseAllPopup();
    }

    public string StaffPortrait(int staffKey) =>
        StaffLook.Figure(_gameData._staffLoadDataDic.TryGetValue(staffKey, out var row) ? row.design : 0);
}
