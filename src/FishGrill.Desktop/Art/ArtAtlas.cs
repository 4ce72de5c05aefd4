using Raylib_cs;

namespace FishGrill.Desktop.Art;

/// <summary>Where one picture lies: its page and its rectangle there, in page pixels (the padding excluded).</summary>
public readonly record struct AtlasSpot(int Page, int X, int Y, int Width, int Height);

/// <summary>
/// Large texture pages that hold many pictures each, so that sprites drawn one after another share a texture and
/// go to the GPU as one batch. Places are given out shelf by shelf; every picture is framed by a border copied
/// from its own edge pixels, so bilinear filtering at an edge never picks up a neighbour.
/// </summary>
public sealed class ArtAtlas : IDisposable
{
    public const int PageSize = 2048;
    public const int Padding = 2;

    private readonly List<Shelf> _shelves = new();
    private readonly List<Texture2D> _pages = new();
    private int _pageCount;

    public int PageCount => _pageCount;

    /// <summary>Reserves a place. Taller pictures first packs tighter, so callers place them in that order.</summary>
    public AtlasSpot Place(int width, int height)
    {
        var w = width + 2 * Padding;
        var h = height + 2 * Padding;
        if (w > PageSize || h > PageSize) throw new ArgumentOutOfRangeException(nameof(width), $"a {width}x{height} picture does not fit an atlas page");
        foreach (var shelf in _shelves)
        {
            if (shelf.Height < h || shelf.Used + w > PageSize) continue;
            var spot = new AtlasSpot(shelf.Page, shelf.Used + Padding, shelf.Top + Padding, width, height);
            shelf.Used += w;
            return spot;
        }
        var last = _shelves.Count > 0 ? _shelves[^1] : null;
        var top = last == null ? 0 : last.Top + last.Height;
        var page = last?.Page ?? 0;
        if (last == null) _pageCount = 1;
        else if (top + h > PageSize)
        {
            page++;
            top = 0;
            _pageCount = page + 1;
        }
        var fresh = new Shelf(page, top, h) { Used = w };
        _shelves.Add(fresh);
        return new AtlasSpot(page, Padding, top + Padding, width, height);
    }

    /// <summary>The page's texture, made empty on first use (a window must exist).</summary>
    public unsafe Texture2D Page(int index)
    {
        while (_pages.Count <= index)
        {
            // No pixels are sent: every spot is written before it is drawn, and the gaps are never sampled.
            var id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
            var texture = new Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            _pages.Add(texture);
        }
        return _pages[index];
    }

    /// <summary>Sends a picture's pixels, padding included (RGBA8, (width + 2·padding) × (height + 2·padding)).</summary>
    public unsafe void Upload(AtlasSpot spot, ReadOnlySpan<byte> padded)
    {
        var area = new Rectangle(spot.X - Padding, spot.Y - Padding, spot.Width + 2 * Padding, spot.Height + 2 * Padding);
        fixed (byte* data = padded) Raylib.UpdateTextureRec(Page(spot.Page), area, data);
    }

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page);
        _pages.Clear();
    }

    private sealed class Shelf(int page, int top, int height)
    {
        public int Page { get; } = page;
        public int Top { get; } = top;
        public int Height { get; } = height;
        public int Used { get; set; }
    }
}
