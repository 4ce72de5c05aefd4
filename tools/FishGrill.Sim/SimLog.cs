using Microsoft.Extensions.Logging;

namespace FishGrill.Sim;

/// <summary>Keeps a run quiet but remembers every error line, which the soak test treats as a failure.</summary>
public sealed class SimLog : ILoggerFactory, ILogger
{
    private readonly List<string> _errors = new();

    public IReadOnlyList<string> Errors => _errors;

    public ILogger CreateLogger(string categoryName) => this;

    public void AddProvider(ILoggerProvider provider)
    {
    }

    public void Dispose()
    {
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (logLevel >= LogLevel.Error) _errors.Add(formatter(state, exception));
    }
}
