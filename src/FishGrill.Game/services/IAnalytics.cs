namespace FishGrill.Game.Services;

/// <summary>Analytics events and the regional notification topic.</summary>
public interface IAnalytics
{
    void LogEvent(string name, string value);

    void SubscribeTopic(int region);
}

/// <summary>Records nothing until the events file is built.</summary>
public sealed class SilentAnalytics : IAnalytics
{
    public void LogEvent(string name, string value)
    {
    }

    public void SubscribeTopic(int region)
    {
    }
}
