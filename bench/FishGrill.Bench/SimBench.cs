using FishGrill.Sim;

namespace FishGrill.Bench;

/// <summary>How much faster than real time the headless simulation plays, bot included.</summary>
internal static class SimBench
{
    public static void Run(double hours)
    {
        var result = Simulation.Run(new SimOptions { Hours = hours, Seed = 1, Progress = false }, progress: null);
        Console.WriteLine($"simulation (bot, 1/30 s frames): {result.SimSecondsPerWallSecond:F0} simulated seconds per wall second");
    }
}
