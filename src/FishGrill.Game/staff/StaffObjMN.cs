using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>The worker at one oven slot: decides each fish, turns and takes it off by itself, tires and talks.</summary>
public sealed partial class StaffObjMN : Talker, IActionTarget
{
    private readonly StaffSceneValues _scene;
    private readonly StaffMN _staff;
    private readonly AnimationMN _animation;
    private readonly BackKeyMN _backKey;

    public StaffObjMN(GameData gameData, UIMN ui, LocalizationBuilder text, StaffMN staff, AnimationMN animation, BackKeyMN backKey, int slot)
        : base(gameData, ui, text)
    {
        (_staff, _animation, _backKey) = (staff, animation, backKey);
        Slot = slot;
        _scene = gameData.Scene.Staff;
        Actions.Add(ClickStaffMentDialog).Add(OpenStaffPopup);
    }

    public ActionTable Actions { get; } = new();

    public override float dialogShowDelayTimerLimit => _scene.dialogShowDelayTimerLimit;

    /// <summary>The oven slot this worker serves (its index in the roster's worker list).</summary>
    public int Slot { get; }
    /// <summary>The oven of the slot; none until the kitchen binds one.</summary>
    public IStaffOven? _ovenItemMN;

    public int type;
    public float workingExp;
    public int grilledFishCount;
    public int grilledScoreTotal;
    public int currentOrder = -1;
    public float sence;
    public float fatigue;
    public int workingType;
    public bool purchased;
    public int design;
    public int skillType;
    public float skillValue;
    public float _grilledAccuracy;
    public float _frontGrilledTimer;
    public float _backGrilledTimer;
    public float _spendGrilledTimer;
    public float staffCrushTimer;
    public float _totalTimer;
    public bool _grilledResult;
    public bool _nowGrilled;
    public bool _endResultShow;
    public float timer;
    public float _destroyTimer;
    public float _desyroyTimerLimit = 1f;
    public bool _animChkForResult;
    public float _timerForAnimRe;
    public float _coolTime;
    public float _coolTimeLimit = 1f;

    /// <summary>The slot holds an oven (not an air cleaner).</summary>
    public bool HasOven => _ovenItemMN is { OvenType: > 0 and < 100 };

    private StaffMN Staff => _staff;

    /// <summary>Start-up: the saved worker takes its place again.</summary>
    public void RestoreFromRecord(StaffSaveData d)
    {
        TakeRecord(d);
        fatigue = d.fatigue;
        _gameData._totalStepCount++;
        InitStepObj();
    }

    /// <summary>Copies the staff member's record and table row into the live worker.</summary>
    public void TakeRecord(StaffSaveData d)
    {
        var row = _gameData._staffLoadDataDic[d.index];
        type = d.index;
        workingExp = Math.Min(d.exp, 100f);
        crush = d.crush;
        sence = d.sense;
        skillType = row.skillType;
        skillValue = row.skillTypeValue;
        design = row.design;
        grilledFishCount = d.grilledFishCount;
        grilledScoreTotal = d.griiledScoreTotal;
        currentOrder = Slot;
        purchased = true;
        workingType = 1;
    }

    /// <summary>Starts (or, with nobody assigned, ends) the worker's shift at the oven.</summary>
    public void InitStepObj()
    {
        if (type <= 0)
        {
            if (_ovenItemMN != null) _ovenItemMN._isStepJoin = false;
            HideWidgets();
            _destroyTimer = 0f;
            return;
        }
        dialogShowTimerLimit = _gameData.Engine.Random.Range(60f, 120f);
        if (_ovenItemMN != null) _ovenItemMN._isStepJoin = true;
        _nowGrilled = false;
        SaveStepData(true);
        SetAnimation(1);
        ShowCondition();
        EffectInit();
    }

    /// <summary>Writes the live figures back to the record; fatigue and the one-time flags stay the record's.</summary>
    public void SaveStepData(bool save = true)
    {
        if (type == 0) return;
        var d = _gameData._playerData._staffDataList[type];
        d.exp = workingExp;
        d.crush = crush;
        d.sense = sence;
        d.currentCrushChkTimer = staffCrushTimer;
        d.grilledFishCount = grilledFishCount;
        d.griiledScoreTotal = grilledScoreTotal;
        d.currentOrder = currentOrder;
        d.purchased = purchased;
        d.workingType = workingType;
        _gameData._playerData._staffDataList[type] = d;
        design = _gameData._staffLoadDataDic[type].design;
        if (save) _gameData.SaveData();
    }

    /// <summary>Takes the worker off; <paramref name="autoFire"/> also clears the oven, otherwise its fish stays for the player.</summary>
    public void RemoveToOven(bool autoFire = true)
    {
        workingType = 0;
        currentOrder = -1;
        if (autoFire)
        {
            if (_nowGrilled) _gameData._nowGrilledCount = Math.Max(0, _gameData._nowGrilledCount - 1);
            _ovenItemMN?.ResetOvenItem(true);
        }
        else
        {
            _ovenItemMN?.OvenTimerInit();
            _ovenItemMN?.InitTimerAndStaffState();
        }
        SaveStepData(false);
        ResetStepObj(autoFire);
        EndTalk();
        RemoveFigure();
    }

    /// <summary>The tutorial clean-up: like <see cref="RemoveToOven"/> with the fish taken off, but the record is not written.</summary>
    public void RemoveToOvenTotu()
    {
        workingType = 0;
        currentOrder = -1;
        _ovenItemMN?.ResetOvenItem(true);
        ResetStepObj(true);
        EndTalk();
        EffectInit();
        RemoveFigure();
    }

    public void ResetStepObj(bool resetChk = true)
    {
        type = 0;
        workingExp = 0f;
        grilledFishCount = 0;
        grilledScoreTotal = 0;
        skillType = 0;
        skillValue = 0f;
        workingType = 0;
        purchased = false;
        _nowGrilled = false;
        if (resetChk) _spendGrilledTimer = 0f;
        HideWidgets();
    }

    /// <summary>The oven was reset: the current fish is no longer this worker's.</summary>
    public void TimerReset()
    {
        _spendGrilledTimer = 0f;
        timer = 0f;
        _coolTime = 0f;
        _nowGrilled = false;
        _endResultShow = false;
    }
}
