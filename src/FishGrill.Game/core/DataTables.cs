using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using FishGrill.Engine.Text;

namespace FishGrill.Game.Core;

/// <summary>A data file that cannot be read stops start-up with a message naming the file, the row and the field.</summary>
public sealed class DataTableException(string message, Exception? inner = null) : Exception(message, inner);

public static class DataTables
{
    public static T Parse<T>(ResourceFolder resources, string file, JsonTypeInfo<T> type)
    {
        string text;
        try
        {
            text = resources.ReadText(file);
        }
        catch (IOException e)
        {
            throw new DataTableException($"data file '{file}' could not be read: {e.Message}", e);
        }
        try
        {
            return JsonSerializer.Deserialize(text, type) ?? throw new DataTableException($"data file '{file}' is empty");
        }
        catch (JsonException e)
        {
            throw new DataTableException($"data file '{file}': {Describe(e.Path)}: {e.Message}", e);
        }
    }

    /// <summary>Turns a JSON path such as "$[3].level" into "row 3, field level".</summary>
    private static string Describe(string? path)
    {
        if (string.IsNullOrEmpty(path)) return "at the top";
        var m = System.Text.RegularExpressions.Regex.Match(path, @"^\$\[(\d+)\]\.?(.*)$");
        return m.Success ? $"row {m.Groups[1].Value}" + (m.Groups[2].Length > 0 ? $", field {m.Groups[2].Value}" : "") : $"at {path}";
    }

    /// <summary>Fails with the row and field when a table's rows break a rule the game relies on.</summary>
    public static void Require(bool condition, string file, int row, string field, string rule)
    {
        if (!condition) throw new DataTableException($"data file '{file}': row {row}, field {field}: {rule}");
    }
}
