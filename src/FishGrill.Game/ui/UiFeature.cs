/*
 * Creates the sound, popup, notice, back-key and start-up objects and ties them to game events,
 * named button actions, the frame loop and the node tree. Create has to come first: it stores most
 * of the objects on the shared GameData and keeps the intro and the help here, and the other
 * methods read them from there. Wire only registers handlers and declares panels, while the Build
 * methods add nodes, where a later sibling covers an earlier one. BuildCover moves toast nodes
 * that start out null in UIMN, so the layouts that assign them must have run before it.
 */
using FishGrill.Game.Core;
using FishGrill.Game.Scene;

namespace FishGrill.Game.UI;

/// <summary>
/// The presentation: sound, the popup and notice service, the back key and the start-up screens. It also
/// frames the scene for the other features: the main screen first, the panel set over their rooms, the notices over
/// their panels, and the start-up screens over everything.
/// </summary>
public sealed class UiFeature : IGameFeature
{
    /// <summary>
    /// Null until Create has run; Wire, BuildCover and AddPhases use it from here, because GameData
    /// holds no reference to it.
    /// </summary>
    public IntroMN Intro { get; private set; } = null!;
    public HudHelp Help { get; private set; } = null!;

    /// <summary>
    /// The order follows the constructor arguments: each object takes ones assigned above it, and
    /// an argument is read at the moment of the call, so moving a line up would pass null. The _gm,
    /// _unitChangeMN and _localizationBuilder members are only read here and must be set before.
    /// </summary>
    public void Create(FeatureContext context)
    {
        var g = context.Game;
        g._soundMN = new SoundMN(g, g._gm);
        g._uiMN = new UIMN(g, g._unitChangeMN, g._soundMN);
        g._backKeyMN = new BackKeyMN(g, g._uiMN, g._gm, g._localizationBuilder);
        // Closes a cycle: BackKeyMN takes the UIMN in its constructor, so the UIMN can get its
        // back key only afterwards. Until this call, methods such as PopUpMDLocal would fail on a
        // null field.
        g._uiMN.UseBackKey(g._backKeyMN);
        g._loadingDelay = new LoadingDelay(g);
        g._noticeMN = new NoticeMN(g, g._uiMN, g._backKeyMN, g._soundMN);
        g._loadingMN = new LoadingMN(g, g._soundMN, g._gm, g._backKeyMN, g._noticeMN, g._uiMN);
        g._spriteLoadMN = new SpriteLoadMN(g);
        g._animationMN = new AnimationMN(g);
        Intro = new IntroMN(g, g._backKeyMN, g._loadingMN, g._gm);
        Help = new HudHelp(g, g._gm, g._uiMN, g._localizationBuilder);
    }

    /// <summary>
    /// Registers behaviour without building any nodes. The action names added here are the strings
    /// that buttons and panel declarations refer to, so renaming a method can break a button that
    /// names it by text.
    /// </summary>
    public void Wire(FeatureContext context)
    {
        var g = context.Game;
        HookMainLoop(g);
        WireOptions(g);
        var sound = g._soundMN;
        sound.Actions.Add(sound.BGMOnOff).Add(sound.SoundOnOff);
        g._gm.DiamondsChanged += (dia, _) =>
        {
            // Only a positive first argument sounds: 5 plays the diamond click, while 0 or -5
            // stays silent.
            if (dia > 0) sound.ClickSOund(ClickSound.Diamond);
        };
        g._gm.CountdownRunning += sound.TimerSound;
        g._uiMN.FollowCurrencies(g._gm, g._unitChangeMN);
        g._noticeMN.Actions.Add(g._noticeMN.ReadChk);
        // Registered under a name of its own, so a button must ask for "StartGame" and not for the
        // method's name.
        g._loadingMN.Actions.Add("StartGame", g._loadingMN.GameStartBtnClick);
        Intro.Actions.Add(Intro.EndIntro).Add(Intro.SkipCaption);
        Help.Actions.Add(Help.ExplainGold).Add(Help.ExplainDiamond).Add(Help.ExplainFame).Add(Help.ExplainDust).Add(Help.ExplainStock);
        AddPopupActions(g._uiMN);
        WireBackKey(g, Intro);
        // The close action is looked up by name, and AddPopupActions above registers that same
        // method; nameof keeps the declaration in step with a rename.
        g._uiMN.Panels.Declare(new PanelDeclaration(PanelId.InputName) { Overlay = true, CloseAction = nameof(UIMN.CloseInputNamePopup) });
    }

    /// <summary>The screens' part of the start-up sequence and of the language change, and what the main loop shows.</summary>
    private static void HookMainLoop(GameData g)
    {
        // The handlers below hold these four objects themselves, so replacing one on GameData
        // later would leave the events calling the old one. What a lambda reads through g, such as
        // the notice service or the player data, is fetched when the event fires.
        var (ui, back, loading, sound) = (g._uiMN, g._backKeyMN, g._loadingMN, g._soundMN);
        g.Events.Startup.Add(StartupStep.LoadingScreen, ui.ReadyForLoadingUI).Add(StartupStep.InputOff, () => ui.AllScreenColliderOnOff(false))
            .Add(StartupStep.TutorialRecord, back.Tutorial).Add(StartupStep.ClearNotices, ui.CloseAllNoticePopup)
            .Add(StartupStep.LoadingReset, () =>
            {
                loading.EndLoading();
                loading.EnableUpdate();
            })
            .Add(StartupStep.ScreenFaded, () => ui.TweenAlpha(ui._uiTweenAlpha, 0, false)).Add(StartupStep.SoundOptions, sound.InitOption)
            .Add(StartupStep.Screen, ui.UIApply).Add(StartupStep.NormalGame, () =>
            {
                // The back key returns to normal before a notice may open; in the other order,
                // Normal would overwrite any state the notice had set. With a load count of 0 no
                // notice is shown, from 1 on it is.
                back.Normal();
                if (g._loadCount > 0) g._noticeMN.ShowNoticePopup();
            })
            .Add(StartupStep.GrilledFish, loading.ShowGrilledFish);
        g.Events.LoadingCaptionChosen += loading.ShowCaption;
        g.Events.LoadingProgressed += loading.ShowProgress;
        g.Events.CloudCopyAdopted += back.LoadCloudData;
        // UIApply also serves the start-up Screen step above, so it has to stay repeatable: it
        // runs once more at every language change.
        g.Events.LanguageChanged.Add(TextRefresh.LanguagePopup, ui.OpenLangugeSet).Add(TextRefresh.Screen, ui.UIApply)
            .Add(TextRefresh.OptionTitle, ui.ShowOptionTitle);
        g.Events.ToastAsked += ui.ToastPopup;
        g.Events.DayTurned += evening =>
        {
            sound.DayNightMusic();
            // The theme is read when the day turns, not when the handler is added, so a theme
            // changed during play gets its own day or night look.
            ui.ShowDayOrNight(g._playerData.currentStoreTheme, evening);
        };
        // Both endings put the back key into the none state, whose registered action in
        // WireBackKey does nothing.
        g.Events.BankruptcyCountdownEnded += back.None;
        g.Events.QuitConfirmed += back.None;
        g.Events.DustCleanedByDialogue += () => ui.ShowValueChangeTweenPosAndAlpha(g._gm._microDustDecreaseShow, true, ui._labelList[LabelSlot.Dust]);
        g.Events.DialogueEventEnded += ui.CloseAllPopup;
    }

    /// <summary>The options panel and its language popup; the version stands at the panel's foot.</summary>
    private static void WireOptions(GameData g)
    {
        var ui = g._uiMN;
        ui.Actions.Add(ui.OpenOptionPopup).Add(ui.OpenLangugeSet).Add(ui.CloseLanguagePopup);
        // The UIMN constructor has already filled the label list, so the title can be handed over
        // before any layout has placed it.
        ui.Panels.Declare(new PanelDeclaration(PanelId.Option) { Title = ui._labelList[LabelSlot.OptionTitle] });
        // The condition is a lambda, so the popup node is looked up when the back key asks and not
        // at registration.
        g._backKeyMN.RegisterPopup(() => ui._languagePopup.ActiveInTree, ui.CloseLanguagePopup);
        // Written once and not tied to a text key, so a language change leaves it alone; a
        // platform version of 1.2 would read "v1.2".
        ui._labelList[LabelSlot.Version].Text = "v" + g.Engine.Platform.AppVersion;
    }

    /// <summary>
    /// Methods without parameters are added directly. ShowInputResultPopup has an optional
    /// parameter, which a parameterless delegate cannot bind to, so the last entry wraps it in a
    /// lambda and gives the name itself; run by name, it uses type 0 and shows the accepted text.
    /// </summary>
    private static void AddPopupActions(UIMN ui)
    {
        ui.Actions.Add(ui.CloseAllNoticePopup).Add(ui.CloseAllPopup).Add(ui.HomeScene).Add(ui.SetNotification)
            .Add(ui.OpenEmptySpacePopup).Add(ui.OpenRecipePopup).Add(ui.OpenPuhcasePopup).Add(ui.OpenPuhcasePopup_1)
            .Add(ui.StorePurchaseList).Add(ui.SwitchFishMarket).Add(ui.SwitchStoreMarket).Add(ui.OpenStaffInfoPopup)
            .Add(ui.OpenStaffPopup).Add(ui.OpenStaffPopup_Route0).Add(ui.OpenStaffPopup_Route1).Add(ui.OpenStaffPopup_Route2)
            .Add(ui.CloseManagerInfoPopup).Add(ui.ShowTaxPaper).Add(ui.ShowTaxPaperInWeek)
            .Add(ui.OpenPartTimeJobPopup).Add(ui.OpenFamouseLevelChangePopup).Add(ui.OpenFamousLevelTitlePopup)
            .Add(ui.OpenManagerInfoPopup).Add(ui.OpenMicrodustInfoPopup).Add(ui.OpenBankPopup).Add(ui.SwitchFinanceTap)
            .Add(ui.SwitchLoanTap).Add(ui.SwitchSponcerTap).Add(ui.OpenGodBlessPopup).Add(ui.OpenResearchCenterPopup)
            .Add(ui.OpenAchievementPopup).Add(ui.ShowSelectStaffPos).Add(ui.OpenRankList).Add(ui.SocialSharePopup)
            .Add(ui.RewardTap).Add(ui.FacebookTap).Add(ui.RecommandRewardList).Add(ui.OpenInputNamePopup)
            .Add(ui.CloseInputNamePopup).Add(ui.OpenStarScorePopup).Add(ui.CloseStarScorePopup).Add(ui.CloseInterViewPopup)
            .Add(ui.CloseInputResultPopup).Add(ui.OnOffCouponPopup).Add(ui.PopUpMDLocal).Add(ui.PopCloseMDLocal)
            .Add(nameof(UIMN.ShowInputResultPopup), () => ui.ShowInputResultPopup());
    }

    /// <summary>
    /// Maps each back-key state to what a press does, then adds popups that are recognised by being
    /// visible and not by a state.
    /// </summary>
    private static void WireBackKey(GameData g, IntroMN intro)
    {
        var back = g._backKeyMN;
        // Assigned, not added: this is the single handler, and a later assignment elsewhere would
        // replace it.
        g.Engine.Input.BackPressed = back.BackKeyDown;
        back.Actions.Add(back.BankurupcyConfirm).Add(back.AskBankurupcyConfirm).Add(back.Research_Bank).Add(back.GodBless).Add(back.CanExit);
        // Escape on the story acts as "Skip all".
        back.Register(BackKeyMN.BackKeyState.intro, intro.EndIntro);
        // The normal state is the one registered with the Running gate; the others are registered
        // without naming a gate.
        back.Register(BackKeyMN.BackKeyState.normal, back.BasicBackKey, BackKeyGate.Running);
        back.Register(BackKeyMN.BackKeyState.canExit, back.CanExitBack);
        // The name input and the bankruptcy choice must be answered; the key is dead only while they are up.
        back.Register(BackKeyMN.BackKeyState.none, () => { }, heldWhile: () => back.TopPanelIs(PanelId.InputName, PanelId.BankurupcySelect));
        // A press does the same as the ReadChk action registered in Wire, so the key and a button
        // dismiss a notice the same way.
        back.Register(BackKeyMN.BackKeyState.notice, g._noticeMN.ReadChk);
        // A cloud copy has been adopted: the game quits, and the next launch loads it.
        back.Register(BackKeyMN.BackKeyState.cloudLoadQuit, g._gm.EndGameDone);
        var ui = g._uiMN;
        // OnOffCouponPopup is a toggle, but it can serve as the closing action because the
        // condition admits it only while the popup is visible. Going through it also resumes the
        // clock when no panel or notice holds the game.
        back.RegisterPopup(() => ui._couponPopup.ActiveInTree, ui.OnOffCouponPopup);
        back.RegisterPopup(() => ui._inputResultPopup.ActiveInTree, ui.CloseInputResultPopup);
    }

    /// <summary>The main screen: backgrounds, the counters and readouts, the night overlay, the toasts.</summary>
    public void BuildScreen(FeatureContext context) => new MainScreenLayout(context.Game, context.Game._uiMN, context.Game._gm, context.Widgets, Help).Build(context.Root);

    /// <summary>The bottom bar and the panel set, over every feature's room.</summary>
    public void BuildPanelSet(FeatureContext context)
    {
        // A second MainScreenLayout is made just for the room toast: added here, it lies above the
        // rooms and below the bar and panels that follow.
        new MainScreenLayout(context.Game, context.Game._uiMN, context.Game._gm, context.Widgets, Help).BuildRoomToast(context.Root);
        new BottomBarLayout(context.Game, context.Game._uiMN, context.Widgets).Build(context.Root);
        new PanelLayout(context.Game, context.Game._uiMN, context.Widgets).Build(context.Root);
    }

    /// <summary>The options panel.</summary>
    public void BuildPanels(FeatureContext context)
    {
        var g = context.Game;
        new OptionLayout(g._uiMN, g._soundMN, new DisplayOptions(g, g._soundMN), context.Widgets).Build();
    }

    /// <summary>
    /// The language popup hangs on the root and not inside the options panel that opens it.
    /// </summary>
    public void BuildModals(FeatureContext context) =>
        new LanguageLayout(context.Game._uiMN, context.Game._gm, context.Game.Scene.Ui, context.Widgets).Build(context.Root);

    /// <summary>The notice board and the notice over every panel and the tutorial, the toasts above them, then the start-up screens.</summary>
    public void BuildCover(FeatureContext context)
    {
        var ui = context.Game._uiMN;
        new NoticeBoardLayout(context.Game, context.Game._noticeMN, context.Widgets).Build(context.Root);
        new NoticeLayout(context.Game, ui, context.Widgets).Build(context.Root);
        // Moving to last place counts only against siblings present now. The toasts therefore rise
        // above the notices just built, while the loading and intro screens added afterwards still
        // cover them.
        ui._toastPopup.SetAsLastSibling();
        ui._popupToastPopup.SetAsLastSibling();
        new LoadingLayout(context.Game, context.Game._loadingMN, ui, context.Game._loadingDelay, context.Game._gm).Build(context.Root);
        var version = new VersionChk(context.Game);
        // The marks are attached to the loading screen's root, so its layout is built first.
        // VersionSet then follows, because it skips empty slots: for the tiwan variant it hides
        // the mark in slot 0 and shows slot 5, otherwise the reverse.
        version.BuildRatingMarks(context.Game._loadingMN._root, context.Widgets);
        version.VersionSet();
        new IntroLayout(context.Game, context.Game._gm, Intro).Build(context.Root);
    }

    /// <summary>
    /// The three updates are gated as Always because these screens run before normal play has
    /// begun, when a gate tied to the running game could hold them back.
    /// </summary>
    public void AddPhases(FeatureContext context, PhaseTable phases)
    {
        var g = context.Game;
        phases.Add(FramePhase.StartUpScreens, FrameGate.Always, Intro.Update);
        phases.Add(FramePhase.StartUpScreens, FrameGate.Always, g._loadingMN.Update);
        phases.Add(FramePhase.StartUpScreens, FrameGate.Always, g._loadingDelay.Update);
    }
}
