using FishGrill.Game.Core;

namespace FishGrill.Sim;

/// <summary>What the run achieved over its whole length, read from the record at the end.</summary>
public sealed record Totals(int ResearchLevels, int ThemesOwned, int AchievementsClaimed)
{
    public static Totals Of(GameData data)
    {
        var p = data._playerData;
        return new Totals(
            p._reserachLevel.Sum(),
            p._storeDataList.Values.Count(s => s.purchased),
            p._achievementSaveData.Values.Count(a => a.getReward));
    }
}
