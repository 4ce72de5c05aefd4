/*
 * Paints the interface pictures shared between screens and files them by name in the ArtBook.
 * Register runs RegisterRooms first, then adds each picture with its canvas size, its painter and,
 * for those that stretch, a slice margin. The painters keep no state and work from back to front:
 * shadow, fills, highlights, with outlines late enough to cover the edges of the fills. Many
 * offsets and radii are fixed numbers that fit the registered size and slice, so change these
 * together.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>The pictures every screen needs: counters, icons, panels, buttons, gauges, toasts.</summary>
public static partial class CoreArt
{
    public static void Register(ArtBook book)
    {
        RegisterRooms(book);
        // Flat white takes on any tint unchanged and has no detail to spoil when stretched.
        book.Add("night_overlay", 8, 8, c => c.Fill(Shape.Rect(0, 0, c.Width, c.Height), Color.White));
        book.Add("hud_pill", 120, 56, DrawHudPill, slice: 28);
        book.Add("toast", 160, 72, DrawToast, slice: 34);
        book.Add("panel", 320, 320, DrawPanel, slice: 110);
        book.Add("panel_small", 160, 120, DrawSmallPanel, slice: 40);
        // The three buttons differ only in face colour; DrawButton derives the lip and the
        // highlight from it.
        book.Add("button", 200, 88, c => DrawButton(c, Orange), slice: 40);
        book.Add("button_green", 200, 88, c => DrawButton(c, Green), slice: 40);
        book.Add("button_red", 200, 88, c => DrawButton(c, Red), slice: 40);
        book.Add("button_round", 104, 104, DrawRoundButton);
        book.Add("gauge_back", 120, 28, DrawGaugeBack, slice: 14);
        book.Add("gauge_fill", 120, 28, DrawGaugeFill, slice: 14);
        book.Add("close_x", 72, 72, DrawCloseX);
        book.Add("icon_gold", 72, 72, c => DrawCoin(c, 28f));
        book.Add("coin", 56, 56, c => DrawCoin(c, 22f));
        book.Add("icon_diamond", 72, 72, DrawDiamond);
        book.Add("icon_fame", 72, 72, DrawStar);
        book.Add("icon_dust", 72, 72, DrawDustCloud);
    }

    private static void DrawHudPill(ArtCanvas c)
    {
        // On the 56-high canvas the pill is 44 high, so radius 22 gives half-round ends. They
        // finish at x 26, inside the slice of 28. The 8 pixels left below make room for the
        // shadow.
        var pill = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 12, 22);
        c.Shadow(pill, Shadow, 6, new Vector2(0, 4));
        c.Fill(pill, Paint.Vertical(4, c.Height - 8, Hex("#6b4128e6"), Hex("#4a2c1ae6")));
        c.Stroke(pill, 3, Hex("#2e1a0d"));
        c.Fill(Shape.RoundedRect(10, 8, c.Width - 20, 10, 5), Hex("#ffffff22"));
    }

    private static void DrawToast(ArtCanvas c)
    {
        // The rounded corners end at x 34 (4 + 30), exactly the slice margin; a larger radius
        // needs a larger slice.
        var bar = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 10, 30);
        c.Shadow(bar, Shadow, 8, new Vector2(0, 4));
        c.Fill(bar, Hex("#2b1b10d9"));
        c.Stroke(bar, 2.5f, Hex("#ffd98a99"));
    }

    private static void DrawPanel(ArtCanvas c)
    {
        // The outer edge stops 10 pixels above the canvas bottom but 6 from the other sides,
        // leaving room for the shadow that falls downwards.
        var outer = Shape.RoundedRect(6, 6, c.Width - 12, c.Height - 16, 34);
        c.Shadow(outer, Hex("#2a160a66"), 14, new Vector2(0, 8));
        c.Fill(outer, Paint.Vertical(6, c.Height, Wood, WoodDark));
        c.Stroke(outer, OutlineWidth, Outline);
        var card = Shape.RoundedRect(20, 20, c.Width - 40, c.Height - 44, 24);
        c.Fill(card, Paint.Vertical(20, c.Height, Cream, Hex("#ffe9c2")));
        c.Stroke(card, 2.5f, Hex("#b36a2e"));
        // The header band has the card's position, width and corner radius, so their top corners
        // coincide. It ends at y 86 and the rule below it at 87, both within the slice of 110.
        var band = Shape.RoundedRect(20, 20, c.Width - 40, 66, 24).Intersect(card);
        c.Fill(band, Paint.Vertical(20, 86, Hex("#ffb45c"), Orange));
        c.Fill(Shape.Rect(20, 84, c.Width - 40, 3), Hex("#b36a2e"));
        c.Fill(Shape.RoundedRect(34, 26, c.Width - 68, 14, 7), Hex("#ffffff40"));
        // The rivets come last, over the outline. The lower pair uses Height - 20 because the
        // panel's bottom edge is further from the canvas edge than its sides are.
        foreach (var x in new[] { 14f, c.Width - 14f })
            foreach (var y in new[] { 14f, c.Height - 20f })
                DrawRivet(c, new Vector2(x, y));
    }

    private static void DrawRivet(ArtCanvas c, Vector2 at)
    {
        c.Fill(Shape.Circle(at, 4.5f), Hex("#f1c27d"));
        c.Stroke(Shape.Circle(at, 4.5f), 1.5f, Outline);
    }

    private static void DrawSmallPanel(ArtCanvas c)
    {
        var outer = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 12, 26);
        c.Shadow(outer, Shadow, 10, new Vector2(0, 5));
        c.Fill(outer, Paint.Vertical(4, c.Height, Hex("#ffb45c"), Orange));
        c.Stroke(outer, OutlineWidth, Outline);
        // The card is inset 8 pixels from the outer shape on all four sides, and its radius is 8
        // smaller (26 - 8 = 18), so the frame stays equally wide round the corners.
        var card = Shape.RoundedRect(12, 12, c.Width - 24, c.Height - 28, 18);
        c.Fill(card, Paint.Vertical(12, c.Height, Cream, Hex("#ffe9c2")));
    }

    private static void DrawButton(ArtCanvas c, Color face)
    {
        // On the 88-high canvas the lip reaches y 82 and the top face 74, so 8 pixels of the
        // darker lip show below and give the button its thickness.
        var lip = Shape.RoundedRect(4, 10, c.Width - 8, c.Height - 16, 30);
        var top = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 18, 30);
        c.Shadow(lip, Shadow, 8, new Vector2(0, 4));
        c.Fill(lip, Shade(face, -0.35f));
        c.Fill(top, Paint.Vertical(4, c.Height - 14, Shade(face, 0.25f), face));
        c.Gloss(top, 6, 16);
        // Outlining the union draws one line round the whole button and none between face and lip.
        c.Stroke(lip.Union(top), 3.5f, Outline);
    }

    private static void DrawRoundButton(ArtCanvas c)
    {
        // The centre is raised by 3 because the lip hangs 6 lower: at size 104 the two together
        // span y 5 to 99, which is centred again.
        var centre = new Vector2(c.Width / 2f, c.Height / 2f - 3);
        var lip = Shape.Circle(centre + new Vector2(0, 6), c.Width / 2f - 8);
        var top = Shape.Circle(centre, c.Width / 2f - 8);
        c.Shadow(lip, Shadow, 8, new Vector2(0, 4));
        c.Fill(lip, Shade(Orange, -0.35f));
        c.Fill(top, Paint.Radial(centre - new Vector2(10, 14), 50, Shade(Orange, 0.35f), Orange));
        c.Gloss(top, 8, 20);
        c.Stroke(lip.Union(top), 3.5f, Outline);
    }

    private static void DrawGaugeBack(ArtCanvas c)
    {
        // Radius 12 is half the bar's height of 24, and the round ends finish at x 14, the slice
        // margin.
        var bar = Shape.RoundedRect(2, 2, c.Width - 4, c.Height - 4, 12);
        c.Fill(bar, Hex("#3a2416cc"));
        c.Stroke(bar, 3, Outline);
    }

    // Light grey-white so a node's colour tints it into any gauge colour.
    private static void DrawGaugeFill(ArtCanvas c)
    {
        // Drawn on the same canvas size as gauge_back but 2 pixels further in on each side, so the
        // back shows as a rim when the two are laid over each other. The ends again finish at x
        // 14.
        var bar = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 8, 10);
        c.Fill(bar, Paint.Vertical(4, c.Height - 4, Color.White, Hex("#c8c8c8")));
        c.Fill(Shape.RoundedRect(9, 7, c.Width - 18, 6, 3), Hex("#ffffff99"));
    }

    private static void DrawCloseX(ArtCanvas c)
    {
        var centre = c.Centre - new Vector2(0, 2);
        var disc = Shape.Circle(centre, c.Width / 2f - 7);
        c.Styled(disc, Paint.Radial(centre - new Vector2(8, 10), 40, Shade(Red, 0.3f), Red));
        // Reach of each stroke along both axes, so its ends lie about 18.4 from the centre; with
        // the 4.5 cap that makes 22.9, inside the disc's radius of 29.
        var arm = 13f;
        var cross = Shape.Capsule(centre - new Vector2(arm), centre + new Vector2(arm), 4.5f)
            .Union(Shape.Capsule(centre + new Vector2(arm, -arm), centre + new Vector2(-arm, arm), 4.5f));
        c.Fill(cross, Color.White);
    }

    private static void DrawCoin(ArtCanvas c, float radius)
    {
        var centre = c.Centre - new Vector2(0, 2);
        var rim = Shape.Circle(centre, radius);
        c.Styled(rim, Paint.Radial(centre - new Vector2(radius * 0.4f), radius * 1.6f, Hex("#ffe27a"), Hex("#f0a81c")), 3.5f);
        var face = Shape.Circle(centre, radius * 0.72f);
        c.Stroke(face, 2.5f, Hex("#c07a10"));
        // Half the height of the upright mark. The other measures follow from radius too, so both
        // coin sizes keep the same proportions: radius 28 gives a mark about 7 wide and 20 high.
        var bar = radius * 0.36f;
        var sign = Shape.RoundedRect(centre.X - bar * 0.35f, centre.Y - bar, bar * 0.7f, bar * 2f, bar * 0.3f);
        c.Fill(sign, Hex("#c07a10"));
        c.Fill(Shape.Ellipse(centre + new Vector2(-radius * 0.38f, -radius * 0.42f), radius * 0.22f, radius * 0.14f), Hex("#ffffffaa"));
    }

    private static void DrawDiamond(ArtCanvas c)
    {
        var w = c.Width;
        // Turns fractions of the canvas into pixels, so the facets can reuse the gem's corners:
        // P(0.5, 0.88) is (36, 63.36) at size 72.
        Vector2 P(float x, float y) => new(x * w, y * c.Height);
        var gem = Shape.Polygon(P(0.3f, 0.2f), P(0.7f, 0.2f), P(0.9f, 0.4f), P(0.5f, 0.88f), P(0.1f, 0.4f));
        c.Styled(gem, Paint.Linear(P(0.3f, 0.2f), P(0.6f, 0.9f), Hex("#9ff3ff"), Hex("#2f8fe8")), 3.5f);
        c.Fill(Shape.Polygon(P(0.3f, 0.2f), P(0.5f, 0.2f), P(0.4f, 0.4f), P(0.1f, 0.4f)), Hex("#ffffff88"));
        // The strip narrows from 0.1-0.9 to 0.12-0.88, roughly following the gem's sloping lower
        // sides.
        c.Fill(Shape.Polygon(P(0.1f, 0.4f), P(0.9f, 0.4f), P(0.88f, 0.43f), P(0.12f, 0.43f)), Hex("#1f6fc0aa"));
        c.Fill(Shape.Polygon(P(0.4f, 0.4f), P(0.6f, 0.4f), P(0.5f, 0.88f)), Hex("#ffffff33"));
    }

    private static void DrawStar(ArtCanvas c)
    {
        var centre = c.Centre + new Vector2(0, 2);
        // Both radii are taken 3 short and Grow gives the 3 back, so the outer reach stays near
        // 0.44 of the width, about 31.7 pixels.
        var star = Shape.Star(centre, c.Width * 0.44f - 3, c.Width * 0.21f - 3, 5).Grow(3);
        c.Styled(star, Paint.Radial(centre - new Vector2(6, 10), 36, Hex("#fff08a"), Hex("#ffb41c")), 3.5f);
        // The pivot is the ellipse's own centre, so the highlight tilts without moving.
        c.Fill(Shape.Ellipse(centre + new Vector2(-7, -9), 6, 4).Rotate(-30, centre + new Vector2(-7, -9)), Hex("#ffffffaa"));
    }

    private static void DrawDustCloud(ArtCanvas c)
    {
        // The rounded bar fills the notch under the middle puff, which ends at y 48 while the
        // outer two reach 55.
        var cloud = Shape.Circle(new Vector2(24, 40), 15)
            .Union(Shape.Circle(new Vector2(38, 30), 18))
            .Union(Shape.Circle(new Vector2(52, 42), 13))
            .Union(Shape.RoundedRect(14, 38, 46, 16, 8));
        c.Styled(cloud, Paint.Vertical(12, 56, Hex("#e6e2dc"), Hex("#a39c93")), 3.5f);
        foreach (var (x, y) in new[] { (28f, 44f), (42f, 38f), (50f, 47f) })
            c.Fill(Shape.Circle(new Vector2(x, y), 2.2f), Hex("#6f665d"));
    }
}
