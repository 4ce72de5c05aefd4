/*
 * Polls raylib for the lowest-numbered connected pad and turns its state into PadButton presses,
 * appended to the caller's list, which is not cleared here. Poll first reduces d-pad and stick to
 * one direction and compares it with the one kept from the previous call, then adds the other
 * buttons that went down. It must run once a frame, since raylib reports a button as pressed only
 * in the frame it goes down.
 */
using Raylib_cs;

namespace FishGrill.Desktop.Input;

/// <summary>
/// The first connected gamepad, read once a frame: a button counts as it goes down, and a direction held on the d-pad
/// or the left stick repeats as a held arrow key does.
/// </summary>
internal sealed class GamepadInput
{
    private const int MaxPads = 4;
    /// <summary>How far the stick must lean before it points somewhere.</summary>
    private const float StickDeadZone = 0.5f;
    /// <summary>
    /// In seconds, like Poll's now: a direction held from 10.0 is pressed at 10.0, then from 10.4,
    /// then about every 0.12.
    /// </summary>
    private const double RepeatDelay = 0.4;
    private const double RepeatEvery = 0.12;

    private static readonly (GamepadButton Button, PadButton Pad)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.South),
        (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.MiddleRight, PadButton.Start),
    ];

    private PadButton? _held;
    private double _nextRepeat;

    /// <summary>Appends this frame's presses.</summary>
    public void Poll(double now, List<PadButton> pressed)
    {
        var pad = FirstPad();
        if (pad < 0)
        {
            // Forgetting the direction makes one held on reconnecting count as a new press, which
            // also resets _nextRepeat.
            _held = null;
            return;
        }
        var direction = Direction(pad);
        if (direction != _held)
        {
            _held = direction;
            _nextRepeat = now + RepeatDelay;
            if (direction is { } first) pressed.Add(first);
        }
        else if (direction is { } again && now >= _nextRepeat)
        {
            // Counted from now, not from the time missed, so a slow frame gives one repeat instead
            // of a burst.
            _nextRepeat = now + RepeatEvery;
            pressed.Add(again);
        }
        foreach (var (button, padButton) in Buttons)
        {
            if (Raylib.IsGamepadButtonPressed(pad, button)) pressed.Add(padButton);
        }
    }

    private static int FirstPad()
    {
        for (var i = 0; i < MaxPads; i++)
        {
            if (Raylib.IsGamepadAvailable(i)) return i;
        }
        return -1;
    }

    /// <summary>
    /// The d-pad wins over the stick, and Up, Down, Left, Right is the precedence when several are
    /// down.
    /// </summary>
    private static PadButton? Direction(int pad)
    {
        if (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp)) return PadButton.Up;
        if (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown)) return PadButton.Down;
        if (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft)) return PadButton.Left;
        if (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight)) return PadButton.Right;
        var x = Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX);
        var y = Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY);
        if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) < StickDeadZone) return null;
        // The stronger axis decides and a tie goes to the vertical: (0.7, -0.6) is Right, (0.6,
        // 0.6) is Down, as y grows downwards.
        return MathF.Abs(x) > MathF.Abs(y) ? (x > 0 ? PadButton.Right : PadButton.Left) : (y > 0 ? PadButton.Down : PadButton.Up);
    }
}
