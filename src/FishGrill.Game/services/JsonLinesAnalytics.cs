using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// Analytics kept on this machine: one JSON line per event (time, anonymous id, event, parameters) appended to a
/// file of the data folder, which is rotated by size (the newest older file is ".1"). A file that cannot be written
/// drops the event and says so once in the log; the game never waits for it.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string LoginEvent = "login";
    public const string TopicEvent = "topicSubscribe";

    private readonly string _path;
    private readonly int _maxBytes;
    private readonly int _keptFiles;
    private readonly ILogger _log;
    private readonly Func<DateTime> _utcNow;
    private string _userId = "";
    private bool _failing;
    /// <summary>Kept open between events: opening the file for each line cost the game thread more than the line.</summary>
    private FileStream? _file;

    public JsonLinesAnalytics(string folder, int maxBytes, int keptFiles, ILogger log, Func<DateTime> utcNow)
    {
        _path = Path.Combine(folder, FileName);
        _maxBytes = maxBytes;
        _keptFiles = keptFiles;
        _log = log;
        _utcNow = utcNow;
    }

    /// <summary>A local layer needs no token: topics are recorded as they are chosen.</summary>
    public bool HasDeviceToken => true;

    public void SetUserId(string userId) => _userId = userId;

    public void LogLogin() => Append(LoginEvent, []);

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Append(name, new Dictionary<string, string> { [parameterName] = parameterValue });

    public void SubscribeTopic(string topic) => Append(TopicEvent, new Dictionary<string, string> { ["topic"] = topic });

    /// <summary>The older files in rotation order, the newest first.</summary>
    public string RotatedPath(int n) => Path.ChangeExtension(_path, null) + "." + n + Path.GetExtension(_path);

    private void Append(string name, Dictionary<string, string> parameters)
    {
        var line = JsonSerializer.Serialize(new AnalyticsLine(_utcNow(), _userId, name, parameters), ServicesJsonContext.Default.AnalyticsLine) + "\n";
        var bytes = Encoding.UTF8.GetBytes(line);
        try
        {
            _file ??= Open();
            if (_file.Position + bytes.Length > _maxBytes)
            {
                Close();
                Rotate();
                _file = Open();
            }
            _file.Write(bytes);
            if (_failing) _log.LogInformation("Analytics events reach {Path} again", _path);
            _failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_failing) _log.LogWarning(e, "Analytics events cannot be written to {Path}; they are dropped", _path);
            _failing = true;
            Close();
        }
    }

    /// <summary>Unbuffered, so each line reaches the file as it is logged; others may read, move or delete it meanwhile.</summary>
    private FileStream Open() => new(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Rotate()
    {
        File.Delete(RotatedPath(_keptFiles));
        for (var n = _keptFiles - 1; n >= 1; n--)
        {
            if (File.Exists(RotatedPath(n))) File.Move(RotatedPath(n), RotatedPath(n + 1));
        }
        File.Move(_path, RotatedPath(1));
    }
}

/// <summary>One line of the analytics file.</summary>
public sealed record AnalyticsLine(DateTime Time, string Id, string Event, Dictionary<string, string> Params);
