using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using FishGrill.Engine.Text;

namespace FishGrill.Game.Core;

/// <summary>Reads a data file strictly and runs its load-time rules; a file that breaks either stops start-up.</summary>
public static class DataTables
{
    public static T Parse<T>(ResourceFolder resources, string file, JsonTypeInfo<T> type) where T : class
    {
        var data = Read(resources, file, type);
        var check = new DataCheck(file);
        TableRules.Check(data, check);
        check.ThrowIfAny();
        return data;
    }

    private static T Read<T>(ResourceFolder resources, string file, JsonTypeInfo<T> type) where T : class
    {
        string text;
        try
        {
            text = resources.ReadText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException(file, "could not be read: " + e.Message, e);
        }
        try
        {
            return JsonSerializer.Deserialize(text, type) ?? throw new DataFileException(file, "holds null instead of data");
        }
        catch (JsonException e)
        {
            throw DataFileException.FromJson(file, e);
        }
    }

    /// <summary>Fails with the row and field when a table's rows break a rule the game relies on.</summary>
    public static void Require(bool condition, string file, int row, string field, string rule)
    {
        if (!condition) throw new DataFileException(file, $"{DataFileException.AtRow(row, field)}: {rule}");
    }
}
