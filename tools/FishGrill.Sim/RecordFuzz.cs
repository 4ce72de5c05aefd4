using FishGrill.Engine;
using FishGrill.Game.Persistence;
using FishGrill.Game.Scene;

namespace FishGrill.Sim;

/// <summary>A record that crashed the game, kept it from opening, or made it log an error.</summary>
public sealed record FuzzFailure(int Case, string What);

/// <param name="SetAside">Mutants the game kept aside as damaged (unreadable, or unable to start) before playing on.</param>
public sealed record FuzzReport(int Cases, int SetAside, IReadOnlyList<FuzzFailure> Failures, TimeSpan Elapsed)
{
    public override string ToString() =>
        $"{Cases:N0} hostile records in {Elapsed.TotalSeconds:F0} s: {Cases - SetAside - Failures.Count:N0} played on as repaired, " +
        $"{SetAside:N0} set aside as damaged, {Failures.Count} crashed or logged an error";
}

/// <summary>
/// Loads hostile records into the headless game, one data folder each, and lets the bot play them: a record that
/// passes the checksum must either start and play or be set aside like a damaged file, never crash the game.
/// </summary>
public static class RecordFuzz
{
    private const float FrameTime = 1f / 10f;
    private const int StartFrames = 3000;

    /// <summary>The record of a restaurant the bot has run for some minutes: staff at work, ovens, clients, a loan.</summary>
    public static byte[] PlayedRecord(int seed = 1, int minutes = 25)
    {
        using var sim = new Simulation(new SimOptions { Seed = seed, FrameTime = 1f / 30f, Progress = false });
        sim.RunMinutes(minutes);
        sim.Data.FlushSaves();
        return RecordSerializer.Serialize(sim.Data._playerData);
    }

    /// <summary>Mutants of the played record, each from its own seed, played in parallel.</summary>
    public static FuzzReport Run(int cases, int seed, int frames, byte[]? record = null, IProgress<double>? progress = null)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var mutator = new RecordMutator(record ?? PlayedRecord());
        var failures = new System.Collections.Concurrent.ConcurrentBag<FuzzFailure>();
        var done = 0;
        var setAside = 0;
        Parallel.For(0, cases, i =>
        {
            var mutant = mutator.Mutate(new GameRandom(seed * 100_003 + i));
            if (Play(mutant, seed + i, frames, out var keptAside) is { } what) failures.Add(new FuzzFailure(i, what));
            else if (keptAside) Interlocked.Increment(ref setAside);
            progress?.Report(Interlocked.Increment(ref done) / (double)cases);
        });
        return new FuzzReport(cases, setAside, [.. failures.OrderBy(f => f.Case)], watch.Elapsed);
    }

    /// <summary>
    /// Launches the game on this main file, opens the restaurant and plays; null when all went well, and whether the
    /// file was kept aside as damaged.
    /// </summary>
    public static string? Play(byte[] mainFile, int seed, int frames, out bool setAside)
    {
        setAside = false;
        var folder = HeadlessGame.TempFolder("fuzz");
        try
        {
            File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), mainFile);
            using var sim = new Simulation(new SimOptions { Seed = seed, FrameTime = FrameTime, Progress = false, DataDir = folder });
            if (!sim.Game.RunUntil(() => sim.Game.IsPlaying, maxFrames: StartFrames, dt: FrameTime))
                return $"not playing after {StartFrames} frames (loading state {sim.Data._gameLoadingState})";
            for (var f = 0; f < frames; f++) sim.Step();
            sim.Data.FlushSaves();
            setAside = Directory.EnumerateFiles(folder, "*.corrupt-*").Any();
            return sim.Errors.Count == 0 ? null : "error log line: " + sim.Errors[0];
        }
        catch (Exception e)
        {
            return e.GetType().Name + ": " + e.Message + " at " + e.StackTrace?.Split('\n').FirstOrDefault(l => l.Contains("FishGrill"))?.Trim();
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
            try { Directory.Delete(FishGrill.Engine.Storage.ServicesFolder.Beside(folder), recursive: true); } catch (IOException) { }
        }
    }
}
