namespace FishGrill.Engine.Nodes;

/// <summary>A tap area. With no handler it only swallows taps (a modal's backdrop).</summary>
public class Collider : Node
{
    public Collider(string name = "", Action? tapped = null) : base(name)
    {
        Tapped = tapped;
    }

    public Action? Tapped { get; set; }

    public void Tap() => Tapped?.Invoke();
}
