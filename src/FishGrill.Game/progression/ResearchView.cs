using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>The research panel's row widgets, one entry per item in item order.</summary>
public sealed class ResearchView
{
    public List<Node> _levelUpobj = new();
    public List<Node> _levelMaxObj = new();
    public List<Label> _effectExplain = new();
    public List<Label> _levelChange = new();
    public List<Label> _levelChange_Next = new();
    public List<Label> _upgradeDiaCost = new();
}
