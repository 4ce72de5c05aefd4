using System.Numerics;
using FishGrill.Desktop.Hosting;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Scene;
using Raylib_cs;

namespace FishGrill.Desktop.Input;

/// <summary>
/// Mouse and keyboard to the scene: a click is a tap (on release, unless the pointer dragged), a drag or the wheel
/// scrolls the list under it, Escape is the back key, and typing goes to the focused text field.
/// </summary>
public sealed class PointerInput : IDisposable
{
    private const float DragThreshold = 14f;
    private const float WheelStep = 70f;
    private readonly MainScene _scene;
    /// <summary>Every press and release as an event where the system gives them; otherwise the button's state per frame.</summary>
    private readonly IButtonEvents? _buttonEvents;
    private readonly List<bool> _edges = new();
    private Vector2? _pressStart;
    private Vector2 _lastPoint;
    private bool _dragging;
    private bool _down;

    public PointerInput(MainScene scene, bool listenToButtonEvents = true)
    {
        _scene = scene;
        if (listenToButtonEvents) _buttonEvents = (IButtonEvents?)X11ButtonEvents.TryOpen() ?? WindowsButtonEvents.TryOpen();
    }

    /// <summary>The tappable node under the pointer; null outside the canvas.</summary>
    public Node? Hovered { get; private set; }
    public bool Held => _pressStart != null && !_dragging;

    public void Poll(Letterbox box)
    {
        var windowPoint = Raylib.GetMousePosition();
        var point = box.ToCanvas(windowPoint);
        var inside = box.Contains(windowPoint);
        Hovered = inside ? _scene.Engine.Input.HitTest(point) : null;
        Button(point, inside, ButtonEdges());
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f && inside) _scene.QueueScroll(point, -wheel * WheelStep);
        PollTyping();
    }

    /// <summary>
    /// A key from the queue of presses (which keeps a key pressed and released within one frame): Escape is the back
    /// key; while a text field has the keyboard, every key is its (Backspace and Enter edit it). False for a key left
    /// to play.
    /// </summary>
    public bool Key(KeyboardKey key)
    {
        if (key == KeyboardKey.Escape)
        {
            _scene.QueueBack();
            return true;
        }
        if (FocusedField(_scene.Engine.Root) is not { } field) return false;
        if (key == KeyboardKey.Backspace) field.Backspace();
        else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter) field.Submit();
        return true;
    }

    /// <summary>The left button's presses (true) and releases since the last frame, in order.</summary>
    private List<bool> ButtonEdges()
    {
        _edges.Clear();
        if (_buttonEvents != null)
        {
            _buttonEvents.Drain(_edges);
            // Clicks meant for other windows are not ours.
            if (!Raylib.IsWindowFocused()) _edges.Clear();
            return _edges;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _edges.Add(true);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) _edges.Add(false);
        return _edges;
    }

    /// <summary>
    /// One frame of the button at the pointer's canvas point: each press starts a touch, each release ends it,
    /// so a press and release seen in the same frame is a tap; a touch that travels far enough scrolls instead.
    /// </summary>
    internal void Button(Vector2 point, bool inside, IReadOnlyList<bool> edges)
    {
        foreach (var press in edges)
        {
            _down = press;
            if (press) Press(point, inside);
            else Release(point);
        }
        if (!_down || _pressStart is not { } start) return;
        if (!_dragging && Vector2.Distance(point, start) > DragThreshold) _dragging = true;
        if (_dragging && point.Y != _lastPoint.Y) _scene.QueueScroll(start, _lastPoint.Y - point.Y);
        _lastPoint = point;
    }

    private void Press(Vector2 point, bool inside)
    {
        if (!inside) return;
        _pressStart = point;
        _lastPoint = point;
        _dragging = false;
    }

    private void Release(Vector2 point)
    {
        if (_pressStart == null) return;
        if (!_dragging)
        {
            FocusTextField(point);
            _scene.QueueTap(point);
        }
        _pressStart = null;
        _dragging = false;
    }

    public void Dispose() => _buttonEvents?.Dispose();

    /// <summary>Typed characters to the focused text field, and Backspace held down repeating there.</summary>
    private void PollTyping()
    {
        var field = FocusedField(_scene.Engine.Root);
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (field == null || c > char.MaxValue) continue;
            field.Type((char)c);
        }
        if (field != null && Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) field.Backspace();
    }

    /// <summary>A tap on a text field gives it the keyboard; a tap elsewhere takes it away.</summary>
    private void FocusTextField(Vector2 point)
    {
        TextInput? target = null;
        foreach (var node in _scene.Engine.Root.Descendants())
        {
            if (node is not TextInput field) continue;
            if (field.ActiveInTree && field.Contains(point)) target = field;
            field.Focused = false;
        }
        if (target != null) target.Focused = true;
    }

    private static TextInput? FocusedField(Node node)
    {
        if (!node.Active) return null;
        if (node is TextInput { Focused: true } field) return field;
        // Indexed, as this walks the whole tree every frame: enumerating the read-only list would allocate.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FocusedField(children[i]);
            if (found != null) return found;
        }
        return null;
    }
}
