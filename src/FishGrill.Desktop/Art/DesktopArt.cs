using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>Pictures only the desktop window needs: key caps for the keyboard hints, the chosen-oven ring, the pause sign, the icon.</summary>
public static class DesktopArt
{
    public const string KeyCap = "desk_keycap";
    public const string ChosenSlot = "desk_chosen";
    public const string PadFace = "desk_padface";
    public const string PauseSign = "desk_pause";
    public const string Icon = "desk_icon";

    public static void Register(ArtBook book)
    {
        book.Add(KeyCap, 48, 48, DrawKeyCap, slice: 16);
        book.Add(ChosenSlot, 240, 200, DrawChosenSlot, slice: 48);
        book.Add(PadFace, 64, 64, DrawPadFace);
        book.Add(PauseSign, 160, 160, DrawPauseSign);
        book.Add(Icon, 256, 256, DrawIcon);
    }

    /// <summary>A small keyboard key seen from above: light top face on a darker rim.</summary>
    private static void DrawKeyCap(ArtCanvas c)
    {
        var rim = Shape.RoundedRect(3, 3, c.Width - 6, c.Height - 6, 9);
        c.Shadow(rim, Shadow, 3, new Vector2(0, 2));
        c.Fill(rim, Hex("#d9cdbb"));
        c.Stroke(rim, 2.5f, Outline);
        c.Fill(Shape.RoundedRect(7, 6, c.Width - 14, c.Height - 15, 6), Paint.Vertical(6, c.Height - 9, Color.White, Cream));
    }

    /// <summary>A glowing golden frame around the oven the keyboard has chosen.</summary>
    private static void DrawChosenSlot(ArtCanvas c)
    {
        var frame = Shape.RoundedRect(10, 10, c.Width - 20, c.Height - 20, 30);
        c.Shadow(frame.Edge(8), Hex("#ffe27acc"), 8, Vector2.Zero);
        c.Fill(frame.Edge(7), Paint.Vertical(10, c.Height - 10, Hex("#fff1a0"), Gold));
        c.Stroke(frame.Grow(3.5f), 2f, Outline);
        c.Stroke(frame.Grow(-3.5f), 2f, Outline);
    }

    /// <summary>A gamepad's four face buttons in their diamond, the lower one lit: the button that taps.</summary>
    private static void DrawPadFace(ArtCanvas c)
    {
        var centre = c.Centre;
        c.Shadow(Shape.Circle(centre, 29), Shadow, 3, new Vector2(0, 2));
        c.Styled(Shape.Circle(centre, 29), Cream, 2.5f);
        foreach (var at in new[] { new Vector2(0, -14), new Vector2(-14, 0), new Vector2(14, 0) })
        {
            c.Styled(Shape.Circle(centre + at, 7), Hex("#d9cdbb"), 2f);
        }
        c.Styled(Shape.Circle(centre + new Vector2(0, 14), 8), Gold, 2.5f);
    }

    /// <summary>The two bars of "paused" on a cream disc.</summary>
    private static void DrawPauseSign(ArtCanvas c)
    {
        var centre = c.Centre;
        c.Styled(Shape.Circle(centre, 70), Paint.Radial(centre - new Vector2(16, 20), 90, Color.White, Cream));
        c.Styled(Shape.RoundedRect(centre.X - 30, centre.Y - 34, 20, 68, 6), Orange, 3f);
        c.Styled(Shape.RoundedRect(centre.X + 10, centre.Y - 34, 20, 68, 6), Orange, 3f);
    }

    /// <summary>The game's icon painted at any size (drawn on a 256-pixel grid), for the 1024-pixel macOS icon.</summary>
    public static ArtCanvas PaintIcon(int size)
    {
        var canvas = new ArtCanvas(size, size);
        DrawIcon(canvas);
        return canvas;
    }

    /// <summary>The game's icon: a grilled fish on a warm round tile, readable down to 16 pixels.</summary>
    private static void DrawIcon(ArtCanvas c)
    {
        var k = c.Width / 256f;
        var tile = Shape.RoundedRect(12 * k, 12 * k, c.Width - 24 * k, c.Height - 24 * k, 56 * k);
        c.Shadow(tile, Shadow, 8 * k, new Vector2(0, 5) * k);
        c.Fill(tile, Paint.Radial(new Vector2(100, 80) * k, 220 * k, Hex("#ffcf73"), Orange));
        c.Stroke(tile, 8f * k, Outline);
        var centre = c.Centre + new Vector2(-18, 4) * k;
        var body = Shape.Ellipse(centre, 70 * k, 46 * k);
        var tailBase = centre + new Vector2(58, 0) * k;
        var tail = Shape.Polygon(tailBase, tailBase + new Vector2(44, -40) * k, tailBase + new Vector2(44, 40) * k);
        var fish = body.Union(tail);
        c.Shadow(fish, Shadow, 8 * k, new Vector2(0, 6) * k);
        c.Fill(fish, Paint.Vertical(centre.Y - 50 * k, centre.Y + 50 * k, Hex("#f2a65a"), Hex("#b8642a")));
        c.Stroke(fish, 8f * k, Outline);
        for (var i = -1; i <= 1; i++)
        {
            var x = centre.X + (8 + i * 24f) * k;
            c.Fill(Shape.Capsule(new Vector2(x + 9 * k, centre.Y - 30 * k), new Vector2(x - 9 * k, centre.Y + 30 * k), 5f * k), Hex("#6b3a18"));
        }
        c.Fill(Shape.Circle(centre + new Vector2(-44, -10) * k, 8 * k), Outline);
        c.Fill(Shape.Circle(centre + new Vector2(-47, -13) * k, 3 * k), Color.White);
    }
}
