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
    /// <summary>Per skill kind, what one whole point of a table's skill value is worth: percent for kinds 0 and 2, fame for 1, gold for 3.</summary>
    public List<float> _pointPerValue { get; init; } = new() { 0.5f, 0.5f, 0.5f, 50f };
    public float _increaseExpValue { get; init; } = 0.5f;
    public float dialogShowDelayTimerLimit { get; init; } = 8f;
    public float _timerForAnimReLim { get; init; } = 1.5f;
    /// <summary>[0] normal draw in gold, [1] premium draw in gold (quoted only), [2] ultra draw in diamonds.</summary>
    public List<int> _gotchaCost { get; init; } = new() { 2000, 8000, 30 };
    /// <summary>Diamond price of kept-staff slot i at element i − 1 (slot 0 is always open).</summary>
    public List<int> _diaForSlot { get; init; } = new() { 10, 20, 30, 50, 70, 100, 150 };
}
