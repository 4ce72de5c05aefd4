namespace FishGrill.Game.Services;

/// <summary>What the next advert request finds; tests and the simulator choose it, the game always gets a card.</summary>
public enum AdvertFill
{
    Fill,
    /// <summary>No advert to load: the game is told none is ready.</summary>
    NoFill,
    /// <summary>An advert loads but cannot be shown.</summary>
    ShowFailure,
}

/// <summary>
/// The advert service on this machine: a sponsor card stands for the advert. It runs for a few real seconds with a
/// countdown; waiting it out earns the reward, the close button ends it early. The card itself is drawn by the
/// game (see <see cref="SponsorLayout"/>) from this state.
/// </summary>
public sealed class SponsorAdverts : IAdverts
{
    private readonly float _watchSeconds;
    private readonly int _cards;
    private AdvertHandlers? _showing;
    private bool _loaded;
    private bool _failsToShow;
    private int _nextCard;

    public SponsorAdverts(float watchSeconds, int cards)
    {
        _watchSeconds = watchSeconds;
        _cards = Math.Max(1, cards);
    }

    /// <summary>Decides each load; every load fills unless told otherwise.</summary>
    public Func<AdvertFill> Fill { get; set; } = () => AdvertFill.Fill;

    public bool Showing => _showing != null;
    /// <summary>Real seconds left until the reward, while a card shows.</summary>
    public float SecondsLeft { get; private set; }
    public float WatchSeconds => _watchSeconds;
    /// <summary>The sponsor of the card on screen.</summary>
    public int Card { get; private set; }
    public int Watched { get; private set; }
    public int ClosedEarly { get; private set; }

    public bool CanShow => _loaded && !Showing;

    public string ResponseInfo => _loaded ? $"sponsor card {_nextCard}" : "";

    public void Initialize(Action done) => done();

    public void Load(string unitId, Action<string?> done)
    {
        var fill = Fill();
        _loaded = fill != AdvertFill.NoFill;
        _failsToShow = fill == AdvertFill.ShowFailure;
        done(_loaded ? null : "no sponsor for " + unitId);
    }

    public void Show(AdvertHandlers handlers)
    {
        if (!CanShow || _failsToShow)
        {
            _loaded = false;
            handlers.Failed(Showing ? "a sponsor card is already showing" : "no sponsor card is ready");
            return;
        }
        _loaded = false;
        _showing = handlers;
        Card = _nextCard;
        _nextCard = (_nextCard + 1) % _cards;
        SecondsLeft = _watchSeconds;
    }

    public void Discard() => _loaded = false;

    /// <summary>Counts the card down in real time; at zero the reward is earned and the card goes.</summary>
    public void Tick(float realSeconds)
    {
        if (_showing is not { } handlers) return;
        SecondsLeft = Math.Max(0f, SecondsLeft - realSeconds);
        if (SecondsLeft > 0f) return;
        _showing = null;
        Watched++;
        handlers.Earned(new AdvertReward("sponsor", 1));
    }

    /// <summary>The card's close button: before the countdown ends the advert is closed early and earns nothing.</summary>
    public void Close()
    {
        if (_showing is not { } handlers) return;
        _showing = null;
        ClosedEarly++;
        handlers.ClosedEarly();
    }
}
