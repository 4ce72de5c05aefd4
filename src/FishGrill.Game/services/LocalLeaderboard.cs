using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// The leaderboard kept on this machine: each player's best score in one JSON file of the data folder, replaced
/// atomically. An unreadable file is set aside and the board starts empty.
/// </summary>
public sealed class LocalLeaderboard : ILeaderboard
{
    public const string FileName = "leaderboard.json";
    /// <summary>Rows beyond this can never be shown, so they are not kept.</summary>
    public const int MaxScores = 50;

    private readonly JsonListFile<LeaderboardScore> _file;
    private List<LeaderboardScore>? _scores;

    public LocalLeaderboard(string dataFolder, ILogger log, Func<DateTime> utcNow, SaveWriter writer) =>
        _file = new JsonListFile<LeaderboardScore>(Path.Combine(dataFolder, FileName), LeaderboardJsonContext.Default.ListLeaderboardScore, "Leaderboard", log, utcNow, writer);

    private List<LeaderboardScore> Scores => _scores ??= _file.Load().Where(s => s is { UserId: not null, Nickname: not null }).OrderByDescending(s => s.Gold).Take(MaxScores).ToList();

    public void ReportScore(string nickname, long gold, int fameLevel)
    {
        var userId = nickname.Trim().ToUpperInvariant();
        var best = Scores.FindIndex(s => s.UserId == userId);
        if (best >= 0 && Scores[best].Gold >= gold) return;
        if (best >= 0) Scores.RemoveAt(best);
        Scores.Add(new LeaderboardScore(userId, nickname, gold, fameLevel));
        Scores.Sort((a, b) => b.Gold.CompareTo(a.Gold));
        if (Scores.Count > MaxScores) Scores.RemoveRange(MaxScores, Scores.Count - MaxScores);
        _file.Save(Scores);
    }

    public IReadOnlyList<LeaderboardScore> Top(int count) => Scores.Take(count).ToList();
}
