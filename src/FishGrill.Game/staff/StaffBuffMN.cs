using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>Staff buffs.</summary>
public sealed class StaffBuffMN
{
    private readonly GameData _gameData;

    public StaffBuffMN(GameData gameData)
    {
        _gameData = gameData;
        _pointPerValue = gameData.Scene.Staff._pointPerValue;
    }

    /// <summary>Per skill kind, what one point of a table's skill value is worth in the skill's own unit.</summary>
    public List<float> _pointPerValue;

    /// <summary>The manager's active skill bonus of a kind; 0 until staff buffs are built.</summary>
    public float ManagerResult(int type) => 0f;

    /// <summary>Rewrites the automatic-grilling state text; nothing to write until automatic grilling is built.</summary>
    public void CurrentAutoGrillState()
    {
    }
}
