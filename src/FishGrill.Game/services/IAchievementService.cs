namespace FishGrill.Game.Services;

/// <summary>Where claimed achievements are reported as complete, by their service identifier.</summary>
public interface IAchievementService
{
    /// <summary>Marks the achievement complete; reporting one that is already complete changes nothing.</summary>
    void Report(string code);

    /// <summary>Every achievement reported complete, oldest first.</summary>
    IReadOnlyList<ReportedAchievement> Reported { get; }
}

/// <summary>One achievement reported complete, with when it was first reported.</summary>
public sealed record ReportedAchievement(string Code, DateTime ReportedUtc);
