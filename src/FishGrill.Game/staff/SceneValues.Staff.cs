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
    public required string _fileName { get; init; }
    public required string _filename_ment { get; init; }
    /// <summary>Fail probability per grade (E..S) when fatigue is above 20, 50 and 70.</summary>
    public required List<float> _normalGrilledFailRate { get; init; }
    public required List<float> _badGrilledFailRate { get; init; }
    public required List<float> _veryBadGrilledFailRate { get; init; }
    /// <summary>Experience quoted per grade in the re-hire notice.</summary>
    public required List<int> _reGotchaReward { get; init; }
    /// <summary>Skill kinds 0..2 are percentages, kind 3 a whole amount.</summary>
    public required List<float> _pointPerValue { get; init; }
    public required float _increaseExpValue { get; init; }
    public required float dialogShowDelayTimerLimit { get; init; }
    public required float _timerForAnimReLim { get; init; }
    /// <summary>[0] normal draw in gold, [1] premium draw in gold (quoted only), [2] ultra draw in diamonds.</summary>
    public required List<int> _gotchaCost { get; init; }
    /// <summary>The manager's tick, and how often the fish still wanted are counted while the post is vacant (seconds).</summary>
    public required float totalManagerTimerLimit { get; init; }
    public required float nonManagerTimerLimit { get; init; }

    private const int Grades = 6;
    private const int DrawKinds = 3;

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
        check.Positive(totalManagerTimerLimit);
        check.Positive(nonManagerTimerLimit);
    }
}
