using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>One fame level's row in the title list: its five figures, the state markers and the reward button.</summary>
public sealed class FamousObjView
{
    public Label _levelLabel = new();
    public Label _expLabel = new();
    public Label _titleLabel = new();
    public Label _clientComeLabel = new();
    public Label _sellPriceLabel = new();
    /// <summary>State markers: 0 locked, 1 current level.</summary>
    public List<Node> _btnList = new() { new Node(), new Node() };
    public Node _rewardBtn = new();
}
