/*
 * Tests that a save survives a process dying at any point of the write. One test kills a real
 * child process in its save loop and reloads the folder after each kill; others stop AtomicFile
 * after a chosen step, make a write fail, or plant leftover temporaries before a launch. The child
 * prints the gold of each completed save, and since gold only grows, comparing that number with
 * the loaded gold shows whether progress was lost.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using FishGrill.Engine.Storage;
using FishGrill.Game.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

public class CrashSafetyTests
{
    private const int Lanes = 6;
    /// <summary>
    /// Six lanes of 35 kills make 210 in all.
    /// </summary>
    private const int KillsPerLane = 35;
    /// <summary>Gold of a lane's first save: the child adds one to the fresh record's purse before each save.</summary>
    private const long FirstSaveGold = 20001;

    /// <summary>
    /// A child process saves in a loop and is killed at random moments, hundreds of times. After every kill the
    /// game must load a valid record, never older than the last save the child reported as complete.
    /// </summary>
    [Fact]
    public void SaveLoop_KilledAtRandomMoments_AlwaysLoadsTheLastCompletedSaveOrNewer()
    {
        // Found or built once before the lanes start, so that they do not all try to build it at
        // the same time.
        var child = ChildProgram();
        var failures = new ConcurrentBag<string>();
        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane =>
        {
            // A fixed seed per lane repeats the same delays, though where in a save the kill lands
            // still depends on timing.
            var random = new Random(1000 + lane);
            // Each lane keeps one folder for all its kills, so every child continues from what the
            // previous one left.
            using var install = new EmptyInstallation();
            long verified = 0;
            for (var kill = 0; kill < KillsPerLane && failures.IsEmpty; kill++)
            {
                var completed = RunAndKill(child, install.Folder, random.Next(0, 40));
                // From the second completed save on, the previous copy must be there at every instant.
                var previousKept = File.Exists(Path.Combine(install.Folder, SaveFiles.MainFileName + ".bak"));
                var loaded = LoadedGold(install.Folder);
                // Loading more than was reported is fine: a save can finish just before the kill
                // cuts off its report. The earlier loaded value is also a floor, which matters
                // when a child reports nothing and completed is 0.
                if (loaded < Math.Max(completed, verified))
                    failures.Add($"lane {lane} kill {kill}: loaded gold {loaded}, last completed save {completed}, earlier {verified}");
                // The first save, at 20001, has no earlier file to keep, so a previous copy is
                // demanded only above that.
                if (!previousKept && Math.Max(completed, verified) > FirstSaveGold)
                    failures.Add($"lane {lane} kill {kill}: no previous copy after the save of gold {Math.Max(completed, verified)}");
                verified = Math.Max(verified, loaded);
            }
            // Without this, a child that never saved would satisfy each comparison with zeros and
            // the test would prove nothing.
            if (verified == 0) failures.Add($"lane {lane}: the child never completed a save");
        });
        Assert.True(failures.IsEmpty, string.Join("\n", failures));
    }

    [Fact]
    public void Launch_TemporariesOfAKilledWrite_AreRemovedAndNothingElse()
    {
        using var install = new EmptyInstallation();
        var folder = install.Folder;
        // A process that has run and exited supplies an id that belonged to a real writer but is
        // no longer alive.
        using var gone = Process.Start(new ProcessStartInfo("true") { UseShellExecute = false })!;
        gone.WaitForExit();
        string[] stale = [$".{SaveFiles.MainFileName}.{gone.Id}.7.tmp", $".settings.json.{gone.Id}.12.tmp"];
        // The first name carries the id of this living process; the other two lack the shape of a
        // save temporary.
        string[] kept = [$".{SaveFiles.MainFileName}.{Environment.ProcessId}.3.tmp", "notes.tmp", ".other.tmp"];
        foreach (var name in stale.Concat(kept)) File.WriteAllBytes(Path.Combine(folder, name), [1, 2]);

        using var game = new TestGame(dataFolder: folder);

        Assert.All(stale, name => Assert.False(File.Exists(Path.Combine(folder, name)), name));
        Assert.All(kept, name => Assert.True(File.Exists(Path.Combine(folder, name)), name));
    }

    /// <summary>
    /// A type of its own, so a real I/O error cannot pass for the planned stop.
    /// </summary>
    private sealed class Crash : Exception;

    [Theory]
    [InlineData(AtomicFile.Step.TemporaryWritten)]
    [InlineData(AtomicFile.Step.PreviousKept)]
    [InlineData(AtomicFile.Step.Replaced)]
    public void WriteAllBytes_StoppedAfterAnyStep_LeavesAWholeFileAndAPreviousCopy(AtomicFile.Step step)
    {
        using var install = new EmptyInstallation();
        var path = Path.Combine(install.Folder, SaveFiles.MainFileName);
        // Two writes are needed so that both the file and its previous copy exist before the
        // interrupted third.
        AtomicFile.WriteAllBytes(path, "v1"u8);
        AtomicFile.WriteAllBytes(path, "v2"u8);

        Assert.Throws<Crash>(() => AtomicFile.WriteAllBytes(path, "v3"u8, afterStep: s => { if (s == step) throw new Crash(); }));

        // Either neighbour is acceptable, since the result depends on the step: before the
        // replacement the file still holds v2, after it v3. A missing or partial file fails.
        Assert.Contains(File.ReadAllText(path), new[] { "v2", "v3" });
        Assert.Contains(File.ReadAllText(path + ".bak"), new[] { "v1", "v2" });
    }

    [Fact]
    public void WriteAllBytes_FailedWrite_LeavesNoTemporaryBehind()
    {
        using var install = new EmptyInstallation();
        // A directory already holding the file's name makes the write fail.
        var taken = Directory.CreateDirectory(Path.Combine(install.Folder, SaveFiles.MainFileName)).FullName;
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllBytes(taken, [1, 2, 3]));
        Assert.Empty(Directory.GetFiles(install.Folder, "*.tmp"));
    }

    /// <summary>
    /// Starts the child, lets it save for a few milliseconds after its first completed save, kills it, and
    /// returns the last save it reported complete.
    /// </summary>
    private static long RunAndKill(string child, string folder, int milliseconds)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(child);
        start.ArgumentList.Add("save-loop");
        start.ArgumentList.Add(folder);
        using var process = Process.Start(start)!;
        long completed = 0;
        using var firstSave = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            // Output that is not a number is skipped, as is the null that marks the end of the
            // stream.
            if (!long.TryParse(e.Data, out var gold)) return;
            Interlocked.Exchange(ref completed, gold);
            firstSave.Set();
        };
        process.BeginOutputReadLine();
        // If no save is reported within ten seconds the kill goes ahead and 0 is returned.
        firstSave.Wait(TimeSpan.FromSeconds(10));
        Thread.Sleep(milliseconds);
        // Read before the kill, so the result is a lower bound on what reached the disk.
        var reported = Interlocked.Read(ref completed);
        process.Kill(entireProcessTree: true);
        // The folder may be inspected only once the child is gone and can no longer write to it.
        process.WaitForExit();
        return reported;
    }

    private static long LoadedGold(string folder)
    {
        using var game = new TestGame(dataFolder: folder, startRunning: false) { ExpectErrors = true };
        game.Data.LoadProcess();
        // A fresh record also starts with 20000 gold, so that amount without a main file means
        // nothing was saved and counts as 0.
        return game.Player.gold == 20000 && !File.Exists(game.Data.Files.MainPath) ? 0 : game.Player.gold;
    }

    private static void Build(string project, string configuration)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var arg in new[] { "build", project, "-c", configuration, "-nologo", "-v", "q" }) start.ArgumentList.Add(arg);
        using var build = Process.Start(start)!;
        // Reading to the end comes before waiting; otherwise a full output pipe could block the
        // build and neither side would finish.
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        Assert.True(build.ExitCode == 0, "building the save-loop child failed:\n" + output);
    }

    /// <summary>The benchmark program, whose "save-loop" mode is the child; built with the solution, or here.</summary>
    private static string ChildProgram()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        // The test runs from a folder laid out as configuration, then framework. Both names are
        // reused below to pick the child's matching build.
        var configuration = here.Parent!.Name;
        var root = here;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "FishGrill.sln"))) root = root.Parent;
        Assert.True(root != null, "the solution folder was not found above " + AppContext.BaseDirectory);
        var project = Path.Combine(root!.FullName, "bench", "FishGrill.Bench");
        var child = Path.Combine(project, "bin", configuration, here.Name, "FishGrill.Bench.dll");
        // A test run without a build of the whole solution (a fresh clone) builds the child itself.
        if (!File.Exists(child)) Build(project, configuration);
        Assert.True(File.Exists(child), child + " is missing after building it");
        return child;
    }
}
