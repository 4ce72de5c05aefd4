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
        Span<char> text = stackalloc char[MaxText];
        return new string(text[..ChangeUnit(num, text)]);
    }

    /// <summary>Room <see cref="ChangeUnit(long, Span{char})"/> needs.</summary>
    public const int MaxText = 48;

    /// <summary>The same text written into <paramref name="text"/> (at least <see cref="MaxText"/> long), for a label refreshed often.</summary>
    public int ChangeUnit(long num, Span<char> text)
    {
        // The digit count (sign included) picks the unit, so it is counted without grouping.
        num.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
        var culture = gameData.Numbers.Culture;
        if (length < 7)
        {
            num.TryFormat(text, out length, "N0", culture);
            return length;
        }
        if (length >= 20) return 0;
        var unit = 0;
        while (length > Units[unit].MaxLength) unit++;
        var (_, scale, suffix) = Units[unit];
        ((float)num * scale).TryFormat(text, out var written, "N3", culture);
        suffix.CopyTo(text[written..]);
        return written + suffix.Length;
    }
}
