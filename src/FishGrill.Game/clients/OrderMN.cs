using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Clients;

/// <summary>
/// The client spawner: decides when a client comes and what it orders, keeps the queue of at most ten and
/// writes the ordinary clients into the record so that a restart brings them back.
/// </summary>
public sealed partial class OrderMN
{
    public const int MaxQueue = 10;

    private readonly GameData _gameData;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly BackKeyMN _backKey;
    private readonly LocalizationBuilder _sentences;
    private readonly KitchenMN _kitchen;
    private readonly CollectionMN _catalogue;
    private readonly StaffBuffMN _buffs;
    private readonly StoreMN _store;
    private readonly TaxMN _tax;
    private readonly FamousMN _fame;

    public OrderMN(GameData gameData, ClientLayers layers, GuestPanelsView guestPanels, GM gm, UIMN ui, SoundMN sound, BackKeyMN backKey, LocalizationBuilder sentences,
        KitchenMN kitchen, CollectionMN catalogue, StaffBuffMN buffs, StoreMN store, TaxMN tax, FamousMN fame)
    {
        _gameData = gameData;
        Layers = layers;
        GuestPanels = guestPanels;
        (_gm, _ui, _sound, _backKey, _sentences) = (gm, ui, sound, backKey, sentences);
        (_kitchen, _catalogue, _buffs, _store, _tax, _fame) = (kitchen, catalogue, buffs, store, tax, fame);
        SpecialGuestTest = Values.SpecialGuestTest;
    }

    private PlayerData Player => _gameData._playerData;
    internal ClientsSceneValues Values => _gameData.Scene.Clients;

    public List<OrderObj> _currentOrderList = new();
    /// <summary>Queue position of the selected client: the one the next finished fish goes to first.</summary>
    public int _currentSelectClientOrder;
    public List<OrderObj> _clientWaitingPool = new();
    public OrderObj? _currentOrderObj;
    public ClientLayers Layers { get; }
    public Node _clientParent => Layers.Clients;
    public Node _clientPoolParent => Layers.Pool;
    public float _timer;
    public bool _nowChallengeMode;
    public float _timerForDayAndNight = 1f;
    public float _mValue = 1f;
    /// <summary>Every arrival is a special guest while set; starts from the tuning, switched by the tests.</summary>
    public bool SpecialGuestTest;
    /// <summary>Makes one more pooled client when every one is busy; set by the scene.</summary>
    public Func<OrderObj>? _clientFactory;

    /// <summary>Waiting point of a queue position, in the clients' layer.</summary>
    public Vector2 WaitingPoint(int order) => Values.WaitingPoint(order);

    /// <summary>The arrival timer: counts only while running, with room in the queue and no challenge.</summary>
    public void Update()
    {
        if (_currentOrderList.Count > MaxQueue - 1 || _nowChallengeMode) return;
        _timer += _gameData.Engine.Clock.Delta;
        _timerForDayAndNight = _gm._dailyChk ? 0.8f : 1.0f;
        _mValue = 1f - 0.01f * _buffs.ManagerResult(2);
        if (_timer > ArrivalInterval())
        {
            AddOrderObj();
            _timer = 0f;
        }
    }

    /// <summary>Every client's frame, in pool order (pooled, free clients do nothing).</summary>
    public void UpdateClients()
    {
        for (var i = 0; i < _clientWaitingPool.Count; i++) _clientWaitingPool[i].Update();
    }

    public float ArrivalInterval() =>
        _gameData._currentClientComeDelay * _timerForDayAndNight * _store.StoreSkin_Skill2() * _mValue * _gameData._feverTimer;

    /// <summary>Clients that stand in the queue, in queue order; the loop-safe copy used while clients leave.</summary>
    private List<OrderObj> QueueSnapshot() => _currentOrderList.ToList();

    /// <summary>A picture that belongs to no special guest; logs and falls back to 0 when none is left.</summary>
    public int OrderTexture()
    {
        var count = Values._characterPictureCount;
        var free = Enumerable.Range(0, Math.Max(0, count)).Where(p => !Values._sClassDesigonIndex.Contains(p)).ToList();
        if (free.Count == 0)
        {
            _gameData.Log.LogWarning("Every client picture belongs to a special guest; using picture 0");
            return 0;
        }
        return free[_gameData.Engine.Random.Range(0, free.Count)];
    }

    /// <summary>One more client object for the pool, around a view the layout built.</summary>
    public OrderObj NewClient(OrderObjView view) => new(_gameData, this, view, _gm, _ui, _sound, _kitchen, _tax, _fame, _buffs, _store);

    /// <summary>A free pooled client, activated; never one that is queued or still walking out.</summary>
    public OrderObj? OrderListChk()
    {
        var free = _clientWaitingPool.FirstOrDefault(c => c._infoReset);
        if (free == null && _clientFactory != null)
        {
            free = _clientFactory();
            _clientWaitingPool.Add(free);
        }
        if (free == null)
        {
            _gameData.Log.LogWarning("No free client object; this arrival is skipped");
            return null;
        }
        free._infoReset = false;
        free.Root.Active = true;
        _clientParent.Add(free.Root);
        return free;
    }

    /// <summary>True when no special guest may come: tutorial, fever time, or one is already queued.</summary>
    public bool SpecialGuestChk() =>
        _gameData._isNowTutorial || _gm._feverStartChk || _currentOrderList.Any(c => c._specicalGuest);

    public void TimerReset() => _timer = 0f;

    /// <summary>Makes sure every special guest has a trust record.</summary>
    public void SpecialGuestInfo()
    {
        Player._specialGuestData ??= new Dictionary<int, SpecialGuest>();
        foreach (var id in Values._sClassIndex)
        {
            if (!Player._specialGuestData.ContainsKey(id)) Player._specialGuestData[id] = new SpecialGuest { index = id, trustLevel = 0 };
        }
    }

    /// <summary>The client now at this queue position, if any.</summary>
    public OrderObj? ClientAt(int order) => order >= 0 && order < _currentOrderList.Count ? _currentOrderList[order] : null;

    /// <summary>Removes a short-lived effect after a while of scaled time.</summary>
    public void DestroyAfter(Node effect, float seconds) => _gameData.Engine.Routines.Start(DestroyLater(effect, seconds), effect);

    private static System.Collections.IEnumerator DestroyLater(Node effect, float seconds)
    {
        yield return new FishGrill.Engine.Routines.WaitSeconds(seconds);
        effect.Destroy();
    }
}
