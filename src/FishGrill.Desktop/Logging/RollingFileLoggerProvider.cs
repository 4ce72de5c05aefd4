/*
 * Turns each log call into one text entry and appends it to a file shared by all categories. The
 * loggers from CreateLogger hold no file of their own: they format the entry and pass it to the
 * provider's Write. There one lock covers the writer's opening, use, rolling and disposal, so
 * entries from several threads don't mix.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace FishGrill.Desktop.Logging;

/// <summary>
/// Writes log lines to one file; when it passes the size limit it becomes "name.1.ext" (replacing the older one)
/// and a fresh file starts, so the log never grows without bound.
/// </summary>
public sealed class RollingFileLoggerProvider : ILoggerProvider
{
    private readonly object _gate = new();
    private readonly string _path;
    private readonly string _rolledPath;
    private readonly long _limitBytes;
    private StreamWriter? _writer;

    public RollingFileLoggerProvider(string path, long limitBytes = 1024 * 1024)
    {
        _path = path;
        // For example "logs/game.txt" rolls to "logs/game.1.txt", in the same folder.
        _rolledPath = Path.Combine(Path.GetDirectoryName(path) ?? ".", Path.GetFileNameWithoutExtension(path) + ".1" + Path.GetExtension(path));
        _limitBytes = limitBytes;
    }

    public ILogger CreateLogger(string categoryName) => new FileLogger(this, categoryName);

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Write(string line)
    {
        lock (_gate)
        {
            try
            {
                // Opened at the first entry, and again at the next one after a failure set the
                // field to null; the entry that failed is lost.
                _writer ??= Open();
                _writer.WriteLine(line);
                // Checked after writing, so a file passes the limit by at most its last entry: at
                // 95 of 100 bytes, a 10-byte entry is still written whole. AutoFlush makes the
                // length include it.
                if (_writer.BaseStream.Length >= _limitBytes) Roll();
            }
            catch (IOException)
            {
                // A log that cannot be written must never stop the game.
                _writer?.Dispose();
                _writer = null;
            }
        }
    }

    private StreamWriter Open() =>
        new(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };

    private void Roll()
    {
        // Closed before the move, since Windows refuses to rename a file held open this way.
        _writer!.Dispose();
        File.Move(_path, _rolledPath, overwrite: true);
        _writer = Open();
    }

    private sealed class FileLogger(RollingFileLoggerProvider owner, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel)) return;
            var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            var line = $"{time} {Short(logLevel)} {category}: {formatter(state, exception)}";
            // Joined to the entry so that both go out under one lock.
            if (exception != null) line += Environment.NewLine + exception;
            owner.Write(line);
        }

        private static string Short(LogLevel level) => level switch
        {
            LogLevel.Trace => "trce",
            LogLevel.Debug => "dbug",
            LogLevel.Information => "info",
            LogLevel.Warning => "warn",
            LogLevel.Error => "fail",
            _ => "crit",
        };
    }
}
