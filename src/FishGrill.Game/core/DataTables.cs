using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using FishGrill.Engine.Text;

namespace FishGrill.Game.Core;

/// <summary>Reads a data file strictly and runs its load-time rules; a file that breaks either stops start-up.</summary>
public static class DataTables
{
    /// <param name="joins">Rules that hold the file against files read before it, reported with the file's own.</param>
    public static T Parse<T>(ResourceFolder resources, string file, JsonTypeInfo<T> type, Action<T, DataCheck>? joins = null) where T : class
    {
        var data = Read(resources, file, type);
        var check = new DataCheck(file);
        FiniteNumbers.Check(data, type, check);
        TableRules.Check(data, check);
        joins?.Invoke(data, check);
        check.ThrowIfAny();
        return data;
    }

    private static T Read<T>(ResourceFolder resources, string file, JsonTypeInfo<T> type) where T : class
    {
        var text = resources.ReadText(file);
        try
        {
            return JsonSerializer.Deserialize(text, type) ?? throw new DataFileException(file, "holds null instead of data");
        }
        catch (JsonException e)
        {
            throw DataFileException.FromJson(file, e);
        }
    }
}
