namespace FishGrill.Game.Core;

// Rows of the data tables: read-only after loading, never saved.
public sealed record StaffLoadData
{
    public int index { get; init; }
    public int grade { get; init; }
    public int design { get; init; }
    public string designName { get; init; } = "";
    public float exp { get; init; }
    public float crush { get; init; }
    public float sense { get; init; }
    public string name { get; init; } = "";
    public string nameCode { get; init; } = "";
    public float fatigue { get; init; }
    public int skillType { get; init; }
    public float skillTypeValue { get; init; }
    public int managerSkill { get; init; }
}

public sealed record StaffMentData
{
    public int index { get; init; }
    public int type { get; init; }
    public string ment { get; init; } = "";
    public string mentCode { get; init; } = "";
    public int num1 { get; init; }
    public int num2 { get; init; }
    public int answer { get; init; }
    public int eventType { get; init; }
    public float eventValue { get; init; }
}

public sealed record FishLoadData
{
    public int index { get; init; }
    public string name { get; init; } = "";
    public string nameCode { get; init; } = "";
    public int level { get; init; }
    public string explain { get; init; } = "";
    public string explainCode { get; init; } = "";
    public float getRate { get; init; }
    public int diaCost { get; init; }
    public int goldCost { get; init; }
    public float tasteExp { get; init; }
    public float microdust { get; init; }
    public float microdustDC { get; init; }
    public float fameExpUp { get; init; }
    public float goldAdd { get; init; }
    public float expRate { get; init; }
}

public sealed record FameData
{
    public int fameLevel { get; init; }
    public string fameTitle { get; init; } = "";
    public string fameTitleCode { get; init; } = "";
    public long promotionPower { get; init; }
    public float clientCome { get; init; }
    public float sellPrice { get; init; }
    public int maxOrder { get; init; }
    public int maxCreadit { get; init; }
    public int reopenHelpGold { get; init; }
    public int reopenHelpDia { get; init; }
    public int maxTypeCount { get; init; }
    public float typeOrderRate { get; init; }
    public int fishTypeRange { get; init; }
}

public sealed record AchievementData
{
    public string index { get; init; } = "";
    public int type { get; init; }
    public int order { get; init; }
    public long trigger { get; init; }
    public int reward { get; init; }
    public string code { get; init; } = "";
    public string andCode { get; init; } = "";
}

public sealed record StoreLoadData
{
    public int index { get; init; }
    public string nameCode { get; init; } = "";
    public int goldCost { get; init; }
    public int diaCost { get; init; }
    public int skillType { get; init; }
    public int skillPoint { get; init; }
    public int patternType { get; init; }
    public int buildingType { get; init; }
}

public sealed record DustGradeValue
{
    public int grade { get; init; }
    public string gradeText { get; init; } = "";
    public string ment { get; init; } = "";
    public float buff { get; init; }
}
