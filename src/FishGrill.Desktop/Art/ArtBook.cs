using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace FishGrill.Desktop.Art;

/// <summary>
/// A picture ready to draw: its texture, where in it the picture (the whole strip of frames) lies, and whether
/// every pixel of it is fully opaque (so it hides whatever lies under it).
/// </summary>
public readonly record struct Picture(Texture2D Texture, Rectangle Area, int Frames, int Slice, bool Opaque);

public enum PictureState
{
    /// <summary>Nobody registered it and no file replaces it.</summary>
    Missing,
    Ready,
}

/// <summary>
/// Every picture of the game by texture key: drawn by code, or a PNG file data/art/&lt;key&gt;.png that replaces the
/// drawing of the same name. Registering is plain data. <see cref="StartBaking"/> places the pictures on shared atlas
/// pages and paints them on worker threads, the first sets first, while the window opens; a frame that draws one
/// still being painted waits for it. A picture registered to bake on first use (one a returning player does not
/// see at start) is painted when first asked for.
/// </summary>
public sealed class ArtBook : IDisposable
{
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Picture> _ready = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private readonly HashSet<string> _painting = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<Painted> _painted = new();
    /// <summary>Pulsed whenever a worker has finished a picture.</summary>
    private readonly object _arrived = new();
    private readonly Dictionary<string, AtlasSpot> _spots = new(StringComparer.Ordinal);
    private readonly List<Texture2D> _fileTextures = new();
    private readonly ArtAtlas _atlas = new();
    private readonly string? _overrideFolder;
    private readonly ILogger _log;
    private Task _startBake = Task.CompletedTask;
    private ExceptionDispatchInfo? _failure;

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
    public void Add(string key, int width, int height, Action<ArtCanvas> draw, int frames = 1, int slice = 0, bool onFirstUse = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (width <= 0 || height <= 0 || frames <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"picture '{key}' needs a positive size and frame count");
        if (!_entries.TryAdd(key, new Entry(width, height, frames, slice, draw, onFirstUse))) throw new ArgumentException($"picture '{key}' is registered twice", nameof(key));
    }

    public IEnumerable<string> Keys => _entries.Keys;

    public bool Contains(string key) => _entries.ContainsKey(key) || OverrideFile(key) != null;

    /// <summary>Frames in the picture's strip (1 for a still picture or an unknown key).</summary>
    public int FrameCount(string key) => _entries.TryGetValue(key, out var e) ? e.Frames : 1;

    /// <summary>Pictures registered to bake when first asked for rather than at start.</summary>
    public bool BakesOnFirstUse(string key) => _entries.TryGetValue(key, out var e) && e.OnFirstUse;

    /// <summary>The start-up bake is still painting or has pictures waiting to go to the GPU.</summary>
    public bool Baking => !_startBake.IsCompleted || !_painted.IsEmpty;

    /// <summary>Draws a registered picture into memory, without a window (start-up checks and tests).</summary>
    public ArtCanvas Paint(string key) => Draw(_entries[key], null);

    /// <summary>
    /// Places every registered picture on the atlas pages and starts painting those needed at start on worker
    /// threads, in registration order (the first sets are the first on screen). Needs no window until <see cref="Update"/>.
    /// </summary>
    /// <param name="workers">Threads that paint at once.</param>
    public void StartBaking(int workers)
    {
        // Tallest first packs the shelves tightly. Pictures baked on first use come last, on pages of their own
        // as far as they go, so those pages are made only when one of them is asked for.
        var placing = _entries.OrderBy(pair => pair.Value.OnFirstUse).ThenByDescending(pair => pair.Value.Height);
        foreach (var (key, e) in placing) _spots[key] = _atlas.Place(e.Width * e.Frames, e.Height);
        List<string> atStart = [.. _entries.Where(pair => !pair.Value.OnFirstUse && OverrideFile(pair.Key) == null).Select(pair => pair.Key)];
        _painting.UnionWith(atStart);
        var order = Partitioner.Create(atStart, EnumerablePartitionerOptions.NoBuffering);
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = workers };
        _startBake = Task.Run(() => Parallel.ForEach(order, parallel, PaintOnWorker));
        _log.LogDebug("Baking {Count} pictures on {Pages} atlas pages", atStart.Count, _atlas.PageCount);
    }

    /// <summary>
    /// Makes the first atlas page's texture now: the first one costs the most, and the window's thread has time
    /// while it waits for the scene. Later pages are made when their first picture arrives.
    /// </summary>
    public void CreateFirstPage() => _atlas.Page(0);

    /// <summary>
    /// Sends pictures painted since the last frame to the GPU, for about <paramref name="budget"/> of time (at least
    /// one), so the first frames stay quick; call once per frame, with the window open.
    /// </summary>
    public void Update(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (_painted.TryDequeue(out var painted))
        {
            Upload(painted);
            if (Stopwatch.GetElapsedTime(start) >= budget) break;
        }
        // A drawing that fails stops the game here, on its own thread, as it would have at start.
        _failure?.Throw();
    }

    /// <summary>
    /// The picture for a key: one still being painted is waited for (at start the first frames only draw the
    /// intro's pictures, which are painted first), one that bakes on first use is painted now.
    /// </summary>
    public PictureState Find(string key, out Picture picture)
    {
        if (_ready.TryGetValue(key, out picture)) return PictureState.Ready;
        if (_painting.Contains(key))
        {
            picture = AwaitPainted(key);
            return PictureState.Ready;
        }
        if (_missing.Contains(key)) return PictureState.Missing;
        var file = OverrideFile(key);
        if (file != null)
        {
            picture = LoadFile(key, file);
            return PictureState.Ready;
        }
        if (!_entries.ContainsKey(key))
        {
            _missing.Add(key);
            _log.LogDebug("No picture named {Key}: drawing a plain shape instead", key);
            return PictureState.Missing;
        }
        picture = Upload(PaintPadded(key));
        return PictureState.Ready;
    }

    /// <summary>Takes in what the workers have painted until this picture is among it.</summary>
    private Picture AwaitPainted(string key)
    {
        while (true)
        {
            while (_painted.TryDequeue(out var painted)) Upload(painted);
            if (_ready.TryGetValue(key, out var picture)) return picture;
            _failure?.Throw();
            lock (_arrived)
            {
                if (_painted.IsEmpty) Monitor.Wait(_arrived, TimeSpan.FromMilliseconds(50));
            }
        }
    }

    public void Dispose()
    {
        _startBake.Wait();
        _atlas.Dispose();
        foreach (var t in _fileTextures) Raylib.UnloadTexture(t);
        _fileTextures.Clear();
        _ready.Clear();
    }

    private static ArtCanvas Draw(Entry e, float[]? buffer)
    {
        var canvas = new ArtCanvas(e.Width, e.Height, e.Frames, buffer);
        for (var f = 0; f < e.Frames; f++)
        {
            canvas.Frame = f;
            e.Draw(canvas);
        }
        canvas.Frame = 0;
        return canvas;
    }

    private void PaintOnWorker(string key)
    {
        try
        {
            _painted.Enqueue(PaintPadded(key));
        }
        catch (Exception e)
        {
            Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(e), null);
        }
        lock (_arrived) Monitor.PulseAll(_arrived);
    }

    /// <summary>Paints a picture on this thread into pooled buffers: a float canvas, then its padded bytes.</summary>
    private Painted PaintPadded(string key)
    {
        var e = _entries[key];
        var floats = ArrayPool<float>.Shared.Rent(ArtCanvas.BufferLength(e.Width, e.Height, e.Frames));
        try
        {
            var canvas = Draw(e, floats);
            var length = canvas.PaddedLength(ArtAtlas.Padding);
            var bytes = ArrayPool<byte>.Shared.Rent(length);
            canvas.ToRgba8Padded(bytes.AsSpan(0, length), ArtAtlas.Padding);
            return new Painted(key, bytes, length, IsOpaque(bytes.AsSpan(0, length)));
        }
        finally
        {
            ArrayPool<float>.Shared.Return(floats);
        }
    }

    private static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255) return false;
        }
        return true;
    }

    private Picture Upload(Painted painted)
    {
        var spot = _spots[painted.Key];
        _atlas.Upload(spot, painted.Bytes.AsSpan(0, painted.Length));
        ArrayPool<byte>.Shared.Return(painted.Bytes);
        var e = _entries[painted.Key];
        var picture = new Picture(_atlas.Page(spot.Page), new Rectangle(spot.X, spot.Y, spot.Width, spot.Height), e.Frames, e.Slice, painted.Opaque);
        _painting.Remove(painted.Key);
        _ready[painted.Key] = picture;
        return picture;
    }

    private Picture LoadFile(string key, string file)
    {
        _log.LogInformation("Picture {Key} comes from {File}", key, file);
        var texture = Raylib.LoadTexture(file);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _fileTextures.Add(texture);
        var e = _entries.GetValueOrDefault(key);
        var picture = new Picture(texture, new Rectangle(0, 0, texture.Width, texture.Height), e?.Frames ?? 1, e?.Slice ?? 0, Opaque: false);
        _ready[key] = picture;
        return picture;
    }

    private string? OverrideFile(string key)
    {
        if (_overrideFolder == null || key.IndexOfAny(['/', '\\', '.']) >= 0) return null;
        var path = Path.Combine(_overrideFolder, key + ".png");
        return File.Exists(path) ? path : null;
    }

    private sealed record Entry(int Width, int Height, int Frames, int Slice, Action<ArtCanvas> Draw, bool OnFirstUse);

    private sealed record Painted(string Key, byte[] Bytes, int Length, bool Opaque);
}
