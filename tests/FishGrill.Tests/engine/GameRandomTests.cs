using FishGrill.Engine;

namespace FishGrill.Tests.EngineTests;

public class GameRandomTests
{
    [Fact]
    public void RangeInt_ExcludesTheUpperEnd_AndAnEmptyRangeGivesItsStart()
    {
        var random = new GameRandom(7);
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(-1, 3)).ToHashSet();
        Assert.Equal([-1, 0, 1, 2], seen.Order());
        Assert.Equal((5, 5), (random.Range(5, 5), random.Range(5, 2)));
    }

    // Seeds found to reach each end early; each end has a chance of 1 in 2^24 + 1 per draw. Between 0 and 1
    // every step is a distinct float, so a range that stopped short of its end would show here.
    [Theory]
    [InlineData(253, 0f)]
    [InlineData(312, 1f)]
    public void RangeFloat_BothEndsAreReachable_NothingFallsOutside(int seed, float end)
    {
        var random = new GameRandom(seed);
        var draws = Enumerable.Range(0, 40_000).Select(_ => random.Range(0f, 1f)).ToList();
        Assert.Contains(end, draws);
        Assert.All(draws, d => Assert.InRange(d, 0f, 1f));
        Assert.Equal(3f, new GameRandom(seed).Range(3f, 3f));
        Assert.InRange(new GameRandom(seed).Range(5f, 2f), 2f, 5f);
    }

    [Fact]
    public void Seed_SameSeed_SameDraws()
    {
        var (a, b) = (new GameRandom(42), new GameRandom(42));
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
    }
}
