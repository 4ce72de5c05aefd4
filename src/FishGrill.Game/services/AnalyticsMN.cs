using FishGrill.Game.Core;

namespace FishGrill.Game.Services;

/// <summary>Analytics events and notification topics.</summary>
public sealed class AnalyticsMN
{
    private readonly GameData _gameData;

    public AnalyticsMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._analyticsMN = this;
    }

    /// <summary>Logs one event; records nothing until analytics are built.</summary>
    public void LogEvent(string logId, string value = "")
    {
    }

    /// <summary>Chooses the regional notification topic; subscribes nothing until topics are built.</summary>
    public void SetLocalTopic(int num)
    {
    }

    /// <summary>Starts the analytics service; neutral until analytics are built.</summary>
    public void InitAnalytics()
    {
    }
}
