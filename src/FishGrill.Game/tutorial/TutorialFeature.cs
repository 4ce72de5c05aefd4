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
    public FirstOrderGuide Guide { get; private set; } = null!;

    public void Create(FeatureContext context)
    {
        var g = context.Game;
        g._tutorialMN = new TutorialMN(g);
        Guide = new FirstOrderGuide(g);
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
    public void BuildPanels(FeatureContext context) => new TutorialLayout(context.Game, context.Widgets).BuildReplayButton();

    /// <summary>The tutorial and the guide over every panel; the notices and the start-up screens come after them.</summary>
    public void BuildCover(FeatureContext context)
    {
        new TutorialLayout(context.Game, context.Widgets).Build(context.Root);
        new FirstOrderGuideLayout(Guide).Build(context.Root);
    }

    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        phases.Add(FramePhase.Tutorial, FrameGate.Always, context.Game._tutorialMN.Update);
        phases.Add(FramePhase.Guide, FrameGate.Running, Guide.Update);
    }
}
