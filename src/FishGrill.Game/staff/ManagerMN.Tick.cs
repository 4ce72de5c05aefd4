namespace FishGrill.Game.Staff;

// The manager's tick: automatic grilling, affection growth and the bubble clock.
public sealed partial class ManagerMN
{
    /// <summary>One frame: nothing happens until a whole tick of <see cref="totalManagerTimerLimit"/> has passed.</summary>
    public void Update(float dt)
    {
        totalManagerTimer += dt;
        if (totalManagerTimer <= totalManagerTimerLimit) return;
        if (isManagerHire) HeldTick(totalManagerTimerLimit);
        else VacantTick(totalManagerTimer);
        totalManagerTimer = 0f;
    }

    private void HeldTick(float period)
    {
        CountNeedFish();
        AutoGrillStep(period);
        if (_gameData._totalNeedFishCount < 0) _gameData._totalNeedFishCount = 0;
        CrushGrowthStep(period);
        managerTimer += period;
        if (managerTimer <= managerTimerLimit) return;
        BubbleStep(managerTimerLimit);
        managerTimer = 0f;
    }

    /// <summary>The vacant post's clock advances by the time the tick covers, so the count keeps pace at any frame rate.</summary>
    private void VacantTick(float period)
    {
        nonManagerTimer += period;
        if (nonManagerTimer <= nonManagerTimerLimit) return;
        HideSparkles();
        CountNeedFish();
        nonManagerTimer = 0f;
    }

    /// <summary>The pieces the waiting ordinary clients still want; special guests bring their own challenge.</summary>
    public void CountNeedFish()
    {
        var orders = _gameData._kitchenMN.Orders;
        if (!orders.AnyWaiting) return;
        _gameData._totalNeedFishCount = orders.OrdinaryPiecesDue();
    }

    /// <summary>The tick that finds the clock past the delay may lay a fish and restarts the clock; the others run it.</summary>
    private void AutoGrillStep(float period)
    {
        var orders = _gameData._kitchenMN.Orders;
        if (!orders.AnyWaiting) return;
        if (timer > delayTime)
        {
            if (autoGrilledChk && !orders.ChallengeRunning && _gameData._nowGrilledCount < _gameData._totalNeedFishCount) ReChoicClient();
            timer = 0f;
        }
        else timer += period;
    }

    /// <summary>Lays at most one fish: on the first staffed oven whose worker is neither grilling nor pausing, its slot's automatic fish.</summary>
    public void ReChoicClient()
    {
        var kitchen = _gameData._kitchenMN;
        foreach (var worker in _gameData._staffMN._staffList)
        {
            if (worker.type <= 0 || worker._nowGrilled || worker._endResultShow) continue;
            var slot = kitchen._ovenSpace[worker.Slot];
            var recipe = _gameData._collectionMN._recipeObj.FirstOrDefault(r => r._recepiType == slot.currentMecroFishType);
            recipe?.AutoFishReady(true, worker.Slot);
            return;
        }
    }

    private void CrushGrowthStep(float period)
    {
        if (crush >= CrushGrowthCeiling) return;
        crushIncreaseTimer += period;
        if (crushIncreaseTimer <= crushIncreaseTimerLimit) return;
        CrushChange(1f, true);
        crushIncreaseTimer = 0f;
    }
}
