using FishGrill.Engine;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;

namespace FishGrill.Sim;

/// <summary>
/// A simple player: plays only through the buttons and taps a person would use, by a fixed policy. It reads
/// what is on screen (the state) to decide, and acts with its hands. Accuracy is the share of its grill taps
/// aimed at the medium window; the others land early or late.
/// </summary>
public sealed partial class Bot
{
    /// <summary>How often the bot looks up from the grill to shop, serve and clean.</summary>
    private const float ThinkSeconds = 0.4f;
    /// <summary>How long a popup stays before the bot closes it, as a player reads it first.</summary>
    private const float ReadSeconds = 1.0f;
    /// <summary>Rest between two errands, so one that cannot succeed (a full roster) does not keep the game paused.</summary>
    private const float ErrandRestSeconds = 20f;

    private readonly HeadlessGame _game;
    private readonly GameRandom _random;
    private readonly Hands _hands;
    private float _clock;
    private float _nextThink;
    private float _nextLook;
    private float _pausedSince = -1f;
    /// <summary>A chore of several steps through panels (hiring); it yields the seconds to wait before its next step.</summary>
    private IEnumerator<float>? _errand;
    private float _errandResumesAt;
    private float _nextErrandAt;

    public Bot(HeadlessGame game, float accuracy, GameRandom random, Strategy? strategy = null)
    {
        _game = game;
        _random = random;
        Accuracy = accuracy;
        Strategy = strategy ?? Strategy.Default;
        _hands = new Hands(game.Scene);
        Tally = new Tally(game.Data);
    }

    public Tally Tally { get; }
    public float Accuracy { get; }
    public Strategy Strategy { get; }

    private int _advertChances;

    /// <summary>Whether the bot takes this chance of an advert, by its strategy: each, none, or every second one.</summary>
    private bool WantsAdvert() => Strategy.Adverts switch
    {
        AdvertChoice.Never => false,
        AdvertChoice.Half => _advertChances++ % 2 == 0,
        _ => true,
    };

    private GameData Data => _game.Data;
    private PlayerData Player => Data._playerData;

    public void PressStart() => _hands.Press("StartGame");

    /// <summary>One frame of the player: dismiss what covers the restaurant, tap the grills on time, and now and then decide.</summary>
    public void Act(float dt)
    {
        _clock += dt;
        // The grills change within a frame, by the game's and by the bot's own taps; the rest is looked at once a think.
        Tally.ObserveFrame();
        if (_clock >= _nextLook)
        {
            _nextLook = _clock + ThinkSeconds;
            Tally.Observe();
            Tally.NoteFirstClient(_clock);
        }
        if (HandleServiceModals()) return;
        if (_errand != null)
        {
            RunErrand();
            return;
        }
        if (TakeBlessing()) return;
        if (Covered())
        {
            if (_pausedSince < 0f) _pausedSince = _clock;
            if (_clock - _pausedSince >= ReadSeconds) Dismiss();
            return;
        }
        _pausedSince = -1f;
        TapGrills();
        Tally.ObserveOvens();
        if (_clock < _nextThink) return;
        _nextThink = _clock + ThinkSeconds;
        Think();
    }

    private void Think()
    {
        CollectCoins();
        TakeFreebies();
        if (Covered()) return;
        AnswerSpecialGuest();
        if (Covered()) return;
        SelectUrgentClient();
        LayGuestFish();
        LayFish();
        if (Covered()) return;
        if (_hands.Press("ClickStaffMentDialog")) return;
        WorkPartTime();
        Shop();
    }

    private bool ErrandsRested => _clock >= _nextErrandAt;

    private bool Begin(IEnumerator<float> errand)
    {
        if (!ErrandsRested) return false;
        _errand = errand;
        _errandResumesAt = _clock;
        RunErrand();
        return true;
    }

    private void RunErrand()
    {
        if (_errand == null || _clock < _errandResumesAt) return;
        if (_errand.MoveNext())
        {
            _errandResumesAt = _clock + _errand.Current;
            return;
        }
        _errand = null;
        _nextErrandAt = _clock + ErrandRestSeconds;
    }

    private bool Covered() => Popups.Covering(Data);

    private void Dismiss()
    {
        _pausedSince = _clock;
        if (GoThroughBankruptcy()) return;
        Popups.Dismiss(_hands);
    }
}
