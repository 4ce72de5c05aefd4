using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

/// <summary>
/// The game manager: drives the restaurant's periodic ticks each frame while running, owns the only two ways
/// to change the currencies, performs the daily reset test and quits the game.
/// </summary>
public sealed partial class GM : IActionTarget
{
    private readonly GameData _gameData;

    private readonly IRecordKeeper _records;
    private readonly LocalizationBuilder _text;

    public GM(GameData gameData, IRecordKeeper records, LocalizationBuilder text, bool deleteAllData = false)
    {
        _gameData = gameData;
        _records = records;
        _text = text;
        DeleteAllData = deleteAllData;
        if (DeleteAllData)
        {
            gameData.Engine.Settings.DeleteAll();
            DeleteAllData = false;
        }
        var core = gameData.Scene.Core;
        _limitSaveTimer = core._limitSaveTimer;
        _fatigueTimerLimit = core._fatigueTimerLimit;
        _fatigueDCTimerLimit = core._fatigueDCTimerLimit;
        _dailyTimerLim = core._dailyTimerLim;
        _limitIncomeRateTimerSec = core._limitIncomeRateTimerSec;
    }

    /// <summary>What the scene's buttons and the notices may run on the main loop by name.</summary>
    public ActionTable Actions { get; } = new();

    private ILogger Log => _gameData.Log;
    private PlayerData Player => _gameData._playerData;
    private IMainReadouts? _readouts;
    private IMainReadouts Readouts => _readouts ?? throw new InvalidOperationException("The main screen's readouts were not handed in");

    /// <summary>The main screen's readouts, handed in by the composition once the popup service exists.</summary>
    public void UseReadouts(IMainReadouts readouts) => _readouts = readouts;

    /// <summary>Factors on the workers' fatigue and rest intervals; neutral until the research center gives its own.</summary>
    public Func<float> FatigueGainFactor { get; set; } = () => 1f;
    public Func<float> FatigueRestFactor { get; set; } = () => 1f;
    /// <summary>The salaries of one income tick; none until the staff feature hands in the roster's.</summary>
    public Func<float> StaffSalary { get; set; } = () => 0f;
    /// <summary>The indoor air's grade, whose gold rate each income tick charges; the cleanest until the dust feature hands in its own.</summary>
    public Func<int> DustGrade { get; set; } = () => 0;
    /// <summary>Books a line of the ledger that no gold change carries (the fine dust's); nothing until the ledger hands in its own.</summary>
    public Action<LedgerEntry, int, float> BookLedger { get; set; } = (_, _, _) => { };

    public bool DeleteAllData;
    public float _saveTimer;
    public float _limitSaveTimer;
    public float _fatigueTimer;
    public float _fatigueTimerLimit;
    public float _fatigueDCTimer;
    public float _fatigueDCTimerLimit;
    public float fatigueDcTimer;
    public float fatigudcTimer;
    public float _dailyTimer;
    public float _dailyTimerLim;
    public bool _dailyChk;
    public bool _dailyNightChk;
    public bool _dailyFirtChk = true;
    public float _incomeRateTimerSec;
    public float _limitIncomeRateTimerSec;
    public float usingGoldRate;
    public float salaryGoldRate;
    public float totlaUsingGoldRate;
    public float getGoldRate;
    public float _bankurupcyTimer = 10.0f;
    public bool _chkBnkurupcyTimer;
    public int _feverCostRate = 1;

    /// <summary>Labels whose text is re-applied from the text key at the same position when the language is set.</summary>
    public List<Label> _uiInputLabel = new();
    public List<string> _uiInputString = new();

    // Display objects bound when the scene is built.
    public Label _goldShow = null!;
    public Node _goldChangeParent = null!;
    public Node _timerPerDecreaseSalaryShow = null!;
    public Node _timerPerDecraseGoldShow = null!;
    public Node _microDustDecreaseShow = null!;
    public Node _bankurupcyTimerObj = null!;
    public Sprite _bankurucyTimerGaze = null!;

    /// <summary>When the scene starts: the start-up sequence, screen kept awake.</summary>
    public void Start()
    {
        _gameData.Engine.Routines.Start(LoadData(), this);
        _gameData.Engine.Platform.KeepAwake(true);
        _feverCostRate = 1;
    }

    private TweenRunner Tweens => _gameData.Engine.Tweens;
}
