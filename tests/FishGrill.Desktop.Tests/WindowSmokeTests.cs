using System.Diagnostics;
using System.Text.Json.Nodes;
using Raylib_cs;
using Xunit.Abstractions;

namespace FishGrill.Desktop.Tests;

/// <summary>Runs the real game in a window (a virtual display is enough) and looks at what it drew.</summary>
public class WindowSmokeTests(ITestOutputHelper output)
{
    [Fact]
    public void The_game_runs_frames_saves_and_writes_a_screenshot_that_is_not_blank()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("SKIPPED: no DISPLAY; run under xvfb-run (bash scripts/test.sh does) to open the window");
            return;
        }
        var dataFolder = Directory.CreateTempSubdirectory("fishgrill-smoke").FullName;
        var screenshot = Path.Combine(dataFolder, "shot.png");

        var (exitCode, log) = RunGame("--frames", "120", "--screenshot", screenshot, "--data-dir", dataFolder, "--seed", "7");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{log}");
        Assert.True(File.Exists(screenshot), "no screenshot\n" + log);
        Assert.True(DistinctColours(screenshot) > 50, "the screenshot is (nearly) one flat colour");
        Assert.True(File.Exists(Path.Combine(dataFolder, "fishgrill.log")), "no log file in the data folder");
        Assert.Contains("Closed after 120 frames", log);
    }

    [Fact]
    public void A_bad_option_stops_with_a_message_before_any_window_opens()
    {
        var (exitCode, log) = RunGame("--frames", "many");
        Assert.Equal(2, exitCode);
        Assert.Contains("--frames needs a whole number", log);
    }

    [Fact]
    public void A_data_file_the_game_cannot_run_on_is_named_in_the_window_and_the_save_is_left_alone()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("SKIPPED: no DISPLAY; run under xvfb-run (bash scripts/test.sh does) to open the window");
            return;
        }
        // A copy of the installed game whose scene values break two rules.
        var installation = Directory.CreateTempSubdirectory("fishgrill-broken-data").FullName;
        CopyFolder(AppContext.BaseDirectory, installation);
        var scene = Path.Combine(installation, "data", "scene.json");
        var values = JsonNode.Parse(File.ReadAllText(scene))!;
        values["kitchen"]!["_rareTimer"]![1] = 0;
        values["staff"]!["_gotchaCost"]!.AsArray().RemoveAt(2);
        File.WriteAllText(scene, values.ToJsonString());
        var dataFolder = Path.Combine(installation, "player");
        Directory.CreateDirectory(dataFolder);
        var save = Path.Combine(dataFolder, FishGrill.Game.Persistence.SaveFiles.MainFileName);
        var saved = FishGrill.Game.Persistence.RecordSerializer.Serialize(new FishGrill.Game.Core.PlayerData { gold = 123456 });
        File.WriteAllBytes(save, saved);
        var screenshot = Path.Combine(installation, "shot.png");

        var (exitCode, log) = RunInstalled(installation, "--frames", "30", "--screenshot", screenshot, "--data-dir", dataFolder);

        Assert.True(exitCode == 1, $"exit code {exitCode}\n{log}");
        Assert.Contains("data file 'scene.json' has 2 problems", log);
        Assert.Contains("kitchen._rareTimer[1]: must be above 0", log);
        Assert.Contains("staff._gotchaCost: needs 3 entries", log);
        Assert.True(File.Exists(screenshot), "no screenshot of the failure\n" + log);
        Assert.Equal(saved, File.ReadAllBytes(save));
        try { Directory.Delete(installation, recursive: true); } catch (IOException) { }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    private static (int ExitCode, string Output) RunGame(params string[] args) => RunInstalled(AppContext.BaseDirectory, args);

    private static (int ExitCode, string Output) RunInstalled(string installation, params string[] args)
    {
        var program = Path.Combine(installation, "FishGrill.Desktop.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = installation };
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            process.Kill(entireProcessTree: true);
            return (-1, "timed out\n" + stdout.Result + stderr.Result);
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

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
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
            Raylib.UnloadImageColors(colours);
            return seen.Count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
