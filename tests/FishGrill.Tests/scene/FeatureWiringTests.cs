/*
 * Checks the wiring between the features and the frame, the buttons, the panels, the back key and
 * the start-up steps, where a lost registration would otherwise go unnoticed. Some tests build a
 * small table of their own and record in a list what ran; the others start the whole game and look
 * for gaps or wrong order in what the features registered. The tables share a pattern: a feature
 * adds an action under a phase, step, state or name, and the table runs it later.
 */
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Scene;

public class FeatureWiringTests
{
    [Fact]
    public void PhaseTable_AddedOutOfOrder_RunsInPhaseOrder_AndTestsTheGateAtEachTurn()
    {
        using var game = new TestGame(startRunning: false);
        var g = game.Data;
        // While loading, the Running gate is closed and only Always lets an action through, so the
        // first run gives just two entries.
        g._gameLoadingState = LoadingState.Loading;
        var ran = new List<string>();
        var phases = new PhaseTable();
        // The phases are added almost in reverse, so the result can only come from sorting. The
        // two Ovens entries also show that actions of one phase keep the order in which they were
        // added.
        phases.Add(FramePhase.Ledger, FrameGate.Running, () => ran.Add("ledger"));
        phases.Add(FramePhase.Ovens, FrameGate.Running, () => ran.Add("ovens"));
        phases.Add(FramePhase.MainLoop, FrameGate.Always, () => ran.Add("main"));
        phases.Add(FramePhase.Ovens, FrameGate.Always, () => ran.Add("ovens, later"));
        phases.Add(FramePhase.Clients, FrameGate.RunningOrTutorial, () => ran.Add("clients"));

        phases.Run(g);
        Assert.Equal(["main", "ovens, later"], ran);

        ran.Clear();
        // The tutorial opens RunningOrTutorial but not Running, so only the clients join the two
        // entries from before.
        g._isNowTutorial = true;
        phases.Run(g);
        Assert.Equal(["main", "ovens, later", "clients"], ran);

        // A start that lands early in the frame already opens the later gates of that frame.
        ran.Clear();
        g._isNowTutorial = false;
        // This is added last to the first phase, so it runs right after "main" and before the
        // Ovens gates are tested.
        phases.Add(FramePhase.MainLoop, FrameGate.Always, () => g._gameLoadingState = LoadingState.Running);
        phases.Run(g);
        Assert.Equal(["main", "ovens", "ovens, later", "clients", "ledger"], ran);
    }

    [Fact]
    public void MainScene_PhaseTable_KeepsTheFrameOrder()
    {
        using var game = new TestGame();
        var phases = game.Scene.Phases.Entries.Select(e => e.Phase).ToList();
        // Comparing the list with its own sorted copy allows several entries in one phase but no
        // step backwards.
        Assert.Equal(phases.Order(), phases);
        Assert.Equal(FramePhase.MainLoop, phases[0]);
        Assert.Equal(FramePhase.StartUpScreens, phases[^1]);
    }

    [Fact]
    public void EveryButtonOfTheScene_RunsAnActionItsTargetRegistered()
    {
        using var game = new TestGame();
        // A button with an empty action name is skipped as having nothing to run. One with a name
        // but no target counts as unbound, and the text names the button, the target type and the
        // action.
        var unbound = game.Engine.Root.Descendants().OfType<Button>()
            .Where(b => b.ActionName.Length > 0 && !(b.Target?.Actions.Contains(b.ActionName) ?? false))
            .Select(b => $"{b.Name} → {b.Target?.GetType().Name}.{b.ActionName}");
        Assert.Empty(unbound);
    }

    [Fact]
    public void PanelSet_EveryDeclaredPanelHasItsFrame_TheUnusedSlotsStayBare_AndNoneIsDeclaredTwice()
    {
        using var game = new TestGame();
        var ui = game.Data._uiMN;
        Assert.Equal(UIMN.PanelCount, ui._tweenPos.Count);
        for (var i = 0; i < UIMN.PanelCount; i++)
        {
            // The comparison works both ways: a declared panel without a frame fails, and so does
            // a frame in a slot that PanelId does not define.
            var framed = ui._tweenPos[i].Node.Find("Panel" + i + "Frame") != null;
            Assert.True(framed == Enum.IsDefined((PanelId)i), $"panel {i}");
        }
        var again = Assert.Throws<InvalidOperationException>(() => ui.Panels.Declare(new PanelDeclaration(PanelId.Bank)));
        Assert.Contains("Bank", again.Message);
    }

    [Fact]
    public void BackKey_AStateIsRegisteredOnce_AndAStateNobodyOwnsDoesNothing()
    {
        using var game = new TestGame();
        var back = game.Data._backKeyMN;
        // The normal state already has its handler from start-up, so a second one must be refused
        // and not replace it quietly.
        Assert.Throws<InvalidOperationException>(() => back.Register(BackKeyMN.BackKeyState.normal, () => { }));

        back._backKeyState = BackKeyMN.BackKeyState.blackList;
        // A back request is only queued here and is handled in the next frame, so Frame must run
        // before the checks. Neither the quit question nor a pause may follow.
        game.Scene.QueueBack();
        game.Frame();
        Assert.False(game.Data._uiMN._noticePopupState);
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    private sealed class Target : IActionTarget
    {
        public int Opened;

        public ActionTable Actions { get; } = new();

        public void Open() => Opened++;
    }

    [Fact]
    public void ActionTable_AddByMethod_RegistersTheMethodsOwnName_AndRefusesWhatHasNone()
    {
        var target = new Target();
        target.Actions.Add(target.Open);
        Assert.True(target.Actions.Invoke("Open"));
        Assert.Equal(1, target.Opened);

        // The table takes its key from the method that is passed in. A lambda has no name that a
        // button could refer to, even when it only calls a named method.
        Assert.Throws<ArgumentException>(() => target.Actions.Add(() => target.Open()));
    }
}

public class SequenceHookTests
{
    /// <summary>A step nobody fills is a part whose start-up or language refresh was lost in the wiring.</summary>
    [Fact]
    public void EveryStepOfTheStartupAndTheLanguageChange_IsFilledByAFeature()
    {
        using var game = new TestGame();
        var events = game.Data.Events;
        // A start-up step may be filled by a plain action or by a routine, so both counts are
        // added. A language refresh has only actions.
        var emptyStartup = Enum.GetValues<StartupStep>()
            .Where(s => events.Startup.ActionsOf(s).Count + events.Startup.RoutinesOf(s).Count == 0);
        var emptyRefresh = Enum.GetValues<TextRefresh>().Where(s => events.LanguageChanged.ActionsOf(s).Count == 0);
        Assert.Empty(emptyStartup);
        Assert.Empty(emptyRefresh);
    }

    [Fact]
    public void StepTable_RunsAStepsHooksInTheOrderTheyWereAdded_AndNoOtherStep()
    {
        var ran = new List<string>();
        // Add returns the table, which allows the chain. The two Screen hooks have another step
        // between them, so the test shows that the hooks are kept apart by step.
        var table = new StepTable<TextRefresh>()
            .Add(TextRefresh.Screen, () => ran.Add("screen, first"))
            .Add(TextRefresh.FameList, () => ran.Add("fame"))
            .Add(TextRefresh.Screen, () => ran.Add("screen, second"));
        table.Run(TextRefresh.Screen);
        // A step without hooks runs as nothing and does not throw.
        table.Run(TextRefresh.OptionTitle);
        Assert.Equal(["screen, first", "screen, second"], ran);
    }
}
