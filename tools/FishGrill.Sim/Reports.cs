/*
 * Turns a finished run into four files in one folder, all built from the same list of samples.
 * WriteAll makes the folder, then calls one private writer per file, which saves under a fixed
 * name and replaces what an earlier run left there. Only the JSON also carries the options, totals
 * and error lines. FirstMinuteOfEachLevel is public because the console summary uses it too.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace FishGrill.Sim;

/// <summary>Writes a run's samples as JSON, CSV and two charts.</summary>
public static class Reports
{
    public static void WriteAll(string outDir, SimOptions options, SimResult result)
    {
        Directory.CreateDirectory(outDir);
        var samples = result.Samples;
        WriteJson(Path.Combine(outDir, "summary.json"), options, result);
        WriteCsv(Path.Combine(outDir, "summary.csv"), samples);
        WriteGoldAndFameChart(Path.Combine(outDir, "gold_fame.png"), samples);
        WriteDustChart(Path.Combine(outDir, "dust.png"), samples);
    }

    private static void WriteJson(string path, SimOptions options, SimResult result)
    {
        // The property names here become the JSON keys, so renaming one changes the format for
        // whatever reads the file.
        var doc = new
        {
            options.Hours,
            options.Seed,
            options.Accuracy,
            options.FrameTime,
            SimSecondsPerWallSecond = Math.Round(result.SimSecondsPerWallSecond, 1),
            FameLevelFirstReachedAtMinute = FirstMinuteOfEachLevel(result.Samples),
            result.Totals,
            ErrorLogLines = result.Errors,
            Minutes = result.Samples,
        };
        File.WriteAllText(path, JsonSerializer.Serialize(doc, new JsonSerializerOptions { WriteIndented = true }));
    }

    /// <summary>The first sampled minute at which each fame level was held: the pace of progress at a glance.</summary>
    public static SortedDictionary<int, int> FirstMinuteOfEachLevel(IReadOnlyList<Sample> samples)
    {
        var first = new SortedDictionary<int, int>();
        // TryAdd ignores a level already present, so the samples must come in time order. Levels
        // 1, 1, 3 at minutes 1, 2, 3 give 1@1 and 3@3; level 2, jumped over between samples, gets
        // no entry.
        foreach (var s in samples) first.TryAdd(s.FameLevel, s.Minute);
        return first;
    }

    private static void WriteCsv(string path, IReadOnlyList<Sample> samples)
    {
        // These names must keep the order of the values in the loop below; nothing checks that
        // they match.
        var sb = new StringBuilder("minute,gold,diamonds,fame_level,fame_exp,dust,dust_grade,clients_served,clients_lost,fish_rare,fish_medium,fish_well_done,staff_hired\n");
        foreach (var s in samples)
        {
            // Invariant formatting matters here, as a decimal comma would split one value into two
            // columns.
            sb.AppendLine(string.Join(",", new object[]
            {
                s.Minute, s.Gold, s.Diamonds, s.FameLevel, s.FameExp.ToString("F1", CultureInfo.InvariantCulture),
                s.Dust.ToString("F1", CultureInfo.InvariantCulture), s.DustGrade, s.ClientsServed, s.ClientsLost,
                s.FishRare, s.FishMedium, s.FishWellDone, s.StaffHired,
            }.Select(v => Convert.ToString(v, CultureInfo.InvariantCulture))));
        }
        File.WriteAllText(path, sb.ToString());
    }

    private static void WriteGoldAndFameChart(string path, IReadOnlyList<Sample> samples)
    {
        var plot = new ScottPlot.Plot();
        var minutes = samples.Select(s => (double)s.Minute).ToArray();
        var gold = plot.Add.Scatter(minutes, samples.Select(s => (double)s.Gold).ToArray());
        gold.LegendText = "Gold";
        var fame = plot.Add.Scatter(minutes, samples.Select(s => (double)s.FameLevel).ToArray());
        fame.LegendText = "Fame level";
        // On the gold scale the few fame levels would lie almost flat, so they get the right axis.
        fame.Axes.YAxis = plot.Axes.Right;
        plot.Axes.Right.Label.Text = "Fame level";
        // Max throws on an empty list, so a run without samples gets the range 0 to 1. Otherwise
        // the top is one above the highest level: 7 gives 0 to 8.
        plot.Axes.SetLimitsY(0, samples.Count == 0 ? 1 : samples.Max(s => s.FameLevel) + 1, plot.Axes.Right);
        plot.Axes.Left.Label.Text = "Gold";
        plot.Axes.Bottom.Label.Text = "Minutes played";
        plot.Title("Gold and fame over time");
        plot.ShowLegend();
        plot.SavePng(path, 1000, 600);
    }

    private static void WriteDustChart(string path, IReadOnlyList<Sample> samples)
    {
        var plot = new ScottPlot.Plot();
        var minutes = samples.Select(s => (double)s.Minute).ToArray();
        var dust = plot.Add.Scatter(minutes, samples.Select(s => s.Dust).ToArray());
        dust.LegendText = "Fine dust";
        var grade = plot.Add.Scatter(minutes, samples.Select(s => (double)s.DustGrade).ToArray());
        grade.LegendText = "Grade";
        // The fixed limits set below apply to this axis only; the dust axis still scales to its
        // data.
        grade.Axes.YAxis = plot.Axes.Right;
        plot.Axes.Left.Label.Text = "Fine dust";
        plot.Axes.Right.Label.Text = "Grade";
        // The grades run 0..6; a fixed scale shows a calm run as calm.
        plot.Axes.SetLimitsY(-0.2, 6.2, plot.Axes.Right);
        plot.Axes.Bottom.Label.Text = "Minutes played";
        plot.Title("Fine dust over time");
        plot.ShowLegend();
        plot.SavePng(path, 1000, 600);
    }
}
