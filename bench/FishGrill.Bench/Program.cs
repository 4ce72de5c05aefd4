namespace FishGrill.Bench;

/// <summary>
/// Measurements that print ratios measured side by side in one run. "save-loop FOLDER" saves until killed
/// (the crash-safety test's child).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "save-loop") return SaveLoop.Run(args[1]);
        if (args.Length == 1 && args[0] == "window")
        {
            WindowBench.Run(2000);
            return 0;
        }
        StartupBench.Run(5);
        FrameBench.Run(10_000);
        SaveBench.Run(200);
        SimBench.Run(hours: 2);
        return 0;
    }
}
