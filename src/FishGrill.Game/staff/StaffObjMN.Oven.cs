/*
 * Explicit members over the worker's own fields: an oven that sets timer changes the same clock
 * GrillStep compares with its moments.
 */
using FishGrill.Game.Kitchen;

namespace FishGrill.Game.Staff;

/// <summary>The worker as its oven sees it.</summary>
public sealed partial class StaffObjMN : IOvenWorker
{
    int IOvenWorker.type => type;
    int IOvenWorker.workingType => workingType;

    float IOvenWorker.timer
    {
        get => timer;
        set => timer = value;
    }

    float IOvenWorker.GrillTimeFactor() => Staff.StaffGrillTimeFactor(type);
}
