using System.Text.Json;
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

    private readonly string _path;
    private readonly ILogger _log;
    private readonly Func<DateTime> _utcNow;
    private List<LeaderboardScore>? _scores;

    public LocalLeaderboard(string dataFolder, ILogger log, Func<DateTime> utcNow)
    {
        _path = Path.Combine(dataFolder, FileName);
        _log = log;
        _utcNow = utcNow;
    }

    private List<LeaderboardScore> Scores => _scores ??= Load();

    public void ReportScore(string nickname, long gold, int fameLevel)
    {
        var userId = nickname.Trim().ToUpperInvariant();
        var best = Scores.FindIndex(s => s.UserId == userId);
        if (best >= 0 && Scores[best].Gold >= gold) return;
        if (best >= 0) Scores.RemoveAt(best);
        Scores.Add(new LeaderboardScore(userId, nickname, gold, fameLevel));
        Scores.Sort((a, b) => b.Gold.CompareTo(a.Gold));
        if (Scores.Count > MaxScores) Scores.RemoveRange(MaxScores, Scores.Count - MaxScores);
        Save();
    }

    public IReadOnlyList<LeaderboardScore> Top(int count) => Scores.Take(count).ToList();

    private List<LeaderboardScore> Load()
    {
        if (!File.Exists(_path)) return new List<LeaderboardScore>();
        try
        {
            var scores = JsonSerializer.Deserialize(BoundedFile.ReadAllText(_path), LeaderboardJsonContext.Default.ListLeaderboardScore) ?? new List<LeaderboardScore>();
            return scores.Where(s => s is { UserId: not null, Nickname: not null }).OrderByDescending(s => s.Gold).Take(MaxScores).ToList();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Leaderboard {Path} could not be read; it starts empty", _path);
            TrySetAside();
            return new List<LeaderboardScore>();
        }
    }

    private void Save()
    {
        try
        {
            AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(Scores, LeaderboardJsonContext.Default.ListLeaderboardScore));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Leaderboard {Path} could not be written; the scores stay in memory", _path);
        }
    }

    private void TrySetAside()
    {
        try
        {
            AtomicFile.SetAside(_path, _utcNow());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Leaderboard {Path} could not be set aside", _path);
        }
    }
}
