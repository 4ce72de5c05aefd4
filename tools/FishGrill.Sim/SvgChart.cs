/*
 * Turns series of numbers into standalone SVG strings, either lines with optional bands or stacked
 * layers. Both public chart methods first reduce their data to a Frame, which fixes the scale,
 * then let Begin write the background, ticks and axes, append their own shapes, and let End add
 * the legend and the closing tag. The order matters because SVG paints later elements over earlier
 * ones. Shapes and legend entries match only by index through Colour, so labels must keep the
 * order of the data.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace FishGrill.Sim;

/// <summary>A line over minutes, optionally with its p10..p90 band.</summary>
public sealed record ChartSeries(string Label, IReadOnlyList<double> X, IReadOnlyList<double> Y, IReadOnlyList<double>? Low = null, IReadOnlyList<double>? High = null);

/// <summary>
/// Charts written as SVG text: they open in any browser, sit inside report.html as they are, and need no native
/// graphics library. Every number is written invariantly, so the same figures give the same bytes.
/// </summary>
public static class SvgChart
{
    /// <summary>
    /// The margins leave a plot area of 800 by 310 pixels. The bottom one must hold the tick
    /// labels, the caption and the legend, which is placed from the lower edge of the picture.
    /// </summary>
    private const int Width = 900, Height = 420, Left = 80, Right = 20, Top = 40, Bottom = 70;
    private static readonly string[] Palette = ["#1f77b4", "#d62728", "#2ca02c", "#ff7f0e", "#9467bd", "#8c564b", "#e377c2", "#7f7f7f", "#bcbd22", "#17becf", "#393b79", "#637939"];

    /// <summary>
    /// Colours repeat after twelve: index 12 gets the colour of index 0.
    /// </summary>
    public static string Colour(int index) => Palette[index % Palette.Length];

    /// <summary>Lines (each with its band when it has one) on one pair of axes.</summary>
    public static string Lines(string id, string title, string yLabel, IReadOnlyList<ChartSeries> series)
    {
        // The band counts towards the range, so it can't run off the plot: Y 5 with Low 3 and High
        // 9 gives 3 and 9. Y, and Low and High when present, need at least as many entries as X.
        var all = series.SelectMany(s => s.X.Select((_, i) => (s.X[i], Math.Min(s.Y[i], s.Low?[i] ?? s.Y[i]), Math.Max(s.Y[i], s.High?[i] ?? s.Y[i])))).ToList();
        var frame = new Frame(all.Select(p => p.Item1), all.SelectMany(p => new[] { p.Item2, p.Item3 }));
        var sb = Begin(id, title, yLabel, frame);
        for (var i = 0; i < series.Count; i++)
        {
            var s = series[i];
            if (s.Low != null && s.High != null)
            {
                // The outline runs along the upper edge and back along the lower one; without
                // Reverse it would cross itself.
                var band = s.X.Select((x, k) => frame.Point(x, s.High[k])).Concat(s.X.Select((x, k) => frame.Point(x, s.Low[k])).Reverse());
                sb.Append($"<polygon class=\"band\" fill=\"{Colour(i)}\" fill-opacity=\"0.2\" stroke=\"none\" points=\"{string.Join(" ", band)}\"/>\n");
            }
            sb.Append($"<polyline fill=\"none\" stroke=\"{Colour(i)}\" stroke-width=\"2\" points=\"{string.Join(" ", s.X.Select((x, k) => frame.Point(x, s.Y[k])))}\"/>\n");
        }
        return End(sb, series.Select(s => s.Label).ToList());
    }

    /// <summary>Amounts per minute stacked on each other, one layer per kind, in the order given.</summary>
    public static string Stacked(string id, string title, string yLabel, IReadOnlyList<double> x, IReadOnlyList<(string Label, IReadOnlyList<double> Y)> layers)
    {
        var tops = new double[x.Count];
        var bounds = new List<(double[] Low, double[] High)>();
        foreach (var layer in layers)
        {
            // The copy keeps the former tops as this layer's lower edge, since tops goes on
            // changing. Amounts 2 and then 3 at one minute give layers 0 to 2 and 2 to 5.
            var low = (double[])tops.Clone();
            for (var i = 0; i < x.Count; i++) tops[i] += layer.Y[i];
            bounds.Add((low, (double[])tops.Clone()));
        }
        // After the loop tops holds the full sums, the highest edges as long as no amount is
        // negative.
        var frame = new Frame(x, tops.Append(0));
        var sb = Begin(id, title, yLabel, frame);
        for (var l = 0; l < layers.Count; l++)
        {
            var (low, high) = bounds[l];
            var points = x.Select((v, i) => frame.Point(v, high[i])).Concat(x.Select((v, i) => frame.Point(v, low[i])).Reverse());
            sb.Append($"<polygon fill=\"{Colour(l)}\" fill-opacity=\"0.85\" stroke=\"none\" points=\"{string.Join(" ", points)}\"/>\n");
        }
        return End(sb, layers.Select(l => l.Label).ToList());
    }

    private static StringBuilder Begin(string id, string title, string yLabel, Frame frame)
    {
        var sb = new StringBuilder();
        sb.Append($"<svg xmlns=\"http://www.w3.org/2000/svg\" class=\"chart\" id=\"{id}\" width=\"{Width}\" height=\"{Height}\" viewBox=\"0 0 {Width} {Height}\" font-family=\"sans-serif\" font-size=\"12\">\n");
        sb.Append($"<rect width=\"{Width}\" height=\"{Height}\" fill=\"white\"/>\n");
        sb.Append($"<text x=\"{Width / 2}\" y=\"22\" text-anchor=\"middle\" font-size=\"16\">{Escape(title)}</text>\n");
        foreach (var t in Ticks(frame.YMin, frame.YMax))
        {
            var y = N(frame.Y(t));
            sb.Append($"<line x1=\"{Left}\" x2=\"{Width - Right}\" y1=\"{y}\" y2=\"{y}\" stroke=\"#ddd\"/><text x=\"{Left - 6}\" y=\"{y}\" text-anchor=\"end\" dominant-baseline=\"middle\">{Short(t)}</text>\n");
        }
        foreach (var t in Ticks(frame.XMin, frame.XMax))
        {
            var x = N(frame.X(t));
            sb.Append($"<line x1=\"{x}\" x2=\"{x}\" y1=\"{Height - Bottom}\" y2=\"{Height - Bottom + 5}\" stroke=\"#333\"/><text x=\"{x}\" y=\"{Height - Bottom + 18}\" text-anchor=\"middle\">{Short(t)}</text>\n");
        }
        sb.Append($"<rect x=\"{Left}\" y=\"{Top}\" width=\"{Width - Left - Right}\" height=\"{Height - Top - Bottom}\" fill=\"none\" stroke=\"#333\"/>\n");
        sb.Append($"<text x=\"{(Left + Width - Right) / 2}\" y=\"{Height - Bottom + 36}\" text-anchor=\"middle\">Minutes played</text>\n");
        sb.Append($"<text transform=\"translate(18 {(Top + Height - Bottom) / 2}) rotate(-90)\" text-anchor=\"middle\">{Escape(yLabel)}</text>\n");
        return sb;
    }

    private static string End(StringBuilder sb, IReadOnlyList<string> labels)
    {
        double x = Left;
        for (var i = 0; i < labels.Count; i++)
        {
            sb.Append($"<rect x=\"{N(x)}\" y=\"{Height - 22}\" width=\"12\" height=\"12\" fill=\"{Colour(i)}\"/><text x=\"{N(x + 16)}\" y=\"{Height - 12}\">{Escape(labels[i])}</text>\n");
            // Text isn't measured but taken as 7 pixels a character, so a ten-character label
            // moves the next entry by 98.
            x += 28 + 7 * labels[i].Length;
        }
        return sb.Append("</svg>\n").ToString();
    }

    /// <summary>The data range and the plot area it maps onto.</summary>
    private sealed class Frame
    {
        public Frame(IEnumerable<double> xs, IEnumerable<double> ys)
        {
            var x = xs.DefaultIfEmpty(0).ToList();
            // NaN and infinite values are left out, as one of them would spoil the whole scale;
            // with nothing left the range is 0 to 1.
            var y = ys.Where(double.IsFinite).DefaultIfEmpty(0).ToList();
            XMin = x.Min();
            // A span of at least 1 keeps X from dividing by zero when there is a single minute.
            XMax = Math.Max(x.Max(), XMin + 1);
            YMin = Math.Min(0, y.Min());
            YMax = Math.Max(y.Max(), YMin + 1);
        }

        public double XMin { get; }
        public double XMax { get; }
        public double YMin { get; }
        public double YMax { get; }
        public double X(double v) => Left + (v - XMin) / (XMax - XMin) * (Width - Left - Right);
        /// <summary>
        /// SVG's y grows downwards, so the value is subtracted from the plot's lower edge: 5 in a
        /// range of 0 to 10 lands at 350 - 155 = 195.
        /// </summary>
        public double Y(double v) => Height - Bottom - (v - YMin) / (YMax - YMin) * (Height - Top - Bottom);
        public string Point(double x, double y) => N(X(x)) + "," + N(Y(y));
    }

    /// <summary>About five round steps (1, 2 or 5 times a power of ten) across the range.</summary>
    private static IEnumerable<double> Ticks(double min, double max)
    {
        var raw = (max - min) / 5;
        var power = Math.Pow(10, Math.Floor(Math.Log10(raw)));
        // A range of 0 to 60 gives raw 12 and power 10, so the step is 20. The factor 10 ensures a
        // match when raw is above 5 times the power.
        var step = new[] { 1, 2, 5, 10 }.Select(m => m * power).First(s => s >= raw);
        // Repeated adding drifts slightly: the tolerance keeps a last tick that lands just past
        // max, and the rounding keeps the drift out of the labels.
        for (var t = Math.Ceiling(min / step) * step; t <= max + step * 1e-9; t += step) yield return Math.Round(t, 10);
    }

    /// <summary>
    /// Tenths of a pixel keep the text short. A culture with decimal commas would break the point
    /// lists, where a comma parts x from y.
    /// </summary>
    private static string N(double v) => Math.Round(v, 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>12, 3.4k, 1.2M: axis labels that fit.</summary>
    public static string Short(double v) => Math.Abs(v) switch
    {
        >= 1e9 => (v / 1e9).ToString("0.#", CultureInfo.InvariantCulture) + "G",
        >= 1e6 => (v / 1e6).ToString("0.#", CultureInfo.InvariantCulture) + "M",
        >= 1e4 => (v / 1e3).ToString("0.#", CultureInfo.InvariantCulture) + "k",
        _ => v.ToString("0.##", CultureInfo.InvariantCulture),
    };

    private static string Escape(string text) => WebUtility.HtmlEncode(text);
}
