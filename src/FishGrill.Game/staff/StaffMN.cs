using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>The staff roster.</summary>
public sealed class StaffMN
{
    private readonly GameData _gameData;

    public StaffMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._staffMN = this;
    }

    /// <summary>Working staff tire (false) or resting staff recover (true); neutral until staff are built.</summary>
    public void WorkingStaffFatigue(bool rest)
    {
    }

    /// <summary>One worker per oven slot, in slot order; none until staff are built.</summary>
    public List<StaffObjMN> _staffList = new();

    /// <summary>Grill-time factor of a staff member; neutral (1) until staff are built.</summary>
    public float GrilledTimeFactor(int index) => 1f;

    /// <summary>Selects a roster member; neutral until staff are built.</summary>
    public void SelectStaffListObjFromIndex(int index)
    {
    }

    /// <summary>Takes the selected member off its oven; neutral until staff are built.</summary>
    public void FireDone()
    {
    }

    /// <summary>Places the selected member at the selected slot; neutral until staff are built.</summary>
    public void StepType_Hire()
    {
    }

    /// <summary>Salary of every hired staff member per income tick; none until staff are built.</summary>
    public float CalculateStaffSalary() => 0f;
}
