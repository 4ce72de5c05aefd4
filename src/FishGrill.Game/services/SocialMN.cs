using FishGrill.Game.Core;

namespace FishGrill.Game.Services;

/// <summary>Sign-in, the cloud slot and the leaderboard.</summary>
public sealed class SocialMN
{
    private readonly GameData _gameData;

    public SocialMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._socialMN = this;
    }

    /// <summary>Reports the highest gold to the local leaderboard; neutral until the leaderboard is built.</summary>
    public void UpdateLeaderBoard(long score)
    {
    }
}
