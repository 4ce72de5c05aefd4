using System.Text.Json;
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// The achievements kept on this machine: every completed identifier in one JSON file of the data folder, replaced
/// atomically. An unreadable file is set aside and the list starts empty; the game's own panel shows progress.
/// </summary>
public sealed class LocalAchievements : IAchievementService
{
    public const string FileName = "achievements.json";

    private readonly string _path;
    private readonly ILogger _log;
    private readonly Func<DateTime> _utcNow;
    private List<ReportedAchievement>? _reported;

    public LocalAchievements(string dataFolder, ILogger log, Func<DateTime> utcNow)
    {
        _path = Path.Combine(dataFolder, FileName);
        _log = log;
        _utcNow = utcNow;
    }

    public IReadOnlyList<ReportedAchievement> Reported => Entries;

    private List<ReportedAchievement> Entries => _reported ??= Load();

    public void Report(string code)
    {
        if (string.IsNullOrWhiteSpace(code) || Entries.Exists(a => a.Code == code)) return;
        Entries.Add(new ReportedAchievement(code, _utcNow()));
        _log.LogInformation("Achievement {Code} reported complete", code);
        Save();
    }

    private List<ReportedAchievement> Load()
    {
        if (!File.Exists(_path)) return new List<ReportedAchievement>();
        try
        {
            var entries = JsonSerializer.Deserialize(File.ReadAllText(_path), AchievementsJsonContext.Default.ListReportedAchievement) ?? new List<ReportedAchievement>();
            return entries.Where(a => !string.IsNullOrWhiteSpace(a?.Code)).DistinctBy(a => a.Code).ToList();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Achievements {Path} could not be read; the list starts empty", _path);
            TrySetAside();
            return new List<ReportedAchievement>();
        }
    }

    private void Save()
    {
        try
        {
            AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(Entries, AchievementsJsonContext.Default.ListReportedAchievement));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Achievements {Path} could not be written; they stay in memory", _path);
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
            _log.LogWarning(e, "Achievements {Path} could not be set aside", _path);
        }
    }
}
