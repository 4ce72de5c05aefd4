using System.Collections;
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Routines;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Tutorial;

/// <summary>
/// The tutorial on its own disposable restaurant: a walk-through of the screen, then six lessons picked from a list,
/// each a script of lines and pointed steps over the real game. It steers time, the client spawner and the gold so
/// that each lesson's situation happens, and blocks every control but the one it points at.
/// </summary>
public sealed partial class TutorialMN : IActionTarget
{
    public static int WalkThroughLineCount => WalkThroughLines.Count;
    private const float DarkShade = 0.706f;
    /// <summary>Light enough over the walk-through that the screen it explains stays readable.</summary>
    private const float WalkShade = DarkShade * 0.5f;
    /// <summary>Dark enough that the hole over the pointed control stands out from the shaded rest.</summary>
    private const float PointShade = 0.6f;
    private const float LightShade = 0.05f;

    private readonly GameData _gameData;
    private readonly TutorialParts _parts;
    private readonly IReadOnlyList<IReadOnlyList<TutorialStep>> _lessons;

    /// <param name="buildView">The layout's builder of the tutorial's widgets, whose buttons press this tutorial.</param>
    public TutorialMN(GameData gameData, TutorialParts parts, Func<TutorialMN, TutorialView> buildView)
    {
        _gameData = gameData;
        _parts = parts;
        Targets = new TutorialTargets(gameData.Engine.Root, parts);
        _lessons = BuildLessons();
        _tutorialChk = [.. Enumerable.Repeat(0, TutorialSceneValues.TutorialLessonCount)];
        Actions.Add(NextTutorialProgress).Add(SkipTutorial).Add(EndTutorial).Add(EndTutorialDone).Add(StartDeepTutorial)
            .Add(TutorialStart).Add(TutorialStartDone).Add(JumpToLessons)
            .Add(TutorialStep_0).Add(TutorialStep_1).Add(TutorialStep_2).Add(TutorialStep_3).Add(TutorialStep_4).Add(TutorialStep_5);
        View = buildView(this);
    }

    public ActionTable Actions { get; } = new();
    public TutorialView View { get; }
    /// <summary>Finds each control the tutorial can point at, as it is on screen now.</summary>
    public TutorialTargets Targets { get; }

    /// <summary>Per lesson, how often its reward was paid; the record's copy is the one that lasts.</summary>
    public List<int> _tutorialChk;
    public bool _tutorialState;
    public int _currentTutorialType;
    public int _currentTutorialProgress;
    public float _tutorialTimer;
    public float _tutorialTimerLimit;
    public float _btnDelayTimer;
    public bool _btnClick;
    public bool tutorialInit;
    public bool tutorialExplainInit;

    private TutorialSceneValues Values => _gameData.Scene.Tutorial;
    private PlayerData Player => _gameData._playerData;
    private UIMN UI => _parts.UI;

    /// <summary>The step the current lesson stands at; null in the walk-through or the lesson list.</summary>
    public TutorialStep? CurrentStep =>
        _tutorialState && !tutorialExplainInit && View.Speech.Active | View.Pointer.Active | IsLessonRunning
            ? _lessons[_currentTutorialType][Math.Min(_currentTutorialProgress, _lessons[_currentTutorialType].Count - 1)]
            : null;

    /// <summary>A lesson is being played (not the walk-through, the lesson list or the screen between).</summary>
    public bool IsLessonRunning { get; private set; }

    /// <summary>The control the pointer shows now, if any.</summary>
    public Engine.Nodes.Node? PointedControl { get; private set; }

    public IReadOnlyList<TutorialStep> LessonSteps(int lesson) => _lessons[lesson];

    /// <summary>At game start in tutorial mode: the walk-through for a new player, the lesson list after it.</summary>
    public void InitTutorial()
    {
        var p = Player;
        p._tutorialChk ??= new List<int>();
        while (p._tutorialChk.Count < _tutorialChk.Count) p._tutorialChk.Add(0);
        _tutorialChk = p._tutorialChk;
        _tutorialState = true;
        tutorialInit = false;
        _currentTutorialType = Math.Clamp(p.tutorialStep, 0, _lessons.Count - 1);
        _currentTutorialProgress = 0;
        View.Root.Active = true;
        View.Root.SetAsLastSibling();
        UI._noticePopupGroup.SetAsLastSibling();
        Pause();
        if (p._tutorialEasy)
        {
            tutorialExplainInit = false;
            ShowScreen(TutorialScreen.LessonList);
            SetTutorailList();
            return;
        }
        ShowScreen(TutorialScreen.WalkThrough);
        tutorialExplainInit = true;
    }

    /// <summary>The frame's tutorial step.</summary>
    public void Update()
    {
        if (!_tutorialState) return;
        if (_btnClick)
        {
            _btnDelayTimer += _gameData.Engine.Clock.UnscaledDelta;
            if (_btnDelayTimer > Values._btnDelayTimerLimit) (_btnClick, _btnDelayTimer) = (false, 0f);
        }
        if (!UI._noticePopupState) _parts.BackKey.Tutorial();
        if (tutorialExplainInit) WalkThroughStep();
        else if (IsLessonRunning)
        {
            SteerClients();
            LessonStep();
        }
        FollowTarget();
    }

    /// <summary>The Next button: one line on, but not twice within the debounce.</summary>
    public void NextTutorialProgress()
    {
        if (_btnClick) return;
        tutorialInit = false;
        _btnClick = true;
        _currentTutorialProgress++;
    }

    public void TutorialStep_0() => ChooseLesson(0);
    public void TutorialStep_1() => ChooseLesson(1);
    public void TutorialStep_2() => ChooseLesson(2);
    public void TutorialStep_3() => ChooseLesson(3);
    public void TutorialStep_4() => ChooseLesson(4);
    public void TutorialStep_5() => ChooseLesson(5);

    private void ChooseLesson(int lesson)
    {
        Player.tutorialStep = lesson;
        Player.tutorialProgress = 0;
        NextTutorialStep();
    }

    /// <summary>Starts the lesson recorded as reached on a fresh tutorial restaurant; past the last, the list.</summary>
    public void NextTutorialStep()
    {
        _currentTutorialType = Player.tutorialStep;
        if (_currentTutorialType >= _lessons.Count)
        {
            _currentTutorialType = _lessons.Count - 1;
            ShowScreen(TutorialScreen.LessonList);
            SetTutorailList();
            return;
        }
        ShowScreen(TutorialScreen.Lesson);
        _currentTutorialProgress = 0;
        tutorialInit = false;
        IsLessonRunning = true;
        ResetTutorialRestaurant();
        _parts.GM.GoldGet(Values._rewardGold[_currentTutorialType] - (int)Math.Min(int.MaxValue, Player.gold), LedgerEntry.Gift);
    }

    /// <summary>From any line of the walk-through straight to the lesson list; the walk-through counts as seen.</summary>
    public void JumpToLessons()
    {
        if (!tutorialExplainInit) return;
        tutorialExplainInit = false;
        EndWalkThrough();
        StartDeepTutorial();
    }

    /// <summary>The lesson list after the walk-through.</summary>
    public void StartDeepTutorial()
    {
        ShowScreen(TutorialScreen.LessonList);
        SetTutorailList();
    }

    /// <summary>The lesson list: every lesson marked as still to do or cleared.</summary>
    public void SetTutorailList()
    {
        _currentTutorialProgress = 0;
        _btnClick = false;
        IsLessonRunning = false;
        for (var i = 0; i < View.TodoMarks.Count; i++)
        {
            var cleared = i < _tutorialChk.Count && _tutorialChk[i] > 0;
            View.TodoMarks[i].Active = !cleared;
            View.ClearMarks[i].Active = cleared;
        }
        View.SetShade(DarkShade, null);
        PointAt(null);
        Pause();
    }

    /// <summary>
    /// Skips the walk-through or the current lesson: what the lesson set up is undone (its fish, its extra ovens,
    /// its clients) and the list comes back with the next lesson as the one reached.
    /// </summary>
    public void SkipTutorial()
    {
        tutorialInit = false;
        if (tutorialExplainInit)
        {
            tutorialExplainInit = false;
            EndWalkThrough();
            return;
        }
        UndoLesson();
        Player.tutorialStep = Math.Min(_currentTutorialType + 1, _lessons.Count);
        Player.tutorialProgress = 0;
        ShowScreen(TutorialScreen.LessonList);
        SetTutorailList();
        _gameData.SaveDataTuto();
    }

    /// <summary>From the options: asks before the real game is set aside for the tutorial.</summary>
    public void TutorialStart() => UI.NoticePopupOpen(1, Text("TUTO_PROGRESS_CHK"), this, nameof(TutorialStartDone), 0);

    /// <summary>Saves the real game while saving is still allowed, then reloads into the tutorial's own record.</summary>
    public void TutorialStartDone()
    {
        var g = _gameData;
        g._tutorialDia = 0;
        g.SaveData();
        g.FlushSaves();
        g._isNowTutorial = true;
        UI.CloseAllPopup(clickSound: false);
        UI.CloseAllNoticePopup();
        _parts.GM.ResetAllEvent();
        g.Engine.Routines.Start(LoadOtherData(), this);
    }

    /// <summary>Asks before leaving the tutorial for the restaurant.</summary>
    public void EndTutorial() => UI.NoticePopupOpen(1, Text("TUTO_END_CHK"), this, nameof(EndTutorialDone), 0);

    /// <summary>Leaves the tutorial: its record is saved and the start-up sequence brings up the real game.</summary>
    public void EndTutorialDone()
    {
        var g = _gameData;
        g.Engine.Clock.TimeScale = 0f;
        g._gameLoadingState = LoadingState.Loading;
        _parts.Orders.ResetAllClients();
        g._tutorialDia = Player.diamond > 7 ? 6 : (int)Player.diamond;
        _parts.GM.EmptyDiamonds(DiamondEntry.TutorialEnd);
        g._isNowTutorial = false;
        HideTutorial();
        _parts.Tax.RestoreScene();
        UI.CloseAllPopup(clickSound: false);
        UI.CloseAllNoticePopup();
        g.SaveDataTuto();
        g.Engine.Routines.Start(LoadOtherData(), this);
    }

    /// <summary>Routine: runs the start-up sequence again for the other mode.</summary>
    public IEnumerator LoadOtherData()
    {
        yield return new WaitRealSeconds(0.1f);
        _gameData.Engine.Clock.TimeScale = 0f;
        yield return _parts.GM.LoadData();
    }

    /// <summary>Hides the tutorial when the real game comes back.</summary>
    public void HideTutorial()
    {
        _tutorialState = false;
        tutorialExplainInit = false;
        IsLessonRunning = false;
        View.Root.Active = false;
        PointAt(null);
    }

    /// <summary>The lesson's reward line; the first finish of a lesson pays its diamonds, once.</summary>
    public void TutorialReward(int step)
    {
        _parts.Analytics.LogEvent("tutorial" + (step + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var builder = _parts.Sentences;
        if (_tutorialChk[step] > 0)
        {
            SayLine(builder.SentenceBuild(Text("UI_TITLE_327"), _gameData.Numbers.Whole(step + 1)));
            return;
        }
        var dia = Values._rewardDia[step];
        SayLine(builder.SentenceBuild(Text(_gameData.Engine.Localization.ForCount("TUTO_REWARD_MENT", dia)), _gameData.Numbers.Whole(step + 1), _gameData.Numbers.Whole(dia)));
        Player.tutorialStep = Math.Max(Player.tutorialStep, step + 1);
        _tutorialChk[step]++;
        _parts.GM.DiaGet(dia, DiamondEntry.Tutorial);
        _gameData.SaveDataTuto();
        _gameData.Log.LogInformation("Tutorial lesson {Lesson} rewarded", step);
    }

    /// <summary>The walk-through's lines in order, each with the part of the screen it is about.</summary>
    public static readonly IReadOnlyList<WalkThroughLine> WalkThroughLines =
    [
        new("STOTU_1"),
        new("STOTU_2"),
        new("STOTU_3", TutorialButton.GoldCounter),
        new("STOTU_4", TutorialButton.GoldCounter),
        new("STOTU_5", TutorialButton.DiamondCounter),
        new("STOTU_6", TutorialButton.FameCounter),
        new("STOTU_7", TutorialButton.NotificationSwitch),
        new("STOTU_8", TutorialButton.Kitchen),
        new("STOTU_9", TutorialButton.ClientCounter),
        new("STOTU_10", TutorialButton.Patience),
        new("STOTU_11", TutorialButton.RecipeBar),
        new("STOTU_12", TutorialButton.MarketBar),
        new("STOTU_13", TutorialButton.StaffBar),
        new("STOTU_14", TutorialButton.LedgerBar),
        new("STOTU_15", TutorialButton.DustBar),
        new("STOTU_16", TutorialButton.FameBar),
        new("STOTU_17", TutorialButton.OptionsBar),
        new("STOTU_18", TutorialButton.Present),
        new("STOTU_19", TutorialButton.OrderBubble),
        new("STOTU_20", TutorialButton.FirstOven),
        new("STOTU_21"),
    ];

    private void WalkThroughStep()
    {
        if (tutorialInit) return;
        tutorialInit = true;
        var step = _currentTutorialProgress;
        if (step >= WalkThroughLineCount)
        {
            tutorialExplainInit = false;
            EndWalkThrough();
            return;
        }
        var line = WalkThroughLines[step];
        View.WalkLine.Text = Text(line.Key);
        View.SetShade(WalkShade, null);
        PointAt(line.Shows, tap: false, bareShade: WalkShade);
    }

    /// <summary>The walk-through is over: it is not shown again on this record, and the lessons are offered.</summary>
    private void EndWalkThrough()
    {
        _currentTutorialProgress = 0;
        Player._tutorialEasy = true;
        _gameData.SaveDataTuto();
        ShowScreen(TutorialScreen.AfterWalkThrough);
        View.SetShade(DarkShade, null);
    }

    private void LessonStep()
    {
        var lesson = _lessons[_currentTutorialType];
        if (_currentTutorialProgress >= lesson.Count) _currentTutorialProgress = lesson.Count - 1;
        var step = lesson[_currentTutorialProgress];
        if (!tutorialInit)
        {
            tutorialInit = true;
            EnterStep(step);
            return;
        }
        if (!IsSatisfied(step)) return;
        tutorialInit = false;
        _currentTutorialProgress++;
        _btnClick = true;
    }

    private void EnterStep(TutorialStep step)
    {
        step.Enter?.Invoke();
        switch (step.Kind)
        {
            case TutorialStepKind.Line:
                SayLine(Text(step.LineKey!), step.Target);
                break;
            case TutorialStepKind.Point:
                // A line that asks for the tap has no Next: the tap itself moves on.
                ShowSpeech(step.LineKey != null, next: false);
                if (step.LineKey != null) View.Line.Text = Text(step.LineKey);
                View.SetShade(PointShade, null);
                PointAt(step.Target, tap: true, bareShade: PointShade);
                SetTime(step.TimeRuns);
                break;
            case TutorialStepKind.Run:
                ShowSpeech(false);
                PointAt(null);
                View.SetShade(LightShade, null);
                SetTime(true);
                break;
            case TutorialStepKind.Timer:
                ShowSpeech(false);
                PointAt(null);
                View.SetShade(LightShade, null);
                _tutorialTimer = 0f;
                _tutorialTimerLimit = step.Seconds!();
                SetTime(true);
                break;
            case TutorialStepKind.Reward:
                TutorialReward(step.Lesson);
                break;
            case TutorialStepKind.End:
                IsLessonRunning = false;
                UndoLesson();
                ShowScreen(TutorialScreen.LessonList);
                SetTutorailList();
                break;
        }
    }

    private bool IsSatisfied(TutorialStep step)
    {
        switch (step.Kind)
        {
            case TutorialStepKind.Point:
            case TutorialStepKind.Run:
                if (!step.Done!()) return false;
                Pause();
                return true;
            case TutorialStepKind.Timer:
                _tutorialTimer += _gameData.Engine.Clock.Delta;
                if (_tutorialTimer < _tutorialTimerLimit) return false;
                Pause();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The guide says a line over the paused game, ringing what it tells of; only Next works.</summary>
    private void SayLine(string text, TutorialButton shows = TutorialButton.None)
    {
        View.SetShade(DarkShade, null);
        ShowSpeech(true, next: true);
        View.Line.Text = text;
        PointAt(shows, tap: false, bareShade: DarkShade);
        Pause();
    }

    /// <summary>The guide with the line, Next when the line only tells, and Skip beside them.</summary>
    private void ShowSpeech(bool shown, bool next = true)
    {
        View.Speech.Active = shown;
        View.NextButton.Active = next;
        View.Speech.SetAsLastSibling();
        View.EndButton.SetAsLastSibling();
    }

    private TutorialButton _pointed = TutorialButton.None;
    /// <summary>The pointed control takes the tap; false when a line only shows it.</summary>
    private bool _tapThrough;
    /// <summary>The shade while the pointed control is not on screen.</summary>
    private float _bareShade;

    private void PointAt(TutorialButton? target, bool tap = true, float bareShade = DarkShade)
    {
        _pointed = target ?? TutorialButton.None;
        _tapThrough = tap;
        _bareShade = bareShade;
        FollowTarget();
    }

    /// <summary>
    /// Keeps the hole, the ring and the hand on the pointed control as it moves (a panel sliding in), read from the
    /// control's own bounds each frame, and moves the guide's line off it.
    /// </summary>
    private void FollowTarget()
    {
        var walk = tutorialExplainInit;
        var pointer = walk ? View.WalkPointer : View.Pointer;
        var speech = walk ? View.WalkSpeech : View.Speech;
        var control = _pointed == TutorialButton.None ? null : Targets.Find(_pointed);
        PointedControl = control;
        View.Pointer.Active = !walk && control != null;
        View.WalkPointer.Active = walk && control != null;
        View.HoleBlock.Active = control != null && !_tapThrough;
        if (control == null)
        {
            speech.Position2 = walk ? TutorialView.WalkSpeechHome : TutorialView.SpeechHome;
            // A control not on screen yet (a panel still opening) leaves everything blocked until it is.
            if (_pointed != TutorialButton.None) View.SetShade(_bareShade, null);
            return;
        }
        var rect = TutorialTargets.Bounds(control);
        View.SetShade(PointShade, rect);
        View.HoleBlock.Position2 = (rect.Min + rect.Max) / 2;
        View.HoleBlock.Size = rect.Max - rect.Min;
        TutorialView.Aim(pointer, rect);
        TutorialView.KeepClear(speech, walk ? TutorialView.WalkSpeechHome : TutorialView.SpeechHome, rect);
        if (!walk) View.Pointer.SetAsLastSibling();
    }

    private void ShowScreen(TutorialScreen screen)
    {
        View.WalkThrough.Active = screen == TutorialScreen.WalkThrough;
        View.AfterWalkThrough.Active = screen == TutorialScreen.AfterWalkThrough;
        View.LessonList.Active = screen == TutorialScreen.LessonList;
        View.EndButton.Active = screen != TutorialScreen.Lesson;
        if (screen != TutorialScreen.Lesson) ShowSpeech(false);
        if (screen == TutorialScreen.WalkThrough) View.SetShade(WalkShade, null);
    }

    private void SetTime(bool runs) => _gameData.Engine.Clock.TimeScale = runs ? 1f : 0f;

    private void Pause() => _gameData.Engine.Clock.TimeScale = 0f;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private enum TutorialScreen
    {
        Lesson,
        LessonList,
        WalkThrough,
        AfterWalkThrough,
    }
}
