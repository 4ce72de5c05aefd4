using System.Collections;
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Routines;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.UI;

/// <summary>
/// The loading screen over the start-up sequence: falling fish (a rare gold one pays), walking clients, and
/// the start button that slides the screen away and starts the game.
/// </summary>
public sealed class LoadingMN : IActionTarget
{
    public const int MainSceneLoad = 1;
    public const int MaxClients = LoadingSceneValues.MaxClients;
    public const int GoldFishReward = 10;
    /// <summary>A uniform draw at or above this makes a gold fish: about one in twenty.</summary>
    public const float GoldFishDraw = 0.95f;
    public const float StartDelay = 0.4f;

    private readonly GameData _gameData;
    private readonly SoundMN _sound;
    private readonly GM _gm;
    private readonly BackKeyMN _backKey;
    private readonly NoticeMN _notices;
    private readonly UIMN _ui;
    private readonly LoadingSceneValues _values;
    private bool _startAnimationPlayed;

    public LoadingMN(GameData gameData, SoundMN sound, GM gm, BackKeyMN backKey, NoticeMN notices, UIMN ui)
    {
        _gameData = gameData;
        _sound = sound;
        _gm = gm;
        _backKey = backKey;
        _notices = notices;
        _ui = ui;
        _values = gameData.Scene.Loading;
        fallingFishTimerLimit = _values.fallingFishTimerLimit;
        loadingClientTimerLimit = _values.loadingClientTimerLimit;
    }

    public ActionTable Actions { get; } = new();

    /// <summary>The loading screen's caption, one of its numbered texts.</summary>
    public void ShowCaption(int caption) => _ui._labelList[LabelSlot.LoadingMent].Text = Text("LOADING_MENT_" + caption);

    /// <summary>The progress text of stage 0..4 of the start-up sequence.</summary>
    public void ShowProgress(int stage) => _ui._labelList[LabelSlot.LoadingProgress].Text = Text("LOADING_PROGRESS_" + stage);

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    /// <summary>The per-frame update runs only while this is <see cref="MainSceneLoad"/>; the intro switches it on.</summary>
    public int _loadingState;
    public float timer;
    public float fallingFishTimer;
    public float fallingFishTimerLimit;
    public float loadingClientTimer;
    public float loadingClientTimerLimit;
    public List<FallingFish> _fallingFishList = new();
    public List<LoadingClient> _loadingClientList = new();
    public List<Tween> _loadingPanelTween = new();

    // Display objects bound when the scene is built.
    public Node _root = null!;
    public Node _fishParent = null!;
    public Node _clientParent = null!;
    public Node _goldFish = null!;
    public Button _startBtn = null!;
    public Node _startBtnAnim = null!;
    public Tween _startBtnPress = null!;
    public Tween _goldFishPop = null!;

    /// <summary>The screen has slid away; it shows nothing more until the next launch.</summary>
    public bool Ended { get; private set; }

    public void Update()
    {
        if (_loadingState != MainSceneLoad) return;
        var realDelta = _gameData.Engine.Clock.UnscaledDelta;
        switch (_gameData._gameLoadingState)
        {
            case LoadingState.Loading:
                _gameData.Engine.Clock.TimeScale = 0f;
                if (!Ended) SpawnWaitingFish(realDelta);
                break;
            case LoadingState.WaitingForStart:
                SpawnFish(realDelta);
                SpawnClients(realDelta);
                break;
            case LoadingState.StartPressed:
                StartCountdown(realDelta);
                break;
        }
        AnimateCrowd(realDelta);
    }

    private void SpawnFish(float realDelta)
    {
        fallingFishTimer += realDelta;
        if (fallingFishTimer < fallingFishTimerLimit) return;
        fallingFishTimer = 0f;
        var random = _gameData.Engine.Random;
        var x = random.Range(-360, 360);
        var scale = random.Range(0.8f, 1.5f);
        var fallTime = random.Range(2.5f, 3.8f);
        var type = random.Value >= GoldFishDraw ? 1 : 0;
        _fallingFishList.Add(new FallingFish(this, _fishParent, type, x, scale, fallTime));
    }

    /// <summary>
    /// Ordinary fish falling while the game loads, so the screen never stands still. Gold ones come only once
    /// the record they pay into has been read, and these take nothing from the game's random draws: their places
    /// follow the golden ratio, which spreads them evenly.
    /// </summary>
    private void SpawnWaitingFish(float realDelta)
    {
        fallingFishTimer += realDelta;
        if (fallingFishTimer < fallingFishTimerLimit) return;
        fallingFishTimer = 0f;
        var spread = _waitingFish++ * GoldenRatio % 1f;
        _fallingFishList.Add(new FallingFish(this, _fishParent, 0, (int)(spread * 720f) - 360, 0.8f + 0.7f * (1f - spread), 2.5f + 1.3f * spread));
    }

    private const float GoldenRatio = 0.618034f;
    private int _waitingFish;

    private void SpawnClients(float realDelta)
    {
        if (_loadingClientList.Count >= MaxClients) return;
        loadingClientTimer += realDelta;
        if (loadingClientTimer < loadingClientTimerLimit) return;
        loadingClientTimer = 0f;
        var type = _gameData.Engine.Random.Range(0, LoadingClient.Looks);
        _loadingClientList.Add(new LoadingClient(_clientParent, type, WaitingPoint(_loadingClientList.Count)));
    }

    private Vector2 WaitingPoint(int order) => new(_values.clientWaitingX[Math.Min(order, _values.clientWaitingX.Count - 1)], _values.clientY);

    private void AnimateCrowd(float realDelta)
    {
        for (var i = _fallingFishList.Count - 1; i >= 0; i--)
        {
            if (!_fallingFishList[i].Fall(realDelta)) _fallingFishList.RemoveAt(i);
        }
        for (var i = 0; i < _loadingClientList.Count; i++)
        {
            if (_loadingClientList[i].Tick(realDelta)) ClientLeaves(i, _loadingClientList[i]._duration);
        }
        _loadingClientList.RemoveAll(c => c.Gone);
    }

    /// <summary>A client leaves the queue: it walks out and the ones behind move up.</summary>
    private void ClientLeaves(int order, float duration)
    {
        _loadingClientList[order].Leave(duration);
        var place = 0;
        foreach (var client in _loadingClientList)
        {
            if (client.Leaving) continue;
            client.MoveUp(WaitingPoint(place++));
        }
    }

    private void StartCountdown(float realDelta)
    {
        if (!_startAnimationPlayed)
        {
            _startAnimationPlayed = true;
            _startBtnPress.Restart();
        }
        timer += realDelta;
        if (timer < StartDelay) return;
        _startBtnAnim.Active = false;
        foreach (var slide in _loadingPanelTween) slide.Restart();
        var ui = _ui;
        ui.TweenAlpha(ui._uiTweenAlpha, 3, false);
        FadeInLater(ui, 1);
        FadeInLater(ui, 2);
        _gameData._gameLoadingState = LoadingState.Running;
        timer = 0f;
    }

    private static void FadeInLater(UIMN ui, int order)
    {
        if (order >= ui._uiTweenAlpha.Count) return;
        ui._uiTweenAlpha[order].Delay = 3f;
        ui.TweenAlpha(ui._uiTweenAlpha, order, true);
    }

    /// <summary>The sequence has finished: the grilled fish pops up, then the start button shows.</summary>
    public void ShowGrilledFish()
    {
        if (Ended) return;
        _goldFish.Active = true;
        _goldFishPop.Restart();
        _gameData.Engine.Routines.Start(HideGrilledFishLater(), this);
    }

    private IEnumerator HideGrilledFishLater()
    {
        yield return new WaitRealSeconds(_values.grilledFishShowTime);
        HideGrilledFish();
    }

    /// <summary>The grilled fish's animation has ended: show the start button and wait for it.</summary>
    public void HideGrilledFish()
    {
        if (Ended || _gameData._gameLoadingState != LoadingState.Loading) return;
        _startBtn.Active = true;
        _startBtn.Interactable = true;
        _gameData._gameLoadingState = LoadingState.WaitingForStart;
    }

    /// <summary>The start button was pressed (before the screen answers it).</summary>
    public event Action? StartPressed;

    /// <summary>The loading screen has gone and the tutorial is to be played.</summary>
    public event Action? TutorialBegins;

    /// <summary>The start button.</summary>
    public void GameStartBtnClick()
    {
        if (_gameData._gameLoadingState != LoadingState.WaitingForStart) return;
        StartPressed?.Invoke();
        _goldFish.Active = false;
        _startBtnAnim.Active = true;
        _gameData._gameLoadingState = LoadingState.StartPressed;
        _startBtn.Interactable = false;
        _sound.ClickSOund(ClickSound.Tap);
        foreach (var client in _loadingClientList) client.Leave(0.8f);
    }

    /// <summary>A gold fish was tapped.</summary>
    public void GoldFishCaught() => _gm.GoldGet(GoldFishReward, LedgerEntry.Gift);

    /// <summary>The panels have slid away (or a reload skipped them): the game or the tutorial begins.</summary>
    public void EndLoading()
    {
        foreach (var fish in _fallingFishList) fish.ArriveEndDestroy();
        _fallingFishList.Clear();
        Ended = true;
        _root.Active = false;
        StartGame();
    }

    public void StartGame()
    {
        var g = _gameData;
        if (g._isNowTutorial)
        {
            g.Engine.Clock.TimeScale = 0f;
            _backKey.Tutorial();
            TutorialBegins?.Invoke();
        }
        else
        {
            g.Log.LogInformation("Game started");
            g.Engine.Clock.TimeScale = 1f;
            _notices.ShowNoticePopup();
            g.ShowSaveRecoveryNotice();
        }
        _ui.AllScreenColliderOnOff(true);
        _loadingState = 0;
    }

    /// <summary>Lets the per-frame update run again (a repeated start-up sequence).</summary>
    public void EnableUpdate() => _loadingState = MainSceneLoad;
}
