/*
 * Feeds button edges to the pointer layer of a game without a window and counts the taps that
 * reach a probe in the scene. Frame hands over the edges first and then runs one game frame, the
 * order in which a tap can arrive within the same frame.
 */
using System.Numerics;
using FishGrill.Desktop.Input;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Scene;

namespace FishGrill.Desktop.Tests;

/// <summary>The button's presses and releases as the pointer layer turns them into taps, without a window.</summary>
public sealed class PointerInputTests : IDisposable
{
    private readonly HeadlessGame _game = new(new HeadlessOptions { DataFolder = HeadlessGame.TempFolder("pointer"), RemoveFolderAtEnd = true });
    private readonly PointerInput _input;
    private int _taps;

    public PointerInputTests()
    {
        _game.Engine.Root.Add(new Collider("Probe", () => _taps++) { Size = new Vector2(200, 200) });
        // With button events off, presses come only from Frame.
        _input = new PointerInput(_game.Scene, listenToButtonEvents: false);
    }

    private void Frame(Vector2 point, params bool[] edges)
    {
        _input.Button(point, inside: true, edges);
        _game.Frame();
    }

    [Theory]
    [InlineData(1, new[] { true, false })]               // a quick click between two frames
    [InlineData(2, new[] { true, false, true, false })]  // two of them
    public void Press_and_release_seen_in_one_frame_are_a_tap(int taps, bool[] edges)
    {
        Frame(Vector2.Zero, edges);
        Assert.Equal(taps, _taps);
    }

    [Fact]
    public void A_press_held_over_frames_taps_on_release_unless_it_travelled()
    {
        Frame(Vector2.Zero, true);
        // No edges means that the button stays as it was, here held down.
        Frame(new Vector2(3, 3));
        Assert.Equal(0, _taps);
        Frame(new Vector2(3, 3), false);
        Assert.Equal(1, _taps);

        Frame(Vector2.Zero, true);
        // Moving 60 units cancels the tap, while the 3 units above did not.
        Frame(new Vector2(0, 60));
        Frame(new Vector2(0, 60), false);
        Assert.Equal(1, _taps);
    }

    public void Dispose()
    {
        // The input goes first, because it was built on the game's scene.
        _input.Dispose();
        _game.Dispose();
    }
}
