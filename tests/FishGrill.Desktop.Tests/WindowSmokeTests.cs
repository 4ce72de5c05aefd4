/*
 * Starts the game as a separate dotnet process and judges it from outside, by exit code, console
 * output and the files it leaves. The tests build a command line and often a temporary data
 * folder, and RunGame passes them to RunInstalled, which starts the process, collects both output
 * streams and enforces a time limit. The data file test calls RunInstalled itself, on a damaged
 * copy of the installation. Exit codes tell the outcomes apart: 0 for a normal end, 1 for unusable
 * data files, 2 for a bad command line or data folder, 3 for a display that cannot be used. Tests
 * that need a real window carry one of the two display attributes.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using FishGrill.Desktop.Hosting;
using FishGrill.Engine.Storage;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using Raylib_cs;

namespace FishGrill.Desktop.Tests;

/// <summary>A test that needs a display for the real window; reported as skipped where there is none.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    /// <summary>
    /// xUnit skips a test whose Skip is not null. MissingDisplay returns null when a display is
    /// there, so Skip then stays unset and the test runs.
    /// </summary>
    public DisplayFactAttribute()
    {
        if (GameWindow.MissingDisplay() != null) Skip = "no display; run under xvfb-run (bash scripts/test.sh does) to open the window";
    }
}

/// <summary>A table of cases that needs a display for the real window; reported as skipped where there is none.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// Skip is set on the attribute and not on a row, so without a display the whole table is
    /// skipped.
    /// </summary>
    public DisplayTheoryAttribute()
    {
        if (GameWindow.MissingDisplay() != null) Skip = "no display; run under xvfb-run (bash scripts/test.sh does) to open the window";
    }
}

/// <summary>Runs the real game in a window (a virtual display is enough) and looks at what it drew.</summary>
public class WindowSmokeTests
{
    /// <summary>
    /// Runs 120 frames and checks the traces they leave: the exit code, the screenshot, the log
    /// file and the closing line with the same frame count. The seed is given so that chance in the
    /// game does not vary from run to run.
    /// </summary>
    [DisplayFact]
    public void The_game_runs_frames_saves_and_writes_a_screenshot_that_is_not_blank()
    {
        var dataFolder = Directory.CreateTempSubdirectory("fishgrill-smoke").FullName;
        var screenshot = Path.Combine(dataFolder, "shot.png");

        var (exitCode, log) = RunGame("--frames", "120", "--screenshot", screenshot, "--data-dir", dataFolder, "--seed", "7");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{log}");
        Assert.True(File.Exists(screenshot), "no screenshot\n" + log);
        // DistinctColours looks at a sample of the pixels, so a count above 50 means that the full
        // picture has at least that many colours.
        Assert.True(DistinctColours(screenshot) > 50, "the screenshot is (nearly) one flat colour");
        Assert.True(File.Exists(Path.Combine(dataFolder, "fishgrill.log")), "no log file in the data folder");
        // The text holds standard output followed by standard error, so the two checks here cover
        // whatever the game or a library wrote to either stream.
        Assert.Contains("Closed after 120 frames", log);
        // Without a sound card the sound library's own error lines stay off the terminal.
        Assert.DoesNotContain("ALSA lib", log);
    }

    /// <summary>Logging out, shutting down or Ctrl+C in a terminal: the game leaves through its quit, which saves.</summary>
    // One fact for both signals: the window tests of this class share the display, and a theory's rows were run
    // without their data when the suite ran in full.
    [DisplayFact]
    public void A_stop_signal_quits_the_normal_way_saving_and_exits_0()
    {
        // The signals are sent with the Unix kill command, so on Windows the test returns early
        // and counts as passed.
        if (OperatingSystem.IsWindows()) return;
        foreach (var signal in new[] { "TERM", "INT" })
        {
            // A new folder for each signal, so that a save written after TERM cannot satisfy the
            // check for INT.
            var dataFolder = ReturningPlayer();
            var save = Path.Combine(dataFolder, SaveFiles.MainFileName);

            // No frame count is given, so the run has to end through the signal. If the game
            // ignored it, the time limit would end the run and yield exit code -1.
            var (exitCode, log) = RunGame(["--data-dir", dataFolder], start => { }, until: ("Start button on screen", signal));

            Assert.True(exitCode == 0, $"SIG{signal}: exit code {exitCode}\n{log}");
            Assert.Contains("the system asked the game to end", log);
            // ReturningPlayer stores a record in which just the gold is set. A last play time
            // other than 0 therefore shows that the game wrote the file again.
            Assert.True(SaveFiles.TryRead(save, out _)!._lastPlayTime != 0, $"SIG{signal}: not saved on the signal\n" + log);
        }
    }

    /// <summary>
    /// /dev/null is a device and not a folder, so no file can be created beneath it, even by root.
    /// The run must report this, still exit with 0 and still write the player's record.
    /// </summary>
    [DisplayFact]
    public void A_screenshot_that_cannot_be_written_still_leaves_through_the_save()
    {
        var dataFolder = ReturningPlayer();
        var save = Path.Combine(dataFolder, SaveFiles.MainFileName);

        // Long enough for the start-up to read the record, after which quitting saves it.
        var (exitCode, log) = RunGame("--frames", "300", "--screenshot", "/dev/null/shot.png", "--data-dir", dataFolder);

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{log}");
        Assert.Contains("Could not write the screenshot", log);
        Assert.True(SaveFiles.TryRead(save, out _)!._lastPlayTime != 0, "not saved on quitting\n" + log);
    }

    /// <summary>
    /// A folder that already bears the log file's name keeps the file from being opened, whatever
    /// rights the user has. The game must then play its 60 frames without a log file.
    /// </summary>
    [DisplayFact]
    public void A_log_file_that_cannot_be_written_is_said_once_and_the_game_plays_on()
    {
        var dataFolder = Directory.CreateTempSubdirectory("fishgrill-smoke").FullName;
        Directory.CreateDirectory(Path.Combine(dataFolder, "fishgrill.log"));

        var (exitCode, log) = RunGame("--frames", "60", "--data-dir", dataFolder);

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{log}");
        // Assert.Single rejects no match as well as two, so the message must appear, and must not
        // be repeated for later log lines.
        Assert.Single(log.Split('\n'), l => l.StartsWith("The log file cannot be written", StringComparison.Ordinal));
        Assert.Contains("Closed after 60 frames", log);
    }

    /// <summary>Command lines the game cannot start with: each is named, with exit code 2, before any window opens.</summary>
    public static TheoryData<string, string[], string?> BadStarts()
    {
        // The cases need a real file and a path whose parent is absent, so both are prepared under
        // one temporary folder before the rows are built.
        var root = Directory.CreateTempSubdirectory("fishgrill-args").FullName;
        var file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "");
        // A row holds the expected words, the arguments and a value for the data folder's
        // environment variable. In the second row the frame number 99999999999 is above the int
        // limit of 2,147,483,647. The last row gives the file through the variable instead of the
        // option, and expects the message to name the variable. The "--frames 1" in the data
        // folder rows bounds the run should the game start after all.
        return new()
        {
            { "--frames needs a whole number", ["--frames", "many"], null },
            { "--tap needs X,Y@FRAME", ["--tap", "1,2@99999999999"], null },
            { "is a file, not a folder", ["--data-dir", file, "--frames", "1"], null },
            { "needs a folder name", ["--data-dir", "", "--frames", "1"], null },
            { "does not exist", ["--data-dir", Path.Combine(root, "missing", "data"), "--frames", "1"], null },
            { "--data-dir", ["--frames", "1", "--data-dir"], null },
            { DataFolder.EnvironmentVariable, ["--frames", "1"], file },
        };
    }

    /// <summary>
    /// An ordinary theory, not a display one: these starts must end before a window is needed, so
    /// they can run on a machine without a screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadStarts))]
    public void A_bad_start_stops_with_a_message_and_exit_code_2(string expected, string[] args, string? environmentFolder)
    {
        // A null value leaves the variable out of the child's environment, so a setting on the
        // machine running the tests cannot change the outcome of the other rows.
        var (exitCode, log) = RunGame(args, start => start.Environment[DataFolder.EnvironmentVariable] = environmentFolder);
        Assert.True(exitCode == 2, $"exit code {exitCode}\n{log}");
        Assert.Contains(expected, log);
    }

    /// <summary>
    /// Needs no display, as help must end with 0 before a window is opened. The last phrase in the
    /// list pins the direction of the tap coordinates, which a user could not tell from the
    /// option's name.
    /// </summary>
    [Fact]
    public void Help_lists_every_option_and_starts_nothing()
    {
        var (exitCode, log) = RunGame("--help");
        Assert.Equal(0, exitCode);
        Assert.All(new[] { "--data-dir", "--frames", "--screenshot", "--seed", "--tap", "y growing downwards" }, o => Assert.Contains(o, log));
    }

    /// <summary>
    /// Both variables are removed from the child process alone, so this runs the same on a desktop
    /// as on a server and leaves other tests their display.
    /// </summary>
    [Fact]
    public void Without_a_display_the_game_says_so_instead_of_crashing()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-nodisplay").FullName;
        var (exitCode, log) = RunGame(["--frames", "1", "--data-dir", folder], start =>
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        });
        Assert.True(exitCode == 3, $"exit code {exitCode}\n{log}");
        Assert.Contains(GameWindow.NoDisplayMessage, log);
    }

    [Theory]
    [InlineData(":999", null, "cannot be reached")]          // no X server there
    [InlineData(null, "wayland-0", "No display found")]      // the window opens on X only
    public void A_display_the_window_cannot_open_on_is_named_instead_of_crashing(string? display, string? wayland, string expected)
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-baddisplay").FullName;
        var (exitCode, log) = RunGame(["--frames", "1", "--data-dir", folder], start =>
        {
            // Both variables are set or removed in each row, so nothing is inherited from the test
            // process. The first row names an X server that does not answer; the second has no X
            // display, and the Wayland one must not count as a replacement.
            foreach (var (name, value) in new[] { ("DISPLAY", display), ("WAYLAND_DISPLAY", wayland) })
            {
                if (value == null) start.Environment.Remove(name);
                else start.Environment[name] = value;
            }
        });
        Assert.True(exitCode == 3, $"exit code {exitCode}\n{log}");
        Assert.Contains(expected, log);
    }

    /// <summary>
    /// Damages three data files in different ways and expects one run to report them together, end
    /// with exit code 1 and still draw a screenshot of the failure.
    /// </summary>
    [DisplayFact]
    public void A_data_file_the_game_cannot_run_on_is_named_in_the_window_and_the_save_is_left_alone()
    {
        // A copy of the installed game whose scene values break two rules, whose fame table (taken by the start-up
        // sequence during frames) breaks one, and whose Japanese texts lose their placeholders.
        var installation = Directory.CreateTempSubdirectory("fishgrill-broken-data").FullName;
        // The data is changed in a copy, since the folder of the running tests also serves the
        // other tests that start the game.
        CopyFolder(AppContext.BaseDirectory, installation);
        var scene = Path.Combine(installation, "data", "scene.json");
        var values = JsonNode.Parse(File.ReadAllText(scene))!;
        // Two separate breaks in one file: a timer value of 0 where the rule asks for more, and a
        // cost list that loses its third entry. They must be counted as 2 problems of one file.
        values["kitchen"]!["_rareTimer"]![1] = 0;
        values["staff"]!["_gotchaCost"]!.AsArray().RemoveAt(2);
        File.WriteAllText(scene, values.ToJsonString());
        var fame = Path.Combine(installation, "data", "fame.json");
        // A plain text replacement does nothing when the text is not found. If the shipped fame
        // row changes its value or spacing, this file stays intact and the check for three files
        // below fails.
        File.WriteAllText(fame, File.ReadAllText(fame).Replace("\"clientCome\": 14,", "\"clientCome\": 0,"));
        var japanese = Path.Combine(installation, "data", "lang", "Japanese.json");
        File.WriteAllText(japanese, File.ReadAllText(japanese).Replace("{0}", "{9}"));
        var dataFolder = Path.Combine(installation, "player");
        Directory.CreateDirectory(dataFolder);
        var save = Path.Combine(dataFolder, FishGrill.Game.Persistence.SaveFiles.MainFileName);
        // The serialized bytes are kept, so that the save can be compared byte for byte after the
        // run. A game that stops on its data must not write the player's record.
        var saved = FishGrill.Game.Persistence.RecordSerializer.Serialize(new FishGrill.Game.Core.PlayerData { gold = 123456 });
        File.WriteAllBytes(save, saved);
        var screenshot = Path.Combine(installation, "shot.png");

        var (exitCode, log) = RunInstalled(installation, "--frames", "30", "--screenshot", screenshot, "--data-dir", dataFolder);

        Assert.True(exitCode == 1, $"exit code {exitCode}\n{log}");
        Assert.Contains("3 data files cannot be used", log);
        Assert.Contains("data file 'scene.json' has 2 problems", log);
        Assert.Contains("kitchen._rareTimer[1]: must be above 0", log);
        Assert.Contains("staff._gotchaCost: needs 3 entries", log);
        Assert.Contains("data file 'fame.json': row 1, field clientCome: must be above 0", log);
        Assert.Contains("data file 'lang/Japanese.json' has", log);
        Assert.True(File.Exists(screenshot), "no screenshot of the failure\n" + log);
        Assert.Equal(saved, File.ReadAllBytes(save));
        // Clean-up as far as it goes: an IOException, for instance from a file still in use, does
        // not fail a test whose checks have passed. The player folder lies inside the copy and
        // goes with it.
        try { Directory.Delete(installation, recursive: true); } catch (IOException) { }
    }

    /// <summary>A data folder with a saved restaurant and no story before the start-up.</summary>
    private static string ReturningPlayer()
    {
        // Each call makes a new folder, so runs cannot read one another's saves.
        var dataFolder = Directory.CreateTempSubdirectory("fishgrill-smoke").FullName;
        File.WriteAllBytes(Path.Combine(dataFolder, SaveFiles.MainFileName), RecordSerializer.Serialize(new PlayerData { gold = 4242 }));
        File.WriteAllText(Path.Combine(dataFolder, "settings.json"), "{\"First\": \"True\"}");
        return dataFolder;
    }

    /// <summary>
    /// Creates the folders first, because File.Copy does not make a missing target folder. The
    /// target itself must exist, and a file already there under the same name makes the copy throw.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>
    /// For runs that need no change to the process start. Like the overload below, it uses the
    /// folder the tests run from, where the game's program lies beside them.
    /// </summary>
    private static (int ExitCode, string Output) RunGame(params string[] args) => RunGame(args, _ => { });

    private static (int ExitCode, string Output) RunGame(string[] args, Action<ProcessStartInfo> prepare, (string Line, string Signal)? until = null) =>
        RunInstalled(AppContext.BaseDirectory, args, prepare, until);

    private static (int ExitCode, string Output) RunInstalled(string installation, params string[] args) =>
        RunInstalled(installation, args, _ => { });

    /// <summary>Runs the game to its end; with <paramref name="until"/>, sends it that signal once it has written that line.</summary>
    private static (int ExitCode, string Output) RunInstalled(string installation, string[] args, Action<ProcessStartInfo> prepare, (string Line, string Signal)? until = null)
    {
        // The game is started from its dll through the dotnet command, which must be on the path.
        // The working directory is the chosen installation.
        var program = Path.Combine(installation, "FishGrill.Desktop.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = installation };
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        // Runs after the arguments are set and before the process starts, the last moment at which
        // a test can still change the environment.
        prepare(start);
        using var process = Process.Start(start)!;
        // The pattern matches only when a line and a signal were given; null takes the plain read.
        // Both streams are read before the wait begins, because a child that fills an unread pipe
        // would block and never exit.
        var stdout = until is var (line, signal) ? SignalOnLine(process, line, signal) : process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        // After 90 seconds the process and its children are killed, which closes the pipes and
        // lets both reads finish. The code -1 matches none of the expected ones, so the test fails
        // and shows the output so far.
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            return (-1, "timed out\n" + stdout.Result + stderr.Result);
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>
    /// Collects standard output line by line while RunInstalled waits for the exit. Reading goes on
    /// after the signal, so the lines about quitting are in the result too; the loop ends when the
    /// stream closes and ReadLineAsync returns null.
    /// </summary>
    private static async Task<string> SignalOnLine(Process process, string line, string signal)
    {
        var output = new System.Text.StringBuilder();
        var sent = false;
        while (await process.StandardOutput.ReadLineAsync() is { } read)
        {
            output.AppendLine(read);
            // The signal goes out once, at the first line that contains the text. Later matches
            // are just recorded.
            if (sent || !read.Contains(line, StringComparison.Ordinal)) continue;
            sent = true;
            using var kill = Process.Start("kill", ["-s", signal, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            kill.WaitForExit();
        }
        return output.ToString();
    }

    /// <summary>
    /// Loads the picture into main memory, which needs no window in the test process, and counts
    /// the different colours among every 97th pixel.
    /// </summary>
    private static unsafe int DistinctColours(string png)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            var colours = Raylib.LoadImageColors(image);
            var seen = new HashSet<int>();
            for (var i = 0; i < image.Width * image.Height; i += 97)
            {
                var c = colours[i];
                // Packs red, green and blue into one number, so that equal colours meet in the
                // set: (1, 2, 3) becomes 65536 + 512 + 3 = 66051. Alpha is left out.
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
            // The colour array is a separate allocation from the image, so it has its own release.
            Raylib.UnloadImageColors(colours);
            return seen.Count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
