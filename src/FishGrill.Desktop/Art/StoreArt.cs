/*
 * Paints the store themes' scenery from simple shapes and enters each picture in an art book under
 * a key, with its size and a drawing callback. Register is the way in: it adds the wall, awning,
 * counter and frame pictures, then the floors from a table, one icon per skill colour, and finally
 * the views, decorations and night rooms. The floor painters share one order of work: FloorBase
 * covers the canvas, the pattern goes over it, and FloorFinish shades the result last. Variation
 * between boards, stones and tiles is computed from row and column numbers, so a floor looks the
 * same each time it is painted.
 */
using System.Numerics;
using FishGrill.Game.Progression;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>
/// The store themes' scenery, drawn in parts that the game combines per theme: a wall fade and trim laid over
/// the theme's colours, an awning and a counter top drawn in white so the theme tints them, the floors, the
/// window views by day and by night, the wall decorations and the night rooms of the three evening themes.
/// </summary>
public static partial class StoreArt
{
    /// <summary>
    /// The plank, checker, herringbone, tatami, marble and terracotta patterns use widths that
    /// divide 720 evenly, so they end on a whole unit at the right edge; changing this width cuts
    /// their last column.
    /// </summary>
    public const int FloorWidth = 720;
    public const int FloorHeight = 200;

    /// <summary>Floor pictures by name, in the order of the scene's floor list.</summary>
    private static readonly (string Name, Action<ArtCanvas> Draw)[] Floors =
    [
        ("planks", DrawPlanks), ("checker", DrawChecker), ("herringbone", DrawHerringbone), ("stone", DrawStone),
        ("tatami", DrawTatami), ("hex", DrawHexTiles), ("marble", DrawMarble), ("terracotta", DrawTerracotta),
    ];

    public static void Register(ArtBook book)
    {
        // Only the height matters to this vertical gradient, so 8 pixels of width are enough.
        book.Add(GrowthArtKeys.WallFade, 8, 256, c => c.Fill(Shape.Rect(0, 0, c.Width, c.Height), Paint.Vertical(0, c.Height, Color.White, WithAlpha(Color.White, 0f))));
        book.Add(GrowthArtKeys.WallTrim, 360, 300, DrawWallTrim);
        // Both awning layers need the same size, because their stripes interlock only when one
        // lies exactly over the other.
        book.Add(GrowthArtKeys.Awning, 404, 70, c => DrawAwning(c, tinted: true));
        book.Add(GrowthArtKeys.AwningStripes, 404, 70, c => DrawAwning(c, tinted: false));
        book.Add(GrowthArtKeys.CounterTop, 720, 50, DrawCounterTop);
        book.Add(GrowthArtKeys.PreviewFrame, 120, 104, DrawPreviewFrame, slice: 20);
        book.Add(GrowthArtKeys.SelectFrame, 120, 100, DrawSelectFrame, slice: 32);
        book.Add(GrowthArtKeys.GreyPill, 120, 60, DrawGreyPill, slice: 26);
        // The key is built from the table's name, so renaming a floor there also changes the key
        // it is looked up by.
        foreach (var (name, draw) in Floors) book.Add("store_floor_" + name, FloorWidth, FloorHeight, draw);
        for (var skill = 0; skill < SkillColours.Length; skill++)
        {
            // The lambda needs its own copy: a for loop has one shared variable, and a painter run
            // after the loop would read 4 and index past the end of SkillColours.
            var kind = skill;
            book.Add(GrowthArtKeys.SkillIcon(kind), 48, 48, c => DrawSkillIcon(c, kind));
        }
        RegisterViews(book);
        RegisterDecor(book);
        RegisterNightRooms(book);
    }

    /// <summary>Faint vertical stripes and the rail along the bottom; drawn at half size, it is stretched over the wall.</summary>
    private static void DrawWallTrim(ArtCanvas c)
    {
        // The stripes stop 10 pixels above the bottom while the rail is 12 high, so the rail
        // overlaps their ends and leaves no gap.
        for (var x = 13f; x < c.Width; x += 30f) c.Fill(Shape.Rect(x, 0, 4, c.Height - 10), Hex("#00000009"));
        c.Fill(Shape.Rect(0, c.Height - 12, c.Width, 12), Hex("#5a341c66"));
        c.Fill(Shape.Rect(0, c.Height - 12, c.Width, 3), Hex("#ffffff55"));
        c.Fill(Shape.Rect(0, c.Height - 2, c.Width, 2), Hex("#2a160a80"));
    }

    /// <summary>The awning in two layers: the tinted one holds its shadow and every other stripe, the plain one the cream stripes and the outline.</summary>
    private static void DrawAwning(ArtCanvas c, bool tinted)
    {
        const int stripes = 8;
        var w = c.Width - 8f;
        var stripe = w / stripes;
        var body = Shape.RoundedRect(4, 4, w, 40, 10);
        // The shadow belongs to one layer only; in both it would darken twice when they are
        // stacked.
        if (tinted) c.Shadow(body, Shadow, 8, new Vector2(0, 8));
        for (var i = 0; i < stripes; i++)
        {
            // The tinted layer keeps stripes 0, 2, 4 and 6, the plain one 1, 3, 5 and 7.
            if ((i % 2 == 0) != tinted) continue;
            var sx = 4 + i * stripe;
            // Intersecting with the body first rounds the outer corners; the circle is joined
            // afterwards so that its scallop can hang below the body. At width 404 a stripe is
            // 49.5 wide, so the scallop reaches y = 36 + 24.75, past the body's end at 44. The
            // extra half pixel hides the seam between neighbours.
            var part = Shape.Rect(sx, 4, stripe + 0.5f, 30).Intersect(body).Union(Shape.Circle(new Vector2(sx + stripe / 2, 36), stripe / 2));
            c.Fill(part, tinted ? Color.White : Cream);
        }
        // The outline and the gloss are left to the plain layer, so the theme's colour does not
        // tint them.
        if (tinted) return;
        c.Stroke(body, 3, Outline);
        c.Fill(Shape.RoundedRect(10, 8, w - 12, 6, 3), Hex("#ffffff40"));
    }

    /// <summary>A pale wooden counter top with grain; the theme's colour tints it.</summary>
    private static void DrawCounterTop(ArtCanvas c)
    {
        // The shape runs 20 pixels past both sides, which puts its rounded ends and their outline
        // off the canvas and lets the counter reach edge to edge.
        var top = Shape.RoundedRect(-20, 2, c.Width + 40, c.Height - 6, 12);
        c.Fill(top, Paint.Vertical(2, c.Height, Hex("#f6f6f6"), Hex("#c8c8c8")));
        for (var i = 0; i < 9; i++)
        {
            // The remainders scatter the grain without random numbers: y goes 10, 17, 24, 31, 38,
            // then wraps to 15, while x jumps by 173.
            var y = 10 + (i * 7) % 30;
            var x = (i * 173) % c.Width;
            c.Fill(Shape.Capsule(new Vector2(x, y), new Vector2(x + 110, y + 1), 1.2f), Hex("#9a9a9a55"));
        }
        c.Fill(Shape.Rect(0, 6, c.Width, 5), Hex("#ffffff88"));
        c.Stroke(top, OutlineWidth, Outline);
    }

    /// <summary>
    /// The rounded corners of the frame and of its dark inset end within 20 pixels of the edges (2
    /// + 14 and 10 + 8 at the top left), matching the slice given in Register; a larger radius
    /// needs a larger slice.
    /// </summary>
    private static void DrawPreviewFrame(ArtCanvas c)
    {
        var frame = Shape.RoundedRect(2, 2, c.Width - 4, c.Height - 6, 14);
        c.Shadow(frame, Shadow, 5, new Vector2(0, 3));
        c.Fill(frame, Paint.Vertical(2, c.Height, Wood, WoodDark));
        c.Stroke(frame, 3, Outline);
        c.Fill(Shape.RoundedRect(10, 10, c.Width - 20, c.Height - 22, 8), Hex("#3b2a1a"));
    }

    /// <summary>A glowing gold rim around the selected theme; the inside stays clear.</summary>
    private static void DrawSelectFrame(ArtCanvas c)
    {
        var rim = Shape.RoundedRect(6, 6, c.Width - 12, c.Height - 12, 20);
        // The glow is cast from the rim's edge band rather than the filled shape, which keeps the
        // middle clear; the zero offset spreads it evenly.
        c.Shadow(rim.Edge(6), Hex("#ffb020aa"), 6, Vector2.Zero);
        c.Stroke(rim, 6, Hex("#ffc93c"));
        c.Stroke(rim.Grow(3), 2, Outline);
    }

    private static void DrawGreyPill(ArtCanvas c)
    {
        var pill = Shape.RoundedRect(3, 3, c.Width - 6, c.Height - 8, 24);
        c.Styled(pill, Paint.Vertical(3, c.Height, Hex("#b9b2a8"), Hex("#8d857a")), 3f);
    }

    /// <summary>
    /// Indexed by skill number, and its length sets how many icons Register adds. A fifth colour
    /// would add a fifth icon that shows the coin, unless DrawSkillIcon gets a case for it.
    /// </summary>
    private static readonly Color[] SkillColours = [Hex("#5cc85a"), Hex("#ef5b4b"), Hex("#4ba3ef"), Hex("#ffc93c")];

    /// <summary>A round token per skill: a leaf (cleaner air), a heart (fame), a running arrow (arrivals), a coin (gold).</summary>
    private static void DrawSkillIcon(ArtCanvas c, int kind)
    {
        var centre = c.Centre;
        var colour = SkillColours[kind];
        c.Styled(Shape.Circle(centre, 20), Paint.Radial(centre - new Vector2(5, 6), 26, Shade(colour, 0.4f), colour), 3f);
        switch (kind)
        {
            case 0:
                var leaf = Shape.Ellipse(centre, 7, 12).Rotate(40, centre);
                c.Fill(leaf, Color.White);
                // The leaf's vein uses the token's own colour, so it looks cut out of the white.
                c.Fill(Shape.Capsule(centre + new Vector2(-6, 8), centre + new Vector2(5, -7), 1.3f), colour);
                break;
            case 1:
                var heart = Shape.Circle(centre + new Vector2(-5, -3), 6).Union(Shape.Circle(centre + new Vector2(5, -3), 6))
                    .Union(Shape.Polygon(centre + new Vector2(-10.5f, -1), centre + new Vector2(10.5f, -1), centre + new Vector2(0, 11)));
                c.Fill(heart, Color.White);
                break;
            case 2:
                c.Fill(Shape.Capsule(centre + new Vector2(-10, 0), centre + new Vector2(7, 0), 3f), Color.White);
                c.Fill(Shape.Polygon(centre + new Vector2(3, -8), centre + new Vector2(12, 0), centre + new Vector2(3, 8)), Color.White);
                break;
            default:
                c.Stroke(Shape.Circle(centre, 10), 3f, Color.White);
                c.Fill(Shape.Rect(centre.X - 1.5f, centre.Y - 6, 3, 12), Color.White);
                break;
        }
    }

    // Floors, 720 x 200: a baseboard shadow along the top and a little darkening towards the counter.

    private static void FloorBase(ArtCanvas c, Color colour)
    {
        // Whatever the pattern leaves uncovered shows this colour, which is how stone, hex and
        // terracotta floors get their joints.
        c.Fill(Shape.Rect(0, 0, c.Width, c.Height), colour);
    }

    /// <summary>
    /// Must come last, as its translucent layers darken only what is already painted.
    /// </summary>
    private static void FloorFinish(ArtCanvas c)
    {
        c.Fill(Shape.Rect(0, 0, c.Width, c.Height), Paint.Vertical(0, c.Height, Hex("#2a160a00"), Hex("#2a160a40")));
        c.Fill(Shape.Rect(0, 0, c.Width, 18), Paint.Vertical(0, 18, Hex("#2a160a66"), Hex("#2a160a00")));
    }

    private static void DrawPlanks(ArtCanvas c)
    {
        Color light = Hex("#d9a066"), dark = Hex("#c48a52");
        FloorBase(c, light);
        const float plank = 40f, length = 240f;
        for (var row = 0; row * plank < c.Height; row++)
        {
            var y = row * plank;
            if (row % 2 == 1) c.Fill(Shape.Rect(0, y, c.Width, plank), dark);
            c.Fill(Shape.Rect(0, y, c.Width, 3), Shade(light, -0.25f));
            c.Fill(Shape.Rect(0, y + 3, c.Width, 2), Shade(light, 0.15f));
            // Each row shifts its joints by 97 pixels, wrapped at the board length, so the offsets
            // run 0, 97, 194, 51, 148 and no two of the five rows line up.
            for (var x = row * 97f % length - length; x < c.Width; x += length) c.Fill(Shape.Rect(x, y, 3, plank), Shade(light, -0.25f));
        }
        FloorFinish(c);
    }

    private static void DrawChecker(ArtCanvas c)
    {
        Color light = Hex("#f4efe6"), dark = Hex("#4c4c5e");
        FloorBase(c, light);
        const float tile = 48f;
        for (var row = 0; row * tile < c.Height; row++)
            for (var col = 0; col * tile < c.Width; col++)
            {
                if ((row + col) % 2 == 0) c.Fill(Shape.Rect(col * tile, row * tile, tile, tile), dark);
            }
        FloorFinish(c);
    }

    /// <summary>Boards slanting one way in one column and the other way in the next: a chevron parquet.</summary>
    private static void DrawHerringbone(ArtCanvas c)
    {
        Color light = Hex("#c99a6b"), dark = Hex("#b0804f"), joint = Hex("#7d5432");
        FloorBase(c, dark);
        const float w = 36f, l = 30f;
        // Rows start two boards above the canvas because a board's slant drops 21.6 pixels;
        // starting at row 0 would leave bare triangles along the top.
        for (var col = 0; col * w < c.Width; col++)
            for (var row = -2; row * l < c.Height + l; row++)
            {
                var x = col * w;
                var y = row * l;
                // Even columns fall to the right and odd ones rise, both by w * 0.6, so
                // neighbouring boards meet at the same height on their shared edge.
                var board = col % 2 == 0
                    ? Shape.Polygon(new(x, y), new(x + w, y + w * 0.6f), new(x + w, y + w * 0.6f + l), new(x, y + l))
                    : Shape.Polygon(new(x, y + w * 0.6f), new(x + w, y), new(x + w, y + l), new(x, y + w * 0.6f + l));
                // Halving the column number gives both arms of a chevron the same shade, and the
                // next pair of columns the opposite one.
                c.Fill(board, (row + col / 2) % 2 == 0 ? light : dark);
                c.Stroke(board, 1.6f, joint);
            }
        FloorFinish(c);
    }

    private static void DrawStone(ArtCanvas c)
    {
        Color mortar = Hex("#8a8276");
        FloorBase(c, mortar);
        Color[] stones = [Hex("#c9c0b2"), Hex("#b8ad9c"), Hex("#d6cfc3"), Hex("#aea392")];
        const float h = 50f;
        for (var row = 0; row * h < c.Height; row++)
        {
            // Rows start off the canvas at two different offsets, so the joints are staggered and
            // the left edge cuts through a stone.
            var x = row % 2 == 0 ? -20f : -60f;
            var i = row * 3;
            while (x < c.Width)
            {
                // Widths range from 70 to 119: stones 0 to 3 get 70, 107, 94 and 81. They must
                // stay above zero for the loop to end.
                var width = 70f + (i * 37) % 50;
                c.Fill(Shape.RoundedRect(x + 3, row * h + 3, width - 6, h - 6, 10), stones[i % stones.Length]);
                c.Fill(Shape.RoundedRect(x + 8, row * h + 6, width - 20, 6, 3), Hex("#ffffff30"));
                x += width;
                i++;
            }
        }
        FloorFinish(c);
    }

    private static void DrawTatami(ArtCanvas c)
    {
        Color mat = Hex("#d8cf8f"), border = Hex("#4e6b3a");
        FloorBase(c, mat);
        const float mw = 180f, mh = 100f;
        for (var row = 0; row * mh < c.Height; row++)
            for (var col = -1; col * mw < c.Width; col++)
            {
                // Odd rows shift by half a mat, 90 pixels; column -1 then fills the gap this opens
                // at the left.
                var x = col * mw + (row % 2) * mw / 2f;
                var y = row * mh;
                for (var g = 6f; g < mh; g += 6f) c.Fill(Shape.Rect(x, y + g, mw, 1.2f), Hex("#b3aa6a80"));
                c.Fill(Shape.Rect(x, y, mw, 8), border);
                c.Fill(Shape.Rect(x, y, 4, mh), Hex("#9b9255"));
            }
        FloorFinish(c);
    }

    private static void DrawHexTiles(ArtCanvas c)
    {
        Color grout = Hex("#9bb7c0");
        FloorBase(c, grout);
        const float r = 30f;
        // A hexagon standing on its point is √3 times its radius wide, about 52 pixels here, and
        // its rows lie 1.5 radii apart.
        var dx = r * 1.732f;
        Color[] tiles = [Hex("#e9f5f7"), Hex("#cfe9ee"), Hex("#7fc7d3")];
        for (var row = -1; row * r * 1.5f < c.Height + r; row++)
            for (var col = -1; col * dx < c.Width + dx; col++)
            {
                var centre = new Vector2(col * dx + (row % 2 == 0 ? 0 : dx / 2), row * r * 1.5f);
                var points = new Vector2[6];
                for (var k = 0; k < 6; k++)
                {
                    var a = MathF.PI / 3f * k + MathF.PI / 6f;
                    // Drawing each tile 2.5 short of the full radius leaves about 4.3 pixels of
                    // grout between flat sides.
                    points[k] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r - 2.5f);
                }
                // Rows and columns start at -1, and a negative remainder would be an invalid
                // index, hence Math.Abs. Every fifth tile along a row takes the accent colour; the
                // others alternate between the two pale ones.
                c.Fill(Shape.Polygon(points), tiles[Math.Abs(row * 7 + col * 3) % 5 == 0 ? 2 : Math.Abs(row + col) % 2]);
            }
        FloorFinish(c);
    }

    private static void DrawMarble(ArtCanvas c)
    {
        Color white = Hex("#f2f0ec"), grey = Hex("#dcd8d0");
        FloorBase(c, white);
        const float tile = 120f;
        for (var row = 0; row * tile < c.Height; row++)
            for (var col = 0; col * tile < c.Width; col++)
            {
                var x = col * tile;
                var y = row * tile;
                if ((row + col) % 2 == 1) c.Fill(Shape.Rect(x, y, tile, tile), grey);
                // Shifts the veins from tile to tile: row 1, column 2 gives 11, so the first vein
                // starts at x + 21 and ends at y + 71, still inside its tile.
                var seed = row * 5 + col * 3;
                c.Fill(Shape.Capsule(new Vector2(x + 10 + seed % 30, y + 20), new Vector2(x + 90, y + 60 + seed % 40), 1.2f), Hex("#a8a29888"));
                c.Fill(Shape.Capsule(new Vector2(x + 60, y + 40 + seed % 20), new Vector2(x + 110, y + 100), 0.9f), Hex("#a8a29866"));
                // Each tile draws only its top and left joints; the neighbours below and to the
                // right supply the others.
                c.Fill(Shape.Rect(x, y, tile, 2), Hex("#bdb7ad"));
                c.Fill(Shape.Rect(x, y, 2, tile), Hex("#bdb7ad"));
            }
        FloorFinish(c);
    }

    private static void DrawTerracotta(ArtCanvas c)
    {
        Color grout = Hex("#f0dcc0");
        FloorBase(c, grout);
        Color[] tiles = [Hex("#d9733f"), Hex("#c9653a"), Hex("#e08552")];
        const float tile = 60f;
        for (var row = 0; row * tile < c.Height; row++)
            for (var col = 0; col * tile < c.Width; col++)
            {
                var x = col * tile;
                var y = row * tile;
                // Doubling the row shifts the three colours so that tiles sharing a side always
                // differ: row 0 starts 0, 1, 2 and row 1 starts 2, 0, 1.
                c.Fill(Shape.RoundedRect(x + 3, y + 3, tile - 6, tile - 6, 6), tiles[(row * 2 + col) % tiles.Length]);
                c.Fill(Shape.RoundedRect(x + 8, y + 6, tile - 16, 5, 2), Hex("#ffffff30"));
            }
        FloorFinish(c);
    }
}
