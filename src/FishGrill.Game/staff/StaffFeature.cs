/*
 * Creates the staff objects, connects them to the rest of the game, and adds their panels and
 * frame updates. Create stores each object in GameData, and the other steps read them back from
 * there, so Create has to run first. Wire fills the action tables, declares the panels and,
 * through HookMainLoop and WirePost, subscribes to the start-up, language and fatigue events.
 * BuildRoom and BuildPanels run the layouts once each, and AddPhases passes the clock's delta to
 * the staff, the manager and the part-time job.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>The roster, the workers at the ovens, the recruitment draw, the manager, buffs, part-time jobs and the staff panels.</summary>
public sealed class StaffFeature : IGameFeature
{
    /// <summary>
    /// The order follows the constructors: ManagerMN takes the staff, StaffBuffMN takes the
    /// manager, and GotChaMN takes the staff. The other fields of the game passed here are read at
    /// this moment, so whatever fills them has to run earlier.
    /// </summary>
    public void Create(FeatureContext context)
    {
        var g = context.Game;
        var (ui, text) = (g._uiMN, g._localizationBuilder);
        var staff = g._staffMN = new StaffMN(g, ui, g._gm, text, g._taxMN, g._kitchenMN, g._soundMN, g._achievementMN, g._analyticsMN,
            g._backKeyMN, g._animationMN);
        var manager = g._managerMN = new ManagerMN(g, ui, text, staff, g._backKeyMN, g._kitchenMN, g._collectionMN);
        var buff = g._staffBuffMN = new StaffBuffMN(g, ui, manager, g._kitchenMN, new AutoGrillView());
        g._partTimeJobMN = new PartTimeJobMN(g, g._gm, new PartTimeView());
        g._gotchaMN = new GotChaMN(g, ui, g._gm, text, staff, g._researchCenterMN, g._analyticsMN);
        // The staff are built before the manager and the buff, which depend on them, so they
        // cannot receive either in their constructor; Join closes that circle.
        staff.Join(manager, buff);
        // InitManagerState reads isManagerHire again, so with the post vacant the switch says
        // there is no manager and the grilling speed becomes "-".
        manager.PostCleared += buff.InitManagerState;
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        HookMainLoop(g);
        // Hands over the method, not a figure, so the salary is worked out whenever it is asked
        // for.
        g._gm.StaffSalary = g._staffMN.CalculateStaffSalary;
        var (staff, draw, ui) = (g._staffMN, g._gotchaMN, g._uiMN);
        // Buttons and panels name their action as a string made with nameof, such as HireStaffBtn
        // in StaffLayout. A method used that way needs its entry in the target's table, so add new
        // ones here.
        staff.Actions.Add(staff.TotalFireStaff).Add(staff.TotalFireStaffDone).Add(staff.GetDiaFirstStaff).Add(staff.GetDiaExpMaxStaff)
            .Add(staff.FatigueClear_Dia).Add(staff.FatigueCleareDone).Add(staff.FireOldStaffHireNewStaff).Add(staff.FireStep)
            .Add(staff.FireDone).Add(staff.MentAnswerYes).Add(staff.MentAnswerNo).Add(staff.ResetStaffObjMNMentTimer)
            .Add(staff.HireStaffBtn).Add(staff.ClearInterViewList).Add(staff.ClearInterViewListDone).Add(staff.OpenPositionPicker)
            .Add(staff.ClosePositionPicker).Add(staff.StaffMentYes).Add(staff.StaffMentNo).Add(staff.StaffMentGold)
            .Add(staff.StaffMentDust).Add(staff.CloseStaffMent);
        // StaffLayout's normal and ultra buttons name NormarGotChaBtn and UltraGotchaBtn; its
        // premium button targets AdsManager instead.
        draw.Actions.Add(draw.NormarGotChaBtn).Add(draw.PrimiumGotchaBtn).Add(draw.UltraGotchaBtn)
            .Add(draw.NormarGotcha).Add(draw.PrimiumGotcha).Add(draw.UltraGotcha);
        WirePost(g);
        // The draw's prices are shown before the roster fills the panel.
        ui.PanelOpened += draw.OnPanelOpened;
        // Handlers run in the order they were added, so this line has to stay below the draw's.
        ui.PanelOpened += staff.OnPanelOpened;
        var back = g._backKeyMN;
        // The condition is a lambda, so the top panel is looked up each time it is evaluated, not
        // once at registration.
        back.Register(BackKeyMN.BackKeyState.staff_Manager, staff.StaffManagerBack, BackKeyGate.Running, noticeFirst: true,
            heldWhile: () => back.TopPanelIs(PanelId.Staff, PanelId.ManagerInfo));
        // Each tab calls a UIMN method by name. The pages come from _staffMarketSwitch, whose
        // interview page StaffLayout fills.
        ui.Panels.Declare(new PanelDeclaration(PanelId.Staff)
        {
            Tabs =
            [
                new("TAB_STAFF_ROSTER", ui, nameof(UIMN.OpenStaffPopup_Route0)), new("UI_STAFF_TAB_INTERVIEW", ui, nameof(UIMN.OpenStaffPopup_Route1)),
                new("TAB_STAFF_CATALOGUE", ui, nameof(UIMN.OpenStaffDictionary)),
            ],
            Pages = ui._staffMarketSwitch,
        });
        ui.Panels.Declare(new PanelDeclaration(PanelId.InterviewResult) { Overlay = true, CloseAction = nameof(UIMN.CloseInterViewPopup) });
        ui.Panels.Declare(new PanelDeclaration(PanelId.PartTimeJob));
        ui.Panels.Declare(new PanelDeclaration(PanelId.ManagerInfo) { CloseAction = nameof(UIMN.CloseManagerInfoPopup) });
        // CloseStaffMent is a method of StaffMN, hence the explicit CloseTarget; the close actions
        // of InterviewResult and ManagerInfo are UIMN methods and name no target.
        ui.Panels.Declare(new PanelDeclaration(PanelId.StaffMent) { CloseTarget = staff, CloseAction = nameof(StaffMN.CloseStaffMent) });
        ui.Panels.Declare(new PanelDeclaration(PanelId.SelectStaffPos));
    }

    /// <summary>The manager post, its skill's switch, the part-time job, the roster's sort modes and the kept-staff slots.</summary>
    private static void WirePost(Core.GameData g)
    {
        var (staff, manager, buff, jobs, ui) = (g._staffMN, g._managerMN, g._staffBuffMN, g._partTimeJobMN, g._uiMN);
        staff.Actions.Add(staff.Manager_Hire).Add(staff.FireManager).Add(staff.FireOldManagerHireNewManager)
            .Add(staff.ArrangeTotalStatus).Add(staff.ArrangeWorkingType).Add(staff.ArrangeExp).Add(staff.ArrangeFatigue)
            .Add(staff.ChoiceReOpenStaffGet).Add(staff.BuySlot_Dia_Done);
        manager.Actions.Add(manager.ClickStaffMentDialog).Add(manager.OpenStaffInfoPopup);
        buff.Actions.Add(buff.ManagerAutoGrilledChk);
        jobs.Actions.Add(jobs.ApplyPartTimeBuff);
        // The catalogue tab declared in Wire names this method.
        ui.Actions.Add(ui.OpenStaffDictionary);
    }

    /// <summary>The manager behind the counter, the part-time button and the automatic-grilling switch.</summary>
    public void BuildRoom(FeatureContext context)
    {
        var g = context.Game;
        new ManagerLayout(g, context.Widgets, g._staffMN, g._managerMN, g._staffBuffMN, g._partTimeJobMN, g._uiMN, g._animationMN).Build(context.Root);
    }

    public void BuildPanels(FeatureContext context)
    {
        // The layouts fill nodes and lists that must exist by now: StaffLayout reads the pages of
        // _staffMarketSwitch and makes one picker row per element of the kitchen's
        // _selectOvenPosList.
        var (g, w) = (context.Game, context.Widgets);
        var (staff, ui) = (g._staffMN, g._uiMN);
        new TalkLayout(g, w, staff, ui).Build();
        new StaffLayout(g, w, staff, ui, g._gotchaMN, g._kitchenMN, g._adsManager).Build();
        new StaffPopupLayout(g, w, staff, ui).Build();
        new PartTimeLayout(g, w, g._partTimeJobMN, ui, g._localizationBuilder).Build();
        new KeptStaffLayout(g, w, staff, ui, g._taxMN).Build();
    }

    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        var g = context.Game;
        // The delta is read inside the lambda, so each run gets the current frame's value rather
        // than the one at registration.
        phases.Add(FramePhase.StaffWorkers, FrameGate.Running, () => g._staffMN.UpdateWorkers(g.Engine.Clock.Delta));
        // Both share one phase, so the manager is updated before the part-time job within a frame.
        phases.Add(FramePhase.Manager, FrameGate.Running, () =>
        {
            g._managerMN.Update(g.Engine.Clock.Delta);
            g._partTimeJobMN.Update(g.Engine.Clock.Delta);
        });
    }

    /// <summary>The roster's part of the start-up sequence, the language change and the fatigue clocks.</summary>
    private static void HookMainLoop(GameData g)
    {
        var (staff, partTime) = (g._staffMN, g._partTimeJobMN);
        g.Events.Startup.Add(StartupStep.ClearStaff, staff.DestroyHiredStaffObjects).Add(StartupStep.StaffTable, staff.LoadStaffData)
            .Add(StartupStep.PartTimeJobs, () => partTime.InitPartTime()).Add(StartupStep.Draw, g._gotchaMN.InitEachGradeGotchaRate);
        // With a manager in post this also shows a toast, and it does nothing while a challenge is
        // running.
        g.Events.LanguageChanged.Add(TextRefresh.AutoGrillState, g._staffBuffMN.CurrentAutoGrillState)
            .Add(TextRefresh.PartTimeJobs, partTime.RefreshTexts);
        g.Events.FatigueDue += staff.WorkingStaffFatigue;
    }
}
