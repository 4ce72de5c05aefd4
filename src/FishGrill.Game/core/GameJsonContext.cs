using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

/// <summary>
/// Source-generated readers of the data files. Tables may write numbers as JSON numbers or numeric strings.
/// Each subsystem lists its table types on a partial declaration of this context in its own folder.
/// </summary>
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(SceneValues))]
public sealed partial class GameJsonContext : JsonSerializerContext
{
}
