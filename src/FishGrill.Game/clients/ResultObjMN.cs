using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;

namespace FishGrill.Game.Clients;

/// <summary>
/// A coin that credits its gold when collected (tapped, or by itself after a while) or a fame token that
/// credits its fame when it reaches the fame gauge. Each credits exactly once.
/// </summary>
public sealed class ResultObjMN : IActionTarget
{
    public enum ObjType
    {
        gold = 0,
        raputation = 1,
    }

    private readonly GameData _gameData;
    private readonly OrderMN _orders;
    private readonly GM _gm;
    private readonly SoundMN _sound;
    private readonly FamousMN _fame;

    public ResultObjMN(GameData gameData, OrderMN orders, GM gm, SoundMN sound, FamousMN fame, ObjType objType, Node root)
    {
        _gameData = gameData;
        (_orders, _gm, _sound, _fame) = (orders, gm, sound, fame);
        _objType = objType;
        Root = root;
        Actions.Add(GoldClick);
    }

    public ActionTable Actions { get; } = new();
    public Node Root { get; }
    public ObjType _objType;
    public long _sendValue;
    public float _waitTimer;
    public bool move;
    public float _timer;
    public Vector2 _dirVec;
    public Vector2 _goal;
    public bool _landed;
    /// <summary>Set once the value has been credited; nothing credits it again.</summary>
    public bool Credited { get; private set; }
    private Tween? _flight;
    private Tween? _bob;

    private ClientsSceneValues Values => _gameData.Scene.Clients;
    private Vector2 Point(int i) => i < Values._resultObjPoint.Count ? ClientsSceneValues.ToVector(Values._resultObjPoint[i]) : Vector2.Zero;

    public void SetObj(long getValue)
    {
        _sendValue = getValue;
        Root.LocalScale = Vector2.Zero;
    }

    /// <summary>Starts the flight from the client: the token to the fame gauge, the coin onto the counter.</summary>
    public void StartAnim(Vector2 from)
    {
        Root.LocalScale = Vector2.One;
        Root.Position2 = from;
        var tweens = _gameData.Engine.Tweens;
        if (_objType == ObjType.raputation)
        {
            _flight = tweens.Position(Root, new Vector3(from, 0), new Vector3(Point(1), 0), Values._tokenFlightSeconds);
            _flight.Ease = Ease.EaseInOut;
            _flight.Finished = RaputationObjArrive;
        }
        else
        {
            var landing = new Vector2(Point(0).X + _gameData.Engine.Random.Range(-35f, 35f), Point(0).Y);
            _flight = tweens.Position(Root, new Vector3(from, 0), new Vector3(landing, 0), 0.45f);
            _flight.Ease = Ease.BackOut;
            _flight.Finished = ArriveStorePoint;
        }
        _flight.Restart();
    }

    /// <summary>The coin bobs on the counter until it is collected.</summary>
    public void ArriveStorePoint()
    {
        _landed = true;
        var at = Root.LocalPosition;
        _bob = _gameData.Engine.Tweens.Position(Root, at, at - new Vector3(0, _gameData.Engine.Random.Range(15f, 30f), 0), 0.5f);
        _bob.Style = TweenStyle.PingPong;
        _bob.Ease = Ease.EaseInOut;
        _bob.Restart();
    }

    /// <summary>Per frame for a coin: collects itself after the wait, then flies to the gold counter.</summary>
    public void Update()
    {
        if (Credited || _objType != ObjType.gold) return;
        var dt = _gameData.Engine.Clock.Delta;
        if (!move)
        {
            if (!_landed) return;
            _waitTimer += dt;
            if (_waitTimer > Values._waitTimerLimit)
            {
                _waitTimer = 0f;
                GoldClick();
            }
            return;
        }
        _timer += dt;
        var pos = Root.Position2 + _dirVec * dt * Values._coinSpeed;
        Root.Position2 = pos;
        if (Vector2.DistanceSquared(pos, _goal) < Values._coinSpeed * dt * Values._coinSpeed * dt || _timer > 1f)
        {
            Root.Position2 = _goal;
            GoldGet();
        }
    }

    /// <summary>Tap on a coin (or its own wait running out): it heads for the gold counter; a second call changes nothing.</summary>
    public void GoldClick()
    {
        if (Credited || move || _objType != ObjType.gold) return;
        StopTweens();
        move = true;
        _goal = Point(2);
        var to = _goal - Root.Position2;
        _dirVec = to.LengthSquared() > 0f ? Vector2.Normalize(to) : Vector2.Zero;
        _timer = 0f;
    }

    public void GoldGet()
    {
        if (Credited) return;
        Burst();
        Credit();
        var sale = (int)OrderObj.ClampGold(_sendValue);
        _gm.GoldGet(sale, LedgerEntry.FishSale);
        _sound.ClickSOund(ClickSound.Coin);
    }

    public void RaputationObjArrive()
    {
        if (Credited) return;
        Burst();
        Credit();
        _fame.CalculatePlayerFameous(_sendValue, FameEntry.Sale);
    }

    /// <summary>Credits what is still due without the flight (the game closes or the scene resets).</summary>
    public void CreditNow()
    {
        if (_objType == ObjType.gold) GoldGet();
        else RaputationObjArrive();
    }

    /// <summary>Marks the object credited and removes it from the screen.</summary>
    private void Credit()
    {
        Credited = true;
        StopTweens();
        _orders._resultObjs.Remove(this);
        Root.Destroy();
    }

    private void StopTweens()
    {
        if (_flight != null) _flight.Enabled = false;
        if (_bob != null) _bob.Enabled = false;
        _gameData.Engine.Tweens.RemoveFor(Root);
    }

    private void Burst()
    {
        var effect = Root.Parent?.Add(new Sprite("ResultBurst", ClientArtKeys.Burst) { Size = new Vector2(80, 80), Position2 = Root.Position2 });
        if (effect != null) _orders.DestroyAfter(effect, 0.4f);
    }
}
