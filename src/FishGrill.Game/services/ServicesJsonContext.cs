using System.Text.Json.Serialization;

namespace FishGrill.Game.Services;

/// <summary>
/// Readers of the small files the local service layers keep. Unlike the data files they are lenient: a file from a
/// later build with more members keeps working.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(LocalProfile))]
[JsonSerializable(typeof(CloudMetadata))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(AnalyticsLine))]
public sealed partial class ServicesJsonContext : JsonSerializerContext
{
}
