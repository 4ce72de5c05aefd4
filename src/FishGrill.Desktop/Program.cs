using System.CommandLine;
using FishGrill.Desktop.Hosting;
using FishGrill.Desktop.Logging;
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace FishGrill.Desktop;

public static class Program
{
    /// <summary>The game could not run: its data could not be read (shown in the window), or it stopped on an error.</summary>
    private const int Failed = 1;
    /// <summary>A command line or data folder the game cannot start with.</summary>
    private const int UsageError = 2;
    /// <summary>No window could be opened (no display).</summary>
    private const int NoDisplay = 3;

    public static int Main(string[] args)
    {
        ParentConsole.Join();
        var commandLine = new HostCommandLine();
        var parsed = commandLine.Command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors) Console.Error.WriteLine(error.Message);
            Console.Error.WriteLine("See --help for the options.");
            return UsageError;
        }
        // --help is the one action of the command: it prints and the game does not start.
        if (parsed.Action != null) return parsed.Invoke();
        var options = commandLine.Read(parsed);
        if (options.WriteIcons != null) return WriteIcons(options.WriteIcons);
        string dataFolder, servicesFolder;
        try
        {
            dataFolder = DataFolder.Resolve(options.DataDir, Environment.GetEnvironmentVariable);
            servicesFolder = ServicesFolder.Resolve(options.ServicesDir, Environment.GetEnvironmentVariable, dataFolder);
        }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine(e.Message);
            return UsageError;
        }
        if (GameWindow.MissingDisplay() is { } why)
        {
            Console.Error.WriteLine(why);
            return NoDisplay;
        }
        using var gameLog = new GameLog(dataFolder);
        var log = gameLog.Loggers.CreateLogger("Program");
        using var signals = new StopSignals();
        try
        {
            var outcome = new GameWindow(options, dataFolder, servicesFolder, gameLog.Loggers) { Stop = signals.Token }.Run();
            if (signals.Received is { } signal) log.LogInformation("Ended on {Signal}", signal);
            if (outcome == WindowOutcome.NoWindow) Console.Error.WriteLine(GameWindow.NoDisplayMessage);
            return outcome switch
            {
                WindowOutcome.Played => 0,
                WindowOutcome.NoWindow => NoDisplay,
                _ => Failed,
            };
        }
        catch (Exception e)
        {
            // Before the window opened, or while it closed: nothing can be drawn any more.
            log.LogCritical(e, "The game stopped on an error");
            Console.Error.WriteLine(CrashReport.Title + Environment.NewLine + CrashReport.Describe(e, dataFolder));
            return Failed;
        }
    }

    private static int WriteIcons(string folder)
    {
        try
        {
            AppIcon.Write(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not write the icons into {folder}: {e.Message}");
            return Failed;
        }
        Console.WriteLine($"Icons written to {Path.GetFullPath(folder)}");
        return 0;
    }
}
