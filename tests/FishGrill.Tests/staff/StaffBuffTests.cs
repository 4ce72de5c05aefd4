/*
 * Checks two sources of extra income and comfort: the bonus a manager's skill gives, with the
 * switch for automatic grilling, and the part-time job that pays gold on a tap. The bonus is
 * tested first on its own through AddCount, ManagerResult and RemoveCount, then through real
 * appointments and the text on the staff card. The job tests follow its cooldown in game time and
 * start once from a save with an invalid choice.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Staff;

/// <summary>The manager's skill bonus, the automatic-grilling switch and the part-time job.</summary>
public class StaffBuffTests
{
    [Theory]
    [InlineData(3, 2.9f, 3, 100f)]   // 2 points of gold: +100 per order
    [InlineData(1, 2.9f, 1, 1f)]     // the same manager with the taste skill: +1
    [InlineData(0, 7f, 0, 3.5f)]     // dust: 3.5 % less
    [InlineData(3, 2.9f, 1, 0f)]     // a kind the manager does not have
    [InlineData(7, 2.9f, 7, 0f)]     // no such kind
    public void ManagerResult_IsTheActiveKindsPointsTimesItsWorth(int kind, float skillValue, int asked, float bonus)
    {
        using var game = new TestGame();
        var buff = game.Data._staffBuffMN;
        // The cast drops the fraction, so 2.9 counts as 2 points. Kind 3 is worth 50 a point and
        // gives 100; kind 1 is worth 0.5 and gives 1; kind 0 is also worth 0.5, so 7 points give
        // 3.5.
        buff.AddCount(kind, (int)skillValue);
        Assert.Equal(bonus, buff.ManagerResult(asked));
        // RemoveCount takes no kind: one skill is active at a time, and clearing it brings the
        // bonus back to zero.
        buff.RemoveCount();
        Assert.Equal(0f, buff.ManagerResult(asked));
    }

    [Fact]
    public void StaffCard_ShowsTheBonusThePostApplies()
    {
        using var game = new TestGame();
        var staff = game.Data._staffMN;
        foreach (var key in new[] { 2, 33, 70, 101, 111 })
        {
            var row = game.Data._staffLoadDataDic[key];
            game.Player._staffDataList[key] = StaffDataTests.Owned(key, 0);
            staff.AddManager(key);
            var applied = game.Data._staffBuffMN.ManagerResult(row.skillType);
            // A bonus of zero could still match its own text on the card, so the value is checked
            // first.
            Assert.True(applied > 0f, $"staff {key}");
            Assert.Equal(staff.SkillExplain(row.skillType, applied), staff.SkillExplainOf(key));
            // The format keeps at most one decimal, so 3.5 is looked for as "3.5" and 100 as
            // "100".
            Assert.Contains(applied.ToString("0.#"), staff.SkillExplainOf(key));
            // The post is emptied before the next member takes it, so each round measures a single
            // manager's bonus.
            staff.FireManager();
        }
    }

    [Fact]
    public void AutoGrillSwitch_SaysWhenNobodyManages_AndFlipsTheSettingWithAManager()
    {
        using var game = new TestGame();
        var buff = game.Data._staffBuffMN;
        string Text(string key) => game.Engine.Localization.Get(key);
        Assert.Equal(Text("UI_TITLE_6"), buff.View._autoChk.Text);

        game.Press(nameof(StaffBuffMN.ManagerAutoGrilledChk));
        Assert.Equal(Text("STAFF_MANAGER_NONE"), game.LabelText(LabelSlot.NoticeText));
        Assert.Equal(Text("UI_TITLE_6"), buff.View._autoChk.Text);
        // With nobody in the post the press brings only the notice; the stored setting remains on.
        Assert.True(game.Player._nowAutoGrilled);
        game.Press(nameof(UIMN.CloseAllNoticePopup));

        game.Player._staffDataList[4] = StaffDataTests.Owned(4, 0);
        game.Data._staffMN.AddManager(4);
        Assert.Equal(Text("UI_TITLE_45"), buff.View._autoChk.Text);
        game.Press(nameof(StaffBuffMN.ManagerAutoGrilledChk));
        // False for the pair means that both are off: the player's stored setting and the
        // manager's working copy must change together.
        Assert.False(game.Player._nowAutoGrilled || game.Data._managerMN.autoGrilledChk);
        Assert.Equal(Text("UI_TITLE_48"), buff.View._autoChk.Text);
        game.Press(nameof(StaffBuffMN.ManagerAutoGrilledChk));
        Assert.True(game.Player._nowAutoGrilled && game.Data._managerMN.autoGrilledChk);
    }

    [Fact]
    public void PartTimeJob_PaysOnce_FillsItsGaugeOverTheCooldown_AndAnotherJobIsTappableAtOnce()
    {
        // Sets the first job to a 30 s cooldown and 100 gold, so the times and sums below do not
        // depend on the scene's own figures.
        using var game = new TestGame(scene: SceneEdit.With(v => (v["partTime"]!["jobs"]![0]!["_reusingTimer"], v["partTime"]!["jobs"]![0]!["_goldGet"]) = (30f, 100)));
        var jobs = game.Data._partTimeJobMN;
        var gold = game.Player.gold;

        game.Press(nameof(PartTimeJobMN.ApplyPartTimeBuff));
        Assert.Equal(gold + 100, game.Player.gold);
        Assert.False(game.TryPress(nameof(PartTimeJobMN.ApplyPartTimeBuff)));
        game.Step(15f);
        // 15 of 30 seconds fill half the gauge. The comparison is to one decimal, which allows for
        // the small error of adding up frames.
        Assert.Equal(0.5f, jobs.View._delayShow.FillAmount, 1);
        Assert.False(jobs._isCanTap);
        // Together with the first 15 s this makes 30.2 s, just past the cooldown.
        game.Step(15.2f);
        Assert.True(jobs._isCanTap);
        game.Press(nameof(PartTimeJobMN.ApplyPartTimeBuff));
        Assert.Equal(gold + 200, game.Player.gold);

        game.Press(nameof(UIMN.OpenPartTimeJobPopup));
        jobs._partTimeJobObj[1].PartTimeJobChoice();
        // The first job was tapped again just before and is still cooling down. The newly chosen
        // job does not inherit that wait.
        Assert.True(jobs._isCanTap);
        Assert.Equal(1, game.Player.currentPartTimeJobIndex);
        Assert.True(jobs._partTimeJobObj[1]._select.Active && !jobs._partTimeJobObj[0]._select.Active);
        game.Press(nameof(UIMN.CloseAllPopup));
        game.Press(nameof(PartTimeJobMN.ApplyPartTimeBuff));
        // Two payments of 100 from the first job, plus one at the second job's own rate.
        Assert.Equal(gold + 200 + game.Data.Scene.PartTime.jobs[1]._goldGet, game.Player.gold);
    }

    [Fact]
    public void PartTimeJob_AChosenJobBeyondTheList_IsRepairedToTheFirstJob()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-parttime-").FullName;
        try
        {
            // Index 99 lies beyond the job list, so loading has to replace it before anything
            // looks up a job with it.
            File.WriteAllBytes(Path.Combine(folder, FishGrill.Game.Persistence.SaveFiles.MainFileName),
                FishGrill.Game.Persistence.RecordSerializer.Serialize(new PlayerData { currentPartTimeJobIndex = 99 }));
            using var game = new TestGame(dataFolder: folder);
            var jobs = game.Data._partTimeJobMN;
            Assert.Equal(0, jobs.currentIndex);
            // The repair must leave a log line with the rejected value, so that it does not pass
            // unnoticed.
            Assert.Contains(game.Logs.Lines, l => l.Text.Contains("currentPartTimeJobIndex 99"));
            var gold = game.Player.gold;
            game.Press(nameof(PartTimeJobMN.ApplyPartTimeBuff));
            // Pressing the button shows that the repaired index is the one used for paying, not
            // only the one displayed.
            Assert.Equal(gold + game.Data.Scene.PartTime.jobs[0]._goldGet, game.Player.gold);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
