using FishGrill.Game.Core;

namespace FishGrill.Game.Events;

/// <summary>The blessing event.</summary>
public sealed class GodBlessMN
{
    private readonly GameData _gameData;

    public GodBlessMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._godBlessMN = this;
    }

    /// <summary>Closes the blessing; the blessing is not built yet.</summary>
    public void CloseGodBless()
    {
    }
}
