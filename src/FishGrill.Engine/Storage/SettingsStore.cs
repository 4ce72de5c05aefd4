using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace FishGrill.Engine.Storage;

/// <summary>
/// Key-value settings (integers, texts and byte blocks kept as Base64 text) in one JSON file, written on every
/// change by the background writer (atomically, newest copy wins). The file's text is built on the writer's
/// thread from the values as they stand then, so a change costs the game thread only the change itself. A file
/// that cannot be read is set aside and an empty store is used, so settings never stop the game.
/// </summary>
public sealed class SettingsStore
{
    private static readonly JsonWriterOptions Indented = new() { Indented = true };
    private readonly string _path;
    private readonly ILogger _log;
    private readonly Func<DateTime> _utcNow;
    private readonly SaveWriter _writer;
    private readonly Action<string, Exception> _onWriteFailed;
    private readonly Action<ArrayBufferWriter<byte>> _fill;
    /// <summary>Guards the values: the game thread changes them while the writer's thread writes them out.</summary>
    private readonly object _gate = new();
    private readonly Dictionary<string, Setting> _values = new(StringComparer.Ordinal);
    /// <summary>Used on the writer's thread only, one file at a time.</summary>
    private Utf8JsonWriter? _json;

    public SettingsStore(string path, ILogger log, Func<DateTime> utcNow, SaveWriter writer)
    {
        _path = path;
        _log = log;
        _utcNow = utcNow;
        _writer = writer;
        _onWriteFailed = (file, e) => _log.LogError("Settings could not be written to {Path}: {Error}", file, e.Message);
        _fill = WriteFile;
        Load();
    }

    public string FilePath => _path;

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public int GetInt(string key, int fallback = 0)
    {
        lock (_gate) return _values.TryGetValue(key, out var v) && v.Kind == SettingKind.Int ? v.Int : fallback;
    }

    public string GetString(string key, string fallback = "")
    {
        lock (_gate)
        {
            if (!_values.TryGetValue(key, out var v)) return fallback;
            return v.Kind switch
            {
                SettingKind.Text => v.Text!,
                SettingKind.Bytes => Convert.ToBase64String(v.Bytes!, 0, v.Int),
                _ => fallback,
            };
        }
    }

    public void SetInt(string key, int value) => Set(key, new Setting(SettingKind.Int, value, null, null, null));

    public void SetString(string key, string value) => Set(key, new Setting(SettingKind.Text, 0, value, null, null));

    /// <summary>
    /// Keeps a block of bytes, read back by <see cref="GetString"/> as the Base64 text the file holds. The bytes are
    /// copied into the block the key already holds where they fit, so a block written again and again allocates nothing.
    /// </summary>
    public void SetBytes(string key, ReadOnlySpan<byte> bytes)
    {
        lock (_gate)
        {
            var block = _values.TryGetValue(key, out var old) && old.Kind == SettingKind.Bytes && old.Bytes!.Length >= bytes.Length ? old.Bytes : new byte[bytes.Length];
            bytes.CopyTo(block);
            _values[key] = new Setting(SettingKind.Bytes, bytes.Length, null, block, null);
        }
        Write();
    }

    public void DeleteKey(string key)
    {
        bool removed;
        lock (_gate) removed = _values.Remove(key);
        if (removed) Write();
    }

    public void DeleteAll()
    {
        lock (_gate) _values.Clear();
        Write();
    }

    private void Set(string key, Setting value)
    {
        lock (_gate) _values[key] = value;
        Write();
    }

    private void Load()
    {
        if (!File.Exists(_path)) return;
        try
        {
            var root = JsonNode.Parse(BoundedFile.ReadAllText(_path)) as JsonObject
                       ?? throw new JsonException("the settings file is not a JSON object");
            foreach (var (key, value) in root)
            {
                if (value != null) _values[key] = Setting.Of(value);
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

    private void Write() => _writer.Submit(_path, _fill, _onWriteFailed);

    /// <summary>On the writer's thread: the whole file from the values as they stand.</summary>
    private void WriteFile(ArrayBufferWriter<byte> buffer)
    {
        var json = _json ??= new Utf8JsonWriter(buffer, Indented);
        json.Reset(buffer);
        json.WriteStartObject();
        lock (_gate)
        {
            foreach (var (key, value) in _values) value.WriteTo(json, key);
        }
        json.WriteEndObject();
        json.Flush();
    }

    private enum SettingKind
    {
        Int,
        Text,
        Bytes,
        /// <summary>Anything else the file held: kept as it was.</summary>
        Other,
    }

    /// <param name="Int">The value of an integer, or the length of a byte block.</param>
    private readonly record struct Setting(SettingKind Kind, int Int, string? Text, byte[]? Bytes, JsonNode? Other)
    {
        public static Setting Of(JsonNode node)
        {
            if (node is JsonValue value)
            {
                if (value.TryGetValue(out int i)) return new Setting(SettingKind.Int, i, null, null, null);
                if (value.TryGetValue(out string? s)) return new Setting(SettingKind.Text, 0, s, null, null);
            }
            return new Setting(SettingKind.Other, 0, null, null, node.DeepClone());
        }

        public void WriteTo(Utf8JsonWriter json, string key)
        {
            switch (Kind)
            {
                case SettingKind.Int: json.WriteNumber(key, Int); break;
                case SettingKind.Text: json.WriteString(key, Text); break;
                case SettingKind.Bytes: json.WriteBase64String(key, Bytes.AsSpan(0, Int)); break;
                default:
                    json.WritePropertyName(key);
                    Other!.WriteTo(json);
                    break;
            }
        }
    }
}
