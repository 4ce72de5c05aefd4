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
/// One client at the counter: walks in, shows its order and patience, takes grilled fish, pays and walks out,
/// or runs out of patience and leaves angry. Pooled and reused.
/// </summary>
public sealed partial class OrderObj
{
    public enum ClientMoveState
    {
        stay = 0,
        moveToFirst = 1,
        changeOrder = 2,
        exit = 3,
    }

    /// <summary>Animation states of the character.</summary>
    public const int AnimIdle = 1, AnimHappy = 2, AnimAngry = 3, AnimWalk = 4;

    private readonly GameData _gameData;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly KitchenMN _kitchen;
    private readonly TaxMN _tax;
    private readonly FamousMN _fame;
    private readonly StaffBuffMN _buffs;
    private readonly StoreMN _store;

    /// <summary>Made by the spawner, which hands on what a client uses, around a view the layout built.</summary>
    public OrderObj(GameData gameData, OrderMN orderMN, OrderObjView view, GM gm, UIMN ui, SoundMN sound, KitchenMN kitchen,
        TaxMN tax, FamousMN fame, StaffBuffMN buffs, StoreMN store)
    {
        _gameData = gameData;
        _orderMN = orderMN;
        View = view;
        (_gm, _ui, _sound, _kitchen, _tax, _fame, _buffs, _store) = (gm, ui, sound, kitchen, tax, fame, buffs, store);
        _patience = new PatienceCue(gameData, sound);
    }

    private readonly PatienceCue _patience;

    /// <summary>Below the hurry share of its patience: its bar is red and pulsing.</summary>
    public bool Hurrying => _patience.Hurrying;

    private readonly OrderMN _orderMN;
    public OrderObjView View { get; }
    public Node Root => View.Root;

    /// <summary>Queue position; the queue renumbers it as clients ahead of it leave.</summary>
    public int listOrder { get; private set; }
    public int type;
    public float waitingTime;
    public float waitingTimeRate;
    public int taste;
    public int gold;
    /// <summary>Pieces not yet served.</summary>
    public int purhcaseCount { get; private set; }
    public string clientTitle = "";
    public float remainTime { get; private set; }
    public long purchaseCost;
    public List<int> orderTypeCount = new();
    /// <summary>Pieces still wanted on each order line.</summary>
    public IReadOnlyList<int> orderCount => _piecesLeft;
    private List<int> _piecesLeft = new();
    public float[] _bonusEffect = new float[3];
    public float _totalGrilledState;
    public int _totalOrderCount;
    public long tasteAvr;
    /// <summary>Waiting at its place and still buying.</summary>
    public bool _dontBuy { get; private set; }
    public bool _leaveClient { get; private set; }
    public bool _infoReset = true;
    public bool _arrivedChk { get; private set; }
    public List<int> _grilledState_Front = new();
    public List<int> _grilledState_Back = new();
    public List<bool> _grilledCorrectChk = new();
    public bool _specicalGuest { get; private set; }
    /// <summary>Staff index of the special guest this client is, 0 for an ordinary client; set at creation.</summary>
    public int _guestIndex { get; private set; }
    public float _firstDelayTime { get; private set; }
    public ClientMoveState _clientMoveState = ClientMoveState.moveToFirst;
    public bool _notPenelty;
    public float orderResult;
    public int _animState = AnimIdle;
    private KitchenMN Kitchen => _kitchen;
    private ClientsSceneValues Values => _gameData.Scene.Clients;

    private bool IsSelected => listOrder == _orderMN._currentSelectClientOrder;

    /// <summary>The first line still wants a piece: what an ordinary client's order and the selected client are judged by.</summary>
    public bool WantsFish => _piecesLeft.Count > 0 && _piecesLeft[0] > 0;

    /// <summary>Pieces still wanted over every line.</summary>
    public int PiecesWanted => _piecesLeft.Sum(count => Math.Max(0, count));

    /// <summary>Takes a place at the end of the queue: which guest it is (0 ordinary), its position and its delay before walking in.</summary>
    public void JoinQueue(int guestIndex, int order, float firstDelay)
    {
        _guestIndex = guestIndex;
        _specicalGuest = guestIndex != 0;
        listOrder = order;
        _firstDelayTime = firstDelay;
    }

    /// <summary>(Re)initialises the client with an order and starts it walking in.</summary>
    public void GetInfo(int _type, float _waitingTime, int _taste, int _gold, List<int> _orderTypeCount, List<int> _orderCount, float _remainTime, string _clientTitle)
    {
        type = _type;
        orderTypeCount = _orderTypeCount.ToList();
        _piecesLeft = _orderCount.ToList();
        clientTitle = _clientTitle;
        waitingTime = Math.Max(0.01f, _waitingTime);
        waitingTimeRate = 1f / waitingTime;
        taste = _taste;
        gold = _gold;
        remainTime = _remainTime;
        _patience.Reset();
        tasteAvr = 0;
        purchaseCost = 0;
        _totalGrilledState = 0f;
        Array.Clear(_bonusEffect);
        _dontBuy = _leaveClient = _infoReset = _arrivedChk = false;
        _notPenelty = true;
        View.Emotion.Active = false;
        _resultObj.Clear();
        _grilledFishObj.Clear();
        _clientMoveState = ClientMoveState.moveToFirst;
        View.FigureAnim.SetTexture(ClientLook.Character(type), ClientArtKeys.FrameCount);
        View.Figure.Color = Rgba.White;
        View.Figure.FlipX = false;
        View.Info.LocalScale = new Vector2(0.7f, 0.7f);
        Root.LocalScale = Vector2.One;
        purhcaseCount = orderCount.Sum();
        _totalOrderCount = purhcaseCount;
        SettingOrder();
    }

    /// <summary>Shows the order lines and sets the client at the entrance, walking.</summary>
    public void SettingOrder()
    {
        View.Info.Active = false;
        Root.LocalScale = Vector2.One;
        SetAnimation(AnimWalk);
        _grilledState_Front.Clear();
        _grilledState_Back.Clear();
        _grilledCorrectChk.Clear();
        if (_specicalGuest) DrawWishes();
        else _notPenelty = false;
        View.ShowLines(orderTypeCount, orderCount, _gameData.Numbers);
        Root.Position2 = ClientsSceneValues.ToVector(Values._entryPoint);
    }

    /// <summary>A special guest wishes each line rare or medium on each side.</summary>
    private void DrawWishes()
    {
        var random = _gameData.Engine.Random;
        foreach (var _ in orderTypeCount)
        {
            _grilledState_Front.Add(random.Range(-1, 1));
            _grilledState_Back.Add(random.Range(-1, 1));
            _grilledCorrectChk.Add(true);
        }
    }

    /// <summary>Per frame, while the game or the tutorial runs.</summary>
    public void Update()
    {
        if (_infoReset) return;
        var dt = _gameData.Engine.Clock.Delta;
        if (_dontBuy) UpdateBuying(dt);
        else UpdateNotBuying();
        UpdateMovement(dt);
        if (_gm._feverStartChk && _specicalGuest && !_leaveClient) ExitClientNotPenelty();
        if (_tax._isBankruptcy && !_leaveClient) BankruptReset();
    }

    private void UpdateBuying(float dt)
    {
        remainTime -= dt;
        if (remainTime > 0f)
        {
            View.Gauge.FillAmount = Math.Clamp(remainTime * waitingTimeRate, 0f, 1f);
            _patience.Show(View, View.Gauge.FillAmount, dt);
            var scale = IsSelected ? 1f : 0.7f;
            View.Info.LocalScale = new Vector2(scale, scale);
            View.Bubble.Alpha = scale;
            View.SelectMarker.Active = IsSelected;
            MoveFlyingFish();
            if (_grilledFishObj.Count > 0) remainTime = Math.Max(remainTime, 1f);
            if (_totalOrderCount <= 0) remainTime = -1f;
            if (_clientMoveState == ClientMoveState.changeOrder && WalkTo(_orderMN.WaitingPoint(listOrder), dt))
            {
                _clientMoveState = ClientMoveState.stay;
                SpecialGuestExplainChk();
            }
        }
        if (remainTime <= 0f && purhcaseCount > 0)
        {
            _dontBuy = false;
            remainTime = 0f;
            View.Info.Active = false;
            _gameData.Log.LogInformation("Patience ran out");
            StartWaitEnd();
        }
    }

    private void UpdateNotBuying()
    {
        if (_leaveClient) ReturnAllFlyingFish();
        if (purchaseCost <= 0 && purhcaseCount <= 0)
        {
            remainTime = 0f;
            View.Info.Active = false;
            View.Emotion.Active = false;
        }
    }

    private void UpdateMovement(float dt)
    {
        switch (_clientMoveState)
        {
            case ClientMoveState.moveToFirst:
                if (_firstDelayTime > 0f)
                {
                    _firstDelayTime -= dt;
                    return;
                }
                if (WalkTo(_orderMN.WaitingPoint(listOrder), dt)) Arrive();
                break;
            case ClientMoveState.exit:
                if (WalkTo(ClientsSceneValues.ToVector(Values._exitPosition), dt)) RemoveClinet();
                break;
        }
    }

    private void Arrive()
    {
        _dontBuy = true;
        _arrivedChk = true;
        View.Info.Active = true;
        SetAnimation(AnimIdle);
        _clientMoveState = ClientMoveState.stay;
        SpecialGuestExplainChk();
    }

    /// <summary>Steps towards a point without overshooting; true once there.</summary>
    private bool WalkTo(Vector2 goal, float dt)
    {
        var pos = Root.Position2;
        var to = goal - pos;
        var step = Values._speed * dt;
        if (to.LengthSquared() <= step * step)
        {
            Root.Position2 = goal;
            return true;
        }
        Root.Position2 = pos + Vector2.Normalize(to) * step;
        return false;
    }

    /// <summary>Back to the pool when the exit is reached; the queue's record is written first.</summary>
    private void RemoveClinet()
    {
        _orderMN.SaveOrderData();
        ResetClient();
    }

    /// <summary>Plays an animation state (<see cref="AnimIdle"/> .. <see cref="AnimWalk"/>) from its start.</summary>
    public void SetAnimation(int state)
    {
        _animState = state;
        View.FigureAnim.InitAnimation(state);
    }

    /// <summary>Localized text of a wished grill point, for the special guest popup.</summary>
    public string GrilledStateToLabel(int grillState) => grillState switch
    {
        -1 => _gameData.Engine.Localization.Get("GRILL_RARE"),
        0 => _gameData.Engine.Localization.Get("GRILL_MEDIUM"),
        _ => "",
    };
}
