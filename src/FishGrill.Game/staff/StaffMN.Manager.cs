using System.Collections;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

// Taking and leaving the manager post, and the manager's figure at the counter.
public sealed partial class StaffMN
{

    /// <summary>Staff waiting to replace the manager once the player confirms.</summary>
    public int tempManagerIndex;
    /// <summary>Element 0 the manager at the counter; 1 and 2 the selected member on the roster and catalogue pages.</summary>
    public List<Sprite> _characterPhoto = new();
    /// <summary>The animation of the manager's figure at the counter, on the scene's animation clock.</summary>
    public SpriteAnim? _managerAnim;
    /// <summary>The manager's sparkles: element 0 grade A, 1 grade S.</summary>
    public List<Sprite> _effectType = new();
    /// <summary>The manager's condition: one frame per condition level.</summary>
    public Sprite _workingStaffInOvenCondition = new("ManagerCondition", "staff_condition");
    public Node _workingStaffConditionGroup = new("ManagerConditionGroup") { Active = false };

    private ManagerMN Manager => _manager;


    /// <summary>The make-manager button: the selected, owned, idle member takes the post (after a question when it is held).</summary>
    public void Manager_Hire()
    {
        if (_staffListObj is not { } selected)
        {
            UI.NoticePopupOpen(0, Text("STAFF_POSITION_NONE"));
            return;
        }
        var key = selected.index;
        if (!IsOwned(key)) return;
        if (Record(key).workingType != 0)
        {
            UI.NoticePopupOpen(0, Text("STAFF_WORK_NOW"));
            return;
        }
        if (Manager.isManagerHire)
        {
            tempManagerIndex = key;
            UI.NoticePopupOpen(1, Build("STAFF_MANAGER_ALREADY", Manager.managerName, StaffName(key)), this, nameof(FireOldManagerHireNewManager));
            return;
        }
        AddManager(key);
        UI.HomeScene();
    }

    /// <summary>Puts staff member <paramref name="type"/> in the manager post: its skill, its grill speed and its figure.</summary>
    public void AddManager(int type)
    {
        var row = Row(type);
        Manager.TakePost(type);
        _buff.AddCount(row.skillType, (int)row.skillTypeValue);
        ShowManagerFigure(row);
        _buff.InitManagerState();
        RefreshManagerCondition();
        // The next tiring tick comes on the next frame.
        _gm._fatigueTimer = _gm._fatigueTimerLimit;
        Manager.SaveManager(false);
        RefreshStaffPanel();
    }

    /// <summary>Ends the post: the skill and the kitchen-wide grill speed go, the member is idle again.</summary>
    public void FireManager()
    {
        if (!Manager.isManagerHire) return;
        HideManagerFigure();
        Manager.workingType = 0;
        _buff.RemoveCount();
        Manager.SaveManager(true);
        RestoreKitchenRareTimes();
        RefreshStaffPanel();
    }

    /// <summary>The make-manager button's question, confirmed: the old manager leaves, the new one comes a frame later.</summary>
    public void FireOldManagerHireNewManager()
    {
        UI.CloseAllNoticePopup();
        _gameData.Engine.Routines.Start(ChangeManager(), this);
    }

    private IEnumerator ChangeManager()
    {
        FireManager();
        yield return null;
        AddManager(tempManagerIndex);
        InitManagerInfo();
        SelectStaffListObjFromIndex(tempManagerIndex);
        RefreshStaffPanel();
    }

    /// <summary>The tutorial's restore: the manager's display and skill go; the records stay as they are.</summary>
    public void FireManagerForTotu()
    {
        HideManagerFigure();
        _buff.RemoveCount();
        RestoreKitchenRareTimes();
        RefreshStaffPanel();
    }

    /// <summary>Every oven type grills at its base time × the manager's grill-time factor, from the record's figures.</summary>
    private void ApplyManagerGrillFactor(int type)
    {
        var kitchen = _kitchen;
        var factor = StaffGrillTimeFactor(type);
        for (var i = 0; i < kitchen._rareTimer.Count; i++) kitchen._rareTimer[i] = factor * kitchen._tempRareTimer[i];
    }

    /// <summary>The base rare times again, and every oven takes them for its next fish.</summary>
    private void RestoreKitchenRareTimes()
    {
        var kitchen = _kitchen;
        for (var i = 0; i < kitchen._rareTimer.Count; i++) kitchen._rareTimer[i] = kitchen._tempRareTimer[i];
        foreach (var slot in kitchen._ovenSpace)
        {
            if (slot._typeOven > 0) slot._ovenItem?.OvenTimerInit();
        }
    }

    /// <summary>The manager's condition, and with it the kitchen's grill speed, from the record's current fatigue.</summary>
    public void RefreshManagerCondition()
    {
        if (!Manager.isManagerHire) return;
        _workingStaffInOvenCondition.Frame = ConditionLevel(Record(Manager.index).fatigue);
        ApplyManagerGrillFactor(Manager.index);
    }

    private void ShowManagerFigure(Core.StaffLoadData row)
    {
        if (_characterPhoto.Count > 0 && _managerAnim != null)
        {
            _managerAnim.SetTexture(StaffLook.Figure(row.design), StaffLook.FrameCount);
            _managerAnim.InitAnimation(SpriteAnim.Idle);
            _characterPhoto[0].Active = true;
        }
        _workingStaffConditionGroup.Active = true;
        foreach (var sparkle in _effectType) sparkle.Active = false;
        if (_effectType.Count < 2) return;
        if (row.grade == 6) _effectType[1].Active = true;
        else if (row.grade == 5) _effectType[0].Active = true;
    }

    private void HideManagerFigure()
    {
        if (_characterPhoto.Count > 0) _characterPhoto[0].Active = false;
        _workingStaffConditionGroup.Active = false;
        foreach (var sparkle in _effectType) sparkle.Active = false;
    }
}
