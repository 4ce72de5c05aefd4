/*
 * Turns the command line into one job, a comparison, a merge, a sweep or a single run, and its
 * outcome into the process exit code. Main parses the arguments and hands the options to that job;
 * RunOne simulates, writes the report and then prints a short summary. Refused arguments and the
 * listed data exceptions end with 2, a single run that logged errors with 1, while other
 * exceptions pass through uncaught.
 */
using System.CommandLine;
using System.Globalization;
using FishGrill.Engine.Storage;
using FishGrill.Engine.Text;

namespace FishGrill.Sim;

public static class Program
{
    public static int Main(string[] args)
    {
        var commandLine = new SimCommandLine();
        var parsed = commandLine.Command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors) Console.Error.WriteLine(error.Message);
            Console.Error.WriteLine("See --help for the options.");
            return 2;
        }
        // --help is the one action of the command: it prints and nothing runs.
        if (parsed.Action != null) return parsed.Invoke();
        var options = commandLine.Read(parsed);
        try
        {
            // The order of these tests sets the precedence: a comparison goes before a merge, a
            // merge before a sweep, and a single run is what remains.
            if (options.Compare != null) return Comparison.Run(options.Compare[0], options.Compare[1], options.OutDir, Console.Out);
            if (options.Merge != null) return Sweep.Merge(options, Console.Out);
            if (options.IsSweep) return Sweep.Run(options, Console.Out, Console.Error);
            return RunOne(options);
        }
        catch (Exception e) when (e is DataFileException or GameDataException or OverrideException or SweepException or DataFolderException)
        {
            // A designer's mistake in a file or an override is named like the game names it, without a stack trace.
            Console.Error.WriteLine(e.Message);
            // The type pattern binds tighter than &&, so both exception types need at least one
            // override or a sweep for the hint; a sweep without overrides counts 0 + 1.
            if (e is DataFileException or GameDataException && options.Overrides.Count + (options.Sweep == null ? 0 : 1) > 0)
                Console.Error.WriteLine("(read with the values given by --set and --sweep)");
            return 2;
        }
    }

    private static int RunOne(SimOptions options)
    {
        // The copied options replace the folder for the simulation and the report alike.
        if (options.DataDir != null) options = options with { DataDir = DataFolder.Prepare(options.DataDir, "--data-dir") };
        var result = Simulation.Run(options, options.Progress ? new ProgressBar(Console.Error) : null);
        Reports.WriteRun(options.OutDir, options, result, page: true);
        // Without samples this is null and only the "after" line is skipped.
        var last = result.Samples.LastOrDefault();
        if (last != null)
            Console.WriteLine($"after {last.Minute} min: gold {last.Gold}, fame level {last.FameLevel}, dust {last.Dust:F0} (grade {last.DustGrade}), served {last.ClientsServed}, lost {last.ClientsLost}");
        var levels = Reports.FirstMinuteOfEachLevel(result.Samples);
        Console.WriteLine("fame level reached at minute: " + string.Join(", ", levels.Select(l => $"{l.Key}@{l.Value}")));
        Console.WriteLine($"totals: {result.Totals}");
        if (result.NeverRead.Count > 0) Console.WriteLine($"tuning values never read: {string.Join(", ", result.NeverRead)}");
        Console.WriteLine($"simulated seconds per wall second: {result.SimSecondsPerWallSecond.ToString("F0", CultureInfo.InvariantCulture)}");
        Console.WriteLine($"wrote {Path.GetFullPath(options.OutDir)}");
        // The report is already written here, so a run with logged errors still leaves its output
        // behind.
        if (result.Errors.Count == 0) return 0;
        Console.Error.WriteLine($"{result.Errors.Count} error log lines, the first: {result.Errors[0]}");
        return 1;
    }
}
