using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

// The doneness ring on an oven: a dial whose band fills clockwise as the side grills, two notches around the
// medium window, and the side's mark in the middle; read by angle and shape, not by colour alone.
public static partial class KitchenArt
{
    private const float RingOuter = 28f;
    private const float RingInner = 18f;

    private static void RegisterRing(ArtBook book)
    {
        book.Add("kitchen_ring_back", 64, 64, DrawRingBack);
        book.Add("kitchen_ring_fill", 64, 64, DrawRingFill);
        book.Add("kitchen_ring_notch", 64, 64, DrawRingNotch);
    }

    private static Shape Band(ArtCanvas c) => Shape.Circle(c.Centre, RingOuter).Subtract(Shape.Circle(c.Centre, RingInner));

    private static void DrawRingBack(ArtCanvas c)
    {
        var disc = Shape.Circle(c.Centre, RingOuter + 2);
        c.Shadow(disc, Shadow, 4, new Vector2(0, 2));
        c.Fill(disc, Cream);
        c.Fill(Band(c), Hex("#d9c7ad"));
        c.Stroke(disc, 3f, Outline);
        c.Stroke(Shape.Circle(c.Centre, RingInner), 2f, Outline);
    }

    /// <summary>The grilled part of the band, striped so that it stands out from the bare track in grey as well.</summary>
    private static void DrawRingFill(ArtCanvas c)
    {
        c.Fill(Band(c), Paint.Vertical(4, 60, Gold, Orange));
        for (var k = -64; k < 64; k += 10)
            c.Fill(Band(c).Intersect(Shape.Capsule(new Vector2(k, 64), new Vector2(k + 64, 0), 2f)), Hex("#a8521c99"));
    }

    /// <summary>A notch at twelve o'clock; the oven turns it to where the medium window starts or ends.</summary>
    private static void DrawRingNotch(ArtCanvas c)
    {
        var notch = Shape.RoundedRect(c.Width / 2f - 3, c.Height / 2f - RingOuter - 1, 6, RingOuter - RingInner + 2, 2);
        c.Fill(notch.Grow(2f), Color.White);
        c.Fill(notch, Outline);
    }
}
