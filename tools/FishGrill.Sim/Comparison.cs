/*
 * Compares two output folders and delivers the result as a Markdown table on the given writer, one
 * SVG file per charted figure, and a page built from that same table and those charts. Run loads
 * both folders through Load, which turns a single run and a sweep alike into a RunGroup, so the
 * later steps differ only where the number of runs decides whether a spread is shown. Both loads
 * come before the first write, so a folder that Load refuses leaves the output folder untouched.
 */
using System.Globalization;
using System.Text;

namespace FishGrill.Sim;

/// <summary>Two output folders (single runs or sweeps) side by side: their headline figures, the differences, one chart of both.</summary>
public static class Comparison
{
    public const string FileName = "compare.html";

    public static int Run(string a, string b, string outDir, TextWriter output)
    {
        var left = Load(a);
        var right = Load(b);
        output.Write(Table(a, left, b, right));
        Directory.CreateDirectory(outDir);
        // The charts keep the order of Aggregate.PerMinute, and the loop that saves them relies on
        // it: charts[i] takes its file name from PerMinute[i].
        var charts = Aggregate.PerMinute.Take(Aggregate.Charted).Select(f =>
        {
            var series = new[] { (a, left), (b, right) }.Select(side =>
            {
                var points = Aggregate.Series(side.Item2, f.Of);
                return new ChartSeries(side.Item1, points.Select(p => (double)p.Minute).ToList(), points.Select(p => p.Spread.Median).ToList(),
                    side.Item2.Runs.Count > 1 ? points.Select(p => p.Spread.P10).ToList() : null, side.Item2.Runs.Count > 1 ? points.Select(p => p.Spread.P90).ToList() : null);
            }).ToList();
            return SvgChart.Lines("compare_" + f.Name, f.Label + ": both folders", f.Label, series);
        }).ToList();
        for (var i = 0; i < charts.Count; i++) File.WriteAllText(Path.Combine(outDir, $"compare_{Aggregate.PerMinute[i].Name}.svg"), charts[i]);
        ReportPage.WriteComparison(outDir, Table(a, left, b, right), charts);
        output.WriteLine($"wrote {Path.GetFullPath(outDir)}");
        return 0;
    }

    /// <summary>A folder's games as one group: the runs of a sweep (all its values), or the folder's single run.</summary>
    public static RunGroup Load(string folder)
    {
        // The plan is checked first, so a folder holding both a plan and a summary is read as a
        // sweep.
        if (!File.Exists(Path.Combine(folder, SweepPlan.FileName)))
            return File.Exists(Path.Combine(folder, Reports.SummaryFile))
                ? new RunGroup(folder, [RunSummary.Read(folder)])
                : throw new SweepException($"{folder} holds neither a run ({Reports.SummaryFile}) nor a sweep ({SweepPlan.FileName})");
        var plan = SweepPlan.Read(folder);
        // Only Values[0] is loaded below, so a plan with more values is refused instead of being
        // compared in part.
        if (plan.Values.Count > 1) throw new SweepException($"{folder} sweeps {plan.SweepKey} over {plan.Values.Count} values: compare sweeps of one value each");
        return new RunGroup(folder, plan.Seeds.Select(s => RunSummary.Read(Path.Combine(folder, plan.RunFolder(plan.Values[0], s)))).ToList());
    }

    /// <summary>Markdown: each headline figure of A and of B (median with p10-p90 for sweeps), B - A and the change in percent.</summary>
    public static string Table(string a, RunGroup left, string b, RunGroup right)
    {
        var sb = new StringBuilder($"| figure | A: {a} | B: {b} | B - A | change |\n|---|---|---|---|---|\n");
        foreach (var (name, of) in Aggregate.Headlines)
        {
            var l = Aggregate.Headline(left, of);
            var r = Aggregate.Headline(right, of);
            var diff = r.Median - l.Median;
            // Dividing by the absolute median keeps the sign of the difference when A is negative:
            // -200 to -150 gives +25 %. A zero median in A or a non-finite difference gives "-".
            var change = l.Median != 0 && double.IsFinite(diff) ? (100 * diff / Math.Abs(l.Median)).ToString("+0.#;-0.#;0", CultureInfo.InvariantCulture) + " %" : "-";
            sb.Append($"| {name} | {Side(left, l)} | {Side(right, r)} | {(double.IsFinite(diff) ? diff.ToString("+#,0.##;-#,0.##;0", CultureInfo.InvariantCulture) : "-")} | {change} |\n");
        }
        return sb.ToString();
    }

    private static string Side(RunGroup group, Spread s) =>
        group.Runs.Count > 1 ? Sweep.Cell(s) : double.IsFinite(s.Median) ? s.Median.ToString("#,0.##", CultureInfo.InvariantCulture) : "-";
}
