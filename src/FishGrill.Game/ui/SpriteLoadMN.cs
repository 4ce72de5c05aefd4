/*
 * Keeps a reference to the game data that its constructor is given.
 */
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Sprite loading.</summary>
public sealed class SpriteLoadMN
{
    private readonly GameData _gameData;

    public SpriteLoadMN(GameData gameData)
    {
        _gameData = gameData;
    }
}
