/*
 * Moves staff between the roster and the oven slots, and routes dialogue answers to whoever is
 * speaking. StepType_Hire checks the choice and keeps the slot in nowSelected; a free slot goes
 * straight to AddStep, while a taken one asks first and then runs ChangeStaff. FireStep asks in
 * the same way before FireDone. AddStep raises _totalStepCount and both removal paths here lower
 * it, so a new path must keep that balance.
 */
using System.Collections;
using System.Globalization;
using FishGrill.Engine.Routines;
using FishGrill.Game.Kitchen;

namespace FishGrill.Game.Staff;

// Placing staff at the ovens, taking them off, and the dialogue buttons.
public sealed partial class StaffMN
{
    /// <summary>The kitchen hands each slot's oven to its worker.</summary>
    public void BindOven(int slot, IStaffOven oven)
    {
        while (_staffList.Count <= slot) _staffList.Add(new StaffObjMN(_gameData, _ui, _text, this, _animation, _backKey, _staffList.Count));
        // Filling the gaps keeps list index and Slot equal: binding slot 2 first creates workers
        // 0, 1 and 2, and only the last gets this oven.
        _staffList[slot]._ovenItemMN = oven;
    }

    public void UpdateWorkers(float dt)
    {
        foreach (var w in _staffList) w.Update(dt);
    }

    /// <summary>Places the selected roster member at oven slot <paramref name="slot"/> (the position picker).</summary>
    public void StepType_Hire(int slot)
    {
        var worker = WorkerAt(slot);
        if (worker is not { HasOven: true })
        {
            _ui.NoticePopupOpen(0, Text("STAFF_POSITION_ERR0"));
            return;
        }
        if (_staffListObj == null)
        {
            _ui.NoticePopupOpen(0, Text("STAFF_POSITION_NONE"));
            return;
        }
        var key = SelectedOwnedKey();
        if (key == 0) return;
        var d = Record(key);
        // Free means workingType 0 and currentOrder -1, the pair RemoveToOven writes back; either
        // value alone being different blocks the placement.
        if (d.workingType != 0 || d.currentOrder != -1)
        {
            _ui.NoticePopupOpen(0, Text("STAFF_WORK_NOW"));
            return;
        }
        nowSelected = slot;
        if (worker.type == 0)
        {
            AddStep(key);
            _ui.HomeScene();
            return;
        }
        // The popup is given only a method name, so slot and newcomer wait in nowSelected and
        // tempChangeStaffIndex. Slots count from 0, so slot 2 reads as 3 in the text.
        tempChangeStaffIndex = key;
        var text = Build("STAFF_WORK_ALREADY", StaffName(worker.type), StaffName(key), (slot + 1).ToString(CultureInfo.InvariantCulture));
        _ui.NoticePopupOpen(1, text, this, nameof(FireOldStaffHireNewStaff));
    }

    /// <summary>Puts staff member <paramref name="type"/> to work at slot <see cref="nowSelected"/>.</summary>
    public void AddStep(int type)
    {
        if (WorkerAt(nowSelected) is not { HasOven: true } w) return;
        // The record must be taken before InitStepObj, which reads type and would end the shift if
        // it were still 0.
        w.TakeRecord(Record(type));
        _gameData._totalStepCount++;
        _ui.ToastPopup(Build("STAFF_POSITION", StaffName(type), (nowSelected + 1).ToString(CultureInfo.InvariantCulture)));
        w.InitStepObj();
        RefreshStaffPanel();
    }

    public void FireOldStaffHireNewStaff()
    {
        _ui.CloseAllNoticePopup();
        _gameData.Engine.Routines.Start(ChangeStaff(), this);
    }

    private IEnumerator ChangeStaff()
    {
        // AddStep counts the newcomer again, so a completed swap leaves the total as it was.
        _gameData._totalStepCount--;
        WorkerAt(nowSelected)?.RemoveToOven(false);
        _ui.HomeScene();
        yield return new WaitRealSeconds(0.1f);
        AddStep(tempChangeStaffIndex);
        StaffPopup();
    }

    public void FireStep()
    {
        var key = SelectedOwnedKey();
        if (key == 0 || Record(key).workingType != 1) return;
        _ui.NoticePopupOpen(1, Build("STAFF_WORK_RELEASE", StaffName(key)), this, nameof(FireDone));
    }

    public void FireDone()
    {
        _ui.CloseAllNoticePopup();
        var key = SelectedOwnedKey();
        if (key == 0 || Record(key).workingType != 1) return;
        // The slot is read before RemoveToOven, which sets currentOrder to -1 in the record.
        var slot = Record(key).currentOrder;
        _gameData._totalStepCount--;
        WorkerAt(slot)?.RemoveToOven(false);
        _ui.HomeScene();
        RefreshStaffPanel();
    }

    public void MentAnswerYes() => ChkAnswerOnSpeaker(1);

    public void MentAnswerNo() => ChkAnswerOnSpeaker(2);

    /// <summary>The speaker is the worker whose bubble was tapped, or the manager when there is none.</summary>
    private void ChkAnswerOnSpeaker(int answer)
    {
        if (_staffObjMN is { } worker) worker.ChkAnswer(answer);
        else _manager.ChkAnswer(answer);
    }

    public void ResetStaffObjMNMentTimer()
    {
        if (_staffObjMN is { } worker) worker.CloseDialogue();
        else _manager.CloseDialogue();
    }
}
