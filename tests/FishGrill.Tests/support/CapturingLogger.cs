/*
 * Serves as both logger factory and provider, so every logger a game creates writes into one
 * shared list. TestGame reads that list at disposal and fails the test on unexpected errors.
 */
using Microsoft.Extensions.Logging;

namespace FishGrill.Tests.Support;

/// <summary>Keeps every log line of a test game so tests can assert on them (and fail on unexpected errors).</summary>
public sealed class CapturingLoggerProvider : ILoggerProvider, ILoggerFactory
{
    private readonly List<(LogLevel Level, string Category, string Text)> _lines = new();

    public IReadOnlyList<(LogLevel Level, string Category, string Text)> Lines
    {
        // Hands out a copy made under the lock, so a test can loop over it while other threads
        // still log.
        get { lock (_lines) return _lines.ToList(); }
    }

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    /// <summary>
    /// Further providers are ignored; lines go only to this list.
    /// </summary>
    public void AddProvider(ILoggerProvider provider)
    {
    }

    /// <summary>
    /// Clears nothing, because the lines are read after the game has been disposed.
    /// </summary>
    public void Dispose()
    {
    }

    private void Add(LogLevel level, string category, string text)
    {
        lock (_lines) _lines.Add((level, category, text));
    }

    private sealed class Logger(CapturingLoggerProvider owner, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        /// <summary>
        /// No level is filtered out.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            owner.Add(logLevel, category, formatter(state, exception) + (exception != null ? " " + exception.Message : ""));
    }
}
