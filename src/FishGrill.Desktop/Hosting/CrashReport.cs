using FishGrill.Desktop.Logging;

namespace FishGrill.Desktop.Hosting;

/// <summary>What a player is told when the game stops on an error: what happened, and where to find what a report needs.</summary>
public static class CrashReport
{
    public const string Title = "The game stopped on an error";
    public const string Hint = "Your restaurant is kept as it was at its last save. Close the window to quit, then start the game again.";

    public static string Describe(Exception error, string dataFolder) =>
        $"""
        What happened: {error.GetType().Name}: {error.Message}

        To report it, send the log file with a word on what you were doing:
          {Path.Combine(dataFolder, GameLog.FileName)}
        Your save is in the folder:
          {dataFolder}
        """;
}
