using System.Text.Json;
using System.Text.Json.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Tests.Support;

/// <summary>The shipped tuning with a test's own edits, handed to the game as its scene values.</summary>
public static class SceneEdit
{
    public static SceneValues With(Action<JsonNode> edit)
    {
        var values = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", SceneValues.FileName)))!;
        edit(values);
        return values.Deserialize(GameJsonContext.Default.SceneValues)!;
    }
}
