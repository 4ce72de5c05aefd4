using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// A list kept in one JSON file of the data folder, replaced atomically. A file that cannot be read (damaged, far
/// too large) is set aside and the list starts empty; a failed write keeps the list in memory.
/// </summary>
public sealed class JsonListFile<T>(string path, JsonTypeInfo<List<T>> type, string what, ILogger log, Func<DateTime> utcNow)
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

    public void Save(List<T> items)
    {
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(items, type));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning(e, "{What} {Path} could not be written; it stays in memory", what, path);
        }
    }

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
