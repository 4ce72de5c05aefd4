using System.Globalization;

namespace FishGrill.Sim;

/// <summary>The value a sweep varies: a data file's value (FILE:PATH) or the bot's strategy, with the values to try.</summary>
public sealed record SweepAxis(string Key, IReadOnlyList<string> Values)
{
    public const string StrategyKey = "strategy";

    public bool IsStrategy => Key == StrategyKey;

    /// <summary>"scene:_godBlessTimerMax=120,300,600" or "strategy=default,adverts=never,staff=none".</summary>
    public static SweepAxis Parse(string text)
    {
        var equals = text.IndexOf('=');
        var values = equals < 0 ? [] : text[(equals + 1)..].Split(',', StringSplitOptions.TrimEntries);
        if (equals <= 0 || values.Length == 0 || values.Any(v => v.Length == 0))
            throw new FormatException($"--sweep needs FILE:PATH=V1,V2,... or strategy=S1,S2,..., not '{text}'");
        if (values.Distinct().Count() != values.Length) throw new FormatException($"--sweep names a value twice in '{text}'");
        var axis = new SweepAxis(text[..equals], values);
        // Mistakes in the form are found now; whether the data holds the path is found when the game reads it.
        foreach (var v in values)
        {
            if (axis.IsStrategy) Strategy.Parse(v);
            else if (!axis.Key.Contains(':')) throw new FormatException($"--sweep needs FILE:PATH (for example scene:_godBlessTimerMax) or strategy, not '{axis.Key}'");
        }
        return axis;
    }

    /// <summary>The run's options with this axis set to one of its values.</summary>
    public SimOptions Apply(SimOptions options, string value) => IsStrategy
        ? options with { Strategy = Strategy.Parse(value, options.Strategy) }
        : options with { Overrides = [.. options.Overrides, Override.Parse(Key + "=" + value)] };

    /// <summary>"1-100", "1,5,9" or "1-10,20": each seed once, in the order given.</summary>
    public static int[] ParseSeeds(string text)
    {
        var seeds = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries))
        {
            var dash = part.IndexOf('-', 1);
            if (dash < 0) seeds.Add(Seed(part, text));
            else
            {
                int first = Seed(part[..dash], text), last = Seed(part[(dash + 1)..], text);
                if (last < first || last - (long)first >= 100_000) throw new FormatException($"--seeds range '{part}' must rise and hold at most 100000 seeds");
                for (var s = first; s <= last; s++) seeds.Add(s);
            }
        }
        if (seeds.Distinct().Count() != seeds.Count) throw new FormatException($"--seeds names a seed twice in '{text}'");
        return seeds.ToArray();
    }

    private static int Seed(string text, string whole) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new FormatException($"--seeds needs whole numbers like 1-100 or 1,5,9, not '{whole}'");
}

/// <summary>The K-th of N slices of a sweep, K counted from 1.</summary>
public sealed record Shard(int K, int N)
{
    public static Shard Parse(string text)
    {
        var parts = text.Split('/');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var k)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 && k >= 1 && k <= n)
            return new Shard(k, n);
        throw new FormatException($"--shard needs K/N with 1 <= K <= N, such as 2/8, not '{text}'");
    }

    /// <summary>Every N-th game from the K-th: the slices get as many long and short games as each other.</summary>
    public bool Holds(int index) => index % N == K - 1;

    public override string ToString() => $"{K}/{N}";
}
