/*
 * Keeps settings in memory as JSON nodes, loaded once by the constructor, so the getters never
 * touch the disk. Each set, and each deletion that removes something, serializes the whole
 * dictionary and submits it to the writer, where it supersedes a copy of the same path still
 * waiting. A failed write is only logged; the values in memory stay as they are.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace FishGrill.Engine.Storage;

/// <summary>
/// Key-value settings (integers and texts) in one JSON file, written on every change by the background writer
/// (atomically, newest copy wins). A file that cannot be read is set aside and an empty store is used, so settings
/// never stop the game.
/// </summary>
public sealed class SettingsStore
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private readonly string _path;
    private readonly ILogger _log;
    private readonly Func<DateTime> _utcNow;
    private readonly SaveWriter _writer;
    private readonly Action<string, Exception> _onWriteFailed;
    private readonly Dictionary<string, JsonNode> _values = new(StringComparer.Ordinal);

    public SettingsStore(string path, ILogger log, Func<DateTime> utcNow, SaveWriter writer)
    {
        _path = path;
        _log = log;
        _utcNow = utcNow;
        _writer = writer;
        // Invoked later on the writer's thread, so it uses only the logger and its own arguments.
        _onWriteFailed = (file, e) => _log.LogError("Settings could not be written to {Path}: {Error}", file, e.Message);
        Load();
    }

    public string FilePath => _path;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A missing key, a text, a fraction or a number outside the int range gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var v) && v is JsonValue jv && jv.TryGetValue(out int i) ? i : fallback;

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var v) && v is JsonValue jv && jv.TryGetValue(out string? s) ? s : fallback;

    public void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Write();
    }

    public void DeleteAll()
    {
        _values.Clear();
        Write();
    }

    private void Set(string key, JsonNode value)
    {
        _values[key] = value;
        Write();
    }

    private void Load()
    {
        if (!File.Exists(_path)) return;
        try
        {
            // An array, a bare value or a JSON null fails the cast and joins malformed text as a
            // JsonException; an oversized file arrives as an IOException. All end in the catch
            // below.
            var root = JsonNode.Parse(BoundedFile.ReadAllText(_path)) as JsonObject
                       ?? throw new JsonException("the settings file is not a JSON object");
            foreach (var (key, value) in root)
            {
                // Null entries are skipped, so HasKey reports them as missing and the next Write
                // drops them.
                if (value != null) _values[key] = value.DeepClone();
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _values.Clear();
            SetAside(e.Message);
        }
    }

    private void SetAside(string error)
    {
        try
        {
            // Moving the file away keeps the next Write from replacing the unreadable copy.
            var aside = AtomicFile.SetAside(_path, _utcNow());
            _log.LogWarning("Settings file {Path} could not be read ({Error}); kept as {Aside}, starting with empty settings", _path, error, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.LogWarning("Settings file {Path} could not be read ({Error}) nor moved aside ({MoveError}); starting with empty settings", _path, error, e.Message);
        }
    }

    private void Write()
    {
        var root = new JsonObject();
        // A JsonNode can have only one parent: without the clone, the stored node would stay
        // attached to this root and the next Write would throw.
        foreach (var (key, value) in _values) root[key] = value.DeepClone();
        // Serializing on the caller's thread fixes the bytes now, so later changes to _values
        // cannot reach a pending write.
        _writer.Submit(_path, System.Text.Encoding.UTF8.GetBytes(root.ToJsonString(Indented)), _onWriteFailed);
    }
}
