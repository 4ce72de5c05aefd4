using System.Globalization;
using System.Numerics;
using FishGrill.Desktop.Hosting;
using FishGrill.Desktop.Logging;
using FishGrill.Desktop.Rendering;
using Microsoft.Extensions.Logging;

namespace FishGrill.Desktop.Tests;

public class HostTests
{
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

    [Theory]
    [InlineData("http://example.org")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not a link")]
    public void Only_https_links_are_opened(string url) =>
        Assert.False(new DesktopPlatform(Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance).OpenUrl(url));

    [Fact]
    public void The_command_line_is_read_and_mistakes_are_named()
    {
        var options = HostOptions.Parse(["--data-dir", "/tmp/x", "--frames", "120", "--screenshot", "a.png", "--seed", "-3", "--tap", "0,-520.5@400"]);
        Assert.Equal((120, "a.png", -3), (options.Frames, options.Screenshot, options.Seed));
        Assert.Equal([new ScriptedTap(400, new System.Numerics.Vector2(0f, -520.5f))], options.Taps);
        var none = HostOptions.Parse([]);
        Assert.Equal((null, null, null, 0), (none.Frames, none.Screenshot, none.Seed, none.Taps.Count));
        Assert.Contains("X,Y@FRAME", Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--tap", "3@4"])).Message);
        Assert.Contains("above zero", Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--frames", "0"])).Message);
        Assert.Contains("file name", Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--screenshot"])).Message);
        Assert.Contains("--bogus", Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--bogus"])).Message);
    }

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
        Assert.Equal(marginX > 0, !box.Contains(new Vector2(marginX / 2f, height / 2f)));
    }

    [Fact]
    public void The_log_file_rolls_over_at_its_size_limit_keeping_one_older_file()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var path = Path.Combine(folder, "fishgrill.log");
        using (var provider = new RollingFileLoggerProvider(path, limitBytes: 2000))
        {
            var log = provider.CreateLogger("Test");
            for (var i = 0; i < 100; i++) log.LogInformation("line {Number} of the log, padded to make it longer", i);
        }
        Assert.True(new FileInfo(path).Length < 2000);
        Assert.True(File.Exists(Path.Combine(folder, "fishgrill.1.log")));
        Assert.Contains("line 99", File.ReadAllText(path));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void Text_wraps_at_spaces_and_between_east_asian_characters()
    {
        static float Unit(int _) => 0.5f;
        var layout = new TextLayout();
        layout.Build("grill the fish now", 20f, 100f, Unit); // ten characters per line
        Assert.Equal(["grill the", "fish now"], Lines(layout).Select(l => new string(l.Select(c => (char)c).ToArray())));
        layout.Build("생선을굽는다생선을굽는다", 20f, 100f, Unit);
        Assert.Equal([10, 2], Lines(layout).Select(l => l.Length));
        layout.Build("a\nb", 20f, 0f, Unit);
        Assert.Equal(2, layout.LineCount);
    }

    private static List<int[]> Lines(TextLayout layout) => Enumerable.Range(0, layout.LineCount).Select(i => layout.Line(i).ToArray()).ToList();

    [Fact]
    public void A_font_collection_is_read_as_its_first_face()
    {
        var collection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
        if (!File.Exists(collection)) return;
        var bytes = FontFinder.ReadFirstFace(collection);
        Assert.Equal("OTTO", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
    }
}
