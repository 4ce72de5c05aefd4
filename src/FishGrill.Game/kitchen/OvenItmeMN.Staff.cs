/*
 * Exposes the oven's state to its worker through explicit interface members that read the live
 * fields, with only the step-join flag writable.
 */
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Kitchen;

/// <summary>What the oven's worker reads and calls.</summary>
public sealed partial class OvenItmeMN : IStaffOven
{
    /// <summary>Where the worker stands, behind the oven's right-hand side.</summary>
    public Node StaffAnchor { get; } = new("StaffAnchor");

    int IStaffOven.OvenType => _mptyOvenMN._typeOven;
    OvenState IStaffOven.OvenState => _ovenState;

    bool IStaffOven._isStepJoin
    {
        get => _isStepJoin;
        set => _isStepJoin = value;
    }

    float IStaffOven._rareTimerLimit => _rareTimerLimit;
    int IStaffOven._frontGrilledPoint => _frontGrilledPoint;
    int IStaffOven._backGrilledPoint => _backGrilledPoint;
    /// <summary>
    /// The period before the worker's factor, whereas _rareTimerLimit may already include it. A
    /// cleaner answers 0 without using its type as an index.
    /// </summary>
    float IStaffOven.KitchenRareTime => IsAirCleaner ? 0f : Kitchen._rareTimer[itemType];
    float IStaffOven.KitchenMediumTime => IsAirCleaner ? 0f : _scene._mediumTimer[itemType];
    float IStaffOven.KitchenWelldoneTime => IsAirCleaner ? 0f : _scene._welldoneTimer[itemType];
}
