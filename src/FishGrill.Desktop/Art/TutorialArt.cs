using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>The tutorial's highlight: a bright rounded ring drawn around the one control that works.</summary>
public static class TutorialArt
{
    public static void Register(ArtBook book) => book.Add("tutorial_ring", 120, 120, DrawRing, slice: 40);

    private static void DrawRing(ArtCanvas c)
    {
        var outer = Shape.RoundedRect(4, 4, c.Width - 8, c.Height - 8, 30);
        c.Stroke(outer, 9f, Hex("#ffd23c"));
        c.Stroke(Shape.RoundedRect(10, 10, c.Width - 20, c.Height - 20, 24), 3f, Hex("#fff6c8"));
    }
}
