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

    /// <summary>Salary of every hired staff member per income tick; none until staff are built.</summary>
    public float CalculateStaffSalary() => 0f;

    /// <summary>Loads the staff table; neutral until the roster is built.</summary>
    public System.Collections.IEnumerator LoadStaffData()
    {
        yield break;
    }

    /// <summary>Removes the hired staff's objects before a tutorial; neutral until staff are built.</summary>
    public void DestroyHiredStaffObjects()
    {
    }
}
