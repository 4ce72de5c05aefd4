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
public sealed class PointerInput
{
    private const float DragThreshold = 14f;
    private const float WheelStep = 70f;
    private readonly MainScene _scene;
    private Vector2? _pressStart;
    private Vector2 _lastPoint;
    private bool _dragging;

    public PointerInput(MainScene scene)
    {
        _scene = scene;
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
        PollButton(point, inside);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f && inside) _scene.QueueScroll(point, -wheel * WheelStep);
        PollKeys();
    }

    private void PollButton(Vector2 point, bool inside)
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && inside)
        {
            _pressStart = point;
            _lastPoint = point;
            _dragging = false;
        }
        if (_pressStart is not { } start) return;
        if (Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            if (!_dragging && Vector2.Distance(point, start) > DragThreshold) _dragging = true;
            if (_dragging && point.Y != _lastPoint.Y) _scene.QueueScroll(start, _lastPoint.Y - point.Y);
            _lastPoint = point;
            return;
        }
        if (!_dragging)
        {
            FocusTextField(point);
            _scene.QueueTap(point);
        }
        _pressStart = null;
        _dragging = false;
    }

    private void PollKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) _scene.QueueBack();
        var field = FocusedField(_scene.Engine.Root);
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (field == null || c > char.MaxValue) continue;
            field.Type((char)c);
        }
        if (field == null) return;
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) field.Backspace();
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) field.Submit();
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
