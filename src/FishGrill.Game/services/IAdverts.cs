namespace FishGrill.Game.Services;

/// <summary>Rewarded adverts: the reward is granted only when an advert has been watched to its end.</summary>
public interface IAdverts
{
    void ShowRewarded(Action rewarded);
}

/// <summary>Until the sponsor overlay is built every advert counts as watched at once.</summary>
public sealed class InstantAdverts : IAdverts
{
    public void ShowRewarded(Action rewarded) => rewarded();
}
