using System.Globalization;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Staff;

// Hiring, release, the one-time rewards and the fatigue clear of the selected staff member.
public sealed partial class StaffMN
{
    /// <summary>The selected roster member's key, or 0 when nothing owned is selected.</summary>
    private int SelectedOwnedKey() => _staffListObj is { } e && IsOwned(e.index) ? e.index : 0;

    /// <summary>Hires (or re-hires) a staff member from a draw or a coupon.</summary>
    public void GetStaff(int index)
    {
        ShowHireResult(index);
        _ui.OpenInterViewResultPopup(index, Build("STAFF_HIRE_COMPLETE", StaffName(index)));
        if (_staffGotChaObj is { } card && card.index == index) card.MarkOwned();
        var d = Record(index);
        if (d.purchased)
        {
            d.exp = Math.Min(d.exp + 10f, 100f);
            if (d.workingType is not (1 or 2)) d.workingType = 0;
            LiveExpChanged(d);
        }
        else
        {
            d.fatigue = 0f;
            d.workingType = 0;
            d.currentOrder = -1;
        }
        d.purchased = true;
        d.oneMorGotchaed = true;
        Player._staffDataList[index] = d;
        _gameData.SaveData();
        InitManagerInfo();
        SelectStaffListObjFromIndex(index);
        _achievement.SetStaffCount();
    }

    public void TotalFireStaff()
    {
        var key = SelectedOwnedKey();
        if (key == 0) return;
        _ui.NoticePopupOpen(1, Build("STAFF_FIRE_CHK", StaffName(key)), this, nameof(TotalFireStaffDone));
    }

    /// <summary>Releases an idle staff member; experience, affection and counts wait for a later re-hire.</summary>
    public void TotalFireStaffDone()
    {
        var key = SelectedOwnedKey();
        if (key == 0) return;
        var d = Record(key);
        if (d.workingType != 0)
        {
            _ui.NoticePopupOpen(0, Build("STAFF_FIRE_ERR0", StaffName(key)));
            return;
        }
        d.purchased = false;
        Player._staffDataList[key] = d;
        var kept = Player._reOpenClienIndex.IndexOf(key);
        if (kept >= 0) Player._reOpenClienIndex[kept] = 0;
        _gameData.SaveData();
        InitManagerInfo();
        _staffListObj = _getStaffList.FirstOrDefault();
        _ui.CloseAllNoticePopup();
        RefreshStaffPanel();
    }

    public void GetDiaFirstStaff()
    {
        var key = _staffListObj?.index ?? 0;
        if (key == 0 || !Player._staffDataList.TryGetValue(key, out var d) || !(d.purchased || d.oneMorGotchaed) || !d.firstGet)
        {
            _ui.NoticePopupOpen(0, Text("STAFF_NOT_PURCHSASED"));
            return;
        }
        d.firstGet = false;
        Player._staffDataList[key] = d;
        _staffListObj!.firstGetDia = false;
        _gm.DiaGet(1, DiamondEntry.StaffReward);
        _ui.NoticePopupOpen(0, Text("STAFF_FIRST_DIA"));
        RefreshStaffPanel();
    }

    /// <summary>Pays the full-experience diamonds once per staff member.</summary>
    public void GetDiaExpMaxStaff()
    {
        var key = SelectedOwnedKey();
        if (key == 0 || Record(key).exp < 100f || Record(key).expMaxRewardGet)
        {
            _ui.NoticePopupOpen(0, Text("STAFF_NOT_MAX_EXP"));
            return;
        }
        var d = Record(key);
        d.expMaxRewardGet = true;
        Player._staffDataList[key] = d;
        _gm.DiaGet(10, DiamondEntry.StaffReward);
        _ui.NoticePopupOpen(0, Text("STAFF_EXPMAX_DIA"));
        RefreshStaffPanel();
    }

    public void FatigueClear_Dia()
    {
        var key = SelectedOwnedKey();
        if (key == 0)
        {
            _staffListObj = null;
            _ui.NoticePopupOpen(0, Text("STAFF_NONE"));
            return;
        }
        fatigueClearCost = FatigueClearPrice(Row(key).grade, Record(key).fatigue, Player.playerFameLevel);
        // Nothing to pay, nothing to ask: a rested worker is said to be so, a barely tired one rests for free.
        if (fatigueClearCost <= 0)
        {
            if (Record(key).fatigue <= 0f) _ui.NoticePopupOpen(0, Build("STAFF_ALREADY_RESTED", StaffName(key)));
            else FatigueCleareDone();
            return;
        }
        _ui.NoticePopupOpen(1, Build("STAFF_FATIGUE_CLEAR", _gameData.Numbers.Whole(fatigueClearCost), StaffName(key)), this, nameof(FatigueCleareDone));
    }

    public void FatigueCleareDone()
    {
        var key = SelectedOwnedKey();
        if (key == 0) return;
        if (Player.gold < fatigueClearCost)
        {
            _ui.NoticePopupOpen(0, Text("GOLD_LACK"));
            return;
        }
        _ui.CloseAllNoticePopup();
        var d = Record(key);
        d.fatigue = 0f;
        Player._staffDataList[key] = d;
        if (d.workingType == 1) WorkerAt(d.currentOrder)?.ShowCondition();
        else if (d.workingType == 2) RefreshManagerCondition();
        _gm.GoldGet(-fatigueClearCost, LedgerEntry.StaffRest);
        RefreshStaffPanel();
    }

    /// <summary>The blessing's reward: every roster member rested.</summary>
    public void ClearFatigue()
    {
        foreach (var key in OwnedKeys())
        {
            var d = Record(key);
            d.fatigue = 0f;
            Player._staffDataList[key] = d;
        }
        WorkingStaffFatigue(true);
        RefreshStaffPanel();
    }

    /// <summary>Sets the selected member's experience to 100 (a control with no caller in the game flow).</summary>
    public void Expup()
    {
        var key = SelectedOwnedKey();
        if (key == 0) return;
        var d = Record(key);
        d.exp = 100f;
        Player._staffDataList[key] = d;
        LiveExpChanged(d);
        RefreshStaffPanel();
    }

    public void SelectStaffListObjFromIndex(int index)
    {
        _staffListObj = _getStaffList.FirstOrDefault(e => e.index == index) ?? _staffListObj;
        ScrollToSelected();
    }

    /// <summary>The bankruptcy clean-up: every worker leaves its oven, the post is cleared, and nobody is owned any more.</summary>
    public void ReleaseAllStaff()
    {
        foreach (var worker in _staffList.Where(w => w.type != 0)) worker.RemoveToOven(true);
        _gameData._totalStepCount = 0;
        FireManager();
        _manager.RemoveManager();
        foreach (var key in Player._staffDataList.Keys.ToList())
        {
            var d = Player._staffDataList[key];
            d.purchased = false;
            d.workingType = 0;
            d.currentOrder = -1;
            Player._staffDataList[key] = d;
        }
        _staffListObj = null;
        StaffPopup();
    }

    /// <summary>
    /// The restart clean-up before or after a tutorial: every worker leaves its oven without its record being
    /// written, and the post is cleared in the tutorial's way; who is owned stays as saved.
    /// </summary>
    public void ClearWorkersForRestart()
    {
        foreach (var worker in _staffList.Where(w => w.type != 0)) worker.RemoveToOvenTotu();
        _gameData._totalStepCount = 0;
        FireManagerForTotu();
        _manager.RemoveManager();
        _staffListObj = null;
    }

    /// <summary>
    /// After the clean-up, the staff named in the open kept-staff slots are owned again: only those the restaurant
    /// owned when the bankruptcy began, so a slot naming someone never hired gives nobody away.
    /// </summary>
    public void RehireKeptStaff(IReadOnlySet<int> ownedBefore)
    {
        foreach (var key in KeptKeys().Where(k => ownedBefore.Contains(k) && Player._staffDataList.ContainsKey(k)))
        {
            var d = Player._staffDataList[key];
            d.purchased = true;
            Player._staffDataList[key] = d;
        }
    }
}
