namespace FishGrill.Game.Core;

public static partial class TableRules
{
    /// <summary>Staff figures the painter draws; a row's design picks one.</summary>
    public const int StaffDesignCount = 24;

    /// <summary>The staff table's fixed key ranges per grade, from which the draw picks its keys.</summary>
    public static readonly (int Grade, int Min, int Max)[] StaffGradeKeyRanges =
    {
        (1, 1, 30), (2, 31, 60), (3, 61, 80), (4, 81, 100), (5, 101, 110), (6, 111, 115),
        (4, 116, 126), (5, 127, 130), (6, 131, 131), (4, 132, 139), (5, 140, 142), (6, 143, 143),
    };

    /// <summary>The grade whose key range holds <paramref name="key"/>; 0 beyond the ranges.</summary>
    public static int GradeOfKeyRange(int key)
    {
        foreach (var (grade, min, max) in StaffGradeKeyRanges) if (key >= min && key <= max) return grade;
        return 0;
    }

    /// <summary>The draw picks keys from its fixed key ranges, so the table holds exactly one row per key of them.</summary>
    public static void Staff(List<StaffLoadData> rows, DataCheck check)
    {
        var keys = StaffGradeKeyRanges.Max(r => r.Max);
        check.Require(rows.Count == keys, "at the top", $"the draw's key ranges need one row for each key 1..{keys} (the table has {rows.Count})");
        NumberedFromOne(rows, r => r.index, nameof(StaffLoadData.index), check);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            check.Row(row.grade is >= 1 and <= 6, i, nameof(row.grade), $"grade is 1..6 (is {row.grade})");
            var rangeGrade = GradeOfKeyRange(row.index);
            check.Row(rangeGrade == 0 || rangeGrade == row.grade, i, nameof(row.grade), $"key {row.index} lies in the key range of grade {rangeGrade}");
            check.Row(row.nameCode.Length > 0, i, nameof(row.nameCode), "every staff member needs a name key");
            check.Between(row.design, 0, StaffDesignCount - 1, i, nameof(row.design));
            // Experience, affection and fatigue are points of 100 (the game caps them there); the draw weighs by 101 − sense.
            check.Between(row.exp, 0, 100, i, nameof(row.exp));
            check.Between(row.crush, 0, 100, i, nameof(row.crush));
            check.Between(row.sense, 0, 100, i, nameof(row.sense));
            check.Between(row.fatigue, 0, 100, i, nameof(row.fatigue));
            check.Between(row.skillType, 0, 3, i, nameof(row.skillType));
            check.Between(row.skillTypeValue, 0, 1000, i, nameof(row.skillTypeValue));
        }
    }

    /// <summary>Workers and the manager draw a line numbered 1..N; a question offers two answers, an event gives gold or cleans dust.</summary>
    public static void StaffLines(List<StaffMentData> rows, DataCheck check)
    {
        check.Require(rows.Count > 0, "at the top", "the staff have nothing to say: the table needs at least one line");
        check.UniqueKeys(rows, r => r.index, nameof(StaffMentData.index));
        NumberedFromOne(rows, r => r.index, nameof(StaffMentData.index), check);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            check.Row(row.mentCode.Length > 0, i, nameof(row.mentCode), "every line needs a text key");
            check.Between(row.type, 0, 2, i, nameof(row.type));
            if (row.type is 0 or 1) check.Between(row.answer, 1, 2, i, nameof(row.answer));
            if (row.type != 2) continue;
            check.Between(row.eventType, 1, 2, i, nameof(row.eventType));
            // Gold is a whole amount; dust cleaning a share of the dust.
            if (row.eventType == 1) check.Between(row.eventValue, 1, MaxPrice, i, nameof(row.eventValue));
            if (row.eventType == 2) check.Row(row.eventValue is > 0 and <= 1, i, nameof(row.eventValue), $"a share of the dust must be above 0 and at most 1 (is {row.eventValue})");
        }
    }
}
