using System.Text.Json;
using System.Text.Json.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Tests.Support;

/// <summary>The shipped scene values with a test's own tuning written over them, as a designer would edit the file.</summary>
public static class TestScene
{
    public static SceneValues With(Action<JsonNode> change)
    {
        var values = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", SceneValues.FileName)))!;
        change(values);
        return values.Deserialize(GameJsonContext.Default.SceneValues)!;
    }

    /// <summary>A JSON array of the given numbers, for a tuning list.</summary>
    public static JsonArray List(params int[] values) => new(values.Select(v => (JsonNode)v).ToArray());
}
