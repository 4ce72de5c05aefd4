using FishGrill.Desktop.Hosting;
using FishGrill.Desktop.Logging;
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;

namespace FishGrill.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        var dataFolder = DataFolder.Resolve(args, Environment.GetEnvironmentVariable);
        using var loggers = CreateLoggers(dataFolder);
        var log = loggers.CreateLogger("Program");
        try
        {
            return new GameWindow(options, dataFolder, loggers).Run() ? 0 : 1;
        }
        catch (Exception e)
        {
            log.LogCritical(e, "The game stopped on an error");
            return 1;
        }
    }

    /// <summary>Information and above on the console; the log file in the data folder keeps debug lines too.</summary>
    private static ILoggerFactory CreateLoggers(string dataFolder) =>
        LoggerFactory.Create(builder => builder
            .SetMinimumLevel(LogLevel.Debug)
            .AddSimpleConsole(o => o.SingleLine = true)
            .AddFilter<ConsoleLoggerProvider>(level => level >= LogLevel.Information)
            .AddProvider(new RollingFileLoggerProvider(Path.Combine(dataFolder, "fishgrill.log"))));
}
