/*
 * Loads the fish rows from the JSON table into the shared game data, and does nothing once that
 * collection has any entry.
 */
using System.Text.Json.Serialization;
using FishGrill.Engine.Text;
using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

/// <summary>Reads the fish table for the fish popup when the catalogue has not filled it yet.</summary>
public static class FishTableReader
{
    public const string FileName = "fish.json";

    public static void FillIfEmpty(GameData gameData, ResourceFolder resources)
    {
        if (gameData._fishLoadDataList.Count > 0) return;
        foreach (var row in DataTables.Parse(resources, FileName, KitchenJsonContext.Default.ListFishLoadData))
        {
            // Rows are keyed by their own index, so their order in the file does not matter; of
            // two rows with the same index the later one stays.
            gameData._fishLoadDataList[row.index] = row;
        }
    }
}

[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString, AllowTrailingCommas = true)]
[JsonSerializable(typeof(List<FishLoadData>))]
internal sealed partial class KitchenJsonContext : JsonSerializerContext
{
}
