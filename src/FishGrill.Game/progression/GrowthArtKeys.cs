namespace FishGrill.Game.Progression;

/// <summary>Texture keys of the research, store-theme and achievement pictures, shared by the layouts and the art, and
/// the client pictures the fame panels borrow.</summary>
public static class GrowthArtKeys
{
    // The fame popup's mascot is the first client character: idle, then happy or angry at the level change
    // (frames of the client strip).
    public const string Mascot = "client_0";
    public const int MascotIdle = 0;
    public const int MascotHappy = 3;
    public const int MascotAngry = 4;
    /// <summary>The current level's pointer in the title list: the client selection marker.</summary>
    public const string CurrentLevelPointer = "client_select";

    public const string BarResearch = UI.BottomBarLayout.ResearchIcon;
    public const string BarAchievements = UI.BottomBarLayout.AchievementsIcon;

    /// <summary>A medal strip: one frame per tier colour, the last one for every tier beyond.</summary>
    public const string Medal = "achieve_medal";
    public const int MedalCount = 5;

    // The wall's two colours are a plain rectangle with this fade laid over it; the trim adds rail and stripes.
    public const string WallFade = "store_wall_fade";
    public const string WallTrim = "store_wall_trim";
    public const string Awning = "store_awning";
    public const string AwningStripes = "store_awning_stripes";
    public const string CounterTop = "store_counter_top";
    public const string PreviewFrame = "store_preview_frame";
    public const string SelectFrame = "store_select";
    public const string GreyPill = "store_pill_grey";

    public static string ResearchIcon(int item) => "research_icon_" + item;

    public static string KindIcon(int kind) => "achieve_kind_" + kind;

    /// <summary>A theme skill's icon; a theme without a skill shows none.</summary>
    public static string SkillIcon(int skillType) => "store_skill_" + skillType;

    /// <summary>Every window view has an evening picture of the same name with "_night".</summary>
    public static string NightView(string dayView) => dayView + "_night";
}
