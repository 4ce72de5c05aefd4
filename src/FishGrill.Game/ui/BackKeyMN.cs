using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Back-key navigation.</summary>
public sealed class BackKeyMN
{
    private readonly GameData _gameData;

    public BackKeyMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._backKeyMN = this;
    }

    /// <summary>The back key does nothing until a screen sets another state.</summary>
    public void None()
    {
    }

    // The back-key states; neutral until back-key navigation is built.
    public void Tutorial()
    {
    }

    public void Normal()
    {
    }

    public void LoadCloudData()
    {
    }
}
