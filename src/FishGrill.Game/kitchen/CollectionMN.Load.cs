using System.Collections;
using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>Start-up step: takes the fish table read before play, then brings the fish records in line with it.</summary>
    public IEnumerator LoadFishData()
    {
        yield return null;
        GetFishData(_gameData.Tables.Fish);
        yield return null;
        SetSaveFishData();
        ApplyFishData();
        EndMecroFishMode();
    }

    /// <summary>Fills the table; a repeated index keeps its first row but still counts its weight.</summary>
    public void GetFishData(IReadOnlyList<FishLoadData> rows)
    {
        var table = _gameData._fishLoadDataList;
        table.Clear();
        _fishIndexList.Clear();
        var total = 0f;
        foreach (var row in rows)
        {
            total += row.getRate;
            table.TryAdd(row.index, row);
            _fishIndexList.Add(row.index);
        }
        RecomputeRates();
        totalGetRate = MathF.Round(total, 2);
    }

    /// <summary>Taste and dust rates always follow the current table; only the level is the player's.</summary>
    private void RecomputeRates()
    {
        var records = Player._fishDataList;
        foreach (var (key, row) in _gameData._fishLoadDataList)
        {
            if (!records.TryGetValue(key, out var record)) continue;
            record.microdust = row.microdust;
            record.tasteExp = row.tasteExp + row.expRate * record.level;
            records[key] = record;
        }
    }

    /// <summary>
    /// Gives every table row a record, matched by key: a save made with another table (keys missing, extra
    /// or with gaps) still loads, and records without a row are kept for a later table.
    /// </summary>
    public void SetSaveFishData()
    {
        var records = Player._fishDataList;
        foreach (var (key, row) in _gameData._fishLoadDataList)
        {
            if (!records.ContainsKey(key)) records[key] = TableRecord(key, row);
        }
    }

    /// <summary>The restart reset: every fish record back to its table row, as a new game has it.</summary>
    public void ResetFishRecords()
    {
        var records = Player._fishDataList;
        foreach (var (key, row) in _gameData._fishLoadDataList) records[key] = TableRecord(key, row);
    }

    private static FishSaveData TableRecord(int key, FishLoadData row) =>
        new() { index = key, level = row.level, tasteExp = row.tasteExp, microdust = row.microdust };

    /// <summary>The bankruptcy reset: every raw-fish count back to 0; the records themselves stay.</summary>
    public void EmptyRawFishStock()
    {
        var records = Player._collectionDataList;
        foreach (var type in records.Keys.ToList()) records[type] = records[type] with { count = 0 };
    }
}
