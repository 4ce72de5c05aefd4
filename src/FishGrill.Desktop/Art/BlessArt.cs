using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>
/// The blessing's pictures: the guardian of the sea with a white beard, a pearl crown and a golden trident, the glow
/// behind it, the ring of its tap window, and the gift cards with the two gifts that have no icon elsewhere, clean air
/// and a rested crew.
/// </summary>
public static class BlessArt
{
    private static readonly Color Glow = Hex("#fff3b0");
    private static readonly Color Sky = Hex("#7ec8f2");

    public static void Register(ArtBook book)
    {
        book.Add("bless_guardian", 170, 170, DrawGuardian);
        book.Add("bless_glow", 200, 200, DrawGlow);
        book.Add("bless_ring", 200, 200, DrawRing);
        book.Add("bless_card", 200, 120, DrawCard, slice: 36);
        book.Add("bless_card_select", 200, 120, DrawCardSelect, slice: 40);
        book.Add("bless_gift_0", 72, 72, DrawCleanAir);
        book.Add("bless_gift_3", 72, 72, DrawRested);
    }

    private static void DrawGuardian(ArtCanvas c)
    {
        var skin = Hex("#ffe0c7");
        var beardWhite = Hex("#fbfbff");
        // The golden trident behind the right shoulder.
        var shaft = Shape.Capsule(new(132, 40), new(132, 160), 4f);
        var prongs = Shape.Capsule(new(118, 20), new(118, 44), 3.5f).Union(Shape.Capsule(new(146, 20), new(146, 44), 3.5f))
            .Union(Shape.Capsule(new(132, 10), new(132, 44), 3.5f)).Union(Shape.Capsule(new(118, 44), new(146, 44), 3.5f));
        c.Styled(shaft.Union(prongs), Paint.Vertical(10, 160, Hex("#fff0a0"), Hex("#e0a020")), 3f);
        // The robe, the sea's own colours.
        var robe = Shape.RoundedRect(36, 104, 98, 70, 30);
        c.Styled(robe, Paint.Vertical(104, 170, Hex("#5fd6cf"), Hex("#2a8fa0")), 3.5f);
        c.Fill(Shape.Capsule(new(60, 124), new(110, 124), 3f), Hex("#ffffff55"));
        // The head, then the beard that covers the chin and runs down onto the robe.
        var head = Shape.Circle(new(85, 66), 32);
        c.Styled(head, Paint.Radial(new(76, 56), 40, Shade(skin, 0.15f), skin), 3.5f);
        var beard = Shape.Circle(new(64, 88), 15).Union(Shape.Circle(new(85, 96), 17)).Union(Shape.Circle(new(106, 88), 15))
            .Union(Shape.Circle(new(72, 110), 14)).Union(Shape.Circle(new(98, 110), 14)).Union(Shape.Circle(new(85, 122), 13));
        c.Styled(beard, Paint.Vertical(74, 136, beardWhite, Hex("#dfe6f0")), 3f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Kind, closed eyes under bushy white brows, and a moustache curling out.
            c.Fill(Shape.Circle(new(85 + side * 12, 66), 6).Edge(2.6f).Intersect(Shape.Rect(70 + side * 12, 66, 30, 10)), Outline);
            c.Styled(Shape.Ellipse(new(85 + side * 13, 54), 10, 5), beardWhite, 2.5f);
            c.Styled(Shape.Ellipse(new(85 + side * 11, 82), 12, 6), beardWhite, 2.5f);
            c.Fill(Shape.Ellipse(new(85 + side * 21, 74), 5, 3), Hex("#ff9a9a88"));
        }
        c.Fill(Shape.Circle(new(85, 76), 5), Shade(skin, -0.1f));
        // A crown of three golden points, each with a pearl.
        var crown = Shape.Polygon(new(62, 42), new(64, 22), new(74, 34), new(85, 14), new(96, 34), new(106, 22), new(108, 42));
        c.Styled(crown, Paint.Vertical(14, 42, Hex("#fff3a0"), Gold), 3f);
        foreach (var x in new[] { 64f, 85f, 106f }) c.Fill(Shape.Circle(new(x, x == 85f ? 16 : 24), 4f), Color.White);
    }

    /// <summary>Soft rays round a warm light, fading out before the edge.</summary>
    private static void DrawGlow(ArtCanvas c)
    {
        var centre = c.Centre;
        c.Fill(Shape.Star(centre, 98, 52, 12), Paint.Radial(centre, 98, WithAlpha(Glow, 0.75f), WithAlpha(Gold, 0f)));
        c.Fill(Shape.Circle(centre, 70), Paint.Radial(centre, 70, WithAlpha(Color.White, 0.95f), WithAlpha(Glow, 0f)));
    }

    /// <summary>A gold ring with a darker track; the radial fill shows how much of the tap window is left.</summary>
    private static void DrawRing(ArtCanvas c)
    {
        var centre = c.Centre;
        var ring = Shape.Circle(centre, 92).Subtract(Shape.Circle(centre, 80));
        c.Fill(ring.Grow(2.5f), Outline);
        c.Fill(ring, Paint.Radial(centre, 92, Hex("#fff6c8"), Gold));
    }

    private static void DrawCard(ArtCanvas c)
    {
        var card = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 12, 26);
        c.Shadow(card, Shadow, 6, new Vector2(0, 4));
        c.Styled(card, Paint.Vertical(4, c.Height, Hex("#fffdf4"), Hex("#ffe9b8")), 3.5f);
        c.Gloss(card, 8, 14);
    }

    /// <summary>A glowing gold frame laid over the chosen card.</summary>
    private static void DrawCardSelect(ArtCanvas c)
    {
        var outer = Shape.RoundedRect(3, 3, c.Width - 6, c.Height - 6, 30);
        var frame = outer.Subtract(Shape.RoundedRect(13, 13, c.Width - 26, c.Height - 26, 22));
        c.Fill(frame.Grow(3f), WithAlpha(Glow, 0.6f));
        c.Fill(frame, Paint.Vertical(3, c.Height, Hex("#ffe27a"), Hex("#f0a81c")));
        c.Stroke(outer, 2.5f, Outline);
    }

    /// <summary>A clear sky with a swirl of fresh air and sparkles: the dust is gone.</summary>
    private static void DrawCleanAir(ArtCanvas c)
    {
        var disc = Shape.Circle(c.Centre, 32);
        c.Styled(disc, Paint.Radial(c.Centre - new Vector2(8, 10), 40, Hex("#d9f2ff"), Sky), 3f);
        c.Fill(Shape.Capsule(new(18, 30), new(46, 30), 4.5f).Union(Shape.Circle(new(48, 25), 6).Subtract(Shape.Circle(new(48, 25), 2.5f))), Color.White);
        c.Fill(Shape.Capsule(new(22, 44), new(52, 44), 4f), WithAlpha(Color.White, 0.85f));
        c.Fill(Shape.Star(new(22, 19), 7, 2.5f, 4), Gold);
        c.Fill(Shape.Star(new(54, 52), 5, 2f, 4), Gold);
    }

    /// <summary>A steaming cup with a heart: the staff are fresh again.</summary>
    private static void DrawRested(ArtCanvas c)
    {
        var cup = Shape.RoundedRect(14, 30, 36, 30, 9).Union(Shape.Circle(new(52, 44), 9).Subtract(Shape.Circle(new(52, 44), 4.5f)));
        c.Shadow(cup, Shadow, 4, new Vector2(0, 3));
        c.Styled(cup, Paint.Vertical(30, 60, Color.White, Hex("#e6e0d6")), 3f);
        c.Fill(Shape.RoundedRect(18, 33, 28, 6, 3), Hex("#8e4f22"));
        foreach (var x in new[] { 24f, 36f })
            c.Stroke(Shape.Capsule(new(x, 12), new(x + 3, 24), 1.5f), 2.5f, WithAlpha(Hex("#9aa3ad"), 0.8f));
        var heart = Shape.Circle(new(28, 45), 4.5f).Union(Shape.Circle(new(36, 45), 4.5f)).Union(Shape.Polygon(new(23.8f, 46.8f), new(40.2f, 46.8f), new(32, 55)));
        c.Fill(heart, Red);
    }
}
