using System.Numerics;
using FishGrill.Engine;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Staff;

/// <summary>The dialogue bubble that workers and the manager share: how it comes and goes, and the wait before the next one.</summary>
public static class SpeechBubble
{
    /// <summary>Fades the bubble in (growing from 0.6) or out and hidden; returns the wait drawn for the next bubble.</summary>
    public static float Fade(EngineContext engine, Node bubble, bool direction)
    {
        var tweens = engine.Tweens;
        bubble.Active = true;
        tweens.RemoveFor(bubble);
        var fade = tweens.Alpha(bubble, direction ? 0f : 1f, direction ? 1f : 0f, 0.3f);
        if (!direction) fade.Finished = () => bubble.Active = false;
        fade.PlayForward();
        if (direction) tweens.Scale(bubble, new Vector2(0.6f, 0.6f), Vector2.One, 0.3f).PlayForward();
        return engine.Random.Range(60f, 120f);
    }
}
