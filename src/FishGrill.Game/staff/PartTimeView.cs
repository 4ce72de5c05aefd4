using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Staff;

/// <summary>The part-time pill of the main screen: the job's title, the cooldown gauge and the tap button.</summary>
public sealed class PartTimeView
{
    public Label _titleLabel { get; } = new("PartTimeTitle");
    /// <summary>Fills while the button cools down.</summary>
    public Sprite _delayShow { get; } = new("PartTimeGauge");
    /// <summary>The tap button.</summary>
    public Button _boxCollider { get; } = new("PartTimeButton");

    /// <summary>A resting button is dimmed and takes no taps.</summary>
    public void ShowTappable(bool tappable)
    {
        _boxCollider.Interactable = tappable;
        _boxCollider.Alpha = tappable ? 1f : 0.75f;
    }
}
