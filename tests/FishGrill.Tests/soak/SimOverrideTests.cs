using FishGrill.Engine.Text;
using FishGrill.Sim;

namespace FishGrill.Tests.Soak;

/// <summary>--set: a designer's value reaches the game through its own strict loaders, a mistake stops the run with a message.</summary>
public class SimOverrideTests
{
    private static Simulation Started(params string[] sets)
    {
        var sim = new Simulation(new SimOptions { Progress = false, Overrides = sets.Select(Override.Parse).ToList() });
        sim.Start();
        return sim;
    }

    [Fact]
    public void Set_SceneValueByItsNameAndTableRow_ReachTheGame()
    {
        using var sim = Started("scene:_godBlessTimerMax=600", "scene:blessing.goldPerFameLevel=7", "fame:12.promotionPower=51000", "fish.json:0.goldCost=77");
        Assert.Equal(600f, sim.Data.Scene.Blessing._godBlessTimerMax);
        Assert.Equal(7, sim.Data.Scene.Blessing.goldPerFameLevel);
        Assert.Equal(51000, sim.Data._fameDataDic[12].promotionPower);
        Assert.Equal(77, sim.Data._fishLoadDataList[1].goldCost);
    }

    [Theory]
    [InlineData("scene:_nope=1", "no value at '_nope'")]                            // unknown name
    [InlineData("scene:blessing.nope.deeper=1", "no value at")]                     // unknown path
    [InlineData("nofile:x=1", "no data file 'nofile.json'")]                       // unknown file
    [InlineData("../scene:_godBlessTimerMax=1", "no data file")]                   // never outside the data folder
    [InlineData("fame:99.promotionPower=1", "not a row of a list of 41")]          // row past the end
    [InlineData("scene:_godBlessTimerMax=abc", "holds a number there, not 'abc'")] // wrong kind
    [InlineData("scene:_godBlessTimerMax=[1]", "holds a number there, not a list")]
    [InlineData("scene:_pointPerValue=1", "several sections")]                    // a name two sections share
    [InlineData("scene=1", "FILE:PATH=VALUE")]                                     // not an override at all
    public void Set_WrongPathOrKind_IsRefusedWithAMessage(string set, string message)
    {
        var e = Assert.ThrowsAny<Exception>(() => Started(set).Dispose());
        Assert.IsType<OverrideException>(e);
        Assert.Contains(message, e.Message);
    }

    [Theory]
    [InlineData("scene:_godBlessTimerMax=-5", "scene.json", "_godBlessTimerMax")] // breaks a rule of the file
    [InlineData("fame:12.promotionPower=1.5", "fame.json", "row 13, field promotionPower")] // not a whole number
    [InlineData("fame:12.promotionPower=1", "fame.json", "promotionPower")]                 // below the level before
    public void Set_ValueTheFileWouldRefuse_IsRefusedAsTheGameReportsIt(string set, string file, string where)
    {
        // Every table is checked in one pass, so a broken one comes as one of the problems found.
        var thrown = Assert.ThrowsAny<Exception>(() => Started(set).Dispose());
        var e = thrown is GameDataException all ? Assert.Single(all.Files) : Assert.IsType<DataFileException>(thrown);
        Assert.Equal(file, e.File);
        Assert.Contains(where, e.Message);
    }

    [Theory]
    [InlineData("scene:_nope=1")]
    [InlineData("scene:_godBlessTimerMax=-5")]
    public void Main_BadOverride_ExitsWith2(string set)
    {
        var outDir = Path.Combine(Path.GetTempPath(), "fishgrill-sim-" + Guid.NewGuid());
        Assert.Equal(2, Program.Main(["--hours", "0.02", "--no-progress", "--out", outDir, "--set", set]));
        Assert.False(Directory.Exists(outDir));
    }
}
