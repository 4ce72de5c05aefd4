using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("services")]
    public required ServicesSceneValues Services { get; init; }
}

/// <summary>The service identifiers, links and tuning of sign-in, the cloud slot, adverts, analytics and coupons.</summary>
public sealed class ServicesSceneValues : SceneSection
{
    /// <summary>Leaderboard identifiers; entry 0 is the only board used.</summary>
    public required List<string> _leaderBoardAndroid { get => Read(field); init; }
    /// <summary>Advert unit identifiers; entry 0 is used.</summary>
    public required List<string> _adRewardId { get => Read(field); init; }
    public required string _facebookURL { get => Read(field); init; }
    public required string _tweeterURL { get => Read(field); init; }
    public required string _makerUrl { get => Read(field); init; }
    public required string supportAddress { get => Read(field); init; }
    /// <summary>The one saved game of the cloud slot.</summary>
    public required string cloudSlotName { get => Read(field); init; }
    /// <summary>Real seconds after which a cloud commit that never answered counts as failed.</summary>
    public required float cloudAnswerSeconds { get => Read(field); init; }
    public required int playerNameMaxLength { get => Read(field); init; }
    /// <summary>Gold named in the daily sponsor offer before research adds to it.</summary>
    public required int adsDailyGold { get => Read(field); init; }
    /// <summary>Real seconds a sponsor card runs before its reward is earned.</summary>
    public required float sponsorWatchSeconds { get => Read(field); init; }
    /// <summary>How many sponsor cards take turns.</summary>
    public required int sponsorCards { get => Read(field); init; }
    /// <summary>Real seconds after which an advert that never ended is given up and the game goes on.</summary>
    public required float advertAnswerSeconds { get => Read(field); init; }
    /// <summary>Real seconds after which an advert load that never answered is given up, so the next offer loads again.</summary>
    public required float advertLoadSeconds { get => Read(field); init; }
    /// <summary>The analytics file is rotated once it would grow past this many bytes.</summary>
    public required int analyticsMaxBytes { get => Read(field); init; }
    /// <summary>Rotated analytics files kept besides the current one.</summary>
    public required int analyticsKeptFiles { get => Read(field); init; }
    /// <summary>Largest amounts one coupon reward may carry.</summary>
    public required int couponMaxGold { get => Read(field); init; }
    public required int couponMaxDiamonds { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        check.AtLeast(_leaderBoardAndroid, 1, "leaderboard");
        check.AtLeast(_adRewardId, 1, "advert unit");
        check.Positive(cloudAnswerSeconds);
        check.Positive(playerNameMaxLength);
        check.Positive(adsDailyGold);
        check.Positive(sponsorWatchSeconds);
        check.Positive(sponsorCards);
        check.Positive(advertAnswerSeconds);
        check.Positive(advertLoadSeconds);
        check.Positive(analyticsMaxBytes);
        check.Positive(analyticsKeptFiles);
        check.Positive(couponMaxGold);
        check.Positive(couponMaxDiamonds);
    }
}
