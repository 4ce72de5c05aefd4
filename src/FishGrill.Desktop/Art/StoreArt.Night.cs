using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

// The evening of the three night themes: a dusky wash over their room with its own lights, laid over the scenery
// in place of the plain night overlay. Drawn at half size: glows lose nothing by being stretched.
public static partial class StoreArt
{
    private const int NightWidth = 360;
    private const int NightHeight = 640;
    /// <summary>The room ends behind the counter; the kitchen below keeps its own light.</summary>
    private const float RoomBottom = 395f;

    private static void RegisterNightRooms(ArtBook book)
    {
        // Only the theme in use is ever shown, and not at start.
        book.Add("bg_theme17_night", NightWidth, NightHeight, DrawLanternNight, onFirstUse: true);
        book.Add("bg_theme18_night", NightWidth, NightHeight, DrawFestivalNight, onFirstUse: true);
        book.Add("bg_theme19_night", NightWidth, NightHeight, DrawNeonNight, onFirstUse: true);
    }

    private static void Dusk(ArtCanvas c, Color top, Color bottom) =>
        c.Fill(Shape.Rect(0, 0, c.Width, RoomBottom), Paint.Vertical(0, RoomBottom, top, bottom));

    private static void Glow(ArtCanvas c, Vector2 at, float radius, Color colour) =>
        c.Fill(Shape.Circle(at, radius), Paint.Radial(at, radius, WithAlpha(colour, 0.55f), WithAlpha(colour, 0f)));

    /// <summary>Red and amber lanterns strung across the wall, each a pool of warm light.</summary>
    private static void DrawLanternNight(ArtCanvas c)
    {
        Dusk(c, Hex("#140a24e6"), Hex("#2a1530b3"));
        Glow(c, new Vector2(180, 180), 110, Hex("#ffb45c"));
        Color[] colours = [Hex("#e53935"), Hex("#ff8f00")];
        // One string along the top of the wall: a lower one would hang behind the clients' heads.
        const float y = 118f;
        c.Fill(Shape.Capsule(new Vector2(0, y - 10), new Vector2(c.Width, y - 10), 0.8f), Outline);
        for (var i = 0; i < 6; i++)
        {
            var at = new Vector2(18 + i * 65, y + (i % 2) * 6);
            var colour = colours[i % colours.Length];
            Glow(c, at, 34, colour);
            c.Fill(Shape.Ellipse(at, 11, 14), Paint.Radial(at - new Vector2(3, 4), 16, Shade(colour, 0.5f), colour));
            c.Fill(Shape.RoundedRect(at.X - 6, at.Y - 17, 12, 4, 1.5f), Hex("#3b2a1a"));
            c.Fill(Shape.RoundedRect(at.X - 6, at.Y + 13, 12, 4, 1.5f), Hex("#3b2a1a"));
        }
    }

    /// <summary>A string of green, red and gold bulbs along the top of the wall, and snow drifting past.</summary>
    private static void DrawFestivalNight(ArtCanvas c)
    {
        Dusk(c, Hex("#08122ce6"), Hex("#1a2a52b3"));
        Glow(c, new Vector2(180, 180), 100, Hex("#bfe0ff"));
        Color[] bulbs = [Hex("#5cc85a"), Hex("#ef5b4b"), Hex("#ffd23c")];
        const float span = 90f, y = 105f;
        for (var x0 = 0f; x0 < c.Width; x0 += span)
        {
            Vector2 At(float t) => new(x0 + t * span, y + 14f * 4f * t * (1 - t));
            for (var i = 0; i < 10; i++) c.Fill(Shape.Capsule(At(i / 10f), At((i + 1) / 10f), 0.8f), Outline);
            for (var b = 1; b <= 3; b++)
            {
                var at = At(b / 4f) + new Vector2(0, 5);
                var colour = bulbs[(int)(x0 / span + b) % bulbs.Length];
                Glow(c, at, 14, colour);
                c.Fill(Shape.Ellipse(at, 3.5f, 4.5f), colour);
            }
        }
        for (var i = 0; i < 40; i++)
            c.Fill(Shape.Circle(new Vector2((i * 67 + i * i * 13) % c.Width, (i * 131 + i * i * 29) % RoomBottom), 1.2f + i % 3 * 0.6f), Hex("#ffffffcc"));
    }

    /// <summary>Pink and blue neon tubes framing the wall, humming over a violet dusk.</summary>
    private static void DrawNeonNight(ArtCanvas c)
    {
        Dusk(c, Hex("#0e0622e6"), Hex("#240c34b3"));
        Glow(c, new Vector2(180, 180), 110, Hex("#b86bff"));
        void Tube(Shape tube, Color colour)
        {
            c.Shadow(tube.Edge(3), WithAlpha(colour, 0.8f), 8, Vector2.Zero);
            c.Stroke(tube, 2.5f, Shade(colour, 0.5f));
        }
        Tube(Shape.RoundedRect(10, 70, c.Width - 20, 210, 18), Hex("#ff2d95"));
        Tube(Shape.RoundedRect(22, 82, c.Width - 44, 186, 12), Hex("#4bd1ff"));
        foreach (var x in new[] { 40f, 320f })
        {
            Tube(Shape.Star(new Vector2(x, 40), 10, 4, 5), Hex("#ffe27a"));
        }
        Tube(Shape.Capsule(new Vector2(60, 300), new Vector2(300, 300), 2f), Hex("#ff2d95"));
    }
}
