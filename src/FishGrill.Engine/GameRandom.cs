namespace FishGrill.Engine;

/// <summary>The one seeded source of chance. Float ranges include both ends; integer ranges exclude the upper end.</summary>
public sealed class GameRandom
{
#pragma warning disable RS0030 // the engine's own seeded source is the one allowed construction
    private readonly Random _random;

    public GameRandom(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }
#pragma warning restore RS0030

    public int Seed { get; }

    /// <summary>Uniform in [a, b], both ends possible.</summary>
    public float Range(float a, float b)
    {
        if (b < a) (a, b) = (b, a);
        // 2^24 + 1 steps so that b itself is reachable.
        var step = _random.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return a + (b - a) * step;
    }

    /// <summary>Uniform in [a, b); a when b ≤ a.</summary>
    public int Range(int a, int b) => b <= a ? a : _random.Next(a, b);

    /// <summary>Uniform in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
