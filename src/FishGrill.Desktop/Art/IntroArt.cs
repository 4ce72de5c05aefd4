/*
 * Hands an ArtBook the pictures of the intro and loading screens as keys, canvas sizes and
 * painters, and paints them from vector shapes. Register is the way in; the private painters run
 * when the book bakes a picture. They keep no state between them and share helpers instead:
 * DrawSeaside and DrawShop build the closed and the open shop, DrawGrill the cold and the lit
 * grill, and DrawFishShape the fish. Coordinates are canvas pixels with y growing downwards, and
 * later calls paint over earlier ones, so the order of calls sets the depth.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>
/// The intro and loading screens: the logo, the story's five pictures (the closed shop, the old grill, the fire
/// lit again, the guardian of the sea, the shop open again), the falling fish, the start button and the busy wheel.
/// </summary>
public static class IntroArt
{
    /// <summary>
    /// Size of the story canvases, also used for their full-width layers. Scene details, such as
    /// the shop at x 80 to 260, are plain numbers made for 340 by 380, so a new size here moves the
    /// backdrop's edges but not what stands on it.
    /// </summary>
    private const int StoryW = 340, StoryH = 380;
    private static readonly Color Sea = Hex("#2f8fd1");
    private static readonly Color Sand = Hex("#f3d9a4");

    /// <summary>The story is shown once, on the first launch: its pictures bake when they are first asked for.</summary>
    public static void Register(ArtBook book)
    {
        // Plain panels, tinted by their nodes.
        foreach (var key in new[] { "intro_cover", "intro_block", "intro_story_bg", "loading_busy_shade" })
            book.Add(key, 8, 8, c => c.Fill(Shape.Rect(0, 0, 8, 8), Color.White));
        book.Add("intro_logo_bg", 180, 320, c => c.Fill(Shape.Rect(0, 0, 180, 320), Paint.Vertical(0, 320, Cream, Hex("#ffe2b0"))));
        book.Add("intro_logo", 210, 210, DrawLogo);
        book.Add("intro_story_0", StoryW, StoryH, DrawClosedShop, onFirstUse: true);
        book.Add("intro_story_1", StoryW, StoryH, DrawOldGrill, onFirstUse: true);
        book.Add("intro_story_2", StoryW, StoryH, DrawFireLit, onFirstUse: true);
        book.Add("intro_story_3", StoryW, StoryH, DrawGuardianSky, onFirstUse: true);
        book.Add("intro_story_4", StoryW, StoryH, DrawShopOpen, onFirstUse: true);
        book.Add("intro_god", 150, 150, DrawGuardian, onFirstUse: true);
        book.Add("intro_cloud", 340, 110, DrawCloudBank, onFirstUse: true);
        book.Add("intro_skip", 90, 32, c => c.Styled(Shape.RoundedRect(2, 2, 86, 28, 14), WithAlpha(Hex("#3b2a1a"), 0.75f), 2f), slice: 14);

        book.Add("loading_bg", 180, 320, DrawLoadingBackground);
        book.Add("loading_title", 300, 130, DrawTitleBoard);
        book.Add("loading_fish", 110, 64, c => DrawFish(c, Hex("#7fb8e6"), Hex("#4a86c0")));
        book.Add("loading_fish_gold", 110, 64, c => DrawFish(c, Hex("#ffe066"), Hex("#f0a81c"), sparkle: true));
        book.Add("loading_grilled_fish", 300, 180, DrawGrilledFish);
        book.Add("loading_start", 180, 56, c => c.Styled(Shape.RoundedRect(3, 3, 174, 50, 25), Paint.Vertical(3, 53, Hex("#ffb347"), Hex("#f07b1a")), 3f), slice: 26);
        book.Add("loading_start_shine", 210, 80, c => c.Fill(Shape.Ellipse(c.Centre, 100, 36), Paint.Radial(c.Centre, 100, Hex("#fff6c8cc"), Hex("#ffd24a00"))));
        book.Add("loading_busy", 120, 120, DrawBusyWheel);
    }

    /// <summary>
    /// Builds the logo from back to front: plate, fish, grill marks, orange strokes. The canvas
    /// centre is at 105, so the plate's radius of 96 leaves 9 pixels on each side for its outline
    /// and shadow.
    /// </summary>
    private static void DrawLogo(ArtCanvas c)
    {
        var centre = c.Centre;
        var plate = Shape.Circle(centre, 96);
        c.Shadow(plate, Shadow, 8, ShadowOffset);
        c.Styled(plate, Paint.Radial(centre - new Vector2(20, 20), 120, Hex("#fffaf0"), Hex("#ffd28a")), 5f);
        DrawFishShape(c, centre + new Vector2(0, -6), 1.25f, Paint.Linear(centre - new Vector2(60, 0), centre + new Vector2(60, 0), Hex("#ffcf73"), Hex("#d9792b")));
        // For i of -1, 0 and 1 the marks start at x offsets -28, -6 and 16 and end 12 pixels
        // further right, so they lean alike at a spacing of 22.
        for (var i = -1; i <= 1; i++)
            c.Stroke(Shape.Capsule(centre + new Vector2(i * 22 - 6, -30), centre + new Vector2(i * 22 + 6, 20), 2.5f), 2f, Hex("#8e4f2288"));
        for (var i = 0; i < 3; i++)
        {
            var x = centre.X - 30 + i * 30;
            c.Fill(Shape.Capsule(new(x, centre.Y + 58), new(x + 6, centre.Y + 40), 5), Hex("#ff7a3caa"));
        }
    }

    /// <summary>
    /// Lays the opaque backdrop for both shop scenes, so it must run before DrawShop. The sea
    /// starts at 200, above the end of the sky's gradient at 220, and the sand covers the sea's
    /// last 10 pixels, which leaves no gap between the bands.
    /// </summary>
    private static void DrawSeaside(ArtCanvas c, Color skyTop, Color skyBottom)
    {
        c.Fill(Shape.Rect(0, 0, StoryW, StoryH), Paint.Vertical(0, 220, skyTop, skyBottom));
        c.Fill(Shape.Rect(0, 200, StoryW, 80), Paint.Vertical(200, 280, Sea, Shade(Sea, -0.25f)));
        c.Fill(Shape.Rect(0, 270, StoryW, 110), Paint.Vertical(270, 380, Sand, Shade(Sand, -0.12f)));
        // The remainder is taken before the product, so the four waves sit at y 230, 248, 230 and
        // 248, with x starting at 30, 110, 190 and 270.
        for (var i = 0; i < 4; i++) c.Stroke(Shape.Capsule(new(30 + i * 80, 230 + i % 2 * 18), new(70 + i * 80, 230 + i % 2 * 18), 1.5f), 2f, Hex("#ffffff88"));
    }

    /// <summary>
    /// Both states share one outline, so the shop stands in the same place in the first and the
    /// last story picture. Its base at y 300 lies on the sand, which begins at 270. The flag
    /// changes the colours and then picks the details: sign and lamps, or shutter and plank.
    /// </summary>
    private static void DrawShop(ArtCanvas c, bool open)
    {
        var body = Shape.RoundedRect(80, 150, 180, 150, 8);
        c.Shadow(body, Shadow, 6, ShadowOffset);
        c.Styled(body, open ? Hex("#f6e0bd") : Hex("#c9b79a"), 4f);
        c.Styled(Shape.Polygon(new(64, 156), new(170, 96), new(276, 156)), open ? Red : Hex("#8a5a4a"), 4f);
        c.Styled(Shape.RoundedRect(108, 190, 124, 110, 4), open ? Hex("#ffe9a8") : Hex("#7d7d7d"), 3f);
        if (open)
        {
            c.Styled(Shape.RoundedRect(115, 120, 110, 30, 8), Wood, 3f);
            c.Fill(Shape.Circle(new(132, 200), 8), Hex("#fff2a8"));
            c.Fill(Shape.Circle(new(208, 200), 8), Hex("#fff2a8"));
            return;
        }
        // Shutter slats at y 200, 214 and on to 284, seven in all; the limit of 296 keeps them
        // inside the doorway, which ends at 300. The slanted plank comes after them so that it
        // lies across the shutter.
        for (var y = 200; y < 296; y += 14) c.Stroke(Shape.Rect(110, y, 120, 1), 2f, Hex("#5e5e5e"));
        c.Styled(Shape.Polygon(new(130, 230), new(210, 262), new(206, 272), new(126, 240)), Hex("#d9b36c"), 2f);
    }

    private static void DrawClosedShop(ArtCanvas c)
    {
        DrawSeaside(c, Hex("#8d9fb8"), Hex("#d4c8bd"));
        DrawShop(c, open: false);
        c.Fill(Shape.Ellipse(new(70, 70), 40, 16), Hex("#e6e6ecdd"));
        c.Fill(Shape.Ellipse(new(250, 50), 50, 18), Hex("#e6e6ecdd"));
    }

    /// <summary>
    /// Fills the whole canvas, so a caller adds its own details afterwards. The bars' colour is
    /// derived from the metal, which keeps them readable on the dull and on the bright grill alike.
    /// A clean grill stops before the rust patches.
    /// </summary>
    private static void DrawGrill(ArtCanvas c, Color metal, bool rusty)
    {
        c.Fill(Shape.Rect(0, 0, StoryW, StoryH), Paint.Vertical(0, StoryH, Hex("#5a3f2c"), Hex("#2f2016")));
        c.Styled(Shape.RoundedRect(20, 250, 300, 110, 10), WoodDark, 4f);
        var grill = Shape.RoundedRect(70, 170, 200, 90, 12);
        c.Shadow(grill, Shadow, 8, ShadowOffset);
        c.Styled(grill, metal, 4f);
        for (var x = 90; x <= 250; x += 20) c.Stroke(Shape.Capsule(new(x, 180), new(x, 250), 1f), 3f, Shade(metal, -0.35f));
        if (!rusty) return;
        foreach (var (x, y, r) in new[] { (110, 200, 12), (190, 230, 16), (240, 190, 9) }) c.Fill(Shape.Circle(new(x, y), r), Hex("#9a5b2e99"));
        c.Fill(Shape.Ellipse(new(250, 120), 40, 26), Hex("#ffffff10"));
    }

    private static void DrawOldGrill(ArtCanvas c)
    {
        DrawGrill(c, Hex("#8f8a84"), rusty: true);
        c.Stroke(Shape.Capsule(new(40, 60), new(110, 140), 1f), 1.5f, Hex("#d8d8d855"));
        c.Stroke(Shape.Capsule(new(300, 40), new(240, 130), 1f), 1.5f, Hex("#d8d8d855"));
    }

    /// <summary>
    /// Uses the same grill as the old picture, in brighter metal and without rust, so only its
    /// state seems to change between the two.
    /// </summary>
    private static void DrawFireLit(ArtCanvas c)
    {
        DrawGrill(c, Hex("#c9ccd1"), rusty: false);
        for (var i = 0; i < 5; i++)
        {
            // Five flames at x 95, 132, 169, 206 and 243. Odd ones reach up to y 182 and even ones
            // to 200, so the tips don't form a straight line. The grown copy goes under each flame
            // as a see-through orange rim.
            var x = 95 + i * 37;
            var flame = Shape.Polygon(new(x - 16, 262), new(x, 200 - i % 2 * 18), new(x + 16, 262));
            c.Fill(flame.Grow(4), Hex("#ff5a1f99"));
            c.Fill(flame, Paint.Vertical(200, 262, Hex("#ffe066"), Orange));
        }
        // The glow comes last so that it warms the metal and the flames as well as the wall.
        c.Fill(Shape.Circle(new(170, 200), 150), Paint.Radial(new(170, 220), 150, Hex("#ffb34744"), Hex("#ffb34700")));
    }

    /// <summary>
    /// Paints sky, light and sea only. The guardian and the cloud bank are pictures of their own,
    /// which lets them be placed apart from this backdrop.
    /// </summary>
    private static void DrawGuardianSky(ArtCanvas c)
    {
        c.Fill(Shape.Rect(0, 0, StoryW, StoryH), Paint.Vertical(0, StoryH, Hex("#ffd59a"), Hex("#7ec8f2")));
        c.Fill(Shape.Circle(new(170, 120), 90), Paint.Radial(new(170, 120), 90, Hex("#fff7d0"), Hex("#fff7d000")));
        c.Fill(Shape.Rect(0, 300, StoryW, 80), Paint.Vertical(300, 380, Sea, Shade(Sea, -0.3f)));
    }

    /// <summary>
    /// Layered from back to front: halo, head, beard, star, eyes, staff. With the centre at 75, the
    /// beard's top edge is at y 75 and hides the chin, while the eyes at y 59 stay clear above it.
    /// </summary>
    private static void DrawGuardian(ArtCanvas c)
    {
        var centre = c.Centre;
        c.Fill(Shape.Circle(centre, 72), Paint.Radial(centre, 72, Hex("#fffbe0ee"), Hex("#fff3a000")));
        var beard = Shape.Polygon(centre + new Vector2(-30, 0), centre + new Vector2(30, 0), centre + new Vector2(0, 52));
        c.Styled(Shape.Circle(centre - new Vector2(0, 12), 30), Hex("#ffe0c7"), 3f);
        c.Styled(beard, Hex("#f4f4f4"), 3f);
        c.Styled(Shape.Star(centre - new Vector2(0, 48), 20, 9, 5), Gold, 2.5f);
        c.Fill(Shape.Circle(centre + new Vector2(-10, -16), 3.5f), Outline);
        c.Fill(Shape.Circle(centre + new Vector2(10, -16), 3.5f), Outline);
        c.Styled(Shape.Capsule(centre + new Vector2(48, 40), centre + new Vector2(56, -40), 4), Gold, 2f);
    }

    private static void DrawCloudBank(ArtCanvas c)
    {
        // Shade and white are painted puff by puff, not in two passes: each puff's shade falls on
        // its left neighbour's white, and the 6-pixel rim left showing parts the puffs from each
        // other.
        foreach (var (x, y, r) in new[] { (40, 70, 38), (100, 55, 48), (170, 62, 52), (240, 52, 46), (300, 70, 38) })
        {
            var puff = Shape.Circle(new(x, y), r);
            c.Fill(puff.Move(new(0, 6)), Hex("#c8d8ea"));
            c.Fill(puff, Color.White);
        }
    }

    private static void DrawShopOpen(ArtCanvas c)
    {
        DrawSeaside(c, Hex("#7ec8f2"), Hex("#fff1d6"));
        DrawShop(c, open: true);
        c.Fill(Shape.Circle(new(280, 60), 28), Paint.Radial(new(280, 60), 28, Hex("#fff6b0"), Gold));
        // Three people at x 60, 170 and 280. Each head spans y 292 to 320 and is painted after the
        // body, which starts at 318, so it covers the join.
        for (var i = 0; i < 3; i++)
        {
            var x = 60 + i * 110f;
            c.Styled(Shape.RoundedRect(x - 14, 318, 28, 40, 12), Hex(i switch { 0 => "#4ba3ef", 1 => "#ef5b4b", _ => "#5cc85a" }), 3f);
            c.Styled(Shape.Circle(new(x, 306), 14), Hex("#ffd9b8"), 3f);
        }
    }

    private static void DrawLoadingBackground(ArtCanvas c)
    {
        c.Fill(Shape.Rect(0, 0, 180, 320), Paint.Vertical(0, 320, Hex("#7fd3f7"), Hex("#e9f7ff")));
        c.Fill(Shape.Rect(0, 230, 180, 90), Paint.Vertical(230, 320, Hex("#e8b27a"), Hex("#c98f55")));
        // Board seams at x 0, 30 and on to 150, drawn only over the floor, which starts at y 230.
        for (var x = 0; x < 180; x += 30) c.Stroke(Shape.Rect(x, 230, 1, 90), 1f, Hex("#a8703f66"));
    }

    /// <summary>
    /// No lettering is painted here. The two small fish span about x 29 to 99 and 213 to 283, which
    /// leaves the middle of the board free. Both face left, since DrawFishShape has no mirrored
    /// form.
    /// </summary>
    private static void DrawTitleBoard(ArtCanvas c)
    {
        var board = Shape.RoundedRect(10, 14, 280, 104, 22);
        c.Shadow(board, Shadow, 8, ShadowOffset);
        c.Styled(board, Paint.Vertical(14, 118, Wood, WoodDark), 5f);
        c.Gloss(board, 8, 28);
        DrawFishShape(c, new(58, 66), 0.55f, Paint.Linear(new(30, 66), new(86, 66), Hex("#ffcf73"), Hex("#d9792b")));
        DrawFishShape(c, new(242, 66), 0.55f, Paint.Linear(new(214, 66), new(270, 66), Hex("#ffcf73"), Hex("#d9792b")));
    }

    /// <summary>
    /// Paints a fish facing left. At scale 1 it reaches from 52 left of the given point to 74 right
    /// of it, so callers put the point left of the middle to make the whole fish look centred. Only
    /// sizes and offsets scale; the outline stays 3 wide.
    /// </summary>
    private static void DrawFishShape(ArtCanvas c, Vector2 at, float scale, Paint paint)
    {
        var body = Shape.Ellipse(at, 52 * scale, 28 * scale);
        var tail = Shape.Polygon(at + new Vector2(42, 0) * scale, at + new Vector2(74, -24) * scale, at + new Vector2(74, 24) * scale);
        // The tail starts at 42, inside the body's half length of 52, and both are joined before
        // styling, so the outline runs round the whole fish with no line across the join.
        c.Styled(body.Union(tail), paint, 3f);
        c.Fill(Shape.Circle(at + new Vector2(-30, -6) * scale, 5 * scale), Outline);
    }

    /// <summary>
    /// At scale 0.75 from x 46 the fish covers about x 7 to 102 of the 110-pixel canvas. The
    /// gradient from 10 to 54 matches the body's height, so both colours show in full.
    /// </summary>
    private static void DrawFish(ArtCanvas c, Color top, Color bottom, bool sparkle = false)
    {
        DrawFishShape(c, new(46, 32), 0.75f, Paint.Vertical(10, 54, top, bottom));
        c.Stroke(Shape.Capsule(new(40, 22), new(44, 42), 1f), 2f, Shade(bottom, -0.2f));
        if (!sparkle) return;
        c.Fill(Shape.Star(new(18, 12), 9, 3, 4), Color.White);
        c.Fill(Shape.Star(new(90, 52), 7, 2.5f, 4), Color.White);
    }

    /// <summary>
    /// The plate is centred 30 below the middle, so the fish seems to lie on it and stands out
    /// above its far rim. The marks are painted after the fish to show on its skin.
    /// </summary>
    private static void DrawGrilledFish(ArtCanvas c)
    {
        var plate = Shape.Ellipse(c.Centre + new Vector2(0, 30), 140, 48);
        c.Shadow(plate, Shadow, 8, ShadowOffset);
        c.Styled(plate, Paint.Radial(c.Centre, 140, Color.White, Hex("#dfe7ee")), 4f);
        DrawFishShape(c, c.Centre + new Vector2(-12, 8), 1.5f, Paint.Linear(new(60, 0), new(240, 0), Hex("#f2b25c"), Hex("#a8561f")));
        for (var i = -1; i <= 1; i++)
            c.Stroke(Shape.Capsule(c.Centre + new Vector2(i * 30 - 22, -22), c.Centre + new Vector2(i * 30 - 8, 34), 3f), 2f, Hex("#5a2d10aa"));
        c.Fill(Shape.Star(c.Centre + new Vector2(-90, -50), 14, 5, 4), Hex("#fff6c8"));
    }

    /// <summary>
    /// Eight dots, 45 degrees apart and running clockwise because y grows downwards. Alpha climbs
    /// from 0.3 to 0.93, so the faintest dot follows the brightest and the wheel shows a direction.
    /// It is registered as a plain picture without a frame count, so the dots themselves stand
    /// still.
    /// </summary>
    private static void DrawBusyWheel(ArtCanvas c)
    {
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            c.Fill(Shape.Circle(c.Centre + dir * 40, 10), WithAlpha(Color.White, 0.3f + i * 0.09f));
        }
    }
}
