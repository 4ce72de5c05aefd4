using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>The recruitment draw.</summary>
public sealed class GotChaMN
{
    /// <summary>The staff table's fixed key ranges per grade.</summary>
    public static readonly (int Grade, int Min, int Max)[] GradeKeyRanges =
    {
        (1, 1, 30), (2, 31, 60), (3, 61, 80), (4, 81, 100), (5, 101, 110), (6, 111, 115),
        (4, 116, 126), (5, 127, 130), (6, 131, 131), (4, 132, 139), (5, 140, 142), (6, 143, 143),
    };

    private readonly GameData _gameData;

    public GotChaMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._gotchaMN = this;
    }

    /// <summary>The grade whose key range holds <paramref name="key"/>; 0 beyond the ranges.</summary>
    public static int GradeOfKeyRange(int key)
    {
        foreach (var (grade, min, max) in GradeKeyRanges) if (key >= min && key <= max) return grade;
        return 0;
    }
}
