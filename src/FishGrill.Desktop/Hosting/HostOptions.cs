using System.Globalization;

namespace FishGrill.Desktop.Hosting;

/// <summary>The command line: --frames N, --screenshot FILE, --seed S (--data-dir is read by the data folder).</summary>
public sealed record HostOptions(int? Frames, string? Screenshot, int? Seed)
{
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        int? frames = null, seed = null;
        string? screenshot = null;
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--frames": frames = PositiveNumber("--frames", value); i++; break;
                case "--seed": seed = Number("--seed", value); i++; break;
                case "--screenshot": screenshot = value ?? throw new ArgumentException("--screenshot needs a file name"); i++; break;
                case "--data-dir": i++; break;
                default: throw new ArgumentException($"unknown option '{args[i]}' (known: --data-dir DIR, --frames N, --screenshot FILE, --seed S)");
            }
        }
        return new HostOptions(frames, screenshot, seed);
    }

    private static int Number(string option, string? value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw new ArgumentException($"{option} needs a whole number");

    private static int PositiveNumber(string option, string? value)
    {
        var n = Number(option, value);
        return n > 0 ? n : throw new ArgumentException($"{option} needs a number above zero");
    }
}
