using FishGrill.Desktop.Art;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Clients;
using Raylib_cs;

namespace FishGrill.Desktop.Tests;

/// <summary>
/// The colours that carry meaning must stay apart for players with the common colour-vision deficiencies: each pair is
/// seen through the full-severity simulations of protanopia, deuteranopia and tritanopia (Machado, Oliveira and
/// Fernandes, 2009) and must differ by a clearly visible CIELAB distance.
/// </summary>
public class PaletteTests
{
    /// <summary>Below this a pair reads as "about the same colour" at a glance; 10 is already easy to see side by side.</summary>
    private const double MinimumDistance = 10.0;

    private static readonly (string Name, double[,] M)[] Simulations =
    [
        ("protanopia", new[,] { { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 } }),
        ("deuteranopia", new[,] { { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 } }),
        ("tritanopia", new[,] { { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 } }),
        ("typical", new[,] { { 1.0, 0, 0 }, { 0, 1.0, 0 }, { 0, 0, 1.0 } }),
    ];

    [Fact]
    public void ThePatienceBarsThreeStates_StayApart()
    {
        Rgba[] states = [PatienceCue.Calm, PatienceCue.Waiting, PatienceCue.Hurry];
        AssertApart("patience", states.Select(c => (c.R * 255.0, c.G * 255.0, c.B * 255.0)).ToArray());
    }

    [Fact]
    public void EveryFishsRawMediumAndWellDoneLooks_StayApart()
    {
        foreach (var back in KitchenArt.FishBacks)
        {
            var looks = Enumerable.Range(0, 3).Select(d => KitchenArt.Cooked(back, d)).Select(c => (c.R * 1.0, c.G * 1.0, c.B * 1.0)).ToArray();
            AssertApart($"fish #{back.R:x2}{back.G:x2}{back.B:x2}", looks);
        }
    }

    private static void AssertApart(string what, (double R, double G, double B)[] colours)
    {
        foreach (var (name, m) in Simulations)
        {
            for (var i = 0; i < colours.Length; i++)
                for (var j = i + 1; j < colours.Length; j++)
                {
                    var d = Distance(Lab(Simulate(colours[i], m)), Lab(Simulate(colours[j], m)));
                    Assert.True(d >= MinimumDistance, $"{what}: looks {i} and {j} are only {d:F1} apart under {name}");
                }
        }
    }

    private static (double R, double G, double B) Simulate((double R, double G, double B) c, double[,] m)
    {
        var (r, g, b) = (Linear(c.R), Linear(c.G), Linear(c.B));
        return (Math.Clamp(m[0, 0] * r + m[0, 1] * g + m[0, 2] * b, 0, 1), Math.Clamp(m[1, 0] * r + m[1, 1] * g + m[1, 2] * b, 0, 1), Math.Clamp(m[2, 0] * r + m[2, 1] * g + m[2, 2] * b, 0, 1));
    }

    private static double Linear(double v)
    {
        v /= 255.0;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }

    /// <summary>CIELAB of a linear sRGB colour (D65).</summary>
    private static (double L, double A, double B) Lab((double R, double G, double B) c)
    {
        var x = (0.4124 * c.R + 0.3576 * c.G + 0.1805 * c.B) / 0.95047;
        var y = 0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B;
        var z = (0.0193 * c.R + 0.1192 * c.G + 0.9505 * c.B) / 1.08883;
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    private static double Distance((double L, double A, double B) p, (double L, double A, double B) q) =>
        Math.Sqrt((p.L - q.L) * (p.L - q.L) + (p.A - q.A) * (p.A - q.A) + (p.B - q.B) * (p.B - q.B));
}
