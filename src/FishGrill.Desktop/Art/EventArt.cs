using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>Pictures of the timed events: the fever flames around the screen, the present and the rating stars.</summary>
public static class EventArt
{
    private static readonly Color FlameRed = Hex("#ff3d1f");
    private static readonly Color FlameOrange = Hex("#ff8a1f");
    private static readonly Color FlameYellow = Hex("#ffe066");

    public static void Register(ArtBook book)
    {
        // Drawn at a quarter of the canvas and stretched over it: the flames are soft, so they scale well.
        book.Add("fever_frame", 180, 320, DrawFeverFrame);
        book.Add("present_box", 96, 96, DrawPresent);
        book.Add("rating_stars", 400, 96, DrawStars);
    }

    /// <summary>A warm glow hugging every edge, with tongues of fire rising up both sides; the middle stays clear.</summary>
    private static void DrawFeverFrame(ArtCanvas c)
    {
        var w = c.Width;
        var h = c.Height;
        var ring = Shape.Rect(-20, -20, w + 40, h + 40).Subtract(Shape.RoundedRect(8, 8, w - 16, h - 16, 18));
        c.Shadow(ring, Hex("#ff4a1ad0"), 9, Vector2.Zero);
        c.Shadow(ring, Hex("#ffc24a80"), 3, Vector2.Zero);
        for (var i = 0; i < 8; i++)
        {
            var y = 48 + i * 38f;
            var height = 34 + (i * 5 % 3) * 8f;
            Flame(c, new Vector2(7, y), height, 1);
            Flame(c, new Vector2(w - 7, y + 19), height - 4, -1);
        }
    }

    /// <summary>One tongue of fire: a round foot, a body that flickers sideways and a pointed tip; a yellow core inside.</summary>
    private static void Flame(ArtCanvas c, Vector2 root, float height, int lean)
    {
        var width = height * 0.46f;
        c.Fill(Tongue(root, width, height, lean), Paint.Linear(root, root - new Vector2(0, height), Hex("#ff7a1f"), Hex("#ff2d1aa0")));
        var core = root + new Vector2(lean * width * 0.06f, -width * 0.05f);
        c.Fill(Tongue(core, width * 0.55f, height * 0.58f, lean), Paint.Linear(core, core - new Vector2(0, height * 0.58f), Hex("#fff3a6"), Hex("#ffb52e")));
    }

    private static Shape Tongue(Vector2 root, float width, float height, int lean)
    {
        var half = width / 2f;
        var body = Shape.Polygon(
            root + new Vector2(-half, -half * 0.6f),
            root + new Vector2(lean * half * 0.2f - half * 0.9f, -height * 0.5f),
            root + new Vector2(lean * half * 1.1f, -height),
            root + new Vector2(lean * half * 0.5f + half * 0.7f, -height * 0.45f),
            root + new Vector2(half, -half * 0.6f));
        return body.Union(Shape.Circle(root - new Vector2(0, half * 0.55f), half));
    }

    /// <summary>A red present with a gold ribbon and a big bow.</summary>
    private static void DrawPresent(ArtCanvas c)
    {
        var box = Shape.RoundedRect(14, 42, 68, 46, 6);
        var lid = Shape.RoundedRect(8, 30, 80, 16, 5);
        c.Styled(box, Paint.Vertical(42, 88, Shade(Red, 0.1f), Shade(Red, -0.2f)), 3.5f);
        c.Styled(lid, Paint.Vertical(30, 46, Shade(Red, 0.3f), Red), 3.5f);
        var ribbon = Shape.Rect(41, 30, 14, 58);
        c.Fill(ribbon.Intersect(box.Union(lid)), Paint.Vertical(30, 88, Shade(Gold, 0.3f), Gold));
        c.Stroke(ribbon.Intersect(box.Union(lid)), 2f, Outline);
        var bow = Shape.Ellipse(new Vector2(34, 22), 14, 9).Rotate(-20, new Vector2(34, 22))
            .Union(Shape.Ellipse(new Vector2(62, 22), 14, 9).Rotate(20, new Vector2(62, 22)));
        c.Styled(bow, Paint.Vertical(12, 32, Shade(Gold, 0.4f), Gold), 3f);
        c.Styled(Shape.Circle(new Vector2(48, 26), 7), Gold, 3f);
        c.Gloss(lid, 3, 5);
    }

    /// <summary>Five golden stars in a gentle arc.</summary>
    private static void DrawStars(ArtCanvas c)
    {
        for (var i = 0; i < 5; i++)
        {
            var centre = new Vector2(48 + i * 76, 52 - (i == 2 ? 8 : i is 1 or 3 ? 4 : 0));
            var radius = i == 2 ? 40f : 34f;
            var star = Shape.Star(centre, radius, radius * 0.45f, 5);
            c.Styled(star, Paint.Radial(centre - new Vector2(8, 10), radius * 1.3f, Hex("#fff1a0"), Gold), 3.5f);
        }
    }
}
