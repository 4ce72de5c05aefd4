using System.Globalization;

namespace FishGrill.Game.Core;

/// <summary>Writes large gold amounts compactly (1.235M, 4.500B) in the player's number formats.</summary>
public sealed class UnitChangeMN(GameData gameData)
{
    private static readonly (int MaxLength, float Scale, string Suffix)[] Units =
    [
        (9, 1e-6f, "M"),
        (12, 1e-9f, "B"),
        (15, 1e-12f, "A"),
        (18, 1e-15f, "AA"),
        (19, 1e-18f, "AAA"),
    ];

    public string ChangeUnit(long num)
    {
        var length = num.ToString(CultureInfo.InvariantCulture).Length;
        // The digit count (sign included) picks the unit, so it is counted without grouping.
        if (length < 7) return gameData.Numbers.Whole(num);
        if (length >= 20) return "";
        var (_, scale, suffix) = Units.First(u => length <= u.MaxLength);
        return gameData.Numbers.ThreeDecimal((float)num * scale) + suffix;
    }
}
