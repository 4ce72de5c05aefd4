using Raylib_cs;

namespace FishGrill.Desktop.Rendering;

/// <summary>
/// How pictures are blended onto the canvas and its layers. Colour blends as usual, while alpha adds up as
/// coverage: the canvas stays opaque wherever something covers it (plain alpha blending would square the alpha
/// of every soft edge drawn over another picture and let the window's margin show through there), and a layer
/// ends up holding premultiplied colour that shows exactly as its pieces drawn one by one would.
/// </summary>
internal static class Blending
{
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    /// <summary>The canvas's and the layers' own blending; ends any other.</summary>
    public static void Coverage()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>For showing a layer, whose colour is premultiplied already.</summary>
    public static void Premultiplied() => Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

    public static void End() => Raylib.EndBlendMode();

    /// <summary>
    /// For something opaque that replaces what lies under it (the canvas onto the window, a picture that covers
    /// the whole canvas): without blending, the software rasterizer need not read what it paints over.
    /// </summary>
    public static void BeginOpaque()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
    }

    public static void EndOpaque()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
