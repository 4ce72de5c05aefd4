using System.Numerics;
using Raylib_cs;
using static FishGrill.Desktop.Art.ArtStyle;

namespace FishGrill.Desktop.Art;

/// <summary>Pictures of the bank: its door icon, the loan timer's hourglass, the credit badge and the gold piles of the packages.</summary>
public static class BankArt
{
    private static readonly Color CoinLight = Hex("#ffe27a");
    private static readonly Color CoinDark = Hex("#f0a81c");
    private static readonly Color CoinEdge = Hex("#c07a10");

    public static void Register(ArtBook book)
    {
        book.Add("icon_bank", 72, 72, DrawBank);
        book.Add("icon_loan", 64, 64, DrawHourglass);
        book.Add("icon_credit", 64, 64, DrawCredit);
        // Frames 0..2: the small, middle and big package.
        book.Add("bank_gold_pile", 130, 110, DrawGoldPile, frames: 3);
    }

    /// <summary>A little columned bank with a coin on its pediment.</summary>
    private static void DrawBank(ArtCanvas c)
    {
        var roof = Shape.Polygon(new Vector2(36, 6), new Vector2(66, 24), new Vector2(6, 24));
        var beam = Shape.RoundedRect(8, 22, 56, 8, 2);
        var floor = Shape.RoundedRect(6, 56, 60, 9, 3);
        var body = roof.Union(beam).Union(floor);
        for (var i = 0; i < 4; i++) body = body.Union(Shape.RoundedRect(13 + i * 13, 31, 7, 25, 2));
        c.Styled(body, Paint.Vertical(6, 64, Hex("#f3f6f8"), Hex("#b9c4cc")), 3f);
        var coin = new Vector2(36, 17);
        c.Fill(Shape.Circle(coin, 5.5f), Paint.Radial(coin - new Vector2(2, 2), 7, CoinLight, CoinDark));
        c.Stroke(Shape.Circle(coin, 5.5f), 1.8f, CoinEdge);
    }

    /// <summary>An hourglass with most of its sand already fallen: time runs on the loan.</summary>
    private static void DrawHourglass(ArtCanvas c)
    {
        var glass = Shape.Polygon(new Vector2(16, 12), new Vector2(48, 12), new Vector2(34, 32), new Vector2(48, 52), new Vector2(16, 52), new Vector2(30, 32));
        c.Shadow(glass, Shadow, 5, new Vector2(0, 3));
        c.Fill(glass, Hex("#dff3ffcc"));
        var sandTop = Shape.Polygon(new Vector2(22, 20), new Vector2(42, 20), new Vector2(33, 30), new Vector2(31, 30));
        var sandBottom = Shape.Polygon(new Vector2(32, 38), new Vector2(46, 51), new Vector2(18, 51));
        c.Fill(sandTop.Union(sandBottom).Union(Shape.Rect(31, 29, 2, 12)), Paint.Vertical(20, 51, Gold, Orange));
        c.Stroke(glass, 3f, Outline);
        var caps = Shape.RoundedRect(10, 6, 44, 8, 3).Union(Shape.RoundedRect(10, 50, 44, 8, 3));
        c.Styled(caps, Paint.Vertical(6, 58, Wood, WoodDark), 3f);
    }

    /// <summary>A round seal with a tick: the bank's trust in the restaurant.</summary>
    private static void DrawCredit(ArtCanvas c)
    {
        var centre = c.Centre;
        var seal = Shape.Star(centre, 28, 23, 12).Union(Shape.Circle(centre, 24));
        c.Styled(seal, Paint.Radial(centre - new Vector2(6, 8), 34, Shade(Blue, 0.4f), Blue), 3f);
        var tick = Shape.Capsule(centre + new Vector2(-11, 1), centre + new Vector2(-3, 9), 4f)
            .Union(Shape.Capsule(centre + new Vector2(-3, 9), centre + new Vector2(12, -8), 4f));
        c.Fill(tick, Color.White);
    }

    /// <summary>A pile of coins that grows with the package: a small heap, a big heap, and a full sack beside a heap.</summary>
    private static void DrawGoldPile(ArtCanvas c)
    {
        var (rows, centreX) = c.Frame switch
        {
            0 => (2, c.Width / 2f),
            1 => (4, c.Width / 2f),
            _ => (3, c.Width - 44f),
        };
        if (c.Frame == 2) DrawBag(c, new Vector2(36, 58));
        for (var row = 0; row < rows; row++)
        {
            var count = rows - row;
            var y = c.Height - 14 - row * 15;
            for (var i = 0; i < count; i++) DrawFlatCoin(c, new Vector2(centreX + (i - (count - 1) / 2f) * 25, y));
        }
    }

    private static void DrawFlatCoin(ArtCanvas c, Vector2 centre)
    {
        var coin = Shape.Ellipse(centre, 14, 8);
        c.Shadow(coin, Shadow, 4, new Vector2(0, 2));
        c.Fill(Shape.Ellipse(centre + new Vector2(0, 3), 14, 8), CoinEdge);
        c.Fill(coin, Paint.Vertical(centre.Y - 8, centre.Y + 8, CoinLight, CoinDark));
        c.Stroke(coin, 2f, Outline);
    }

    /// <summary>A tied sack of gold with a coin on its front.</summary>
    private static void DrawBag(ArtCanvas c, Vector2 centre)
    {
        var sack = Shape.Ellipse(centre + new Vector2(0, 14), 30, 32)
            .Union(Shape.Polygon(centre + new Vector2(-14, -26), centre + new Vector2(14, -26), centre + new Vector2(8, -10), centre + new Vector2(-8, -10)));
        c.Styled(sack, Paint.Vertical(centre.Y - 26, centre.Y + 46, Hex("#e2bd86"), Hex("#a87842")), 3f);
        c.Fill(Shape.RoundedRect(centre.X - 13, centre.Y - 16, 26, 6, 3), Hex("#7a4f24"));
        var coin = centre + new Vector2(0, 16);
        c.Fill(Shape.Circle(coin, 11), Paint.Radial(coin - new Vector2(3, 3), 14, CoinLight, CoinDark));
        c.Stroke(Shape.Circle(coin, 11), 2f, CoinEdge);
    }
}
