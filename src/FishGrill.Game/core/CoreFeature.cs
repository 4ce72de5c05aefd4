/*
 * Builds the GM with its two text helpers, connects it to the UI and runs it in the main-loop
 * phase. Create must come first, since Wire and AddPhases both read the _gm it sets.
 */
using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Core;

/// <summary>The main loop and currencies, the text builder and number formatting.</summary>
public sealed class CoreFeature : IGameFeature
{
    public void Create(FeatureContext context)
    {
        var g = context.Game;
        g._unitChangeMN = new UnitChangeMN(g);
        g._localizationBuilder = new LocalizationBuilder(g);
        // Takes the localization builder as an argument, so that field has to be filled before
        // this line.
        g._gm = new GM(g, g, g._localizationBuilder);
    }

    public void Wire(FeatureContext context)
    {
        var gm = context.Game._gm;
        gm.UseReadouts(new MainReadouts(context.Game._uiMN, context.Game.Engine.Tweens, gm));
        gm.Actions.Add(gm.EndGame).Add(gm.KoreanLan).Add(gm.EnglishLan).Add(gm.JapaneseLan).Add(gm.ChineseTLan)
            .Add(gm.ChineseSLan).Add(gm.LoadCloudSave).Add(gm.LoadSceneAgain).Add(gm.StartChallengeMode);
    }

    /// <summary>
    /// The delegate is bound to the GM held at this moment; a GM assigned to _gm later would not be
    /// updated by this phase.
    /// </summary>
    public void AddPhases(FeatureContext context, PhaseTable phases) =>
        phases.Add(FramePhase.MainLoop, FrameGate.Running, context.Game._gm.Update);
}
