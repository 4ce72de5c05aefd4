using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace FishGrill.Desktop.Art;

/// <summary>
/// Every picture of the game by texture key: drawn by code, or a PNG file data/art/&lt;key&gt;.png that replaces the
/// drawing of the same name. Registering is plain data; textures are made on first use, once a window exists.
/// </summary>
public sealed class ArtBook : IDisposable
{
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private readonly string? _overrideFolder;
    private readonly ILogger _log;

    /// <param name="overrideFolder">Folder of PNG files that replace drawn pictures (data/art); may be missing.</param>
    public ArtBook(string? overrideFolder, ILogger log)
    {
        _overrideFolder = overrideFolder;
        _log = log;
    }

    /// <summary>
    /// Registers a drawn picture: width and height of one frame; draw is called once per frame. A picture with a
    /// slice border stretches like a frame: its corners (slice pixels each way) keep their shape at any node size.
    /// </summary>
    public void Add(string key, int width, int height, Action<ArtCanvas> draw, int frames = 1, int slice = 0)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (width <= 0 || height <= 0 || frames <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"picture '{key}' needs a positive size and frame count");
        if (!_entries.TryAdd(key, new Entry(width, height, frames, slice, draw))) throw new ArgumentException($"picture '{key}' is registered twice", nameof(key));
    }

    public IEnumerable<string> Keys => _entries.Keys;

    public bool Contains(string key) => _entries.ContainsKey(key) || OverrideFile(key) != null;

    /// <summary>Frames in the picture's strip (1 for a still picture or an unknown key).</summary>
    public int FrameCount(string key) => _entries.TryGetValue(key, out var e) ? e.Frames : 1;

    /// <summary>The stretch border in texture pixels, 0 for a picture that scales as a whole.</summary>
    public int SliceOf(string key) => _entries.TryGetValue(key, out var e) ? e.Slice : 0;

    /// <summary>Draws a registered picture into memory, without a window (start-up checks and tests).</summary>
    public ArtCanvas Paint(string key)
    {
        var e = _entries[key];
        var canvas = new ArtCanvas(e.Width, e.Height, e.Frames);
        for (var f = 0; f < e.Frames; f++)
        {
            canvas.Frame = f;
            e.Draw(canvas);
        }
        canvas.Frame = 0;
        return canvas;
    }

    /// <summary>The texture for a key, made on first use; false for a key nobody registered.</summary>
    public bool TryGetTexture(string key, out Texture2D texture)
    {
        if (_textures.TryGetValue(key, out texture)) return true;
        if (_missing.Contains(key)) return false;
        if (!Contains(key))
        {
            _missing.Add(key);
            _log.LogDebug("No picture named {Key}: drawing a plain shape instead", key);
            return false;
        }
        texture = Load(key);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        _textures[key] = texture;
        return true;
    }

    /// <summary>Makes every texture now, so the first popup never stutters.</summary>
    public void LoadAll()
    {
        foreach (var key in _entries.Keys) TryGetTexture(key, out _);
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
        _textures.Clear();
    }

    private Texture2D Load(string key)
    {
        var file = OverrideFile(key);
        if (file != null)
        {
            _log.LogInformation("Picture {Key} comes from {File}", key, file);
            return Raylib.LoadTexture(file);
        }
        var canvas = Paint(key);
        return Upload(canvas.ToRgba8(), canvas.StripWidth, canvas.Height);
    }

    private static unsafe Texture2D Upload(byte[] rgba, int width, int height)
    {
        fixed (byte* data = rgba)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    private string? OverrideFile(string key)
    {
        if (_overrideFolder == null || key.IndexOfAny(['/', '\\', '.']) >= 0) return null;
        var path = Path.Combine(_overrideFolder, key + ".png");
        return File.Exists(path) ? path : null;
    }

    private sealed record Entry(int Width, int Height, int Frames, int Slice, Action<ArtCanvas> Draw);
}
