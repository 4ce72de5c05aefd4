using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>One kind's row in the achievement panel: medal, title, target, progress, reward and the claim button.</summary>
public sealed class AchievementObjView
{
    public Node Root = new();
    public List<Label> _rewardLabels = new();
    public Label _titleLabel = new();
    public Label _explainLabel = new();
    public Label _progressLabel = new();
    public Sprite _questProgress = new();
    /// <summary>The tier's medal, picked by the tier number.</summary>
    public Sprite _medal = new();
    /// <summary>Button looks by state: claimable, target still open.</summary>
    public List<Node> _btnType = new();
}
