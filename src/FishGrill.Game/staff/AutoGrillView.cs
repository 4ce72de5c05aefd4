using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Staff;

/// <summary>The automatic-grilling switch of the main screen: the text saying on, off or no manager.</summary>
public sealed class AutoGrillView
{
    public Label _autoChk { get; } = new("AutoGrillState");
}
