using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("kitchen")]
    public required KitchenSceneValues Kitchen { get; init; }
}

/// <summary>
/// The kitchen's tuning: per oven type the grilling periods, prices, taste bonuses and dust grades, the air
/// cleaner, the slot unlock prices and the per-result lists. The purchase popup shows figures derived from
/// these same lists, so what it shows is what is charged and applied.
/// </summary>
public sealed class KitchenSceneValues : SceneSection
{
    /// <summary>Tick length L of every oven item, seconds.</summary>
    public required float totalOvenItemTimerLimit { get => Read(field); init; }
    /// <summary>Period of the air cleaner's automatic step, seconds.</summary>
    public required float _cleanerTimerLimit { get => Read(field); init; }
    /// <summary>Dust base by result index 0..5.</summary>
    public required List<float> _grilledStateMicroDust { get => Read(field); init; }
    /// <summary>Taste base by result index 0..5.</summary>
    public required List<float> _grilledStateTaste { get => Read(field); init; }

    // By oven type index 0..2.
    public required List<float> _rareTimer { get => Read(field); init; }
    public required List<float> _mediumTimer { get => Read(field); init; }
    public required List<float> _welldoneTimer { get => Read(field); init; }
    public required List<int> _gold { get => Read(field); init; }
    public required List<int> _ovenBonus { get => Read(field); init; }
    public required List<float> _microDustOccurGrade { get => Read(field); init; }

    // By cleaner index.
    public required List<int> _gold_AirClieaner { get => Read(field); init; }
    public required List<float> _microDustDecreaseRate { get => Read(field); init; }

    /// <summary>Gold to unlock slots 2..5.</summary>
    public required List<int> _ovenPurhcaseCost_Gold { get => Read(field); init; }
    /// <summary>Diamonds to unlock slots 4 and 5.</summary>
    public required List<int> _ovenPurhcaseCost_Dia { get => Read(field); init; }
    /// <summary>Item names of the purchase popup's four choices.</summary>
    public required List<string> _title { get => Read(field); init; }

    /// <summary>Upgrade level of a slot that has never been upgraded.</summary>
    public required int _oevnLevel { get => Read(field); init; }
    /// <summary>Fish objects made at start; the pool grows when every one is in use.</summary>
    public required int _fishPoolSize { get => Read(field); init; }

    private const int OvenTypes = 3;
    private const int GrillResults = 6;
    private const int GoldUnlockedSlots = 4;
    private const int DiamondUnlockedSlots = 2;
    /// <summary>The purchase panel's last choice, after the three oven types.</summary>
    public const int AirCleanerChoice = 3;
    private const int PurchaseChoices = AirCleanerChoice + 1;

    public override void Check(SceneCheck check)
    {
        check.Positive(totalOvenItemTimerLimit);
        check.Positive(_cleanerTimerLimit);
        check.AtLeast(_grilledStateMicroDust, GrillResults, "grill result");
        check.AtLeast(_grilledStateTaste, GrillResults, "grill result");
        check.AtLeast(_rareTimer, OvenTypes, "oven type");
        check.AtLeast(_mediumTimer, OvenTypes, "oven type");
        check.AtLeast(_welldoneTimer, OvenTypes, "oven type");
        check.AtLeast(_gold, OvenTypes, "oven type");
        check.AtLeast(_ovenBonus, OvenTypes, "oven type");
        check.AtLeast(_microDustOccurGrade, OvenTypes, "oven type");
        check.AllPositive(_rareTimer);
        check.AllPositive(_mediumTimer);
        check.AllPositive(_welldoneTimer);
        check.AllPositive(_gold);
        check.AtLeast(_gold_AirClieaner, 1, "air cleaner");
        check.AllPositive(_gold_AirClieaner);
        check.SameCount(_microDustDecreaseRate, _gold_AirClieaner);
        check.AtLeast(_ovenPurhcaseCost_Gold, GoldUnlockedSlots, "slot 2..5");
        check.AllPositive(_ovenPurhcaseCost_Gold);
        check.AtLeast(_ovenPurhcaseCost_Dia, DiamondUnlockedSlots, "slot 4..5");
        check.AllPositive(_ovenPurhcaseCost_Dia);
        check.AtLeast(_title, PurchaseChoices, "purchase choice");
    }
}
