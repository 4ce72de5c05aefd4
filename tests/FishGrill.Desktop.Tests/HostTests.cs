/*
 * Checks the parts of the desktop host that need no window: language, links, command line,
 * folders, letterbox, log files and text layout. Most tests hand plain input to one method and
 * compare the result. Those on folders and logs work in new temporary directories, and the
 * environment is passed in as a function, so the machine's own variables do not change the
 * outcome.
 */
using System.Globalization;
using System.Numerics;
using FishGrill.Desktop.Hosting;
using FishGrill.Desktop.Logging;
using FishGrill.Desktop.Rendering;
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace FishGrill.Desktop.Tests;

public class HostTests
{
    /// <summary>
    /// Chinese is split by script, and a name that gives only a region, such as zh-TW, must still
    /// find the right one. Cultures without a translation give an empty name and do not throw.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "Korean")]
    [InlineData("en-US", "English")]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("zh-Hant-HK", "ChineseTraditional")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("fr-FR", "")]
    [InlineData("", "")]
    public void The_system_language_maps_to_the_games_language_names(string culture, string expected) =>
        Assert.Equal(expected, DesktopPlatform.LanguageOf(CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// The last two rows have an accepted scheme and are refused for the space or the line break
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not a link")]
    [InlineData("https://example.org/a b")]
    [InlineData("mailto:a@example.org?body=line\nbreak")]
    public void Only_http_https_and_mailto_links_without_spaces_are_opened(string url)
    {
        Assert.False(DesktopPlatform.IsOpenable(url));
        Assert.False(new DesktopPlatform(Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance).OpenUrl(url));
    }

    [Theory]
    [InlineData("https://example.org/page?a=1&b=2")]
    [InlineData("http://example.org")]
    [InlineData("mailto:support@example.org?subject=Hi%20there&body=a%0Ab;%20rm%20-rf")]
    public void A_link_goes_to_the_system_handler_as_one_argument_without_a_shell(string url)
    {
        Assert.True(DesktopPlatform.IsOpenable(url));
        var start = DesktopPlatform.Opener(url);
        // Windows starts the link itself as the file name. Elsewhere a handler program gets it as
        // a single argument with no shell between, so the & and ; in the last row remain plain
        // text.
        if (OperatingSystem.IsWindows()) Assert.Equal(url, start.FileName);
        else
        {
            Assert.False(start.UseShellExecute);
            Assert.Equal([url], start.ArgumentList);
        }
    }

    [Fact]
    public void The_command_line_is_read()
    {
        // A tap reads as x,y@frame: "0,-520.5@400" is the point (0, -520.5) at frame 400. --tap
        // may be repeated and keeps its order, and a value such as -3 is not mistaken for an
        // option.
        var options = HostCommandLine.Parse(["--data-dir", "/tmp/x", "--services-dir", "/tmp/s", "--frames", "120", "--screenshot", "a.png", "--seed", "-3", "--tap", "0,-520.5@400", "--tap", "1,2@3"]);
        Assert.Equal(("/tmp/x", "/tmp/s", 120, "a.png", -3), (options.DataDir, options.ServicesDir, options.Frames, options.Screenshot, options.Seed));
        Assert.Equal([new ScriptedTap(400, new Vector2(0f, -520.5f)), new ScriptedTap(3, new Vector2(1f, 2f))], options.Taps);
        // Options that are not given stay null, which keeps them apart from any value a user can
        // type.
        var none = HostCommandLine.Parse([]);
        Assert.Equal((null, null, null, null, null, 0), (none.DataDir, none.ServicesDir, none.Frames, none.Screenshot, none.Seed, none.Taps.Count));
    }

    /// <summary>
    /// The first column is a piece of the expected message; the remaining strings are the
    /// arguments. The message has to name the option or the form it wants, so that the user can
    /// correct it.
    /// </summary>
    [Theory]
    [InlineData("X,Y@FRAME", "--tap", "3@4")]
    [InlineData("X,Y@FRAME", "--tap", "1,2@99999999999")]    // a frame past the largest number
    [InlineData("above zero", "--frames", "0")]
    [InlineData("whole number", "--frames", "many")]
    [InlineData("--screenshot", "--screenshot")]               // the value is missing
    [InlineData("--data-dir", "--frames", "9", "--data-dir")] // given last, without its folder
    [InlineData("--bogus", "--bogus")]
    public void A_mistake_on_the_command_line_is_named(string expected, params string[] args) =>
        Assert.Contains(expected, Assert.Throws<ArgumentException>(() => HostCommandLine.Parse(args)).Message);

    [Fact]
    public void The_data_folder_is_made_when_missing_but_never_in_a_place_that_cannot_hold_it()
    {
        var root = Directory.CreateTempSubdirectory("fishgrill-folder").FullName;
        var file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "");
        static string? NoEnvironment(string _) => null;

        // Only the last level is created: "new" under an existing root is made, while "no/such" is
        // refused because its parent is missing.
        Assert.Equal(Path.Combine(root, "new"), DataFolder.Resolve(Path.Combine(root, "new"), NoEnvironment));
        Assert.True(Directory.Exists(Path.Combine(root, "new")));
        Assert.Contains("is a file", Assert.Throws<DataFolderException>(() => DataFolder.Resolve(file, NoEnvironment)).Message);
        Assert.Contains("needs a folder name", Assert.Throws<DataFolderException>(() => DataFolder.Resolve("", NoEnvironment)).Message);
        Assert.Contains("does not exist", Assert.Throws<DataFolderException>(() => DataFolder.Resolve(Path.Combine(root, "no", "such"), NoEnvironment)).Message);
        // A bad path from the environment must be reported with the variable's name, since the
        // user did not type it on the command line.
        var fromEnvironment = Assert.Throws<DataFolderException>(() => DataFolder.Resolve(null, name => name == DataFolder.EnvironmentVariable ? file : null));
        Assert.Contains(DataFolder.EnvironmentVariable, fromEnvironment.Message);

        // The services folder stands beside the data folder unless one is named, so wiping the data keeps it.
        var data = Path.Combine(root, "data");
        // The suffix is added to the path's text, which makes a sibling of the data folder and not
        // a folder inside it.
        Assert.Equal(data + ServicesFolder.Suffix, ServicesFolder.Resolve(null, NoEnvironment, data));
        Assert.Equal(Path.Combine(root, "svc"), ServicesFolder.Resolve(null, name => name == ServicesFolder.EnvironmentVariable ? Path.Combine(root, "svc") : null, data));
        Assert.Contains("is a file", Assert.Throws<DataFolderException>(() => ServicesFolder.Resolve(file, NoEnvironment, data)).Message);
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// The canvas is 720 x 1280 with its origin in the middle. A 1280 x 960 window scales it by
    /// 0.75 to 540 x 960, leaving (1280 - 540) / 2 = 370 on each side; 540 x 1200 leaves 240 / 2 =
    /// 120 above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 0f)]     // exact portrait fit
    [InlineData(1280, 960, 370f, 0f)]  // wide window: margins left and right
    [InlineData(540, 1200, 0f, 120f)]  // tall window: margins above and below
    public void The_canvas_is_letterboxed_and_clicks_map_back_to_canvas_points(int width, int height, float marginX, float marginY)
    {
        var box = Letterbox.Fit(width, height);
        Assert.Equal(new Vector2(marginX, marginY), box.Offset);
        Assert.Equal(new Vector2(-360, -640), box.ToCanvas(box.Offset));
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(width / 2f, height / 2f)));
        // Tests a point halfway into the left margin. Without such a margin the point lies on the
        // canvas's left edge, which counts as inside.
        Assert.Equal(marginX > 0, !box.Contains(new Vector2(marginX / 2f, height / 2f)));
    }

    [Fact]
    public void The_log_file_rolls_over_at_its_size_limit_keeping_one_older_file()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // The block disposes the log before its files are measured and read.
        using (var gameLog = new GameLog(folder, fileSizeLimit: 2000))
        {
            var log = gameLog.Loggers.CreateLogger("Test");
            // A hundred lines of at least 44 characters exceed 4000 bytes, more than two files can
            // hold, so an older file must also be dropped.
            for (var i = 0; i < 100; i++) log.LogDebug("line {Number} of the log, padded to make it longer", i);
        }
        var files = Directory.GetFiles(folder).OrderBy(File.GetLastWriteTimeUtc).ToArray();
        Assert.Equal(2, files.Length);
        Assert.All(files, f => Assert.True(new FileInfo(f).Length <= 2000, f));
        Assert.Contains("line 99", File.ReadAllText(files[^1]));
    }

    [Fact]
    public void A_log_that_cannot_be_written_never_reaches_the_game()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // A directory with the log's own name makes opening the file fail on every platform.
        Directory.CreateDirectory(Path.Combine(folder, GameLog.FileName));
        using var gameLog = new GameLog(folder);
        var log = gameLog.Loggers.CreateLogger("Test");
        for (var i = 0; i < 10; i++) log.LogCritical(new InvalidOperationException("boom"), "line {Number}", i);
        // Reaching this line shows that no write threw; the directory must also not have been
        // replaced by a file.
        Assert.True(Directory.Exists(Path.Combine(folder, GameLog.FileName)));
    }

    [Fact]
    public void Text_wraps_at_spaces_and_between_east_asian_characters()
    {
        static float Unit(int _) => 0.5f;
        var layout = new TextLayout();
        layout.Build("grill the fish now", 20f, 100f, Unit); // ten characters per line
        Assert.Equal(["grill the", "fish now"], Lines(layout).Select(l => new string(l.Select(c => (char)c).ToArray())));
        // Twelve characters without a space still break after the tenth, where Latin text would
        // wait for a space.
        layout.Build("생선을굽는다생선을굽는다", 20f, 100f, Unit);
        Assert.Equal([10, 2], Lines(layout).Select(l => l.Length));
        // A line feed starts a new line whatever the width, here 0.
        layout.Build("a\nb", 20f, 0f, Unit);
        Assert.Equal(2, layout.LineCount);
    }

    /// <summary>
    /// Copies each line out as code points, since the same layout is built again for the next text.
    /// </summary>
    private static List<int[]> Lines(TextLayout layout) => Enumerable.Range(0, layout.LineCount).Select(i => layout.Line(i).ToArray()).ToList();

    [Fact]
    public void A_font_collection_is_read_as_its_first_face()
    {
        var collection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
        // Where this font is not installed there is nothing to read, and the test ends here.
        if (!File.Exists(collection)) return;
        var bytes = FontFinder.ReadFirstFace(collection);
        // "OTTO" opens a single OpenType font with CFF outlines; a collection opens with "ttcf",
        // so the face was really taken out.
        Assert.Equal("OTTO", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
    }
}
