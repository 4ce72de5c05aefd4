namespace FishGrill.Game.UI;

/// <summary>How a step of a lesson behaves; see <see cref="TutorialStep"/>.</summary>
public enum TutorialStepKind
{
    /// <summary>The guide says a line over a paused game; Next advances.</summary>
    Line,
    /// <summary>The pointer shows one control, only it works, and the step waits for the game to reach a state.</summary>
    Point,
    /// <summary>The game runs with everything blocked until a state is reached.</summary>
    Run,
    /// <summary>The game runs for a number of scaled seconds, then pauses again.</summary>
    Timer,
    /// <summary>The lesson's reward line (and, the first time, its diamonds).</summary>
    Reward,
    /// <summary>Back to the lesson list.</summary>
    End,
}

/// <summary>
/// One step of a lesson. <see cref="Enter"/> runs once when the step starts; a Point or Run step advances when
/// <see cref="Done"/> holds, a Timer step after <see cref="Seconds"/>. <see cref="TimeRuns"/> lets a Point step keep
/// the game running (clients arriving, fish grilling) while it waits.
/// </summary>
public sealed record TutorialStep(TutorialStepKind Kind)
{
    public string? LineKey { get; init; }
    public TutorialButton Target { get; init; } = TutorialButton.None;
    public Func<bool>? Done { get; init; }
    public Action? Enter { get; init; }
    public Func<float>? Seconds { get; init; }
    public bool TimeRuns { get; init; }
    public int Lesson { get; init; }

    public static TutorialStep Line(string key, Action? enter = null) => new(TutorialStepKind.Line) { LineKey = key, Enter = enter };

    public static TutorialStep Point(TutorialButton target, Func<bool> done, Action? enter = null, bool timeRuns = false) =>
        new(TutorialStepKind.Point) { Target = target, Done = done, Enter = enter, TimeRuns = timeRuns };

    public static TutorialStep Run(Func<bool> done, Action? enter = null) => new(TutorialStepKind.Run) { Done = done, Enter = enter };

    public static TutorialStep Timer(Func<float> seconds, Action? enter = null) => new(TutorialStepKind.Timer) { Seconds = seconds, Enter = enter };

    public static TutorialStep Reward(int lesson) => new(TutorialStepKind.Reward) { Lesson = lesson };

    public static TutorialStep End() => new(TutorialStepKind.End);

    /// <summary>Lines <paramref name="prefix"/>0 … <paramref name="prefix"/>(count − 1), in order.</summary>
    public static IEnumerable<TutorialStep> Lines(string prefix, int count) => Enumerable.Range(0, count).Select(i => Line(prefix + i));
}

/// <summary>
/// The controls the lessons point at, numbered as the lesson tables number them (gaps are controls no lesson here
/// uses). What each one is on screen is decided in <see cref="TutorialTargets"/>.
/// </summary>
public enum TutorialButton
{
    None = -1,
    Next = 0,
    PlayArea = 1,
    FirstOven = 2,
    FishToGrill = 3,
    FameTitleOpen = 4,
    FameTitleClose = 5,
    StaffPopup = 6,
    /// <summary>The hire result's OK (the lesson tables leave 7 free).</summary>
    HireResultOk = 7,
    NormalDraw = 8,
    Hire = 9,
    /// <summary>The staff panel's interview tab (a number the lesson tables leave free).</summary>
    InterviewTab = 14,
    DustPanelOpen = 16,
    DustPanelClose = 18,
    Market = 19,
    MarketClose = 20,
    Bank = 29,
    BankClose = 30,
    ThirdOvenSlot = 34,
    StaffPopupClose = 35,
    SecondOven = 36,
}
