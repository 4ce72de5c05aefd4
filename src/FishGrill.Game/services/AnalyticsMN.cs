using FishGrill.Game.Core;

namespace FishGrill.Game.Services;

/// <summary>Analytics events and notification topics.</summary>
public sealed class AnalyticsMN
{
    private readonly IAnalytics _analytics;

    public AnalyticsMN(IAnalytics analytics)
    {
        _analytics = analytics;
    }

    public void LogEvent(string logId, string value = "") => _analytics.LogEvent(logId, value);

    /// <summary>Subscribes the device to the regional notification topic.</summary>
    public void SetLocalTopic(int num) => _analytics.SubscribeTopic(num);

    /// <summary>Starts the analytics service; neutral until analytics are built.</summary>
    public void InitAnalytics()
    {
    }
}
