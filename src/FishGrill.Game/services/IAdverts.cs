namespace FishGrill.Game.Services;

/// <summary>
/// A rewarded-advert service: it loads one advert at a time and shows it full screen. Answers come through the
/// callbacks, on the main thread.
/// </summary>
public interface IAdverts
{
    void Initialize(Action done);

    /// <summary>Loads an advert for the unit; <paramref name="done"/> gets null once one is ready, else why not.</summary>
    void Load(string unitId, Action<string?> done);

    /// <summary>A loaded advert can be shown now.</summary>
    bool CanShow { get; }

    /// <summary>What the service says about the loaded advert.</summary>
    string ResponseInfo { get; }

    /// <summary>Shows the loaded advert; exactly one of the handlers' outcomes ends it.</summary>
    void Show(AdvertHandlers handlers);

    void Discard();
}

/// <summary>The reward the service grants for an advert watched to its end.</summary>
public sealed record AdvertReward(string Type, double Amount);

/// <summary>
/// The outcomes of a shown advert: watched to its end (the reward), closed before that, or not shown at all.
/// </summary>
public sealed record AdvertHandlers(Action<AdvertReward> Earned, Action ClosedEarly, Action<string> Failed);
