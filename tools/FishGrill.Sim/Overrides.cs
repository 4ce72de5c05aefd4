using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using FishGrill.Engine.Text;

namespace FishGrill.Sim;

/// <summary>A value the designer tries for one run: FILE:PATH=VALUE, written into the file's text before the game reads it.</summary>
public sealed record Override(string File, string Path, string Value)
{
    /// <summary>"scene:_godBlessTimerMax=600", "fame:12.promotionPower=1.1"; the file may be named with or without ".json".</summary>
    public static Override Parse(string text)
    {
        var colon = text.IndexOf(':');
        var equals = text.IndexOf('=');
        if (colon <= 0 || equals < colon + 2)
            throw new OverrideException($"--set needs FILE:PATH=VALUE (for example scene:_godBlessTimerMax=600), not '{text}'");
        var file = text[..colon];
        if (!file.EndsWith(".json", StringComparison.Ordinal)) file += ".json";
        return new Override(file, text[(colon + 1)..equals], text[(equals + 1)..]);
    }

    public override string ToString() => $"{System.IO.Path.GetFileNameWithoutExtension(File)}:{Path}={Value}";
}

/// <summary>An override that names nothing in the data or gives a value of the wrong kind.</summary>
public sealed class OverrideException(string message) : Exception(message);

public static class Overrides
{
    /// <summary>
    /// The texts of the files the overrides change, each read from <paramref name="resources"/> and changed in order.
    /// The game then reads them through its own strict loaders, so a value it would refuse in the file is refused here.
    /// </summary>
    public static Dictionary<string, string> Apply(ResourceFolder resources, IEnumerable<Override> overrides)
    {
        var files = new Dictionary<string, JsonNode>();
        foreach (var o in overrides)
        {
            if (!files.TryGetValue(o.File, out var root))
            {
                if (o.File.Contains('/') || o.File.Contains('\\') || !resources.Exists(o.File))
                    throw new OverrideException($"--set {o}: there is no data file '{o.File}' (the tables are {string.Join(", ", TableNames(resources))})");
                files[o.File] = root = JsonNode.Parse(resources.ReadText(o.File))!;
            }
            Set(root, o);
        }
        var options = new JsonSerializerOptions { WriteIndented = true };
        return files.ToDictionary(f => f.Key, f => f.Value.ToJsonString(options));
    }

    private static IEnumerable<string> TableNames(ResourceFolder resources) =>
        resources.List(".", "*.json").Select(System.IO.Path.GetFileNameWithoutExtension)!;

    private static void Set(JsonNode root, Override o)
    {
        var segments = o.Path.Split('.');
        var parent = FirstParent(root, segments[0], o);
        for (var i = 0; i < segments.Length - 1; i++) parent = Child(parent, segments[i], o) ?? throw Unknown(o);
        var last = segments[^1];
        var old = Child(parent, last, o) ?? throw Unknown(o);
        var value = NewValue(old, o);
        if (parent is JsonArray array) array[int.Parse(last, CultureInfo.InvariantCulture)] = value;
        else parent[last] = value;
    }

    /// <summary>
    /// Where the path starts: the top of the file, or, for a file of sections such as scene.json, the one section
    /// that holds the first name, so that a value's own name is enough.
    /// </summary>
    private static JsonNode FirstParent(JsonNode root, string first, Override o)
    {
        if (root is not JsonObject top || top.ContainsKey(first)) return root;
        var sections = top.Where(p => p.Value is JsonObject section && section.ContainsKey(first)).Select(p => p.Key).ToList();
        return sections.Count switch
        {
            0 => throw Unknown(o),
            1 => top[sections[0]]!,
            _ => throw new OverrideException($"--set {o}: '{first}' is in several sections ({string.Join(", ", sections)}); name one, e.g. {sections[0]}.{o.Path}"),
        };
    }

    private static JsonNode? Child(JsonNode node, string segment, Override o) => node switch
    {
        JsonObject obj => obj.TryGetPropertyValue(segment, out var child) ? child : null,
        JsonArray array => int.TryParse(segment, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < array.Count
            ? array[index]
            : throw new OverrideException($"--set {o}: '{segment}' is not a row of a list of {array.Count} (rows count from 0)"),
        _ => null,
    };

    /// <summary>The value as JSON, of the kind the file holds there; a text field takes the text as it stands.</summary>
    private static JsonNode? NewValue(JsonNode? old, Override o)
    {
        var kind = old?.GetValueKind() ?? JsonValueKind.Null;
        if (kind == JsonValueKind.String && !o.Value.StartsWith('"')) return JsonValue.Create(o.Value);
        JsonNode? value;
        try
        {
            value = JsonNode.Parse(o.Value);
        }
        catch (JsonException)
        {
            throw new OverrideException($"--set {o}: the file holds {Describe(kind)} there, not '{o.Value}'");
        }
        var given = value?.GetValueKind() ?? JsonValueKind.Null;
        if (Family(given) != Family(kind)) throw new OverrideException($"--set {o}: the file holds {Describe(kind)} there, not {Describe(given)}");
        return value;
    }

    private static JsonValueKind Family(JsonValueKind kind) => kind == JsonValueKind.False ? JsonValueKind.True : kind;

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Number => "a number",
        JsonValueKind.String => "a text",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "a group of fields",
        _ => "nothing",
    };

    private static OverrideException Unknown(Override o) => new($"--set {o}: '{o.File}' has no value at '{o.Path}'");
}
