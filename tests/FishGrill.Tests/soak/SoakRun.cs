using FishGrill.Game.Core;
using FishGrill.Game.Clients;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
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
    public const float FrameTime = 1f / 30f;
    private float _frameTime = FrameTime;

    public List<Sample> Samples { get; private set; } = new();
    public List<string> Problems { get; } = new();
    public byte[] FinalRecord { get; private set; } = [];
    /// <summary>Fields of the record whose reloaded value differs from the one the game held when it saved.</summary>
    public List<string> SaveDifferences { get; private set; } = new();
    public int ClientsServed { get; private set; }
    /// <summary>The longest queue seen in the rush, when clients arrive faster than anyone could serve them.</summary>
    public int LongestQueue { get; private set; }
    public SimTotals Totals { get; private set; } = null!;
    /// <summary>Every gold change of the run, gains and payments apart, by the statement line its kind is booked on.</summary>
    public Dictionary<string, long> GainsByLine { get; } = new();
    public Dictionary<string, long> PaymentsByLine { get; } = new();
    /// <summary>Figures kept in game time, which must not depend on the frame rate: play time, and the game calendar.</summary>
    public (double PlayTime, int Year, int Month, int Week) GameTime { get; private set; }

    public static SoakRun Play(int seed, float frameTime = FrameTime)
    {
        var run = new SoakRun { _frameTime = frameTime };
        // The ovens keep their time at any frame rate, so 1/30 s frames play as a player's 60 a second do.
        using var sim = new Simulation(new SimOptions { Seed = seed, Accuracy = 0.7f, FrameTime = frameTime, Progress = false });
        sim.Start();
        var ledger = new GoldLedger(sim.Data);
        sim.Data._gm.GoldChanged += run.TallyByLine;
        run.Samples = sim.RunMinutes(Minutes, afterEachMinute: sample =>
        {
            ledger.Check(sample.Minute);
            run.CheckInvariants(sim, sample.Minute);
            if (sample.Minute == SaveMinute) run.SaveDifferences = SaveAndReload(sim);
            if (sample.Minute == RushMinute) run.Rush(sim);
        });
        run.Problems.AddRange(ledger.Problems);
        run.Problems.AddRange(sim.Errors.Select(e => "error log line: " + e));
        run.FinalRecord = RecordSerializer.Serialize(sim.Data._playerData);
        run.ClientsServed = sim.Bot.Tally.ClientsServed;
        run.Totals = sim.Bot.Tally.Totals();
        var p = sim.Data._playerData;
        run.GameTime = (p._totalPlayTime, p.currentYear, p.currentMonth, p.currentWeek);
        return run;
    }

    public const int RushMinute = 40;
    private const float RushArrivalSeconds = 0.5f;

    /// <summary>
    /// A minute in which a client comes every half second, checked every frame: the queue fills up and must
    /// never hold more than its places.
    /// </summary>
    private void Rush(Simulation sim)
    {
        var spawner = sim.Data._orderMN;
        for (var t = 0f; t < 60f; t += _frameTime)
        {
            sim.Data._currentClientComeDelay = RushArrivalSeconds;
            sim.Step();
            LongestQueue = Math.Max(LongestQueue, spawner._currentOrderList.Count);
            if (spawner._currentOrderList.Count > OrderMN.MaxQueue) Problems.Add($"rush at {t:0.0} s: {spawner._currentOrderList.Count} clients queued");
        }
    }

    private void TallyByLine(int amount, LedgerEntry kind)
    {
        if (amount == 0) return;
        var side = amount > 0 ? StatementRow.Income : StatementRow.Spending;
        var line = TaxMN.StatementRows.FirstOrDefault(r => r.Kind == side && r.Kinds.Contains(kind))?.Key ?? $"no {side} line for {kind}";
        var tally = amount > 0 ? GainsByLine : PaymentsByLine;
        tally[line] = tally.GetValueOrDefault(line) + Math.Abs((long)amount);
    }

    private void CheckInvariants(Simulation sim, int minute)
    {
        var data = sim.Data;
        var tax = data._taxMN;
        foreach (var (total, side) in new[] { (StatementRow.IncomeTotal, StatementRow.Income), (StatementRow.SpendingTotal, StatementRow.Spending) })
        {
            var rows = TaxMN.StatementRows;
            var lines = rows.Where(r => r.Kind == side).Sum(tax.Figure);
            var shown = tax.Figure(rows.Single(r => r.Kind == total));
            if (lines != shown) Problems.Add($"minute {minute}: the statement's {side} lines add up to {lines}, its total says {shown}");
        }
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

    /// <summary>Saves now, waits for the disk, reads the file back, and compares it with the record the game holds.</summary>
    private static List<string> SaveAndReload(Simulation sim)
    {
        var data = sim.Data;
        data.SaveData();
        data.FlushSaves();
        var reloaded = SaveFiles.TryRead(data.Files.MainPath, out var problem) ?? throw new InvalidOperationException("the save could not be read: " + problem);
        return RecordComparer.Differences(data._playerData, reloaded);
    }
}
