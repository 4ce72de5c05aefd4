namespace FishGrill.Game.Services;

/// <summary>
/// The platform's sign-in of the local player. Answers come through the callbacks, on the main thread, possibly
/// some frames later.
/// </summary>
public interface IPlayerSignIn
{
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's name; empty while signed out.</summary>
    string PlayerName { get; }

    /// <summary>An explicit sign-in must first ask the player for a name: this machine has no profile yet.</summary>
    bool NeedsName { get; }

    /// <summary>Signs in without asking anything; fails while this machine has no profile.</summary>
    void SignInSilently(Action<bool> done);

    /// <summary>Signs in, making the profile under <paramref name="playerName"/> when there is none yet.</summary>
    void SignIn(string playerName, Action<bool> done);
}
