namespace FishGrill.Game.Services;

/// <summary>The one leaderboard: the highest gold ever held, with the fame level reached at that moment.</summary>
public interface ILeaderboard
{
    /// <summary>Keeps the score when it beats this player's best; a lower one changes nothing.</summary>
    void ReportScore(string nickname, long gold, int fameLevel);

    /// <summary>The best scores, highest first.</summary>
    IReadOnlyList<LeaderboardScore> Top(int count);
}

/// <summary>One player's best score.</summary>
public sealed record LeaderboardScore(string UserId, string Nickname, long Gold, int FameLevel);
