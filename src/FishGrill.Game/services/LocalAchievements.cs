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

    private readonly JsonListFile<ReportedAchievement> _file;
    private readonly ILogger _log;
    private readonly Func<DateTime> _utcNow;
    private List<ReportedAchievement>? _reported;

    public LocalAchievements(string dataFolder, ILogger log, Func<DateTime> utcNow, SaveWriter writer)
    {
        _file = new JsonListFile<ReportedAchievement>(Path.Combine(dataFolder, FileName), AchievementsJsonContext.Default.ListReportedAchievement, "Achievements", log, utcNow, writer);
        _log = log;
        _utcNow = utcNow;
    }

    public IReadOnlyList<ReportedAchievement> Reported => Entries;

    private List<ReportedAchievement> Entries => _reported ??= _file.Load().Where(a => !string.IsNullOrWhiteSpace(a?.Code)).DistinctBy(a => a.Code).ToList();

    public void Report(string code)
    {
        if (string.IsNullOrWhiteSpace(code) || Entries.Exists(a => a.Code == code)) return;
        Entries.Add(new ReportedAchievement(code, _utcNow()));
        _log.LogInformation("Achievement {Code} reported complete", code);
        _file.Save(Entries);
    }
}
