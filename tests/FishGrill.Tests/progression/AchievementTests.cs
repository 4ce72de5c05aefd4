/*
 * Covers the life of an achievement tier: reached, announced by a toast, claimed once, reported to
 * the local services and still claimed after a relaunch. Most tests set counters on the player's
 * record, then run the check or use the panel and read labels, markers and saved flags. Others
 * cover a save that lacks tiers, an empty tier table, the staff count, the file of reported
 * achievements and the refusal of a broken table. Tests that relaunch or prepare a save own their
 * temporary folder and remove it, with the services folder beside it, in a finally block.
 */
using FishGrill.Engine.Storage;
using FishGrill.Engine.Text;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;
using Microsoft.Extensions.Logging.Abstractions;
using static FishGrill.Game.Progression.AchievementObjMN;

namespace FishGrill.Tests.Progression;

public class AchievementTests
{
    private static AchievementMN Achievements(TestGame game) => game.Data._achievementMN;

    /// <summary>
    /// Works because the list is ordered by the numeric value of the kind, with an entry even for
    /// kinds that have no tiers.
    /// </summary>
    private static AchievementObjMN Entry(TestGame game, AchieveType kind) => Achievements(game)._achievList[(int)kind];

    /// <summary>
    /// Throws if the code is missing from the table or appears twice, so a renamed tier fails here.
    /// </summary>
    private static AchievementData Tier(TestGame game, string index) => game.Data._achieveDataDic.Values.Single(r => r.index == index);

    [Fact]
    public void SignInTier_IsReachedBySigningInFromTheOptions_AndNoListedKindWaitsOnAServiceThisMachineLacks()
    {
        using var game = new TestGame();
        // No tier may be of these three kinds, which the test name ties to services this machine
        // lacks.
        Assert.DoesNotContain(game.Data._achieveDataDic.Values, r => (AchieveType)r.type is AchieveType.recommand or AchieveType.facebookLink or AchieveType.invite);
        var tier = game.Data._achieveDataDic.Values.Single(r => (AchieveType)r.type == AchieveType.facebookLogin);
        // Checked before signing in, so the later success can only come from the steps between.
        Assert.False(game.Data._achievementMN.Reached(tier));

        game.Data._socialMN.ShowLeaderBoard();
        game.Press(nameof(SocialMN.SocialChkLocal));
        // The name has to be in the field before the button that signs in with it is pressed.
        game.Data._socialMN._nameInput.Text = "Mina";
        game.Press(nameof(SocialMN.SignInWithName));

        Assert.True(game.Data._achievementMN.Reached(tier));
    }

    [Fact]
    public void Tier_ClaimedOnce_PaysOnce_MovesOn_AndStaysClaimedAcrossARelaunch()
    {
        // The folder belongs to the test rather than to a game, so two launches can use it one
        // after the other.
        var folder = Directory.CreateTempSubdirectory("fishgrill-achieve-").FullName;
        try
        {
            long diamonds;
            using (var first = new TestGame(dataFolder: folder))
            {
                // Signed in before claiming, as the claim is expected among the reported
                // achievements further down.
                first.SignIn();
                // One interview reaches gotcha_1 but leaves gotcha_2 open, which the refusal after
                // the relaunch depends on.
                first.Player.gotchaCount = 1;
                first.Press(nameof(UIMN.OpenAchievementPopup));
                var entry = Entry(first, AchieveType.gotcha);
                Assert.Equal("gotcha_1", entry.currentIndex);
                var reward = Tier(first, "gotcha_1").reward;
                first.Press(nameof(AchievementObjMN.GetReward));
                Assert.Equal(reward, first.Player.diamond);
                // A second claim on the same tier must add nothing, even before the entry has
                // moved on.
                entry.GetReward();
                Assert.Equal(reward, first.Player.diamond);

                // Confirming, not claiming, is what moves the entry to the next tier.
                first.Press(nameof(AchievementObjMN.ConfirmBtnInit));
                Assert.Equal("gotcha_2", entry.currentIndex);
                Assert.Equal(AchievementObjMN.TargetOpen, entry.View._btnType.FindIndex(b => b.Active));
                Assert.Equal(["ach_gotcha_1"], first.Data._socialMN.Achievements.Reported.Select(a => a.Code));
                diamonds = first.Player.diamond;
                // Quits before disposal, since the second launch must find the claim on disk.
                first.Scene.Quit();
            }

            using var second = new TestGame(dataFolder: folder);
            Assert.True(second.Player._achievementSaveData["gotcha_1"].getReward);
            second.Press(nameof(UIMN.OpenAchievementPopup));
            Assert.Equal("gotcha_2", Entry(second, AchieveType.gotcha).currentIndex);
            // The count is still 1, so this claim must be refused with a notice and leave the
            // diamonds alone.
            Entry(second, AchieveType.gotcha).GetReward();
            Assert.Equal(second.Engine.Localization.Get("ACHIEVE_LACK_TRIGGER"), second.LabelText(LabelSlot.NoticeText));
            Assert.Equal(diamonds, second.Player.diamond);
            // Still one report after two launches: starting up with a claimed tier must not list
            // it twice.
            Assert.Single(second.Data._socialMN.Achievements.Reported);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            // The services folder lies beside the data folder, not inside it, so the recursive
            // delete above does not reach it.
            if (Directory.Exists(ServicesFolder.Beside(folder))) Directory.Delete(ServicesFolder.Beside(folder), recursive: true);
        }
    }

    [Fact]
    public void StateCheck_TwoTiersReachedAtOnce_GiveOneToastOfTheLaterOne_AndTheMarkerUntilClaimed()
    {
        using var game = new TestGame();
        var a = Achievements(game);
        // Reaching the second tier's trigger also passes the first, so both become due in one
        // check while the third does not.
        game.Player.grilledSuccessCount = (int)Tier(game, "grilled_2").trigger;
        a.AchieveStateChk();
        var later = a.TierTitle(Tier(game, "grilled_2")) + " " + game.Engine.Localization.Get("UI_TITLE_137");
        Assert.Equal(later, game.Data._uiMN._toastLabel.Text);
        Assert.True(game.Player._achievementSaveData["grilled_1"].toastChk && game.Player._achievementSaveData["grilled_2"].toastChk);
        Assert.False(game.Player._achievementSaveData["grilled_3"].toastChk);
        Assert.True(a.View._newSign.Active);

        // Blanked so that a repeated toast would show. The toastChk flags set by the first check
        // must keep the second one silent.
        game.Data._uiMN._toastLabel.Text = "";
        a.AchieveStateChk();
        Assert.Equal("", game.Data._uiMN._toastLabel.Text);

        game.Press(nameof(UIMN.OpenAchievementPopup));
        // One round for each reached tier: claim grilled_1, confirm to move on, then the same for
        // grilled_2. Only then may the marker go out.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Entry(game, AchieveType.grilled).GetReward();
            Entry(game, AchieveType.grilled).ConfirmBtnInit();
        }
        Assert.False(a.View._newSign.Active);
    }

    [Fact]
    public void Entry_ProgressIsAFraction_AndAKindWithEveryTierClaimedLeavesThePanel()
    {
        using var game = new TestGame();
        var staffS = game.Data._achieveDataDic.Values.Where(r => r.type == (int)AchieveType.staffS).ToList();
        // With no S-grade staff counted, the entry can leave the panel only because its tiers are
        // claimed.
        game.Data._achievementMN.totalSStaffCount = 0;
        game.Player.searchFishCount = 1;
        game.Press(nameof(UIMN.OpenAchievementPopup));
        var search = Entry(game, AchieveType.searchFish);
        Assert.Equal(1f / Tier(game, "searchFish_1").trigger, search.View._questProgress.FillAmount, 4);
        Assert.Equal("1/" + Tier(game, "searchFish_1").trigger, search.View._progressLabel.Text);
        // Five beyond the trigger, to show that the label stops at the trigger instead of counting
        // past it.
        game.Player.searchFishCount = (int)Tier(game, "searchFish_1").trigger + 5;
        search.BtnInit();
        Assert.Equal($"{Tier(game, "searchFish_1").trigger}/{Tier(game, "searchFish_1").trigger}", search.View._progressLabel.Text);

        foreach (var tier in staffS)
        {
            var record = game.Player._achievementSaveData[tier.index];
            record.getReward = true;
            // The changed record is stored back under its key, as the flag set on a value-type
            // copy would otherwise be lost.
            game.Player._achievementSaveData[tier.index] = record;
        }
        // Claims were written straight into the record, so the panel has to be initialized again
        // to notice them.
        game.Data._achievementMN.InitAchievemnt();
        Assert.False(Entry(game, AchieveType.staffS).View.Root.Active);
        Assert.False(Entry(game, AchieveType.recommand).View.Root.Active, "no referral tiers are in the table");
        Assert.True(search.View.Root.Active);
    }

    [Fact]
    public void Startup_WithASaveFromBeforeNewTiers_AddsTheirRecords_AndKeepsTheOldOnes()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-achieve-").FullName;
        try
        {
            var record = new PlayerData();
            // The saved record knows a single tier, already claimed, like a save made when the
            // table was shorter.
            record._achievementSaveData["gold_1"] = new AchievementSaveData { index = "gold_1", type = 4, getReward = true, toastChk = true };
            File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), RecordSerializer.Serialize(record));
            // Signed in before the launch: the start-up reports what the record has claimed.
            new LocalProfileSignIn(ServicesFolder.Beside(folder), 16, NullLogger.Instance, () => DateTime.UnixEpoch).SignIn("Mina", _ => { });
            using var game = new TestGame(dataFolder: folder);
            // Equal counts mean that each missing tier gained a record and that gold_1 was not
            // added a second time.
            Assert.Equal(game.Data._achieveDataDic.Count, game.Player._achievementSaveData.Count);
            Assert.True(game.Player._achievementSaveData["gold_1"].getReward);
            Assert.False(game.Player._achievementSaveData["gold_2"].getReward);
            // The claim was made before this launch, so the report can only come from start-up.
            Assert.Contains("ach_gold_1", game.Data._socialMN.Achievements.Reported.Select(a => a.Code));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            if (Directory.Exists(ServicesFolder.Beside(folder))) Directory.Delete(ServicesFolder.Beside(folder), recursive: true);
        }
    }

    [Fact]
    public void EmptyTable_LeavesTheCheckAndThePanelHarmless()
    {
        using var game = new TestGame();
        var a = Achievements(game);
        // Replaces the loaded table with an empty one; the check and the panel must then run
        // without throwing and hide every entry.
        a.GetAchievementData([]);
        a.AchieveStateChk();
        a.InitAchievemnt();
        Assert.All(a._achievList, e => Assert.False(e.View.Root.Active));
        Assert.False(a.View._newSign.Active);
    }

    [Fact]
    public void StaffCount_CountsOwnedAAndSGradeStaff()
    {
        using var game = new TestGame();
        // Gives the staff indices for each grade from A upwards. This relies on the S grade having
        // a higher number than A.
        var keys = game.Data._staffLoadDataDic.Values.Where(r => r.grade >= AchievementMN.StaffGradeA).GroupBy(r => r.grade).ToDictionary(g => g.Key, g => g.Select(r => r.index).ToList());
        // Two of grade A and one of S: with unequal numbers, swapped totals would fail. The result
        // also needs a new game that owns none of either.
        foreach (var key in keys[AchievementMN.StaffGradeA].Take(2).Concat(keys[AchievementMN.StaffGradeS].Take(1)))
        {
            var record = game.Player._staffDataList[key];
            record.purchased = true;
            game.Player._staffDataList[key] = record;
        }
        game.Data._achievementMN.SetStaffCount();
        Assert.Equal((2, 1), (game.Data._achievementMN.totalAStaffCount, game.Data._achievementMN.totalSStaffCount));
    }

    [Fact]
    public void LocalAchievements_KeepEachCodeOnce_AndSetAnUnreadableFileAside()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-achieve-").FullName;
        try
        {
            var logs = new CapturingLoggerProvider();
            var log = logs.CreateLogger("test");
            // A fixed time keeps the test independent of the machine's clock.
            var clock = () => new DateTime(2024, 5, 1, 0, 0, 0, DateTimeKind.Utc);
            var writer = new SaveWriter();
            var first = new LocalAchievements(folder, log, clock, writer);
            first.Report("a");
            first.Report("a");
            first.Report("b");
            // Reports are saved through the writer, so it must be drained before another instance
            // reads the file.
            writer.Drain();
            // A new instance has no memory of the reports, so this shows what reached the disk:
            // the repeated code appears once and the order is kept.
            Assert.Equal(["a", "b"], new LocalAchievements(folder, log, clock, writer).Reported.Select(r => r.Code));

            File.WriteAllText(Path.Combine(folder, LocalAchievements.FileName), "{ not json");
            Assert.Empty(new LocalAchievements(folder, log, clock, writer).Reported);
            // The unreadable file must be kept under a .corrupt- name rather than dropped, and
            // only one such copy may exist.
            Assert.Single(Directory.GetFiles(folder, LocalAchievements.FileName + "*.corrupt-*"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("index")]
    [InlineData("type")]
    [InlineData("trigger")]
    public void TierTable_WithABrokenRow_IsRefusedWithTheRowAndField(string field)
    {
        using var game = new TestGame();
        // Sorted by key so that row 4 is the same row on each run. The list is a copy, so
        // replacing a row leaves the game's own table as it was.
        var rows = game.Data._achieveDataDic.OrderBy(e => e.Key).Select(e => e.Value).ToList();
        // Each arm spoils one field of row 4: an index already used by row 0, a type of 12, or a
        // trigger of 0.
        rows[4] = field switch
        {
            "index" => rows[4] with { index = rows[0].index },
            "type" => rows[4] with { type = 12 },
            _ => rows[4] with { trigger = 0 },
        };
        var check = new DataCheck(Achievements(game).Values.fileName);
        TableRules.Achievements(rows, check);
        // The rules gather their findings in the check, and nothing is thrown until ThrowIfAny is
        // called.
        var e = Assert.Throws<DataFileException>(check.ThrowIfAny);
        // The row number is the position in the list, counted from 0, so the message has to point
        // at the row spoiled above.
        Assert.Contains(DataFileException.AtRow(4, field), e.Message);
    }
}
