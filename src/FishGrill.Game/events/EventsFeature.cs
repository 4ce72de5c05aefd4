using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

/// <summary>Fine dust with its cloud, panel and region monitor, the blessing with its panel, and the rating request.</summary>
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
        back.Register(BackKeyMN.BackKeyState.godBless, bless.CloseGodBless, BackKeyGate.PanelOpen, noticeFirst: true);
        back.Register(BackKeyMN.BackKeyState.microdustRegion, ui.PopCloseMDLocal);
        ui.Panels.Declare(new PanelDeclaration(PanelId.Microdust));
        ui.Panels.Declare(new PanelDeclaration(PanelId.GodBless) { CloseTarget = bless, CloseAction = nameof(GodBlessMN.CloseGodBless) });
        ui.Panels.Declare(new PanelDeclaration(PanelId.StarScore) { Overlay = true, CloseAction = nameof(UIMN.CloseStarScorePopup) });
    }

    /// <summary>The cloud over the back wall and the grade face on the dust counter; the blessing above the room.</summary>
    public void BuildRoom(FeatureContext context)
    {
        new DustLayout(context.Game, context.Widgets).Build(context.Root);
        new GodBlessLayout(context.Game, context.Widgets).Build(context.Root);
    }

    public void BuildPanels(FeatureContext context)
    {
        new DustLayout(context.Game, context.Widgets).BuildPanels();
        new GodBlessLayout(context.Game, context.Widgets).BuildPanel();
    }

    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        phases.Add(FramePhase.Blessing, FrameGate.Running, context.Game._godBlessMN.Update);
        phases.Add(FramePhase.FineDust, FrameGate.Always, context.Game._microdustMN.Update);
    }
}
