using FishGrill.Game.Clients;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using static FishGrill.Game.Kitchen.OvenItmeMN;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>The present and the promotion's diamond are free: the bot takes them whenever they show.</summary>
    private void TakeFreebies()
    {
        if (Data._bankMN.PresentShown && _hands.Press(nameof(BankMN.ShowSpecialPresentPopup))) Tally.GiftsTaken++;
        _hands.Press(nameof(GM.GoPromoUrl));
    }

    private OrderObj? WaitingGuest() =>
        Data._orderMN._currentOrderList.FirstOrDefault(c => c is { _specicalGuest: true, _arrivedChk: true, _leaveClient: false, _dontBuy: true });

    /// <summary>
    /// A special guest at the counter is taken on when every fish it wants is owned and affordable, otherwise turned
    /// away, so it never blocks the queue; both through the guest's own popup.
    /// </summary>
    private void AnswerSpecialGuest()
    {
        if (Data._orderMN._nowChallengeMode || WaitingGuest() is not { } guest) return;
        if (!_hands.Tap(guest.View.Tap)) return;
        var accept = Strategy.Guests == GuestChoice.Accept && CanServe(guest);
        _hands.Press(accept ? nameof(GM.StartChallengeMode) : nameof(OrderMN.GiveUpSpecialGuest));
    }

    private bool CanServe(OrderObj guest)
    {
        var cost = 0L;
        for (var i = 0; i < guest.orderTypeCount.Count; i++)
        {
            var type = guest.orderTypeCount[i];
            if (Kitchen.FishRecord(type).level <= 0 || !Data._fishLoadDataList.TryGetValue(type, out var row)) return false;
            cost += row.goldCost * (long)guest.orderCount[i];
        }
        return Ovens().Any() && Player.gold >= cost + FishReserve;
    }

    /// <summary>During the challenge every idle oven grills a fish the guest still wants.</summary>
    private void LayGuestFish()
    {
        if (!Data._orderMN._nowChallengeMode || Data._orderMN._currentOrderList.FirstOrDefault(c => c._specicalGuest) is not { } guest) return;
        foreach (var oven in Ovens().Where(o => o._ovenState == OvenState.normal && o._ovenCollider.ActiveInTree).ToList())
        {
            if (StillWanted(guest) is not { } type) return;
            if (_hands.Tap(oven._ovenCollider)) _hands.Press(nameof(RecepiObj.PurchaseAndGrilled), b => b.Target is RecepiObj r && r._recepiType == type);
        }
    }

    /// <summary>A type the guest wants more of than the ovens are grilling for it.</summary>
    private int? StillWanted(OrderObj guest)
    {
        for (var i = 0; i < guest.orderTypeCount.Count; i++)
        {
            var type = guest.orderTypeCount[i];
            if (guest.orderCount[i] > Ovens().Count(o => o.IsBusy && FishOn(o) == type)) return type;
        }
        return null;
    }

    private static int FishOn(OvenItmeMN oven) => (oven._nowGrilledFish ?? oven._cachingFish)?._type ?? 0;

    /// <summary>The guest's wish for this oven's side (0 medium, −1 rare), when the oven grills a fish of a line it still wants.</summary>
    private int? GuestWish(OvenItmeMN oven, OvenState side)
    {
        if (!Data._orderMN._nowChallengeMode || Data._orderMN._currentOrderList.FirstOrDefault(c => c._specicalGuest) is not { } guest) return null;
        var line = guest.orderTypeCount.IndexOf(FishOn(oven));
        if (line < 0 || line >= guest._grilledState_Front.Count) return null;
        return side == OvenState.fishGrilledFront ? guest._grilledState_Front[line] : guest._grilledState_Back[line];
    }
}
