using System.Globalization;
using System.Text;

namespace FishGrill.Sim;

/// <summary>p10, median and p90 of one figure over the seeds.</summary>
public readonly record struct Spread(double P10, double Median, double P90)
{
    /// <summary>Percentiles interpolated between the two nearest seeds, so that few seeds still give a band.</summary>
    public static Spread Of(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return new Spread(double.NaN, double.NaN, double.NaN);
        return new Spread(At(sorted, 0.1), At(sorted, 0.5), At(sorted, 0.9));
    }

    private static double At(double[] sorted, double p)
    {
        var rank = p * (sorted.Length - 1);
        var low = (int)Math.Floor(rank);
        var high = Math.Min(low + 1, sorted.Length - 1);
        return sorted[low] + (sorted[high] - sorted[low]) * (rank - low);
    }
}

/// <summary>The runs of one swept value (or of the whole sweep when nothing is swept).</summary>
public sealed record RunGroup(string Value, IReadOnlyList<RunSummary> Runs);

/// <summary>The figures a sweep is judged by: over the seeds, per minute and at the end of the run.</summary>
public static class Aggregate
{
    /// <summary>Figures followed minute by minute; the first three get a spread chart.</summary>
    public static readonly (string Name, string Label, Func<Sample, double> Of)[] PerMinute =
    [
        ("gold", "Gold", s => s.Gold),
        ("fame_level", "Fame level", s => s.FameLevel),
        ("dust", "Fine dust", s => s.Dust),
        ("diamonds", "Diamonds", s => s.Diamonds),
        ("fame_exp", "Fame", s => s.FameExp),
        ("dust_grade", "Dust grade", s => s.DustGrade),
        ("clients_served", "Clients served", s => s.ClientsServed),
        ("clients_lost", "Clients lost", s => s.ClientsLost),
    ];

    public const int Charted = 3;

    /// <summary>The headline figures of a run, one row each in the tables.</summary>
    public static readonly (string Name, Func<RunSummary, double> Of)[] Headlines =
    [
        ("gold at end", r => Last(r).Gold),
        ("fame level at end", r => Last(r).FameLevel),
        ("minute of fame level 10", r => r.FameLevelFirstReachedAtMinute.TryGetValue(10, out var m) ? m : double.NaN),
        ("dust at end", r => Last(r).Dust),
        ("clients served", r => Last(r).ClientsServed),
        ("clients lost", r => Last(r).ClientsLost),
        ("fish medium share %", r => MediumShare(Last(r))),
        ("staff hired", r => Last(r).StaffHired),
        ("bankruptcies", r => r.Totals.Bankruptcies),
        ("blessings taken", r => r.Totals.BlessingsTaken),
        ("adverts watched", r => r.Totals.AdvertsWatched),
        ("challenges won", r => r.Totals.ChallengesWon),
    ];

    private static Sample Last(RunSummary run) => run.Minutes.Count > 0 ? run.Minutes[^1] : new Sample(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    private static double MediumShare(Sample s)
    {
        var fish = s.FishRare + s.FishMedium + s.FishWellDone;
        return fish == 0 ? double.NaN : 100.0 * s.FishMedium / fish;
    }

    /// <summary>The spread of a headline figure over a group's seeds; a figure some runs never reached counts only those that did.</summary>
    public static Spread Headline(RunGroup group, Func<RunSummary, double> of) => Spread.Of(group.Runs.Select(of).Where(double.IsFinite));

    /// <summary>The spread of a per-minute figure, minute by minute over the minutes every run played.</summary>
    public static IReadOnlyList<(int Minute, Spread Spread)> Series(RunGroup group, Func<Sample, double> of)
    {
        var minutes = group.Runs.Count == 0 ? 0 : group.Runs.Min(r => r.Minutes.Count);
        return Enumerable.Range(0, minutes).Select(i => (group.Runs[0].Minutes[i].Minute, Spread.Of(group.Runs.Select(r => of(r.Minutes[i]))))).ToList();
    }

    /// <summary>spread.csv, headline.csv, the spread charts and report.html, from the runs alone.</summary>
    public static void Write(string outDir, SweepPlan plan, IReadOnlyList<RunGroup> groups)
    {
        var spread = new StringBuilder("value,figure,minute,p10,median,p90\n");
        foreach (var g in groups)
        {
            foreach (var (name, _, of) in PerMinute)
            {
                foreach (var (minute, s) in Series(g, of)) spread.Append(Csv(g.Value, name, minute.ToString(CultureInfo.InvariantCulture), s));
            }
        }
        File.WriteAllText(Path.Combine(outDir, "spread.csv"), spread.ToString());

        var headline = new StringBuilder("value,figure,p10,median,p90\n");
        foreach (var g in groups)
        {
            foreach (var (name, of) in Headlines) headline.Append(Csv(g.Value, name, null, Headline(g, of)));
        }
        File.WriteAllText(Path.Combine(outDir, "headline.csv"), headline.ToString());

        var charts = SpreadCharts(groups);
        foreach (var (name, svg) in charts) File.WriteAllText(Path.Combine(outDir, $"spread_{name}.svg"), svg);
        ReportPage.WriteSweep(outDir, plan, groups, charts.Select(c => c.Svg).ToList());
    }

    /// <summary>One chart per charted figure: each swept value's median with its p10..p90 band.</summary>
    public static List<(string Name, string Svg)> SpreadCharts(IReadOnlyList<RunGroup> groups) => PerMinute.Take(Charted).Select(f =>
    {
        var series = groups.Select(g =>
        {
            var points = Series(g, f.Of);
            return new ChartSeries(groups.Count == 1 ? f.Label + " (median, p10-p90)" : g.Value, points.Select(p => (double)p.Minute).ToList(),
                points.Select(p => p.Spread.Median).ToList(), points.Select(p => p.Spread.P10).ToList(), points.Select(p => p.Spread.P90).ToList());
        }).ToList();
        return (f.Name, SvgChart.Lines("spread_" + f.Name, $"{f.Label} over {groups.Sum(g => g.Runs.Count)} runs: median and p10-p90", f.Label, series));
    }).ToList();

    private static string Csv(string value, string figure, string? minute, Spread s) =>
        string.Join(",", new[] { Quote(value), figure }.Concat(minute == null ? [] : [minute]).Concat([Number(s.P10), Number(s.Median), Number(s.P90)])) + "\n";

    public static string Number(double v) => double.IsFinite(v) ? Math.Round(v, 2).ToString(CultureInfo.InvariantCulture) : "";

    private static string Quote(string text) => text.Contains(',') || text.Contains('"') ? "\"" + text.Replace("\"", "\"\"") + "\"" : text;
}
