using FishGrill.Tests.Support;

namespace FishGrill.Tests.Events;

public class DustGradeTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1999, 0)]     // always clean below 2000
    [InlineData(3000, 0)]     // between 2000 and the first threshold
    [InlineData(4000, 0)]     // exactly a threshold does not pass it
    [InlineData(4000.5, 1)]
    [InlineData(25000, 5)]
    [InlineData(30000, 6)]    // the limit itself is still the top grade, without overflow
    [InlineData(30001, 6)]
    public void GradeOf_Value_GivesTheGrade(double dust, int grade)
    {
        using var game = new TestGame();
        Assert.Equal(grade, game.Data._microdustMN.GradeOf(dust));
    }

    [Fact]
    public void MicrodustMN_Created_HasTheOutdoorRowBeforeTheFirstIncomeTick()
    {
        using var game = new TestGame(startRunning: false);
        Assert.NotNull(game.Data._nowDustGradeValue);
        Assert.Equal(0f, game.Data._nowDustGradeValue!.buff);
        Assert.Equal(7, game.Data._microdustMN._goldPerSec.Count);
    }
}
