using FishGrill.Game.Kitchen;

namespace FishGrill.Game.Staff;

// Per fish: the grill decision, the worker's own taps and the result.
public sealed partial class StaffObjMN
{
    /// <summary>One frame of the worker: its taps on the oven, the result pause, the bubble cycle, the figure.</summary>
    public void Update(float dt)
    {
        if (_ovenItemMN is { _isStepJoin: true } oven)
        {
            GrillStep(oven, dt);
            ResultPauseStep(dt);
            BubbleStep(dt);
        }
        else
        {
            EmptyStep(dt);
        }
        ResultAnimationStep(dt);
    }

    private void GrillStep(IStaffOven oven, float dt)
    {
        // Only a fish this worker decided is its to turn; a fish laid before it came stays the player's.
        if (!_nowGrilled || oven.OvenState is not (OvenItmeMN.OvenState.fishGrilledFront or OvenItmeMN.OvenState.fishGrilledBack)) return;
        timer += dt;
        _spendGrilledTimer += dt;
        var moment = oven.OvenState == OvenItmeMN.OvenState.fishGrilledFront ? _frontGrilledTimer : _backGrilledTimer;
        if (timer < moment * _gameData._feverTimer) return;
        timer = 0f;
        oven.GrilledFish();
    }

    private void ResultPauseStep(float dt)
    {
        if (!_endResultShow) return;
        _coolTime += dt;
        if (_coolTime > _coolTimeLimit) TimerReset();
    }

    private void EmptyStep(float dt)
    {
        _destroyTimer += dt;
        if (_destroyTimer <= _desyroyTimerLimit) return;
        _destroyTimer = 0f;
        RemoveFigure();
    }

    /// <summary>The finished fish goes to a client: the worker's cheer or sulk plays again from its start.</summary>
    public void ReplayResultAnimation()
    {
        if (type == 0) return;
        _animChkForResult = true;
        _timerForAnimRe = 0f;
    }

    private void ResultAnimationStep(float dt)
    {
        if (!_animChkForResult) return;
        if (_timerForAnimRe > _scene._timerForAnimReLim)
        {
            _timerForAnimRe = 0f;
            _animChkForResult = false;
            SetAnimation(1);
            return;
        }
        _timerForAnimRe += dt;
    }

    /// <summary>A fish was laid: decide whether it comes out right and when to turn it and take it off.</summary>
    public void CalculateResult()
    {
        if (_ovenItemMN is not { _isStepJoin: true } oven || type == 0) return;
        _nowGrilled = true;
        _spendGrilledTimer = 0f;
        timer = 0f;
        var f = _gameData._playerData._staffDataList[type].fatigue;
        _grilledAccuracy = (0.3f * workingExp + 0.2f * crush + 0.5f * sence) * (1f - 0.005f * f);
        var success = _gameData.Engine.Random.Value >= Staff.CurrentRate(type);
        if (success) GrilledSuccesResult(oven);
        else GrilledFailResult(oven);
        _grilledResult = success;
        _endResultShow = false;
        _coolTime = 0f;
        _totalTimer = _frontGrilledTimer + _backGrilledTimer;
        EffectInit();
    }

    /// <summary>Both moments inside the medium window; a window too short for the margins aims at its middle.</summary>
    public void GrilledSuccesResult(IStaffOven oven)
    {
        if (_gameData._isNowTutorial)
        {
            _frontGrilledTimer = _backGrilledTimer = oven._rareTimerLimit;
            return;
        }
        var x = Staff.StaffGrillTimeFactor(type) * oven.KitchenRareTime;
        var m = oven.KitchenMediumTime;
        var lo = x + 0.8f;
        var hi = x + m - 1f;
        if (hi < lo) lo = hi = x + m / 2f;
        _frontGrilledTimer = _gameData.Engine.Random.Range(lo, hi);
        _backGrilledTimer = _gameData.Engine.Random.Range(lo, hi);
    }

    /// <summary>Misjudged fish: both sides over, or one of seven under/right/over pairs.</summary>
    public void GrilledFailResult(IStaffOven oven)
    {
        float r = oven.KitchenRareTime, m = oven.KitchenMediumTime, w = oven.KitchenWelldoneTime;
        var random = _gameData.Engine.Random;
        var windows = new (float Lo, float Hi)[] { (r / 2f, r), (r + 0.01f, r + m), (r + m, r + m + w) };
        const int under = 0, right = 1, over = 2;
        (int Front, int Back) pair;
        if (random.Range(0f, 100f) <= (100f - _grilledAccuracy) * 0.2f) pair = (over, over);
        else pair = random.Range(0, 7) switch
        {
            0 => (under, under),
            1 => (under, right),
            2 => (under, over),
            3 => (right, under),
            4 => (right, over),
            5 => (over, under),
            _ => (over, right),
        };
        _frontGrilledTimer = random.Range(windows[pair.Front].Lo, windows[pair.Front].Hi);
        _backGrilledTimer = random.Range(windows[pair.Back].Lo, windows[pair.Back].Hi);
    }

    /// <summary>The oven finished a fish: counts, experience while fresh, a short pause.</summary>
    public void EndGrilled()
    {
        if (type == 0 || _ovenItemMN == null) return;
        grilledFishCount++;
        grilledScoreTotal += _ovenItemMN._frontGrilledPoint + _ovenItemMN._backGrilledPoint;
        ShowResult();
    }

    public void ShowResult()
    {
        // An oven without a worker finishes its fish too; there is nobody to show it.
        if (type == 0) return;
        _endResultShow = true;
        _animChkForResult = true;
        if (workingExp <= 100f && _gameData._playerData._staffDataList[type].fatigue <= 50f) workingExp += _scene._increaseExpValue;
        workingExp = Math.Min(workingExp, 100f);
        SaveStepData(false);
        _coolTime = 0f;
        SaveStepData(true);
    }
}
