using FishGrill.Engine;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace FishGrill.Desktop.Rendering;

/// <summary>The one font of the game, rasterized large and filtered so it stays crisp at any label size.</summary>
public sealed class GameFont : IDisposable
{
    private const int BaseSize = 48;
    private readonly bool _owned;

    private GameFont(Font font, bool owned, bool coversCjk)
    {
        Font = font;
        _owned = owned;
        CoversCjk = coversCjk;
    }

    public Font Font { get; }
    public bool CoversCjk { get; }

    public static GameFont Load(EngineContext engine, ILogger log)
    {
        var codepoints = GlyphSet.Collect(engine.Resources);
        var cjk = FontFinder.FindCjk(engine.Settings, Environment.GetEnvironmentVariable, FontFinder.AskFontconfig);
        if (cjk != null && TryLoad(cjk, codepoints, log, out var font))
        {
            log.LogInformation("Font {File} with {Count} characters", cjk, codepoints.Length);
            return new GameFont(font, true, true);
        }
        var latin = FontFinder.FindLatin();
        log.LogWarning("No font with Korean, Japanese and Chinese characters was found: those texts will show as boxes. Install fonts-noto-cjk or set {Variable}", FontFinder.EnvironmentVariable);
        int[] latinOnly = [.. codepoints.Where(c => c < 0x2000)];
        if (latin != null && TryLoad(latin, latinOnly, log, out var fallback)) return new GameFont(fallback, true, false);
        return new GameFont(Raylib.GetFontDefault(), false, false);
    }

    private static bool TryLoad(string path, int[] codepoints, ILogger log, out Font font)
    {
        font = default;
        try
        {
            var bytes = FontFinder.ReadFirstFace(path);
            font = Raylib.LoadFontFromMemory(".ttf", bytes, BaseSize, codepoints, codepoints.Length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log.LogWarning("Could not read font {File}: {Reason}", path, e.Message);
            return false;
        }
        if (font.GlyphCount <= 0 || font.Texture.Id == 0 || font.BaseSize != BaseSize)
        {
            log.LogWarning("Font {File} could not be rasterized", path);
            return false;
        }
        // Plain bilinear keeps small labels sharp; mipmaps blur them more than the minification aliases.
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return true;
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }
}
