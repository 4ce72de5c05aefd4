using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Scene;

namespace FishGrill.Sim;

/// <summary>
/// What a player's finger can do: press a visible button by its action name, tap a visible tap area, press
/// the back key. Nothing else of the game is ever called.
/// </summary>
public sealed class Hands(MainScene scene)
{
    private readonly Finger _finger = new(scene.Engine);

    /// <summary>Presses the first visible button bound to this action (and passing the filter); false when none ran.</summary>
    public bool Press(string actionName, Func<Button, bool>? which = null) => _finger.TryPress(actionName, which);

    /// <summary>Presses a button of this target's, found by its action name among the visible ones.</summary>
    public bool Press(IActionTarget target, string actionName) => Press(actionName, b => ReferenceEquals(b.Target, target));

    public bool CanPress(string actionName) => _finger.FindButton(actionName) != null;

    /// <summary>
    /// Taps the middle of a visible tap area through the game's own hit test, so the topmost widget there gets
    /// the tap as it would under a finger; true when that was the area aimed at.
    /// </summary>
    public bool Tap(Collider? area)
    {
        if (area is not { ActiveInTree: true }) return false;
        if (_finger.TapOn(area)) return true;
        Missed++;
        return false;
    }

    /// <summary>Taps that landed on something else lying over the area aimed at.</summary>
    public int Missed { get; private set; }

    /// <summary>Clicks a tappable picture (a coin) when it is visible.</summary>
    public bool Click(Button? button) => button is { ActiveInTree: true } && button.Click();

    public void Back() => scene.QueueBack();

    /// <summary>Types into a visible text field, as the keyboard would, after clearing it; false when none shows.</summary>
    public bool Type(string fieldName, string text)
    {
        if (scene.Engine.Root.Find(fieldName) is not TextInput { ActiveInTree: true } field) return false;
        while (field.Text.Length > 0) field.Backspace();
        foreach (var c in text) field.Type(c);
        return true;
    }
}
