using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

// The kept-staff slots: who stays through a bankruptcy, the choosing list and the slots bought with diamonds.
public sealed partial class StaffMN
{
    public const int KeptSlotCount = RecordShape.KeptStaffSlots;
    /// <summary>Notice icon of a warning.</summary>
    private const int WarningIcon = 1;

    /// <summary>The slot objects, in slot order.</summary>
    public List<ReOpenStaffGetSlotObj> _reOpenStaffSlot = new();
    /// <summary>Diamond price of slot i at element i − 1.</summary>
    /// <summary>The slot being bought.</summary>
    public int reOpenDiaOrder;
    /// <summary>The choosing list's entries, one per roster member.</summary>
    public List<StaffListObj> _getStaffList_Temp = new();
    public ScrollList _reopenStaffScrollView = new("KeptStaffList");
    public Node _reopenStaffEmpty = new("KeptStaffListEmpty") { Active = false };

    /// <summary>An older or damaged record may hold shorter lists: slots beyond them are closed and name nobody.</summary>
    private void PadKeptSlots()
    {
        var open = Player._canGetClientSlot ??= new();
        if (open.Count == 0) open.Add(true);
        while (open.Count < KeptSlotCount) open.Add(false);
        var kept = Player._reOpenClienIndex ??= new();
        while (kept.Count < KeptSlotCount) kept.Add(0);
    }

    /// <summary>Staff keys named by open slots.</summary>
    public IEnumerable<int> KeptKeys() =>
        Enumerable.Range(0, KeptSlotCount).Where(i => Player._canGetClientSlot[i] && Player._reOpenClienIndex[i] != 0).Select(i => Player._reOpenClienIndex[i]);

    public void InitReOpenStaffSlot()
    {
        foreach (var slot in _reOpenStaffSlot) slot.InitReopenStaffGetSlotObj();
    }

    /// <summary>The staff key is named by some slot.</summary>
    public bool ChkSelectStaff(int index) => index != 0 && Player._reOpenClienIndex.Contains(index);

    /// <summary>The selected staff member is named by some slot.</summary>
    public bool ReopenStaffListChk() => ChkSelectStaff(_staffListObj?.index ?? 0);

    /// <summary>One row per roster member, each marked when a slot already names it.</summary>
    public void ShowReopenStaffGetList(bool init = false)
    {
        if (init) _getStaffList_Temp.Clear();
        if (_getStaffList_Temp.Count != _getStaffList.Count || _getStaffList_Temp.Select(e => e.index).Except(_getStaffList.Select(e => e.index)).Any())
        {
            _getStaffList_Temp.Clear();
            foreach (var entry in _getStaffList) _getStaffList_Temp.Add(new StaffListObj(_gameData, this, entry.index));
        }
        _reopenStaffScrollView.ScrollToTop();
        InitReopenStaffGetSList();
    }

    /// <summary>Redraws the choosing list: the selection highlighted, kept members ticked.</summary>
    public void InitReopenStaffGetSList()
    {
        _reopenStaffScrollView.ClearChildren();
        var top = -_reopenStaffScrollView.Size.Y / 2f + RowHeight / 2f;
        for (var i = 0; i < _getStaffList_Temp.Count; i++)
        {
            var entry = _getStaffList_Temp[i];
            entry.InitStaffInfo();
            entry.BuildRow(_reopenStaffScrollView, new Vector2(0, top + i * RowHeight), IsSelected(entry.index), ChkSelectStaff(entry.index));
        }
        _reopenStaffScrollView.ContentHeight = _getStaffList_Temp.Count * RowHeight;
        _reopenStaffEmpty.Active = _getStaffList_Temp.Count == 0;
    }

    /// <summary>The choose button: the tapped slot keeps the selected owned member, unless another slot already does.</summary>
    public void ChoiceReOpenStaffGet()
    {
        if (_reOpenStaffGetSlotObj is not { IsOpen: true } slot) return;
        var key = SelectedOwnedKey();
        if (key == 0)
        {
            UI.NoticePopupOpen(0, Text("STAFF_POSITION_NONE"), null, UIMN.DefaultNoticeAction, WarningIcon);
            return;
        }
        if (ReopenStaffListChk())
        {
            UI.NoticePopupOpen(0, Text("STAFF_REOPEN_CHOICE"), null, UIMN.DefaultNoticeAction, WarningIcon);
            return;
        }
        Player._reOpenClienIndex[slot.index] = key;
        _gameData.SaveData();
        slot.InitReopenStaffGetSlotObj();
        _tax.OpenBankurupcyInfoPopup();
    }

    /// <summary>Asks to open a closed slot for its diamond price; slot 0 is always open and has none.</summary>
    public void BuySlot_Dia(int order)
    {
        if (order < 1 || order >= KeptSlotCount || Player._canGetClientSlot[order]) return;
        reOpenDiaOrder = order;
        var price = _scene._diaForSlot[order - 1].ToString(CultureInfo.InvariantCulture);
        UI.NoticePopupOpen(1, Build(_gameData.Engine.Localization.ForCount("STAFF_SLOT_DIA", _scene._diaForSlot[order - 1]), price, (order + 1).ToString(CultureInfo.InvariantCulture)), this, nameof(BuySlot_Dia_Done));
    }

    public void BuySlot_Dia_Done()
    {
        var order = reOpenDiaOrder;
        if (order < 1 || order >= KeptSlotCount) return;
        var price = _scene._diaForSlot[order - 1];
        if (Player.diamond < price)
        {
            UI.NoticePopupOpen(0, Text("DIA_LACK"), null, UIMN.DefaultNoticeAction, WarningIcon);
            return;
        }
        _analytics.LogEvent("bankruptcySlot" + (order + 1).ToString(CultureInfo.InvariantCulture));
        Player._canGetClientSlot[order] = true;
        _gm.DiaGet(-price, DiamondEntry.KeptStaffSlot);
        InitReOpenStaffSlot();
        UI.NoticePopupOpen(0, Build("STAFF_SLOT_OPEN", (order + 1).ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The bankruptcy panel came up: its slots and its choosing list are filled from the records.</summary>
    private void OnBankruptcyOpened(PanelId panel)
    {
        if (panel != PanelId.Bankurupcy) return;
        InitManagerInfo();
        InitReOpenStaffSlot();
        ShowReopenStaffGetList(true);
    }
}
