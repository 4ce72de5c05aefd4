using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

public sealed partial class KitchenMN
{
    /// <summary>Grilled fish on their way to clients, in arrival order.</summary>
    public List<Fish> _grilledFishStack = new();
    public List<Fish> _fishObjectPool = new();
    public int nowFish;
    /// <summary>Picture keys by fish index − 1: raw, golden and burnt.</summary>
    public List<string> _fishRareTexture = new();
    public List<string> _fishMediumTexture = new();
    public List<string> _fishWellDoneTexture = new();
    /// <summary>Where finished, discarded and returned fish are parked, hidden.</summary>
    public Node _fishReadyPos = new("FishReadyPos") { Active = false };

    /// <summary>The next free fish of the ring; one in use (on an oven, in the stock or shown) is skipped, and the pool grows when all are.</summary>
    public Fish FishPool()
    {
        for (var step = 0; step < _fishObjectPool.Count; step++)
        {
            var fish = _fishObjectPool[nowFish];
            nowFish = (nowFish + 1) % _fishObjectPool.Count;
            if (!InUse(fish)) return fish;
        }
        var added = AddPooledFish();
        nowFish = 0;
        return added;
    }

    private bool InUse(Fish fish) =>
        fish.Root.Active || _grilledFishStack.Contains(fish) || _ovenSpace.Any(s => s._ovenItem is { IsBusy: true } item && item._nowGrilledFish == fish);

    private Fish AddPooledFish()
    {
        var fish = new Fish(_gameData, this, _animation, _fishObjectPool.Count);
        _fishObjectPool.Add(fish);
        _fishReadyPos.Add(fish.Root);
        return fish;
    }

    public void GrilledFishAdd(Fish fish, bool isInit = false)
    {
        _grilledFishStack.Add(fish);
        if (!isInit) _gameData.SaveData();
        _ui.UIApply();
    }

    /// <summary>Takes this very fish out of the stock (paid, returned or discarded).</summary>
    public bool RemoveGrilledFish(Fish fish)
    {
        var removed = _grilledFishStack.Remove(fish);
        if (removed) _ui.UIApply();
        return removed;
    }

    /// <summary>A fish back from a client (arrived, refused or too late): parked hidden and out of the stock.</summary>
    public void ReturnFish(Fish fish)
    {
        _fishReadyPos.Add(fish.Root);
        fish.Root.LocalPosition = Vector3.Zero;
        fish.Root.Active = false;
        RemoveGrilledFish(fish);
    }

    public void ClearGrilledFish()
    {
        _grilledFishStack.Clear();
        _ui.UIApply();
    }

    /// <summary>Rewrites the stock record from the stock, in stock order.</summary>
    public void SaveGrilledFishData()
    {
        var records = Player._grilledFishData;
        records.Clear();
        for (var i = 0; i < _grilledFishStack.Count; i++)
        {
            var fish = _grilledFishStack[i];
            records[i] = new GrilledFishData { type = fish._type, grilledState = fish._grilledState, price = fish._price };
        }
    }

    /// <summary>The player's record of a fish type; a type without a record uses the table row's figures.</summary>
    public FishSaveData FishRecord(int type)
    {
        if (Player._fishDataList.TryGetValue(type, out var record)) return record;
        return _gameData._fishLoadDataList.TryGetValue(type, out var row)
            ? new FishSaveData { index = type, level = row.level, tasteExp = row.tasteExp, microdust = row.microdust }
            : new FishSaveData { index = type, tasteExp = 1f, microdust = 1f };
    }

    /// <summary>Makes sure the picture lists cover fish index type.</summary>
    public void FishTextures(int type)
    {
        for (var n = _fishRareTexture.Count + 1; n <= type; n++)
        {
            _fishRareTexture.Add($"fish_{n}_raw");
            _fishMediumTexture.Add($"fish_{n}");
            _fishWellDoneTexture.Add($"fish_{n}_burnt");
        }
    }
}
