/*
 * Covers sweeps from the command line to the merged folder. The parsing tests check seeds, swept
 * values, shards and strategies without playing a game. The merge test plays the same six games
 * once as a whole and once split over two shards, merges the shards, and compares the two folders
 * byte for byte. Play fixes the options these sweeps share, so they differ only in their shard and
 * their number of jobs.
 */
using FishGrill.Sim;

namespace FishGrill.Tests.Soak;

/// <summary>Sweeps: seeds and values parsed, games independent of each other, shards merged into the very sweep.</summary>
public class SimSweepTests
{
    /// <summary>
    /// In -2--1 the dash is both a sign and the range mark: the first and last are signs, the
    /// middle one separates -2 from -1.
    /// </summary>
    [Theory]
    [InlineData("1-4", new[] { 1, 2, 3, 4 })]
    [InlineData("1,5,9", new[] { 1, 5, 9 })]
    [InlineData("1-2,20", new[] { 1, 2, 20 })]
    [InlineData("-2--1", new[] { -2, -1 })] // seeds may be negative
    public void ParseSeeds_RangesAndLists_GiveEverySeedOnceInOrder(string text, int[] seeds) => Assert.Equal(seeds, SweepAxis.ParseSeeds(text));

    [Theory]
    [InlineData("--seeds", "3-1")]       // a falling range
    [InlineData("--seeds", "1,x")]       // not a number
    [InlineData("--seeds", "1,2,1")]     // a seed twice
    [InlineData("--sweep", "scene:_godBlessTimerMax")]      // no values
    [InlineData("--sweep", "scene:_godBlessTimerMax=1,,2")] // an empty value
    [InlineData("--sweep", "_godBlessTimerMax=1,2")]        // no file
    [InlineData("--sweep", "strategy=adverts=maybe")]       // no such way
    [InlineData("--shard", "3/2")]       // past the last slice
    [InlineData("--strategy", "staff")]  // no way given
    public void Parse_BadSweepArguments_AreRefusedWithAMessage(string option, string value)
    {
        // The shard is given along with two seeds so that there is a sweep to slice, which leaves
        // 3/2 as the reason for the refusal.
        var args = option == "--shard" ? new[] { "--seeds", "1-2", option, value } : new[] { option, value };
        var e = Assert.ThrowsAny<ArgumentException>(() => SimOptions.Parse(args));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }

    [Fact]
    public void Parse_SweepOptions_AreRead()
    {
        // A comma separates swept values while a plus joins choices within one value, so this text
        // gives two values, not three. Repeated --set and --strategy options add up instead of
        // replacing each other.
        var o = SimOptions.Parse(["--seeds", "1-3", "--sweep", "strategy=default,adverts=never+staff=none", "--jobs", "2", "--shard", "1/2",
            "--set", "scene:_godBlessTimerMax=600", "--set", "fame:1.clientCome=12", "--strategy", "guests=refuse", "--strategy", "blessing=gold"]);
        Assert.Equal([1, 2, 3], o.Seeds);
        Assert.Equal(["default", "adverts=never+staff=none"], o.Sweep!.Values);
        Assert.Equal((2, new Shard(1, 2)), (o.Jobs, o.Shard));
        Assert.Equal(["scene:_godBlessTimerMax=600", "fame:1.clientCome=12"], o.Overrides.Select(v => v.ToString()));
        Assert.Equal(new Strategy { Guests = GuestChoice.Refuse, Blessing = BlessingChoice.Gold }, o.Strategy);
        // The second argument is the base the text is laid over: guests and blessing keep what
        // --strategy gave them, and only adverts and staff change.
        Assert.Equal(o.Strategy with { Adverts = AdvertChoice.Never, Staff = StaffChoice.None }, Strategy.Parse(o.Sweep.Values[1], o.Strategy));
    }

    private static string Temp() => Path.Combine(Path.GetTempPath(), "fishgrill-sweep-" + Guid.NewGuid());

    /// <summary>
    /// Three seeds times two values make six games. The extra options go last, after the shared
    /// ones.
    /// </summary>
    private static void Play(string outDir, params string[] more) =>
        Assert.Equal(0, Program.Main(["--hours", "0.05", "--seeds", "1-3", "--sweep", "scene:_godBlessTimerMax=60,600", "--no-progress", "--out", outDir, .. more]));

    /// <summary>
    /// Keys are paths relative to the folder, so sweeps written to different temporary folders can
    /// be compared by name.
    /// </summary>
    private static Dictionary<string, byte[]> Files(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(f => Path.GetRelativePath(folder, f), File.ReadAllBytes);

    [Fact]
    public void Merge_TwoShards_EqualsTheUnshardedSweepByteForByte()
    {
        string whole = Temp(), first = Temp(), second = Temp(), merged = Temp();
        try
        {
            // Six jobs for six games let them all run side by side, the opposite of the shards'
            // single job.
            Play(whole, "--jobs", "6");
            // One game at a time in the shards: the games must not depend on what runs beside them.
            Play(first, "--shard", "1/2", "--jobs", "1");
            Play(second, "--shard", "2/2", "--jobs", "1");
            Assert.Equal(0, Program.Main(["--merge", first, second, "--out", merged]));
            var expected = Files(whole);
            var actual = Files(merged);
            // Comparing the names first catches a file that only the merged folder has, and makes
            // the lookup actual[name] below certain to find its entry.
            Assert.Equal(expected.Keys.Order(), actual.Keys.Order());
            Assert.Contains("report.html", expected.Keys);
            // Pins the folder layout, runs/value/seed, and shows that the last game of the sweep
            // is among the files compared.
            Assert.Contains(Path.Combine("runs", "600", "seed-3", "summary.json"), expected.Keys);
            foreach (var (name, bytes) in expected) Assert.True(bytes.SequenceEqual(actual[name]), name + " differs");
            // A shard alone is not the sweep.
            Assert.Equal(2, Program.Main(["--merge", first, "--out", Temp()]));
        }
        finally
        {
            // A failure partway leaves later folders uncreated, and deleting a missing folder
            // would throw and hide the real failure.
            foreach (var d in new[] { whole, first, second, merged }.Where(Directory.Exists)) Directory.Delete(d, recursive: true);
        }
    }
}
