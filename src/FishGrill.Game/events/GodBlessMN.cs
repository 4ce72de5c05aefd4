using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

/// <summary>The gifts of the blessing panel, by the numbers of the rules.</summary>
public enum BlessGift
{
    /// <summary>All fine dust removed.</summary>
    CleanAir = 0,
    /// <summary>Gold by the fame level.</summary>
    Gold = 1,
    Diamond = 2,
    /// <summary>Every staff member rested.</summary>
    Refresh = 3,
}

/// <summary>
/// The blessing: after some minutes of play the guardian comes down over the restaurant; tapped within its window it
/// opens a panel of four gifts, and the chosen gift is granted once a rewarded advert has been watched. It counts only
/// while the game runs, outside the tutorial.
/// </summary>
public sealed partial class GodBlessMN : IActionTarget
{
    public const int GiftCount = 4;

    public enum GodBlessState
    {
        /// <summary>Counting down to the next blessing.</summary>
        waiting = 0,
        /// <summary>The blessing is shown and waits for a tap.</summary>
        waitingDelay = 1,
        /// <summary>The panel is open and waits for a choice.</summary>
        buffTypeSelectDelay = 2,
    }

    private readonly GameData _gameData;
    /// <summary>A blessing was opened and its gift not yet granted or turned down: one advert pays one gift.</summary>
    private bool _giftOwed;

    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly BackKeyMN _backKey;
    private readonly LoadingDelay _loadingCover;
    private readonly LocalizationBuilder _texts;
    private readonly TaxMN _tax;
    private readonly StaffMN _staff;

    public GodBlessMN(GameData gameData, GM gm, UIMN ui, SoundMN sound, BackKeyMN backKey, LoadingDelay loadingCover, LocalizationBuilder texts,
        TaxMN tax, StaffMN staff, GodBlessView view)
    {
        _gameData = gameData;
        (_gm, _ui, _sound, _backKey, _loadingCover, _texts, _tax, _staff) = (gm, ui, sound, backKey, loadingCover, texts, tax, staff);
        View = view;
        view._godBlessTween.Finished = EndSelect;
        _selectWaitingTimer = Values.chooseWindow;
    }

    public ActionTable Actions { get; } = new();

    public GodBlessState _godBlessState = GodBlessState.waiting;
    /// <summary>Seconds the blessing has been shown.</summary>
    public float _waitingGodBlessClickTimer;
    /// <summary>Real seconds left to choose.</summary>
    public float _selectWaitingTimer;
    public BlessGift blessType = BlessGift.CleanAir;

    private PlayerData Player => _gameData._playerData;
    private BlessingSceneValues Values => _gameData.Scene.Blessing;

    /// <summary>The gold gift at the current fame level.</summary>
    public int GoldGift => Values.goldPerFameLevel * (Player.playerFameLevel + 1);

    /// <summary>Start-up: a record that never had a blessing gets its first one soon; a blessing left on screen goes.</summary>
    public void InitGodBless()
    {
        if (Player.godBlessDelayTimerLimit == 0f) Player.godBlessDelayTimerLimit = Values.firstDelay;
        _godBlessState = GodBlessState.waiting;
        _waitingGodBlessClickTimer = 0f;
        _godBlessTween.ResetTween();
    }

    /// <summary>Each frame while the game runs.</summary>
    public void Update()
    {
        if (_gameData._isNowTutorial || _gameData._iponePause) return;
        if (Player.godBlessDelayTimerLimit == 0f) Player.godBlessDelayTimerLimit = DrawInterval();
        switch (_godBlessState)
        {
            case GodBlessState.waiting:
                CountDown();
                break;
            case GodBlessState.waitingDelay:
                WaitForTap();
                break;
            case GodBlessState.buffTypeSelectDelay:
                WaitForChoice();
                break;
        }
    }

    private void CountDown()
    {
        Player.godBlessDelayTimer += _gameData.Engine.Clock.Delta;
        if (Player.godBlessDelayTimer <= Player.godBlessDelayTimerLimit) return;
        Player.nowGodBless = 1;
        Player.godBlessDelayTimer = 0f;
        _waitingGodBlessClickTimer = 0f;
        ShowBlessing();
        _godBlessState = GodBlessState.waitingDelay;
        _gameData.SaveData();
    }

    /// <summary>
    /// The tap window runs with the game and only while he can be tapped: a popup or banner over him, which would take the
    /// tap, holds it.
    /// </summary>
    private void WaitForTap()
    {
        _godBlessEffect.Active = true;
        if (_gameData.Engine.Input.HitTest(_godBlessEffect.WorldPosition) != _godBlessEffect) return;
        _waitingGodBlessClickTimer += _gameData.Engine.Clock.Delta;
        _godBlessTimerGaze.FillAmount = Math.Max(0f, 1f - _waitingGodBlessClickTimer / Values.tapWindow);
        if (_waitingGodBlessClickTimer <= Values.tapWindow) return;
        Player.nowGodBless = 0;
        HideBlessing();
        Player.godBlessDelayTimer = 0f;
        Player.godBlessDelayTimerLimit = DrawInterval();
        _gameData.SaveData();
        _godBlessState = GodBlessState.waiting;
        _waitingGodBlessClickTimer = 0f;
        _loadingCover.LoadingOnOff(false);
    }

    /// <summary>The panel pauses the game, so its window runs on real time.</summary>
    private void WaitForChoice()
    {
        _selectWaitingTimer -= _gameData.Engine.Clock.UnscaledDelta;
        _godBlessPopupTimerGaze.FillAmount = Math.Max(0f, _selectWaitingTimer / Values.chooseWindow);
        if (_selectWaitingTimer >= 0f) return;
        // Only the blessing's own panel closes: another one opened meanwhile (a bankruptcy) stays.
        if (_ui.IsPanelShown(PanelId.GodBless)) _ui.CloseAllPopup();
        EndBlessing(DrawInterval());
    }

    /// <summary>The blessing panel opens (the tap on the blessing): the picture leaves and the choice begins.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel != PanelId.GodBless) return;
        _backKey.GodBless();
        GodBlessSetting();
    }

    public void GodBlessSetting()
    {
        HideBlessing();
        _godBlessState = GodBlessState.buffTypeSelectDelay;
        _selectWaitingTimer = Values.chooseWindow;
        _giftOwed = true;
        WritePanelTexts();
        ShowChoice();
    }

    public void ChoicBlessType_0() => Choose(BlessGift.CleanAir);
    public void ChoicBlessType_1() => Choose(BlessGift.Gold);
    public void ChoicBlessType_2() => Choose(BlessGift.Diamond);
    public void ChoicBlessType_3() => Choose(BlessGift.Refresh);

    private void Choose(BlessGift gift)
    {
        _sound.ClickSOund(ClickSound.Tap);
        blessType = gift;
        ShowChoice();
    }

    /// <summary>The advert for the chosen gift has been watched: grant it, once.</summary>
    public void GodBlessApply_Ads()
    {
        if (!_giftOwed) return;
        _giftOwed = false;
        _ui.CloseAllPopup();
        Grant(blessType);
        _godBlessState = GodBlessState.waiting;
        _selectWaitingTimer = Values.chooseWindow;
        Player.godBlessDelayTimer = 0f;
        _backKey.Normal();
        _gameData.SaveData();
    }

    /// <summary>The panel's close button and the back key: no gift now, and the next blessing waits longer.</summary>
    public void CloseGodBless()
    {
        _giftOwed = false;
        _ui.CloseAllPopup();
        EndBlessing(_gameData.Engine.Random.Range(Values.closedDelayMin, Values.closedDelayMax));
    }

    /// <summary>Back to counting towards the next blessing, in <paramref name="interval"/> seconds of play.</summary>
    private void EndBlessing(float interval)
    {
        Player.godBlessDelayTimer = 0f;
        Player.godBlessDelayTimerLimit = interval;
        _godBlessState = GodBlessState.waiting;
        _selectWaitingTimer = Values.chooseWindow;
        _gameData.SaveData();
    }

    private void Grant(BlessGift gift)
    {
        switch (gift)
        {
            case BlessGift.CleanAir:
                // Rounded up so that the float of the ledger never leaves a crumb of the double behind.
                _tax.ApplyTaxData(LedgerEntry.FineDust, 0, -MathF.Ceiling((float)Player.microDust));
                break;
            case BlessGift.Gold:
                _gm.GoldGet(GoldGift, LedgerEntry.Blessing);
                break;
            case BlessGift.Diamond:
                _gm.DiaGet(1, DiamondEntry.Blessing);
                break;
            case BlessGift.Refresh:
                _staff.ClearFatigue();
                break;
        }
        _sound.PlaySound(GameSound.Blessing);
        _ui.ToastPopup(Sentence("GOD_BLESS_RECEIVED", GiftText(gift)));
    }

    private float DrawInterval() => _gameData.Engine.Random.Range(Values._godBlessTimerMin, Values._godBlessTimerMax);
}
