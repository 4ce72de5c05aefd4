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

    /// <summary>Starts the analytics service; neutral until analytics are built.</summary>
    public void InitAnalytics()
    {
    }

    /// <summary>Records an analytics event; neutral until analytics are built.</summary>
    public void LogEvent(string name)
    {
    }
}
