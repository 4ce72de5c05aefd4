using System.Text.Json.Serialization;

namespace FishGrill.Engine.Text;

/// <summary>
/// Source-generated reader of the language files, so they are read without reflection (a trimmed release keeps
/// no reflection metadata for them). A key written twice would silently keep only its last text.
/// </summary>
[JsonSourceGenerationOptions(AllowDuplicateProperties = false)]
[JsonSerializable(typeof(Dictionary<string, string?>))]
internal sealed partial class TextsJsonContext : JsonSerializerContext;
