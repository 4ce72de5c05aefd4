/*
 * Draws three 440 by 200 backgrounds that share one room outline and floor line. RegisterRooms,
 * called at the end of StaffArt.Register, adds them to the book. Each painter calls Walls first
 * for shadow, wall and floor, then lays its own decorations on top, and ends with Frame so the
 * outline covers edges that touch the room's border.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

// The three interview rooms the candidates walk into: plain, premium and ultra.
public static partial class StaffArt
{
    private const int RoomWidth = 440;
    private const int RoomHeight = 200;
    /// <summary>
    /// Where wall meets floor; curtains, wall lines and light beams take their heights from it.
    /// </summary>
    private const float FloorY = 150f;

    private static void RegisterRooms(ArtBook book)
    {
        book.Add("draw_bg_0", RoomWidth, RoomHeight, DrawPlainRoom);
        book.Add("draw_bg_1", RoomWidth, RoomHeight, DrawPremiumRoom);
        book.Add("draw_bg_2", RoomWidth, RoomHeight, DrawUltraRoom);
    }

    /// <summary>
    /// Walls and Frame must use the same outline, so both get it here. It leaves 4 pixels at the
    /// top and sides and 6 at the bottom, where the shadow falls.
    /// </summary>
    private static Shape Room(ArtCanvas c) => Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 10, 22);

    private static void Walls(ArtCanvas c, Color top, Color bottom, Color floor)
    {
        var room = Room(c);
        c.Shadow(room, Shadow, 8, new Vector2(0, 5));
        // Fills the floor area too, because a gradient stays flat beyond its end; the floor is
        // then painted over it.
        c.Fill(room, Paint.Vertical(4, FloorY, top, bottom));
        c.Fill(room.Intersect(Shape.Rect(0, FloorY, c.Width, c.Height)), Paint.Vertical(FloorY, c.Height, floor, Shade(floor, -0.25f)));
        // A 6-pixel strip from 147 to 153 hides the seam between the two fills.
        c.Fill(room.Intersect(Shape.Rect(0, FloorY - 3, c.Width, 6)), Shade(floor, -0.4f));
    }

    private static void Frame(ArtCanvas c) => c.Stroke(Room(c), OutlineWidth, Outline);

    private static void DrawPlainRoom(ArtCanvas c)
    {
        Walls(c, Hex("#f7d9a8"), Hex("#efc489"), Hex("#b97a45"));
        // Lines fall at x 40, 100 and so on up to 400. They precede the window and sign, which
        // cover them.
        for (var x = 40f; x < c.Width; x += 60f) c.Fill(Shape.Rect(x, 4, 2, FloorY - 4), Hex("#d9a56a66"));
        var window = Shape.RoundedRect(300, 28, 100, 80, 10);
        c.Styled(window, Paint.Vertical(28, 108, Hex("#bfe8ff"), Hex("#8fd0f5")), 3.5f);
        // The bars are centred on the window's middle, (350, 68), so they must move with it.
        c.Fill(Shape.Rect(348, 28, 4, 80), Outline);
        c.Fill(Shape.Rect(300, 66, 100, 4), Outline);
        var sign = Shape.RoundedRect(40, 30, 120, 46, 10);
        c.Styled(sign, Wood, 3.5f);
        c.Fill(Shape.Circle(new Vector2(100, 53), 14), Hex("#fff4dc"));
        c.Fill(Shape.Ellipse(new Vector2(100, 53), 9, 5), Orange);
        Frame(c);
    }

    private static void DrawPremiumRoom(ArtCanvas c)
    {
        Walls(c, Hex("#5fc9b8"), Hex("#3a9e90"), Hex("#8d5a3a"));
        foreach (var left in new[] { true, false })
        {
            // The right curtain starts at 440 - 64 = 376 and ends at 436, the room's right edge,
            // mirroring the left one at 4.
            var x = left ? 4f : c.Width - 64f;
            var curtain = Shape.RoundedRect(x, 4, 60, FloorY - 10, 16);
            // The curtain's 16-pixel corner is tighter than the room's 22, so without the clip it
            // would stick out at the top.
            c.Fill(curtain.Intersect(Room(c)), Paint.Linear(new Vector2(x, 0), new Vector2(x + 60, 0), Hex("#d8344a"), Hex("#a01f33")));
            for (var i = 1; i < 4; i++) c.Fill(Shape.Rect(x + i * 15, 8, 2, FloorY - 18), Hex("#7a152566"));
            c.Styled(Shape.Capsule(new Vector2(x + 6, 90), new Vector2(x + 54, 96), 4), Gold, 2);
        }
        c.Styled(Shape.Star(new Vector2(c.Width / 2f, 56), 26, 11, 5), Paint.Radial(new Vector2(c.Width / 2f, 50), 28, Hex("#fff3a0"), Gold), 3);
        Frame(c);
    }

    private static void DrawUltraRoom(ArtCanvas c)
    {
        Walls(c, Hex("#3a1f6e"), Hex("#5b2f9e"), Hex("#2a1650"));
        // Each beam widens from 24 pixels at the ceiling to 140 at y 170, ending 20 pixels onto
        // the floor.
        foreach (var x in new[] { 110f, 330f })
            c.Fill(Shape.Polygon(new Vector2(x - 12, 4), new Vector2(x + 12, 4), new Vector2(x + 70, FloorY + 20), new Vector2(x - 70, FloorY + 20)).Intersect(Room(c)),
                Paint.Vertical(4, FloorY + 20, Hex("#fff6c860"), Hex("#fff6c810")));
        // Each entry is x, y and outer radius; all stay above the floor strip.
        var stars = new[] { (40f, 30f, 6f), (90f, 70f, 4f), (200f, 26f, 7f), (250f, 80f, 4f), (380f, 40f, 6f), (300f, 110f, 3.5f), (60f, 118f, 3.5f), (410f, 100f, 4f) };
        foreach (var (x, y, r) in stars) c.Fill(Shape.Star(new Vector2(x, y), r, r * 0.35f, 4), Hex("#ffe9a8"));
        c.Fill(Shape.Ellipse(new Vector2(c.Width / 2f, FloorY + 22), 150, 16), Hex("#d9b3ff55"));
        Frame(c);
    }
}
