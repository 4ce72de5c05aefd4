using FishGrill.Engine.Text;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace FishGrill.Desktop.Rendering;

/// <summary>
/// The one font of the game, rasterized large and filtered so it stays crisp at any label size. The glyphs are
/// rasterized without a window (<see cref="Rasterize"/>, on any thread); <see cref="Upload"/> then makes the font on
/// the window's thread.
/// </summary>
public sealed class GameFont : IDisposable
{
    private const int BaseSize = 48;
    /// <summary>Pixels around each glyph on the atlas, as raylib's own loader leaves them.</summary>
    private const int GlyphPadding = 4;
    private readonly bool _owned;

    private GameFont(Font font, bool owned, bool coversCjk)
    {
        Font = font;
        _owned = owned;
        CoversCjk = coversCjk;
    }

    public Font Font { get; }
    public bool CoversCjk { get; }

    /// <param name="settingFile">The font file named by the settings, or empty.</param>
    public static Glyphs Rasterize(string settingFile, ResourceFolder resources, ILogger log)
    {
        var codepoints = GlyphSet.Collect(resources);
        var cjk = FontFinder.FindCjk(settingFile, Environment.GetEnvironmentVariable, FontFinder.Shipped(resources), FontFinder.AskFontconfig);
        if (cjk != null && Glyphs.TryRasterize(cjk, codepoints, coversCjk: true, log) is { } found)
        {
            log.LogInformation("Font {File} with {Count} characters", cjk, codepoints.Length);
            return found;
        }
        var latin = FontFinder.FindLatin();
        log.LogWarning("The game's own font (data/font) is missing and no font of this system has Korean, Japanese and Chinese characters: those texts will show as boxes. Reinstall the game, or set {Variable} to such a font", FontFinder.EnvironmentVariable);
        int[] latinOnly = [.. codepoints.Where(c => c < 0x2000)];
        return (latin != null ? Glyphs.TryRasterize(latin, latinOnly, coversCjk: false, log) : null) ?? Glyphs.None;
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }

    /// <summary>Rasterized glyphs and their atlas image, not yet on the GPU; raylib's built-in font when none could be read.</summary>
    public sealed unsafe class Glyphs
    {
        private readonly GlyphInfo* _glyphs;
        private readonly Rectangle* _recs;
        private readonly int _count;
        private readonly Image _atlas;
        private readonly bool _coversCjk;

        private Glyphs(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas, bool coversCjk)
        {
            _glyphs = glyphs;
            _recs = recs;
            _count = count;
            _atlas = atlas;
            _coversCjk = coversCjk;
        }

        public static Glyphs None { get; } = new(null, null, 0, default, false);

        internal static Glyphs? TryRasterize(string path, int[] codepoints, bool coversCjk, ILogger log)
        {
            byte[] bytes;
            try
            {
                bytes = FontFinder.ReadFirstFace(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                log.LogWarning("Could not read font {File}: {Reason}", path, e.Message);
                return null;
            }
            GlyphInfo* glyphs;
            fixed (byte* data = bytes)
            fixed (int* points = codepoints)
                glyphs = Raylib.LoadFontData(data, bytes.Length, BaseSize, points, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                log.LogWarning("Font {File} could not be rasterized", path);
                return null;
            }
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 0);
            return new Glyphs(glyphs, recs, codepoints.Length, atlas, coversCjk);
        }

        /// <summary>The font on the GPU; needs the window.</summary>
        public GameFont Upload()
        {
            if (_glyphs == null) return new GameFont(Raylib.GetFontDefault(), false, false);
            var texture = Raylib.LoadTextureFromImage(_atlas);
            Raylib.UnloadImage(_atlas);
            // Plain bilinear keeps small labels sharp; mipmaps blur them more than the minification aliases.
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            var font = new Font { BaseSize = BaseSize, GlyphCount = _count, GlyphPadding = GlyphPadding, Texture = texture, Recs = _recs, Glyphs = _glyphs };
            return new GameFont(font, true, _coversCjk);
        }
    }
}
