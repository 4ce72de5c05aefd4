using FishGrill.Game.Events;
using FishGrill.Game.Kitchen;
using FishGrill.Game.UI;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>Gold the bot always keeps for raw fish.</summary>
    private const int FishReserve = 300;
    /// <summary>Gold kept back when buying equipment, so a purchase never starves the grills.</summary>
    private const int ShopReserve = 2000;
    /// <summary>Share of the clear-air limit at which the bot starts caring about the dust.</summary>
    private const float DustWorry = 0.6f;

    private static readonly string[] OvenChoices = [nameof(KitchenMN.Select_1), nameof(KitchenMN.Select_2), nameof(KitchenMN.Select_3)];
    private static readonly string[] OvenInstalls = [nameof(EmptyOvenMN.NewOven), nameof(EmptyOvenMN.NewOven_1), nameof(EmptyOvenMN.NewOven_2)];

    private KitchenMN Kitchen => Data._kitchenMN;
    private long Spare => Player.gold - ShopReserve;

    /// <summary>
    /// One chore at most per look, the most pressing first: equipment, clean air, rewards, staff, the manager, better
    /// ovens, then research, a new look and new fish.
    /// </summary>
    private void Shop()
    {
        if (RepayLoan() || TakeSponsorRewards() || ExchangeDiamonds()) return;
        if (FitSlot() || MakeRoomForCleaner() || UnlockSlot() || CleanAir()) return;
        if (TakeFameRewards() || ClaimAchievements() || SendTiredWorkerToRest() || RunTheFloor() || StaffTheOvens() || ChooseAutomaticFish() || ReplacePlainOven()) return;
        if (DoResearch() || BuyTheme() || UseServicesOnce()) return;
        SearchFish();
    }

    /// <summary>An open, empty slot gets an air cleaner when the air needs one, else the best oven the purse allows.</summary>
    private bool FitSlot()
    {
        var slot = Kitchen._ovenSpace.FirstOrDefault(s => s._purchased && s._typeOven == 0 && s._collider.ActiveInTree);
        if (slot == null) return false;
        if (NeedsCleaner() && Spare > Kitchen.ItemCost(KitchenMN.AirCleanerChoice))
            return Install(slot, nameof(KitchenMN.Select_4), nameof(EmptyOvenMN.NewAirClear));
        for (var type = OvenChoices.Length - 1; type >= 0; type--)
        {
            if (Spare >= Kitchen.ItemCost(type)) return Install(slot, OvenChoices[type], OvenInstalls[type]);
        }
        return false;
    }

    private bool Install(EmptyOvenMN slot, string choice, string confirm)
    {
        return _hands.Tap(slot._collider) && _hands.Press(choice) && _hands.Press(nameof(KitchenMN.PurchaseOven)) && _hands.Press(slot, confirm);
    }

    /// <summary>With every slot taken and the air in need of a cleaner, the plainest idle oven is sold to make room.</summary>
    private bool MakeRoomForCleaner()
    {
        if (!NeedsCleaner() || Spare <= Kitchen.ItemCost(KitchenMN.AirCleanerChoice)) return false;
        if (Kitchen._ovenSpace.Any(s => s._purchased && s._typeOven == 0)) return false;
        return SellPlainestOven(OvenChoices.Length);
    }

    /// <summary>A player with gold to spare sells an oven plainer than the best one, which the free slot then gets.</summary>
    private bool ReplacePlainOven()
    {
        var best = OvenChoices.Length - 1;
        if (Spare < Kitchen.ItemCost(best) + ShopReserve) return false;
        return SellPlainestOven(best);
    }

    /// <summary>Sells the plainest idle oven below this type that has no worker, through its panel's sell button.</summary>
    private bool SellPlainestOven(int belowType)
    {
        var oven = Ovens()
            .Where(o => o.itemType < belowType && o._ovenState == OvenItmeMN.OvenState.normal && o._staffObjMN is not { type: > 0 })
            .OrderBy(o => o.itemType)
            .FirstOrDefault();
        if (oven == null || !_hands.Tap(oven._ovenCollider)) return false;
        return _hands.Press(nameof(KitchenMN.DeleteItem)) && _hands.Press(oven._mptyOvenMN, nameof(EmptyOvenMN.DelteItemDone));
    }

    /// <summary>The cheapest locked slot that gold can open, once the purse allows it (or a loan bridges the gap).</summary>
    private bool UnlockSlot()
    {
        var slot = Kitchen._ovenSpace.FirstOrDefault(s => !s._purchased && s._btnOrder >= 2);
        if (slot == null) return false;
        var price = slot.UnlockGoldPrice + Kitchen.ItemCost(0);
        if (Spare < price) return BorrowFor(price, slot._btnOrder);
        return _hands.Tap(slot._collider) && _hands.Press(slot, nameof(EmptyOvenMN.OvenOpen_Gold));
    }

    private int Cleaners => Kitchen._ovenSpace.Count(s => s._ovenItem is { IsAirCleaner: true });

    private float ClearAirLimit => Data._microdustMN._microdustState.Count > 0 ? Data._microdustMN._microdustState[0] : 4000f;

    /// <summary>One cleaner once the dust has reached the worrying mark; paid cleaning does the rest.</summary>
    private bool NeedsCleaner() => Player.microDust > DustWorry * ClearAirLimit && Cleaners == 0;

    /// <summary>Taps the cleaners by hand when the dust climbs, and pays for a cleaning once it nears the next grade.</summary>
    private bool CleanAir()
    {
        if (Player.microDust <= DustWorry * ClearAirLimit) return false;
        foreach (var slot in Kitchen._ovenSpace)
        {
            if (slot._ovenItem is { IsAirCleaner: true } cleaner) _hands.Tap(cleaner._ovenCollider);
        }
        if (Player.microDust < ClearAirLimit * 0.9f) return false;
        if (CleanWithAdvert() || CleanWithDiamond()) return true;
        if (Spare < Data.Scene.Dust.goldCleanCost) return false;
        if (!_hands.Press(nameof(UIMN.OpenMicrodustInfoPopup))) return false;
        _hands.Press(nameof(MicrodustMN.DecreaseMicrodust_Gold));
        _hands.Press(nameof(UIMN.CloseAllPopup));
        return true;
    }

    /// <summary>A rich player searches for new fish: when the purse holds ten searches' worth beyond the reserve.</summary>
    private void SearchFish()
    {
        var price = Data._collectionMN.NextGoldSearchPrice;
        if (Spare < 10L * price) return;
        if (!_hands.Press("OpenRecipePopup")) return;
        _hands.Press(nameof(CollectionMN.SearchFish_Gold));
        _hands.Press(nameof(CollectionMN.CloseSerchFishResultPopup));
        _hands.Press("CloseAllPopup");
    }
}
