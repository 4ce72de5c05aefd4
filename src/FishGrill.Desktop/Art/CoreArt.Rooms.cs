/*
 * Paints the restaurant background as one 720 × 1280 picture, registered as "bg_main". DrawRoom
 * works from back to front: wall, window, shelves, menu board and plant, then the floor, and last
 * the counter, which covers the join between wall and floor. The parts are tied together by
 * CounterTop and FloorTop, and by overlaps that hide seams, so moving one often means checking its
 * neighbours. Colours that belong to the room as a whole come from a RoomColours; small props
 * carry their own.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>The restaurant's background room, under the store theme's scenery.</summary>
public static partial class CoreArt
{
    private const int RoomWidth = 720;
    private const int RoomHeight = 1280;
    /// <summary>
    /// Where the counter's slab begins. The wall's stripes and wainscot end here too, so they move
    /// with it.
    /// </summary>
    private const float CounterTop = 770f;
    /// <summary>
    /// The wall fill ends and the planks begin here. The counter's front reaches 20 units further
    /// down, over the first plank.
    /// </summary>
    private const float FloorTop = 930f;

    /// <summary>The room's palette.</summary>
    private sealed record RoomColours(Color WallTop, Color WallBottom, Color SkyTop, Color SkyBottom, Color Floor, Color FloorAlt, Color Counter);

    private static readonly RoomColours Day = new(Hex("#ffe3b8"), Hex("#f6c58f"), Hex("#8fd3ff"), Hex("#d8f1ff"), Hex("#d9a066"), Hex("#c48a52"), Wood);

    private static void RegisterRooms(ArtBook book)
    {
        book.Add("bg_main", RoomWidth, RoomHeight, c => DrawRoom(c, Day));
    }

    private static void DrawRoom(ArtCanvas c, RoomColours k)
    {
        // Order matters: each call paints over the ones before it, and the counter must follow the
        // floor for its shadow to fall on the planks.
        DrawWall(c, k);
        DrawWindow(c, k, new Vector2(360, 360));
        DrawShelf(c, 44, 470);
        DrawMenuBoard(c, new Vector2(96, 350));
        DrawPlant(c, new Vector2(640, 700));
        DrawFloor(c, k);
        DrawCounter(c, k.Counter);
    }

    private static void DrawWall(ArtCanvas c, RoomColours k)
    {
        c.Fill(Shape.Rect(0, 0, RoomWidth, FloorTop), Paint.Vertical(0, FloorTop, k.WallTop, k.WallBottom));
        // Stripes run on behind the wainscot, which is filled afterwards and hides their lower
        // part, so they need no exact end.
        for (var x = 0f; x < RoomWidth; x += 60f)
            c.Fill(Shape.Rect(x + 26, 0, 8, CounterTop), Shade(k.WallTop, -0.04f));
        // Wainscot below the rail.
        c.Fill(Shape.Rect(0, 600, RoomWidth, CounterTop - 600), Paint.Vertical(600, CounterTop, Shade(k.Floor, 0.1f), k.Floor));
        // Panels are 60 wide with gaps of 30. Starting at 622 with a height of CounterTop - 644
        // leaves 22 units clear above and below.
        for (var x = 30f; x < RoomWidth; x += 90f)
            c.Stroke(Shape.RoundedRect(x, 622, 60, CounterTop - 644, 8), 3, Shade(k.Floor, -0.2f));
        // The rail straddles the wainscot's top edge at 600 and hides the seam; the lighter strip
        // along its top reads as a lit edge.
        c.Fill(Shape.Rect(0, 590, RoomWidth, 16), Shade(k.Floor, -0.25f));
        c.Fill(Shape.Rect(0, 590, RoomWidth, 5), Shade(k.Floor, 0.2f));
    }

    private static void DrawWindow(ArtCanvas c, RoomColours k, Vector2 centre)
    {
        const float w = 300f, h = 230f;
        var x = centre.X - w / 2;
        var y = centre.Y - h / 2;
        // The frame is 16 units larger than the glass on each side. Frame, glass and view are
        // stacked, then the bars, glare, awning and sill go over them.
        var frame = Shape.RoundedRect(x - 16, y - 16, w + 32, h + 32, 26);
        c.Styled(frame, Paint.Vertical(y, y + h, Wood, WoodDark));
        var glass = Shape.RoundedRect(x, y, w, h, 14);
        c.Fill(glass, Paint.Vertical(y, y + h, k.SkyTop, k.SkyBottom));
        DrawDaySky(c, x, y, w, h);
        c.Fill(Shape.Rect(centre.X - 5, y, 10, h), WoodDark);
        c.Fill(Shape.Rect(x, centre.Y - 5, w, 10), WoodDark);
        c.Stroke(glass, 3, Outline);
        c.Fill(Shape.Polygon(new(x + 20, y + h - 20), new(x + 70, y + 20), new(x + 96, y + 20), new(x + 46, y + h - 20)), Hex("#ffffff30"));
        DrawAwning(c, x - 34, y - 44, w + 68);
        c.Styled(Shape.RoundedRect(x - 28, y + h + 8, w + 56, 20, 8), Paint.Vertical(y + h, y + h + 28, Wood, WoodDark), 3);
    }

    private static void DrawDaySky(ArtCanvas c, float x, float y, float w, float h)
    {
        // Must match the glass in DrawWindow, including the radius of 14. Sun, cloud, sea, waves
        // and boat are clipped to it, which keeps them out of the frame's rounded corners.
        var sky = Shape.RoundedRect(x, y, w, h, 14);
        c.Fill(Shape.Circle(new Vector2(x + w - 60, y + 56), 30).Intersect(sky), Hex("#fff3a0"));
        var cloud = Shape.Circle(new Vector2(x + 70, y + 80), 20).Union(Shape.Circle(new Vector2(x + 98, y + 70), 26))
            .Union(Shape.Circle(new Vector2(x + 126, y + 84), 18)).Union(Shape.RoundedRect(x + 50, y + 80, 96, 22, 11));
        c.Fill(cloud.Intersect(sky), Hex("#ffffffee"));
        var sea = Shape.Rect(x, y + h - 70, w, 70).Intersect(sky);
        c.Fill(sea, Paint.Vertical(y + h - 70, y + h, Hex("#4fb3e8"), Hex("#2c86c9")));
        // Four dashes of 30 units, 70 apart, with odd ones 14 lower so that they do not line up.
        for (var i = 0; i < 4; i++)
            c.Fill(Shape.Capsule(new(x + 30 + i * 70, y + h - 42 + (i % 2) * 14), new(x + 60 + i * 70, y + h - 42 + (i % 2) * 14), 2.5f).Intersect(sky), Hex("#ffffffaa"));
        // The boat's deck is 4 units above the sea's edge at y + h - 70, and its 14-unit hull
        // therefore dips 10 units into the water.
        DrawBoat(c, new Vector2(x + w * 0.62f, y + h - 74), sky);
    }

    private static void DrawBoat(ArtCanvas c, Vector2 at, Shape clip)
    {
        var hull = Shape.Polygon(at + new Vector2(-34, 0), at + new Vector2(34, 0), at + new Vector2(24, 14), at + new Vector2(-24, 14));
        var sail = Shape.Polygon(at + new Vector2(-2, -4), at + new Vector2(-2, -46), at + new Vector2(26, -4));
        c.Fill(hull.Intersect(clip), Red);
        c.Fill(sail.Intersect(clip), Color.White);
        // Outlining the clipped union, not the whole boat, keeps the line inside the window too.
        c.Stroke(hull.Union(sail).Intersect(clip), 2, Outline);
    }

    private static void DrawAwning(ArtCanvas c, float x, float y, float w)
    {
        const int stripes = 8;
        // The window passes a width of 368, which gives stripes of 46 and scallops with a radius
        // of 23.
        var stripe = w / stripes;
        var body = Shape.RoundedRect(x, y, w, 44, 10);
        c.Shadow(body, Shadow, 10, new Vector2(0, 8));
        for (var i = 0; i < stripes; i++)
        {
            var colour = i % 2 == 0 ? Red : Cream;
            var sx = x + i * stripe;
            // The extra half unit overlaps the next stripe so that no thin gap shows between them,
            // and Intersect gives the outer stripes the awning's rounded corners.
            c.Fill(Shape.Rect(sx, y, stripe + 0.5f, 30).Intersect(body), colour);
            // Left unclipped on purpose of shape: the half-round edge ends at y + 55, 11 units
            // below the 44-unit body.
            c.Fill(Shape.Circle(new Vector2(sx + stripe / 2, y + 32), stripe / 2), colour);
        }
        c.Stroke(body, 3, Outline);
    }

    private static void DrawShelf(ArtCanvas c, float x, float y)
    {
        c.Styled(Shape.RoundedRect(x, y, 150, 16, 5), Paint.Vertical(y, y + 16, Wood, WoodDark), 3);
        var jars = new[] { Hex("#ffb45c"), Hex("#7fd0c4"), Hex("#ef8b7b") };
        for (var i = 0; i < jars.Length; i++)
        {
            var jx = x + 14 + i * 46;
            // The middle jar starts 8 units lower and is 8 units shorter, so the jars differ in
            // height but all stand on the shelf at y.
            var jar = Shape.RoundedRect(jx, y - 46 + i % 2 * 8, 34, 46 - i % 2 * 8, 8);
            c.Styled(jar, jars[i], 3);
            c.Fill(Shape.RoundedRect(jx - 2, y - 52 + i % 2 * 8, 38, 10, 4), WoodDark);
        }
        // The second shelf is placed from the same x, 500 units to the right, on the other side of
        // the window. Moving x moves both.
        c.Styled(Shape.RoundedRect(x + 500, y, 150, 16, 5), Paint.Vertical(y, y + 16, Wood, WoodDark), 3);
        c.Styled(Shape.Circle(new Vector2(x + 540, y - 24), 22), Color.White, 3);
        c.Fill(Shape.Circle(new Vector2(x + 540, y - 24), 14), Hex("#8fd3ff"));
        c.Styled(Shape.Ellipse(new Vector2(x + 605, y - 18), 26, 18), Paint.Vertical(y - 36, y, Hex("#ffd27a"), Hex("#ff9a3c")), 3);
        c.Fill(Shape.Circle(new Vector2(x + 592, y - 22), 3), Outline);
    }

    private static void DrawMenuBoard(ArtCanvas c, Vector2 centre)
    {
        var board = Shape.RoundedRect(centre.X - 62, centre.Y - 74, 124, 148, 12);
        c.Styled(board, Paint.Vertical(centre.Y - 74, centre.Y + 74, Wood, WoodDark));
        c.Fill(Shape.RoundedRect(centre.X - 50, centre.Y - 62, 100, 124, 8), Hex("#2f4a3a"));
        DrawFishIcon(c, centre + new Vector2(0, -32), 30, Hex("#ffd27a"));
        // The lines of writing start at the same left edge and each ends 14 units earlier than the
        // last: 34, 20, then 6 right of centre.
        for (var i = 0; i < 3; i++)
            c.Fill(Shape.Capsule(centre + new Vector2(-34, 2 + i * 20), centre + new Vector2(34 - i * 14, 2 + i * 20), 3), Hex("#f5f0e0cc"));
    }

    /// <summary>A simple fish silhouette, used as a sign motif.</summary>
    private static void DrawFishIcon(ArtCanvas c, Vector2 centre, float length, Color colour)
    {
        // The fish faces left. Its length is a base measure, not the full extent: the body starts
        // at -0.55 and the tail ends at 0.8, so 30 gives a fish 40.5 wide. The tail begins at
        // 0.42, inside the body, to leave no gap.
        var body = Shape.Ellipse(centre, length * 0.55f, length * 0.32f);
        var tail = Shape.Polygon(centre + new Vector2(length * 0.42f, 0), centre + new Vector2(length * 0.8f, -length * 0.3f), centre + new Vector2(length * 0.8f, length * 0.3f));
        c.Fill(body.Union(tail), colour);
        c.Fill(Shape.Circle(centre + new Vector2(-length * 0.28f, -length * 0.06f), length * 0.07f), Outline);
    }

    private static void DrawPlant(ArtCanvas c, Vector2 at)
    {
        var leafColour = Hex("#5cc85a");
        for (var i = -2; i <= 2; i++)
        {
            // Five leaf tips fan out: the middle one is 90 units above the pot, the outer ones 44
            // to the side and 46 up. Each leaf is an upright ellipse set 10 above the midpoint
            // between pot and tip, then turned about its own centre by 20 per step.
            var tip = at + new Vector2(i * 22, -90 + Math.Abs(i) * 22);
            var leaf = Shape.Ellipse((at + tip) / 2 - new Vector2(0, 10), 14, 44).Rotate(i * 20, (at + tip) / 2 - new Vector2(0, 10));
            c.Styled(leaf, Paint.Vertical(tip.Y, at.Y, Shade(leafColour, 0.2f), Shade(leafColour, -0.15f)), 3);
        }
        // Painted after the leaves so that the pot hides their lower ends; the rim then covers the
        // pot's top edge.
        var pot = Shape.Polygon(at + new Vector2(-36, 0), at + new Vector2(36, 0), at + new Vector2(26, 62), at + new Vector2(-26, 62));
        c.Styled(pot, Paint.Vertical(at.Y, at.Y + 62, Hex("#e07a4f"), Hex("#b95a36")));
        c.Fill(Shape.RoundedRect(at.X - 40, at.Y - 6, 80, 16, 6), Hex("#c8653e"));
        c.Stroke(Shape.RoundedRect(at.X - 40, at.Y - 6, 80, 16, 6), 3, Outline);
    }

    /// <summary>Warm wooden planks with staggered joints, darker towards the bottom.</summary>
    private static void DrawFloor(ArtCanvas c, RoomColours k)
    {
        c.Fill(Shape.Rect(0, FloorTop, RoomWidth, RoomHeight - FloorTop), k.Floor);
        const float plank = 58f, length = 240f;
        // The 350 units of floor hold six full planks, and a seventh row starts at 1278 and runs
        // off the canvas.
        for (var row = 0; FloorTop + row * plank < RoomHeight; row++)
        {
            var y = FloorTop + row * plank;
            // Even rows show the base fill; only odd ones are painted over in the second colour.
            if (row % 2 == 1) c.Fill(Shape.Rect(0, y, RoomWidth, plank), k.FloorAlt);
            c.Fill(Shape.Rect(0, y, RoomWidth, 3), Shade(k.Floor, -0.22f));
            c.Fill(Shape.Rect(0, y + 3, RoomWidth, 2), Shade(k.Floor, 0.12f));
            // Each row shifts its joints by 97 and wraps at the plank length. Taking off one
            // length starts the row left of the canvas, so no joint is missed at the edge: row 3
            // starts at 291 % 240 - 240 = -189.
            for (var x = (row * 97f) % length - length; x < RoomWidth; x += length)
                c.Fill(Shape.Rect(x, y, 3, plank), Shade(k.Floor, -0.22f));
        }
        // The shade is strongest at FloorTop, next to the counter, and fades to nothing at the
        // bottom of the picture.
        c.Fill(Shape.Rect(0, FloorTop, RoomWidth, RoomHeight - FloorTop), Paint.Vertical(FloorTop, RoomHeight, Hex("#2a160a30"), Hex("#2a160a00")));
    }

    private static void DrawCounter(ArtCanvas c, Color wood)
    {
        // Spans y 800 to 950. Its top 6 units lie under the slab painted later, and its lower edge
        // meets the dark line drawn at FloorTop + 16.
        var front = Shape.Rect(0, CounterTop + 30, RoomWidth, FloorTop - CounterTop - 10);
        // Wider than the room by 20 units each side, so the soft ends of the shadow fall outside
        // the picture.
        c.Shadow(Shape.Rect(-20, CounterTop + 60, RoomWidth + 40, FloorTop - CounterTop - 20), Hex("#2a160a66"), 24, new Vector2(0, 18));
        c.Fill(front, Paint.Vertical(CounterTop + 30, FloorTop + 20, Shade(wood, 0.05f), Shade(wood, -0.3f)));
        for (var x = 40f; x < RoomWidth; x += 120f)
            c.Stroke(Shape.RoundedRect(x, CounterTop + 52, 80, FloorTop - CounterTop - 50, 10), 3, Shade(wood, -0.45f));
        // The slab also overhangs by 20 on both sides, which puts its rounded corners out of view
        // and makes the counter run from edge to edge.
        var top = Shape.RoundedRect(-20, CounterTop, RoomWidth + 40, 36, 12);
        c.Fill(top, Paint.Vertical(CounterTop, CounterTop + 36, Hex("#f3e3c8"), Hex("#d9c2a0")));
        c.Stroke(top, OutlineWidth, Outline);
        c.Fill(Shape.Rect(0, CounterTop + 5, RoomWidth, 6), Hex("#ffffff55"));
        c.Fill(Shape.Rect(0, FloorTop + 16, RoomWidth, 4), Outline);
    }
}
