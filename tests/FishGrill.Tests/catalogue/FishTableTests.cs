/*
 * Checks how the fish table and the player's saved fish records are brought together. GetFishData
 * takes in the rows and recomputes the rates of stored records, while SetSaveFishData adds records
 * for rows that have none. One test reads the shipped table for completeness; the others feed in
 * small tables made by Row, whose rates derive from the index so that a value can be traced to its
 * fish.
 */
using FishGrill.Game.Core;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Catalogue;

public class FishTableTests
{
    private static FishLoadData Row(int index, int level = 0, float getRate = 10f) => TableRowsFixture.Fish(index) with
    {
        level = level,
        getRate = getRate,
        tasteExp = index,
        expRate = 0.5f,
        microdust = index * 10,
    };

    [Fact]
    public void LoadFishData_ShippedTable_EveryRowHasARecordAndText()
    {
        using var game = new TestGame();
        var table = game.Data._fishLoadDataList;
        Assert.True(table.Count >= 12);
        // Indexes must run from 1 without a gap, whatever the number of rows.
        Assert.Equal(Enumerable.Range(1, table.Count), table.Keys.Order());
        Assert.All(table.Keys, k => Assert.True(game.Player._fishDataList.ContainsKey(k)));
        Assert.Equal(table.Count, table.Values.Select(r => r.nameCode).Distinct().Count());
        foreach (var lang in game.Engine.Localization.Languages)
        {
            var texts = game.Engine.Localization.TextsOf(lang);
            Assert.All(table.Values, r => Assert.True(texts.ContainsKey(r.nameCode) && texts.ContainsKey(r.explainCode), $"{lang} lacks fish {r.index}"));
        }
        Assert.Contains(table.Values, r => r.microdustDC > 0);
        Assert.Contains(table.Values, r => r.fameExpUp > 0);
        Assert.Contains(table.Values, r => r.goldAdd > 0);
    }

    [Fact]
    public void GetFishData_RestartWithStoredLevels_TasteRatesFollowTheTable()
    {
        using var game = new TestGame();
        var records = game.Player._fishDataList;
        // Both 99s are stale on purpose. The level is kept from the save, but the taste rate
        // becomes 2 + 3 × 0.5 = 3.5 and microdust returns to the row's 20.
        records[2] = new FishSaveData { index = 2, level = 3, tasteExp = 99f, microdust = 99f };
        game.Data._collectionMN.GetFishData([Row(1, 1), Row(2)]);
        Assert.Equal(2f + 3 * 0.5f, records[2].tasteExp, 4);
        Assert.Equal(20f, records[2].microdust);
    }

    [Fact]
    public void SetSaveFishData_SaveFromAnotherTable_MatchesRecordsByKey()
    {
        using var game = new TestGame();
        var records = game.Player._fishDataList;
        records.Clear();
        // A save with a gap (no 2) and a fish this table no longer has (40).
        records[1] = new FishSaveData { index = 1, level = 4 };
        records[3] = new FishSaveData { index = 3, level = 2 };
        records[40] = new FishSaveData { index = 40, level = 7, tasteExp = 1.25f };
        var catalogue = game.Data._collectionMN;
        // The saved level wins where a record exists, so fish 1 stays at 4 although its row says
        // 1. The missing fish 2 takes level 1 from its row, and fish 40 survives unchanged without
        // one.
        catalogue.GetFishData([Row(1, 1), Row(2, 1), Row(3), Row(4)]);
        catalogue.SetSaveFishData();
        Assert.Equal([1, 2, 3, 4, 40], records.Keys.Order());
        Assert.Equal(4, records[1].level);
        Assert.Equal(1, records[2].level);
        Assert.Equal(2, records[3].level);
        Assert.Equal(new FishSaveData { index = 40, level = 7, tasteExp = 1.25f }, records[40]);
    }

    [Fact]
    public void GetFishData_RepeatedIndex_KeepsTheFirstRowButCountsItsWeight()
    {
        using var game = new TestGame();
        var catalogue = game.Data._collectionMN;
        catalogue.GetFishData([Row(1, getRate: 10.004f), Row(2, getRate: 5f), Row(2, getRate: 7f)]);
        // The weights sum to 22.004, yet exactly 22 is expected, so the total is rounded. The
        // dropped second row for fish 2 still adds its 7 and a second entry in the index list.
        Assert.Equal(22f, catalogue.totalGetRate);
        Assert.Equal([1, 2, 2], catalogue._fishIndexList);
        Assert.Equal(5f, game.Data._fishLoadDataList[2].getRate);
    }
}
