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
}
