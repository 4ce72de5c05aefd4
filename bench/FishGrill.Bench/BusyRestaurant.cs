using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Scene;
using FishGrill.Sim;
using static FishGrill.Game.Kitchen.OvenItmeMN;

namespace FishGrill.Bench;

/// <summary>
/// Keeps a restaurant at its busiest between measured frames: six ovens, each always grilling, a full queue of
/// ten patient clients, and every popup closed the way a player closes it, so the clock never stays paused. Like a
/// player it cleans the air before the dust closes the shop, and seats clients only where the spawner would, so the
/// measured restaurant never sits in a state play cannot reach. Its own work runs outside the measured frame.
/// </summary>
internal sealed class BusyRestaurant
{
    private readonly GameData _data;
    private readonly Hands _hands;

    public BusyRestaurant(MainScene scene)
    {
        _data = scene.GameData;
        _hands = new Hands(scene);
        _data._playerData.gold = 10_000_000;
        foreach (var slot in _data._kitchenMN._ovenSpace)
        {
            if (!slot._purchased) slot.OvenOpen_Gold();
            if (!slot._purchased) slot.OvenOpen_Dia();
            if (slot._typeOven == 0) slot.OvenSetting(slot._btnOrder % 3);
        }
        _data._uiMN.HomeScene();
        // Arrivals come from the keeper, so the queue stays exactly full.
        _data._currentClientComeDelay = 1e9f;
    }

    public int Ovens => _data._kitchenMN._ovenSpace.Count(s => s._ovenItem is { IsAirCleaner: false });
    public int Grilling => _data._kitchenMN._ovenSpace.Count(s => s._ovenItem is { IsBusy: true });
    public int Clients => _data._orderMN._currentOrderList.Count;
    /// <summary>The clock is paused by a popup that opened in the last frame.</summary>
    public bool Paused => Popups.Covering(_data);

    /// <summary>Refills the queue, keeps every client patient, lays fish on idle ovens and turns them in the medium window.</summary>
    public void Keep()
    {
        if (Popups.Covering(_data)) Popups.Dismiss(_hands);
        CleanTheAir();
        var orders = _data._orderMN;
        while (SpawnerWouldSeat() && orders._currentOrderList.Count < Game.Clients.OrderMN.MaxQueue && orders.AddOrderObj() is { } client)
        {
            Patient(client);
        }
        _data._playerData.gold = Math.Max(_data._playerData.gold, 1_000_000);
        foreach (var slot in _data._kitchenMN._ovenSpace)
        {
            if (slot._ovenItem is not { IsAirCleaner: false } oven) continue;
            if (oven._ovenState == OvenState.normal) Lay(slot);
            else if (oven._ovenState is OvenState.fishGrilledFront or OvenState.fishGrilledBack && oven._tempTimer > oven._rareTimerLimit + 0.5f * oven._mediumTimerLimit) oven.GrilledFish();
        }
    }

    /// <summary>The same order from the entrance, with patience that outlasts any run: the queue stays full.</summary>
    private static void Patient(Game.Clients.OrderObj client) =>
        client.GetInfo(client.type, Patience, client.taste, client.gold, client.orderTypeCount.ToList(), client.orderCount.ToList(), Patience, client.clientTitle);

    private const float Patience = 1e6f;

    /// <summary>The spawner seats nobody during a challenge or a bankruptcy: a client seated then leaves at once.</summary>
    private bool SpawnerWouldSeat() => !_data._orderMN._nowChallengeMode && !_data._taxMN._isBankruptcy;

    /// <summary>Presses the gold cleaning button once the air is a grade short of closing the shop.</summary>
    private void CleanTheAir()
    {
        var dust = _data._microdustMN;
        var closing = dust._microdustState[^1];
        if (_data._playerData.microDust > dust._microdustState[^2] && _data._playerData.microDust <= closing) dust.DecreaseMicrodust_Gold();
    }

    private void Lay(EmptyOvenMN slot)
    {
        _data._emptyOvenMN = slot;
        _data._currentSelectOven = slot._btnOrder;
        _data._collectionMN.NewRecipe(1).FishReady();
    }
}
