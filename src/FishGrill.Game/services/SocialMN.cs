using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>Sign-in, the cloud slot, the leaderboard and the achievements.</summary>
public sealed class SocialMN
{
    private readonly GameData _gameData;

    public SocialMN(GameData gameData, ICloudSaveSlot cloudSlot, ILeaderboard leaderboard, IAchievementService achievements)
    {
        _gameData = gameData;
        CloudSlot = cloudSlot;
        Leaderboard = leaderboard;
        Achievements = achievements;
    }

    public ICloudSaveSlot CloudSlot { get; }
    public ILeaderboard Leaderboard { get; }
    public IAchievementService Achievements { get; }

    /// <summary>Reports a claimed achievement as complete; builds without the game services report nothing.</summary>
    public void AchievementsRecord(string code)
    {
        if (!_gameData.Scene.Ui._oneStore) Achievements.Report(code);
    }

    /// <summary>Reports a new highest gold, under the player's name and with the fame level it was reached at.</summary>
    public void UpdateLeaderBoard(long score)
    {
        var player = _gameData._playerData;
        var name = string.IsNullOrWhiteSpace(player._nickName) ? _gameData.Engine.Localization.Get("RANK_DEFAULT_NAME") : player._nickName;
        Leaderboard.ReportScore(name, score, player.playerFameLevel);
    }

    /// <summary>Silent sign-in at start-up; neutral until sign-in is built.</summary>
    public void SocialChk()
    {
    }

    /// <summary>Uploads the current record to the cloud slot; a failed upload waits for the next cadence.</summary>
    public void CloudUpload()
    {
        try
        {
            CloudSlot.Commit(Persistence.RecordSerializer.Serialize(_gameData._playerData), _gameData.Engine.Platform.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _gameData.Log.LogWarning(e, "Cloud upload failed");
        }
    }
}
