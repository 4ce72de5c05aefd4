using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// A list kept in one JSON file of the data folder, replaced atomically by the background save writer (durable or
/// not as the run's saves are), so the game thread never waits for the disk. A file that cannot be read (damaged,
/// far too large) is set aside and the list starts empty; a failed write keeps the list in memory.
/// </summary>
public sealed class JsonListFile<T>(string path, JsonTypeInfo<List<T>> type, string what, ILogger log, Func<DateTime> utcNow, SaveWriter writer)
{
    public List<T> Load()
    {
        if (!File.Exists(path)) return new List<T>();
        try
        {
            return JsonSerializer.Deserialize(BoundedFile.ReadAllText(path), type) ?? new List<T>();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning(e, "{What} {Path} could not be read; it starts empty", what, path);
            TrySetAside();
            return new List<T>();
        }
    }

    /// <summary>Hands the list's bytes to the writer; a newer list of the same file replaces one not yet written.</summary>
    public void Save(List<T> items)
    {
        var buffer = writer.RentBuffer();
        using (var json = new Utf8JsonWriter(buffer)) JsonSerializer.Serialize(json, items, type);
        writer.Submit(path, buffer, OnWriteFailed);
    }

    private void OnWriteFailed(string file, Exception e) => log.LogWarning(e, "{What} {Path} could not be written; it stays in memory", what, file);

    private void TrySetAside()
    {
        try
        {
            AtomicFile.SetAside(path, utcNow());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning(e, "{What} {Path} could not be set aside", what, path);
        }
    }
}
