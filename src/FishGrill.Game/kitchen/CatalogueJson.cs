using System.Text.Json.Serialization;
using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

/// <summary>
/// Reader of the fish table, with the same number rules as the other tables. A context of its own: the JSON
/// generator cannot combine types listed on several partial declarations of one context.
/// </summary>
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(List<FishLoadData>))]
public sealed partial class CatalogueJsonContext : JsonSerializerContext;
