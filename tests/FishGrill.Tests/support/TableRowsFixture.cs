using FishGrill.Game.Core;

namespace FishGrill.Tests.Support;

/// <summary>Complete table rows for tests that build a table in code; a test changes what it is about with <c>with</c>.</summary>
internal static class TableRowsFixture
{
    public static FishLoadData Fish(int index) => new()
    {
        index = index,
        name = "Fish " + index,
        nameCode = "FISH_NAME_" + index,
        level = 0,
        explain = "",
        explainCode = "FISH_EXPLAIN_" + index,
        getRate = 10f,
        diaCost = 10,
        goldCost = 10,
        tasteExp = 1f,
        microdust = 1f,
        microdustDC = 0f,
        fameExpUp = 0f,
        goldAdd = 0f,
        expRate = 0f,
    };
}
