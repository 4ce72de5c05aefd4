using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Kitchen;

/// <summary>The picture half of the oven information: the item, and peeking over it the staff member who works it.</summary>
public sealed class OvenStaffView
{
    /// <summary>Item pictures by oven type: 0 the air cleaner, 1..3 the ovens.</summary>
    public List<Sprite> ItemIcons { get; } = new();
    public Sprite Portrait { get; } = new("OvenStaffPortrait");
    public Sprite Grade { get; } = new("OvenStaffGrade");
    /// <summary>Skill pictures by skill type.</summary>
    public List<Sprite> SkillIcons { get; } = new();
    public Label SkillValue { get; } = new("OvenStaffSkillValue");
}
