using System.Numerics;
using System.Runtime.CompilerServices;
using FishGrill.Engine.Text;
using static System.FormattableString;

namespace FishGrill.Game.Core;

/// <summary>
/// Collects every rule one data file breaks, like a linter, so that a single start-up names them all; the file
/// is refused once the rules have run.
/// </summary>
public sealed class DataCheck(string file)
{
    private readonly List<string> _problems = new();

    public void Require(bool condition, string where, string rule)
    {
        if (!condition) _problems.Add($"{where}: {rule}");
    }

    /// <summary>A rule of one row of a table; rows are counted from 1, as a designer reads the file.</summary>
    public void Row(bool condition, int row, string field, string rule) => Require(condition, DataFileException.AtRow(row, field), rule);

    /// <summary>Each key of the table appears once: a second row of a key would silently lose to the first.</summary>
    public void UniqueKeys<TRow, TKey>(IReadOnlyList<TRow> rows, Func<TRow, TKey> key, string field) where TKey : notnull
    {
        var firstRow = new Dictionary<TKey, int>();
        for (var i = 0; i < rows.Count; i++)
        {
            if (!firstRow.TryAdd(key(rows[i]), i)) Row(false, i, field, $"key {key(rows[i])} already used in row {firstRow[key(rows[i])] + 1}");
        }
    }

    /// <summary>
    /// The rows' text keys are keys of the texts (none are checked when the texts could not be read: that is
    /// reported on its own), so no row shows its key instead of its name.
    /// </summary>
    public void KnownTexts<TRow>(IReadOnlyList<TRow> rows, IReadOnlyDictionary<string, string>? texts, params (string Field, Func<TRow, string> Key)[] fields)
    {
        if (texts == null) return;
        for (var i = 0; i < rows.Count; i++)
        {
            foreach (var (field, key) in fields)
                Row(key(rows[i]).Length == 0 || texts.ContainsKey(key(rows[i])), i, field, $"text key {key(rows[i])} is not in the language files");
        }
    }

    public void ThrowIfAny()
    {
        if (_problems.Count > 0) throw new DataFileException(file, _problems.ToList());
    }
}

/// <summary>The rules of one scene.json section; each names the field it was given, under the section's name.</summary>
public sealed class SceneCheck(DataCheck check, string section)
{
    /// <summary>A rule of the section's own, on the field it names.</summary>
    public void Rule(bool condition, string field, string rule) => check.Require(condition, $"{section}.{field}", rule);

    public void Positive<T>(T value, [CallerArgumentExpression(nameof(value))] string field = "") where T : INumber<T> =>
        check.Require(value > T.Zero, $"{section}.{field}", Invariant($"must be above 0 (is {value})"));

    /// <summary>A main-loop period: above 0 and at most an hour, so that it is felt while playing.</summary>
    public void Period(float seconds, [CallerArgumentExpression(nameof(seconds))] string field = "") =>
        check.Require(seconds > 0f && seconds <= 3600f, $"{section}.{field}", Invariant($"must be above 0 and at most 3600 seconds (is {seconds})"));

    public void AllPositive<T>(IReadOnlyList<T> values, [CallerArgumentExpression(nameof(values))] string field = "") where T : INumber<T>
    {
        for (var i = 0; i < values.Count; i++) check.Require(values[i] > T.Zero, $"{section}.{field}[{i}]", Invariant($"must be above 0 (is {values[i]})"));
    }

    public void AllAtLeast<T>(IReadOnlyList<T> values, T least, [CallerArgumentExpression(nameof(values))] string field = "") where T : INumber<T>
    {
        for (var i = 0; i < values.Count; i++) check.Require(values[i] >= least, $"{section}.{field}[{i}]", Invariant($"must be {least} or above (is {values[i]})"));
    }

    public void AllAtMost<T>(IReadOnlyList<T> values, T most, [CallerArgumentExpression(nameof(values))] string field = "") where T : INumber<T>
    {
        for (var i = 0; i < values.Count; i++) check.Require(values[i] <= most, $"{section}.{field}[{i}]", Invariant($"must be {most} or below (is {values[i]})"));
    }

    /// <summary>A link the game opens in the browser: only https pages are opened.</summary>
    public void Https(string url, [CallerArgumentExpression(nameof(url))] string field = "") =>
        check.Require(Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps, $"{section}.{field}", $"must be an https link (is '{url}')");

    /// <summary>A list read by a fixed index (grade, result, oven type) has an entry for each.</summary>
    public void AtLeast<T>(IReadOnlyCollection<T> list, int count, string per, [CallerArgumentExpression(nameof(list))] string field = "") =>
        check.Require(list.Count >= count, $"{section}.{field}", $"needs {count} entries, one per {per} (has {list.Count})");

    public void SameCount<T, TOther>(IReadOnlyCollection<T> list, IReadOnlyCollection<TOther> other,
        [CallerArgumentExpression(nameof(list))] string field = "", [CallerArgumentExpression(nameof(other))] string otherField = "") =>
        check.Require(list.Count == other.Count, $"{section}.{field}", $"needs one entry per entry of {otherField} ({other.Count}), has {list.Count}");

    /// <summary>Thresholds each above the one before.</summary>
    public void Rising<T>(IReadOnlyList<T> values, [CallerArgumentExpression(nameof(values))] string field = "") where T : INumber<T>
    {
        for (var i = 1; i < values.Count; i++)
            check.Require(values[i] > values[i - 1], $"{section}.{field}[{i}]", Invariant($"must be above the entry before it ({values[i]} after {values[i - 1]})"));
    }

    /// <summary>Indices into something of a fixed size (the frames of a sheet).</summary>
    public void AllBelow(IReadOnlyList<int> values, int count, string of, [CallerArgumentExpression(nameof(values))] string field = "")
    {
        for (var i = 0; i < values.Count; i++)
            check.Require(values[i] >= 0 && values[i] < count, $"{section}.{field}[{i}]", Invariant($"must be 0 to {count - 1}, one of the {count} {of} (is {values[i]})"));
    }

    /// <summary>Canvas points written as [x, y].</summary>
    public void Points(IReadOnlyList<float[]> points, [CallerArgumentExpression(nameof(points))] string field = "")
    {
        for (var i = 0; i < points.Count; i++) Point(points[i], $"{field}[{i}]");
    }

    public void Point(float[] point, [CallerArgumentExpression(nameof(point))] string field = "") =>
        check.Require(point.Length == 2, $"{section}.{field}", $"must be a point [x, y] (has {point.Length} numbers)");
}
