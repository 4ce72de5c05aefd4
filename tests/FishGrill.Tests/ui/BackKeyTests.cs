/*
 * Covers what one press of the back key does in the different screen states. Each test opens
 * panels or notices through the UI manager or by taps at node positions, presses the key through
 * Back, then reads the popup flags and the action of the notice's second button. Step(1f) follows
 * most taps and presses, to give the panels time to move before IsPanelShown is read.
 */
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

public class BackKeyTests
{
    /// <summary>
    /// The press is only queued on the scene and is handled in the frame that follows, so both
    /// calls are needed.
    /// </summary>
    private static void Back(TestGame game)
    {
        game.Scene.QueueBack();
        game.Frame();
    }

    [Fact]
    public void Normal_NoticeOverPanel_ClosesNoticeThenPanelThenAsksToQuit()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        ui.ShowTaxPaper();
        ui.NoticePopupOpen(0, "hello");

        // Each press removes one layer. The notice goes first and the panel under it stays, then
        // the panel goes, and only a press on the bare screen brings up the quit question.
        Back(game);
        Assert.False(ui._noticePopupState);
        Assert.True(ui._popupState);
        Back(game);
        Assert.False(ui._popupState);
        Back(game);
        Assert.True(ui._noticePopupState);
        // The button at index 1 confirms. It holds an action name and the object that action runs
        // on, so both are checked before the click.
        Assert.Equal("EndGame", ui._popUpBtn[1].ActionName);
        Assert.Same(game.GM, ui._popUpBtn[1].Target);

        Assert.True(ui._popUpBtn[1].Click());
        Assert.True(game.Platform.QuitRequested);
    }

    [Fact]
    public void AfterLayingAFish_TheBackKeyAsksToQuitAgain()
    {
        using var game = new TestGame();
        var oven = game.Data._kitchenMN._ovenSpace[0]._ovenItem!;
        game.Tap(oven._ovenCollider.WorldPosition);
        game.Step(1f);
        // Picks the button by the recipe object it targets and clicks it directly, without a hit
        // test. A true result means the click was accepted, and the busy oven shows the fish was
        // laid.
        Assert.True(game.Buttons("PurchaseAndGrilled").First(b => b.Target is Game.Kitchen.RecepiObj { _recepiType: 1 }).Click());
        Assert.True(oven.IsBusy);
        game.Step(1f);
        // Opening the oven's fish list must leave no state behind once a fish is chosen, so this
        // press has to reach the quit question.
        Back(game);
        var ui = game.Data._uiMN;
        Assert.True(ui._noticePopupState);
        Assert.Equal("EndGame", ui._popUpBtn[1].ActionName);
    }

    /// <summary>As played: an oven tapped, its fish panel shut by the cross; the key then works on the bare screen and on the bar's Ledger.</summary>
    [Fact]
    public void OvenFishPanel_ShutByItsCross_TheBackKeyStillWorks()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        game.Tap(game.Data._kitchenMN._ovenSpace[0]._ovenItem!._ovenCollider.WorldPosition);
        game.Step(1f);
        Assert.True(ui.IsPanelShown(PanelId.Recipe));
        // The cross is found by a node name built from the panel's number, so renumbering PanelId
        // is harmless here but renaming the node is not.
        game.Tap(game.Node("Panel" + (int)PanelId.Recipe + "Close").WorldPosition);
        game.Step(1f);

        Back(game);
        Assert.Equal("EndGame", ui._popUpBtn[1].ActionName);
        // A second press dismisses the quit question itself, which leaves the screen bare for the
        // Ledger tap.
        Back(game);
        Assert.False(ui._noticePopupState);
        game.Tap(game.Node("Bar" + nameof(UIMN.ShowTaxPaper)).WorldPosition);
        game.Step(1f);
        Back(game);
        game.Step(1f);
        Assert.False(ui.IsPanelOpen(PanelId.Tax));
    }

    /// <summary>Every bottom-bar panel, as a player meets it: tapped open, shut by its cross, then shut again by the back key.</summary>
    [Theory]
    [InlineData("OpenRecipePopup", PanelId.Recipe)]
    [InlineData("OpenPuhcasePopup", PanelId.Purchase)]
    [InlineData("OpenStaffPopup", PanelId.Staff)]
    [InlineData("ShowTaxPaper", PanelId.Tax)]
    [InlineData("OpenMicrodustInfoPopup", PanelId.Microdust)]
    [InlineData("OpenFamousLevelTitlePopup", PanelId.FameTitle)]
    [InlineData("OpenOptionPopup", PanelId.Option)]
    public void BarPanel_ClosesByItsCrossAndByTheBackKey(string barAction, PanelId panel)
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        var bar = (Engine.Nodes.Button)game.Node("Bar" + barAction);
        var close = (Engine.Nodes.Button)game.Node("Panel" + (int)panel + "Close");

        game.Tap(bar.WorldPosition);
        game.Step(1f);
        Assert.True(ui.IsPanelShown(panel));
        game.Tap(close.WorldPosition);
        game.Step(1f);
        Assert.False(ui._popupState);
        Assert.False(ui.IsPanelShown(panel));

        // Opening the panel again from the same bar button shows that closing by the cross left
        // the bar usable and the panel able to open.
        game.Tap(bar.WorldPosition);
        game.Step(1f);
        Assert.True(ui.IsPanelShown(panel));
        Back(game);
        game.Step(1f);
        Assert.False(ui._popupState);
        Assert.False(ui.IsPanelShown(panel));
        // The press is spent on the panel and must not also raise the quit question.
        Assert.False(ui._noticePopupState);
    }

    [Fact]
    public void Bankruptcy_BackNeverClosesThePanel_ItAsksForConfirmation()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        game.Data._taxMN.OpenBankurupcyPopup();
        // Opening this panel puts the key in its own state, in which a press asks for confirmation
        // instead of closing.
        Assert.Equal(BackKeyMN.BackKeyState.bankurupcy, game.Data._backKeyMN._backKeyState);
        Back(game);
        Assert.True(ui._popupState);
        Assert.Equal("BankurupcyConfirm", ui._popUpBtn[1].ActionName);
        // The second press removes only the confirmation. The panel stays up, so pressing the key
        // repeatedly never gets past the choice.
        Back(game);
        Assert.False(ui._noticePopupState);
        Assert.True(ui._popupState);
    }

    [Theory]
    [InlineData(BackKeyMN.BackKeyState.normal)]
    [InlineData(BackKeyMN.BackKeyState.oven_Staff_Manager)]
    [InlineData(BackKeyMN.BackKeyState.staff_Manager)]
    public void DuringLoading_TheScreenStatesDoNothing(BackKeyMN.BackKeyState state)
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        ui.NoticePopupOpen(0, "hello");
        game.Data._backKeyMN._backKeyState = state;
        // With the loading state at 0 the press is ignored. In the same normal state, a press in a
        // running game closes the notice, as the first test shows.
        game.Data._gameLoadingState = 0;
        Back(game);
        Assert.True(ui._noticePopupState);
    }

    /// <summary>The bankruptcy countdown's end leaves the key dead while its choice is up, even for a notice over it.</summary>
    [Fact]
    public void None_DoesNothingAtAll()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        game.Data._taxMN.OpenBankurupcySelectPopup();
        game.Data._backKeyMN.None();
        // The notice is opened after None, so the check also proves that a new notice does not
        // bring the key back to life.
        ui.NoticePopupOpen(0, "hello");
        Back(game);
        Assert.True(ui.IsPanelOpen(PanelId.BankurupcySelect));
        Assert.True(ui._noticePopupState);
    }

    [Fact]
    public void OvenStaffManager_FromStaffPanel_StepsBackToTheCatalogue()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        ui.OpenStaffPopup();
        game.Step(1f);
        // The state is set by hand over an open staff panel. The test never opened the recipe
        // panel, so it is this state, not an earlier panel, that sends the press there.
        game.Data._backKeyMN.OvenStaffManager();
        Back(game);
        game.Step(1f);
        Assert.True(ui.IsPanelShown(PanelId.Recipe));
        Assert.False(ui.IsPanelShown(PanelId.Staff));
    }
}
