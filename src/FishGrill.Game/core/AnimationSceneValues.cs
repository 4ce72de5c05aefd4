using System.Text.Json.Serialization;

namespace FishGrill.Game.Core;

public sealed partial class SceneValues
{
    [JsonPropertyName("animation")]
    public required AnimationSceneValues Animation { get; init; }
}

/// <summary>The animation clock's tick and the frame sequences of the character sheets.</summary>
public sealed class AnimationSceneValues : SceneSection
{
    /// <summary>Frames of a client's strip: 0 idle, 1-2 walking, 3 happy, 4 angry, 5 blinking.</summary>
    public const int ClientFrames = 6;
    /// <summary>Frames of a worker's strip: idle, walking, happy, angry, blinking.</summary>
    public const int StaffFrames = 5;

    public required float _timerForLim { get => Read(field); init; }
    public required AnimSequences client { get => Read(field); init; }
    public required AnimSequences staff { get => Read(field); init; }

    public override void Check(SceneCheck check)
    {
        check.Positive(_timerForLim);
        Sequences(check, client, ClientFrames, "client");
        Sequences(check, staff, StaffFrames, "staff");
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

/// <summary>The frame sequences of one kind of sheet (a client, a worker, a pan), by animation state; from scene.json.</summary>
public sealed class AnimSequences
{
    public required List<int> _idleOrder { get; init; }
    public required List<int> _walkOrder { get; init; }
    public required List<int> _happyOrder { get; init; }
    public required List<int> _angryOrder { get; init; }
    public required List<int> _rotateOrder { get; init; }

    /// <summary>A sheet that only ever plays its frames in order (fire, pans, sparkles).</summary>
    public static readonly AnimSequences Plain = new() { _idleOrder = [], _walkOrder = [], _happyOrder = [], _angryOrder = [], _rotateOrder = [] };
}
