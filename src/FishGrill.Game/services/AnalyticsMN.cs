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

    /// <summary>Logs one event; nothing is sent until analytics are built.</summary>
    public void LogEvent(string logId, string value = "")
    {
    }
}
