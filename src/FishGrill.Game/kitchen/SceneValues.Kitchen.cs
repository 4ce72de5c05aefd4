using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("kitchen")]
    public KitchenSceneValues Kitchen { get; init; } = new();
}

/// <summary>
/// The kitchen's tuning: per oven type the grilling periods, prices, taste bonuses and dust grades, the air
/// cleaner, the slot unlock prices and the per-result lists. The purchase popup shows figures derived from
/// these same lists, so what it shows is what is charged and applied.
/// </summary>
public sealed class KitchenSceneValues
{
    /// <summary>Tick length L of every oven item, seconds.</summary>
    public float totalOvenItemTimerLimit { get; init; } = 0.03f;
    /// <summary>Period of the air cleaner's automatic step, seconds.</summary>
    public float _cleanerTimerLimit { get; init; } = 4f;
    /// <summary>Dust base by result index 0..5.</summary>
    public List<float> _grilledStateMicroDust { get; init; } = [2f, 3f, 4f, 4f, 5f, 6f];
    /// <summary>Taste base by result index 0..5.</summary>
    public List<float> _grilledStateTaste { get; init; } = [5f, 3f, 2f, 2f, 1f, 0f];

    // By oven type index 0..2.
    public List<float> _rareTimer { get; init; } = [6f, 3.5f, 4.5f];
    public List<float> _mediumTimer { get; init; } = [3f, 2.5f, 3f];
    public List<float> _welldoneTimer { get; init; } = [4f, 3f, 3.5f];
    public List<int> _gold { get; init; } = [3000, 8000, 12000];
    public List<int> _ovenBonus { get; init; } = [0, 3, 5];
    public List<float> _microDustOccurGrade { get; init; } = [0f, 0.2f, 0.5f];

    // By cleaner index.
    public List<int> _gold_AirClieaner { get; init; } = [5000];
    public List<float> _microDustDecreaseRate { get; init; } = [-3f];

    /// <summary>Gold to unlock slots 2..5.</summary>
    public List<int> _ovenPurhcaseCost_Gold { get; init; } = [2000, 6000, 15000, 40000];
    /// <summary>Diamonds to unlock slots 4 and 5.</summary>
    public List<int> _ovenPurhcaseCost_Dia { get; init; } = [20, 40];
    /// <summary>Item names of the purchase popup's four choices.</summary>
    public List<string> _title { get; init; } = ["OVEN_NAME_0", "OVEN_NAME_1", "OVEN_NAME_2", "OVEN_NAME_3"];

    /// <summary>Upgrade level of a slot that has never been upgraded.</summary>
    public int _oevnLevel { get; init; } = 1;
    /// <summary>Fish objects made at start; the pool grows when every one is in use.</summary>
    public int _fishPoolSize { get; init; } = 12;
}
