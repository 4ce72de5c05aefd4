using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.Staff;

/// <summary>A talker's bubble and its ring of floating affection numbers, made by the layout that places the figure.</summary>
public sealed class SpeechView(TweenRunner tweens, Vector2 riseFrom)
{
    private const float FadeTime = 0.3f;
    private const float RiseTime = 1.2f;
    private static readonly Vector2 Rise = new(0, -50);

    /// <summary>The bubble; tapping it opens the dialogue.</summary>
    public required Button _mentDialogObj { get; init; }
    /// <summary>Ring of floating affection numbers, used in turn.</summary>
    public List<Label> _crushIncreaseShow { get; } = new();
    public int crushObjectOrder;

    /// <summary>Fades the bubble in (growing from 0.6) or out, switching it off once faded.</summary>
    public void Fade(bool direction)
    {
        _mentDialogObj.Active = true;
        tweens.RemoveFor(_mentDialogObj);
        var fade = tweens.Alpha(_mentDialogObj, direction ? 0f : 1f, direction ? 1f : 0f, FadeTime);
        if (!direction) fade.Finished = () => _mentDialogObj.Active = false;
        fade.PlayForward();
        if (direction) tweens.Scale(_mentDialogObj, new Vector2(0.6f, 0.6f), Vector2.One, FadeTime).PlayForward();
    }

    public void Hide()
    {
        tweens.RemoveFor(_mentDialogObj);
        _mentDialogObj.Active = false;
    }

    /// <summary>The next number of the ring rises and fades, then goes, so a faded number never lingers on the figure.</summary>
    public void ShowChange(float changeValue)
    {
        if (_crushIncreaseShow.Count == 0) return;
        var label = _crushIncreaseShow[crushObjectOrder];
        crushObjectOrder = (crushObjectOrder + 1) % _crushIncreaseShow.Count;
        label.Text = ((int)changeValue).ToString("+0;-0;0", CultureInfo.InvariantCulture);
        label.Color = changeValue > 0 ? Rgba.FromHex("#ff7aa8") : Rgba.FromHex("#9aa0a6");
        label.Active = true;
        tweens.RemoveFor(label);
        var from = new Vector3(riseFrom, 0);
        tweens.Position(label, from, from + new Vector3(Rise, 0), RiseTime).PlayForward();
        var fade = tweens.Alpha(label, 1f, 0f, RiseTime);
        fade.Finished = () => label.Active = false;
        fade.PlayForward();
    }
}
