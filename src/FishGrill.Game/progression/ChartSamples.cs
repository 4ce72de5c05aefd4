namespace FishGrill.Game.Progression;

/// <summary>
/// Gold and income sampled at each income tick since launch, for the statement's chart. A fixed ring: once full,
/// each new sample drops the oldest, and nothing is allocated after construction.
/// </summary>
public sealed class ChartSamples
{
    private readonly float[] _gold;
    private readonly float[] _income;
    private int _oldest;

    public ChartSamples(int capacity)
    {
        _gold = new float[capacity];
        _income = new float[capacity];
    }

    public int Capacity => _gold.Length;
    public int Count { get; private set; }

    public void Add(float gold, float income)
    {
        var slot = (_oldest + Count) % Capacity;
        if (Count == Capacity) _oldest = (_oldest + 1) % Capacity;
        else Count++;
        _gold[slot] = gold;
        _income[slot] = income;
    }

    /// <summary>Sample <paramref name="age"/> counted from the oldest kept.</summary>
    public float Gold(int age) => _gold[Slot(age)];

    public float Income(int age) => _income[Slot(age)];

    /// <summary>
    /// Height of a value in a chart <paramref name="height"/> tall: both series share one scale, the largest kept
    /// sample filling it, so gold and income compare at a glance; a debt shows as nothing.
    /// </summary>
    public float Scaled(float value, float height)
    {
        var peak = Peak();
        return peak <= 0f ? 0f : Math.Clamp(value, 0f, peak) / peak * height;
    }

    private float Peak()
    {
        var peak = 0f;
        for (var i = 0; i < Count; i++) peak = Math.Max(peak, Math.Max(Gold(i), Income(i)));
        return peak;
    }

    private int Slot(int age) => (_oldest + age) % Capacity;
}
