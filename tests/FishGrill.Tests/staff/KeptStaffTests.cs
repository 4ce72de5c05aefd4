/*
 * Plays the bankruptcy closing statement, where the player picks staff to keep, against a fresh
 * game per test. The helpers empty the purse, run out the countdown and fill a slot through the
 * page's own buttons, and the tests then read the player record. Chosen staff keys live in
 * _reOpenClienIndex, where 0 means an empty slot, and _canGetClientSlot tells which slots are
 * open. The last test starts from a save file to check that short lists are extended on load.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Staff;

/// <summary>The kept-staff slots of the bankruptcy page, driven through its buttons.</summary>
public class KeptStaffTests
{
    /// <summary>Spends every coin, lets the countdown run out and goes on to the closing statement.</summary>
    private static void OpenStatement(TestGame game)
    {
        // Negating the current balance brings gold to zero whatever amount the game started with.
        game.GM.GoldGet(-(int)game.Player.gold, LedgerEntry.Other);
        game.Step(10.5f);
        game.Press(nameof(FishGrill.Game.Progression.TaxMN.OpenBankurupcyPopup));
    }

    private static ReOpenStaffGetSlotObj Slot(TestGame game, int index) => game.Data._staffMN._reOpenStaffSlot[index];

    /// <summary>Taps a slot, picks the member in the choosing list and presses keep.</summary>
    private static void Keep(TestGame game, int slot, int key)
    {
        // All slots share one handler name, so the button is found by its target object. First
        // throws when no button matches, which fails the test at the missing step.
        Assert.True(game.Buttons(nameof(ReOpenStaffGetSlotObj.ClickStaffSlot)).First(b => b.Target == Slot(game, slot)).Click());
        Assert.True(game.Buttons(nameof(StaffListObj.ShowCharacterInfo)).First(b => b.Target is StaffListObj { index: var k } && k == key).Click());
        game.Press(nameof(StaffMN.ChoiceReOpenStaffGet));
    }

    [Fact]
    public void KeptMember_SurvivesTheBankruptcy_IdleAndStillNamed_WhileTheOthersLeave()
    {
        using var game = new TestGame();
        foreach (var key in new[] { 4, 9, 12 }) game.Player._staffDataList[key] = StaffDataTests.Owned(key, 0);
        // Member 12 also holds the manager's post, so the bankruptcy must clear that post and its
        // grill bonus while still keeping the person.
        game.Data._staffMN.AddManager(12);
        OpenStatement(game);

        Keep(game, 0, 12);
        Assert.Equal(12, game.Player._reOpenClienIndex[0]);
        Assert.True(Slot(game, 0)._anim.Active);
        Assert.Equal(game.Data._staffMN.StaffName(12), Slot(game, 0)._nameLabel.Text);
        game.Press(nameof(BackKeyMN.AskBankurupcyConfirm));
        Assert.True(game.Data._uiMN._popUpBtn[1].Click());

        var records = game.Player._staffDataList;
        // Still owned, but working type 0: the kept member comes back idle, no longer as manager.
        Assert.Equal((true, 0), (records[12].purchased, records[12].workingType));
        Assert.False(records[4].purchased || records[9].purchased);
        Assert.Equal([12], game.Data._staffMN._getStaffList.Select(e => e.index));
        Assert.Equal(12, game.Player._reOpenClienIndex[0]);
        Assert.False(game.Data._managerMN.isManagerHire);
        // _tempRareTimer holds the times without a manager, so equal lists show that the grill
        // bonus has gone with the post.
        Assert.Equal(game.Data._kitchenMN._tempRareTimer, game.Data._kitchenMN._rareTimer);
    }

    [Fact]
    public void ChoosingSomeoneAlreadyKept_IsRefused_AndReleasingAKeptMemberEmptiesTheSlot()
    {
        using var game = new TestGame();
        game.Player.diamond = 100;
        foreach (var key in new[] { 4, 9 }) game.Player._staffDataList[key] = StaffDataTests.Owned(key, 0);
        // Slot 1 is opened directly in the record. Tapping a closed slot would bring up the
        // purchase question instead of the choosing list.
        game.Player._canGetClientSlot[1] = true;
        OpenStatement(game);
        Keep(game, 0, 9);

        Keep(game, 1, 9);
        Assert.Equal(game.Engine.Localization.Get("STAFF_REOPEN_CHOICE"), game.LabelText(LabelSlot.NoticeText));
        // Slot 0 keeps member 9 and slot 1 stays at 0, so the refused choice has written nothing.
        Assert.Equal([9, 0], game.Player._reOpenClienIndex.Take(2));
        game.Press(nameof(UIMN.CloseAllNoticePopup));

        // The dismissal acts on the selected roster entry, so the member must be selected first.
        // Calling the Done step directly passes over the confirmation.
        game.Data._staffMN.SelectStaffListObjFromIndex(9);
        game.Data._staffMN.TotalFireStaffDone();
        Assert.Equal(0, game.Player._reOpenClienIndex[0]);
    }

    [Fact]
    public void ClosedSlots_OpenForTheirPrice_SlotZeroHasNone()
    {
        using var game = new TestGame();
        var staff = game.Data._staffMN;
        // The first entry of the price list belongs to slot 1, since slot 0 has no price.
        var price = game.Data.Scene.Staff._diaForSlot[0];
        game.Player.diamond = price - 1;
        OpenStatement(game);

        // Asking to buy slot 0 must not even open a notice.
        staff.BuySlot_Dia(0);
        Assert.False(game.Data._uiMN._noticePopupState);

        Assert.True(game.Buttons(nameof(ReOpenStaffGetSlotObj.ClickStaffSlot)).First(b => b.Target == Slot(game, 1)).Click());
        Assert.Contains(price.ToString(), game.LabelText(LabelSlot.NoticeText));
        game.Press(nameof(StaffMN.BuySlot_Dia_Done));
        // One diamond short, the confirmation answers with the lack notice and the slot stays
        // closed.
        Assert.Equal(game.Engine.Localization.Get("DIA_LACK"), game.LabelText(LabelSlot.NoticeText));
        Assert.False(game.Player._canGetClientSlot[1]);
        game.Press(nameof(UIMN.CloseAllNoticePopup));

        game.Player.diamond = price;
        staff.BuySlot_Dia(1);
        game.Press(nameof(StaffMN.BuySlot_Dia_Done));
        Assert.True(game.Player._canGetClientSlot[1]);
        // Owning exactly the price is enough, and the whole amount is taken.
        Assert.Equal(0, game.Player.diamond);
        Assert.True(Slot(game, 1)._emptyLabel.Active);
        Assert.All(Slot(game, 1)._slotType, look => Assert.False(look.Active));
    }

    [Fact]
    public void ShortSlotListsFromAnOlderRecord_AreFilledUpToEight()
    {
        var folder = Directory.CreateTempSubdirectory("fishgrill-slots-").FullName;
        try
        {
            // Two flags and one key stand for a record with fewer slots. Loading must keep those
            // values in place and add false and 0 up to eight entries.
            var record = new PlayerData { _canGetClientSlot = [true, true], _reOpenClienIndex = [5] };
            File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), RecordSerializer.Serialize(record));
            // Declared inside the try block, the game is disposed before the finally block deletes
            // the folder it uses.
            using var game = new TestGame(dataFolder: folder);
            Assert.Equal([true, true, false, false, false, false, false, false], game.Player._canGetClientSlot);
            Assert.Equal([5, 0, 0, 0, 0, 0, 0, 0], game.Player._reOpenClienIndex);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
