using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>Achievements.</summary>
public sealed class AchievementMN
{
    private readonly GameData _gameData;

    public AchievementMN(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>Checks achievement progress; neutral until achievements are built.</summary>
    public void AchieveStateChk()
    {
    }

    /// <summary>The staff-count achievement; counts nothing until achievements are built.</summary>
    public void SetStaffCount()
    {
    }

    /// <summary>Rebuilds the recommended-reward list; no list exists until achievements are built.</summary>
    public void InitRecommandRewardList()
    {
    }

    /// <summary>Loads the achievement table; neutral until achievements are built.</summary>
    public System.Collections.IEnumerator LoadAchievementeData()
    {
        yield break;
    }
}
