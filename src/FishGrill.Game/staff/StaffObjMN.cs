using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>The worker at one oven slot: decides each fish, turns and takes it off by itself, tires and talks.</summary>
public sealed partial class StaffObjMN
{
    private readonly GameData _gameData;

    public StaffObjMN(GameData gameData, int slot)
    {
        _gameData = gameData;
        Slot = slot;
    }

    /// <summary>The oven slot this worker serves (its index in the roster's worker list).</summary>
    public int Slot { get; }

    public int type;
    public float workingExp;
    public int grilledFishCount;
    public int grilledScoreTotal;
    public int currentOrder = -1;
    public float crush;
    public float sence;
    public float fatigue;
    public int workingType;
    public bool purchased;
    public int design;
    public int skillType;
    public float skillValue;

    /// <summary>The slot holds an oven; no slot is bound until the kitchen's slots exist.</summary>
    public bool HasOven => false;

    /// <summary>Start-up: the saved worker takes its place again.</summary>
    public void RestoreFromRecord(StaffSaveData d)
    {
        var row = _gameData._staffLoadDataDic[d.index];
        type = d.index;
        workingExp = d.exp;
        crush = d.crush;
        sence = d.sense;
        fatigue = d.fatigue;
        skillType = row.skillType;
        skillValue = row.skillTypeValue;
        design = row.design;
        grilledFishCount = d.grilledFishCount;
        grilledScoreTotal = d.griiledScoreTotal;
        currentOrder = d.currentOrder;
        purchased = true;
        workingType = 1;
        _gameData._totalStepCount++;
    }

    /// <summary>Refreshes the condition widgets from the record's fatigue.</summary>
    public void ShowCondition()
    {
    }
}
