using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.UI;

/// <summary>
/// The back key over every panel of the game: a notice over the panel goes first, then the panel itself (or the
/// overlay over its parent), and on the bare restaurant the key asks before quitting.
/// </summary>
public class BackKeyWalkTests
{
    /// <summary>What one press does to a panel once the notice over it is gone.</summary>
    public enum Back
    {
        /// <summary>The panel closes and the restaurant is bare.</summary>
        Closes,
        /// <summary>The panel closes and the panel it came from shows again.</summary>
        StepsBack,
        /// <summary>The panel stays: it is left only by a choice (the bankruptcy asks to confirm).</summary>
        Stays,
        /// <summary>The key does nothing at all, not even to the notice (the name input).</summary>
        Ignored,
    }

    /// <summary>
    /// Parent must be set when Back is StepsBack, because the walk reads its value there and would
    /// throw on null. It names the panel expected afterwards, whether or not Open shows it first:
    /// the ManagerInfo row names Staff without opening it.
    /// </summary>
    private sealed record Row(Action<TestGame> Open, Back Back, PanelId? Parent = null);

    private static UIMN UI(TestGame game) => game.Data._uiMN;

    /// <summary>Every panel a feature declares, opened the way the game opens it.</summary>
    private static readonly Dictionary<PanelId, Row> Panels = new()
    {
        [PanelId.EmptySpace] = new(g => UI(g).OpenEmptySpacePopup(), Back.Closes),
        [PanelId.Recipe] = new(g => g.Data._kitchenMN._ovenSpace[0]._ovenItem!.OpenOvenPopup(), Back.Closes),
        [PanelId.Purchase] = new(g => UI(g).OpenPuhcasePopup_1(), Back.Closes),
        [PanelId.Staff] = new(g => UI(g).OpenStaffPopup(), Back.Closes),
        [PanelId.InterviewResult] = new(g =>
        {
            UI(g).OpenStaffPopup();
            UI(g).OpenInterViewResultPopup(0, "hired");
        }, Back.StepsBack, PanelId.Staff),
        [PanelId.Tax] = new(g => UI(g).ShowTaxPaper(), Back.Closes),
        [PanelId.Option] = new(g => g.Data._uiMN.OpenOptionPopup(), Back.Closes),
        [PanelId.PartTimeJob] = new(g => UI(g).OpenPartTimeJobPopup(), Back.Closes),
        [PanelId.FameLevelChange] = new(g => UI(g).OpenFamouseLevelChangePopup(), Back.Closes),
        [PanelId.FameTitle] = new(g => UI(g).OpenFamousLevelTitlePopup(), Back.Closes),
        [PanelId.ManagerInfo] = new(g => UI(g).OpenManagerInfoPopup(), Back.StepsBack, PanelId.Staff),
        [PanelId.StaffMent] = new(g => UI(g).OpenPanel(PanelId.StaffMent, sound: false), Back.Closes),
        [PanelId.Microdust] = new(g => UI(g).OpenMicrodustInfoPopup(), Back.Closes),
        [PanelId.Bank] = new(g => UI(g).OpenBankPopup(), Back.Closes),
        [PanelId.Bankurupcy] = new(g => g.Data._taxMN.OpenBankurupcyPopup(), Back.Stays),
        [PanelId.SearchFishResult] = new(g =>
        {
            UI(g).OpenRecipePopup();
            UI(g).OpenOverlay(PanelId.SearchFishResult);
        }, Back.StepsBack, PanelId.Recipe),
        [PanelId.GodBless] = new(g => UI(g).OpenGodBlessPopup(), Back.Closes),
        [PanelId.Research] = new(g => UI(g).OpenResearchCenterPopup(), Back.Closes),
        [PanelId.Achievement] = new(g => UI(g).OpenAchievementPopup(), Back.Closes),
        [PanelId.SelectStaffPos] = new(g => UI(g).ShowSelectStaffPos(), Back.Closes),
        [PanelId.BankurupcySelect] = new(g => g.Data._taxMN.OpenBankurupcySelectPopup(), Back.Stays),
        [PanelId.InputName] = new(g => UI(g).OpenInputNamePopup(), Back.Ignored),
        [PanelId.RankList] = new(g => UI(g).OpenRankList(), Back.Closes),
        [PanelId.SocialShare] = new(g => UI(g).SocialSharePopup(), Back.Closes),
        [PanelId.StarScore] = new(g => UI(g).OpenStarScorePopup(), Back.Closes),
        [PanelId.SpecialGuestResult] = new(g => UI(g).OpenPanel(PanelId.SpecialGuestResult, sound: false), Back.Closes),
        [PanelId.SpecialGuest] = new(g => UI(g).OpenPanel(PanelId.SpecialGuest, sound: false), Back.Closes),
    };

    /// <summary>
    /// The theory's cases come straight from the table, so adding a row is enough to have the panel
    /// walked.
    /// </summary>
    public static TheoryData<PanelId> AllPanels() => new(Panels.Keys);

    /// <summary>
    /// The frame handles the queued key, and the extra second lets the closing movement finish
    /// before a test reads which panels are shown.
    /// </summary>
    private static void Press(TestGame game)
    {
        game.Scene.QueueBack();
        game.Frame();
        game.Step(1f);
    }

    /// <summary>
    /// Looks at the panels themselves rather than at _popupState, so it would also catch one left
    /// standing after the flag was cleared.
    /// </summary>
    private static bool AnyPanelShown(TestGame game) => UI(game)._tweenPos.Any(p => p.Shown);

    /// <summary>
    /// An open notice is not proof enough, as the bankruptcy panel raises one too. The action on
    /// button 1 tells the two questions apart.
    /// </summary>
    private static bool AsksToQuit(TestGame game) => UI(game)._noticePopupState && UI(game)._popUpBtn[1].ActionName == "EndGame";

    [Fact]
    public void Walk_CoversEveryPanelTheGameDeclares()
    {
        using var game = new TestGame();
        // Both sides are sorted, so order does not matter, but a panel missing from the table or a
        // row for an undeclared panel fails.
        Assert.Equal(UI(game).Panels.All.Select(p => p.Id).Order(), Panels.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(AllPanels))]
    public void Walk_NoticeOverPanel_EachPressClosesTheTopmostThing(PanelId id)
    {
        using var game = new TestGame();
        var row = Panels[id];
        row.Open(game);
        game.Step(1f);
        Assert.True(UI(game).IsPanelShown(id), $"{id} did not open");

        // The notice is put over a panel that has finished opening, so the first press has two
        // things it could close and must take the upper one.
        UI(game).NoticePopupOpen(0, "over the panel");
        Press(game);
        if (row.Back == Back.Ignored)
        {
            // The notice and the panel both have to survive the press. The walk ends here, since
            // further presses would change nothing.
            Assert.True(UI(game)._noticePopupState && UI(game).IsPanelShown(id));
            return;
        }
        Assert.False(UI(game)._noticePopupState, "the notice stays");
        Assert.True(UI(game).IsPanelShown(id), "the panel went with the notice");

        Press(game);
        switch (row.Back)
        {
            // The panel is still up, so the bare-restaurant checks below do not apply. The quit
            // question must not appear either.
            case Back.Stays:
                Assert.True(UI(game).IsPanelShown(id));
                Assert.False(AsksToQuit(game));
                return;
            // One more press closes the parent, after which the same final checks apply as for
            // Closes. InterviewResult thus takes four presses: notice, result, staff panel, quit
            // question. A panel that simply closes takes three.
            case Back.StepsBack:
                Assert.False(UI(game).IsPanelShown(id));
                Assert.True(UI(game).IsPanelShown(row.Parent!.Value), $"{row.Parent} is not shown again");
                Press(game);
                break;
        }
        Assert.False(AnyPanelShown(game), "a panel is still up");
        Assert.False(UI(game)._noticePopupState);
        // A panel can stop the clock while it is open. If closing it did not bring the scale back
        // to 1, the restaurant would stay frozen with nothing on screen to close.
        Assert.Equal(1f, game.Engine.Clock.TimeScale);

        Press(game);
        Assert.True(AsksToQuit(game), "the bare restaurant does not ask before quitting");
    }

    public enum ClosePath
    {
        /// <summary>A tap on the panel's cross, through the hit test.</summary>
        Cross,
        /// <summary>The back key, pressed until no panel is left.</summary>
        BackKey,
        /// <summary>What actions, time-outs and resets do: every panel closes at once.</summary>
        CloseAllPopup,
    }

    public static TheoryData<PanelId> DeclaredPanels()
    {
        using var game = new TestGame(startRunning: false);
        return new(UI(game).Panels.All.Select(p => p.Id));
    }

    /// <summary>
    /// Whatever screen set the back-key state before (an oven's fish panel, a worker's staff panel, the blessing...), once
    /// the panel on top is gone by any path the key acts as on the bare restaurant: it asks before quitting.
    /// </summary>
    [Theory]
    [MemberData(nameof(DeclaredPanels))]
    public void Close_AnyPathAfterAnyScreenState_TheBackKeyActsAsOnTheBareScreen(PanelId id)
    {
        using var game = new TestGame();
        var panel = UI(game).Panels.Find((int)id)!;
        var back = game.Data._backKeyMN;
        foreach (var path in Enum.GetValues<ClosePath>())
        {
            foreach (var state in back.ScreenStates.Append(BackKeyMN.BackKeyState.normal))
            {
                if (path != ClosePath.CloseAllPopup && !panel.Closable) continue;
                // The name input must be answered: the key is dead while it is up.
                if (path == ClosePath.BackKey && id == PanelId.InputName && state == BackKeyMN.BackKeyState.none) continue;
                var what = $"{id} closed by {path} after state {state}";
                OpenAsDeclared(game, panel);
                back._backKeyState = state;
                game.Step(1f);
                Close(game, path);
                Assert.True(TopPanel(game) == null, $"{what}: a panel is still up");
                Assert.Equal(1f, game.Engine.Clock.TimeScale);

                Press(game);
                Assert.True(AsksToQuit(game), $"{what}: the back key does not ask before quitting");
                UI(game).CloseAllNoticePopup();
            }
        }
    }

    private static void OpenAsDeclared(TestGame game, PanelDeclaration panel)
    {
        if (panel.Overlay) UI(game).OpenOverlay(panel.Id);
        else UI(game).OpenPanel(panel.Id, sound: false);
    }

    /// <summary>Closes by one path; a panel that steps back to its parent (the manager information) is closed the same way again.</summary>
    private static void Close(TestGame game, ClosePath path)
    {
        for (var i = 0; i < 3 && TopPanel(game) is { } top; i++)
        {
            switch (path)
            {
                case ClosePath.Cross:
                    game.Tap(game.Node("Panel" + (int)top.Id + "Close").WorldPosition);
                    break;
                case ClosePath.BackKey:
                    Press(game);
                    break;
                case ClosePath.CloseAllPopup:
                    UI(game).CloseAllPopup();
                    break;
            }
            game.Step(1f);
        }
    }

    private static PanelDeclaration? TopPanel(TestGame game) =>
        UI(game).Panels.All.Where(p => UI(game).IsPanelOpen(p.Id)).OrderBy(p => !p.Overlay).FirstOrDefault();

    [Fact]
    public void Bankruptcy_Press_AsksToConfirmTheReset()
    {
        using var game = new TestGame();
        game.Data._taxMN.OpenBankurupcyPopup();
        game.Step(1f);
        Press(game);
        // The press raises a question about the reset, where on the bare restaurant the same
        // button would carry EndGame.
        Assert.Equal("BankurupcyConfirm", UI(game)._popUpBtn[1].ActionName);
    }

    [Fact]
    public void LanguagePopupOverOptions_Press_ClosesTheListAndLeavesTheOptions()
    {
        using var game = new TestGame();
        game.Data._uiMN.OpenOptionPopup();
        game.Data._uiMN.OpenLangugeSet();
        game.Step(1f);
        Press(game);
        Assert.False(game.Data._uiMN._languagePopup.Active);
        Assert.True(UI(game).IsPanelShown(PanelId.Option));
    }

    [Fact]
    public void CloudLoadQuit_Press_QuitsWithoutReloading()
    {
        using var game = new TestGame();
        // This puts the key in a mode where a single press requests the quit, with no question in
        // between.
        game.Data._backKeyMN.LoadCloudData();
        Press(game);
        Assert.True(game.Platform.QuitRequested);
    }

    [Fact]
    public void NameInput_Closed_GivesTheBackKeyBack()
    {
        using var game = new TestGame();
        UI(game).OpenInputNamePopup();
        // While the input is open the state is none. Closing must set it back, or the press below
        // would be ignored.
        Assert.Equal(BackKeyMN.BackKeyState.none, game.Data._backKeyMN._backKeyState);
        UI(game).CloseInputNamePopup();
        game.Step(1f);
        Press(game);
        Assert.True(AsksToQuit(game));
    }
}
