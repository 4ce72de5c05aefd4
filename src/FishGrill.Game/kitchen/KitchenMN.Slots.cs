namespace FishGrill.Game.Kitchen;

public sealed partial class KitchenMN
{
    /// <summary>A slot was picked to place the staff member being hired; the roster puts them there.</summary>
    public event Action<int>? WorkerSlotPicked;

    public void PickWorkerSlot(int order)
    {
        _emptyOvenMN = _ovenSpace[order];
        WorkerSlotPicked?.Invoke(order);
    }

    /// <summary>The item a staff member worked was sold: the roster lets them go (by staff table index).</summary>
    public event Action<int>? WorkerDismissed;

    public void DismissWorker(int staffIndex) => WorkerDismissed?.Invoke(staffIndex);

    /// <summary>
    /// Restores the six slots from their records, creating the first-run record of any slot that has none
    /// (slot 0 with the first oven, slot 1 open and empty, the others locked).
    /// </summary>
    public void InitKitchenData()
    {
        var records = Player._ovenSpaceDataDic ??= new();
        for (var order = 0; order < _ovenSpace.Count; order++)
        {
            if (!records.ContainsKey(order)) records[order] = FirstRunRecord(order);
            RestoreSlot(_ovenSpace[order], order, records[order]);
            _selectOvenPosList[order].currentPosition = order;
        }
    }

    private static Core.OvenSpaceData FirstRunRecord(int order) => new()
    {
        order = order,
        type = order == 0 ? 1 : 0,
        purchased = order < 2,
        currentMecroFishType = 1,
    };

    /// <summary>The slot takes the stored record as its own copy, so later writes keep every stored field.</summary>
    private void RestoreSlot(EmptyOvenMN slot, int order, Core.OvenSpaceData record)
    {
        slot._ovenSpaceData = record;
        slot._btnOrder = order;
        slot._ovenSpaceData.order = order;
        slot._typeOven = record.type;
        slot._purchased = record.purchased;
        slot.currentMecroFishType = record.currentMecroFishType == 0 ? 1 : record.currentMecroFishType;
        slot._oevnLevel = _scene._oevnLevel + record.level;
        slot.InitSpace();
    }

    /// <summary>The closing sale: every item past the first slot comes off unpaid; returns what they would resell for.</summary>
    public int ClearSlotsAfterFirst()
    {
        var refund = _ovenSpace.Skip(1).Sum(slot => slot.ClearItem());
        AllOvenEmpty(true);
        return refund;
    }

    /// <summary>
    /// The records of a reopened restaurant: the first oven on slot 0 (unlock kept), slot 1 open and empty, the rest
    /// locked; branch, theme and fish settings stay.
    /// </summary>
    public void ResetSlotRecords()
    {
        var records = Player._ovenSpaceDataDic ??= new();
        foreach (var order in records.Keys.ToList())
        {
            var record = records[order];
            record.type = order == 0 ? 1 : 0;
            record.level = 0;
            if (order > 0) record.purchased = order == 1;
            records[order] = record;
        }
    }
}
