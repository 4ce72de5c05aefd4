/*
 * Covers two decisions about drawing: whether a frame needs drawing at all, and whether the canvas
 * can go straight into the window. FrameSkipper keeps what it last drew and when, so its tests
 * first draw a frame at time 0 and then ask about later ones. The canvas tests pass a window size
 * through Letterbox.Fit and judge the resulting box.
 */
using FishGrill.Desktop.Hosting;

namespace FishGrill.Desktop.Tests;

public class FrameSkipperTests
{
    private static readonly FrameSkipper.Shown Still = new(42, 540, 960, 1f);

    /// <summary>
    /// Each row gives the next state, whether something animates, whether the window is minimised,
    /// the time in seconds, and whether drawing is expected. The last row shows that being
    /// minimised outranks a changed scene.
    /// </summary>
    public static TheoryData<string, FrameSkipper.Shown, bool, bool, double, bool> Frames => new()
    {
        // What follows a first frame of Still drawn at time 0.
        { "the same picture again", Still, false, false, 0.016, false },
        { "the scene changed", Still with { Scene = 43 }, false, false, 0.016, true },
        { "the window was resized", Still with { WindowHeight = 900 }, false, false, 0.016, true },
        { "the text size changed", Still with { TextScale = 1.15f }, false, false, 0.016, true },
        { "a caret blinks", Still, true, false, 0.016, true },
        { "still for longer than the redraw interval", Still, false, false, FrameSkipper.RedrawInterval + 0.01, true },
        { "the game paused", Still with { Paused = true }, false, false, 0.016, true },
        { "minimised, although the scene changed", Still with { Scene = 43 }, false, true, 0.016, false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_is_drawn_only_when_its_pixels_would_differ(string why, FrameSkipper.Shown next, bool animating, bool minimised, double at, bool drawn)
    {
        var skipper = new FrameSkipper();
        // The first frame is drawn without a predecessor to compare with, and it sets the picture
        // and time that the row is measured against.
        Assert.True(skipper.ShouldDraw(Still, animating: false, minimised: false, now: 0), "the first frame");
        Assert.True(drawn == skipper.ShouldDraw(next, animating, minimised, at), why);
    }

    [Fact]
    public void A_skipped_frame_does_not_restart_the_redraw_interval()
    {
        var skipper = new FrameSkipper();
        skipper.ShouldDraw(Still, false, false, 0);
        for (var t = 0.1; t < FrameSkipper.RedrawInterval; t += 0.1) Assert.False(skipper.ShouldDraw(Still, false, false, t));
        // The interval runs from the last drawn frame and its end is inclusive. If skipped frames
        // restarted it, the last gap would be about 0.1 and this call would return false.
        Assert.True(skipper.ShouldDraw(Still, false, false, FrameSkipper.RedrawInterval));
    }
}

public class CanvasPixelsTests
{
    [Theory]
    [InlineData(540, 960, true, 0.75f)]     // the first window: drawn at its own size, 56 % of the pixels
    [InlineData(1280, 1024, true, 0.8f)]    // a wide window: the height decides
    [InlineData(720, 1280, true, 1f)]       // exactly the canvas
    [InlineData(1920, 2160, false, 1.6875f)]   // larger than the canvas: drawn at full size and stretched
    [InlineData(270, 480, true, 0.375f)]    // the smallest window allowed
    public void The_canvas_is_drawn_straight_into_a_window_that_shows_it_at_full_size_or_smaller(int windowWidth, int windowHeight, bool straight, float scale)
    {
        // The scale is the smaller of width / 720 and height / 1280. For 1280x1024 these are 1.78
        // and 0.8, so 0.8 wins; a scale up to 1 is drawn straight.
        var box = Letterbox.Fit(windowWidth, windowHeight);
        Assert.Equal(scale, box.Scale, 3);
        Assert.Equal(straight, GameWindow.DrawsStraight(box));
    }
}
