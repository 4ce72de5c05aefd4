/*
 * Checks that saves survive a process being killed, and that temporary files are cleaned up. The
 * main test runs several lanes in parallel, each with its own folder, where RunAndKill starts a
 * saving child process and LoadedGold then reads what is left on disk. Gold serves as the save's
 * sequence number, so a smaller loaded value means lost progress. ChildProgram needs the whole
 * solution to be built beforehand.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using FishGrill.Engine.Storage;
using FishGrill.Game.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Persistence;

public class CrashSafetyTests
{
    /// <summary>
    /// Six lanes of 35 kills make 210 kills in a full run.
    /// </summary>
    private const int Lanes = 6;
    private const int KillsPerLane = 35;

    /// <summary>
    /// A child process saves in a loop and is killed at random moments, hundreds of times. After every kill the
    /// game must load a valid record, never older than the last save the child reported as complete.
    /// </summary>
    [Fact]
    public void SaveLoop_KilledAtRandomMoments_AlwaysLoadsTheLastCompletedSaveOrNewer()
    {
        var child = ChildProgram();
        var failures = new ConcurrentBag<string>();
        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane =>
        {
            // Each lane has its own seed, so the lanes draw different delays, from 0 to 39 ms.
            var random = new Random(1000 + lane);
            using var install = new EmptyInstallation();
            // Highest gold loaded so far in this lane. It stops a later load from going backwards
            // even when the child reported nothing in that round.
            long verified = 0;
            for (var kill = 0; kill < KillsPerLane && failures.IsEmpty; kill++)
            {
                var completed = RunAndKill(child, install.Folder, random.Next(0, 40));
                var loaded = LoadedGold(install.Folder);
                if (loaded < Math.Max(completed, verified))
                    failures.Add($"lane {lane} kill {kill}: loaded gold {loaded}, last completed save {completed}, earlier {verified}");
                verified = Math.Max(verified, loaded);
            }
            // Without this check a child that never saved would pass, since 0 is not less than 0.
            if (verified == 0) failures.Add($"lane {lane}: the child never completed a save");
        });
        Assert.True(failures.IsEmpty, string.Join("\n", failures));
    }

    [Fact]
    public void Launch_TemporariesOfAKilledWrite_AreRemovedAndNothingElse()
    {
        using var install = new EmptyInstallation();
        var folder = install.Folder;
        // A process that has already exited supplies an id for temporaries whose writer is gone.
        using var gone = Process.Start(new ProcessStartInfo("true") { UseShellExecute = false })!;
        gone.WaitForExit();
        string[] stale = [$".{SaveFiles.MainFileName}.{gone.Id}.7.tmp", $".settings.json.{gone.Id}.12.tmp"];
        // The first name carries the running test's own id, so its writer is still alive. The
        // other two lack the pattern of file name, process id and counter.
        string[] kept = [$".{SaveFiles.MainFileName}.{Environment.ProcessId}.3.tmp", "notes.tmp", ".other.tmp"];
        foreach (var name in stale.Concat(kept)) File.WriteAllBytes(Path.Combine(folder, name), [1, 2]);

        using var game = new TestGame(dataFolder: folder);

        Assert.All(stale, name => Assert.False(File.Exists(Path.Combine(folder, name)), name));
        Assert.All(kept, name => Assert.True(File.Exists(Path.Combine(folder, name)), name));
    }

    [Fact]
    public void WriteAllBytes_FailedWrite_LeavesNoTemporaryBehind()
    {
        using var install = new EmptyInstallation();
        // A directory already occupies the target path, so the write cannot put its file there and
        // must throw.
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
        // Runs on another thread, hence the Interlocked access. Lines that are not numbers, and
        // the null that marks the end of output, are ignored.
        process.OutputDataReceived += (_, e) =>
        {
            if (!long.TryParse(e.Data, out var gold)) return;
            Interlocked.Exchange(ref completed, gold);
            firstSave.Set();
        };
        process.BeginOutputReadLine();
        firstSave.Wait(TimeSpan.FromSeconds(10));
        Thread.Sleep(milliseconds);
        // Read before the kill, so it is a lower bound: a save finished in between only makes the
        // loaded gold larger, which the caller accepts.
        var reported = Interlocked.Read(ref completed);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return reported;
    }

    private static long LoadedGold(string folder)
    {
        using var game = new TestGame(dataFolder: folder, startRunning: false) { ExpectErrors = true };
        game.Data.LoadProcess();
        // 20000 is a new game's gold, so together with a missing main file it means nothing was
        // saved yet and counts as 0.
        return game.Player.gold == 20000 && !File.Exists(game.Data.Files.MainPath) ? 0 : game.Player.gold;
    }

    /// <summary>The benchmark program, whose "save-loop" mode is the child; built with the solution.</summary>
    private static string ChildProgram()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        // The test's output folder ends in configuration and then framework. Both names are reused
        // below, so the child comes from the same kind of build.
        var configuration = here.Parent!.Name;
        var root = here;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "FishGrill.sln"))) root = root.Parent;
        Assert.True(root != null, "the solution folder was not found above " + AppContext.BaseDirectory);
        var child = Path.Combine(root!.FullName, "bench", "FishGrill.Bench", "bin", configuration, here.Name, "FishGrill.Bench.dll");
        Assert.True(File.Exists(child), "build the solution first: " + child + " is missing");
        return child;
    }
}
