namespace FishGrill.Game.Staff;

// The manager's tick: automatic grilling, affection growth and the bubble clock.
public sealed partial class ManagerMN
{
    /// <summary>One frame: nothing happens until a whole tick of the manager's tick has passed.</summary>
    public void Update(float dt)
    {
        totalManagerTimer += dt;
        if (totalManagerTimer <= _scene.totalManagerTimerLimit) return;
        if (isManagerHire) HeldTick(_scene.totalManagerTimerLimit);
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
        if (managerTimer <= _scene.managerTimerLimit) return;
        BubbleStep(_scene.managerTimerLimit);
        managerTimer = 0f;
    }

    /// <summary>The vacant post's clock advances by the time the tick covers, so the count keeps pace at any frame rate.</summary>
    private void VacantTick(float period)
    {
        nonManagerTimer += period;
        if (nonManagerTimer <= _scene.nonManagerTimerLimit) return;
        HideSparkles();
        CountNeedFish();
        nonManagerTimer = 0f;
    }

    /// <summary>The pieces the waiting ordinary clients still want; special guests bring their own challenge.</summary>
    public void CountNeedFish()
    {
        var orders = _kitchen.Orders;
        if (!orders.AnyWaiting) return;
        _gameData._totalNeedFishCount = orders.OrdinaryPiecesDue();
    }

    /// <summary>The tick that finds the clock past the delay may lay a fish and restarts the clock; the others run it.</summary>
    private void AutoGrillStep(float period)
    {
        var orders = _kitchen.Orders;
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
        var kitchen = _kitchen;
        foreach (var worker in _staff._staffList)
        {
            if (worker.type <= 0 || worker._nowGrilled || worker._endResultShow) continue;
            var slot = kitchen._ovenSpace[worker.Slot];
            var recipe = _catalogue._recipeObj.FirstOrDefault(r => r._recepiType == slot.currentMecroFishType);
            recipe?.AutoFishReady(true, worker.Slot);
            return;
        }
    }

    private void CrushGrowthStep(float period)
    {
        if (crush >= CrushGrowthCeiling) return;
        crushIncreaseTimer += period;
        if (crushIncreaseTimer <= _scene.crushIncreaseTimerLimit) return;
        CrushChange(1f, true);
        crushIncreaseTimer = 0f;
    }
}
