using System.Text.Json;
using System.Text.Json.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Tests.Support;

/// <summary>The shipped tuning with a test's own values written in, for <c>TestGame</c>'s <c>scene</c>.</summary>
public static class Tuning
{
    public static SceneValues Shipped(Action<JsonNode> change)
    {
        var values = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", SceneValues.FileName)))!;
        change(values);
        return values.Deserialize(GameJsonContext.Default.SceneValues)!;
    }
}
