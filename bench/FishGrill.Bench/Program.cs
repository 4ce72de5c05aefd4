namespace FishGrill.Bench;

/// <summary>
/// Measurements that print ratios measured side by side in one run, each beside its goal. "window" runs only the
/// window's measurements; "saves" only the saves; "frames N" only the game logic's frames, with the types it
/// allocates; "one-frame" only the one-frame ratio; "bare-window" is the bare window the one-frame run is compared
/// with; "save-loop FOLDER" saves until killed (the crash-safety test's child); "fuzz [CASES]" plays that many
/// hostile records (10,000 by default) and fails when one crashes the game or makes it log an error.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 1 && args[0] == "bare-window") return OneFrameBench.BareWindow();
        if (args.Length == 2 && args[0] == "save-loop") return SaveLoop.Run(args[1]);
        if (args.Length == 1 && args[0] == "saves")
        {
            using var saved = OneHourSave.Play();
            SaveBench.Run(saved, 1000);
            return 0;
        }
        if (args.Length is 1 or 2 && args[0] == "fuzz") return Fuzz(args.Length == 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 10_000);
        if (args.Length == 2 && args[0] == "frames")
        {
            FrameBench.Run(int.Parse(args[1]), profile: true);
            return 0;
        }
        if (args.Length == 1 && args[0] == "one-frame")
        {
            using var saved = OneHourSave.Play();
            OneFrameBench.Run(saved, 5);
            return 0;
        }
        if (args.Length == 1 && args[0] == "window")
        {
            using (var saved = OneHourSave.Play()) OneFrameBench.Run(saved, 5);
            WindowCpuBench.Run();
            WindowBench.Run(2000);
            return 0;
        }
        Console.WriteLine($"machine: {Environment.ProcessorCount} logical processors, {System.Runtime.InteropServices.RuntimeInformation.OSDescription}, .NET {Environment.Version}");
        using var save = OneHourSave.Play();
        StartupBench.Run(save, 5);
        LaunchBench.Run(save, 3);
        OneFrameBench.Run(save, 5);
        FrameBench.Run(FrameBench.HourOfFrames);
        SaveBench.Run(save, 200);
        SimBench.Run(hours: 4, seeds: 100);
        WindowCpuBench.Run();
        WindowBench.Run(2000);
        return 0;
    }

    private static int Fuzz(int cases)
    {
        var report = Sim.RecordFuzz.Run(cases, seed: 2, frames: 300);
        Console.WriteLine(report);
        foreach (var failure in report.Failures.Take(20)) Console.WriteLine($"  case {failure.Case}: {failure.What}");
        return report.Failures.Count == 0 ? 0 : 1;
    }
}
