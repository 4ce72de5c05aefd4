using FishGrill.Desktop.Input;
using FishGrill.Desktop.Rendering;
using FishGrill.Desktop.Sound;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace FishGrill.Desktop.Hosting;

/// <summary>
/// What makes the window a desktop game beyond the mouse: keyboard play with its hints, full screen and the
/// remembered window, the pause while the player is away, and the text size of the options.
/// </summary>
public sealed class DesktopControls
{
    private readonly MainScene _scene;
    private readonly PointerInput _input;
    private readonly SynthSound _sound;
    private readonly LabelDrawer _labels;
    private readonly WindowControl _window;
    private readonly FocusPause _focus = new();
    private readonly PauseVeil _veil;
    private readonly KeyboardPlay _keys;
    private readonly GamepadPlay _pad;
    private readonly GamepadInput _padInput = new();
    private readonly List<PadButton> _padPresses = new();
    private readonly KeyHints _hints;

    public DesktopControls(MainScene scene, PointerInput input, SynthSound sound, LabelDrawer labels, WindowControl window)
    {
        _scene = scene;
        _input = input;
        _sound = sound;
        _labels = labels;
        _window = window;
        _keys = new KeyboardPlay(scene);
        _pad = new GamepadPlay(_keys);
        _hints = new KeyHints(scene.Engine.Root);
        _veil = new PauseVeil(scene.Engine.Root, scene.Engine.Localization);
    }

    /// <summary>Once a frame before the game's own; false while the game is paused (its frame must not run).</summary>
    public bool Update()
    {
        var settings = _scene.Engine.Settings;
        _window.Update();
        _labels.TextScale = DisplayOptions.TextSize(settings) / 100f;
        var paused = _focus.Update(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized(), DisplayOptions.PauseOnFocusLoss(settings));
        _veil.Show(paused);
        _sound.Paused = paused;
        if (!paused)
        {
            PollKeys();
            PollPad();
        }
        _hints.Show(paused ? null : _keys.ShownChoice);
        return !paused;
    }

    /// <summary>On closing: the window's place is written for the next launch.</summary>
    public void Close() => _window.Save();

    private void PollPad()
    {
        _padPresses.Clear();
        _padInput.Poll(Raylib.GetTime(), _padPresses);
        foreach (var button in _padPresses) _pad.Press(button);
        _pad.Update();
        // The prompts follow what the player last used: the gamepad's, or the keyboard's for the keys and the mouse.
        if (_padPresses.Count > 0) _hints.PadPrompts = true;
        else if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _hints.PadPrompts = false;
    }

    private void PollKeys()
    {
        // The queue of presses, not the key states: a key pressed and released within one frame still counts.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            _hints.PadPrompts = false;
            var alt = Held(KeyboardKey.LeftAlt, KeyboardKey.RightAlt);
            if (key == KeyboardKey.F11 || (alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter)) _window.ToggleFullscreen();
            // Keys for the focused text field are not playing; Alt and Ctrl combinations belong to the window.
            else if (!_input.Key(key) && !alt && !Held(KeyboardKey.LeftControl, KeyboardKey.RightControl)) Press(key);
        }
    }

    private void Press(KeyboardKey key)
    {
        switch (key)
        {
            case >= KeyboardKey.One and <= KeyboardKey.Six: _keys.ChooseSlot(key - KeyboardKey.One); break;
            case >= KeyboardKey.Kp1 and <= KeyboardKey.Kp6: _keys.ChooseSlot(key - KeyboardKey.Kp1); break;
            case KeyboardKey.Space or KeyboardKey.Enter or KeyboardKey.KpEnter: _keys.TapChosen(); break;
            case KeyboardKey.Tab: _keys.MoveChoice(Held(KeyboardKey.LeftShift, KeyboardKey.RightShift) ? -1 : 1); break;
            case KeyboardKey.Right or KeyboardKey.Down: _keys.MoveChoice(1); break;
            case KeyboardKey.Left or KeyboardKey.Up: _keys.MoveChoice(-1); break;
            case >= KeyboardKey.A and <= KeyboardKey.Z: _keys.OpenBar((char)key); break;
        }
    }

    private static bool Held(KeyboardKey a, KeyboardKey b) => Raylib.IsKeyDown(a) || Raylib.IsKeyDown(b);
}
