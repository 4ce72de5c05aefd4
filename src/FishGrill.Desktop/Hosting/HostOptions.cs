using System.Globalization;

namespace FishGrill.Desktop.Hosting;

/// <summary>A tap on the canvas at a given frame, for scripted smoke runs and screenshots.</summary>
public readonly record struct ScriptedTap(int Frame, System.Numerics.Vector2 Point);

/// <summary>
/// The command line: --frames N, --screenshot FILE, --seed S, --tap X,Y@FRAME (repeatable; canvas coordinates,
/// centre 0,0); --data-dir is read by the data folder.
/// </summary>
public sealed record HostOptions(int? Frames, string? Screenshot, int? Seed, IReadOnlyList<ScriptedTap> Taps)
{
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        int? frames = null, seed = null;
        string? screenshot = null;
        var taps = new List<ScriptedTap>();
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--frames": frames = PositiveNumber("--frames", value); i++; break;
                case "--seed": seed = Number("--seed", value); i++; break;
                case "--screenshot": screenshot = value ?? throw new ArgumentException("--screenshot needs a file name"); i++; break;
                case "--tap": taps.Add(Tap(value)); i++; break;
                case "--data-dir": i++; break;
                default: throw new ArgumentException($"unknown option '{args[i]}' (known: --data-dir DIR, --frames N, --screenshot FILE, --seed S, --tap X,Y@FRAME)");
            }
        }
        return new HostOptions(frames, screenshot, seed, taps);
    }

    private static ScriptedTap Tap(string? value)
    {
        var m = System.Text.RegularExpressions.Regex.Match(value ?? "", @"^(-?\d+(?:\.\d+)?),(-?\d+(?:\.\d+)?)@(\d+)$");
        if (!m.Success) throw new ArgumentException("--tap needs X,Y@FRAME, for example --tap 0,520@400");
        float F(int g) => float.Parse(m.Groups[g].Value, CultureInfo.InvariantCulture);
        return new ScriptedTap(int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture), new System.Numerics.Vector2(F(1), F(2)));
    }

    private static int Number(string option, string? value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw new ArgumentException($"{option} needs a whole number");

    private static int PositiveNumber(string option, string? value)
    {
        var n = Number(option, value);
        return n > 0 ? n : throw new ArgumentException($"{option} needs a number above zero");
    }
}
