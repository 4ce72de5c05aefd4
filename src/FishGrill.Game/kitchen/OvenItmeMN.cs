using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>
/// One item on an oven slot: an oven that grills one fish at a time in fixed ticks, or an air cleaner that
/// takes fine dust out of the air.
/// </summary>
public sealed partial class OvenItmeMN : IActionTarget
{
    public enum OvenState
    {
        normal = 0,
        fishSelect = 1,
        fishOn = 2,
        fishReady = 3,
        fishGrilledFront = 4,
        fishRotate = 5,
        fishGrilledBack = 6,
        fishGrilledFinReady = 7,
        fishFin = 8,
        airClear = 9,
    }

    public const float RotateSeconds = 0.37f;
    public const float FinReadySeconds = 0.4f;
    public const int AirCleanerType = RecordShape.AirCleanerType;
    /// <summary>Frames of the kitchen's looping sheets: pan, fire, cleaner and the fish's shine.</summary>
    public const int LoopFrames = 4;

    private readonly GameData _gameData;
    private readonly KitchenSceneValues _scene;
    private readonly KitchenMN _kitchen;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly BackKeyMN _backKey;
    private readonly AnalyticsMN _analytics;
    private readonly TaxMN _tax;
    private readonly ResearchCenterMN _research;
    private readonly StoreMN _store;

    public OvenItmeMN(GameData gameData, EmptyOvenMN slot, KitchenMN kitchen, UIMN ui, SoundMN sound, BackKeyMN backKey,
        AnalyticsMN analytics, TaxMN tax, ResearchCenterMN research, StoreMN store)
    {
        _gameData = gameData;
        _scene = gameData.Scene.Kitchen;
        _mptyOvenMN = slot;
        (_kitchen, _ui, _sound, _backKey) = (kitchen, ui, sound, backKey);
        (_analytics, _tax, _research, _store) = (analytics, tax, research, store);
        Root = new Node("OvenItem") { Active = false, Tag = this };
        _ovenCollider = Root.Add(new Collider("OvenTap", OvenClick) { Size = new Vector2(200, 150) });
        _dragPanObj = Root.Add(new Sprite("Pan", "kitchen_pan") { Position2 = new Vector2(0, -6), Size = new Vector2(190, 70), Active = false });
        _fishParent = Root.Add(new Node("FishParent") { Position2 = new Vector2(0, -22) });
        Root.Add(StaffAnchor).Position2 = new System.Numerics.Vector2(70, -70);
        _showGrilledMiddleResult = Root.Add(new Label("GrillResult", "", 44f) { Position2 = new Vector2(0, -110), Size = new Vector2(240, 56), Outline = Rgba.FromHex("#3b2a1a"), Alpha = 0f });
        _donenessRing = new DonenessRing(Root, new Vector2(-72, 42));
        Actions.Add(OpenOvenPopup);
    }

    public ActionTable Actions { get; } = new();

    /// <summary>The item's picture group; shown while it is the slot's item.</summary>
    public Node Root { get; }

    public EmptyOvenMN _mptyOvenMN;
    /// <summary>Icon variants: one per oven type, or the air cleaner's one.</summary>
    public List<Sprite> _ovenIcon = new();
    public List<float> _grilledStateMicroDust => _scene._grilledStateMicroDust;
    public List<float> _grilledStateTaste => _scene._grilledStateTaste;
    public Label _showGrilledMiddleResult;
    public float _rareTimerLimit;
    public float _mediumTimerLimit;
    public float _wellDoneTimerLimit;
    public float _microDustOccur;
    public Fish? _nowGrilledFish;
    public int itemType;
    public bool _isStepJoin;
    public Collider _ovenCollider;
    public float _cleanerTimer;
    public float _cleanerTimerLimit => _scene._cleanerTimerLimit;
    public Sprite _dragPanObj;
    public Node _fishParent;
    public OvenState _ovenState = OvenState.normal;
    public float _tempTimer;
    public int _frontGrilledPoint;
    public int _backGrilledPoint;
    public float totalOvenItemTimer;
    public float totalOvenItemTimerLimit => _scene.totalOvenItemTimerLimit;
    public Fish? _cachingFish;
    public readonly DonenessRing _donenessRing;

    /// <summary>The slot's worker; a slot without a worker object has none.</summary>
    public IOvenWorker? _staffObjMN => _mptyOvenMN.Worker;

    private KitchenMN Kitchen => _kitchen;
    private float F => _gameData._feverTimer;
    /// <summary>End of the rare window: the rare period shortened by the fever factor.</summary>
    private float RareEnd => _rareTimerLimit * F;
    private float MediumEnd => RareEnd + _mediumTimerLimit;
    private float SideLimit => MediumEnd + _wellDoneTimerLimit;

    public bool IsAirCleaner => itemType >= AirCleanerType;

    /// <summary>Installed or restored by the slot.</summary>
    public void SettingOven(int type, float rare, float medium, float wellDone, float microDust)
    {
        itemType = type;
        _rareTimerLimit = rare;
        _mediumTimerLimit = medium;
        _wellDoneTimerLimit = wellDone;
        _microDustOccur = microDust;
        // An oven item has one icon per oven type, a cleaner item only its own.
        var icon = type >= AirCleanerType ? _ovenIcon.Count - 1 : type;
        for (var i = 0; i < _ovenIcon.Count; i++) _ovenIcon[i].Active = i == icon;
        if (type >= AirCleanerType) _ovenState = OvenState.airClear;
        else if (type > 0) _ovenState = OvenState.normal;
    }

    /// <summary>Takes a fish from the pool and lays it in the pan; the caller sets the state.</summary>
    public void SettingFish(int type)
    {
        var fish = Kitchen.FishPool();
        _nowGrilledFish = fish;
        _fishParent.Add(fish.Root);
        fish.Root.LocalPosition = Vector3.Zero;
        fish.ResetFish(type);
        fish.Root.Active = true;
        _dragPanObj.Active = true;
    }

    /// <summary>The three periods of the next fish: the base in the tutorial, else the current rare period times the worker's factor.</summary>
    public void OvenTimerInit()
    {
        if (IsAirCleaner) return;
        var kitchen = Kitchen;
        if (_gameData._isNowTutorial) _rareTimerLimit = kitchen._tempRareTimer[itemType];
        else if (_isStepJoin && _staffObjMN is { } staff) _rareTimerLimit = kitchen._rareTimer[itemType] * staff.GrillTimeFactor();
        else _rareTimerLimit = kitchen._rareTimer[itemType];
        _mediumTimerLimit = _scene._mediumTimer[itemType];
        _wellDoneTimerLimit = _scene._welldoneTimer[itemType];
    }

    /// <summary>The worker left: the periods without a worker.</summary>
    public void InitTimerAndStaffState()
    {
        ReloadPeriods();
        _isStepJoin = false;
    }

    /// <summary>Empties the oven; an air cleaner keeps cleaning.</summary>
    public void ResetOvenItem(bool staffFire = true)
    {
        if (_nowGrilledFish != null && IsBusy)
        {
            _gameData._nowGrilledCount = Math.Max(0, _gameData._nowGrilledCount - 1);
            _nowGrilledFish.Root.Active = false;
            _frontGrilledPoint = _backGrilledPoint = 0;
        }
        _ovenCollider.Active = true;
        _mptyOvenMN.HideFire();
        _staffObjMN?.TimerReset();
        if (IsAirCleaner) return;
        _ovenState = OvenState.normal;
        _tempTimer = 0f;
        _dragPanObj.Active = false;
        if (!staffFire) return;
        ReloadPeriods();
        _isStepJoin = false;
    }

    /// <summary>True when a fish is between laying on and finishing.</summary>
    public bool IsBusy => _ovenState is not (OvenState.normal or OvenState.airClear);

    /// <summary>Parks a fish hidden at the kitchen's ready place (finish) or in this oven's pan.</summary>
    public void RePosFish(Fish fish, int order, bool finish = true)
    {
        (finish ? Kitchen._fishReadyPos : _fishParent).Add(fish.Root);
        fish.Root.LocalPosition = Vector3.Zero;
        fish.Root.Active = false;
        if (_cachingFish != null) _cachingFish.Root.Active = false;
    }

    private void ReloadPeriods()
    {
        if (IsAirCleaner) return;
        var kitchen = Kitchen;
        _rareTimerLimit = kitchen._rareTimer[itemType];
        _mediumTimerLimit = _scene._mediumTimer[itemType];
        _wellDoneTimerLimit = _scene._welldoneTimer[itemType];
    }
}
