/*
 * Paints the catalogue and dust pictures and registers each under a name with its size and draw
 * function. Register ties names to painters; related pictures share one painter and differ only in
 * the colour or badness that a lambda passes in. Painters keep no state and layer from back to
 * front, usually shadow, fill, outline, then details, so the order of calls decides what stays
 * visible. Several take their measures from the canvas, while the cloud and the play triangle use
 * fixed coordinates that must change along with the registered size.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>Catalogue and fine-dust pictures: search buttons, result card and rays, dust cloud, grade faces, monitor.</summary>
public static class CatalogueArt
{
    // Grade colours from clear blue through yellow to a hazardous purple.
    private static readonly string[] GradeColours = ["#5ec8f2", "#6fd66a", "#c8dc52", "#ffd23c", "#ff9a3c", "#ef5b4b", "#8e44ad"];
    private static readonly string[] OutdoorColours = ["#b0bec5", "#4ba3ef", "#5cc85a", "#ff9a3c", "#ef5b4b"];

    public static void Register(ArtBook book)
    {
        book.Add("catalogue_search_gold", 200, 88, c => DrawBadgeButton(c, Hex("#ffb300")), slice: 40);
        book.Add("catalogue_search_dia", 200, 88, c => DrawBadgeButton(c, Hex("#42a5f5")), slice: 40);
        book.Add("catalogue_card_owned", 280, 350, DrawCard, slice: 60);
        book.Add("catalogue_rays", 256, 256, DrawRays);
        book.Add("dust_cloud", 380, 150, DrawCloud);
        for (var g = 0; g < GradeColours.Length; g++)
        {
            // A lambda captures the loop variable itself, not its value, so each face needs its
            // own copy; run after the loop, a captured g would index past the array.
            var grade = g;
            // Seven colours give grades 0 to 6, so dividing by 6 spans badness 0 to 1. Another
            // colour needs a new divisor, or badness passes 1.
            book.Add("dust_face_" + grade, 96, 96, c => DrawFace(c, Hex(GradeColours[grade]), grade / 6f));
        }
        for (var g = 0; g < OutdoorColours.Length; g++)
        {
            var grade = g;
            // Grade 0 stands outside the scale with a fixed mild smile; grades 1 to 4 spread
            // evenly over 0, 0.33, 0.67 and 1.
            book.Add("dust_outdoor_" + grade, 96, 96, c => DrawFace(c, Hex(OutdoorColours[grade]), grade == 0 ? 0.3f : (grade - 1) / 3f));
        }
        book.Add("dust_row_select", 160, 48, DrawRowSelect, slice: 20);
        book.Add("dust_clean_button", 190, 170, c => DrawBadgeButton(c, Hex("#26a69a")), slice: 40);
        book.Add("dust_monitor", 300, 90, DrawMonitor, slice: 30);
        book.Add("icon_ads", 72, 72, DrawAdsIcon);
    }

    private static void DrawBadgeButton(ArtCanvas c, Color colour)
    {
        // The 10 pixels left below the body hold the shadow, which ends 9 pixels under it: 5 of
        // offset plus 4 of blur.
        var body = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 14, 24);
        c.Shadow(body, Shadow, ShadowBlur, ShadowOffset);
        c.Fill(body, Paint.Vertical(4, c.Height - 10, Shade(colour, 0.15f), Shade(colour, -0.2f)));
        c.Stroke(body, OutlineWidth, Outline);
        c.Gloss(body, 8, 16);
    }

    private static void DrawCard(ArtCanvas c)
    {
        var card = Shape.RoundedRect(6, 6, c.Width - 12, c.Height - 16, 34);
        c.Shadow(card, Shadow, 12, new Vector2(0, 7));
        c.Fill(card, Paint.Vertical(6, c.Height, Cream, Hex("#ffe2b0")));
        c.Stroke(card, OutlineWidth, Outline);
        // The gold line runs 12 pixels inside the card on all four sides; its height loses 40
        // rather than 36 because the card's bottom margin is 10, not 6.
        c.Stroke(Shape.RoundedRect(18, 18, c.Width - 36, c.Height - 40, 24), 3, Gold);
    }

    private static void DrawRays(ArtCanvas c)
    {
        var centre = c.Centre;
        // Alpha reaches 0 at the radius of the ray tips, so the rays fade out before the picture's
        // border instead of being cut there.
        c.Fill(Shape.Star(centre, c.Width * 0.5f, c.Width * 0.16f, 12), Paint.Radial(centre, c.Width * 0.5f, Hex("#fff59dff"), Hex("#ffcc0000")));
        c.Fill(Shape.Circle(centre, c.Width * 0.22f), Paint.Radial(centre, c.Width * 0.22f, Hex("#ffffffcc"), Hex("#fff59d00")));
    }

    private static void DrawCloud(ArtCanvas c)
    {
        // The puffs are joined into one shape first: painted singly, their translucent fills would
        // darken where they overlap and the outline would cross the inside.
        var cloud = Shape.Circle(new Vector2(80, 85), 48)
            .Union(Shape.Circle(new Vector2(150, 60), 58))
            .Union(Shape.Circle(new Vector2(230, 65), 54))
            .Union(Shape.Circle(new Vector2(300, 88), 44))
            .Union(Shape.RoundedRect(40, 80, 300, 52, 26));
        c.Shadow(cloud, Hex("#2a160a33"), 14, new Vector2(0, 8));
        c.Fill(cloud, Paint.Vertical(10, 135, Hex("#9e9e9ee0"), Hex("#616161e0")));
        c.Stroke(cloud, 3, Hex("#42424299"));
        c.Fill(Shape.Ellipse(new Vector2(150, 40), 34, 12), Hex("#ffffff40"));
        // A few specks of soot around the cloud.
        foreach (var p in new[] { new Vector2(60, 140), new Vector2(190, 142), new Vector2(330, 130), new Vector2(110, 20) })
            c.Fill(Shape.Circle(p, 5), Hex("#42424299"));
    }

    /// <summary>A round face: the worse the air (badness 0..1), the lower the mouth corners and the heavier the brows.</summary>
    private static void DrawFace(ArtCanvas c, Color colour, float badness)
    {
        var centre = c.Centre;
        var face = Shape.Circle(centre, 40);
        c.Shadow(face, Shadow, 6, new Vector2(0, 4));
        c.Fill(face, Paint.Radial(centre - new Vector2(10, 12), 50, Shade(colour, 0.25f), colour));
        c.Stroke(face, 3.5f, Outline);
        var eyeY = centre.Y - 8 + badness * 2;
        c.Fill(Shape.Ellipse(new Vector2(centre.X - 14, eyeY), 5, 6 - badness * 3), Outline);
        c.Fill(Shape.Ellipse(new Vector2(centre.X + 14, eyeY), 5, 6 - badness * 3), Outline);
        // Brows start above the middle of the scale: grade 3 at exactly 0.5 has none, grade 4 at
        // 0.67 does. Their inner ends sit 5 pixels lower than the outer ones, which gives the
        // scowl.
        if (badness > 0.5f)
        {
            c.Fill(Shape.Capsule(new Vector2(centre.X - 22, eyeY - 14), new Vector2(centre.X - 8, eyeY - 9), 2.5f), Outline);
            c.Fill(Shape.Capsule(new Vector2(centre.X + 22, eyeY - 14), new Vector2(centre.X + 8, eyeY - 9), 2.5f), Outline);
        }
        // Mouth: a smile that flattens and turns into a frown.
        var curve = 10f - badness * 20f;
        var mouthY = centre.Y + 16;
        for (var i = 0; i < 8; i++)
        {
            // Eight short capsules trace a parabola with t from -1 to 1. The factor 1 - t * t is 0
            // at both ends, so the corners stay at mouthY, and the round caps hide the joints.
            var t0 = i / 8f * 2 - 1;
            var t1 = (i + 1) / 8f * 2 - 1;
            var a = new Vector2(centre.X + t0 * 16, mouthY + curve * (1 - t0 * t0) * 0.5f);
            var b = new Vector2(centre.X + t1 * 16, mouthY + curve * (1 - t1 * t1) * 0.5f);
            c.Fill(Shape.Capsule(a, b, 2.5f), Outline);
        }
        // Drawn last so that the translucent band lies over the mouth; it appears on dust grades 5
        // and 6 and outdoor grade 4.
        if (badness >= 0.8f) c.Fill(Shape.RoundedRect(centre.X - 22, centre.Y + 2, 44, 14, 6), Hex("#ffffffcc"));
    }

    private static void DrawRowSelect(ArtCanvas c)
    {
        // Inset 3 plus radius 16 ends the corners at 19, just within the slice of 20 given in
        // Register; a larger radius needs a larger slice.
        var bar = Shape.RoundedRect(3, 3, c.Width - 6, c.Height - 6, 16);
        c.Fill(bar, Hex("#ffd54f99"));
        c.Stroke(bar, 3, Hex("#f57f17"));
    }

    private static void DrawMonitor(ArtCanvas c)
    {
        var body = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 12, 22);
        c.Shadow(body, Shadow, 8, new Vector2(0, 4));
        c.Fill(body, Paint.Vertical(4, c.Height, Hex("#37474f"), Hex("#263238")));
        c.Stroke(body, OutlineWidth, Outline);
        c.Stroke(Shape.RoundedRect(14, 12, c.Width - 28, c.Height - 30, 14), 2, Hex("#80cbc4aa"));
    }

    private static void DrawAdsIcon(ArtCanvas c)
    {
        var screen = Shape.RoundedRect(8, 14, c.Width - 16, c.Height - 28, 10);
        c.Styled(screen, Paint.Vertical(14, c.Height - 14, Hex("#7e57c2"), Hex("#512da8")));
        c.Fill(Shape.Polygon(new Vector2(28, 26), new Vector2(28, 46), new Vector2(46, 36)), Color.White);
    }
}
