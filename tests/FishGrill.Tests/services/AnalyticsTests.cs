/*
 * Checks the analytics log, the user id and the region topic. Events pass from AnalyticsMN to
 * JsonLinesAnalytics, which appends one JSON object per line, and the tests read the file back and
 * compare events, ids and parameters. The rotation test drives the sink directly with a tiny size
 * limit, while the others go through a launched game or a static method of AnalyticsMN.
 */
using System.Text.Json;
using FishGrill.Game.Services;
using FishGrill.Tests.Support;
using Microsoft.Extensions.Logging.Abstractions;

namespace FishGrill.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// Parses each line by itself, so a broken line fails the test. The documents are not disposed,
    /// because their elements could not be read afterwards.
    /// </summary>
    private static List<JsonElement> Lines(string path) =>
        File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement).ToList();

    [Fact]
    public void Events_AreWrittenAsJsonLines_UnderOneIdThatSurvivesARelaunch()
    {
        using var machine = new Installation();
        string id;
        using (var first = machine.Launch())
        {
            id = first.Data._analyticsMN._userID;
            first.Data._analyticsMN.LogEvent("cookingStart");
        }
        using (var second = machine.Launch())
        {
            Assert.Equal(id, second.Data._analyticsMN._userID);
            second.Data._analyticsMN.LogEvent("dustAds", "x");
        }
        var lines = Lines(Path.Combine(machine.DataFolder, JsonLinesAnalytics.FileName));
        // Each launch logs "login" and "Loggin" before the test's own event, and the second launch
        // appends to the same file.
        Assert.Equal(["login", "Loggin", "cookingStart", "login", "Loggin", "dustAds"], lines.Select(l => l.GetProperty("event").GetString()));
        Assert.All(lines, l => Assert.Equal(id, l.GetProperty("id").GetString()));
        // The value is stored under the user's id as the parameter name.
        Assert.Equal("x", lines[^1].GetProperty("params").GetProperty(id).GetString());
        Assert.Equal(machine.Platform.UtcNow, lines[^1].GetProperty("time").GetDateTime());
    }

    [Fact]
    public void TheFile_IsRotatedBySize_KeepingItsOlderFiles()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-analytics-").FullName;
        try
        {
            // 400 bytes hold only a few lines, so thirty events force more rotations than the two
            // kept files can take. The fixed clock keeps the time equal in every line.
            var sink = new JsonLinesAnalytics(folder, maxBytes: 400, keptFiles: 2, NullLogger.Instance, () => new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
            sink.SetUserId("EnAbCdEfGhIj");
            for (var i = 0; i < 30; i++) sink.LogEvent("event" + i, "EnAbCdEfGhIj", "");
            var current = Path.Combine(folder, JsonLinesAnalytics.FileName);
            Assert.True(new FileInfo(current).Length <= 400);
            Assert.True(File.Exists(sink.RotatedPath(1)) && File.Exists(sink.RotatedPath(2)));
            Assert.False(File.Exists(sink.RotatedPath(3)));
            Assert.Equal("event29", Lines(current)[^1].GetProperty("event").GetString());
            // Oldest first: number 2 is older than number 1, and the current file comes last.
            var names = Lines(sink.RotatedPath(2)).Concat(Lines(sink.RotatedPath(1))).Concat(Lines(current)).Select(l => l.GetProperty("event").GetString()).ToList();
            // The survivors must be the latest events without a gap. If nine lines were left, they
            // would have to be event21 to event29.
            Assert.Equal(Enumerable.Range(30 - names.Count, names.Count).Select(i => "event" + i), names);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The first two characters come from the language and are filled up with "x" when it is
    /// shorter, down to "xx" for an empty one.
    /// </summary>
    [Theory]
    [InlineData("Korean", "Ko")]
    [InlineData("E", "Ex")]
    [InlineData("", "xx")]
    public void UserId_AlwaysHasTwelveCharacters_FromTheLanguageAndTheList(string language, string prefix)
    {
        var draws = 0;
        // The draw returns 0, 1, 2 and so on, which picks A to J from the list: two characters of
        // prefix and ten drawn ones make twelve.
        var id = AnalyticsMN.NewUserId(language, () => draws++ % AnalyticsMN._chrList.Count);
        Assert.Equal(AnalyticsMN.UserIdLength, id.Length);
        Assert.StartsWith(prefix, id);
        Assert.Equal("ABCDEFGHIJ", id[2..]);
        Assert.Equal(62, AnalyticsMN._chrList.Count);
        Assert.Equal(("A", "z", "1", "0"), (AnalyticsMN._chrList[0], AnalyticsMN._chrList[51], AnalyticsMN._chrList[52], AnalyticsMN._chrList[61]));
    }

    [Theory]
    [InlineData(1, "/topics/Seoul")]
    [InlineData(14, "/topics/Jaejoodo")]
    [InlineData(15, "/topics/Busan")]
    [InlineData(-3, "/topics/Busan")]
    [InlineData(99, "/topics/Busan")]
    public void Topic_OnlyAKnownRegionIsEverStored(int region, string stored)
    {
        using var game = new TestGame();
        var analytics = game.Data._analyticsMN;
        // Stores a known region first, so the unknown numbers 15, -3 and 99 are tried on a setting
        // that already holds a topic.
        analytics.SetLocalTopic(13);
        analytics.SetLocalTopic(region);
        Assert.Equal(stored, game.Engine.Settings.GetString(AnalyticsMN.TopicKey));

        // Writes past SetLocalTopic, straight into the settings, to stand for a damaged value.
        // Reading it must give null, and reapplying must not send it.
        game.Engine.Settings.SetString(AnalyticsMN.TopicKey, "/topics/../../etc");
        Assert.Null(analytics.StoredTopic());
        analytics.SetLocalTopic(AnalyticsMN.ReapplyTopic);
        // Reapplying is not immediate, so the game runs on for a moment before the log is read.
        game.Step(1.2f);
        var topics = File.ReadAllLines(Path.Combine(game.DataFolder, JsonLinesAnalytics.FileName))
            .Select(l => JsonDocument.Parse(l).RootElement).Where(l => l.GetProperty("event").GetString() == JsonLinesAnalytics.TopicEvent)
            .Select(l => l.GetProperty("params").GetProperty("topic").GetString()).ToList();
        Assert.DoesNotContain("/topics/../../etc", topics);
        Assert.Equal(stored, topics[^1]);
    }
}
