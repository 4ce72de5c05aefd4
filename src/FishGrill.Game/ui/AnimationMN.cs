using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The sprite animation driver.</summary>
public sealed class AnimationMN
{
    private readonly GameData _gameData;

    public AnimationMN(GameData gameData)
    {
        _gameData = gameData;
    }
}
