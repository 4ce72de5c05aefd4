using FishGrill.Game.Core;
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Tutorial;

/// <summary>
/// The tutorial and the first-order guide. Both point at every other part of the game, so they are made last and
/// lie over every panel, under the notices and the start-up screens.
/// </summary>
public sealed class TutorialFeature : IGameFeature
{
    private FirstOrderGuide? _guide;

    public FirstOrderGuide Guide => _guide ?? throw new InvalidOperationException("the guide is made with the feature's managers");

    public void Create(FeatureContext context)
    {
        var g = context.Game;
        var parts = new TutorialParts(g._uiMN, g._backKeyMN, g._gm, g._localizationBuilder, g._analyticsMN, g._taxMN, g._bankMN,
            g._kitchenMN, g._staffMN, g._managerMN, g._gotchaMN, g._orderMN);
        var layout = new TutorialLayout(g._uiMN, context.Widgets);
        g._tutorialMN = new TutorialMN(g, parts, layout.Build);
        _guide = new FirstOrderGuide(g, g._uiMN, g._gm, g._kitchenMN, g._localizationBuilder, FirstOrderGuideLayout.Build());
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        g._backKeyMN.Register(BackKeyMN.BackKeyState.tutorial, g._tutorialMN.EndTutorial, noticeFirst: true);
        // A start-up sequence run again for the normal game takes the tutorial off the screen.
        g.Events.Startup.Add(StartupStep.TutorialHidden, g._tutorialMN.HideTutorial);
        g._loadingMN.TutorialBegins += g._tutorialMN.InitTutorial;
    }

    /// <summary>The options offer the tutorial again.</summary>
    public void BuildPanels(FeatureContext context) =>
        new TutorialLayout(context.Game._uiMN, context.Widgets).BuildReplayButton(context.Game._tutorialMN);

    /// <summary>The tutorial and the guide over every panel; the notices and the start-up screens come after them.</summary>
    public void BuildCover(FeatureContext context)
    {
        context.Root.Add(context.Game._tutorialMN.View.Root);
        context.Root.Add(Guide.View.Root);
    }

    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        phases.Add(FramePhase.Tutorial, FrameGate.Always, context.Game._tutorialMN.Update);
        phases.Add(FramePhase.Guide, FrameGate.Running, Guide.Update);
    }
}
