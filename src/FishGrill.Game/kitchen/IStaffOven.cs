using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Kitchen;

/// <summary>What a worker needs of the oven it serves; the kitchen's oven item provides it.</summary>
public interface IStaffOven
{
    /// <summary>The slot's item type: 1..3 an oven, 0 none, 100 and above an air cleaner.</summary>
    int OvenType { get; }
    /// <summary>A worker grills while the front or the back side is on the fire.</summary>
    OvenItmeMN.OvenState OvenState { get; }
    bool _isStepJoin { get; set; }
    float _rareTimerLimit { get; }
    int _frontGrilledPoint { get; }
    int _backGrilledPoint { get; }
    /// <summary>The kitchen's rare, medium and well-done periods of this oven's type, without any worker.</summary>
    float KitchenRareTime { get; }
    float KitchenMediumTime { get; }
    float KitchenWelldoneTime { get; }
    /// <summary>Where the worker's figure, bubble and widgets stand.</summary>
    Node StaffAnchor { get; }
    void GrilledFish();
    void OvenTimerInit();
    void InitTimerAndStaffState();
    void ResetOvenItem(bool staffFire);
}
