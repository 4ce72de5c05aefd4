namespace FishGrill.Bench;

/// <summary>Measured times of many runs of one thing, in milliseconds, and their order statistics.</summary>
internal sealed class Timings
{
    private readonly double[] _sorted;

    public Timings(IEnumerable<double> milliseconds)
    {
        _sorted = [.. milliseconds.Order()];
        if (_sorted.Length == 0) throw new ArgumentException("no timings", nameof(milliseconds));
    }

    public int Count => _sorted.Length;
    public double Median => At(0.5);
    public double P99 => At(0.99);
    public double P999 => At(0.999);
    public double Max => _sorted[^1];
    public double Mean => _sorted.Average();

    public double At(double quantile) => _sorted[Math.Min(_sorted.Length - 1, (int)(quantile * _sorted.Length))];

    /// <summary>
    /// Runs blocks of measured steps until two blocks in a row agree on their median within the tolerance (the
    /// JIT has settled, caches are warm), at most maxBlocks; the number of steps that took.
    /// </summary>
    public static int WarmUp(Func<double> measuredStep, int blockSize, double tolerance = 0.05, int maxBlocks = 40)
    {
        var last = double.NaN;
        for (var block = 1; block <= maxBlocks; block++)
        {
            var median = new Timings(Enumerable.Range(0, blockSize).Select(_ => measuredStep()).ToArray()).Median;
            if (Math.Abs(median - last) <= tolerance * Math.Max(last, 1e-9)) return block * blockSize;
            last = median;
        }
        return maxBlocks * blockSize;
    }
}
