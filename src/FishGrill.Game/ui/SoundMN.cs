using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Sound effects and music, with the player's two switches.</summary>
public sealed class SoundMN
{
    private readonly GameData _gameData;

    public SoundMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._soundMN = this;
    }

    public void ClickSOund(int index) => _gameData.Engine.Sound.PlayEffect("click" + index);

    /// <summary>The bankruptcy countdown's ticking loop.</summary>
    public void TimerSound(bool on)
    {
        if (on) _gameData.Engine.Sound.StartLoop("timer");
        else _gameData.Engine.Sound.StopLoop("timer");
    }

    /// <summary>Applies the music and sound switches; neutral until the options are built.</summary>
    public void InitOption()
    {
    }
}
