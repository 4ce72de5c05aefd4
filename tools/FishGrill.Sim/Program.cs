/*
 * Turns the command line into one simulation run and reports the outcome through files, console
 * lines and the exit code. Main parses the arguments, prepares the data folder if one was given,
 * runs the simulation and passes its result to Reports before printing a summary. Exit code 2
 * means the arguments or the data folder were rejected before any simulation, 1 that the run
 * finished but logged errors.
 */
using System.CommandLine;
using System.Globalization;
using FishGrill.Engine.Storage;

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
        if (options.DataDir != null)
        {
            try
            {
                // The run must use the path Prepare returns, so it replaces the one typed.
                options = options with { DataDir = DataFolder.Prepare(options.DataDir, "--data-dir") };
            }
            catch (DataFolderException e)
            {
                Console.Error.WriteLine(e.Message);
                return 2;
            }
        }
        // Progress goes to the error stream, which keeps it out of redirected results.
        var result = Simulation.Run(options, options.Progress ? new ProgressBar(Console.Error) : null);
        Reports.WriteAll(options.OutDir, options, result);
        // Null when the run took no samples; the closing state line is then skipped.
        var last = result.Samples.LastOrDefault();
        if (last != null)
            Console.WriteLine($"after {last.Minute} min: gold {last.Gold}, fame level {last.FameLevel}, dust {last.Dust:F0} (grade {last.DustGrade}), served {last.ClientsServed}, lost {last.ClientsLost}");
        var levels = Reports.FirstMinuteOfEachLevel(result.Samples);
        Console.WriteLine("fame level reached at minute: " + string.Join(", ", levels.Select(l => $"{l.Key}@{l.Value}")));
        Console.WriteLine($"totals: {result.Totals}");
        Console.WriteLine($"simulated seconds per wall second: {result.SimSecondsPerWallSecond.ToString("F0", CultureInfo.InvariantCulture)}");
        Console.WriteLine($"wrote {Path.GetFullPath(options.OutDir)}");
        if (result.Errors.Count == 0) return 0;
        Console.Error.WriteLine($"{result.Errors.Count} error log lines, the first: {result.Errors[0]}");
        return 1;
    }
}
