using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Core;

/// <summary>Texture keys of the staff pictures, shared by the game widgets and the painter.</summary>
public static class StaffLook
{
    public const int IdleFrame = 0;
    public const int WalkFrame = 1;
    public const int HappyFrame = 2;
    public const int AngryFrame = 3;
    public const int BlinkFrame = 4;
    public const int FrameCount = AnimationSceneValues.StaffFrames;
    public const int DesignCount = TableRules.StaffDesignCount;

    private static readonly string[] GradeNames = { "E", "D", "C", "B", "A", "S" };
    /// <summary>Skill pictures by kind: grilling dust, fame per order, clients, gold per order.</summary>
    private static readonly string[] SkillIcons = { "icon_dust", "icon_fame", "icon_bell", "icon_gold" };

    /// <summary>Tint of a staff member never met yet: a dark shape that still shows the figure's outline.</summary>
    public static readonly Rgba Silhouette = Rgba.FromHex("#1c1620");

    public static string Figure(int design) => "staff_" + Math.Clamp(design, 0, DesignCount - 1);

    public static string GradeName(int grade) => GradeNames[Math.Clamp(grade, 1, 6) - 1];

    public static string GradeBadge(int grade) => "grade_" + GradeName(grade);

    /// <summary>Skill kinds a staff member can have, one picture each.</summary>
    public static int SkillKinds => SkillIcons.Length;

    public static string SkillIcon(int kind) => SkillIcons[Math.Clamp(kind, 0, SkillIcons.Length - 1)];
}
