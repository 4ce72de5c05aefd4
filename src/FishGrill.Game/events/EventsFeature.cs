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
        g._microdustMN = new MicrodustMN(g, context.Services.OutdoorDust);
        g._godBlessMN = new GodBlessMN(g);
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        var (dust, ui, back) = (g._microdustMN, g._uiMN, g._backKeyMN);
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
        new DustLayout(context.Game, context.Widgets).Build(context.Root);
        new TimedEventsLayout(context.Game, context.Widgets).Build(context.Root);
        new GodBlessLayout(context.Game, context.Widgets).Build(context.Root);
    }

    public void BuildPanels(FeatureContext context)
    {
        new DustLayout(context.Game, context.Widgets).BuildPanels();
        new TimedEventsLayout(context.Game, context.Widgets).BuildPanels();
        new GodBlessLayout(context.Game, context.Widgets).BuildPanel();
    }

    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        phases.Add(FramePhase.Events, FrameGate.Running, context.Game._gm.ShowTimedEvents);
        phases.Add(FramePhase.Blessing, FrameGate.Running, context.Game._godBlessMN.Update);
        phases.Add(FramePhase.FineDust, FrameGate.Always, context.Game._microdustMN.Update);
    }
}
