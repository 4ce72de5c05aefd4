namespace FishGrill.Desktop.Hosting;

/// <summary>
/// Decides whether a frame is worth drawing: nobody sees a minimised window, and a frame whose scene, window and
/// text size are what the last drawn frame showed would put the same pixels on screen. A still frame is drawn
/// again now and then all the same, so a window uncovered on a desktop without a compositor does not stay blank.
/// </summary>
public sealed class FrameSkipper
{
    /// <summary>How long a still picture stays on screen before it is drawn again.</summary>
    public const double RedrawInterval = 0.5;

    private Shown? _last;
    private double _drawnAt = double.NegativeInfinity;

    /// <summary>What decides the pixels of a frame. A paused game's scene stands still, so its frames are told apart by the pause alone.</summary>
    public readonly record struct Shown(ulong Scene, int WindowWidth, int WindowHeight, float TextScale, bool Paused = false);

    /// <summary>True when the frame must be drawn; counts it as drawn.</summary>
    public bool ShouldDraw(Shown frame, bool animating, bool minimised, double now)
    {
        if (minimised) return false;
        if (!animating && _last == frame && now - _drawnAt < RedrawInterval) return false;
        _last = frame;
        _drawnAt = now;
        return true;
    }
}
