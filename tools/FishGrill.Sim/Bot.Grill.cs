using FishGrill.Game.Kitchen;
using static FishGrill.Game.Kitchen.OvenItmeMN;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>The moment (seconds into the side) at which the bot means to tap each oven's current side.</summary>
    private readonly Dictionary<OvenItmeMN, (OvenState Side, float At)> _plannedTaps = new();

    private IEnumerable<OvenItmeMN> Ovens()
    {
        foreach (var slot in Data._kitchenMN._ovenSpace)
        {
            if (slot._ovenItem is { IsAirCleaner: false } oven) yield return oven;
        }
    }

    /// <summary>Every frame: an oven whose side has grilled as long as planned gets its tap.</summary>
    private void TapGrills()
    {
        foreach (var oven in Ovens())
        {
            var side = oven._ovenState;
            if (side is not (OvenState.fishGrilledFront or OvenState.fishGrilledBack)) continue;
            // A worker turns the fish it took on itself; the player keeps out of its way, except for a special guest's fish.
            if (oven is { _isStepJoin: true, _staffObjMN: FishGrill.Game.Staff.StaffObjMN { _nowGrilled: true } } && GuestWish(oven, side) == null) continue;
            if (!_plannedTaps.TryGetValue(oven, out var plan) || plan.Side != side)
            {
                plan = (side, PlanTap(oven));
                _plannedTaps[oven] = plan;
            }
            // A tap that lands on something lying over the oven (a panel's dim sliding away) is tried again.
            if (oven._tempTimer >= plan.At && _hands.Tap(oven._ovenCollider)) _plannedTaps[oven] = (side, float.MaxValue);
        }
    }

    /// <summary>
    /// When to tap this side: with the bot's accuracy somewhere inside the medium window, otherwise early in the
    /// rare window or late in the well-done one. Times keep clear of the windows' edges by a margin.
    /// </summary>
    private float PlanTap(OvenItmeMN oven)
    {
        var rareEnd = oven._rareTimerLimit * Data._feverTimer;
        var mediumEnd = rareEnd + oven._mediumTimerLimit;
        var sideEnd = mediumEnd + oven._wellDoneTimerLimit;
        // A special guest wishes some sides rare: the bot aims there, and a miss lands in the medium window.
        if (GuestWish(oven, oven._ovenState) == Rare) return _random.Value < Accuracy ? Inside(0.4f * rareEnd, rareEnd) : Inside(rareEnd, mediumEnd);
        if (_random.Value < Accuracy) return Inside(rareEnd, mediumEnd);
        return _random.Value < 0.5f ? Inside(0.4f * rareEnd, rareEnd) : Inside(mediumEnd, sideEnd);
    }

    private float Inside(float from, float to)
    {
        var margin = 0.15f * (to - from);
        return _random.Range(from + margin, to - margin);
    }

    /// <summary>Lays a fish on an idle oven while the queue wants more pieces than the ovens are grilling.</summary>
    private void LayFish()
    {
        var grilling = Ovens().Count(o => o.IsBusy);
        if (PiecesWanted() <= grilling) return;
        var idle = Ovens().FirstOrDefault(o => o._ovenState == OvenState.normal && o._ovenCollider.ActiveInTree);
        if (idle == null || ChooseFish() is not { } fish) return;
        if (_hands.Tap(idle._ovenCollider) && _hands.Press(nameof(RecepiObj.PurchaseAndGrilled), b => b.Target is RecepiObj r && r._recepiType == fish)) Tally.FishLaidByHand++;
    }

    /// <summary>Pieces the ordinary clients at the counter still wait for.</summary>
    private int PiecesWanted()
    {
        var wanted = 0;
        foreach (var client in Data._orderMN._currentOrderList)
        {
            if (client._leaveClient || client._specicalGuest || !client._dontBuy) continue;
            foreach (var count in client.orderCount) wanted += Math.Max(0, count);
        }
        return wanted;
    }

    /// <summary>
    /// The tastiest owned fish that costs at most half of a sale and leaves the purse above a small reserve;
    /// the saury, which sells for a tenth, never.
    /// </summary>
    private int? ChooseFish() => BestFishToGrill(FishReserve);

    /// <summary>The tastiest owned fish that costs at most half of a sale, affordable with <paramref name="reserve"/> to spare when one is given.</summary>
    private int? BestFishToGrill(int? reserve = null)
    {
        var kitchen = Data._kitchenMN;
        var price = Data._currentSellCount;
        int? best = null;
        var bestTaste = float.MinValue;
        foreach (var (type, row) in Data._fishLoadDataList)
        {
            if (row.goldAdd < 0f || kitchen.FishRecord(type).level <= 0) continue;
            if (row.goldCost > price / 2 || (reserve is { } r && Player.gold < row.goldCost + r)) continue;
            var taste = kitchen.FishRecord(type).tasteExp;
            if (taste <= bestTaste) continue;
            bestTaste = taste;
            best = type;
        }
        return best;
    }
}
