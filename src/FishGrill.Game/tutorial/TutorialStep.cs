namespace FishGrill.Game.Tutorial;

/// <summary>How a step of a lesson behaves; see <see cref="TutorialStep"/>.</summary>
public enum TutorialStepKind
{
    /// <summary>The guide says a line over a paused game, ringing the control it tells of if any; Next advances.</summary>
    Line,
    /// <summary>
    /// The pointer shows one control, only it works, and the step waits for the game to reach a state. With a line the
    /// guide asks for the tap; there is no Next, since the tap itself moves on.
    /// </summary>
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

    public static TutorialStep Line(string key, Action? enter = null, TutorialButton shows = TutorialButton.None) =>
        new(TutorialStepKind.Line) { LineKey = key, Enter = enter, Target = shows };

    public static TutorialStep Point(TutorialButton target, Func<bool> done, Action? enter = null, bool timeRuns = false, string? ask = null) =>
        new(TutorialStepKind.Point) { Target = target, Done = done, Enter = enter, TimeRuns = timeRuns, LineKey = ask };

    /// <summary>The guide asks for a tap on the control and waits for it.</summary>
    public static TutorialStep Ask(string key, TutorialButton target, Func<bool> done, Action? enter = null, bool timeRuns = false) =>
        Point(target, done, enter, timeRuns, key);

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
    /// <summary>The staff page's make-manager button.</summary>
    MakeManager = 13,
    DustPanelOpen = 16,
    /// <summary>The fine-dust panel's cleaning buttons, as one row.</summary>
    DustCleaning = 17,
    DustPanelClose = 18,
    Market = 19,
    MarketClose = 20,
    Bank = 29,
    BankClose = 30,
    ThirdOvenSlot = 34,
    StaffPopupClose = 35,
    SecondOven = 36,

    // Controls the lesson tables leave unnumbered.
    /// <summary>The roster page's place-at-an-oven button.</summary>
    PlaceStaff = 51,
    /// <summary>The first oven's row of the position picker.</summary>
    PickFirstOven = 52,
    /// <summary>The slot panel's buy button for the chosen item.</summary>
    BuyOvenItem = 53,
    /// <summary>The oven put on the third slot.</summary>
    ThirdOven = 54,

    // What the walk-through shows on the main screen.
    GoldCounter = 100,
    DiamondCounter = 101,
    FameCounter = 102,
    NotificationSwitch = 103,
    Kitchen = 104,
    /// <summary>The counter the clients line up at.</summary>
    ClientCounter = 105,
    /// <summary>The patience bar of the first client at the counter; nothing while no client has come.</summary>
    Patience = 106,
    /// <summary>The order bubble of the first client at the counter; nothing while no client has come.</summary>
    OrderBubble = 107,
    RecipeBar = 108,
    MarketBar = 109,
    StaffBar = 110,
    LedgerBar = 111,
    DustBar = 112,
    FameBar = 113,
    OptionsBar = 114,
    /// <summary>The present on the counter, while one is there.</summary>
    Present = 115,
}

/// <summary>A line of the walk-through and the control it is about (none for the opening and closing lines).</summary>
public sealed record WalkThroughLine(string Key, TutorialButton Shows = TutorialButton.None);
