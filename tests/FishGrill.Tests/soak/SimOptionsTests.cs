using FishGrill.Sim;

namespace FishGrill.Tests.Soak;

public class SimOptionsTests
{
    [Fact]
    public void Parse_AllOptions_ReadsEveryValueInvariantly()
    {
        Assert.Equal(new SimOptions(), SimOptions.Parse([]));
        var o = SimOptions.Parse(["--hours", "1.5", "--seed", "7", "--accuracy", "0.3", "--out", "x", "--data-dir", "d", "--frame-time", "0.05", "--no-progress"]);
        Assert.Equal(new SimOptions { Hours = 1.5, Seed = 7, Accuracy = 0.3f, OutDir = "x", DataDir = "d", FrameTime = 0.05f, Progress = false }, o);
    }

    [Theory]
    [InlineData("--hours")]              // a value is missing
    [InlineData("--speed", "2")]         // not an option
    [InlineData("--hours", "0")]         // nothing to play
    [InlineData("--accuracy", "1.5")]    // a share lies in 0..1
    [InlineData("--frame-time", "0")]    // frames must advance time
    [InlineData("--seed", "1.5")]        // seeds are whole numbers
    [InlineData("--hours", "soon")]      // not a number at all
    public void Parse_BadArguments_AreRefusedWithAMessage(params string[] args)
    {
        var e = Assert.ThrowsAny<ArgumentException>(() => SimOptions.Parse(args));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }

    /// <summary>Arguments the run could not survive are refused before it starts, with exit code 2.</summary>
    [Theory]
    [InlineData("at most 1000", "--hours", "1e308")]            // would run out of memory
    [InlineData("0.001 to 1 second", "--frame-time", "1e-6")]   // the start-up would never finish
    [InlineData("0.001 to 1 second", "--frame-time", "1e-9")]
    [InlineData("is a file, not a folder", "--out", "{file}")]  // the reports could not be written after the run
    [InlineData("which is a file", "--out", "{file}/reports")]
    public void Main_ArgumentsTheRunCannotSurvive_ExitWith2BeforeTheRun(string expected, string option, string value)
    {
        var file = Path.GetTempFileName();
        try
        {
            string[] args = [option, value.Replace("{file}", file), "--no-progress"];
            Assert.Contains(expected, Assert.ThrowsAny<ArgumentException>(() => SimOptions.Parse(args)).Message);
            Assert.Equal(2, Program.Main(args));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
