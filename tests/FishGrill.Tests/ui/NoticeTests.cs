/*
 * Checks the notices shown when play starts: the board fed from a queue of ids, and the one-time
 * word on salaries. Tests put a notice in through a changed copy of the shipped scene or write
 * straight to _noticeDataDic and _noticeIndex, and then a launch or a call to ShowNoticePopup
 * works through the queue. The popups share the clock's TimeScale and the back key state, so the
 * tests check that both are handed back when the board closes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;
using FishGrill.Tests.Persistence;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class NoticeTests
{
    /// <summary>The shipped scene with one notice to show.</summary>
    private static readonly Lazy<SceneValues> WithANotice = new(() =>
    {
        // Only the notices array is replaced, so the rest of the scene keeps its shipped values.
        // Lazy parses the file once for both launches.
        var values = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", SceneValues.FileName)))!;
        values["notices"]!["notices"] = JsonNode.Parse("""[{ "id": 7, "content": "NOTICE_1" }]""");
        return values.Deserialize(GameJsonContext.Default.SceneValues)!;
    });

    private static TestGame Launch(EmptyInstallation install, PlayerData record)
    {
        // The record must be on disk before the game is constructed on that folder.
        TestGame.WriteRecord(install.Folder, record);
        return new TestGame(dataFolder: install.Folder, scene: WithANotice.Value);
    }

    /// <summary>
    /// Marks the word on salaries as seen, so it cannot open and hold the clock in a test about the
    /// board.
    /// </summary>
    private static PlayerData SalaryKnown() => new() { staffSalaryFirstInfo = true };

    [Fact]
    public void StartOfPlay_UnreadNotice_ShowsOnTheBoardUntilReadAndNeverAgain()
    {
        using var install = new EmptyInstallation();
        using (var game = Launch(install, SalaryKnown()))
        {
            var notices = game.Data._noticeMN;
            Assert.True(notices._noticePopup.ActiveInTree);
            Assert.Equal(game.Engine.Localization.Get("NOTICE_1"), notices._noticeText.Text);
            Assert.Equal(0f, game.Engine.Clock.TimeScale);
            Assert.Equal(BackKeyMN.BackKeyState.notice, game.Data._backKeyMN._backKeyState);

            game.Press(nameof(NoticeMN.ReadChk));
            Assert.False(notices._noticePopup.Active);
            Assert.Equal(1f, game.Engine.Clock.TimeScale);
            Assert.Equal(BackKeyMN.BackKeyState.normal, game.Data._backKeyMN._backKeyState);
            game.Scene.Quit();
        }
        // The scene still carries notice 7, so a closed board here can only come from the id kept
        // in the record.
        using var again = new TestGame(dataFolder: install.Folder, scene: WithANotice.Value);
        Assert.False(again.Data._noticeMN._noticePopup.Active);
        Assert.Equal([7], again.Player._noticeSaveDataList);
    }

    [Fact]
    public void Queue_IdWithoutItsNotice_IsSkipped()
    {
        using var game = new TestGame();
        game.Data._noticeDataDic[5] = new NoticeData { id = 5, content = "NOTICE_1" };
        // Id 99 has no entry in _noticeDataDic. It is dropped from the queue, while 5 stays queued
        // as it is shown: [99, 5] becomes [5].
        game.Data._noticeIndex.AddRange([99, 5]);

        game.Data._noticeMN.ShowNoticePopup();

        Assert.Equal(game.Engine.Localization.Get("NOTICE_1"), game.Data._noticeMN._noticeText.Text);
        Assert.Equal([5], game.Data._noticeIndex);
    }

    [Fact]
    public void Queue_EmptyAtStartOfPlay_ClosesTheBoardAndGivesTheBackKeyBack()
    {
        using var game = new TestGame();
        var notices = game.Data._noticeMN;
        notices._noticePopup.Active = true;
        game.Data._backKeyMN.Notice();

        notices.ShowNoticePopup();

        Assert.False(notices._noticePopup.Active);
        Assert.Equal(BackKeyMN.BackKeyState.normal, game.Data._backKeyMN._backKeyState);
    }

    /// <summary>The word on salaries comes once per record, only to a player who has not yet met salaries (level 4 or below).</summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(0, true, false)]
    public void SalaryNotice_ByFameLevelAndRecord_ShowsAtMostOnce(int level, bool seen, bool shown)
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        (game.Player.playerFameLevel, game.Player.staffSalaryFirstInfo) = (level, seen);
        // Starting from a stopped clock proves that ShowNoticePopup itself sets 1 when it has
        // nothing to show.
        game.Engine.Clock.TimeScale = 0f;

        game.Data._noticeMN.ShowNoticePopup();
        Assert.Equal(shown, ui._noticePopupState && ui._labelList[LabelSlot.NoticeText].Text == game.Engine.Localization.Get("UI_TITLE_241"));
        Assert.Equal(shown ? 0f : 1f, game.Engine.Clock.TimeScale);
        // Holds in all four rows: at level 5 nothing is shown, yet the flag is set.
        Assert.True(game.Player.staffSalaryFirstInfo);

        ui.CloseAllNoticePopup();
        game.Data._noticeMN.ShowNoticePopup();
        Assert.False(ui._noticePopupState);
    }
}
