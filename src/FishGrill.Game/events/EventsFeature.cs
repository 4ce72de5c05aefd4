using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

/// <summary>
/// Fine dust with its cloud, panel and region monitor, the blessing with its panel, and the timed events of the main
/// loop on screen: fever time, the special guest's challenge clock, the present, the rating request and the promotion
/// banner.
/// </summary>
public sealed class EventsFeature : IGameFeature
{
    public void Create(FeatureContext context)
    {
        var g = context.Game;
        // The timed events' clocks live on the main loop; their limits are this folder's tuning.
        g._gm.LoadEventValues(g.Scene.Events);
        g._microdustMN = new MicrodustMN(g, g._gm, g._uiMN, g._localizationBuilder, g._analyticsMN, g._adsManager, g._taxMN, g._researchCenterMN,
            context.Services.OutdoorDust, new DustView(g.Engine.Tweens, g.Scene.Dust._microdustState.Count));
        g._godBlessMN = new GodBlessMN(g, g._gm, g._uiMN, g._soundMN, g._backKeyMN, g._loadingDelay, g._localizationBuilder, g._taxMN, g._staffMN,
            new GodBlessView(g.Engine.Tweens, g.Scene.Blessing.showSeconds));
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        g._gm.DustGrade = () => g._microdustMN._currnetGrade;
        g._gm.UseTimedEventParts(new TimedEventParts(g._uiMN, g._managerMN, g._kitchenMN, g._famouesMN, g._bankMN, g._noticeMN, g._orderMN,
            new TimedEventsView(g.Engine.Tweens)));
        HookMainLoop(g);
        var (dust, ui, back) = (g._microdustMN, g._uiMN, g._backKeyMN);
        // Every change of the dust re-judges the grade.
        g.Dust.Changed += _ => dust.ApplyMicrodustState();
        dust.Actions.Add(dust.DecreaseMicrodust_Gold).Add(dust.DecreaseMicrodust_Dia).Add(dust.DecreaseMicrodust_Dia_Done)
            .Add(dust.DecreaseMicrodust_Ads).Add(dust.SetDustMonitor).Add(dust.SetDustMonitorCancle);
        ui.PanelOpened += dust.OnPanelOpened;
        var bless = g._godBlessMN;
        bless.Actions.Add(bless.ChoicBlessType_0).Add(bless.ChoicBlessType_1).Add(bless.ChoicBlessType_2).Add(bless.ChoicBlessType_3)
            .Add(bless.CloseGodBless);
        ui.PanelOpened += bless.OnPanelOpened;
        back.Register(BackKeyMN.BackKeyState.godBless, bless.CloseGodBless, BackKeyGate.PanelOpen, noticeFirst: true,
            heldWhile: () => back.TopPanelIs(PanelId.GodBless));
        back.Register(BackKeyMN.BackKeyState.microdustRegion, ui.PopCloseMDLocal, heldWhile: () => ui._mdLocalPopObj.ActiveInTree);
        ui.Panels.Declare(new PanelDeclaration(PanelId.Microdust));
        ui.Panels.Declare(new PanelDeclaration(PanelId.GodBless) { CloseTarget = bless, CloseAction = nameof(GodBlessMN.CloseGodBless) });
        ui.Panels.Declare(new PanelDeclaration(PanelId.StarScore) { Overlay = true, CloseAction = nameof(UIMN.CloseStarScorePopup) });
        var gm = g._gm;
        gm.Actions.Add(gm.OpenRatingPage).Add(gm.GoPromoUrl).Add(gm.ClosePromoUrl);
        g._bankMN.PresentTaken += gm.OnPresentTaken;
        g._bankMN.PresentHidden += gm.OnPresentHidden;
    }

    /// <summary>The cloud over the back wall and the grade face on the dust counter; the timed events and the blessing over the room.</summary>
    public void BuildRoom(FeatureContext context)
    {
        var g = context.Game;
        Dust(context).Build(context.Root, g._orderMN._clientParent);
        TimedEvents(context).Build(context.Root);
        Blessing(context).Build(context.Root);
    }

    public void BuildPanels(FeatureContext context)
    {
        Dust(context).BuildPanels();
        TimedEvents(context).BuildPanels();
        Blessing(context).BuildPanel();
    }

    private static DustLayout Dust(FeatureContext c) => new(c.Game, c.Widgets, c.Game._microdustMN, c.Game._uiMN);

    private static TimedEventsLayout TimedEvents(FeatureContext c) => new(c.Game, c.Widgets, c.Game._gm, c.Game._uiMN, c.Game._bankMN);

    private static GodBlessLayout Blessing(FeatureContext c) => new(c.Game, c.Widgets, c.Game._godBlessMN, c.Game._uiMN, c.Game._adsManager);

    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        phases.Add(FramePhase.Events, FrameGate.Running, context.Game._gm.ShowTimedEvents);
        phases.Add(FramePhase.Blessing, FrameGate.Running, context.Game._godBlessMN.Update);
        phases.Add(FramePhase.FineDust, FrameGate.Always, context.Game._microdustMN.Update);
    }

    /// <summary>The events' part of the start-up sequence, the language change and the play clocks.</summary>
    private static void HookMainLoop(GameData g)
    {
        var dust = g._microdustMN;
        g.Events.Startup.Add(StartupStep.ClearEvents, g._gm.ResetAllEvent).Add(StartupStep.DustMonitor, dust.RestoreDustMonitor)
            .Add(StartupStep.Dust, dust.InitMicrodust).Add(StartupStep.Blessing, g._godBlessMN.InitGodBless);
        g.Events.LanguageChanged.Add(TextRefresh.DustTexts, dust.RefreshTexts);
        g.Events.PlayClocksTicked += g._gm.EventTimers;
    }
}
