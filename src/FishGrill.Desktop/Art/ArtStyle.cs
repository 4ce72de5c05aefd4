/*
 * Holds the palette, outline and shadow measures that the drawing code shares, with helpers that
 * derive further colours. The colour fields are parsed by Hex when the class initialises, so a
 * malformed literal there makes the whole type unusable.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace FishGrill.Desktop.Art;

/// <summary>The house style every picture shares, so art from different hands looks like one game.</summary>
public static class ArtStyle
{
    /// <summary>Dark warm brown for outlines (never pure black).</summary>
    public static readonly Color Outline = Hex("#4a2f1d");
    public static readonly Color Shadow = Hex("#2a160a55");
    public static readonly Color Highlight = Hex("#ffffff66");
    public const float OutlineWidth = 4f;
    /// <summary>
    /// Composite spreads the fade over this whole width, half on each side of the edge: solid 4
    /// pixels inside, gone 4 pixels outside.
    /// </summary>
    public const float ShadowBlur = 8f;
    public static readonly Vector2 ShadowOffset = new(0f, 5f);

    public static readonly Color Cream = Hex("#fff4dc");
    public static readonly Color Wood = Hex("#c7793a");
    public static readonly Color WoodDark = Hex("#8e4f22");
    public static readonly Color Orange = Hex("#ff9a3c");
    public static readonly Color Green = Hex("#5cc85a");
    public static readonly Color Red = Hex("#ef5b4b");
    public static readonly Color Blue = Hex("#4ba3ef");
    public static readonly Color Gold = Hex("#ffc93c");

    /// <summary>"#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        // Digits are read in pairs, so the shorthand "#fff" throws when the second pair runs past
        // the end.
        var s = hex.TrimStart('#');
        byte Part(int i) => byte.Parse(s.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Color(Part(0), Part(2), Part(4), s.Length >= 8 ? Part(6) : (byte)255);
    }

    /// <summary>Mixes towards white (amount &gt; 0) or black (amount &lt; 0).</summary>
    public static Color Shade(Color c, float amount)
    {
        var target = amount > 0 ? 255f : 0f;
        // The fraction of the way each channel moves to the target, truncated at the end: 55
        // becomes 155 at 0.5 and 27 at -0.5.
        var t = Math.Abs(amount);
        byte Mix(byte v) => (byte)Math.Clamp(v + (target - v) * t, 0f, 255f);
        return new Color(Mix(c.R), Mix(c.G), Mix(c.B), c.A);
    }

    public static Color WithAlpha(Color c, float alpha) => new(c.R, c.G, c.B, (byte)Math.Clamp(alpha * 255f, 0f, 255f));

    internal static Vector4 ToVector(Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
}
