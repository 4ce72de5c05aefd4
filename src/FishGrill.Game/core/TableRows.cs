/*
 * Gives the data tables typed rows that carry values and no logic. TableRules.Check selects the
 * rules for a loaded list by its row type and applies them itself or hands the list to StoreMN or
 * AchievementMN, so a member's limits are kept there and not beside it. No attribute maps the
 * names, so renaming a property also changes the key it is read from. DustGradeValue stands apart,
 * as its members may be left out.
 */
namespace FishGrill.Game.Core;

// Rows of the data tables: read-only after loading, never saved. Every member of a row read from a file is
// required, so a value a row leaves out is refused rather than read as a default.
public sealed record StaffLoadData
{
    public required int index { get; init; }
    public required int grade { get; init; }
    public required int design { get; init; }
    public required string designName { get; init; }
    public required float exp { get; init; }
    public required float crush { get; init; }
    public required float sense { get; init; }
    public required string name { get; init; }
    public required string nameCode { get; init; }
    public required float fatigue { get; init; }
    public required int skillType { get; init; }
    public required float skillTypeValue { get; init; }
    public required int managerSkill { get; init; }
}

public sealed record StaffMentData
{
    public required int index { get; init; }
    public required int type { get; init; }
    public required string ment { get; init; }
    public required string mentCode { get; init; }
    public required int num1 { get; init; }
    public required int num2 { get; init; }
    public required int answer { get; init; }
    public required int eventType { get; init; }
    public required float eventValue { get; init; }
}

public sealed record FishLoadData
{
    /// <summary>
    /// Unique within the table and at least 1, so 0 never names a loaded fish.
    /// </summary>
    public required int index { get; init; }
    public required string name { get; init; }
    public required string nameCode { get; init; }
    public required int level { get; init; }
    public required string explain { get; init; }
    public required string explainCode { get; init; }
    public required float getRate { get; init; }
    /// <summary>
    /// Both prices must be above 0, so a free fish cannot be expressed with a zero.
    /// </summary>
    public required int diaCost { get; init; }
    public required int goldCost { get; init; }
    public required float tasteExp { get; init; }
    public required float microdust { get; init; }
    public required float microdustDC { get; init; }
    public required float fameExpUp { get; init; }
    public required float goldAdd { get; init; }
    public required float expRate { get; init; }
}

public sealed record FameData
{
    public required int fameLevel { get; init; }
    public required string fameTitle { get; init; }
    public required string fameTitleCode { get; init; }
    /// <summary>
    /// Must exceed the value of the level directly below: if level 2 has 500, level 3 is refused at
    /// 500 and accepted at 501. The comparison is skipped when no row has that lower level.
    /// </summary>
    public required long promotionPower { get; init; }
    public required float clientCome { get; init; }
    public required float sellPrice { get; init; }
    public required int maxOrder { get; init; }
    public required int maxCreadit { get; init; }
    public required int reopenHelpGold { get; init; }
    public required int reopenHelpDia { get; init; }
    /// <summary>
    /// Lies between 1 and fishTypeRange + 1, so a range of 2 allows 1, 2 or 3. Changing either
    /// member means checking the other.
    /// </summary>
    public required int maxTypeCount { get; init; }
    public required float typeOrderRate { get; init; }
    public required int fishTypeRange { get; init; }
}

public sealed record AchievementData
{
    /// <summary>
    /// Text here, while the other tables use a number as their index.
    /// </summary>
    public required string index { get; init; }
    public required int type { get; init; }
    public required int order { get; init; }
    public required long trigger { get; init; }
    public required int reward { get; init; }
    public required string code { get; init; }
    public required string andCode { get; init; }
}

public sealed record StoreLoadData
{
    public required int index { get; init; }
    public required string nameCode { get; init; }
    public required int goldCost { get; init; }
    public required int diaCost { get; init; }
    public required int skillType { get; init; }
    public required int skillPoint { get; init; }
    public required int patternType { get; init; }
    public required int buildingType { get; init; }
}

public sealed record DustGradeValue
{
    public int grade { get; init; }
    /// <summary>
    /// The texts start empty rather than null, so a grade built without them can still be shown.
    /// </summary>
    public string gradeText { get; init; } = "";
    public string ment { get; init; } = "";
    public float buff { get; init; }
}
