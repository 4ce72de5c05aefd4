/*
 * Checks the staff draw at two levels: the static weight and grade functions with exact boundary
 * values, and the GotChaMN of a running TestGame. The running tests set the purse, the seed or the
 * staff table first, then call the draw and read the popup, the diamonds or the candidates. After
 * a change to the table InitEachGradeGotchaRate has to run again, because it works out
 * _drawReachable from the rows.
 */
using FishGrill.Game.Staff;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Staff;

public class GotChaTests
{
    /// <summary>
    /// The three rows fit the cube of (101 - sense): 50 gives 51 * 51 * 51 = 132651, so sense 1
    /// weighs a million times as much as sense 100.
    /// </summary>
    [Theory]
    [InlineData(100f, 1)]
    [InlineData(1f, 1000000)]
    [InlineData(50f, 132651)]
    public void DrawWeight_FallsSteeplyWithSense(float sense, int weight) => Assert.Equal(weight, GotChaMN.DrawWeight(sense));

    /// <summary>
    /// Upper limits belong to the lower grade: 80 is still 2, and 80.01 is already 3.
    /// </summary>
    [Theory]
    [InlineData(50f, 1)]
    [InlineData(80f, 2)]
    [InlineData(80.01f, 3)]
    public void NormalGrade_Boundaries(float r, int grade) => Assert.Equal(grade, GotChaMN.NormalGrade(r));

    /// <summary>
    /// The two limits lean different ways: 95 still counts as 3, but 99 itself is already 5.
    /// </summary>
    [Theory]
    [InlineData(95f, 3)]
    [InlineData(98.99f, 4)]
    [InlineData(99f, 5)]
    public void PremiumGrade_Boundaries(float r, int grade) => Assert.Equal(grade, GotChaMN.PremiumGrade(r));

    /// <summary>A draw the restaurant cannot pay for only tells so: one OK button, no question.</summary>
    [Theory]
    [InlineData(0, "GOLD_LACK")]
    [InlineData(2, "DIA_LACK")]
    public void Draw_NotAffordable_ShowsOneOkButton(int type, string key)
    {
        using var game = new TestGame();
        game.Player.gold = 0;
        game.Player.diamond = 0;
        game.Data._gotchaMN.GotCha(type);
        var ui = game.Data._uiMN;
        Assert.Equal(game.Engine.Localization.Get(key), game.LabelText(Game.UI.LabelSlot.NoticeText));
        Assert.True(ui._noticePopupObjList[0].Active);
        Assert.False(ui._noticePopupObjList[1].Active);
    }

    [Fact]
    public void Draws_OverManySeededRuns_FollowTheGradeSharesWithFourDistinctCandidates()
    {
        using var game = new TestGame(seed: 7);
        var gotcha = game.Data._gotchaMN;
        gotcha.TotalServerRate();
        var grades = new int[7];
        const int runs = 4000;
        for (var i = 0; i < runs; i++)
        {
            var candidates = gotcha.DrawCandidates(0);
            Assert.Equal(4, candidates.Distinct().Count());
            Assert.DoesNotContain(0, candidates);
            grades[game.Data._staffLoadDataDic[candidates[0]].grade]++;
        }
        // The first candidate is one pick before the shuffle's reordering; shares 50/30/20 within 3 points.
        Assert.InRange(grades[1] / (float)runs, 0.47f, 0.53f);
        Assert.InRange(grades[2] / (float)runs, 0.27f, 0.33f);
        Assert.InRange(grades[3] / (float)runs, 0.17f, 0.23f);
        Assert.Equal(0, grades[4] + grades[5] + grades[6]);
    }

    [Fact]
    public void UltraDraw_WithoutReachableStaff_IsRefusedBeforeAnyCharge()
    {
        using var game = new TestGame();
        var gotcha = game.Data._gotchaMN;
        // A table with one C-grade member and nobody above it cannot fill four places in the ultra draw; the
        // start-up step works that out from the table itself.
        var table = game.Data._staffLoadDataDic;
        // The keys are copied into a list before the removals change the table they come from.
        foreach (var key in table.Keys.Where(k => table[k].grade >= 3 && k != 61).ToList()) table.Remove(key);
        gotcha.InitEachGradeGotchaRate();
        Assert.True(gotcha._drawReachable[0]);
        game.Player.diamond = 1000;

        // Both the button and the draw behind it are called, so neither may take diamonds or seat
        // a candidate.
        gotcha.UltraGotchaBtn();
        gotcha.UltraGotcha();

        Assert.False(gotcha._drawReachable[2]);
        Assert.Equal(1000, game.Player.diamond);
        Assert.Empty(game.Data._staffMN._listInterviewer);
    }

    [Fact]
    public void StartupPools_MatchTheKeyRangesAndEveryDrawIsReachable()
    {
        using var game = new TestGame();
        var gotcha = game.Data._gotchaMN;
        Assert.Equal(143, Enumerable.Range(1, 6).Sum(g => gotcha.Pool(g).Count));
        Assert.All(gotcha._drawReachable, Assert.True);
    }
}
