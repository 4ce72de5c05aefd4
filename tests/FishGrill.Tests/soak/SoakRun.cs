using FishGrill.Game.Clients;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Persistence;
using FishGrill.Sim;

namespace FishGrill.Tests.Soak;

/// <summary>
/// A long bot session on a fixed seed that checks the game's invariants after every simulated minute and
/// saves and reloads the record halfway through.
/// </summary>
internal sealed class SoakRun
{
    public const int Minutes = 120;
    public const int SaveMinute = 60;

    public List<Sample> Samples { get; private set; } = new();
    public List<string> Problems { get; } = new();
    public byte[] FinalRecord { get; private set; } = [];
    public (byte[] InMemory, byte[] Reloaded) SavedAndReloaded { get; private set; }
    public int ClientsServed { get; private set; }
    public SimTotals Totals { get; private set; } = null!;

    public static SoakRun Play(int seed)
    {
        var run = new SoakRun();
        // 1/30 s frames tick the ovens exactly as 60 frames a second do: one tick every 1/30 s.
        using var sim = new Simulation(new SimOptions { Seed = seed, Accuracy = 0.7f, FrameTime = 1f / 30f, Progress = false });
        sim.Start();
        var ledger = new GoldLedger(sim.Data);
        run.Samples = sim.RunMinutes(Minutes, afterEachMinute: sample =>
        {
            ledger.Check(sample.Minute);
            run.CheckInvariants(sim, sample.Minute);
            if (sample.Minute == SaveMinute) run.SavedAndReloaded = SaveAndReload(sim);
        });
        run.Problems.AddRange(ledger.Problems);
        run.Problems.AddRange(sim.Errors.Select(e => "error log line: " + e));
        run.FinalRecord = RecordSerializer.Serialize(sim.Data._playerData);
        run.ClientsServed = sim.Bot.Tally.ClientsServed;
        run.Totals = sim.Bot.Tally.Totals();
        return run;
    }

    private void CheckInvariants(Simulation sim, int minute)
    {
        var data = sim.Data;
        if (data._playerData.microDust < 0) Problems.Add($"minute {minute}: dust {data._playerData.microDust}");
        if (data._orderMN._currentOrderList.Count > OrderMN.MaxQueue) Problems.Add($"minute {minute}: {data._orderMN._currentOrderList.Count} clients queued");
        foreach (var fish in FishInTwoPlaces(sim)) Problems.Add($"minute {minute}: fish {fish} is in two places");
    }

    /// <summary>Every fish on a busy oven, in the stock and flying to a client, named where it appears twice.</summary>
    private static IEnumerable<string> FishInTwoPlaces(Simulation sim)
    {
        var places = new Dictionary<Fish, string>();
        var twice = new List<string>();
        void Put(Fish? fish, string place)
        {
            if (fish == null) return;
            if (places.TryGetValue(fish, out var first)) twice.Add($"{fish.Root.Name} ({first} and {place})");
            else places[fish] = place;
        }
        var kitchen = sim.Data._kitchenMN;
        foreach (var slot in kitchen._ovenSpace)
        {
            if (slot._ovenItem is { IsBusy: true, IsAirCleaner: false } oven) Put(oven._nowGrilledFish, "oven " + slot._btnOrder);
        }
        foreach (var fish in kitchen._grilledFishStack) Put(fish, "stock");
        foreach (var client in sim.Data._orderMN._clientWaitingPool)
        {
            foreach (var fish in client._grilledFishObj) Put(fish, "flying");
        }
        return twice;
    }

    /// <summary>Saves now, waits for the disk, reads the file back; both records as bytes.</summary>
    private static (byte[], byte[]) SaveAndReload(Simulation sim)
    {
        var data = sim.Data;
        data.SaveData();
        var inMemory = RecordSerializer.Serialize(data._playerData);
        data.FlushSaves();
        var reloaded = SaveFiles.TryRead(data.Files.MainPath, out var problem) ?? throw new InvalidOperationException("the save could not be read: " + problem);
        return (inMemory, RecordSerializer.Serialize(reloaded));
    }
}
