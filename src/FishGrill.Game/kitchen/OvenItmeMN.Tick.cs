using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

public sealed partial class OvenItmeMN
{
    /// <summary>
    /// Per frame: the item acts in ticks of length L, as many as the frame holds, and the remainder carries over to
    /// the next frame, so the grill times shown hold at any frame rate.
    /// </summary>
    public void Update(float dt)
    {
        totalOvenItemTimer += dt;
        while (totalOvenItemTimer >= totalOvenItemTimerLimit)
        {
            totalOvenItemTimer -= totalOvenItemTimerLimit;
            Tick(totalOvenItemTimerLimit);
        }
        ShowDoneness();
    }

    /// <summary>The ring follows the side on the grill and is away between sides and when the pan is empty.</summary>
    private void ShowDoneness()
    {
        if (_ovenState is OvenState.fishGrilledFront or OvenState.fishGrilledBack) _donenessRing.Show(_tempTimer, RareEnd, MediumEnd, SideLimit);
        else _donenessRing.Hide();
    }

    private void Tick(float l)
    {
        switch (_ovenState)
        {
            case OvenState.normal:
                _dragPanObj.Active = false;
                break;
            case OvenState.fishOn:
                StartFrontSide();
                break;
            case OvenState.fishGrilledFront:
                GrillFront(l);
                break;
            case OvenState.fishRotate:
                Rotate(l);
                break;
            case OvenState.fishGrilledBack:
                GrillBack(l);
                break;
            case OvenState.fishGrilledFinReady:
                _tempTimer += l;
                if (_tempTimer <= FinReadySeconds) break;
                _ovenState = OvenState.fishFin;
                _tempTimer = 0f;
                break;
            case OvenState.fishFin:
                _dragPanObj.Active = false;
                GrilledFin();
                break;
            case OvenState.airClear:
                CleanerTick(l);
                break;
        }
    }

    private void StartFrontSide()
    {
        _dragPanObj.Active = true;
        OvenTimerInit();
        _cachingFish = _nowGrilledFish;
        if (_cachingFish != null)
        {
            RePosFish(_cachingFish, _mptyOvenMN._btnOrder, false);
            _cachingFish.SwitchAlpha(RareEnd, _mediumTimerLimit, _wellDoneTimerLimit);
        }
        _ovenState = OvenState.fishGrilledFront;
        _tempTimer = 0f;
        _analytics.LogEvent("cookingStart");
    }

    private void GrillFront(float l)
    {
        if (_cachingFish is { Root.Active: false } fish) fish.Root.Active = true;
        AdvanceSide(l);
        _cachingFish?.GrillProgress(_tempTimer);
        if (_tempTimer <= SideLimit) return;
        _tempTimer = 0f;
        _frontGrilledPoint = -2;
        _cachingFish?.SwitchAlpha(RareEnd, _mediumTimerLimit, _wellDoneTimerLimit);
        ShowRotateGrilledFish();
    }

    private void Rotate(float l)
    {
        _tempTimer += l;
        if (_tempTimer <= RotateSeconds) return;
        _ovenState = OvenState.fishGrilledBack;
        _tempTimer = 0f;
        if (_cachingFish == null) return;
        _cachingFish.Root.Active = true;
        _cachingFish.TurnDone();
        _cachingFish.SwitchAlpha(RareEnd, _mediumTimerLimit, _wellDoneTimerLimit);
    }

    private void GrillBack(float l)
    {
        AdvanceSide(l);
        _cachingFish?.GrillProgress(_tempTimer);
        if (_tempTimer <= SideLimit) return;
        _tempTimer = 0f;
        _backGrilledPoint = -2;
        ShowResultLabel(-2);
        _ovenState = OvenState.fishFin;
    }

    /// <summary>The side grills on; the moment it turns medium the player's oven pings (a worker's oven keeps quiet).</summary>
    private void AdvanceSide(float l)
    {
        var before = _tempTimer;
        _tempTimer += l;
        if (!_isStepJoin && before <= RareEnd && _tempTimer > RareEnd) _sound.PlaySound(GameSound.Ready);
    }

    /// <summary>The side on the grill is medium now: a tap scores it best.</summary>
    public bool ReadyToTap => _ovenState is OvenState.fishGrilledFront or OvenState.fishGrilledBack && _tempTimer > RareEnd && _tempTimer <= MediumEnd;

    private void CleanerTick(float l)
    {
        if (_gameData._playerData.microDust <= 0) return;
        _cleanerTimer += l;
        if (_cleanerTimer <= _cleanerTimerLimit) return;
        DecreaseMicrodust(CleanerStep());
        _cleanerTimer = 0f;
    }

    /// <summary>One cleaning step: the cleaner's rate (negative) lowered further by the air-cleaner research.</summary>
    private float CleanerStep() => _microDustOccur - _research.AirCleanerUp();
}
