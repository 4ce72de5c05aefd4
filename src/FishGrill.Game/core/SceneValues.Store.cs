using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("store")]
    public required StoreSceneValues Store { get; init; }
}

/// <summary>Store themes: the table file, the floor patterns and window views the table points into, and each theme's look.</summary>
public sealed partial class StoreSceneValues : SceneSection
{
    public required string fileName { get => Read(field); init; }
    /// <summary>Floor pictures, indexed by a theme's patternType.</summary>
    public required List<string> _pattenrList { get => Read(field); init; }
    /// <summary>Window views, indexed by a theme's buildingType; the night view is the same key with "_night".</summary>
    public required List<string> _buildingList { get => Read(field); init; }
    /// <summary>One look per theme, in theme order; the first is the starting theme's and owned from the start.</summary>
    public required List<StoreLook> _storeLooks { get => Read(field); init; }
    /// <summary>
    /// What one skill point of a theme is worth, per skill kind: a share for dust, fame and arrivals, gold for the
    /// last. The themes keep their own list: the staff buffs' one counts a manager's points in percent and fame.
    /// </summary>
    public required List<float> _pointPerValue { get => Read(field); init; }

    /// <summary>What one skill point of a theme is worth; nothing for a kind the list lacks.</summary>
    public float PointValue(int kind) => kind >= 0 && kind < _pointPerValue.Count ? _pointPerValue[kind] : 0f;

    [GeneratedRegex("^#[0-9a-fA-F]{6}([0-9a-fA-F]{2})?$")]
    private static partial Regex HexColour();

    public override void Check(SceneCheck check)
    {
        check.AtLeast(_pattenrList, 1, "floor");
        check.AtLeast(_buildingList, 1, "window view");
        check.AtLeast(_storeLooks, 1, "theme");
        check.AtLeast(_pointPerValue, StoreSkill.Gold + 1, "skill kind 0..3");
        check.AllAtLeast(_pointPerValue, 0f);
        check.Rule(_storeLooks.Count == 0 || _storeLooks[0].purchasedChk, "_storeLooks[0].purchasedChk", "the starting theme is owned from the start");
        for (var i = 0; i < _storeLooks.Count; i++)
        {
            var look = _storeLooks[i];
            foreach (var (colour, field) in look.Colours())
                check.Rule(HexColour().IsMatch(colour), $"_storeLooks[{i}].{field}", $"must be a colour \"#rrggbb\" (is '{colour}')");
            check.Rule(look.leftDecor.Length > 0 && look.rightDecor.Length > 0, $"_storeLooks[{i}].leftDecor", "names two decorations");
        }
    }
}

/// <summary>What one theme changes on screen, in "#rrggbb" colours and picture keys.</summary>
public sealed class StoreLook
{
    public required string backGroundColor_Top { get; init; }
    public required string backGroundColor_Bottom { get; init; }
    public required string emptyOvenColor { get; init; }
    public required string counterColor { get; init; }
    public required string awningColor { get; init; }
    public required string leftDecor { get; init; }
    public required string rightDecor { get; init; }
    /// <summary>Owned in a new record.</summary>
    public required bool purchasedChk { get; init; }

    public IEnumerable<(string Colour, string Field)> Colours() =>
    [
        (backGroundColor_Top, nameof(backGroundColor_Top)), (backGroundColor_Bottom, nameof(backGroundColor_Bottom)),
        (emptyOvenColor, nameof(emptyOvenColor)), (counterColor, nameof(counterColor)), (awningColor, nameof(awningColor)),
    ];
}
