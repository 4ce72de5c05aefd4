using FishGrill.Game.Clients;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using static FishGrill.Game.Kitchen.OvenItmeMN;

namespace FishGrill.Sim;

/// <summary>What the player has seen happen, counted from changes of the state on screen, for the per-minute samples.</summary>
public sealed class Tally(GameData data)
{
    public int ClientsServed;
    public int ClientsLost;
    public int FishRare;
    public int FishMedium;
    public int FishWellDone;
    public int StaffHired;

    private readonly HashSet<OrderObj> _queue = new();
    private readonly HashSet<OrderObj> _stillQueued = new();
    private readonly Dictionary<OvenItmeMN, OvenState> _ovenStates = new();
    private int _staffOwned = -1;
    private int _looks;

    /// <summary>
    /// The roster is counted once in this many looks (a second of play at the default frame time): counting it
    /// walks every staff record, and nobody is hired and let go again within a second.
    /// </summary>
    private const int StaffLookInterval = 30;

    /// <summary>Compares the state with the last look and counts what changed.</summary>
    public void Observe()
    {
        ObserveQueue();
        ObserveOvens();
        if (_looks++ % StaffLookInterval == 0) ObserveStaff();
    }

    /// <summary>A client who left the queue paid (it holds a coin) or was lost.</summary>
    private void ObserveQueue()
    {
        _stillQueued.Clear();
        foreach (var client in data._orderMN._currentOrderList) _stillQueued.Add(client);
        foreach (var client in _queue)
        {
            if (_stillQueued.Contains(client)) continue;
            if (client._resultObj.Count > 0) ClientsServed++;
            else ClientsLost++;
        }
        _queue.Clear();
        _queue.UnionWith(_stillQueued);
    }

    /// <summary>A fish is judged when its oven reaches the finish: by its worse side.</summary>
    private void ObserveOvens()
    {
        foreach (var slot in data._kitchenMN._ovenSpace)
        {
            if (slot._ovenItem is not { IsAirCleaner: false } oven) continue;
            var was = _ovenStates.GetValueOrDefault(oven, OvenState.normal);
            var now = oven._ovenState;
            _ovenStates[oven] = now;
            if (now != OvenState.fishFin || was == OvenState.fishFin) continue;
            var worst = Math.Min(oven._frontGrilledPoint, oven._backGrilledPoint);
            if (worst == WellDone) FishWellDone++;
            else if (worst == Rare) FishRare++;
            else FishMedium++;
        }
    }

    private void ObserveStaff()
    {
        var owned = 0;
        foreach (var record in data._playerData._staffDataList.Values)
        {
            if (record.purchased) owned++;
        }
        if (_staffOwned >= 0 && owned > _staffOwned) StaffHired += owned - _staffOwned;
        _staffOwned = owned;
    }
}
