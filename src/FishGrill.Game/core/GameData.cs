using FishGrill.Engine;
using FishGrill.Game.Clients;
using FishGrill.Game.Events;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

/// <summary>
/// The registry of one running game: every manager, the shared run-time state, the player record and the
/// data tables. The slots that hold the managers are the composition's own (scene/GameData.Slots.cs).
/// </summary>
public sealed partial class GameData
{
    public const string LogCategory = "Game";

    public GameData(EngineContext engine, GameTables tables)
    {
        Engine = engine;
        Tables = tables;
        Log = engine.Loggers.CreateLogger(LogCategory);
    }

    public EngineContext Engine { get; }
    /// <summary>The data files, read and checked before the scene was built.</summary>
    public GameTables Tables { get; }
    public SceneValues Scene => Tables.Scene;
    public ILogger Log { get; }
    /// <summary>What happened this frame, for the listeners of every part.</summary>
    public GameEvents Events { get; } = new();

    // Shared run-time state (not saved).
    /// <summary>The advertising manager's flag: while 0 the sound switches are not re-applied after an advert; 1 so that start-up applies them.</summary>
    public int _adsType = 1;
    public bool isLoadSocialInit;
    public bool _isChkDataLoad;
    public LoadingState _gameLoadingState;
    public bool _isNowTutorial;
    public int _currentSelectOven;
    public int _totalNeedFishCount;
    public int _nowGrilledCount;
    public int _currentSellCount;
    public float _currentClientComeDelay;
    public int _totalStepCount;
    public int _currentMentIndex;
    public int _tutorialDia;
    public int _presenterCount;
    public int _loadCount;
    public bool _iponePause;
    public float _feverTimer = 1.0f;
    public bool _saveChk;
    public int _cloudSaveNum;
    public int _playerPreSavenum;
    public bool _firstTotuChk = true;
    public bool _loadChkInit = true;
    public bool _firstDataSave = true;
    public bool _fileChkPath;
    public bool _fileChkDone;
    public PlayerData? _tmpCloudData;
    public bool _loadSuccess;
    public int _errCase;
    public string _saveFileDataLog = "";
    public bool _nowDustUse;
    public double _nowDustValue;
    public int _nowDustGrade;
    public int _nowDustLocalCode;
    public DustGradeValue? _nowDustGradeValue;
    /// <summary>Gold gained and lost since the period began; cleared at each period end.</summary>
    public int _tempGetGold;
    public int _tempLoseGold;

    // The player record; replaced as a whole by a load, so never keep a reference to it.
    public PlayerData _playerData = new();

    /// <summary>Number formats of the player's language.</summary>
    public NumberText Numbers => NumberText.For(Engine.Localization.CurrentLanguage);

    // Data tables, filled once per start-up sequence by their owners.
    public Dictionary<int, StaffLoadData> _staffLoadDataDic = new();
    public Dictionary<int, StaffMentData> _staffMentDataDic = new();
    public Dictionary<int, FishLoadData> _fishLoadDataList = new();
    public Dictionary<int, FameData> _fameDataDic = new();
    /// <summary>Achievement tiers keyed by their position in the table.</summary>
    public Dictionary<int, AchievementData> _achieveDataDic = new();
    public Dictionary<int, StoreLoadData> _storeLoadDataDic = new();
    public Dictionary<int, DustGradeValue> _dustGradeValueDic = new();
    public Dictionary<int, string> _dustLocalText = new();
    public Dictionary<int, NoticeData> _noticeDataDic = new();
    public List<int> _noticeIndex = new();

    // Scratch records a manager fills before storing a copy into the player record.
    public OvenSpaceData _ovenSpaceData;
    public ClientData _clientData;
    public StoreData _storeData;
    public FamousData _famousData;
    public CollectionData _collectionData;
    public SpecialGuest _specialGuest;
    public StaffSaveData _staffSaveData;
    public GrilledFishData _grilledFishData;
    public TaxData _taxData;

    /// <summary>The start-up sequence has finished: the restaurant's clocks run.</summary>
    public bool Running => _gameLoadingState == LoadingState.Running;

    /// <summary>Frame time for timers that also run while the game is paused.</summary>
    public float dT => Engine.Clock.PauseSafeDelta;

    /// <summary>Whole minutes of a duration in seconds.</summary>
    public static int TimerChangeMinute(float timer) => timer >= 60f ? (int)(timer / 60f) : 0;

    /// <summary>Whole seconds left over after the minutes.</summary>
    public static int TimerChangeSecond(float timer) => (int)(timer % 60f);
}
