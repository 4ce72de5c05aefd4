namespace FishGrill.Desktop.Input;

/// <summary>The gamepad's buttons the game listens to, named by their place on the pad rather than by any maker's letters.</summary>
public enum PadButton
{
    Up,
    Down,
    Left,
    Right,
    /// <summary>The lower face button: taps what the ring is on.</summary>
    South,
    /// <summary>The right face button: the back key.</summary>
    East,
    LeftShoulder,
    RightShoulder,
    Start,
}

/// <summary>
/// Playing with a gamepad through the keyboard's focus ring: the d-pad and the left stick move the ring, South taps,
/// East goes back, the shoulders step through the bottom-bar panels and Start opens the options. A panel that is open
/// is closed first the way the back key closes it, and the next one opens once its bar button can be tapped again.
/// </summary>
public sealed class GamepadPlay
{
    /// <summary>Frames a step through the bar waits for its button to come free (a closing panel slides away).</summary>
    private const int StepPatience = 90;
    private static readonly int OptionsEntry = KeyboardPlay.BarKeys.Count - 1;

    private readonly KeyboardPlay _keys;
    /// <summary>The bar entry the shoulders last opened; -1 before the first.</summary>
    private int _barEntry = -1;
    private int? _pendingEntry;
    private int _waited;

    public GamepadPlay(KeyboardPlay keys)
    {
        _keys = keys;
    }

    public void Press(PadButton button)
    {
        switch (button)
        {
            case PadButton.Down or PadButton.Right: _keys.MoveChoice(1); break;
            case PadButton.Up or PadButton.Left: _keys.MoveChoice(-1); break;
            case PadButton.South: _keys.TapChosen(); break;
            case PadButton.East: _keys.Back(); break;
            case PadButton.RightShoulder: StepTo((Current + 1) % KeyboardPlay.BarKeys.Count); break;
            case PadButton.LeftShoulder: StepTo(Current <= 0 ? KeyboardPlay.BarKeys.Count - 1 : Current - 1); break;
            case PadButton.Start: StepTo(OptionsEntry); break;
        }
    }

    /// <summary>The entry a step goes on from: the one waiting to open, else the one last opened.</summary>
    private int Current => _pendingEntry ?? _barEntry;

    /// <summary>Once a frame, before the game's: opens the panel a step is waiting for once its button is free.</summary>
    public void Update()
    {
        if (_pendingEntry is not { } entry) return;
        if (_keys.OpenBar(KeyboardPlay.BarKeys[entry].Letter))
        {
            _barEntry = entry;
            _pendingEntry = null;
        }
        else if (++_waited > StepPatience) _pendingEntry = null;
    }

    private void StepTo(int entry)
    {
        _waited = 0;
        if (_keys.OpenBar(KeyboardPlay.BarKeys[entry].Letter))
        {
            _barEntry = entry;
            _pendingEntry = null;
            return;
        }
        // Something covers the bar: close it as the back key would, then open the entry when the bar is free.
        if (_pendingEntry == null) _keys.Back();
        _pendingEntry = entry;
    }
}
