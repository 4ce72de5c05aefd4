using FishGrill.Game.Core;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

public sealed partial class OvenItmeMN
{
    public const int Medium = 0;
    public const int Rare = -1;
    public const int WellDone = -2;
    private const float ManualCleanShare = 0.2f;

    private static readonly string[] ResultKeys = ["GRILLED_RESULT_0", "GRILLED_RESULT_1", "GRILLED_RESULT_2"];
    private static readonly Rgba[] ResultColours = [Rgba.FromHex("#7bed5a"), Rgba.FromHex("#ffd34d"), Rgba.FromHex("#ff6b4a")];

    /// <summary>Result index of the two grill points: the two ways to reach −2 stay apart.</summary>
    public static int ResultIndex(int front, int back) => (front + back) switch
    {
        0 => 0,
        -1 => 1,
        -2 => front == Rare && back == Rare ? 3 : 2,
        -3 => 4,
        _ => 5,
    };

    /// <summary>The grill point of a tap after t seconds on a side with these windows.</summary>
    public static int PointAt(float t, float rareEnd, float mediumEnd) => t <= rareEnd ? Rare : t <= mediumEnd ? Medium : WellDone;

    /// <summary>The tap on a grilling side (the player's or the worker's timer).</summary>
    public void GrilledFish()
    {
        var point = PointAt(_tempTimer, RareEnd, MediumEnd);
        if (_cachingFish is { ShineShowing: true }) point = Medium;
        if (_gameData._isNowTutorial) point = Medium;
        switch (_ovenState)
        {
            case OvenState.fishGrilledFront:
                _frontGrilledPoint = point;
                _sound.PlaySound(UI.GameSound.Turn);
                ShowRotateGrilledFish();
                break;
            case OvenState.fishGrilledBack:
                _backGrilledPoint = point;
                PlayResultSound();
                ShowResultLabel(point);
                _ovenState = OvenState.fishFin;
                break;
            case OvenState.fishOn:
                _ovenState = OvenState.fishGrilledFront;
                break;
        }
        _tempTimer = 0f;
    }

    /// <summary>A fish just right on both sides rings out; one with a burnt side sounds it.</summary>
    private void PlayResultSound()
    {
        if (_frontGrilledPoint == WellDone || _backGrilledPoint == WellDone) _sound.PlaySound(UI.GameSound.Burnt);
        else if (_frontGrilledPoint == Medium && _backGrilledPoint == Medium) _sound.PlaySound(UI.GameSound.Perfect);
    }

    /// <summary>The turn: the front's result floats up and the fish flips over for 0.37 s.</summary>
    private void ShowRotateGrilledFish()
    {
        ShowResultLabel(_frontGrilledPoint);
        var layer = _frontGrilledPoint switch { WellDone => 2, Medium => 1, _ => 0 };
        _cachingFish?.Turn(layer);
        _ovenState = OvenState.fishRotate;
    }

    private void ShowResultLabel(int point)
    {
        var index = -point;
        var known = index is >= 0 and <= 2;
        _showGrilledMiddleResult.Text = known ? _gameData.Engine.Localization.Get(ResultKeys[index]) : "";
        if (known) _showGrilledMiddleResult.Color = ResultColours[index];
        _ui.ShowValueChangeTweenPosAndAlpha(_showGrilledMiddleResult);
    }

    /// <summary>The fish is done: its dust, then the hand-over (or the discard when nobody wants fish).</summary>
    private void GrilledFin()
    {
        MicroDustOccur();
        var fish = _cachingFish;
        if (fish != null && (Kitchen.FishStillWanted() > 0 || Kitchen.Orders.ChallengeRunning))
        {
            fish._grilledState = _frontGrilledPoint + _backGrilledPoint;
            _staffObjMN?.ReplayResultAnimation();
            ClearRecipeObj(fish);
        }
        else
        {
            _ui.RoomToast(Text("GRILLED_FAIL_0"));
            _mptyOvenMN.HideFire();
            if (fish != null) RePosFish(fish, _mptyOvenMN._btnOrder);
            _frontGrilledPoint = _backGrilledPoint = 0;
        }
        _analytics.LogEvent("cookingEnd");
        _gameData._nowGrilledCount = Math.Max(0, _gameData._nowGrilledCount - 1);
        _ovenCollider.Active = true;
        _staffObjMN?.EndGrilled();
        _ovenState = OvenState.normal;
        _dragPanObj.Active = false;
    }

    /// <summary>Fine dust of the finished fish, added through the ledger; none during fever time.</summary>
    private void MicroDustOccur()
    {
        var index = ResultIndex(_frontGrilledPoint, _backGrilledPoint);
        var player = _gameData._playerData;
        if (index == 0)
        {
            _staffObjMN?.SetAnimation(2);
            player.grilledSuccessCount++;
        }
        else
        {
            _staffObjMN?.SetAnimation(3);
            if (index == 5) player.grilledFailCount++;
        }
        _microDustOccur = _grilledStateMicroDust[index];
        _tax.ApplyTaxData(LedgerEntry.FineDust, 0, GrillingDust());
    }

    /// <summary>The whole amount of dust this fish releases, after research, theme, manager and the oven's grade.</summary>
    public int GrillingDust()
    {
        if (F < 0.2f || _cachingFish == null) return 0;
        var fishDust = Kitchen.FishRecord(_cachingFish._type).microdust;
        var grade = _mptyOvenMN._microDustOccurGrade[itemType];
        return (int)(_microDustOccur * fishDust
            * _research.GrilledMicrodustDecrease()
            * _store.StoreSkin_Skill0()
            * (1f - 0.01f * Kitchen.Manager.ManagerResult(0))
            * (1f - grade));
    }

    /// <summary>Sets the finished fish up for sale, stocks it and sends it to a client who wants it.</summary>
    private void ClearRecipeObj(Fish fish)
    {
        var index = ResultIndex(_frontGrilledPoint, _backGrilledPoint);
        if (F < 0.2f)
        {
            fish.ShowFeverShine();
            fish._grilledState = 0;
            index = 0;
        }
        _mptyOvenMN.HideFire();
        var record = Kitchen.FishRecord(fish._type);
        fish.SettingGrilledFish(fish._type, fish._grilledState, 0, record.tasteExp, record.microdust, _grilledStateTaste[index], _mptyOvenMN._ovenBonus[_mptyOvenMN._typeOven - 1]);
        Kitchen.GrilledFishAdd(fish);
        // The fish carries how each side came out: a special guest judges it against its wishes.
        fish._frontGrilledState = _frontGrilledPoint;
        fish._backGrilledState = _backGrilledPoint;
        if (!Kitchen.Orders.OfferFish(fish, _mptyOvenMN._btnOrder))
        {
            _ui.RoomToast(Text("GRILLED_FAIL_2"));
            RePosFish(fish, _mptyOvenMN._btnOrder);
            Kitchen.RemoveGrilledFish(fish);
        }
        _frontGrilledPoint = _backGrilledPoint = 0;
        _ui.CloseAllNoticePopup();
    }

    /// <summary>Adds a dust change (negative cleans) and floats its figure towards the dust readout.</summary>
    public void DecreaseMicrodust(float value)
    {
        var ui = _ui;
        var labels = Kitchen._dustChangeLabels;
        if (labels.Count > 0)
        {
            var label = labels[_gameData.Engine.Random.Range(0, labels.Count)];
            label.Text = _gameData.Numbers.OneDecimal(value);
            ui.ShowValueChangeTweenPosAndAlpha(label);
        }
        _tax.ApplyTaxData(LedgerEntry.FineDust, 0, value);
    }

    /// <summary>A tap on the item: open the fish popup, turn or take off the fish, or clean the air by hand.</summary>
    public void OvenClick()
    {
        _sound.ClickSOund(ClickSound.Tap);
        if (_mptyOvenMN._typeOven <= 0) return;
        switch (_ovenState)
        {
            case OvenState.normal:
                OpenOvenPopup();
                break;
            case OvenState.fishGrilledFront:
            case OvenState.fishGrilledBack:
                GrilledFish();
                if (_isStepJoin && _staffObjMN is { } staff)
                {
                    staff.timer = 0f;
                    staff.CrushChange(-1, true);
                }
                break;
            case OvenState.airClear:
                DecreaseMicrodust(CleanerStep() * ManualCleanShare);
                _analytics.LogEvent("dustTouch");
                break;
        }
    }

    /// <summary>
    /// Selects this slot and opens the fish popup (ovens) with the oven's figures. A tap on an air cleaner
    /// cleans, so its settings button opens the slot panel on the installed cleaner, with upgrade and sale.
    /// </summary>
    public void OpenOvenPopup()
    {
        _gameData._currentSelectOven = _mptyOvenMN._btnOrder;
        Kitchen._emptyOvenMN = _mptyOvenMN;
        var ui = _ui;
        if (IsAirCleaner)
        {
            ui.OpenEmptySpacePopup();
        }
        else
        {
            _backKey.OvenStaffManager();
            Kitchen.OvenParameterApply();
            ui.OpenRecipePopup();
        }
        // A cleaner is never grilling, so the fish panel's busy sign stays down for it.
        ui.ChkNowGrilledState(IsBusy);
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
