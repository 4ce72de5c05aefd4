using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>The achievement panel's list and the new-reward marker on the bar's achievement button.</summary>
public sealed class AchievementView
{
    /// <summary>The panel's list; its height follows the entries still shown.</summary>
    public ScrollList? List;
    public Grid? Grid;
    /// <summary>Shown while a reached tier waits to be claimed.</summary>
    public Node _newSign = new("AchievementNewSign") { Active = false };
}
