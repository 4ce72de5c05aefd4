/*
 * Drives the cloud save the way a player would: signing in, uploading, choosing between two
 * copies, and carrying on when the stored files are damaged or the slot does not answer. Tests
 * that need a relaunch use an Installation, whose services folder with the profile and the cloud
 * copy outlives WipeLocalFiles. The others run a TestGame, mostly with a FakeCloudSlot whose
 * recorded commits show what went up. Buttons are pressed by the name of the SocialMN method
 * behind them, in the order the dialogs appear, and results are read from labels, popups, the
 * saved gold and the clock's scale.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Services;

public class CloudSaveTests
{
    private static SocialMN Social(TestGame game) => game.Data._socialMN;

    private static string Notice(TestGame game) => game.LabelText(LabelSlot.NoticeText);

    private static string Text(TestGame game, string key) => game.Engine.Localization.Get(key);

    /// <summary>Signs in through the options' switch the way a player does, then switches the cloud save on.</summary>
    private static void TurnCloudSaveOn(TestGame game)
    {
        game.Data._uiMN.OpenOptionPopup();
        game.Press(nameof(SocialMN.CloudSaveUse));
        // A signed-out player is led through the sign-in dialogs first. A signed-in one, such as a
        // second launch on the same machine, goes straight to the start confirmation.
        if (!Social(game).SignedIn)
        {
            game.Press(nameof(SocialMN.SocialChkLocal));
            game.Press(nameof(SocialMN.SignInWithName));
            game.Press(nameof(SocialMN.ProcessAuthForLocalDone));
        }
        game.Press(nameof(SocialMN.CloudSaveStartOK));
        game.Data._uiMN.CloseAllPopup(clickSound: false);
    }

    /// <summary>The normal game runs and what greets a launch is read and closed, so the cloud's offer can come.</summary>
    private static void ReadTheGreetings(TestGame game)
    {
        // The limit of 120 frames ends the loop when no offer comes, which is what tests expecting
        // no choice rely on. It stops as soon as the choice is up, so that popup is left for the
        // test to answer.
        for (var i = 0; i < 120 && !Social(game)._cloudChoicePopup.Active; i++)
        {
            game.Data._uiMN.CloseAllNoticePopup();
            game.Frame();
        }
    }

    /// <summary>A first device plays for a while with the cloud save on; then the player wipes its files.</summary>
    private static void PlayWithCloudThenWipe(Installation machine, double playTime, long gold)
    {
        // The first game is disposed before the wipe, so nothing of it is still running when its
        // files go.
        using (var first = machine.Launch())
        {
            TurnCloudSaveOn(first);
            // Play time decides which copy counts as newer, while the gold only marks whose copy
            // it is: 777 against the 20,000 of a fresh save.
            first.Player._totalPlayTime = playTime;
            first.Player.gold = gold;
            // Switching on has already uploaded a copy with the starting gold. Clearing
            // _cloudSaveNum keeps the next save from being held back, so the cloud ends up with
            // the values set above.
            first.Data._cloudSaveNum = 0;
            first.Data.SaveData();
            first.Scene.Quit();
        }
        // Only the game's own files go. The next launch is still signed in and finds the cloud
        // copy, but starts from a fresh save.
        machine.WipeLocalFiles();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NewerCloudCopy_IsOffered_ResolvedEitherWay_AndTheChoiceSurvivesARelaunch(bool keepCloud)
    {
        using var machine = new Installation();
        PlayWithCloudThenWipe(machine, playTime: 5000, gold: 777);

        using (var second = machine.Launch())
        {
            ReadTheGreetings(second);
            var social = Social(second);
            Assert.True(social.SignedIn);
            Assert.True(social._cloudChoicePopup.Active);
            Assert.Equal(Text(second, "CLOUD_CHOICE_NEWER"), social._choiceHeading.Text);
            Assert.Contains("777", social._cloudCopyText.Text);
            Assert.Contains("20,000", social._localCopyText.Text);
            // The game stands still while the choice is open, so the local copy cannot play on
            // behind the question.
            Assert.Equal(0f, second.Engine.Clock.TimeScale);
            if (keepCloud)
            {
                second.Press(nameof(SocialMN.KeepCloudCopy));
                // This device's copy is replaced only once the player has confirmed it.
                Assert.Contains("5,000.0", Notice(second));
                Assert.True(social._cloudChoicePopup.Active);
                second.Press(nameof(SocialMN.ConfirmKeepCloudCopy));
                // The closing notice comes only after a delay, so the game is stepped past it
                // before the text is read.
                second.Step(1.2f);
                Assert.Equal(Text(second, "UI_TITLE_352"), Notice(second));
                // Adopting a copy ends in a quit, not in further play. The third launch below is
                // what loads the adopted save.
                second.Press(nameof(GM.LoadSceneAgain));
                Assert.True(machine.Platform.QuitRequested);
            }
            else
            {
                second.Press(nameof(SocialMN.KeepLocalCopy));
                Assert.Equal(1f, second.Engine.Clock.TimeScale);
                // Five gold on top of the starting 20,000 gives 20,005, which lets the third
                // launch tell a kept save from a fresh one.
                second.GM.GoldGet(5, LedgerEntry.Other);
                second.Scene.Quit();
            }
        }

        using var third = machine.Launch();
        ReadTheGreetings(third);
        Assert.Equal(keepCloud ? 777 : 20005, third.Player.gold);
        // Keeping the local copy does not replace the cloud's, which still has more play time. The
        // missing popup therefore shows that the refusal itself was stored.
        Assert.False(Social(third)._cloudChoicePopup.Active);
    }

    [Fact]
    public void KeepingThisDevice_ThenSwitchingTheCloudSaveOn_AsksBeforeReplacingTheNewerCloudCopy()
    {
        using var machine = new Installation();
        PlayWithCloudThenWipe(machine, playTime: 5000, gold: 777);
        using var second = machine.Launch();
        ReadTheGreetings(second);
        second.Press(nameof(SocialMN.KeepLocalCopy));
        // A third amount of gold marks this device's copy, so CloudGold can tell an upload of it
        // from the 777 already stored.
        second.Player.gold = 4321;
        TurnCloudSaveOn(second);
        // A separate slot over the same folder reads what is really stored, independent of
        // anything the game keeps in memory.
        var slot = new FolderCloudSaveSlot(Path.Combine(machine.ServicesFolder, "cloud"), second.Data.Log);
        long CloudGold()
        {
            CloudCopy? copy = null;
            // The callback has to run before Open returns, because the copy is read on the very
            // next line.
            slot.Open(second.Data.Scene.Services.cloudSlotName, c => copy = c);
            return RecordSerializer.TryDeserialize(copy!.Data, out _)!.gold;
        }

        // The copy turned down at launch has more play time: the upload asks again instead of replacing it.
        ReadTheGreetings(second);
        Assert.True(Social(second)._cloudChoicePopup.Active);
        Assert.Equal(777, CloudGold());
        // At launch this press alone closed the offer. Here an upload is waiting, so it only
        // raises a question, and the cloud keeps 777 until the confirmation.
        second.Press(nameof(SocialMN.KeepLocalCopy));
        Assert.Equal(777, CloudGold());
        second.Press(nameof(SocialMN.ConfirmKeepLocalCopy));
        Assert.Equal(4321, CloudGold());
    }

    [Fact]
    public void Upload_NeverOverwritesACopyWithMorePlayTime_TheChoiceIsOfferedInstead()
    {
        var slot = new FakeCloudSlot { Data = RecordSerializer.Serialize(new PlayerData { _totalPlayTime = 5000, gold = 777 }) };
        using var game = new TestGame(services: s => s with { CloudSlot = slot });
        game.SignIn();
        // Setting the flag directly avoids the upload that the options' switch makes at once, so
        // the gold below is the first thing that could cause a commit.
        game.Player._cloudSaveUse = true;
        game.Data._cloudSaveNum = 0;
        game.GM.GoldGet(10, LedgerEntry.Other);
        Assert.Empty(slot.Commits);
        game.Frame();
        Assert.True(Social(game)._cloudChoicePopup.Active);
        var social = Social(game);
        // Read only after the frame that raised the choice, so it matches the time in the popup.
        // The format gives one decimal and grouped thousands: 5000 becomes "5,000.0".
        var localTime = game.Player._totalPlayTime.ToString("N1", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains("5,000.0", social._choiceConsequence.Text);
        Assert.Contains(localTime, social._choiceConsequence.Text);

        // Keeping this device's copy replaces the cloud's: the question says so, and nothing goes up until it is answered.
        game.Press(nameof(SocialMN.KeepLocalCopy));
        Assert.Equal(game.Data._localizationBuilder.SentenceBuild(Text(game, "CLOUD_CONFIRM_KEEP_LOCAL"), "5,000.0", localTime), Notice(game));
        Assert.Empty(slot.Commits);
        // Closing the question without an answer falls back to the open choice and sends nothing,
        // so both presses are needed again below.
        game.Data._uiMN.CloseAllNoticePopup();
        Assert.True(social._cloudChoicePopup.Active);
        Assert.Empty(slot.Commits);

        game.Press(nameof(SocialMN.KeepLocalCopy));
        game.Press(nameof(SocialMN.ConfirmKeepLocalCopy));
        Assert.Single(slot.Commits);
        Assert.False(social._cloudChoicePopup.Active);
    }

    [Fact]
    public void OlderCloudCopy_IsNeverAdopted()
    {
        using var machine = new Installation();
        PlayWithCloudThenWipe(machine, playTime: 10, gold: 777);
        using var game = machine.Launch();
        // Both copies now stand at 10 seconds. The cloud's is not ahead, so all the frames of
        // ReadTheGreetings pass without an offer.
        game.Player._totalPlayTime = 10;
        ReadTheGreetings(game);
        Assert.False(Social(game)._cloudChoicePopup.Active);

        // Asking for the cloud copy by hand opens the choice even when it is not newer, under a
        // different heading.
        Social(game).CloudLoadProcess();
        Assert.Equal(Text(game, "CLOUD_CHOICE_OLDER"), Social(game)._choiceHeading.Text);
        game.Press(nameof(SocialMN.KeepCloudCopy));
        game.Step(1.2f);
        // Picking this copy ends in UI_TITLE_353, where a copy that was adopted gives
        // UI_TITLE_352.
        Assert.Equal(Text(game, "UI_TITLE_353"), Notice(game));
    }

    [Theory]
    [InlineData("GrillSave.dat")]
    [InlineData("GrillSave.meta.json")]
    public void UnreadableCloudFiles_LeaveTheGameUsable(string damaged)
    {
        using var machine = new Installation();
        PlayWithCloudThenWipe(machine, playTime: 5000, gold: 777);
        File.WriteAllBytes(Path.Combine(machine.ServicesFolder, "cloud", damaged), [1, 2, 3, 123, 34, 0]);
        using var game = machine.Launch();
        game.Step(0.5f);

        Social(game).CloudLoadProcess();
        game.Data._uiMN.CloseAllNoticePopup();
        // Whether a choice can still be offered may depend on which file was damaged, so both
        // outcomes are accepted. What counts is that the clock runs, loading ends and saving works
        // afterwards.
        if (Social(game)._cloudChoicePopup.Active) game.Press(nameof(SocialMN.KeepLocalCopy));
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
        Assert.False(game.Data._loadingDelay.loadingState);
        game.GM.GoldGet(5, LedgerEntry.Other);
        game.Data.FlushSaves();
        // 20,000 plus 5, read back from disk: the fresh save was neither lost nor replaced by the
        // cloud's 777.
        Assert.Equal(20005, SaveFiles.TryRead(game.Data.Files.MainPath, out _)!.gold);
    }

    [Fact]
    public void CloudMetadataOfAnotherShape_IsTreatedAsUnknown_NotAsTheFirstDayOfTheCalendar()
    {
        using var machine = new Installation();
        PlayWithCloudThenWipe(machine, playTime: 5000, gold: 777);
        // Valid JSON with none of the expected fields, so it parses but gives no save time.
        File.WriteAllText(Path.Combine(machine.ServicesFolder, "cloud", "GrillSave.meta.json"), "{\"shape\": [\"other\"]}");
        using var game = machine.Launch();
        game.Step(0.5f);

        Social(game).CloudLoadProcess();
        Assert.True(Social(game)._cloudChoicePopup.Active);
        // A default DateTime falls in year 0001, so that text would appear if the missing time
        // were printed as a date.
        Assert.DoesNotContain("0001", Social(game)._cloudCopyText.Text);
        Assert.DoesNotContain("0001", game.Data._saveFileDataLog);
    }

    [Fact]
    public void UnreadableProfile_PlaysOnSignedOut_AndSkipsEveryPlatformCall()
    {
        using var machine = new Installation();
        // The broken profile has to be in place before the launch, since the signed-in state is
        // checked right after it.
        File.WriteAllText(Path.Combine(machine.ServicesFolder, LocalProfileSignIn.FileName), "{ not json");
        var slot = new FakeCloudSlot();
        using var game = machine.Launch(s => s with { CloudSlot = slot });
        Assert.False(Social(game).SignedIn);
        game.Player._cloudSaveUse = true;
        // The sum lifts gold 1,000 above the highest so far, which for a signed-in player would
        // also report a score. The empty leaderboard below thus shows a skipped call.
        game.GM.GoldGet((int)(game.Player.maxGold - game.Player.gold) + 1000, LedgerEntry.Other);
        Assert.Empty(slot.Commits);
        Assert.Empty(game.Data._socialMN.Leaderboard.Top(5));
        Assert.Equal(Text(game, "SOCIAL_USE_FAIL"), game.LabelText(LabelSlot.CloudMessage));
    }

    [Fact]
    public void SwitchingOn_UploadsAtOnce_SwitchingOff_StopsUploadsButKeepsTheStatus()
    {
        var slot = new FakeCloudSlot();
        using var game = new TestGame(services: s => s with { CloudSlot = slot });
        TurnCloudSaveOn(game);
        Assert.Single(slot.Commits);
        var uploaded = game.LabelText(LabelSlot.CloudMessage);
        // Only the first eight characters of the template are compared; the rest of the label is
        // left unchecked.
        Assert.StartsWith(Text(game, "CLOUD_LOAD_DATA")[..8], uploaded);

        game.Data._uiMN.OpenOptionPopup();
        game.Press(nameof(SocialMN.CloudSaveUse));
        Assert.False(game.Player._cloudSaveUse);
        // With the counter cleared, the switch is the only thing left that holds the upload back.
        game.Data._cloudSaveNum = 0;
        game.GM.GoldGet(10, LedgerEntry.Other);
        Assert.Single(slot.Commits);
        Assert.Equal(uploaded, game.LabelText(LabelSlot.CloudMessage));
    }

    [Fact]
    public void Upload_CarriesThePlayTimeAndTheDevice()
    {
        var slot = new FakeCloudSlot();
        using var game = new TestGame(services: s => s with { CloudSlot = slot });
        game.SignIn();
        game.Player._totalPlayTime = 1234.5;
        Social(game).CloudUpload();
        Assert.Equal(1234.5, slot.Metadata!.PlayedSeconds);
        Assert.Equal(game.Platform.DeviceName, slot.Metadata.Device);
        Assert.StartsWith("Saved game at ", slot.Metadata.Description);
    }

    [Fact]
    public void Upload_WhileACommitRuns_IsDropped_AndAnUnansweredCommitIsGivenUp()
    {
        var slot = new FakeCloudSlot { Hold = true };
        using var game = new TestGame(services: s => s with { CloudSlot = slot });
        game.SignIn();
        var social = Social(game);
        social.CloudUpload();
        Assert.True(social._saveUse);
        social.CloudUpload();
        // Stepping past cloudAnswerSeconds makes the game give up on the held commit and clear
        // _saveUse, which would otherwise block later uploads.
        game.Step(game.Data.Scene.Services.cloudAnswerSeconds + 0.5f);
        Assert.False(social._saveUse);
        // The answer arrives after the game gave up and must not change its state. The single
        // commit also shows that the second CloudUpload never reached the slot.
        slot.Release();
        Assert.Single(slot.Commits);
        Assert.False(social._saveUse);

        slot.Hold = false;
        slot.FailCommit = true;
        social.CloudUpload();
        Assert.False(social._saveUse);
        slot.FailCommit = false;
        social.CloudUpload();
        // The two are the held commit and this last one; the dropped call and the failed commit
        // are not in the list.
        Assert.Equal(2, slot.Commits.Count);
    }

    [Fact]
    public void ExplicitSignIn_RunsTheOperationThatAskedForIt_OrNothing()
    {
        using var game = new TestGame();
        var social = Social(game);
        social.ShowLeaderBoard();
        Assert.Equal(Text(game, "SOCIAL_USE_CHK"), Notice(game));
        game.Press(nameof(SocialMN.SocialChkLocal));
        // The outer spaces and the control character in the middle are both removed, leaving
        // "Jaewon".
        social._nameInput.Text = "  Jae\u0007won  ";
        game.Press(nameof(SocialMN.SignInWithName));
        Assert.Equal("Jaewon", social.PlayerName);
        Assert.True(game.Player._platformSocialChk);
        game.Press(nameof(SocialMN.ProcessAuthForLocalDone));
        Assert.True(game.Data._uiMN.IsPanelShown(PanelId.RankList) || game.Data._uiMN.Panel(PanelId.RankList).Node.Active);
        Assert.Equal("", social._targetMethod);

        // The remembered operation was cleared when it ran, so a second call has nothing to run
        // and shows no notice.
        social.ProcessAuthForLocalDone();
        Assert.False(game.Data._uiMN._noticePopupState);
    }

    [Fact]
    public void ExplicitSignIn_Cancelled_DropsTheOperationAndSaysSo()
    {
        using var game = new TestGame();
        var social = Social(game);
        social.CloudLoadProcess();
        game.Press(nameof(SocialMN.SocialChkLocal));
        game.Press(nameof(SocialMN.CancelSignIn));
        Assert.False(social.SignedIn);
        Assert.Equal("", social._targetMethod);
        Assert.Equal(Text(game, "CLOUD_SAVE_FAIL"), Notice(game));
        game.Data._uiMN.CloseAllNoticePopup();
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void CloudSummary_WithAStrayBraceInItsText_StillShows()
    {
        using var game = new TestGame();
        // The unclosed brace makes this an invalid format string, on which string.Format throws.
        // The summary then shows the template as it stands, with even {0} left unfilled.
        game.Engine.Localization.Add(game.Engine.Localization.CurrentLanguage, new Dictionary<string, string> { ["UI_TITLE_351"] = "Saved {0} {oops" });
        game.Data.ConfirmCloudData(RecordSerializer.Serialize(new PlayerData { _totalPlayTime = 99999 }));
        Assert.True(Social(game)._cloudChoicePopup.Active);
        Assert.Equal("Saved {0} {oops", Social(game)._cloudCopyText.Text);
    }

    [Fact]
    public void SupportMail_OpensOneEscapedMailLink()
    {
        using var game = new TestGame();
        game.Player._titleName = "Grill & Co + friends";
        Social(game).PostEmail();
        var link = Assert.Single(game.Platform.OpenedUrls);
        Assert.StartsWith("mailto:" + game.Data.Scene.Services.supportAddress + "?subject=", link);
        Assert.Contains("%20", link);
        // In a mailto link a plus sign is not read as a space, so spaces must be %20 and a real
        // plus %2B: "Co + friends" becomes "Co%20%2B%20friends".
        Assert.DoesNotContain("+", link);
        Assert.DoesNotContain(" ", link);
        Assert.DoesNotContain("\n", link);
        Assert.Contains(Uri.EscapeDataString("Grill & Co + friends"), link);
    }
}
