using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("staff")]
    public StaffSceneValues Staff { get; init; } = new();
}

/// <summary>Tuning of the staff: table files, fail rates per grade, the draw prices and the workers' timers.</summary>
public sealed class StaffSceneValues
{
    public string _fileName { get; init; } = "staff.json";
    public string _filename_ment { get; init; } = "staff_dialogue.json";
    /// <summary>Fail probability per grade (E..S) when fatigue is above 20, 50 and 70.</summary>
    public List<float> _normalGrilledFailRate { get; init; } = new() { 0.15f, 0.12f, 0.09f, 0.06f, 0.04f, 0.02f };
    public List<float> _badGrilledFailRate { get; init; } = new() { 0.3f, 0.26f, 0.22f, 0.17f, 0.12f, 0.08f };
    public List<float> _veryBadGrilledFailRate { get; init; } = new() { 0.5f, 0.45f, 0.4f, 0.32f, 0.24f, 0.16f };
    /// <summary>Experience quoted per grade in the re-hire notice.</summary>
    public List<int> _reGotchaReward { get; init; } = new() { 10, 10, 10, 10, 10, 10 };
    /// <summary>Skill kinds 0..2 are percentages, kind 3 a whole amount.</summary>
    public List<float> _pointPerValue { get; init; } = new() { 0.01f, 0.01f, 0.01f, 1f };
    public float _increaseExpValue { get; init; } = 0.5f;
    public float dialogShowDelayTimerLimit { get; init; } = 8f;
    public float _timerForAnimReLim { get; init; } = 1.5f;
    /// <summary>[0] normal draw in gold, [1] premium draw in gold (quoted only), [2] ultra draw in diamonds.</summary>
    public List<int> _gotchaCost { get; init; } = new() { 2000, 8000, 30 };
    /// <summary>The manager's tick, and how often the fish still wanted are counted while the post is vacant (seconds).</summary>
    public float totalManagerTimerLimit { get; init; } = 0.1f;
    public float nonManagerTimerLimit { get; init; } = 0.5f;
}
