/*
 * Paints the wall decorations and registers them under names starting with "store_decor_".
 * RegisterDecor walks the Decorations table and hands the book one drawing method per entry, all
 * with the same canvas size. The drawing methods work in fixed pixels and layer back to front,
 * often hiding string ends, stems or joints under a shape drawn later, so reordering calls can
 * expose them. Shelf, Nail and FishMotif are the pieces they share.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

// The wall decorations, 170 x 250 each; a theme hangs one either side of the window.
public static partial class StoreArt
{
    private const int DecorWidth = 170;
    private const int DecorHeight = 250;

    /// <summary>
    /// The name is the tail of the registered key: "menu" becomes "store_decor_menu". Renaming an
    /// entry therefore changes the key by which its picture is found. A new decoration needs only a
    /// method and a row here.
    /// </summary>
    private static readonly (string Name, Action<ArtCanvas> Draw)[] Decorations =
    [
        ("menu", DrawMenuBoard), ("shelf", DrawJarShelf), ("clock", DrawClock), ("fishframe", DrawFishFrame), ("plant", DrawHangingPlant),
        ("lantern", DrawLanterns), ("sakura", DrawSakuraScroll), ("shell", DrawShellBoard), ("wreath", DrawWreath), ("cactus", DrawCactusShelf),
        ("umbrella", DrawUmbrella), ("maple", DrawMapleGarland), ("crest", DrawCrest), ("stars", DrawStarChart), ("neon", DrawNeonSign),
    ];

    private static void RegisterDecor(ArtBook book)
    {
        foreach (var (name, draw) in Decorations) book.Add("store_decor_" + name, DecorWidth, DecorHeight, draw);
    }

    /// <summary>
    /// Takes y as the top of the board, which is 16 high, so anything standing on it must have its
    /// bottom edge at that y.
    /// </summary>
    private static void Shelf(ArtCanvas c, float y) =>
        c.Styled(Shape.RoundedRect(8, y, c.Width - 16, 16, 5), Paint.Vertical(y, y + 16, Wood, WoodDark), 3);

    private static void Nail(ArtCanvas c, Vector2 at) => c.Styled(Shape.Circle(at, 5), Hex("#b0b6bb"), 2);

    /// <summary>
    /// Draws a fish facing left. The centre is that of the body, and length is a scale rather than
    /// the full extent: the body reaches 0.55 of it to the left and the tail 0.8 to the right. With
    /// length 54 the fish is about 73 pixels long.
    /// </summary>
    private static void FishMotif(ArtCanvas c, Vector2 centre, float length, Color colour)
    {
        var body = Shape.Ellipse(centre, length * 0.55f, length * 0.32f);
        // The tail starts at 0.42 of the length, inside the body's 0.55, so the union has no gap.
        var tail = Shape.Polygon(centre + new Vector2(length * 0.42f, 0), centre + new Vector2(length * 0.8f, -length * 0.3f), centre + new Vector2(length * 0.8f, length * 0.3f));
        c.Fill(body.Union(tail), colour);
        c.Fill(Shape.Circle(centre + new Vector2(-length * 0.28f, -length * 0.06f), length * 0.07f), Outline);
    }

    private static void DrawMenuBoard(ArtCanvas c)
    {
        var board = Shape.RoundedRect(24, 40, 122, 150, 12);
        c.Styled(board, Paint.Vertical(40, 190, Wood, WoodDark));
        c.Fill(Shape.RoundedRect(36, 52, 98, 126, 8), Hex("#2f4a3a"));
        FishMotif(c, new Vector2(80, 84), 30, Hex("#ffd27a"));
        // Rows sit at y = 118, 138 and 158, and their right ends step back to x = 118, 104 and 90,
        // like lines of writing of uneven length.
        for (var i = 0; i < 3; i++) c.Fill(Shape.Capsule(new Vector2(50, 118 + i * 20), new Vector2(118 - i * 14, 118 + i * 20), 3), Hex("#f5f0e0cc"));
    }

    private static void DrawJarShelf(ArtCanvas c)
    {
        Shelf(c, 170);
        Color[] jars = [Hex("#ffb45c"), Hex("#7fd0c4"), Hex("#ef8b7b")];
        for (var i = 0; i < jars.Length; i++)
        {
            var x = 22 + i * 44;
            // Heights alternate 52, 42, 52. Subtracting the height from 170 keeps the bases level
            // on the shelf whatever the height; the lid then overlaps the top 4 pixels of the jar.
            var h = 52 - i % 2 * 10;
            c.Styled(Shape.RoundedRect(x, 170 - h, 36, h, 8), jars[i], 3);
            c.Fill(Shape.RoundedRect(x - 2, 164 - h, 40, 10, 4), WoodDark);
        }
        // The upper shelf ends at y = 106 and the tallest lid below starts at 112, so taller jars
        // would run into it.
        Shelf(c, 90);
        c.Styled(Shape.Circle(new Vector2(60, 64), 24), Color.White, 3);
        c.Fill(Shape.Circle(new Vector2(60, 64), 15), Hex("#8fd3ff"));
        c.Styled(Shape.Ellipse(new Vector2(122, 72), 26, 18), Paint.Vertical(54, 90, Hex("#ffd27a"), Orange), 3);
    }

    private static void DrawClock(ArtCanvas c)
    {
        var centre = new Vector2(85, 90);
        c.Styled(Shape.Circle(centre, 50), Paint.Vertical(40, 140, Wood, WoodDark));
        c.Fill(Shape.Circle(centre, 40), Cream);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            // With y pointing down, (sin, -cos) starts at twelve o'clock and goes clockwise: i = 3
            // gives (1, 0), three o'clock. Every third dot is larger, marking the quarters.
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            c.Fill(Shape.Circle(centre + dir * 32, i % 3 == 0 ? 3.5f : 2f), Outline);
        }
        c.Fill(Shape.Capsule(centre, centre + new Vector2(0, -26), 3), Outline);
        c.Fill(Shape.Capsule(centre, centre + new Vector2(18, 8), 3), Outline);
        c.Fill(Shape.Circle(centre, 5), Red);
        Shelf(c, 190);
        c.Styled(Shape.Ellipse(new Vector2(85, 178), 34, 12), Color.White, 3);
        c.Fill(Shape.Ellipse(new Vector2(85, 176), 22, 6), Hex("#8fd3ff"));
    }

    private static void DrawFishFrame(ArtCanvas c)
    {
        Nail(c, new Vector2(85, 30));
        // Both strings run down to y = 70, while the frame begins at 66 and is drawn afterwards,
        // so their ends disappear behind it.
        c.Fill(Shape.Capsule(new Vector2(85, 30), new Vector2(40, 70), 1.5f), Outline);
        c.Fill(Shape.Capsule(new Vector2(85, 30), new Vector2(130, 70), 1.5f), Outline);
        var frame = Shape.RoundedRect(22, 66, 126, 100, 8);
        c.Styled(frame, Paint.Vertical(66, 166, Gold, Hex("#c9932a")));
        c.Fill(Shape.Rect(34, 78, 102, 76), Paint.Vertical(78, 154, Hex("#bfe8ff"), Hex("#5fb8e8")));
        FishMotif(c, new Vector2(80, 116), 54, Hex("#ef8b4b"));
        c.Stroke(Shape.Rect(34, 78, 102, 76), 2, Outline);
    }

    private static void DrawHangingPlant(ArtCanvas c)
    {
        c.Fill(Shape.Capsule(new Vector2(85, 0), new Vector2(85, 60), 1.5f), Outline);
        // The sign mirrors the trailing leaves about x = 85. They move outwards as they descend,
        // from 26 pixels off centre at y = 120 to 38 at y = 198.
        foreach (var side in new[] { -1f, 1f })
        {
            for (var k = 0; k < 4; k++)
            {
                var at = new Vector2(85 + side * (26 + k * 4), 120 + k * 26);
                c.Styled(Shape.Ellipse(at, 12, 7).Rotate(side * 30, at), Paint.Vertical(at.Y - 8, at.Y + 8, Hex("#7fdc6a"), Hex("#3f9a4f")), 2.5f);
            }
            c.Fill(Shape.Capsule(new Vector2(85 + side * 20, 106), new Vector2(85 + side * 38, 210), 2), Hex("#3f9a4f"));
        }
        // Drawn after the trailing stems, whose tops at y = 106 lie within the pot and are hidden
        // by it. The upper leaves come later still, so the outer ones hang over the rim.
        var pot = Shape.Polygon(new Vector2(52, 60), new Vector2(118, 60), new Vector2(106, 112), new Vector2(64, 112));
        c.Styled(pot, Paint.Vertical(60, 112, Hex("#e07a4f"), Hex("#b95a36")));
        for (var i = -2; i <= 2; i++)
        {
            // Makes a fan: the middle leaf stands upright and highest at y = 38, and the outermost
            // ones sit at y = 54, tilted 36 degrees either way.
            var at = new Vector2(85 + i * 14, 54 - (2 - Math.Abs(i)) * 8);
            c.Styled(Shape.Ellipse(at, 10, 18).Rotate(i * 18, at), Paint.Vertical(at.Y - 18, at.Y + 18, Hex("#8ee07a"), Hex("#4fb05a")), 2.5f);
        }
    }

    private static void DrawLanterns(ArtCanvas c)
    {
        c.Fill(Shape.Capsule(new Vector2(0, 22), new Vector2(170, 34), 1.5f), Outline);
        foreach (var (x, y, colour) in new[] { (46f, 90f, "#e53935"), (124f, 118f, "#ff8f00") })
        {
            // The top of the string follows the slope of the cord, which drops 12 pixels across
            // the width of 170: x = 46 starts near y = 29, x = 124 near 35. The lower end is
            // covered by the lantern's cap.
            c.Fill(Shape.Capsule(new Vector2(x, 26 + (x / 170f) * 12), new Vector2(x, y - 40), 1.5f), Outline);
            var body = Shape.Ellipse(new Vector2(x, y), 30, 40);
            c.Styled(body, Paint.Radial(new Vector2(x - 8, y - 10), 44, Shade(Hex(colour), 0.35f), Hex(colour)));
            // The ribs are narrower outlines of the same height as the body: k = 0 gives a
            // half-width of 31, k = -1 and 1 both give 19.
            for (var k = -1; k <= 1; k++) c.Fill(Shape.Ellipse(new Vector2(x, y), 30 - Math.Abs(k) * 12 + 1, 40).Edge(1.5f), Hex("#00000033"));
            c.Fill(Shape.RoundedRect(x - 16, y - 46, 32, 10, 3), Hex("#3b2a1a"));
            c.Fill(Shape.RoundedRect(x - 16, y + 36, 32, 10, 3), Hex("#3b2a1a"));
            c.Fill(Shape.Capsule(new Vector2(x, y + 46), new Vector2(x, y + 70), 2.5f), Gold);
        }
    }

    private static void DrawSakuraScroll(ArtCanvas c)
    {
        c.Fill(Shape.Capsule(new Vector2(85, 14), new Vector2(85, 30), 1.5f), Outline);
        c.Styled(Shape.RoundedRect(30, 28, 110, 10, 4), WoodDark, 2.5f);
        c.Styled(Shape.Rect(38, 36, 94, 170), Cream, 3);
        // The paper runs to y = 206, 2 pixels under this rod, so the rod must be drawn after it to
        // hide the edge.
        c.Styled(Shape.RoundedRect(30, 204, 110, 10, 4), WoodDark, 2.5f);
        c.Fill(Shape.Capsule(new Vector2(52, 190), new Vector2(112, 70), 3), Hex("#6b4a3a"));
        c.Fill(Shape.Capsule(new Vector2(88, 118), new Vector2(60, 80), 2), Hex("#6b4a3a"));
        foreach (var (x, y) in new[] { (110f, 72f), (96f, 96f), (62f, 82f), (80f, 128f), (66f, 156f), (104f, 118f) })
        {
            for (var k = 0; k < 5; k++)
            {
                // Steps of 0.4 pi are 72 degrees, spacing five petals evenly. Their centres are
                // about 5.9 apart with a radius of 4.5, so neighbours overlap into one flower.
                var a = k * MathF.PI * 0.4f;
                c.Fill(Shape.Circle(new Vector2(x, y) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 5, 4.5f), Hex("#ffb7cf"));
            }
            c.Fill(Shape.Circle(new Vector2(x, y), 2.5f), Hex("#e85d8a"));
        }
    }

    private static void DrawShellBoard(ArtCanvas c)
    {
        var board = Shape.RoundedRect(28, 40, 114, 160, 14);
        c.Styled(board, Paint.Vertical(40, 200, Hex("#d8b98a"), Hex("#b89462")));
        for (var y = 56f; y < 196f; y += 18f) c.Fill(Shape.Rect(34, y, 102, 2), Hex("#a0805233"));
        var star = Shape.Star(new Vector2(70, 90), 26, 11, 5);
        c.Styled(star, Paint.Radial(new Vector2(64, 84), 30, Hex("#ffb27a"), Hex("#ef7b4b")), 3);
        var shell = new Vector2(102, 150);
        // The rectangle ends 2 pixels below the circle's centre, keeping the upper half as a fan.
        // Those 2 pixels overlap the base joined on in the next call, so the outline runs round
        // both without a seam.
        var fan = Shape.Circle(shell, 28).Intersect(Shape.Rect(shell.X - 30, shell.Y - 30, 60, 32));
        c.Styled(fan.Union(Shape.RoundedRect(shell.X - 8, shell.Y, 16, 10, 3)), Paint.Vertical(shell.Y - 28, shell.Y + 8, Hex("#fff4e6"), Hex("#f2c9b0")), 3);
        for (var k = -2; k <= 2; k++) c.Fill(Shape.Capsule(shell, shell + new Vector2(k * 10, -24 + Math.Abs(k) * 4), 1.3f), Hex("#c98f70"));
    }

    private static void DrawWreath(ArtCanvas c)
    {
        var centre = new Vector2(85, 110);
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8f;
            var at = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 44;
            // Rotate takes degrees, hence the conversion from radians. The extra 90 turns the long
            // axis along the ring: the leaf at angle 0, on the far right, stands vertical.
            c.Styled(Shape.Ellipse(at, 16, 10).Rotate(a * 180f / MathF.PI + 90f, at), Paint.Vertical(at.Y - 10, at.Y + 10, Hex("#4fb05a"), Hex("#2e7d32")), 2.5f);
        }
        foreach (var a in new[] { 0.4f, 1.6f, 2.9f, 4.1f, 5.3f }) c.Styled(Shape.Circle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 44, 6), Red, 2);
        // The bow sits at the bottom of the ring. Loops, tails and knot follow in that order, so
        // the knot covers the point where the others meet.
        var bow = centre + new Vector2(0, 46);
        c.Styled(Shape.Polygon(bow, bow + new Vector2(-26, -14), bow + new Vector2(-26, 14)).Union(Shape.Polygon(bow, bow + new Vector2(26, -14), bow + new Vector2(26, 14))), Red, 3);
        c.Styled(Shape.Polygon(bow + new Vector2(-4, 4), bow + new Vector2(-14, 40), bow + new Vector2(-2, 36)).Union(Shape.Polygon(bow + new Vector2(4, 4), bow + new Vector2(14, 40), bow + new Vector2(2, 36))), Shade(Red, -0.15f), 2.5f);
        c.Styled(Shape.Circle(bow, 6), Shade(Red, 0.2f), 2.5f);
    }

    private static void DrawCactusShelf(ArtCanvas c)
    {
        Shelf(c, 180);
        foreach (var (x, h) in new[] { (52f, 70f), (118f, 46f) })
        {
            var foot = new Vector2(x, 150);
            // The stem goes 4 pixels below the rim at y = 150. The pot is drawn last to hide that
            // end, and its own base at 180 rests on the shelf.
            c.Styled(Shape.RoundedRect(x - 14, foot.Y - h, 28, h + 4, 14), Paint.Vertical(foot.Y - h, foot.Y, Hex("#7fd06a"), Hex("#3f9a4f")), 3);
            // Only the taller cactus, with h = 70, passes this test and gets a side arm. The arm
            // starts 4 pixels inside the stem, so no gap shows.
            if (h > 60) c.Styled(Shape.RoundedRect(x + 10, foot.Y - h + 20, 18, 12, 6).Union(Shape.RoundedRect(x + 18, foot.Y - h + 2, 12, 26, 6)), Hex("#5cb85a"), 2.5f);
            c.Fill(Shape.Circle(new Vector2(x, foot.Y - h + 2), 5), Hex("#ff7fa8"));
            var pot = Shape.Polygon(new Vector2(x - 24, 150), new Vector2(x + 24, 150), new Vector2(x + 18, 180), new Vector2(x - 18, 180));
            c.Styled(pot, Paint.Vertical(150, 180, Hex("#e6a15a"), Hex("#c97a3a")));
        }
    }

    private static void DrawUmbrella(ArtCanvas c)
    {
        Nail(c, new Vector2(85, 36));
        var canopy = Shape.Circle(new Vector2(85, 112), 62).Intersect(Shape.Rect(20, 48, 130, 64));
        // Each circle bites 10 pixels up into the canopy's flat lower edge at y = 112. They are 31
        // apart and just under 30 wide there, leaving narrow points between the scallops.
        for (var k = 0; k < 4; k++) canopy = canopy.Subtract(Shape.Circle(new Vector2(38 + k * 31, 118), 16));
        c.Styled(canopy, Paint.Vertical(50, 112, Hex("#ffe27a"), Hex("#ffc93c")));
        c.Fill(Shape.Capsule(new Vector2(85, 44), new Vector2(85, 200), 3), Outline);
        c.Stroke(Shape.Circle(new Vector2(75, 200), 10).Intersect(Shape.Rect(60, 200, 30, 14)), 5, Outline);
        foreach (var x in new[] { 40f, 112f })
        {
            var boot = Shape.RoundedRect(x, 186, 22, 46, 6).Union(Shape.RoundedRect(x, 220, 34, 14, 6));
            c.Styled(boot, Hex("#4ba3ef"), 3);
        }
    }

    private static void DrawMapleGarland(ArtCanvas c)
    {
        c.Fill(Shape.Capsule(new Vector2(85, 10), new Vector2(85, 236), 1.5f), Outline);
        Color[] leaves = [Hex("#e65100"), Hex("#f9a825"), Hex("#c62828")];
        for (var i = 0; i < 6; i++)
        {
            // Leaves alternate between x = 71 and 99 down the cord. The last is at y = 220 with
            // radius 20, ending at 240, so the canvas of 250 has no room for a seventh at this
            // spacing.
            var at = new Vector2(85 + (i % 2 == 0 ? -14 : 14), 30 + i * 38);
            var leaf = Shape.Star(at, 20, 9, 5, -90f + (i % 2) * 20);
            c.Styled(leaf, leaves[i % leaves.Length], 2.5f);
            c.Fill(Shape.Capsule(at, at + new Vector2(0, 14), 1.5f), WoodDark);
        }
    }

    private static void DrawCrest(ArtCanvas c)
    {
        c.Styled(Shape.RoundedRect(30, 20, 110, 12, 5), Gold, 3);
        var banner = Shape.Polygon(new Vector2(40, 30), new Vector2(130, 30), new Vector2(130, 200), new Vector2(85, 176), new Vector2(40, 200));
        c.Styled(banner, Paint.Vertical(30, 200, Hex("#b0243f"), Hex("#7a1230")));
        // The gold line repeats the banner's five corners, moved inwards. Reshaping the banner
        // means moving these points too.
        c.Stroke(Shape.Polygon(new Vector2(48, 38), new Vector2(122, 38), new Vector2(122, 188), new Vector2(85, 166), new Vector2(48, 188)), 2.5f, Gold);
        var crown = Shape.Polygon(new Vector2(60, 112), new Vector2(60, 80), new Vector2(72, 96), new Vector2(85, 72), new Vector2(98, 96), new Vector2(110, 80), new Vector2(110, 112));
        c.Styled(crown, Paint.Vertical(72, 112, Hex("#ffe27a"), Gold), 3);
        // The jewels sit on the crown's three tips, so they must move with its polygon. Comparing
        // floats with == works here because x comes straight from the literals in the array.
        foreach (var x in new[] { 60f, 85f, 110f }) c.Fill(Shape.Circle(new Vector2(x, x == 85f ? 72 : 80), 4), Hex("#4bd1ff"));
        c.Styled(Shape.Circle(new Vector2(85, 138), 12), Gold, 2.5f);
    }

    private static void DrawStarChart(ArtCanvas c)
    {
        var poster = Shape.RoundedRect(26, 36, 118, 164, 8);
        c.Styled(poster, Paint.Vertical(36, 200, Hex("#1b1f5a"), Hex("#0d1033")));
        Vector2[] stars = [new(52, 70), new(84, 60), new(112, 84), new(98, 118), new(64, 132), new(90, 166), new(118, 176)];
        // Stopping at i + 1 joins seven stars with six lines and keeps the index in range. The
        // lines come first so that the stars cover their joints.
        for (var i = 0; i + 1 < stars.Length; i++) c.Fill(Shape.Capsule(stars[i], stars[i + 1], 1.2f), Hex("#9fb4ff88"));
        foreach (var s in stars) c.Fill(Shape.Star(s, 7, 3, 4, 0), Hex("#fff6c0"));
        c.Stroke(Shape.Circle(new Vector2(85, 118), 50), 1.5f, Hex("#9fb4ff55"));
        Nail(c, new Vector2(85, 30));
    }

    private static void DrawNeonSign(ArtCanvas c)
    {
        var board = Shape.RoundedRect(16, 50, 138, 130, 14);
        c.Styled(board, Hex("#1d1530"));
        var fish = Shape.Ellipse(new Vector2(78, 110), 40, 24).Union(Shape.Polygon(new Vector2(110, 110), new Vector2(138, 88), new Vector2(138, 132)));
        // A blurred shadow with no offset serves as the glow. It is cast from the fish's edge, not
        // its whole body, so the light follows the tube, and the bright stroke goes on top. The
        // bubbles are lit the same way.
        c.Shadow(fish.Edge(4), Hex("#ff2d95aa"), 10, Vector2.Zero);
        c.Stroke(fish, 4, Hex("#ff7ac0"));
        c.Fill(Shape.Circle(new Vector2(60, 104), 4), Hex("#7fe0ff"));
        var bubbles = Shape.Circle(new Vector2(40, 76), 6).Union(Shape.Circle(new Vector2(30, 62), 4));
        c.Shadow(bubbles.Edge(3), Hex("#4bd1ffaa"), 8, Vector2.Zero);
        c.Stroke(bubbles, 3, Hex("#9feaff"));
        c.Fill(Shape.Capsule(new Vector2(40, 50), new Vector2(60, 20), 1.5f), Outline);
        c.Fill(Shape.Capsule(new Vector2(130, 50), new Vector2(110, 20), 1.5f), Outline);
    }
}
