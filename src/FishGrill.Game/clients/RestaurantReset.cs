/*
 * Passes each reset step straight to the manager that owns the data and holds no state besides
 * those managers, so the order of steps between methods is left to the caller of IRestaurantReset.
 */
using FishGrill.Game.Events;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Staff;

namespace FishGrill.Game.Clients;

/// <summary>The steps of the bankruptcy and the restart that empty the kitchen, the queue, the staff and the dust.</summary>
public sealed class RestaurantReset(KitchenMN kitchen, CollectionMN fish, StaffMN staff, StaffBuffMN buffs, OrderMN orders, MicrodustMN dust)
    : IRestaurantReset
{
    public void SendEveryoneAway() => orders.SendEveryoneAway();

    /// <summary>
    /// The refund comes from clearing the slots, before their records are reset, and is only
    /// returned: crediting it is up to the caller.
    /// </summary>
    public int ClearRestaurant()
    {
        var refund = kitchen.ClearSlotsAfterFirst();
        kitchen.ResetSlotRecords();
        orders.ResetAllClients();
        return refund;
    }

    public void CloseForBankruptcy()
    {
        fish.EmptyRawFishStock();
        staff.ReleaseAllStaff();
        kitchen.InitKitchenData();
    }

    public void RehireKeptStaff(IReadOnlySet<int> ownedBefore) => staff.RehireKeptStaff(ownedBefore);

    /// <summary>
    /// Workers are cleared either way; the flag decides only whether the fish records go too.
    /// </summary>
    public void ClearForRestart(bool resetFishRecords)
    {
        if (resetFishRecords) fish.ResetFishRecords();
        staff.ClearWorkersForRestart();
    }

    public void ReopenKitchen()
    {
        buffs.CurrentAutoGrillState();
        kitchen.InitKitchenData();
    }

    public void RefreshStaff() => staff.StaffPopup();

    public void RefreshDust() => dust.InitMicrodust();
}
