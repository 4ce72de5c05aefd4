using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("tutorial")]
    public required TutorialSceneValues Tutorial { get; init; }
}

/// <summary>The tutorial's own figures: its debounce, gifts, rewards and the clocks it steers the game with.</summary>
public sealed class TutorialSceneValues : SceneSection
{
    /// <summary>Unscaled seconds after an advance in which Next does nothing, so a double tap reads one line.</summary>
    public required float _btnDelayTimerLimit { get => Read(field); init; }
    /// <summary>Per lesson: diamonds paid the first time it is finished.</summary>
    public required List<int> _rewardDia { get => Read(field); init; }
    /// <summary>Per lesson: gold the tutorial restaurant starts the lesson with.</summary>
    public required List<int> _rewardGold { get => Read(field); init; }
    /// <summary>Gold handed over inside a lesson so that the player can afford what it teaches (a draw, an oven slot).</summary>
    public required int lessonGift { get => Read(field); init; }
    /// <summary>Client interval while the tutorial calls a client, and while it holds them back.</summary>
    public required float clientCallSeconds { get => Read(field); init; }
    public required float clientHoldSeconds { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        check.Positive(_btnDelayTimerLimit);
        check.AtLeast(_rewardDia, TutorialLessonCount, "lesson");
        check.AtLeast(_rewardGold, TutorialLessonCount, "lesson");
        check.Positive(clientCallSeconds);
        check.Positive(clientHoldSeconds);
    }

    public const int TutorialLessonCount = 6;
}
