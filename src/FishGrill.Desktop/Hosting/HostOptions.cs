/*
 * Turns the command line into a HostOptions record. One HostCommandLine holds the option objects,
 * and its constructor gathers them into a RootCommand. The static Parse builds an instance, parses
 * the arguments, throws if any error was recorded, and only then reads the values. The custom
 * parsers for numbers and taps report bad input on the parse result instead of throwing, so
 * several mistakes can be shown at once.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace FishGrill.Desktop.Hosting;

/// <summary>A tap on the canvas at a given frame, for scripted smoke runs and screenshots.</summary>
public readonly record struct ScriptedTap(int Frame, Vector2 Point);

/// <summary>What the command line asked of the game.</summary>
public sealed record HostOptions(string? DataDir, int? Frames, string? Screenshot, int? Seed, IReadOnlyList<ScriptedTap> Taps, string? WriteIcons = null,
    string? ServicesDir = null);

/// <summary>The game's command line: its options, their checks and the help text.</summary>
public sealed partial class HostCommandLine
{
    /// <summary>
    /// Only the switch itself is read here: the value is null when it is absent, and the
    /// environment variable named in the help text is not consulted in this class.
    /// </summary>
    private readonly Option<string?> _dataDir = new("--data-dir")
    {
        Description = "Folder of the save, settings, local ranking and log (also FISHGRILL_DATA_DIR); default: the per-user app data folder",
        HelpName = "DIR",
    };

    private readonly Option<string?> _servicesDir = new("--services-dir")
    {
        Description = "Folder standing for the online services: profile, cloud save, coupon ledger (also FISHGRILL_SERVICES_DIR); default: beside the data folder",
        HelpName = "DIR",
    };

    private readonly Option<int?> _frames = new("--frames")
    {
        Description = "Run this many frames, then quit the normal way (the game saves)",
        HelpName = "N",
        CustomParser = r => WholeNumber(r, "--frames", positive: true),
    };

    private readonly Option<string?> _screenshot = new("--screenshot")
    {
        Description = "Write the last frame as a PNG before quitting",
        HelpName = "FILE",
    };

    private readonly Option<int?> _seed = new("--seed")
    {
        Description = "Fix the random seed",
        HelpName = "S",
        CustomParser = r => WholeNumber(r, "--seed", positive: false),
    };

    /// <summary>
    /// Each token becomes one tap, in command-line order and not sorted by frame.
    /// </summary>
    private readonly Option<ScriptedTap[]> _taps = new("--tap")
    {
        Description = "Tap the canvas point X,Y at that frame (repeatable; 720 x 1280 canvas, 0,0 at its centre, y growing downwards: the Start button is 0,520)",
        HelpName = "X,Y@FRAME",
        CustomParser = r => r.Tokens.Select(t => Tap(r, t.Value)).ToArray(),
    };

    private readonly Option<string?> _writeIcons = new("--write-icons")
    {
        Description = "Write the game's icon files (PNG, ICO, ICNS) into this folder and stop, without opening a window (for packaging)",
        HelpName = "DIR",
    };

    public HostCommandLine()
    {
        Command = new RootCommand("Fish Grill: run a grilled-fish restaurant.") { _dataDir, _servicesDir, _frames, _screenshot, _seed, _taps, _writeIcons };
    }

    /// <summary>The parser, which also answers --help.</summary>
    public RootCommand Command { get; }

    /// <summary>The options of a command line that parsed without errors.</summary>
    public HostOptions Read(ParseResult result) =>
        new(result.GetValue(_dataDir), result.GetValue(_frames), result.GetValue(_screenshot), result.GetValue(_seed), result.GetValue(_taps) ?? [], result.GetValue(_writeIcons),
            result.GetValue(_servicesDir));

    /// <summary>Parses and reads in one step; a mistake throws with every message the parser found.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        // Values are looked up by option object, so the instance that parses must also be the one
        // that reads.
        var line = new HostCommandLine();
        var result = line.Command.Parse(args);
        if (result.Errors.Count > 0) throw new ArgumentException(string.Join(Environment.NewLine, result.Errors.Select(e => e.Message)));
        return line.Read(result);
    }

    /// <summary>
    /// Shared by --frames and --seed; only the former demands a value above zero.
    /// </summary>
    private static int? WholeNumber(ArgumentResult result, string option, bool positive)
    {
        var text = result.Tokens.Single().Value;
        // Only a leading sign is allowed, in the invariant culture: "-5" passes, while "1,000",
        // "1.5" and anything outside the int range are refused.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            result.AddError($"{option} needs a whole number, not '{text}'");
            return null;
        }
        // A zero or negative count is still returned, but the recorded error makes Parse throw
        // before it is read.
        if (positive && n <= 0) result.AddError($"{option} needs a number above zero, not {n}");
        return n;
    }

    /// <summary>
    /// Groups 1 and 2 are the coordinates, with optional minus and decimals; group 3 is the frame,
    /// digits only. "-12.5,30@7" matches, ".5,0@7" does not.
    /// </summary>
    [GeneratedRegex(@"^(-?\d+(?:\.\d+)?),(-?\d+(?:\.\d+)?)@(\d+)$")]
    private static partial Regex TapPattern();

    private static ScriptedTap Tap(ArgumentResult result, string text)
    {
        var m = TapPattern().Match(text);
        // The number parsing still matters after a match: frame 2147483648 fits the pattern but
        // overflows int.
        if (!m.Success
            || !float.TryParse(m.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(m.Groups[2].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || !int.TryParse(m.Groups[3].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
        {
            result.AddError($"--tap needs X,Y@FRAME with a frame up to {int.MaxValue}, for example --tap 0,520@400 (not '{text}')");
            // A placeholder, since the error just added keeps Parse from reading the taps.
            return default;
        }
        return new ScriptedTap(frame, new Vector2(x, y));
    }
}
