namespace FishGrill.Game.Services;

/// <summary>The analytics service and the messaging service's regional topics.</summary>
public interface IAnalytics
{
    /// <summary>The messaging service has given this device a token, so topics can be subscribed.</summary>
    bool HasDeviceToken { get; }

    /// <summary>The anonymous installation id that every later event carries.</summary>
    void SetUserId(string userId);

    /// <summary>The service's standard login event.</summary>
    void LogLogin();

    void LogEvent(string name, string parameterName, string parameterValue);

    void SubscribeTopic(string topic);
}
