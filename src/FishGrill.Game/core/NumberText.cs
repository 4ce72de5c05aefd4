using System.Globalization;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Core;

/// <summary>
/// The one way a number becomes text: whole numbers grouped, shares as whole percent, the few one-decimal readouts,
/// all in the player's language. Float arithmetic leaves tails (0.3 × 100 = 30.000001907…) that must never show.
/// </summary>
public readonly struct NumberText
{
    private readonly CultureInfo _culture;

    private NumberText(CultureInfo culture) => _culture = culture;

    private static readonly Dictionary<string, CultureInfo> Cultures = new()
    {
        ["Korean"] = CultureInfo.GetCultureInfo("ko-KR"),
        ["English"] = CultureInfo.GetCultureInfo("en-US"),
        ["Japanese"] = CultureInfo.GetCultureInfo("ja-JP"),
        ["ChineseSimplified"] = CultureInfo.GetCultureInfo("zh-CN"),
        ["ChineseTraditional"] = CultureInfo.GetCultureInfo("zh-TW"),
    };

    /// <summary>The formats of one of the game's languages; any other name writes as English does.</summary>
    public static NumberText For(string language) =>
        new(StandIn.Value ?? Cultures.GetValueOrDefault(language) ?? Cultures["English"]);

    // Every shipped language groups with "," so a site formatting by itself looks right in all of them; a test
    // swaps in a culture that groups differently to see it. Flow-local so parallel tests keep their own.
    private static readonly AsyncLocal<CultureInfo?> StandIn = new();

    /// <summary>Until disposed, every language on this flow writes numbers as <paramref name="culture"/> does.</summary>
    internal static IDisposable WriteAs(CultureInfo culture)
    {
        StandIn.Value = culture;
        return new Restore();
    }

    private sealed class Restore : IDisposable
    {
        public void Dispose() => StandIn.Value = null;
    }

    /// <summary>The language's number format, for text written straight into a span (figures refreshed every frame).</summary>
    internal IFormatProvider Culture => _culture;

    /// <summary>Rounded to a whole number and grouped: 12,345.</summary>
    public string Whole(double value) => Math.Round(value, MidpointRounding.AwayFromZero).ToString("N0", _culture);

    /// <summary>Shows <see cref="Whole"/> on a label, making a string only when the text changes (figures updated every frame).</summary>
    public void ShowWhole(Label label, double value) => label.SetNumber(Math.Round(value, MidpointRounding.AwayFromZero), "N0", _culture);

    /// <summary>Shows <see cref="OneDecimal"/> on a label, making a string only when the text changes.</summary>
    public void ShowOneDecimal(Label label, double value) => label.SetNumber(value, "N1", _culture);

    /// <summary>A share (0.3) as whole percent, without the sign: 30.</summary>
    public string PercentOf(double share) => Whole(share * 100.0);

    /// <summary>One decimal, grouped: 1,723.4 (the dust readouts and rates per tick).</summary>
    public string OneDecimal(double value) => value.ToString("N1", _culture);

    /// <summary>Two decimals always, grouped: 0.35 (dust readings and grill times, where the width must not jump).</summary>
    public string TwoDecimal(double value) => value.ToString("N2", _culture);

    /// <summary>Three decimals always, grouped: 1.235 (compact gold before its unit, 1.235M).</summary>
    public string ThreeDecimal(double value) => value.ToString("N3", _culture);

    /// <summary>At most two decimals, none when it is whole: 0.05, 20 (the fish table's small rates in percent).</summary>
    public string Fine(double value) => Math.Round(value, 2, MidpointRounding.AwayFromZero).ToString("#,0.##", _culture);

    /// <summary>At most one decimal, none when it is whole: 2.5, 3 (seconds and skill points).</summary>
    public string Short(double value) => Math.Round(value, 1, MidpointRounding.AwayFromZero).ToString("#,0.#", _culture);
}
