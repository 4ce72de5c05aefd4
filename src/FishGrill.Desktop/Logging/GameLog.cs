using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;
using Serilog;
using Serilog.Debugging;

namespace FishGrill.Desktop.Logging;

/// <summary>
/// Information and above on the console; the log file in the data folder keeps debug lines too, rolling over at
/// its size limit with one older file kept. A log that cannot be written (a full disk, a read-only folder, a
/// folder in the file's place) never stops the game: the file sink reports to its self-log, which says so once
/// on the error stream.
/// </summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "fishgrill.log";
    public const long FileSizeLimit = 1024 * 1024;
    private const string Line = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u4} {SourceContext}: {Message:lj}{NewLine}{Exception}";

    private readonly Serilog.Core.Logger _file;

    public GameLog(string dataFolder, long fileSizeLimit = FileSizeLimit)
    {
        SelfLog.Enable(OnceToErrorStream());
        _file = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(Path.Combine(dataFolder, FileName), outputTemplate: Line, fileSizeLimitBytes: fileSizeLimit,
                rollOnFileSizeLimit: true, retainedFileCountLimit: 2, formatProvider: System.Globalization.CultureInfo.InvariantCulture)
            .CreateLogger();
        Loggers = LoggerFactory.Create(builder => builder
            .SetMinimumLevel(LogLevel.Debug)
            .AddSimpleConsole(o => o.SingleLine = true)
            .AddFilter<ConsoleLoggerProvider>(level => level >= LogLevel.Information)
            .AddSerilog(_file));
    }

    public ILoggerFactory Loggers { get; }

    /// <summary>Closing flushes the file, which throws on a full disk; that must not end the game badly either.</summary>
    public void Dispose()
    {
        Loggers.Dispose();
        try
        {
            _file.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SelfLog.WriteLine("Closing the log file failed: {0}", e.Message);
        }
    }

    private static Action<string> OnceToErrorStream()
    {
        var told = 0;
        return message =>
        {
            if (Interlocked.Exchange(ref told, 1) != 0) return;
            // The self-log line starts with its time and goes on with a stack trace: the first line says enough.
            var first = message.Split('\n', 2)[0].Trim();
            var reason = first[(first.IndexOf(' ') + 1)..];
            Console.Error.WriteLine($"The log file cannot be written; the game goes on without it. {reason}");
        };
    }
}
