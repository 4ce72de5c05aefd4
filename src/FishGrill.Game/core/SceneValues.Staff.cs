using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("staff")]
    public required StaffSceneValues Staff { get; init; }
}

/// <summary>Tuning of the staff: table files, fail rates per grade, the draw prices and the workers' timers.</summary>
public sealed class StaffSceneValues : SceneSection
{
    public required string _fileName { get => Read(field); init; }
    public required string _filename_ment { get => Read(field); init; }
    /// <summary>Fail probability per grade (E..S) when fatigue is above 20, 50 and 70.</summary>
    public required List<float> _normalGrilledFailRate { get => Read(field); init; }
    public required List<float> _badGrilledFailRate { get => Read(field); init; }
    public required List<float> _veryBadGrilledFailRate { get => Read(field); init; }
    /// <summary>Experience quoted per grade in the re-hire notice.</summary>
    public required List<int> _reGotchaReward { get => Read(field); init; }
    /// <summary>Per skill kind, what one whole point of a table's skill value is worth: percent for kinds 0 and 2, fame for 1, gold for 3.</summary>
    public required List<float> _pointPerValue { get => Read(field); init; }
    public required float _increaseExpValue { get => Read(field); init; }
    public required float dialogShowDelayTimerLimit { get => Read(field); init; }
    public required float _timerForAnimReLim { get => Read(field); init; }
    /// <summary>[0] normal draw in gold, [1] premium draw in gold (quoted only), [2] ultra draw in diamonds.</summary>
    public required List<int> _gotchaCost { get => Read(field); init; }
    /// <summary>Diamond price of kept-staff slot i at element i − 1 (slot 0 is always open).</summary>
    public required List<int> _diaForSlot { get => Read(field); init; }

    private const int Grades = 6;
    private const int DrawKinds = 3;
    private const int SkillKinds = 4;
    private const int BoughtSlots = 7;

    public override void Check(SceneCheck check)
    {
        check.AtLeast(_normalGrilledFailRate, Grades, "grade E..S");
        check.AtLeast(_badGrilledFailRate, Grades, "grade E..S");
        check.AtLeast(_veryBadGrilledFailRate, Grades, "grade E..S");
        check.AtLeast(_reGotchaReward, Grades, "grade E..S");
        check.AtLeast(_gotchaCost, DrawKinds, "draw (normal, premium, ultra)");
        check.AllPositive(_gotchaCost);
        check.Positive(dialogShowDelayTimerLimit);
        check.Positive(_timerForAnimReLim);
        check.AtLeast(_pointPerValue, SkillKinds, "skill kind 0..3");
        check.AllAtLeast(_pointPerValue, 0f);
        check.AtLeast(_diaForSlot, BoughtSlots, "kept-staff slot 1..7");
        check.AllPositive(_diaForSlot);
    }
}
