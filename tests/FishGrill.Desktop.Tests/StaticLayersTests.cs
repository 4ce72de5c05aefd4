/*
 * Renders small node trees off screen with NodeRenderer and compares the pixels read back, to show
 * that cached layers and skipped covered nodes leave the picture as it was. The single fact opens
 * a hidden window, loads a canvas and an art book, and hands them to the checks in turn. Bar
 * builds the common scene, DrawOnce turns a tree into an image in main memory, and AssertSame
 * compares two such images and frees them. The window must be open before the canvas is made and
 * must outlive it. The caret and fingerprint checks read values from the drawer and the renderer
 * and compare no images.
 */
using System.Numerics;
using FishGrill.Desktop.Art;
using FishGrill.Desktop.Rendering;
using FishGrill.Engine.Nodes;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;
using Xunit.Abstractions;

namespace FishGrill.Desktop.Tests;

/// <summary>
/// Draws small trees in a hidden window and compares what the shortcuts of the renderer draw (cached layers, skipping
/// what a cover hides) with drawing every piece, and checks where a text field's caret stands. One test, as the window
/// is one per process.
/// </summary>
public class StaticLayersTests(ITestOutputHelper output)
{
    /// <summary>
    /// The four checks run from one method so that they share one window, canvas and art book. The
    /// first one that throws ends the run, and the finally block still releases what was loaded.
    /// </summary>
    [Fact]
    public void Draw_LayersAndCoversChangeNoPixel()
    {
        // An empty or absent DISPLAY ends the test before any window call. xUnit then counts it as
        // passed, with this note in its output as the sign that nothing was drawn.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("SKIPPED: no DISPLAY; run under xvfb-run (bash scripts/test.sh does)");
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "layers");
        // The canvas has the full 720 by 1280 size of the test trees, whatever the 64 by 64 window
        // measures. A render texture lives on the graphics context, so it can be loaded only after
        // InitWindow.
        var canvas = Raylib.LoadRenderTexture(720, 1280);
        var art = Pictures();
        try
        {
            UnchangedSubtreeFromItsLayer_MatchesDrawingItPieceByPiece_AndFollowsAChange(art, canvas);
            OpaqueCover_HidesWhatLiesUnder_ATranslucentOneDoesNot(art, canvas);
            SceneFingerprint_FollowsWhatIsSeen_OverACover(art);
            Caret_StandsBeforeThePlaceholder_AndAfterTypedText();
        }
        finally
        {
            // Graphics resources go before the window, because CloseWindow ends the context they
            // belong to.
            Raylib.UnloadRenderTexture(canvas);
            art.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>In a centred field the caret once stood in the middle of the placeholder ("Type yo|ur code").</summary>
    private static void Caret_StandsBeforeThePlaceholder_AndAfterTypedText()
    {
        var drawer = new LabelDrawer(Raylib.GetFontDefault());
        var field = new TextInput("Code", 34f) { Placeholder = "Type your code", Size = new Vector2(480, 60), Focused = true };
        var centre = new Vector2(360, 640);
        // The placeholder is well over 100 units wide, centred: its first letter lies left of centre − 50.
        var caret = drawer.CaretX(field, centre, Vector2.One);
        // With the centre at 360, the caret must lie between 120 and 310. The lower bound is the
        // left edge of the field, half of its 480 width from the centre; the upper one keeps it
        // left of the placeholder's first letter.
        Assert.True(caret < centre.X - 50f && caret > centre.X - 240f, $"the caret stands inside the placeholder or outside the field (at {caret})");
        field.Text = "GRILL";
        // Typed text is centred as well, so a caret after its last letter falls to the right of
        // 360, while one still placed for the placeholder would be to the left.
        Assert.True(drawer.CaretX(field, centre, Vector2.One) > centre.X, "the caret does not follow the typed text");
    }

    /// <summary>
    /// Draws one unchanged tree 41 times with the same renderer and compares the last image with
    /// the first. It then changes a caption and compares with a renderer that has drawn nothing
    /// before, whose picture cannot come from an old layer.
    /// </summary>
    private static void UnchangedSubtreeFromItsLayer_MatchesDrawingItPieceByPiece_AndFollowsAChange(ArtBook art, RenderTexture2D canvas)
    {
        var (root, caption) = Bar();
        using var cached = new NodeRenderer(art, new LabelDrawer(Raylib.GetFontDefault()));
        Image first = default;
        for (var frame = 0; frame < 40; frame++)
        {
            var image = DrawOnce(cached, root, canvas);
            // An image read back must be unloaded by hand. Frame 0 is kept as the reference and
            // freed later by AssertSame; the other 39 are freed at once.
            if (frame == 0) first = image;
            else Raylib.UnloadImage(image);
        }
        // The layer count proves that the shortcut was in use. Without it, the comparison below
        // could pass on a renderer that had cached nothing.
        Assert.Equal(1, cached.CachedLayers);
        AssertSame(first, DrawOnce(cached, root, canvas));

        caption.Text = "changed";
        using var fresh = new NodeRenderer(art, new LabelDrawer(Raylib.GetFontDefault()));
        // Both calls draw to the same canvas, one after the other. That works because DrawOnce
        // returns a copy of the pixels, so the second drawing does not touch the first image.
        AssertSame(DrawOnce(fresh, root, canvas), DrawOnce(cached, root, canvas));
        // Read after the changed tree was drawn: the layer holding the old caption must be gone by
        // then, not just bypassed.
        Assert.Equal(0, cached.CachedLayers);
    }

    /// <summary>
    /// Compares the bar under a cover with a second tree that has the same cover and top sprite but
    /// no bar. The two must match while the cover is opaque and differ once its alpha is 0.9.
    /// </summary>
    private static unsafe void OpaqueCover_HidesWhatLiesUnder_ATranslucentOneDoesNot(ArtBook art, RenderTexture2D canvas)
    {
        var (root, _) = Bar();
        var cover = root.Add(new Sprite("Cover", "back") { Size = new Vector2(720, 1280) });
        root.Add(new Sprite("OnTop", "round") { Size = new Vector2(200, 200) });
        using var renderer = new NodeRenderer(art, new LabelDrawer(Raylib.GetFontDefault()));
        var alone = new Node("Canvas") { Size = new Vector2(720, 1280) };
        alone.Add(new Sprite("Cover", "back") { Size = new Vector2(720, 1280) });
        alone.Add(new Sprite("OnTop", "round") { Size = new Vector2(200, 200) });
        AssertSame(DrawOnce(renderer, alone, canvas), DrawOnce(renderer, root, canvas));

        cover.Alpha = 0.9f;
        // The cover was added first to this tree, so it is child 0. Both covers get the same
        // alpha, which leaves the bar underneath as the difference between the trees.
        alone.Children[0].Alpha = 0.9f;
        var seeThrough = DrawOnce(renderer, root, canvas);
        var coverOnly = DrawOnce(renderer, alone, canvas);
        try
        {
            // The bar shows through a translucent cover (image rows run bottom-up).
            var at = (1280 - 1 - 1200) * 720 + 100;
            Assert.NotEqual(((Color*)coverOnly.Data)[at], ((Color*)seeThrough.Data)[at]);
        }
        finally
        {
            Raylib.UnloadImage(seeThrough);
            Raylib.UnloadImage(coverOnly);
        }
    }

    /// <summary>The window skips frames whose fingerprint did not change, so over a cover it must still see every change on top.</summary>
    private static void SceneFingerprint_FollowsWhatIsSeen_OverACover(ArtBook art)
    {
        var (root, caption) = Bar();
        root.Add(new Sprite("Cover", "back") { Size = new Vector2(720, 1280) });
        var onTop = root.Add(new Sprite("OnTop", "round") { Size = new Vector2(200, 200) });
        using var renderer = new NodeRenderer(art, new LabelDrawer(Raylib.GetFontDefault()));
        // Prepare alone brings the fingerprint up to date, so nothing is drawn here. The second
        // argument stays 0, which leaves changes in the tree as the reason for a new value.
        ulong Prepared()
        {
            renderer.Prepare(root, 0);
            return renderer.SceneFingerprint;
        }
        var still = Prepared();
        Assert.Equal(still, Prepared());
        Assert.False(renderer.SceneAnimating);
        // This caption belongs to the bar under the cover, so the value must stay equal to the
        // first one. The next step moves the sprite above the cover and must change it.
        caption.Text = "hidden under the cover";
        Assert.Equal(still, Prepared());
        onTop.Position2 = new Vector2(10, 0);
        Assert.NotEqual(still, Prepared());
    }

    /// <summary>A bar of soft, overlapping pictures and outlined captions over a background, like the game's bottom bar.</summary>
    private static (Node Root, Label Caption) Bar()
    {
        var root = new Node("Canvas") { Size = new Vector2(720, 1280) };
        root.Add(new Sprite("Back", "back") { Size = new Vector2(720, 1280) });
        var bar = root.Add(new Sprite("Bar", "round") { Position2 = new Vector2(0, 560), Size = new Vector2(700, 140), Color = new Rgba(0.8f, 0.5f, 0.2f, 1f) });
        Label caption = null!;
        // The four buttons and captions stand at x = -240, -80, 80 and 240. The variable keeps the
        // last caption, "Fish 3", which is the one the callers change.
        for (var i = 0; i < 4; i++)
        {
            bar.Add(new Sprite("Button" + i, "round") { Position2 = new Vector2(-240 + 160 * i, -10), Size = new Vector2(100, 100), Alpha = 0.8f });
            caption = bar.Add(new Label("Caption" + i, "Fish " + i, 24f) { Position2 = new Vector2(-240 + 160 * i, 50), Size = new Vector2(140, 30), Outline = new Rgba(0.3f, 0.2f, 0.1f, 1f) });
        }
        return (root, caption);
    }

    /// <summary>
    /// Registers the two pictures the trees refer to by key, then runs the baking to its end, so
    /// that no drawing starts with a picture still missing. The circle's radius of 26 in a 64 wide
    /// picture leaves a margin of 6 around it.
    /// </summary>
    private static ArtBook Pictures()
    {
        var art = new ArtBook(null, NullLogger.Instance);
        art.Add("back", 16, 16, c => c.Fill(Shape.Rect(0, 0, 16, 16), Paint.Vertical(0, 16, ArtStyle.Cream, ArtStyle.Wood)));
        art.Add("round", 64, 64, c => c.Styled(Shape.Circle(c.Centre, 26), ArtStyle.Orange));
        art.StartBaking(2);
        while (art.Baking) art.Update(TimeSpan.FromSeconds(1));
        return art;
    }

    /// <summary>
    /// Prepare must come before Draw, and Draw between the two texture mode calls. Clearing to a
    /// fixed colour removes what the previous drawing left on the shared canvas. The caller owns
    /// the returned image and has to unload it.
    /// </summary>
    private static Image DrawOnce(NodeRenderer renderer, Node root, RenderTexture2D canvas)
    {
        renderer.Prepare(root, 0);
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(new Color(24, 16, 12, 255));
        renderer.Draw(root);
        Raylib.EndTextureMode();
        return Raylib.LoadImageFromTexture(canvas.Texture);
    }

    /// <summary>Compares two drawings, then frees both.</summary>
    private static unsafe void AssertSame(Image expected, Image actual)
    {
        try
        {
            // Four bytes a pixel gives 3,686,400 bytes for the full canvas. The length comes from
            // the expected image and serves for both, which holds because both are read from the
            // same canvas.
            var length = expected.Width * expected.Height * 4;
            var a = new ReadOnlySpan<byte>(expected.Data, length);
            var b = new ReadOnlySpan<byte>(actual.Data, length);
            // Keeps the largest difference found in any byte, alpha included. One channel that is
            // off by 3 therefore fails the comparison, however well the rest agrees.
            var worst = 0;
            for (var i = 0; i < length; i++) worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
            // Premultiplied layers round each channel once more than direct drawing.
            Assert.True(worst <= 2, $"a channel differs by {worst}");
        }
        finally
        {
            Raylib.UnloadImage(expected);
            Raylib.UnloadImage(actual);
        }
    }
}
