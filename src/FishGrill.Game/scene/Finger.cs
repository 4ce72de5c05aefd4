using FishGrill.Engine;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Scene;

/// <summary>What a player's finger finds on a scene's node tree, headless or in the window: shown buttons and tap areas.</summary>
public sealed class Finger(EngineContext engine)
{
    private readonly Stack<Node> _walk = new();

    /// <summary>The first shown, pressable button bound to this action (and passing the filter), in drawing order.</summary>
    public Button? FindButton(string actionName, Func<Button, bool>? which = null)
    {
        _walk.Clear();
        _walk.Push(engine.Root);
        while (_walk.Count > 0)
        {
            var node = _walk.Pop();
            // A hidden node hides everything below it.
            if (!node.Active) continue;
            if (node is Button b && b.ActionName == actionName && b.Interactable && (which == null || which(b))) return b;
            for (var i = node.Children.Count - 1; i >= 0; i--) _walk.Push(node.Children[i]);
        }
        return null;
    }

    /// <summary>Presses the button a finger would find for this action; false when there is none or it ran nothing.</summary>
    public bool TryPress(string actionName, Func<Button, bool>? which = null) => FindButton(actionName, which)?.Click() ?? false;

    /// <summary>Taps the middle of a shown tap area through the game's own hit test; true when that area got the tap.</summary>
    public bool TapOn(Collider? area) =>
        area is { ActiveInTree: true } && ReferenceEquals(engine.Input.Tap(area.WorldPosition), area);
}
