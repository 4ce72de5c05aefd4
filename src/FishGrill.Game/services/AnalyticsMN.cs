using System.Collections;
using System.Security.Cryptography;
using FishGrill.Engine.Routines;
using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// Sends the game's named events to the analytics service under an anonymous id made once per installation, and
/// keeps the regional notification topic the player chose through the fine-dust monitor.
/// </summary>
public sealed class AnalyticsMN
{
    public const string UserIdKey = "UserID";
    public const string TopicKey = "TopicLocation";
    public const string TopicPrefix = "/topics/";
    /// <summary>Re-applies the stored topic.</summary>
    public const int ReapplyTopic = 0;
    /// <summary>Leaves the topic as it is.</summary>
    public const int KeepTopic = 99;
    public const int UserIdLength = 12;
    private const int LanguageLetters = 2;

    /// <summary>The regions by their number (1..14); the fine-dust monitor passes its region code + 1.</summary>
    public static readonly string[] Regions =
    [
        "Seoul", "Incheon", "KyungGiSuwon", "GanwondoSokCho", "GangwonSamcheok", "Chungbook", "Daecheon",
        "JeonBook", "JeonNam", "GwankJoo", "KyungBook", "Daegoo", "Busan", "Jaejoodo",
    ];

    private readonly GameData _gameData;
    private readonly IAnalytics _analytics;

    public AnalyticsMN(GameData gameData, IAnalytics analytics)
    {
        _gameData = gameData;
        _analytics = analytics;
        gameData.Log.LogInformation("Start log..");
        _userID = StoredOrNewUserId();
        _analytics.SetUserId(_userID);
    }

    /// <summary>"A" to "Z", "a" to "z", "1" to "9", "0": the characters a user id is drawn from.</summary>
    public static readonly IReadOnlyList<string> _chrList =
        [.. Enumerable.Range('A', 26).Concat(Enumerable.Range('a', 26)).Concat(Enumerable.Range('1', 9)).Append('0').Select(c => ((char)c).ToString())];

    public string _userID;
    /// <summary>The messaging service has given this device a token; topics wait for it.</summary>
    public bool _tokenResult;

    private Engine.Storage.SettingsStore Settings => _gameData.Engine.Settings;

    public static string TopicOf(int region) => TopicPrefix + Regions[region - 1];

    /// <summary>Start-up: the service's login event.</summary>
    public void InitAnalytics()
    {
        _gameData.Log.LogInformation("Analytics start, user {UserId}", _userID);
        _analytics.LogLogin();
        _tokenResult = _analytics.HasDeviceToken;
    }

    public void LogEvent(string logId, string value = "")
    {
        if (_userID.Length == 0)
        {
            _gameData.Log.LogWarning("Error : No user id {Event}", logId);
            return;
        }
        _analytics.LogEvent(logId, _userID, value);
    }

    /// <summary>
    /// 1..14 choose that region's topic; 0 applies the stored one again; anything else (99 among them) leaves the
    /// topic alone, so only a known region's topic is ever stored.
    /// </summary>
    public void SetLocalTopic(int num)
    {
        if (num >= 1 && num <= Regions.Length)
        {
            var topic = TopicOf(num);
            Settings.SetString(TopicKey, topic);
            ApplyTopic(topic);
            return;
        }
        if (num == ReapplyTopic && StoredTopic() is { } stored) ApplyTopic(stored);
        else if (num is not (ReapplyTopic or KeepTopic)) _gameData.Log.LogWarning("Region {Region} has no topic; the topic is unchanged", num);
    }

    /// <summary>The stored topic when it is one of the known regions'; a stray text is ignored.</summary>
    public string? StoredTopic()
    {
        var stored = Settings.GetString(TopicKey);
        return Regions.Select((_, i) => TopicOf(i + 1)).Contains(stored) ? stored : null;
    }

    private void ApplyTopic(string topic)
    {
        if (!_tokenResult) return;
        _gameData.Engine.Routines.Start(SubscribeAfterAMoment(topic), this);
    }

    /// <summary>The messaging service is given a second before the subscription, as the device token may still be on its way.</summary>
    private IEnumerator SubscribeAfterAMoment(string topic)
    {
        yield return new WaitRealSeconds(1f);
        _analytics.SubscribeTopic(topic);
    }

    private string StoredOrNewUserId()
    {
        if (Settings.HasKey(UserIdKey) && Settings.GetString(UserIdKey) is { Length: UserIdLength } stored) return stored;
        var id = NewUserId(_gameData.Engine.Platform.SystemLanguage, () => RandomNumberGenerator.GetInt32(_chrList.Count));
        _gameData.Log.LogInformation("New user id {UserId}", id);
        Settings.SetString(UserIdKey, id);
        return id;
    }

    /// <summary>
    /// The first two letters of the system language (padded with "x" when the name is shorter, "Ko" for Korean),
    /// then ten characters drawn from the list: always twelve characters.
    /// </summary>
    public static string NewUserId(string language, Func<int> draw)
    {
        var prefix = (language.Length >= LanguageLetters ? language[..LanguageLetters] : language).PadRight(LanguageLetters, 'x');
        return prefix + string.Concat(Enumerable.Range(0, UserIdLength - LanguageLetters).Select(_ => _chrList[draw()]));
    }
}
