namespace FishGrill.Engine.Time;

/// <summary>Frame time. Game clocks read <see cref="Delta"/>, which stands still while a modal sets TimeScale to 0.</summary>
public sealed class Clock
{
    public float TimeScale { get; set; } = 1f;
    public float UnscaledDelta { get; private set; }
    public float Delta => UnscaledDelta * TimeScale;
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Frame time for timers that must also run while paused: scaled while running, real while paused.</summary>
    public float PauseSafeDelta => TimeScale > 0f ? Delta : UnscaledDelta;

    public void Advance(float unscaledDelta)
    {
        UnscaledDelta = Math.Max(0f, unscaledDelta);
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        FrameCount++;
    }
}
