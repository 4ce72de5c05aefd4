/*
 * Shortens a gold amount by its printed length: up to six characters stay in full with group
 * separators, longer ones are scaled to a unit with three decimals.
 */
using System.Globalization;

namespace FishGrill.Game.Core;

/// <summary>Writes large gold amounts compactly (1.235M, 4.500B). Invariant culture, so the split at "." always holds.</summary>
public sealed class UnitChangeMN
{
    /// <summary>
    /// Must stay sorted by MaxLength, because the first entry that fits is taken.
    /// </summary>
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
        if (length < 7) return num.ToString("n0", CultureInfo.InvariantCulture);
        if (length >= 20) return "";
        // For example, 12345678 has 8 characters, takes "M" and becomes 12.346M.
        var (_, scale, suffix) = Units.First(u => length <= u.MaxLength);
        var text = ((float)num * scale).ToString("N3", CultureInfo.InvariantCulture);
        var dot = text.IndexOf('.');
        return text[..dot] + "." + text.Substring(dot + 1, 3) + suffix;
    }
}
