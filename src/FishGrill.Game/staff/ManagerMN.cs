using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>The restaurant manager.</summary>
public sealed class ManagerMN
{
    private readonly GameData _gameData;

    public ManagerMN(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>Staff key of the manager; 0 when the post is empty.</summary>
    public int index;
    public float exp;
    /// <summary>The automatic-grilling clock; fever time sets it when it starts and ends.</summary>
    public float timer;

    /// <summary>Takes the post again at start-up; the post's kitchen-wide effects are not built yet, so it only records who holds it.</summary>
    public void AddManager(int key)
    {
        index = key;
        exp = _gameData._playerData._staffDataList[key].exp;
    }

    /// <summary>Clears the post without touching the records (the bankruptcy clean-up releases them itself).</summary>
    public void RemoveManager()
    {
        index = 0;
        exp = 0f;
    }
}
