using FishGrill.Game.Scene;
using FishGrill.Game.UI;

namespace FishGrill.Game.Core;

/// <summary>The main loop and currencies, the text builder, number formatting and the options panel.</summary>
public sealed class CoreFeature : IGameFeature
{
    public void Create(FeatureContext context)
    {
        var g = context.Game;
        g._unitChangeMN = new UnitChangeMN(g);
        g._localizationBuilder = new LocalizationBuilder(g);
        g._gm = new GM(g);
    }

    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        var gm = g._gm;
        gm.Actions.Add(gm.EndGame).Add(gm.KoreanLan).Add(gm.EnglishLan).Add(gm.JapaneseLan).Add(gm.ChineseTLan)
            .Add(gm.ChineseSLan).Add(gm.LoadCloudSave).Add(gm.LoadSceneAgain).Add(gm.StartChallengeMode)
            .Add(gm.OpenOptionPopup).Add(gm.OpenLangugeSet).Add(gm.CloseLanguagePopup);
        g._uiMN.Panels.Declare(new PanelDeclaration(PanelId.Option) { Title = g._uiMN._labelList[LabelSlot.OptionTitle] });
        g._backKeyMN.RegisterPopup(() => gm._languagePopup.ActiveInTree, gm.CloseLanguagePopup);
    }

    public void BuildPanels(FeatureContext context) => new OptionLayout(context.Game, context.Widgets).Build();

    public void BuildModals(FeatureContext context) => new LanguageLayout(context.Game, context.Widgets).Build(context.Root);

    public void AddPhases(FeatureContext context, PhaseTable phases) =>
        phases.Add(FramePhase.MainLoop, FrameGate.Running, context.Game._gm.Update);
}
