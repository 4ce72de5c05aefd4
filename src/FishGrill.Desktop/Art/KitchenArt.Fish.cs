/*
 * Paints each fish type raw, golden and burnt from one row of the Looks table. RegisterFish adds
 * three keys per row, and DrawFish does the work: it scales the body, cooks the colours, gets one
 * joined outline from Silhouette and layers markings, grill or char marks and the eye on it.
 * Doneness is a plain number throughout: 0 raw, 1 golden, 2 burnt. The markings are placed as
 * fractions of the half sizes rx and ry, so they follow each body, and every fish has its head on
 * the left.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

public static partial class KitchenArt
{
    /// <summary>
    /// Read only for Body.Fish: the flat fish gets a round tail whatever its row says, and eel and
    /// squid are shaped without TailShape.
    /// </summary>
    private enum Tail { Fork, Round, Sickle, None }

    /// <summary>
    /// Picks the branch in Silhouette and the place of the eye in DrawEye, so a new kind of body
    /// needs a look at both.
    /// </summary>
    private enum Body { Fish, Eel, Squid, Flat }

    /// <summary>Looks of one fish type: size of the body, colours, tail and markings.</summary>
    private sealed record FishLook(float Length, float Height, string Back, string Belly, Tail Tail, Body Body = Body.Fish, string? Marks = null, bool Spots = false);

    // By fish index 1..16; each type has its own outline and colours so the kinds read apart at a glance.
    private static readonly FishLook[] Looks =
    [
        new(0.85f, 0.8f, "#2e7d9a", "#dfeef2", Tail.Fork, Marks: "#173f52"),
        new(1.0f, 0.55f, "#4a6fa5", "#e8eef7", Tail.Fork),
        new(0.8f, 0.9f, "#e0b526", "#fff3c4", Tail.Round),
        new(0.82f, 0.7f, "#8fa3b3", "#f1f4f6", Tail.Fork),
        new(0.9f, 0.85f, "#f08a62", "#ffe0d2", Tail.Fork, Spots: true),
        new(0.75f, 0.75f, "#7f8f3a", "#f0f2c8", Tail.Round, Marks: "#f5c518"),
        new(0.85f, 0.8f, "#6f8a55", "#f8d9d9", Tail.Round, Marks: "#e57373", Spots: true),
        new(0.92f, 0.8f, "#3f6fb5", "#eef3fa", Tail.Fork, Marks: "#f7d23a"),
        new(0.78f, 1.0f, "#e57f8d", "#ffe6ea", Tail.Round),
        new(1.2f, 0.35f, "#6b4f2a", "#c9b27a", Tail.None, Body.Eel),
        new(0.8f, 0.9f, "#f3d2c1", "#fff1ea", Tail.None, Body.Squid, Spots: true),
        new(1.2f, 0.3f, "#c6ced6", "#f7f9fb", Tail.None, Body.Eel),
        new(0.8f, 1.0f, "#9c7b5b", "#e8d9c5", Tail.Round, Body.Flat, Spots: true),
        new(0.85f, 0.95f, "#f2a65a", "#ffe9d0", Tail.Round, Marks: "#ffffff"),
        new(0.8f, 1.0f, "#d84343", "#ffd6d6", Tail.Round),
        new(1.0f, 0.95f, "#1f3f75", "#dfe6f0", Tail.Sickle, Marks: "#f2c230"),
    ];

    /// <summary>
    /// Colour that golden skin is mixed towards, and the lightness that Cooked measures raw skin
    /// against.
    /// </summary>
    private static readonly Color Golden = Hex("#d98b2b");
    private static readonly Color Char = Hex("#3a2012");

    /// <summary>Three looks per type: raw, golden (the key the catalogue shows) and burnt.</summary>
    private static void RegisterFish(ArtBook book)
    {
        // The row's place gives the key: index 0 becomes fish_1_raw, fish_1 and fish_1_burnt.
        // Putting a row in the middle would shift the look of all later fish, so new types belong
        // at the end.
        for (var i = 0; i < Looks.Length; i++)
        {
            // Declared inside the loop so that each painter captures its own row, even if it runs
            // after the loop has ended.
            var look = Looks[i];
            var n = i + 1;
            book.Add($"fish_{n}_raw", 180, 96, c => DrawFish(c, look, 0));
            book.Add($"fish_{n}", 180, 96, c => DrawFish(c, look, 1));
            book.Add($"fish_{n}_burnt", 180, 96, c => DrawFish(c, look, 2));
        }
    }

    /// <summary>Doneness shows in colour and shape: glossy raw, golden with grill marks, dark, shrunk and charred.</summary>
    private static void DrawFish(ArtCanvas c, FishLook look, int doneness)
    {
        var shrink = doneness == 2 ? 0.9f : 1f;
        // Left of the canvas middle at 90, to leave room for the tail. The longest eel still fits,
        // from about x 4 to 159.
        var centre = new Vector2(78, 50);
        // For fish 1 raw, 62 * 0.85 gives 52.7 and 30 * 0.8 gives 24; burnt they shrink to about
        // 47.4 and 21.6.
        var rx = 62f * look.Length * shrink;
        var ry = 30f * look.Height * shrink;
        var back = Cooked(Hex(look.Back), doneness);
        var belly = Cooked(Hex(look.Belly), doneness);
        var body = Silhouette(look, centre, rx, ry);
        c.Shadow(body, Shadow, 6, new Vector2(0, 4));
        c.Fill(body, Paint.Vertical(centre.Y - ry, centre.Y + ry, back, belly));
        // Type marks show on raw skin only. Spots stay at all stages and take their colour from
        // the cooked back, so they darken along with it.
        if (look.Marks != null && doneness == 0) DrawMarks(c, look, centre, rx, ry, Hex(look.Marks));
        if (look.Spots) DrawSpots(c, centre, rx, ry, Shade(back, -0.3f));
        if (doneness == 1) DrawGrillMarks(c, centre, rx, ry);
        if (doneness == 2) DrawChar(c, centre, rx, ry);
        // The outline goes over the fill and the markings to give a clean edge; the eye follows so
        // that nothing covers it.
        c.Stroke(body, 3.5f, Outline);
        if (doneness == 0) c.Gloss(Shape.Ellipse(centre, rx * 0.8f, ry * 0.7f), 4, ry * 0.5f);
        DrawEye(c, look, centre, rx, ry, doneness);
    }

    /// <summary>The back colour of every fish type (for the palette check).</summary>
    internal static IEnumerable<Color> FishBacks => Looks.Select(l => Hex(l.Back));

    /// <summary>
    /// Gives the skin colour for a doneness; values other than 1 and 2 return it unchanged. Back
    /// and belly are cooked apart and may move in opposite directions. Golden's luma is about 151:
    /// fish 1's back, at about 105, is lightened by 0.3, while its belly, at about 234, is darkened
    /// by 0.12.
    /// </summary>
    internal static Color Cooked(Color raw, int doneness) => doneness switch
    {
        // Cooking moves the lightness away from the raw skin's (darker for a light skin, lighter for a dark one), so
        // medium never reads as still raw, in any colour vision.
        1 => Shade(Mix(raw, Golden, 0.7f), Luma(raw) >= Luma(Golden) ? -0.12f : 0.3f),
        2 => Mix(raw, Char, 0.85f),
        _ => raw,
    };

    /// <summary>
    /// The weights add up to 1, so the result stays within 0 to 255.
    /// </summary>
    private static float Luma(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    /// <summary>
    /// Expects t from 0 to 1, which keeps each channel between its two inputs and so within a byte.
    /// Fractions are cut off, not rounded: 46 towards 58 at 0.85 is 56.2 and gives 56. Alpha comes
    /// from the first colour.
    /// </summary>
    private static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), a.A);

    /// <summary>
    /// Joins all parts into one shape, so that shadow, gradient and outline treat the fish as a
    /// whole.
    /// </summary>
    private static Shape Silhouette(FishLook look, Vector2 centre, float rx, float ry)
    {
        // Short of the body's end at rx, so the tail always overlaps the body.
        var tailX = centre.X + rx * 0.9f;
        switch (look.Body)
        {
            case Body.Eel:
                var eel = Shape.Capsule(new Vector2(centre.X - rx * 0.85f, centre.Y), new Vector2(centre.X + rx * 0.95f, centre.Y + ry * 0.4f), ry);
                return eel.Union(Shape.Polygon(new Vector2(centre.X - rx * 0.2f, centre.Y - ry), new Vector2(centre.X + rx, centre.Y - ry * 0.2f), new Vector2(centre.X + rx * 0.9f, centre.Y - ry * 1.5f)));
            case Body.Squid:
                var mantle = Shape.Ellipse(new Vector2(centre.X + rx * 0.25f, centre.Y), rx * 0.75f, ry * 0.8f)
                    .Union(Shape.Polygon(new Vector2(centre.X + rx * 0.85f, centre.Y - ry * 0.9f), new Vector2(centre.X + rx * 1.25f, centre.Y), new Vector2(centre.X + rx * 0.85f, centre.Y + ry * 0.9f)));
                // Five arms start 0.3 ry apart, and their ends fan out by -8, -4, 0, 4 and 8
                // pixels. They point left, with the mantle's fin on the right.
                for (var i = 0; i < 5; i++)
                {
                    var y = centre.Y - ry * 0.6f + ry * 0.3f * i;
                    mantle = mantle.Union(Shape.Capsule(new Vector2(centre.X - rx * 0.4f, y), new Vector2(centre.X - rx * 1.05f, y + (i - 2) * 4), 4));
                }
                return mantle;
            case Body.Flat:
                return Shape.Ellipse(centre, rx, ry).Union(TailShape(Tail.Round, tailX, centre.Y, ry));
            default:
                return Shape.Ellipse(centre, rx, ry).Union(TailShape(look.Tail, tailX, centre.Y, ry))
                    .Union(Shape.Polygon(new Vector2(centre.X - rx * 0.2f, centre.Y - ry * 0.9f), new Vector2(centre.X + rx * 0.35f, centre.Y - ry * 0.9f), new Vector2(centre.X + rx * 0.1f, centre.Y - ry * 1.45f)));
        }
    }

    /// <summary>
    /// Height follows ry, but the reach to the right is in fixed pixels, so a burnt fish's tail
    /// gets lower, not shorter. The last arm returns a dot that vanishes inside the body, so the
    /// caller can join the result without a check.
    /// </summary>
    private static Shape TailShape(Tail tail, float x, float y, float ry) => tail switch
    {
        Tail.Fork => Shape.Polygon(new Vector2(x - 6, y), new Vector2(x + 30, y - ry * 0.95f), new Vector2(x + 18, y), new Vector2(x + 30, y + ry * 0.95f)),
        Tail.Sickle => Shape.Polygon(new Vector2(x - 6, y), new Vector2(x + 34, y - ry * 1.3f), new Vector2(x + 14, y), new Vector2(x + 34, y + ry * 1.3f)),
        Tail.Round => Shape.Ellipse(new Vector2(x + 14, y), 18, ry * 0.75f),
        _ => Shape.Circle(new Vector2(x, y), 1),
    };

    private static void DrawMarks(ArtCanvas c, FishLook look, Vector2 centre, float rx, float ry, Color colour)
    {
        // Finds the striped type by the exact text of its back colour. Whoever changes that colour
        // in the table must change it here too, or the fish gets the single line along its side
        // instead.
        if (look.Back == "#2e7d9a")
        {
            for (var i = 0; i < 5; i++) c.Fill(Shape.Capsule(new Vector2(centre.X - rx * 0.4f + i * rx * 0.25f, centre.Y - ry * 0.9f), new Vector2(centre.X - rx * 0.3f + i * rx * 0.25f, centre.Y - ry * 0.2f), 2.5f), colour);
            return;
        }
        c.Fill(Shape.Capsule(new Vector2(centre.X - rx * 0.6f, centre.Y), new Vector2(centre.X + rx * 0.85f, centre.Y), ry * 0.12f), WithAlpha(colour, 0.85f));
    }

    private static void DrawSpots(ArtCanvas c, Vector2 centre, float rx, float ry, Color colour)
    {
        // Three columns by two rows: the remainder gives the column and the whole-number division
        // the row. For i = 4 both are 1, so the spot sits at the centre's x, 0.05 ry below the
        // middle.
        for (var i = 0; i < 6; i++) c.Fill(Shape.Circle(new Vector2(centre.X - rx * 0.3f + (i % 3) * rx * 0.3f, centre.Y - ry * 0.45f + (i / 3) * ry * 0.5f), 3), WithAlpha(colour, 0.8f));
    }

    private static void DrawGrillMarks(ArtCanvas c, Vector2 centre, float rx, float ry)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = centre.X - rx * 0.45f + i * rx * 0.45f;
            c.Fill(Shape.Capsule(new Vector2(x - 8, centre.Y + ry * 0.6f), new Vector2(x + 8, centre.Y - ry * 0.6f), 3), Hex("#6b3a12cc"));
        }
    }

    /// <summary>
    /// Spot places are fractions of the half sizes; their radius grows with the distance from the
    /// middle, from 5.3 to 7.1. The grey stroke starts 4 pixels above the back, like a wisp of
    /// smoke.
    /// </summary>
    private static void DrawChar(ArtCanvas c, Vector2 centre, float rx, float ry)
    {
        Vector2[] spots = [new(-0.4f, -0.2f), new(0.1f, 0.3f), new(0.45f, -0.3f), new(-0.1f, -0.5f), new(0.7f, 0.2f)];
        foreach (var s in spots) c.Fill(Shape.Circle(new Vector2(centre.X + s.X * rx, centre.Y + s.Y * ry), 5 + 3 * MathF.Abs(s.X)), Hex("#120804dd"));
        c.Stroke(Shape.Capsule(new Vector2(centre.X + rx * 0.1f, centre.Y - ry - 4), new Vector2(centre.X + rx * 0.2f, centre.Y - ry - 16), 2), 2, Hex("#9e9e9ecc"));
    }

    private static void DrawEye(ArtCanvas c, FishLook look, Vector2 centre, float rx, float ry, int doneness)
    {
        var at = look.Body == Body.Squid
            ? new Vector2(centre.X - rx * 0.25f, centre.Y - ry * 0.2f)
            : new Vector2(centre.X - rx * 0.68f, centre.Y - ry * (look.Body == Body.Flat ? 0.45f : 0.22f));
        // The floor of 4 keeps the eye readable on thin bodies: a raw eel with ry 10.5 would
        // otherwise get 2.3, while ry 30 gives 6.6.
        var r = Math.Max(4f, ry * 0.22f);
        switch (doneness)
        {
            case 0:
                c.Fill(Shape.Circle(at, r), Color.White);
                c.Fill(Shape.Circle(at, r * 0.55f), Outline);
                c.Fill(Shape.Circle(at - new Vector2(r * 0.25f, r * 0.25f), r * 0.2f), Color.White);
                break;
            case 1:
                c.Fill(Shape.Circle(at, r), Hex("#f3ead2"));
                c.Fill(Shape.Circle(at, r * 0.35f), Hex("#8d6e63"));
                break;
            // Burnt, and any value other than 0 and 1, gets a cross in place of the eye.
            default:
                c.Fill(Shape.Capsule(at - new Vector2(r, r), at + new Vector2(r, r), 1.8f).Union(Shape.Capsule(at + new Vector2(-r, r), at + new Vector2(r, -r), 1.8f)), Hex("#000000"));
                break;
        }
    }
}
