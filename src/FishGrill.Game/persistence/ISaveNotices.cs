namespace FishGrill.Game.Persistence;

/// <summary>
/// How the saves speak to the player: notices, toasts and the busy cover. The screen is made after the record, so the
/// composition hands this in once it exists.
/// </summary>
public interface ISaveNotices
{
    /// <summary>The player can be told now: play has begun and no other notice is open.</summary>
    bool CanTell { get; }

    /// <summary>A one-button notice; with <paramref name="restartsTheGame"/> its button starts the game afresh.</summary>
    void Notice(string text, bool restartsTheGame = false);

    void Toast(string text);

    /// <summary>The busy cover while the saves work on the player's behalf (adopting a cloud copy).</summary>
    void Busy(bool on);
}

/// <summary>Before the screen exists there is nobody to tell.</summary>
public sealed class UnheardSaveNotices : ISaveNotices
{
    public bool CanTell => false;
    public void Notice(string text, bool restartsTheGame = false) { }
    public void Toast(string text) { }
    public void Busy(bool on) { }
}
