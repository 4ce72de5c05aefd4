/*
 * Assembles an HTML page in a StringBuilder and writes it to the output folder. The run, sweep and
 * comparison entry points share one path: Begin opens the document, the section helpers append to
 * the same builder in page order, and End closes it and returns the text. Plain text passes
 * through E on its way in, while chart SVG is inserted as markup. No state is kept between calls,
 * and the folder must already exist because File.WriteAllText does not create it.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace FishGrill.Sim;

/// <summary>
/// report.html: one page with every chart and table of a run or a sweep, the charts inline as SVG, so that it opens
/// offline from any folder it is copied to. Its one script only counts the charts the browser drew.
/// </summary>
public static class ReportPage
{
    public const string FileName = "report.html";

    public static void WriteRun(string outDir, RunSummary run, IReadOnlyList<Flow> flows)
    {
        var x = run.Minutes.Select(s => (double)s.Minute).ToList();
        // Each item pairs a file name with its SVG: the per-minute figures first, then source and
        // sink for each currency. ToList matters because the sequence is walked twice, for the
        // files and for the page, and would otherwise draw every chart again.
        var charts = Aggregate.PerMinute.Take(Aggregate.Charted)
            .Select(f => (f.Name, SvgChart.Lines("run_" + f.Name, f.Label + " over time", f.Label, [new ChartSeries(f.Label, x, run.Minutes.Select(f.Of).ToList())])))
            .Concat(GoldFlows.Currencies.SelectMany(c => new[] { GoldFlows.Source, GoldFlows.Sink }
                .Select(side => (GoldFlows.ChartName(c, side), GoldFlows.Chart(flows, run.Minutes.Count, c, side)))))
            .ToList();
        foreach (var (name, svg) in charts) File.WriteAllText(Path.Combine(outDir, name + ".svg"), svg);

        var page = Begin($"Seed {run.Seed}, {Hours(run.Hours)}");
        Settings(page, run.Strategy, run.Overrides, [("seed", run.Seed.ToString(CultureInfo.InvariantCulture)), ("accuracy", Number(run.Accuracy))]);
        page.Append("<h2>Headline figures</h2>\n<table><tr><th>figure</th><th>value</th></tr>\n");
        foreach (var (name, of) in Aggregate.Headlines) page.Append($"<tr><td>{E(name)}</td><td>{Aggregate.Number(of(run))}</td></tr>\n");
        page.Append("</table>\n");
        Charts(page, charts.Select(c => c.Item2));
        NeverRead(page, run.NeverRead);
        File.WriteAllText(Path.Combine(outDir, FileName), End(page));
    }

    public static void WriteSweep(string outDir, SweepPlan plan, IReadOnlyList<RunGroup> groups, IReadOnlyList<string> charts)
    {
        var swept = plan.SweepKey == null ? "" : $", {plan.SweepKey} swept over {plan.Values.Count} values";
        var page = Begin($"Sweep of {plan.Seeds.Count} seeds, {Hours(plan.Hours)}{swept}");
        // SeedList shortens three or more consecutive rising seeds: 1,2,3 prints as 1-3, while 1,2
        // and 1,2,3,7 stay lists.
        Settings(page, plan.Strategy, plan.Overrides, [("seeds", SeedList(plan.Seeds)), ("accuracy", Number(plan.Accuracy))]);
        page.Append("<h2>Headline figures: median (p10-p90) over the seeds</h2>\n");
        Table(page, Sweep.HeadlineTable(plan, groups));
        Charts(page, charts);
        // A value is dead for the sweep only when no game read it.
        var all = groups.SelectMany(g => g.Runs).ToList();
        // Intersects the runs' lists one after another: [a, b] and [b, c] leave [b]. The count
        // check comes first because all[0] would throw on an empty list.
        NeverRead(page, all.Count == 0 ? [] : all.Skip(1).Aggregate((IEnumerable<string>)all[0].NeverRead, (dead, r) => dead.Intersect(r.NeverRead)).ToList());
        File.WriteAllText(Path.Combine(outDir, FileName), End(page));
    }

    public static void WriteComparison(string outDir, string table, IReadOnlyList<string> charts)
    {
        var page = Begin("Comparison");
        Table(page, table);
        Charts(page, charts);
        File.WriteAllText(Path.Combine(outDir, Comparison.FileName), End(page));
    }

    /// <summary>A Markdown table as printed on the console, as an HTML table.</summary>
    private static void Table(StringBuilder page, string markdown)
    {
        // Drops blank lines and the "|---" separator, so that row 0 is the header the loop below
        // relies on.
        var rows = markdown.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => !l.StartsWith("|---", StringComparison.Ordinal)).ToList();
        page.Append("<table>\n");
        for (var i = 0; i < rows.Count; i++)
        {
            var cell = i == 0 ? "th" : "td";
            // "| a | b |" loses its outer pipes, splits on " | " and gives the cells a and b. A
            // cell that itself contains " | " would become two.
            page.Append("<tr>").Append(string.Concat(rows[i].Trim('|').Split(" | ").Select(c => $"<{cell}>{E(c.Trim())}</{cell}>"))).Append("</tr>\n");
        }
        page.Append("</table>\n");
    }

    private static StringBuilder Begin(string title)
    {
        var page = new StringBuilder();
        page.Append("<!DOCTYPE html>\n<html lang=\"en\"><head><meta charset=\"utf-8\">\n");
        page.Append($"<title>{E(title)}</title>\n");
        page.Append("<style>body{font-family:sans-serif;margin:2em;max-width:960px}table{border-collapse:collapse;margin:1em 0}"
            + "td,th{border:1px solid #ccc;padding:3px 8px;text-align:right}td:first-child,th:first-child{text-align:left}svg{display:block;margin:1em 0}</style>\n");
        page.Append("</head><body>\n");
        page.Append($"<h1>{E(title)}</h1>\n");
        return page;
    }

    private static void Settings(StringBuilder page, string strategy, IReadOnlyList<string> overrides, IEnumerable<(string, string)> more)
    {
        page.Append("<table>\n");
        // Append on the sequence puts strategy and overrides after the caller's own rows.
        foreach (var (name, value) in more.Append(("strategy", strategy)).Append(("overrides", overrides.Count == 0 ? "none" : string.Join(" ", overrides))))
            page.Append($"<tr><td>{E(name)}</td><td>{E(value)}</td></tr>\n");
        page.Append("</table>\n");
    }

    private static void Charts(StringBuilder page, IEnumerable<string> charts)
    {
        page.Append("<h2>Charts</h2>\n");
        // Encoding these strings would show the markup as text instead of drawing it.
        foreach (var svg in charts) page.Append(svg);
    }

    private static void NeverRead(StringBuilder page, IReadOnlyList<string> names)
    {
        page.Append("<h2>Settings that did nothing</h2>\n");
        page.Append(names.Count == 0
            ? "<p>The game read every tuning value of scene.json.</p>\n"
            : $"<p>The game never read these {names.Count} tuning values of scene.json: changing them changes nothing in this run.</p>\n<p><code>{E(string.Join(", ", names))}</code></p>\n");
    }

    /// <summary>
    /// Waits for the load event because getBBox needs laid-out shapes. The body ends up with
    /// data-charts and data-charts-drawn; a chart whose box has zero width or height counts only in
    /// the first.
    /// </summary>
    private static string End(StringBuilder page) => page
        .Append("<script>addEventListener('load',()=>{const c=[...document.querySelectorAll('svg.chart')];")
        .Append("document.body.dataset.charts=c.length;document.body.dataset.chartsDrawn=c.filter(s=>{const b=s.getBBox();return b.width>0&&b.height>0}).length})</script>\n")
        .Append("</body></html>\n").ToString();

    private static string Hours(double hours) => hours.ToString("0.##", CultureInfo.InvariantCulture) + " h";

    /// <summary>
    /// Three decimals also hide float widening: an accuracy of 0.7f becomes about 0.69999999 as a
    /// double and still prints 0.7.
    /// </summary>
    private static string Number(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>1-100 for a range, otherwise the list.</summary>
    private static string SeedList(IReadOnlyList<int> seeds) =>
        seeds.Count > 2 && seeds.Zip(seeds.Skip(1)).All(p => p.Second == p.First + 1) ? $"{seeds[0]}-{seeds[^1]}" : string.Join(",", seeds);

    private static string E(string text) => WebUtility.HtmlEncode(text);
}
