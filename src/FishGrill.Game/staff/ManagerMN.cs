using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>The restaurant manager.</summary>
public sealed class ManagerMN
{
    private readonly GameData _gameData;

    public ManagerMN(GameData gameData)
    {
        _gameData = gameData;
        var values = gameData.Scene.Staff;
        totalManagerTimerLimit = values.totalManagerTimerLimit;
        nonManagerTimerLimit = values.nonManagerTimerLimit;
    }

    /// <summary>Staff key of the manager; 0 when the post is empty.</summary>
    public int index;
    public float exp;
    /// <summary>The manager's tick: the post's step runs once every <see cref="totalManagerTimerLimit"/> seconds.</summary>
    public float totalManagerTimer;
    public float totalManagerTimerLimit;
    /// <summary>While the post is vacant the fish still wanted are counted once every <see cref="nonManagerTimerLimit"/> seconds.</summary>
    public float nonManagerTimer;
    public float nonManagerTimerLimit;

    /// <summary>
    /// Whether the manager lays fish on the staffed ovens by itself. Automatic laying is not built yet, so the
    /// choice of each oven's automatic fish stays out of sight rather than promise it.
    /// </summary>
    public bool LaysFish => false;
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

    /// <summary>Per frame while running: the manager's tick, which keeps the count of fish the queue still wants.</summary>
    public void Update(float dt)
    {
        totalManagerTimer += dt;
        if (totalManagerTimer <= totalManagerTimerLimit) return;
        var period = totalManagerTimer;
        totalManagerTimer = 0f;
        if (index > 0)
        {
            CountNeedFish();
            return;
        }
        nonManagerTimer += period;
        if (nonManagerTimer <= nonManagerTimerLimit) return;
        nonManagerTimer = 0f;
        CountNeedFish();
    }

    /// <summary>While clients wait: the pieces the ordinary clients in the queue still want (special guests set their own pace).</summary>
    public void CountNeedFish()
    {
        var queue = _gameData._orderMN._currentOrderList;
        if (queue.Count == 0) return;
        var need = 0;
        foreach (var client in queue)
        {
            if (!client._specicalGuest) need += client.purhcaseCount;
        }
        _gameData._totalNeedFishCount = Math.Max(0, need);
    }
}
