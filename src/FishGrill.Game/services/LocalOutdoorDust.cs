using System.Text.Json;
using System.Text.Json.Serialization;
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// Outdoor readings from an optional JSON file in the player's data folder, region code → value, e.g.
/// {"0": 42.5}. Without the file (or the region) there is no reading; a broken file is logged and ignored.
/// </summary>
public sealed class LocalOutdoorDust : IOutdoorDust
{
    private readonly string _path;
    private readonly ILogger _log;

    public LocalOutdoorDust(string dataFolder, string fileName, ILogger log)
    {
        // Only a plain file name from the scene values; never a path.
        if (fileName.Length == 0 || Path.GetFileName(fileName) != fileName) throw new ArgumentException($"'{fileName}' is not a plain file name", nameof(fileName));
        _path = Path.Combine(dataFolder, fileName);
        _log = log;
    }

    public double? Read(int regionCode)
    {
        if (!File.Exists(_path)) return null;
        try
        {
            var readings = JsonSerializer.Deserialize(BoundedFile.ReadAllText(_path), OutdoorDustJsonContext.Default.DictionaryStringDouble);
            return readings != null && readings.TryGetValue(regionCode.ToString(System.Globalization.CultureInfo.InvariantCulture), out var v) && v >= 0 ? v : null;
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            _log.LogWarning("Outdoor dust feed {Path} could not be read: {Message}", _path, e.Message);
            return null;
        }
    }
}

[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(Dictionary<string, double>))]
internal sealed partial class OutdoorDustJsonContext : JsonSerializerContext;
