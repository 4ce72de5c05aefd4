/*
 * Adds the fine-dust tuning to the scene values under the JSON key "dust", with defaults set in
 * code; the dust view and its panel layout read it while they are built.
 */
using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("dust")]
    public DustSceneValues Dust { get; init; } = new();
}

/// <summary>Fine-dust grades, their gold rates and the cleaning prices.</summary>
public sealed class DustSceneValues
{
    /// <summary>
    /// The entry count sets how many grade rows the panel gets; row i loads the face sprite
    /// numbered i, so a longer list needs further sprites.
    /// </summary>
    public List<int> _microdustState { get; init; } = [4000, 8000, 12000, 16000, 20000, 25000, 30000];
    public List<string> _title { get; init; } = ["DUST_GRADE_0", "DUST_GRADE_1", "DUST_GRADE_2", "DUST_GRADE_3", "DUST_GRADE_4", "DUST_GRADE_5", "DUST_GRADE_6"];
    public List<int> _goldPerSec { get; init; } = [0, -5, -20, -50, -100, -200, -400];
    public float _timerForMonitorLim { get; init; } = 1800f;
    /// <summary>
    /// The gold button's price label is formatted from this once, when the panel is built.
    /// </summary>
    public int goldCleanCost { get; init; } = 1000;
    public float goldCleanAmount { get; init; } = 500f;
    /// <summary>Optional outdoor measurement feed in the data folder.</summary>
    public string outdoorFeedFile { get; init; } = "outdoor_dust.json";
}
