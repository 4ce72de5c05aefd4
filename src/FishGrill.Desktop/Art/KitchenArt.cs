/*
 * Paints the kitchen's furniture, appliances, effects and small icons, and registers them with an
 * ArtBook. Register is the public entry for the whole partial class and also calls RegisterFish
 * and RegisterRing, so one call adds all kitchen keys. Variants such as the ovens, fires, cards
 * and marks share a painter and differ only in the arguments that their lambdas pass. Animated
 * pictures are registered with Frames and read the canvas's Phase, each motion repeating after a
 * phase of 1 so that the loop closes. Within a painter, later shapes cover earlier ones.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>The kitchen's pictures: counter, slots, the three ovens, the air cleaner, pan, fire, marks and the fish popup's rows.</summary>
public static partial class KitchenArt
{
    /// <summary>
    /// Shared by the cleaner, pan, fires and shine. Their painters work from Phase and not from a
    /// frame number, so this count can change without touching them.
    /// </summary>
    private const int Frames = 4;

    public static void Register(ArtBook book)
    {
        book.Add("kitchen_counter", 720, 430, DrawCounter);
        // Slots, ovens and the cleaner share a canvas of 210 by 170, so one can replace another in
        // the same place without scaling.
        book.Add("kitchen_slot_empty", 210, 170, c => DrawSlot(c, Hex("#fff4dc80"), Hex("#c7793a")));
        book.Add("kitchen_slot_locked", 210, 170, c => DrawSlot(c, Hex("#6d5a4ccc"), Hex("#3e2f25")));
        book.Add("kitchen_slot_plus", 64, 64, DrawPlus);
        book.Add("kitchen_lock", 56, 64, DrawLock);
        // The last argument is the type that DrawOven uses to pick the feature, and it must match
        // the number in the key.
        book.Add("kitchen_oven_0", 210, 170, c => DrawOven(c, Hex("#b5462e"), Hex("#5b2418"), 0));
        book.Add("kitchen_oven_1", 210, 170, c => DrawOven(c, Hex("#7d93a8"), Hex("#3b4b5c"), 1));
        book.Add("kitchen_oven_2", 210, 170, c => DrawOven(c, Hex("#7fd1b9"), Hex("#2f7d69"), 2));
        book.Add("kitchen_cleaner", 210, 170, DrawCleaner, Frames);
        book.Add("kitchen_pan", 190, 70, DrawPan, Frames);
        book.Add("kitchen_fire_0", 170, 70, c => DrawFire(c, Hex("#ff5722"), Hex("#ffc107")), Frames);
        book.Add("kitchen_fire_1", 170, 70, c => DrawFire(c, Hex("#2979ff"), Hex("#80d8ff")), Frames);
        book.Add("kitchen_fire_2", 170, 70, c => DrawFire(c, Hex("#ff9800"), Hex("#fff176")), Frames);
        book.Add("kitchen_shine", 170, 110, DrawShine, Frames);
        book.Add("kitchen_mark_0", 40, 40, c => DrawMark(c, Hex("#ffd34d"), 0));
        book.Add("kitchen_mark_1", 40, 40, c => DrawMark(c, Hex("#5cc85a"), 1));
        book.Add("kitchen_mark_2", 40, 40, c => DrawMark(c, Hex("#ef5b4b"), 2));
        // The card's corners end 24 pixels in from the left and 28 up from the bottom, so a slice
        // of 30 keeps their curves out of the part that stretches.
        book.Add("kitchen_card", 136, 150, c => DrawCard(c, Cream), slice: 30);
        // Measures 12 pixels more than kitchen_card both ways, so its frame surrounds a card that
        // it is centred on.
        book.Add("kitchen_card_mark", 148, 162, DrawCardMark, slice: 34);
        book.Add("kitchen_row", 600, 114, c => DrawCard(c, Cream), slice: 30);
        book.Add("kitchen_row_locked", 600, 114, c => DrawCard(c, Hex("#d9cfc4")), slice: 30);
        book.Add("kitchen_taste_icon", 40, 40, DrawHeart);
        book.Add("kitchen_clock", 40, 40, DrawClock);
        book.Add("kitchen_gear", 52, 52, DrawGear);
        RegisterFish(book);
        RegisterRing(book);
    }

    /// <summary>
    /// Paints the front with its tile lines first, so that the worktop's shadow falls on it. The
    /// front starts at y 40, under the worktop that ends at 46, and so fills the space behind its
    /// rounded lower corners.
    /// </summary>
    private static void DrawCounter(ArtCanvas c)
    {
        var top = Shape.RoundedRect(0, 0, c.Width, 46, 10);
        var front = Shape.Rect(0, 40, c.Width, c.Height - 40);
        c.Fill(front, Paint.Vertical(40, c.Height, Hex("#a8b3bd"), Hex("#6f7b86")));
        for (var x = 0; x < c.Width; x += 60) c.Fill(Shape.Rect(x, 40, 2, c.Height - 40), Hex("#5b667055"));
        // Starts at 100, which is 60 below the front's top edge, so the first row of tiles is as
        // high as the others.
        for (var y = 100; y < c.Height; y += 60) c.Fill(Shape.Rect(0, y, c.Width, 2), Hex("#5b667055"));
        c.Shadow(top, Shadow, ShadowBlur, ShadowOffset);
        c.Fill(top, Paint.Vertical(0, 46, Wood, WoodDark));
        c.Stroke(top, OutlineWidth, Outline);
        c.Gloss(top, 6, 10);
    }

    /// <summary>
    /// The box keeps 8 pixels of margin, which leaves room for the edge's stroke. Both callers pass
    /// a see-through fill, so the counter shows through.
    /// </summary>
    private static void DrawSlot(ArtCanvas c, Color fill, Color edge)
    {
        var box = Shape.RoundedRect(8, 8, c.Width - 16, c.Height - 16, 22);
        c.Fill(box, fill);
        c.Stroke(box, 4, edge);
    }

    private static void DrawPlus(ArtCanvas c)
    {
        var ring = Shape.Circle(c.Centre, 28);
        c.Styled(ring, Paint.Vertical(4, 60, Shade(Green, 0.2f), Shade(Green, -0.15f)));
        c.Fill(Shape.RoundedRect(17, 29, 30, 7, 3).Union(Shape.RoundedRect(29, 17, 7, 30, 3)), Color.White);
    }

    private static void DrawLock(ArtCanvas c)
    {
        // The inner circle is taken away from the joined capsule and outer circle, which leaves a
        // ring. It is painted before the body, which starts at y 26 and hides the ring's lower
        // part, so that only the bow shows.
        c.Stroke(Shape.Capsule(new Vector2(18, 26), new Vector2(18, 18), 0).Union(Shape.Circle(new Vector2(28, 20), 12)).Subtract(Shape.Circle(new Vector2(28, 20), 7)), 5, Hex("#9e9e9e"));
        var body = Shape.RoundedRect(8, 26, 40, 32, 7);
        c.Styled(body, Paint.Vertical(26, 58, Gold, Shade(Gold, -0.3f)), 3);
        c.Fill(Shape.Circle(new Vector2(28, 40), 4), Outline);
    }

    /// <summary>An oven: body, grate and a feature that tells the three types apart (coals, knobs, a smoke hood).</summary>
    private static void DrawOven(ArtCanvas c, Color body, Color dark, int type)
    {
        // Box and grate follow the canvas width, but the features below are placed by plain
        // numbers for a width of 210, so another width would leave them off centre.
        var box = Shape.RoundedRect(14, 62, c.Width - 28, 96, 16);
        c.Shadow(box, Shadow, ShadowBlur, ShadowOffset);
        c.Fill(box, Paint.Vertical(62, 158, Shade(body, 0.12f), Shade(body, -0.2f)));
        c.Stroke(box, OutlineWidth, Outline);
        c.Gloss(box, 10, 12);
        // A grill grate over glowing embers, so the appliance reads as a grill even from across the counter.
        var grate = Shape.RoundedRect(18, 44, c.Width - 36, 28, 10);
        c.Styled(grate, Paint.Vertical(44, 72, Hex("#3a2a22"), Hex("#1c1411")), 3);
        c.Fill(Shape.RoundedRect(26, 52, c.Width - 52, 14, 6), Paint.Vertical(52, 66, Hex("#ff8f3a"), Hex("#b3261e")));
        // Eleven bars from x 30 to 170, painted after the embers so that the glow shows between
        // them.
        for (var x = 30; x < c.Width - 26; x += 14) c.Fill(Shape.RoundedRect(x, 47, 4, 22, 2), Paint.Vertical(47, 69, Hex("#e0e0e0"), Hex("#8d8d8d")));
        switch (type)
        {
            case 0:
                for (var i = 0; i < 5; i++) c.Fill(Shape.Circle(new Vector2(50 + 28 * i, 118), 9), Paint.Radial(new Vector2(50 + 28 * i, 118), 9, Hex("#ffab40"), Hex("#6d1b0f")));
                break;
            case 1:
                for (var i = 0; i < 3; i++)
                {
                    var at = new Vector2(60 + 45 * i, 120);
                    c.Styled(Shape.Circle(at, 11), Paint.Radial(at, 11, Hex("#eeeeee"), Hex("#9e9e9e")), 3);
                    c.Fill(Shape.Rect(at.X - 1.5f, at.Y - 9, 3, 9), Outline);
                }
                break;
            // Type 2 and any other value get the hood. Its lower edge at y 40 stays just above the
            // grate, which starts at 44.
            default:
                var hood = Shape.Polygon(new Vector2(40, 40), new Vector2(170, 40), new Vector2(150, 14), new Vector2(60, 14));
                c.Styled(hood, Paint.Vertical(10, 40, Hex("#e0f2f1"), Hex("#80cbc4")), 3);
                c.Fill(Shape.RoundedRect(50, 110, 110, 18, 8), Hex("#ffffff99"));
                break;
        }
        // Feet come last: they start at y 150 over the box and stick out 4 pixels below its edge
        // at 158.
        c.Fill(Shape.RoundedRect(30, 150, 24, 12, 4).Union(Shape.RoundedRect(c.Width - 54, 150, 24, 12, 4)), dark);
    }

    /// <summary>A tower cleaner whose fan turns through the frames, with a blue glow of clean air.</summary>
    private static void DrawCleaner(ArtCanvas c)
    {
        var body = Shape.RoundedRect(55, 10, 100, 150, 26);
        c.Shadow(body, Shadow, ShadowBlur, ShadowOffset);
        c.Fill(body, Paint.Vertical(10, 160, Hex("#fafafa"), Hex("#cfd8dc")));
        c.Stroke(body, OutlineWidth, Outline);
        c.Gloss(body, 10, 20);
        var centre = new Vector2(105, 70);
        c.Fill(Shape.Circle(centre, 38), Paint.Radial(centre, 38, Hex("#b3e5fc"), Hex("#4fc3f7")));
        // One blade reaches from the centre to 36 pixels out, inside the disc's radius of 38. The
        // loop adds copies turned by 120 and 240 degrees.
        var blades = Shape.Ellipse(centre + new Vector2(0, -18), 9, 18);
        for (var i = 1; i < 3; i++) blades = blades.Union(Shape.Ellipse(centre + new Vector2(0, -18), 9, 18).Rotate(120 * i, centre));
        // One full cycle turns the fan by 120 degrees, the angle between two blades, so the end of
        // the loop looks like its start. A phase of 0.25 gives 30 degrees. Another number of
        // blades needs another angle here.
        c.Fill(blades.Rotate(c.Phase * 120f, centre), Hex("#0277bd"));
        c.Fill(Shape.Circle(centre, 7), Outline);
        for (var i = 0; i < 3; i++) c.Fill(Shape.RoundedRect(75, 122 + 10 * i, 60, 4, 2), Hex("#90a4ae"));
    }

    /// <summary>A cast-iron pan with oil bubbles that pop and rise through the frames.</summary>
    private static void DrawPan(ArtCanvas c)
    {
        // Painted before the pan, whose right edge at x 156 covers the handle's inner end.
        var handle = Shape.Capsule(new Vector2(150, 36), new Vector2(186, 30), 6);
        c.Styled(handle, Hex("#5d4037"), 3);
        var pan = Shape.Ellipse(new Vector2(80, 38), 76, 28);
        c.Shadow(pan, Shadow, 6, new Vector2(0, 4));
        c.Fill(pan, Paint.Radial(new Vector2(80, 38), 76, Hex("#4f4f4f"), Hex("#1f1f1f")));
        c.Stroke(pan, 4, Outline);
        c.Fill(Shape.Ellipse(new Vector2(80, 36), 62, 20), Hex("#e0a84a55"));
        for (var i = 0; i < 5; i++)
        {
            // The offset of 0.23 keeps the bubbles out of step, and the remainder sends each one
            // back to the start. At phase 0.75 bubble 2 gets 1.21, so t is 0.21: it sits at y 41
            // with a radius of about 4.6. Over a cycle each rises 14 pixels and shrinks from 5
            // towards 3.
            var t = (c.Phase + i * 0.23f) % 1f;
            c.Fill(Shape.Circle(new Vector2(30 + 24 * i, 44 - 14 * t), 3 + 2 * (1 - t)), Hex("#fff8e1aa"));
        }
    }

    /// <summary>Flame tongues that flicker from frame to frame.</summary>
    private static void DrawFire(ArtCanvas c, Color outer, Color inner)
    {
        for (var i = 0; i < 6; i++)
        {
            var x = 18 + 27 * i;
            // Height swings between 26 and 42; the offset of 0.37 per tongue keeps neighbours at
            // different heights.
            var h = 26 + 16 * MathF.Abs(MathF.Sin((c.Phase + i * 0.37f) * MathF.PI * 2f));
            // The centre sits half the height above the base, so the flame's foot stays 4 pixels
            // from the canvas edge while only its tip moves. The inner flame below keeps the same
            // foot at 0.6 of the height.
            var flame = Shape.Ellipse(new Vector2(x, c.Height - h * 0.5f - 4), 13, h * 0.5f);
            c.Fill(flame, Paint.Vertical(c.Height - h - 4, c.Height, WithAlpha(outer, 0.9f), WithAlpha(inner, 0.95f)));
            c.Fill(Shape.Ellipse(new Vector2(x, c.Height - h * 0.3f - 4), 6, h * 0.3f), WithAlpha(inner, 0.9f));
        }
    }

    /// <summary>Star sparkles that pulse: the fish is at its best.</summary>
    private static void DrawShine(ArtCanvas c)
    {
        Vector2[] spots = [new(30, 30), new(140, 24), new(150, 86), new(24, 84), new(86, 14)];
        for (var i = 0; i < spots.Length; i++)
        {
            // Runs from 0 to 1, which gives radii of 6 to 16. Five stars with offsets of 0.2
            // spread evenly over the cycle, so they don't all fade at once.
            var pulse = 0.5f + 0.5f * MathF.Sin((c.Phase + i * 0.2f) * MathF.PI * 2f);
            var r = 6 + 10 * pulse;
            // A quarter turn per cycle brings a four-pointed star back onto itself, so the loop
            // shows no jump.
            c.Fill(Shape.Star(spots[i], r, r * 0.3f, 4, c.Phase * 90f), Hex("#fffde7"));
            c.Fill(Shape.Circle(spots[i], r * 0.35f), Hex("#ffeb3b"));
        }
    }

    /// <summary>The front side's result badge: a dash for rare, a star for best, a cross for burnt.</summary>
    private static void DrawMark(ArtCanvas c, Color colour, int kind)
    {
        var disc = Shape.Circle(c.Centre, 17);
        c.Styled(disc, colour, 3);
        // The kind is told by shape as well as colour. Anything but 0 and 1 gives the cross, and
        // each caller must pass the colour that belongs to the kind.
        var symbol = kind switch
        {
            0 => Shape.RoundedRect(11, 17, 18, 6, 3),
            1 => Shape.Star(c.Centre, 11, 5, 5),
            _ => Shape.Capsule(new Vector2(13, 13), new Vector2(27, 27), 3).Union(Shape.Capsule(new Vector2(27, 13), new Vector2(13, 27), 3)),
        };
        c.Fill(symbol, Color.White);
    }

    private static void DrawCard(ArtCanvas c, Color fill)
    {
        // Takes its size from the canvas, so the small card and the wide rows can share it. It
        // leaves 4 pixels above and 8 below, where the shadow falls.
        var card = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 12, 20);
        c.Shadow(card, Shadow, 8, new Vector2(0, 5));
        c.Fill(card, Paint.Vertical(4, c.Height, fill, Shade(fill, -0.08f)));
        c.Stroke(card, OutlineWidth, Outline);
    }

    private static void DrawCardMark(ArtCanvas c) => c.Stroke(Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 8, 24), 6, Gold);

    private static void DrawHeart(ArtCanvas c)
    {
        // The triangle's top corners at x 6 and 34 lie almost on the circles' edges at y 19 (14
        // less 8.06 is 5.94), so the outline passes from curve to straight side without a step.
        var heart = Shape.Circle(new Vector2(14, 15), 9).Union(Shape.Circle(new Vector2(26, 15), 9)).Union(Shape.Polygon(new Vector2(6, 19), new Vector2(34, 19), new Vector2(20, 35)));
        c.Styled(heart, Paint.Vertical(6, 35, Hex("#ff8a80"), Red), 3);
    }

    private static void DrawClock(ArtCanvas c)
    {
        var face = Shape.Circle(c.Centre, 16);
        c.Styled(face, Paint.Vertical(4, 36, Cream, Shade(Cream, -0.15f)), 3);
        // The hands differ in length, 10 straight up and about 7.6 to the lower right, so the face
        // still reads as a clock at 40 pixels.
        c.Fill(Shape.Capsule(c.Centre, c.Centre + new Vector2(0, -10), 2).Union(Shape.Capsule(c.Centre, c.Centre + new Vector2(7, 3), 2)), Outline);
    }

    /// <summary>A cog on a round button: the item's settings.</summary>
    private static void DrawGear(ArtCanvas c)
    {
        var button = Shape.Circle(c.Centre, 23);
        c.Shadow(button, Shadow, 4, new Vector2(0, 2));
        c.Styled(button, Paint.Vertical(2, 50, Hex("#ffffff"), Hex("#cfd8dc")), 3);
        // Eight points from radius 11 to 15 form the teeth, and the circle of 12 evens out the
        // gaps. The hole must be cut last, since joining the circle afterwards would fill it
        // again; the button shows through it.
        var cog = Shape.Star(c.Centre, 15, 11, 8, 0f).Union(Shape.Circle(c.Centre, 12)).Subtract(Shape.Circle(c.Centre, 5));
        c.Fill(cog, Hex("#546e7a"));
    }
}
