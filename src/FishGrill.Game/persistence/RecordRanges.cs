using FishGrill.Game.Core;

namespace FishGrill.Game.Persistence;

/// <summary>
/// The ranges the game keeps the record's numbers in, as one table. A record from disk or the cloud may hold
/// anything that fits the type: a number outside its range is brought to the nearest end, and a float that is not
/// a number or infinite gets its first-run value (fame experience: what the saved level needs, so the level stays).
/// Each repair is noted once per field. Ranges marked "bound" are the game's own ceiling on a figure that has no
/// rule of its own, wide enough for any real play and small enough that sums and products stay finite.
/// </summary>
public static class RecordRanges
{
    /// <summary>Bound on gold, diamonds and fame: far above any real purse, far below where 64-bit sums wrap.</summary>
    public const double Wealth = 1e15;
    /// <summary>Bound on a count of events and on seconds of play (over 3,000 years).</summary>
    public const double Count = int.MaxValue;
    public const double Seconds = 1e11;
    /// <summary>Ticks of the last date a record may name, well inside what a date can hold.</summary>
    private static readonly double LastDate = new DateTime(9999, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;

    private sealed record Bound<T>(string Field, Func<T, double> Get, Func<T, double, T> Set, double Min, double Max);

    private static Bound<PlayerData> Top(string field, Func<PlayerData, double> get, Action<PlayerData, double> set, double min, double max) =>
        new(field, get, (r, v) => { set(r, v); return r; }, min, max);

    private static readonly Bound<PlayerData>[] Record =
    [
        // Seconds of play compare a cloud copy with this device's; never negative.
        Top(nameof(PlayerData._totalPlayTime), r => r._totalPlayTime, (r, v) => r._totalPlayTime = v, 0, Seconds),
        // Date-time ticks, from 0001-01-01 on.
        Top(nameof(PlayerData._lastPlayTime), r => r._lastPlayTime, (r, v) => r._lastPlayTime = (long)v, 0, LastDate),
        Top(nameof(PlayerData._dailyChkTime), r => r._dailyChkTime, (r, v) => r._dailyChkTime = (long)v, 0, LastDate),
        Top(nameof(PlayerData._bankurupcyCount), r => r._bankurupcyCount, (r, v) => r._bankurupcyCount = (int)v, 0, Count),
        // A running loan has been charged at least its first period (see the bank's loan record).
        Top(nameof(PlayerData.interestCount), r => r.interestCount, (r, v) => r.interestCount = (int)v, 0, Count),
        Top(nameof(PlayerData.nowLoanTimer), r => r.nowLoanTimer, (r, v) => r.nowLoanTimer = (float)v, 0, Seconds),
        // The daily allowances refill to ten and one and never exceed ten.
        Top(nameof(PlayerData.dailyFreeAdsCount), r => r.dailyFreeAdsCount, (r, v) => r.dailyFreeAdsCount = (int)v, 0, 10),
        Top(nameof(PlayerData.dailyFreeAdsDiaCount), r => r.dailyFreeAdsDiaCount, (r, v) => r.dailyFreeAdsDiaCount = (int)v, 0, 10),
        Top(nameof(PlayerData.bannerTimer), r => r.bannerTimer, (r, v) => r.bannerTimer = (float)v, 0, Seconds),
        Top(nameof(PlayerData.starScorePopupTimerLimit), r => r.starScorePopupTimerLimit, (r, v) => r.starScorePopupTimerLimit = (float)v, 0, Seconds),
        // Fame levels run 0 to 40; fame experience never goes below 0.
        Top(nameof(PlayerData.playerFameLevel), r => r.playerFameLevel, (r, v) => r.playerFameLevel = (int)v, 0, RecordCatalogue.TopFameLevel),
        Top(nameof(PlayerData.totalFameExp), r => r.totalFameExp, (r, v) => r.totalFameExp = v, 0, Wealth),
        Top(nameof(PlayerData.godBlessDelayTimer), r => r.godBlessDelayTimer, (r, v) => r.godBlessDelayTimer = (float)v, 0, Seconds),
        Top(nameof(PlayerData.godBlessDelayTimerLimit), r => r.godBlessDelayTimerLimit, (r, v) => r.godBlessDelayTimerLimit = (float)v, 0, Seconds),
        Top(nameof(PlayerData.gotchaCount), r => r.gotchaCount, (r, v) => r.gotchaCount = (int)v, 0, Count),
        Top(nameof(PlayerData.grilledSuccessCount), r => r.grilledSuccessCount, (r, v) => r.grilledSuccessCount = (int)v, 0, Count),
        Top(nameof(PlayerData.searchFishCount), r => r.searchFishCount, (r, v) => r.searchFishCount = (int)v, 0, Count),
        Top(nameof(PlayerData.researchCount), r => r.researchCount, (r, v) => r.researchCount = (int)v, 0, Count),
        Top(nameof(PlayerData.grilledFailCount), r => r.grilledFailCount, (r, v) => r.grilledFailCount = (int)v, 0, Count),
        // Gold may run into the red (bankruptcy follows); the highest purse and the diamonds spent never do.
        Top(nameof(PlayerData.gold), r => r.gold, (r, v) => r.gold = (long)v, -Wealth, Wealth),
        Top(nameof(PlayerData.maxGold), r => r.maxGold, (r, v) => r.maxGold = (long)v, 0, Wealth),
        Top(nameof(PlayerData.diamond), r => r.diamond, (r, v) => r.diamond = (long)v, -Wealth, Wealth),
        Top(nameof(PlayerData.totalUsingDia), r => r.totalUsingDia, (r, v) => r.totalUsingDia = (long)v, 0, Wealth),
        // Prices of the next fish search.
        Top(nameof(PlayerData.needForSearchFishGold), r => r.needForSearchFishGold, (r, v) => r.needForSearchFishGold = (int)v, 0, Count),
        Top(nameof(PlayerData.needForSearchFishDia), r => r.needForSearchFishDia, (r, v) => r.needForSearchFishDia = (int)v, 0, Count),
        // Fine dust never goes below 0; the air cleaners' reduction is a signed rate.
        Top(nameof(PlayerData.microDust), r => r.microDust, (r, v) => r.microDust = v, 0, Wealth),
        Top(nameof(PlayerData.currentDiscountMicrodust), r => r.currentDiscountMicrodust, (r, v) => r.currentDiscountMicrodust = v, -Wealth, Wealth),
    ];

    private static readonly Bound<StaffSaveData>[] Staff =
    [
        // Experience, affection and fatigue are figures out of 100.
        new(nameof(StaffSaveData.exp), s => s.exp, (s, v) => s with { exp = (float)v }, 0, 100),
        new(nameof(StaffSaveData.crush), s => s.crush, (s, v) => s with { crush = (float)v }, 0, 100),
        new(nameof(StaffSaveData.fatigue), s => s.fatigue, (s, v) => s with { fatigue = (float)v }, 0, 100),
        new(nameof(StaffSaveData.sense), s => s.sense, (s, v) => s with { sense = (float)v }, 0, Wealth),
        new(nameof(StaffSaveData.currentCrushChkTimer), s => s.currentCrushChkTimer, (s, v) => s with { currentCrushChkTimer = (float)v }, 0, Seconds),
        new(nameof(StaffSaveData.grilledFishCount), s => s.grilledFishCount, (s, v) => s with { grilledFishCount = (int)v }, 0, Count),
        new(nameof(StaffSaveData.griiledScoreTotal), s => s.griiledScoreTotal, (s, v) => s with { griiledScoreTotal = (int)v }, 0, Count),
    ];

    private static readonly Bound<SpecialGuest>[] Guests =
    [
        // A special guest's trust runs 0 to 10.
        new(nameof(SpecialGuest.trustLevel), g => g.trustLevel, (g, v) => g with { trustLevel = (int)v }, 0, 10),
    ];

    private static readonly Bound<CollectionData>[] RawFish =
    [
        new(nameof(CollectionData.count), f => f.count, (f, v) => f with { count = (int)v }, 0, Count),
    ];

    private static readonly Bound<FishSaveData>[] Fish =
    [
        new(nameof(FishSaveData.level), f => f.level, (f, v) => f with { level = (int)v }, 0, Count),
        new(nameof(FishSaveData.tasteExp), f => f.tasteExp, (f, v) => f with { tasteExp = (float)v }, -Wealth, Wealth),
        new(nameof(FishSaveData.microdust), f => f.microdust, (f, v) => f with { microdust = (float)v }, -Wealth, Wealth),
    ];

    private static readonly Bound<GrilledFishData>[] Stock =
    [
        new(nameof(GrilledFishData.totalScore), f => f.totalScore, (f, v) => f with { totalScore = (float)v }, -Wealth, Wealth),
        new(nameof(GrilledFishData.price), f => f.price, (f, v) => f with { price = (int)v }, 0, Count),
    ];

    private static readonly Bound<ClientData>[] Clients =
    [
        new(nameof(ClientData.waitingTime), c => c.waitingTime, (c, v) => c with { waitingTime = (float)v }, 0, Seconds),
        new(nameof(ClientData.remainWatingTime), c => c.remainWatingTime, (c, v) => c with { remainWatingTime = (float)v }, 0, Seconds),
        new(nameof(ClientData.gold), c => c.gold, (c, v) => c with { gold = (int)v }, 0, Count),
    ];

    private static readonly PlayerData FirstRun = new();

    public static void Repair(PlayerData r, RecordCatalogue c, List<string> notes)
    {
        // What the saved level needs keeps the level when its experience is lost.
        var levelNeed = c.FameThresholds.GetValueOrDefault(Math.Clamp(r.playerFameLevel, 0, RecordCatalogue.TopFameLevel));
        foreach (var bound in Record)
        {
            var fallback = bound.Field == nameof(PlayerData.totalFameExp) ? levelNeed : bound.Get(FirstRun);
            Apply(bound, r, fallback, bound.Field, notes);
        }
        Entries(r._staffDataList, Staff, "_staffDataList", notes);
        Entries(r._specialGuestData, Guests, "_specialGuestData", notes);
        Entries(r._collectionDataList, RawFish, "_collectionDataList", notes);
        Entries(r._fishDataList, Fish, "_fishDataList", notes);
        Entries(r._grilledFishData, Stock, "_grilledFishData", notes);
        Entries(r._clientDataList, Clients, "_clientDataList", notes);
    }

    private static void Entries<TKey, T>(Dictionary<TKey, T> entries, Bound<T>[] bounds, string field, List<string> notes) where TKey : notnull
    {
        foreach (var key in entries.Keys.ToList())
        {
            var entry = entries[key];
            foreach (var bound in bounds) entry = Apply(bound, entry, 0, $"{field}[{key}].{bound.Field}", notes);
            entries[key] = entry;
        }
    }

    private static T Apply<T>(Bound<T> bound, T entry, double firstRun, string path, List<string> notes)
    {
        var value = bound.Get(entry);
        var repaired = double.IsFinite(value) ? Math.Clamp(value, bound.Min, bound.Max) : Math.Clamp(firstRun, bound.Min, bound.Max);
        if (repaired == value) return entry;
        notes.Add($"{path} {value} is outside {bound.Min}..{bound.Max}; set to {repaired}");
        return bound.Set(entry, repaired);
    }
}
