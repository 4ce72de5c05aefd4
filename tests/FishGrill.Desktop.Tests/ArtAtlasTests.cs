/*
 * Checks how painted pictures are packed into atlas pages, how their edge pixels are repeated into
 * the padding, and which pictures are baked only on first use. The packing and baking tests
 * register the real art set, so a new picture is covered without touching them, while the padding
 * test paints a tiny canvas whose pixels can be worked out by hand.
 */
using FishGrill.Desktop.Art;
using Raylib_cs;

namespace FishGrill.Desktop.Tests;

public class ArtAtlasTests
{
    [Fact]
    public void Place_EveryRegisteredPicture_SpotsFitTheirPageAndNeverOverlapWithTheirBorders()
    {
        var book = new ArtBook(null, Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);
        ArtSets.RegisterAll(book);
        var atlas = new ArtAtlas();
        // StripWidth spans all frames of a picture, so a strip is placed as one piece. The tallest
        // go first, which keeps pictures of like height together on a shelf; the page limit below
        // is judged for that order.
        var sizes = book.Keys.Select(k => book.Paint(k)).Select(c => (W: c.StripWidth, H: c.Height)).OrderByDescending(s => s.H).ToList();
        var spots = sizes.Select(s => atlas.Place(s.W, s.H)).ToList();

        const int p = ArtAtlas.Padding;
        Assert.All(spots, s => Assert.True(s.X >= p && s.Y >= p && s.X + s.Width + p <= ArtAtlas.PageSize && s.Y + s.Height + p <= ArtAtlas.PageSize, $"{s} leaves its page"));
        for (var i = 0; i < spots.Count; i++)
            for (var j = i + 1; j < spots.Count; j++)
            {
                var (a, b) = (spots[i], spots[j]);
                // Each side keeps its own border, so neighbours need two paddings between them.
                // With a padding of 2, a picture at X 2 and 10 wide ends its border at 14, and the
                // next may start at 16.
                var apart = a.Page != b.Page || a.X + a.Width + p <= b.X - p || b.X + b.Width + p <= a.X - p || a.Y + a.Height + p <= b.Y - p || b.Y + b.Height + p <= a.Y - p;
                Assert.True(apart, $"{a} overlaps {b}");
            }
        // The pictures' own area, borders included, fills this many pages at the very least; the shelves may add one.
        var area = sizes.Sum(s => (long)(s.W + 2 * p) * (s.H + 2 * p));
        // Rounded up: pictures filling 1.3 pages need at least 2, so up to 3 pass. The long casts
        // keep the products from overflowing an int.
        var least = (int)Math.Ceiling(area / (double)((long)ArtAtlas.PageSize * ArtAtlas.PageSize));
        Assert.True(atlas.PageCount <= least + 1, $"{atlas.PageCount} pages for {spots.Count} pictures that fill {least}: the packing wastes room");
    }

    [Fact]
    public void ToRgba8Padded_RepeatsTheEdgePixelsOutwards_AsAClampedTextureSamplesThem()
    {
        var canvas = new ArtCanvas(3, 2);
        canvas.Fill(Shape.Rect(0, 0, 1, 2), Color.Red);
        canvas.Fill(Shape.Rect(2, 0, 1, 1), Color.Blue);
        const int pad = 2;
        var bytes = new byte[canvas.PaddedLength(pad)];
        canvas.ToRgba8Padded(bytes, pad);

        var plain = canvas.ToRgba8();
        const int width = 3 + 2 * pad;
        byte[] Pixel(byte[] b, int x, int y, int w) => b.AsSpan((y * w + x) * 4, 4).ToArray();
        for (var y = -pad; y < 2 + pad; y++)
            for (var x = -pad; x < 3 + pad; x++)
            {
                // Clamping names the nearest real pixel: (-2, -2) in the border must equal (0, 0),
                // and (4, 3) must equal (2, 1), which was left unpainted.
                var inside = Pixel(plain, Math.Clamp(x, 0, 2), Math.Clamp(y, 0, 1), 3);
                Assert.Equal(inside, Pixel(bytes, x + pad, y + pad, width));
            }
        // Literal colours at two corners catch a mistake that both conversions share, which the
        // comparison above would miss.
        Assert.Equal([Color.Red.R, Color.Red.G, Color.Red.B, 255], Pixel(bytes, 0, 0, width));
        Assert.Equal([Color.Blue.R, Color.Blue.G, Color.Blue.B, 255], Pixel(bytes, width - 1, 0, width));
    }

    [Theory]
    [InlineData("intro_story_0", true)]
    [InlineData("bg_theme17_night", true)]
    [InlineData("bg_main", false)]
    [InlineData("intro_logo", false)]
    public void BakesOnFirstUse_OnlyWhatAReturningPlayerDoesNotSeeAtStart(string key, bool onFirstUse)
    {
        var book = new ArtBook(null, Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);
        ArtSets.RegisterAll(book);
        Assert.Equal(onFirstUse, book.BakesOnFirstUse(key));
    }
}
