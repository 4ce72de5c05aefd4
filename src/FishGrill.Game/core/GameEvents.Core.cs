namespace FishGrill.Game.Core;

/// <summary>The points of the start-up sequence the features hook into, in the order the sequence reaches them.</summary>
public enum StartupStep
{
    /// <summary>The first sequence of the process only: the loading screen is made ready.</summary>
    LoadingScreen,
    /// <summary>Taps are shut off while the sequence runs.</summary>
    InputOff,
    /// <summary>A sequence run again: what the restaurant earned before is credited first.</summary>
    PendingResults,
    /// <summary>The tutorial's record has been read.</summary>
    TutorialRecord,
    /// <summary>The services, once per process; each hook is followed by a short wait.</summary>
    Services,
    /// <summary>The theme table (a routine).</summary>
    StoreTable,
    // The restaurant of the record in play is taken off the scene, in this order.
    ClearEvents,
    ClearLedger,
    ClearTheme,
    ClearClients,
    ClearStaff,
    ClearNotices,
    /// <summary>A sequence run again for the normal game: the tutorial leaves the screen.</summary>
    TutorialHidden,
    /// <summary>A sequence run again: the loading screen starts over.</summary>
    LoadingReset,
    Kitchen,
    ScreenFaded,
    SoundOptions,
    // The tables and the records built on them, each a routine run to its end.
    StaffTable,
    FishTable,
    FameTable,
    Clients,
    AchievementTable,
    // The managers that read those tables, each followed by a short wait.
    PartTimeJobs,
    Research,
    Purchase,
    Screen,
    DustMonitor,
    Dust,
    Bank,
    Fame,
    Draw,
    Blessing,
    /// <summary>The normal game (not the tutorial) is ready: its back key and notices.</summary>
    NormalGame,
    /// <summary>The last step of the loading screen.</summary>
    GrilledFish,
}

/// <summary>What holds texts built from the language, refreshed in this order when the player picks another one.</summary>
public enum TextRefresh
{
    LanguagePopup,
    FameList,
    FameDisplay,
    AutoGrillState,
    PartTimeJobs,
    RecommendedRewards,
    Screen,
    Statement,
    DustTexts,
    /// <summary>After the main loop's own readouts.</summary>
    OptionTitle,
}

public sealed partial class GameEvents
{
    /// <summary>The start-up sequence's hooks.</summary>
    public StepTable<StartupStep> Startup { get; } = new();

    /// <summary>The language changed: what holds built texts writes them again.</summary>
    public StepTable<TextRefresh> LanguageChanged { get; } = new();

    /// <summary>The loading screen's caption, by number (drawn by the start-up sequence).</summary>
    public event Action<int>? LoadingCaptionChosen;

    /// <summary>The start-up sequence reached stage 0..4 of the loading screen's progress text.</summary>
    public event Action<int>? LoadingProgressed;

    /// <summary>Morning or evening came (true: evening), or the look of the hour must be applied again.</summary>
    public event Action<bool>? DayTurned;

    /// <summary>The play time was counted into the record (every few seconds of play).</summary>
    public event Action? PlayTimeCounted;

    /// <summary>The workers' fatigue clock struck: true for the resting clock, false for the working one.</summary>
    public event Action<bool>? FatigueDue;

    /// <summary>The bankruptcy countdown ran out: the player must choose.</summary>
    public event Action? BankruptcyCountdownEnded;

    /// <summary>A cloud copy has been adopted and the game quits: the next launch loads it.</summary>
    public event Action? CloudCopyAdopted;

    /// <summary>The player confirmed leaving the game; nothing may be answered any more.</summary>
    public event Action? QuitConfirmed;

    /// <summary>The game is about to save for the last time and quit: what is still owed is credited.</summary>
    public event Action? GameEnding;

    /// <summary>A worker's line cleaned a share of the dust (after the ledger has it).</summary>
    public event Action? DustCleanedByDialogue;

    /// <summary>A worker's dialogue event has been answered: the dialogue closes.</summary>
    public event Action? DialogueEventEnded;

    /// <summary>A short message for the player, over the screen.</summary>
    public event Action<string>? ToastAsked;

    /// <summary>Each frame the main loop runs, before its clocks.</summary>
    public event Action? MainLoopStarting;

    /// <summary>The play clocks of the timed events run on (seconds of this frame); not in the tutorial.</summary>
    public event Action<float>? PlayClocksTicked;

    public void RaiseLoadingCaptionChosen(int caption) => LoadingCaptionChosen?.Invoke(caption);
    public void RaiseLoadingProgressed(int stage) => LoadingProgressed?.Invoke(stage);
    public void RaiseDayTurned(bool evening) => DayTurned?.Invoke(evening);
    public void RaisePlayTimeCounted() => PlayTimeCounted?.Invoke();
    public void RaiseFatigueDue(bool rest) => FatigueDue?.Invoke(rest);
    public void RaiseBankruptcyCountdownEnded() => BankruptcyCountdownEnded?.Invoke();
    public void RaiseCloudCopyAdopted() => CloudCopyAdopted?.Invoke();
    public void RaiseQuitConfirmed() => QuitConfirmed?.Invoke();
    public void RaiseGameEnding() => GameEnding?.Invoke();
    public void RaiseDustCleanedByDialogue() => DustCleanedByDialogue?.Invoke();
    public void RaiseDialogueEventEnded() => DialogueEventEnded?.Invoke();
    public void RaiseToastAsked(string text) => ToastAsked?.Invoke(text);
    public void RaiseMainLoopStarting() => MainLoopStarting?.Invoke();
    public void RaisePlayClocksTicked(float dt) => PlayClocksTicked?.Invoke(dt);
}
