/*
 * Paints three small pictures out of simple shapes and enters them in an ArtBook under the names
 * other code asks for. Register pairs a name and a pixel size with a drawing method, which
 * receives the canvas to paint on. Later calls cover earlier ones, so the order of statements is
 * the order of layers, back to front. Coordinates are fixed pixels chosen for the registered size,
 * so changing a size means redrawing the picture.
 */
using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>The manager's sign, the part-time job's apron and the automatic-grilling badge.</summary>
public static class StaffOfficeArt
{
    public static void Register(ArtBook book)
    {
        book.Add("manager_sign", 48, 48, DrawManagerSign);
        book.Add("icon_parttime", 64, 64, DrawApron);
        book.Add("icon_auto_grill", 64, 64, DrawAutoGrill);
    }

    /// <summary>A gold medal with a red ribbon: the one who runs the floor.</summary>
    private static void DrawManagerSign(ArtCanvas c)
    {
        // The two bands mirror each other about x = 24 and cross. Joining them first gives one
        // outline around the pair instead of a line through the crossing.
        var ribbon = Shape.Polygon(new Vector2(14, 4), new Vector2(24, 4), new Vector2(30, 22), new Vector2(20, 24))
            .Union(Shape.Polygon(new Vector2(34, 4), new Vector2(24, 4), new Vector2(18, 22), new Vector2(28, 24)));
        c.Styled(ribbon, Paint.Vertical(4, 24, Hex("#ff7a6b"), Red), 2.5f);
        var medal = new Vector2(24, 30);
        c.Styled(Shape.Circle(medal, 14), Paint.Radial(medal - new Vector2(4, 5), 18, Hex("#fff1a8"), Gold), 3f);
        c.Fill(Shape.Star(medal, 8.5f, 3.8f, 5), Hex("#fff8dc"));
        c.Stroke(Shape.Star(medal, 8.5f, 3.8f, 5), 1.5f, WithAlpha(Outline, 0.7f));
    }

    /// <summary>A striped apron with a pocket: a shift of odd jobs.</summary>
    private static void DrawApron(ArtCanvas c)
    {
        var strap = Shape.Capsule(new Vector2(24, 8), new Vector2(40, 8), 3f);
        c.Styled(strap, Hex("#fdfaf2"), 2.5f);
        var apron = Shape.Polygon(new Vector2(20, 12), new Vector2(44, 12), new Vector2(52, 56), new Vector2(12, 56));
        c.Shadow(apron, Shadow, 4, new Vector2(0, 3));
        c.Fill(apron, Paint.Vertical(12, 56, Shade(Blue, 0.3f), Blue));
        // Stripes fall at x = 22, 30, 38 and 46. The apron is only 24 wide at the top, so
        // Intersect trims what would stick out past its slanted sides. The outline follows, to
        // cover the stripe ends.
        for (var x = 22f; x < 48f; x += 8f) c.Fill(Shape.Rect(x, 13, 3, 42).Intersect(apron), Hex("#ffffff55"));
        c.Stroke(apron, 3f, Outline);
        var pocket = Shape.RoundedRect(24, 34, 16, 12, 3);
        c.Styled(pocket, Hex("#fff4dc"), 2.5f);
        c.Fill(Shape.Circle(new Vector2(32, 28), 4), Gold);
        c.Stroke(Shape.Circle(new Vector2(32, 28), 4), 1.5f, Outline);
    }

    /// <summary>A fish circled by a turning arrow: the manager keeps the ovens busy.</summary>
    private static void DrawAutoGrill(ArtCanvas c)
    {
        var centre = c.Centre;
        // The wedge cut from the ring runs from the centre to x + 34, beyond the ring's outer
        // edge, so it opens a full gap on the right. The arrow head is placed at the gap's upper
        // end.
        var ring = Shape.Circle(centre, 26).Edge(7).Subtract(Shape.Polygon(centre, centre + new Vector2(34, -20), centre + new Vector2(34, 6)));
        c.Styled(ring, Paint.Vertical(4, 60, Hex("#8ee08a"), Green), 2.5f);
        var head = Shape.Polygon(centre + new Vector2(17, -27), centre + new Vector2(33, -11), centre + new Vector2(16, -8));
        c.Styled(head, Green, 2.5f);
        var body = Shape.Ellipse(centre + new Vector2(-3, 1), 13, 8).Union(Shape.Polygon(centre + new Vector2(8, 1), centre + new Vector2(18, -7), centre + new Vector2(18, 9)));
        c.Styled(body, Paint.Vertical(centre.Y - 8, centre.Y + 9, Shade(Orange, 0.3f), Orange), 2.5f);
        c.Fill(Shape.Circle(centre + new Vector2(-9, -1), 2), Outline);
    }
}
