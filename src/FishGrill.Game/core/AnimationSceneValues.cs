using System.Text.Json.Serialization;
using FishGrill.Game.Clients;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("animation")]
    public required AnimationSceneValues Animation { get; init; }
}

/// <summary>The animation clock's tick and the frame sequences of the character sheets.</summary>
public sealed class AnimationSceneValues : SceneSection
{
    public required float _timerForLim { get => Read(field); init; }
    public required AnimSequences client { get => Read(field); init; }
    public required AnimSequences staff { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        check.Positive(_timerForLim);
        Sequences(check, client, ClientArtKeys.FrameCount, "client");
        Sequences(check, staff, StaffLook.FrameCount, "staff");
    }

    /// <summary>Every state a character plays has steps, and every step is a frame of its sheet.</summary>
    private static void Sequences(SceneCheck check, AnimSequences s, int frames, string sheet)
    {
        var of = sheet + " frames";
        check.AtLeast(s._idleOrder, 1, "step", sheet + "._idleOrder");
        check.AtLeast(s._walkOrder, 1, "step", sheet + "._walkOrder");
        check.AtLeast(s._happyOrder, 1, "step", sheet + "._happyOrder");
        check.AtLeast(s._angryOrder, 1, "step", sheet + "._angryOrder");
        check.AllBelow(s._idleOrder, frames, of, sheet + "._idleOrder");
        check.AllBelow(s._walkOrder, frames, of, sheet + "._walkOrder");
        check.AllBelow(s._happyOrder, frames, of, sheet + "._happyOrder");
        check.AllBelow(s._angryOrder, frames, of, sheet + "._angryOrder");
        check.AllBelow(s._rotateOrder, frames, of, sheet + "._rotateOrder");
    }
}
