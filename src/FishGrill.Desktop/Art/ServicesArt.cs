/*
 * Registers painters for icons and posters by name and pixel size; a painter's only output is what
 * it draws on its canvas. Painters build signed-distance shapes, join, cut or clip them, and paint
 * from back to front, so a later call covers an earlier one. The small icons use literal
 * coordinates for a 64 by 64 canvas, while the profile badge and the posters mostly measure from
 * the canvas centre. Each poster painter first calls PosterFrame for the background and then adds
 * its product. The class keeps no state between pictures.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>Pictures of the online services: the options' service icons and the sponsors' posters.</summary>
public static class ServicesArt
{
    /// <summary>
    /// The soy waves and soda bubbles use fixed x positions that suit this width, so changing it
    /// means revisiting them as well.
    /// </summary>
    private const int PosterW = 310, PosterH = 480;

    /// <summary>
    /// Sizes and painters belong together: the 64-pixel icons have their coordinates written into
    /// their painters, so a new size here does not scale the drawing. DrawCloud needs a second
    /// argument, so it is wrapped in lambdas.
    /// </summary>
    public static void Register(ArtBook book)
    {
        book.Add("icon_cloud", 64, 64, c => DrawCloud(c, null));
        book.Add("icon_cloud_down", 64, 64, c => DrawCloud(c, Green));
        book.Add("icon_rank", 64, 64, DrawPodium);
        book.Add("icon_trophy", 64, 64, DrawTrophy);
        book.Add("icon_coupon", 64, 64, DrawTicket);
        book.Add("icon_mail", 64, 64, DrawMail);
        book.Add("icon_web", 64, 64, DrawHouse);
        book.Add("icon_device", 64, 64, DrawScreen);
        book.Add("icon_profile", 96, 96, DrawProfile);
        book.Add("sponsor_card_0", PosterW, PosterH, DrawSoyPoster);
        book.Add("sponsor_card_1", PosterW, PosterH, DrawCharcoalPoster);
        book.Add("sponsor_card_2", PosterW, PosterH, DrawSodaPoster);
    }

    /// <summary>
    /// Offsets and radii are all multiplied by scale, so the proportions hold at any size. At (30,
    /// 30) with scale 1 the union spans x 9 to 55 and y 12 to 45, which is why DrawCloud's gradient
    /// runs from 12 to 46.
    /// </summary>
    private static Shape CloudShape(Vector2 at, float scale) =>
        Shape.Circle(at + new Vector2(-10, 4) * scale, 11 * scale)
            .Union(Shape.Circle(at + new Vector2(4, -4) * scale, 14 * scale))
            .Union(Shape.Circle(at + new Vector2(16, 6) * scale, 9 * scale))
            .Union(Shape.RoundedRect(at.X - 20 * scale, at.Y + 2 * scale, 44 * scale, 13 * scale, 6 * scale));

    /// <summary>A soft cloud, with a downward arrow when <paramref name="arrow"/> is given.</summary>
    private static void DrawCloud(ArtCanvas c, Color? arrow)
    {
        var cloud = CloudShape(new Vector2(30, 30), 1f);
        c.Shadow(cloud, Shadow, 4, new Vector2(0, 2));
        c.Styled(cloud, Paint.Vertical(12, 46, Color.White, Hex("#cfe6ff")), 3f);
        // The pattern both stops on null and unwraps the nullable colour for the arrow below.
        if (arrow is not { } colour) return;
        var shaft = Shape.RoundedRect(28, 30, 10, 16, 3);
        var head = Shape.Polygon(new Vector2(21, 44), new Vector2(45, 44), new Vector2(33, 58));
        // The shaft ends at y 46 and the head starts at 44, so they overlap and the union is
        // styled as one silhouette.
        c.Styled(shaft.Union(head), colour, 2.5f);
    }

    private static void DrawPodium(ArtCanvas c)
    {
        // Each top sets a height down to the common base at 56: 26, 40 and 18 pixels. Blocks are
        // 18 wide but start 17 apart, so neighbours overlap by one pixel and leave no gap.
        var blocks = new (float X, float Top, Color Colour)[] { (6, 30, Hex("#c0c8d8")), (23, 16, Gold), (40, 38, Hex("#e0a070")) };
        foreach (var (x, top, colour) in blocks)
            c.Styled(Shape.RoundedRect(x, top, 18, 56 - top, 3), Paint.Vertical(top, 56, Shade(colour, 0.3f), colour), 2.5f);
        c.Styled(Shape.Star(new Vector2(32, 9), 7, 3.2f, 5), Gold, 1.5f);
    }

    private static void DrawTrophy(ArtCanvas c)
    {
        // The plain rectangle fills in the rounded top corners, leaving only the bottom of the cup
        // round.
        var cup = Shape.RoundedRect(18, 8, 28, 26, 12).Union(Shape.Rect(18, 8, 28, 10));
        // Each hole is cut from its own ring before the cup is joined. The left hole reaches x
        // 20.5 and the cup starts at 18, so subtracting after the union would bite into the cup.
        var handles = Shape.Circle(new Vector2(17, 19), 7).Subtract(Shape.Circle(new Vector2(17, 19), 3.5f))
            .Union(Shape.Circle(new Vector2(47, 19), 7).Subtract(Shape.Circle(new Vector2(47, 19), 3.5f)));
        var stem = Shape.Rect(28, 32, 8, 12).Union(Shape.RoundedRect(18, 44, 28, 10, 3));
        c.Styled(cup.Union(handles).Union(stem), Paint.Vertical(8, 54, Hex("#ffe27a"), Hex("#e8a317")), 2.5f);
        c.Fill(Shape.Star(new Vector2(32, 21), 6, 2.6f, 5), Color.White);
    }

    private static void DrawTicket(ArtCanvas c)
    {
        // The notch circles are centred on the side edges at half height (16 + 32 / 2 = 32), so
        // half of each circle bites into the ticket.
        var ticket = Shape.RoundedRect(6, 16, 52, 32, 5)
            .Subtract(Shape.Circle(new Vector2(6, 32), 6)).Subtract(Shape.Circle(new Vector2(58, 32), 6));
        c.Shadow(ticket, Shadow, 3, new Vector2(0, 2));
        c.Styled(ticket, Paint.Vertical(16, 48, Hex("#ff8a80"), Red), 2.5f);
        // Draws dashes at y 20, 26, 32, 38 and 44; the last one ends at 47, just inside the
        // ticket's bottom at 48.
        for (var y = 20f; y < 46f; y += 6f) c.Fill(Shape.Rect(22, y, 2, 3), WithAlpha(Color.White, 0.85f));
        c.Fill(Shape.Star(new Vector2(40, 32), 8, 3.5f, 5), Color.White);
    }

    private static void DrawMail(ArtCanvas c)
    {
        var envelope = Shape.RoundedRect(6, 14, 52, 36, 5);
        c.Styled(envelope, Paint.Vertical(14, 50, Color.White, Hex("#e8eef6")), 2.5f);
        // Two thin capsules share the point (32, 35), forming the V of the flap. The red dot comes
        // afterwards so that it sits over the envelope's corner.
        c.Stroke(Shape.Capsule(new Vector2(9, 18), new Vector2(32, 35), 0.5f).Union(Shape.Capsule(new Vector2(32, 35), new Vector2(55, 18), 0.5f)), 2.5f, Outline);
        c.Styled(Shape.Circle(new Vector2(50, 44), 7), Red, 2f);
    }

    private static void DrawHouse(ArtCanvas c)
    {
        var roof = Shape.Polygon(new Vector2(6, 30), new Vector2(32, 8), new Vector2(58, 30));
        var body = Shape.RoundedRect(13, 28, 38, 26, 3);
        c.Styled(body, Paint.Vertical(28, 54, Cream, Hex("#ffd9a0")), 2.5f);
        // The roof follows the body because its eaves at y 30 must cover the body's top edge at
        // 28.
        c.Styled(roof, Paint.Vertical(8, 30, Shade(Orange, 0.2f), Shade(Orange, -0.15f)), 2.5f);
        c.Styled(Shape.RoundedRect(27, 38, 10, 16, 2), WoodDark, 2f);
    }

    private static void DrawScreen(ArtCanvas c)
    {
        c.Styled(Shape.RoundedRect(6, 10, 52, 34, 5), Paint.Vertical(10, 44, Shade(Blue, 0.35f), Blue), 2.5f);
        c.Styled(Shape.RoundedRect(24, 44, 16, 6, 1).Union(Shape.RoundedRect(16, 50, 32, 6, 3)), Hex("#9aa4b4"), 2f);
        c.Fill(Shape.RoundedRect(12, 15, 16, 4, 2), WithAlpha(Color.White, 0.6f));
    }

    private static void DrawProfile(ArtCanvas c)
    {
        var centre = c.Centre;
        var badge = Shape.Circle(centre, 44);
        c.Shadow(badge, Shadow, 6, ShadowOffset);
        c.Styled(badge, Paint.Radial(centre - new Vector2(10, 14), 60, Shade(Orange, 0.4f), Orange), 4f);
        // Intersect binds to the ellipse alone, so only the shoulders are clipped. They reach 42
        // below the centre, past the 40-pixel radius left by Grow(-4), and without the clip they
        // would run into the badge's rim.
        var person = Shape.Circle(centre + new Vector2(0, -12), 14).Union(Shape.Ellipse(centre + new Vector2(0, 24), 26, 18).Intersect(badge.Grow(-4)));
        c.Styled(person, Cream, 3f);
    }

    // The sponsors' posters: a background, the product in the middle and room above and below for the name and slogan.

    private static void PosterFrame(ArtCanvas c, Color top, Color bottom)
    {
        // Everything below is clipped to this frame, and its outline is stroked last to cover the
        // clipped edges.
        var frame = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 8, 26);
        c.Fill(frame, Paint.Vertical(4, c.Height - 4, top, bottom));
        for (var i = 0; i < 10; i++)
        {
            // Ten rays start 36 degrees apart and are 0.16 radians, about 9 degrees, wide. Their
            // length of 400 exceeds the roughly 286 pixels from centre to corner of a 310 by 480
            // poster, so the frame, not the ray's end, cuts them off.
            var angle = i * MathF.PI / 5f;
            var tip = c.Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 400f;
            var side = c.Centre + new Vector2(MathF.Cos(angle + 0.16f), MathF.Sin(angle + 0.16f)) * 400f;
            c.Fill(Shape.Polygon(c.Centre, tip, side).Intersect(frame), WithAlpha(Color.White, 0.1f));
        }
        // The gradient reaches zero alpha at 100, the circle's own radius, so the glow fades out
        // without a visible rim.
        c.Fill(Shape.Circle(c.Centre, 100).Intersect(frame), Paint.Radial(c.Centre, 100, WithAlpha(Color.White, 0.45f), WithAlpha(Color.White, 0f)));
        c.Stroke(frame, 5f, Outline);
    }

    private static void DrawSoyPoster(ArtCanvas c)
    {
        // The background has to come first, since its fill would cover whatever was already drawn.
        PosterFrame(c, Hex("#5fb6ff"), Hex("#1e5fa8"));
        var centre = c.Centre;
        for (var i = 0; i < 3; i++)
        {
            var y = c.Height - 70 + i * 16;
            // The ellipses run from x -10 to 320, beyond both sides of the poster, so they are
            // clipped to a rounded rectangle just inside the frame.
            var wave = Shape.Ellipse(new Vector2(70, y), 80, 14).Union(Shape.Ellipse(new Vector2(230, y + 4), 90, 14)).Intersect(Shape.RoundedRect(6, 6, c.Width - 12, c.Height - 12, 24));
            c.Fill(wave, WithAlpha(Color.White, 0.25f + i * 0.1f));
        }
        var body = Shape.RoundedRect(centre.X - 42, centre.Y - 40, 84, 130, 26);
        // The neck reaches 8 pixels into the body. Its 32-pixel width equals the flat part of the
        // body's top, 84 - 2 * 26, so it meets the shoulders where their curve begins.
        var neck = Shape.RoundedRect(centre.X - 16, centre.Y - 92, 32, 60, 8);
        var bottle = body.Union(neck);
        c.Shadow(bottle, Shadow, 10, new Vector2(0, 8));
        c.Styled(bottle, Paint.Linear(centre - new Vector2(42, 0), centre + new Vector2(42, 0), Hex("#5a2a12"), Hex("#2a1208")), 4f);
        c.Styled(Shape.RoundedRect(centre.X - 20, centre.Y - 112, 40, 26, 8), Red, 3.5f);
        c.Styled(Shape.RoundedRect(centre.X - 34, centre.Y, 68, 54, 10), Cream, 3f);
        c.Fill(Shape.Ellipse(centre + new Vector2(0, 27), 20, 10), Hex("#4ba3ef"));
        // Drawn last so that the highlight crosses the label as well as the glass.
        c.Fill(Shape.RoundedRect(centre.X - 32, centre.Y - 30, 10, 80, 5), WithAlpha(Color.White, 0.25f));
    }

    private static void DrawCharcoalPoster(ArtCanvas c)
    {
        PosterFrame(c, Hex("#ffb25a"), Hex("#b4461c"));
        // Moves the whole grill down by 20, as the coordinates below are relative to this point.
        var centre = c.Centre + new Vector2(0, 20);
        for (var i = 0; i < 3; i++)
        {
            var x = centre.X - 40 + i * 40;
            var flame = Shape.Ellipse(new Vector2(x, centre.Y - 62), 16, 30).Union(Shape.Polygon(new Vector2(x - 12, centre.Y - 70), new Vector2(x, centre.Y - 118), new Vector2(x + 12, centre.Y - 70)));
            // The gradient spans the flame from its tip at -118 almost to the ellipse's bottom at
            // -32; the grill bar, drawn next, hides the base.
            c.Fill(flame, Paint.Vertical(centre.Y - 118, centre.Y - 34, Hex("#fff3a0"), Hex("#ff6a1a")));
        }
        var grill = Shape.RoundedRect(centre.X - 96, centre.Y - 40, 192, 20, 8);
        c.Styled(grill, Hex("#5b5b66"), 3.5f);
        for (var i = 0; i < 5; i++)
        {
            var coal = Shape.Circle(centre + new Vector2(-64 + i * 32, -6), 18);
            // The glow is centred 8 pixels above the coal's middle, which leaves the lower side
            // darker.
            c.Styled(coal, Paint.Radial(centre + new Vector2(-64 + i * 32, -14), 24, Hex("#ff8a3c"), Hex("#3a2a24")), 3f);
        }
        // The subtracted rectangle ends at centre.Y + 10, trimming the top 4 pixels into a
        // straight rim. Drawn after the coals, the bowl hides their lowest 2 pixels.
        var bowl = Shape.RoundedRect(centre.X - 104, centre.Y + 6, 208, 70, 32).Subtract(Shape.Rect(centre.X - 110, centre.Y - 30, 220, 40));
        c.Shadow(bowl, Shadow, 10, new Vector2(0, 8));
        c.Styled(bowl, Paint.Vertical(centre.Y + 10, centre.Y + 76, Hex("#4a4a56"), Hex("#24242c")), 4f);
        c.Styled(Shape.RoundedRect(centre.X - 70, centre.Y + 70, 14, 60, 6).Union(Shape.RoundedRect(centre.X + 56, centre.Y + 70, 14, 60, 6)), Hex("#3a3a44"), 3f);
    }

    private static void DrawSodaPoster(ArtCanvas c)
    {
        PosterFrame(c, Hex("#f6ff8a"), Hex("#5cc85a"));
        var centre = c.Centre;
        for (var i = 0; i < 14; i++)
        {
            // The remainders scatter bubbles in a repeatable way, within x 30 to 279 and y 80 to
            // 409. For i = 5 the centre is (30 + 15, 80 + 155) = (45, 235) and the radius is 5 + 1
            // * 2 = 7. The can is drawn later and hides those behind it.
            var at = new Vector2(30 + (i * 53) % 250, 80 + (i * 97) % 330);
            c.Stroke(Shape.Circle(at, 5 + i % 4 * 2), 2.5f, WithAlpha(Color.White, 0.7f));
        }
        var can = Shape.RoundedRect(centre.X - 52, centre.Y - 86, 104, 176, 18);
        c.Shadow(can, Shadow, 10, new Vector2(0, 8));
        c.Styled(can, Paint.Linear(centre - new Vector2(52, 0), centre + new Vector2(52, 0), Hex("#ffe45c"), Hex("#f0a81c")), 4f);
        c.Styled(Shape.RoundedRect(centre.X - 46, centre.Y - 96, 92, 16, 6), Hex("#c8ccd4"), 3f);
        c.Fill(Shape.RoundedRect(centre.X - 52, centre.Y - 20, 104, 40, 0).Intersect(can), Hex("#5cc85a"));
        var lemon = Shape.Circle(centre + new Vector2(0, 40), 30);
        c.Styled(lemon, Hex("#fff176"), 3f);
        c.Fill(Shape.Circle(centre + new Vector2(0, 40), 23), Hex("#ffe94d"));
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            // Spokes 45 degrees apart end at 21 + 1.2 = 22.2, inside the inner disc's radius of
            // 23.
            c.Fill(Shape.Capsule(centre + new Vector2(0, 40), centre + new Vector2(0, 40) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 21f, 1.2f), WithAlpha(Color.White, 0.9f));
        }
        c.Fill(Shape.RoundedRect(centre.X - 40, centre.Y - 76, 10, 150, 5), WithAlpha(Color.White, 0.35f));
    }
}
