using FishGrill.Engine.Actions;

namespace FishGrill.Engine.Nodes;

/// <summary>A tappable picture that runs a named action on its target's table.</summary>
public class Button : Sprite
{
    public Button(string name = "", string textureKey = "") : base(name, textureKey)
    {
    }

    public IActionTarget? Target { get; set; }
    public string ActionName { get; set; } = "";
    public bool Interactable { get; set; } = true;

    /// <summary>Runs the action; returns whether a registered action ran.</summary>
    public bool Click() => Interactable && Target != null && Target.Actions.Invoke(ActionName);
}
