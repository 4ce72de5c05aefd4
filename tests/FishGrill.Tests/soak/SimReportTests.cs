/*
 * Runs the simulator through its command line, opens the pages it writes in headless Chromium, and
 * compares the charts on a page with the SVG files beside it. BrowserFactAttribute and Render both
 * find the browser through Chromium(), so the page test is skipped where Render would have nothing
 * to start. Render returns the finished DOM and Counts reads two attributes out of it. The
 * comparison table is tested apart from that, on summaries built by hand.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using FishGrill.Sim;

namespace FishGrill.Tests.Soak;

/// <summary>A test that needs a real browser; skipped with a message where none is installed.</summary>
public sealed class BrowserFactAttribute : FactAttribute
{
    public BrowserFactAttribute()
    {
        // Setting Skip while the attribute is constructed keeps the test body from running, which
        // is what lets Render use Chromium() without a null check.
        if (SimReportTests.Chromium() == null) Skip = "no chromium on PATH; bash scripts/test.sh installs it where it can";
    }
}

/// <summary>report.html and the comparison page, opened in a real headless browser, and the strategies a sweep compares.</summary>
public partial class SimReportTests
{
    /// <summary>
    /// Searches the PATH folders in order, trying chromium before chromium-browser in each. The
    /// result is null when PATH is unset or holds neither file.
    /// </summary>
    public static string? Chromium() => Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator)
        .SelectMany(dir => new[] { "chromium", "chromium-browser" }.Select(name => Path.Combine(dir, name)))
        .FirstOrDefault(File.Exists);

    private static string Temp() => Path.Combine(Path.GetTempPath(), "fishgrill-report-" + Guid.NewGuid());

    /// <summary>The page as the browser built it, after its load event: its one script counts the charts it drew.</summary>
    private static string Render(string page)
    {
        // A new profile folder per call keeps state from one page out of the next; it is deleted
        // in the finally block even when the browser fails.
        var profile = Directory.CreateTempSubdirectory("fishgrill-chromium-").FullName;
        try
        {
            var start = new ProcessStartInfo(Chromium()!) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { "--headless", "--disable-gpu", "--disable-quic", "--no-first-run", "--disable-background-networking",
                         "--disable-component-update", "--disable-sync", "--user-data-dir=" + profile, "--dump-dom", new Uri(page).AbsoluteUri })
                start.ArgumentList.Add(a);
            // The browser refuses to start as root without its sandbox switched off; players are not root.
            if (Environment.UserName == "root") start.ArgumentList.Insert(0, "--no-sandbox");
            using var browser = Process.Start(start)!;
            // Both output streams are drained while the browser runs. If either pipe filled up
            // unread, the browser would block on writing and the wait below would run into its 60
            // seconds.
            _ = browser.StandardError.ReadToEndAsync();
            var dom = browser.StandardOutput.ReadToEndAsync();
            Assert.True(browser.WaitForExit(60_000), "the browser did not finish");
            return dom.Result;
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    private static (int Charts, int Drawn) Counts(string dom)
    {
        var charts = ChartsAttribute().Match(dom);
        var drawn = DrawnAttribute().Match(dom);
        // Only the first 400 characters of the page go into the message, and the Math.Min keeps
        // the slice valid for a shorter page.
        Assert.True(charts.Success && drawn.Success, "the page's script did not run: " + dom[..Math.Min(dom.Length, 400)]);
        return (int.Parse(charts.Groups[1].Value), int.Parse(drawn.Groups[1].Value));
    }

    [BrowserFact]
    public void ReportPages_OfARunASweepAndAComparison_LoadOffline_WithEveryChartDrawn()
    {
        string run = Temp(), sweep = Temp(), compare = Temp();
        try
        {
            Assert.Equal(0, Program.Main(["--hours", "0.05", "--no-progress", "--out", run]));
            Assert.Equal(0, Program.Main(["--hours", "0.05", "--seeds", "1-2", "--no-progress", "--out", sweep]));
            Assert.Equal(0, Program.Main(["--compare", run, sweep, "--out", compare]));
            foreach (var (page, expected) in new[] { (Path.Combine(run, ReportPage.FileName), run), (Path.Combine(sweep, ReportPage.FileName), sweep), (Path.Combine(compare, Comparison.FileName), compare) })
            {
                var html = File.ReadAllText(page);
                // Self-contained: nothing is fetched from anywhere.
                Assert.DoesNotMatch("(src|href)=\"(https?:)?//", html);
                // Counts only the SVG files directly in the folder, so charts in subfolders, such
                // as those of a sweep's single runs, do not enter the comparison.
                var svgFiles = Directory.GetFiles(expected, "*.svg").Length;
                var (charts, drawn) = Counts(Render(page));
                // Without this lower bound a page with no charts and a folder with no SVG files
                // would pass the two equalities below as 0 = 0.
                Assert.True(charts >= 3, $"{page} shows {charts} charts");
                Assert.Equal(svgFiles, charts);
                Assert.Equal(charts, drawn);
            }
        }
        finally
        {
            foreach (var d in new[] { run, sweep, compare }.Where(Directory.Exists)) Directory.Delete(d, recursive: true);
        }
    }

    [Fact]
    public void Compare_TwoFolders_PrintsEachHeadlineSideBySideWithTheDifference()
    {
        var left = new RunGroup("a", [Run(gold: 1000, fame: 3)]);
        // The golds 1500, 2000 and 2500 have the middle 2000. The expected range 1,600-2,400 fits
        // the 10th and 90th percentiles interpolated between them: 1500 + 0.2 × 500 and 2000 + 0.8
        // × 500. The group of one run on the left shows no range.
        var right = new RunGroup("b", [Run(gold: 1500, fame: 3), Run(gold: 2500, fame: 5), Run(gold: 2000, fame: 4)]);
        var table = Comparison.Table("a", left, "b", right);
        Assert.Contains("| gold at end | 1,000 | 2,000 (1,600-2,400) | +1,000 | +100 % |", table);
        Assert.Contains("| fame level at end | 3 | 4 (3.2-4.8) | +1 | +33.3 % |", table);
        // A figure no run reached is a dash, not a number.
        Assert.Contains("| minute of fame level 10 | - | - | - | - |", table);
    }

    /// <summary>
    /// Builds a run of a single minute with only gold and fame level set. The given level is the
    /// only one marked as reached, so level 10 has no entry and its row in the table must be
    /// dashes.
    /// </summary>
    private static RunSummary Run(long gold, int fame) => new()
    {
        Totals = new SimTotals(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0),
        Minutes = [new Sample(1, gold, 0, fame, 0, 0, 0, 0, 0, 0, 0, 0, 0)],
        FameLevelFirstReachedAtMinute = new() { [fame] = 1 },
    };

    /// <summary>
    /// The equals sign directly after the name keeps this pattern from matching data-charts-drawn.
    /// </summary>
    [GeneratedRegex("data-charts=\"(\\d+)\"")]
    private static partial Regex ChartsAttribute();

    [GeneratedRegex("data-charts-drawn=\"(\\d+)\"")]
    private static partial Regex DrawnAttribute();
}
