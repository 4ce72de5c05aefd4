/*
 * Builds the start-up panel under a given root and hands the parts that change later to LoadingMN
 * through its fields. Build creates the panel, lets three helpers add the grilled fish, the start
 * button and the texts, prepares the slide that ends the screen, and attaches the busy indicator
 * last. LoadingMN uses the bound fields without null checks, so Build must run before its
 * per-frame update is switched on. The tweens ignore the time scale because LoadingMN holds it at
 * zero while the game loads.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Builds the loading screen that covers the main screen during start-up, and the busy indicator.</summary>
public sealed class LoadingLayout
{
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private readonly GameData _gameData;
    private readonly LoadingMN _loading;
    private readonly UIMN _ui;
    private readonly LoadingDelay _loadingDelay;
    private readonly GM _gm;

    public LoadingLayout(GameData gameData, LoadingMN loading, UIMN ui, LoadingDelay loadingDelay, GM gm)
    {
        _gameData = gameData;
        _loading = loading;
        _ui = ui;
        _loadingDelay = loadingDelay;
        _gm = gm;
    }

    private TweenRunner Tweens => _gameData.Engine.Tweens;

    public void Build(Node root)
    {
        var loading = _loading;
        var screen = root.Add(new Node("Loading") { Size = new Vector2(720, 1280) });
        loading._root = screen;
        screen.Add(new Collider("LoadingBlocker") { Size = new Vector2(720, 1280) });
        screen.Add(new Sprite("LoadingBackground", "loading_bg") { Size = new Vector2(720, 1280) });
        var title = screen.Add(new Sprite("LoadingTitle", "loading_title") { Position2 = new Vector2(0, -420), Size = new Vector2(600, 260) });
        Localized(title.Add(new Label("LoadingTitleText", "", 60f) { Size = new Vector2(360, 80), Color = Rgba.FromHex("#fff4dc"), Outline = Ink }), "GAME_TITLE");
        // Positions are measured from the centre with y growing downward, so -640, half of 1280,
        // puts the fish layer on the top edge.
        loading._fishParent = screen.Add(new Node("FallingFishLayer") { Position2 = new Vector2(0, -640) });
        loading._clientParent = screen.Add(new Node("LoadingClients"));
        BuildGrilledFish(screen);
        BuildStartButton(screen);
        BuildTexts(screen);

        // Moving up by 1400 takes the 1280-high panel out of view with 120 to spare. LoadingMN
        // restarts this tween once its start delay has passed, and the Finished callback,
        // EndLoading, then hides the panel and starts the game.
        var slide = Tweens.Position(screen, Vector3.Zero, new Vector3(0, -1400, 0), _gameData.Scene.Loading.panelSlideTime);
        slide.IgnoreTimeScale = true;
        slide.Ease = Ease.EaseInOut;
        slide.Finished = loading.EndLoading;
        loading._loadingPanelTween.Add(slide);

        BuildBusyIndicator(root);
    }

    private void BuildGrilledFish(Node screen)
    {
        var loading = _loading;
        loading._goldFish = screen.Add(new Sprite("LoadingGrilledFish", "loading_grilled_fish") { Position2 = new Vector2(0, 60), Size = new Vector2(300, 180), Active = false });
        // ShowGrilledFish activates the sprite and restarts this tween. The start button follows
        // after grilledFishShowTime, 1.2 seconds by default, so the half-second pop has ended by
        // then.
        var pop = Tweens.Scale(loading._goldFish, new Vector2(0.2f, 0.2f), Vector2.One, 0.5f);
        pop.IgnoreTimeScale = true;
        pop.Ease = Ease.BackOut;
        loading._goldFishPop = pop;
    }

    private void BuildStartButton(Node screen)
    {
        var loading = _loading;
        var button = screen.Add(new Button("StartButton", "loading_start")
        {
            Position2 = new Vector2(0, 520),
            Size = new Vector2(360, 110),
            Target = loading,
            ActionName = "StartGame",
            Active = false,
        });
        Localized(button.Add(new Label("StartButtonText", "", 44f) { Size = new Vector2(320, 70), Color = Rgba.White, Outline = Ink }), "LOADING_START");
        loading._startBtn = button;
        var pulse = Tweens.Scale(button, new Vector2(1.06f, 1.06f), Vector2.One, 0.8f);
        pulse.IgnoreTimeScale = true;
        pulse.Style = TweenStyle.PingPong;
        pulse.PlayForward();
        loading._startBtnAnim = screen.Add(new Sprite("StartButtonShine", "loading_start_shine") { Position2 = new Vector2(0, 520), Size = new Vector2(420, 160), Active = false });
        // Lasts 0.4 seconds, as long as LoadingMN.StartDelay, after which StartCountdown hides the
        // shine; a longer press would be cut short.
        var press = Tweens.Scale(loading._startBtnAnim, new Vector2(0.6f, 0.6f), new Vector2(1.2f, 1.2f), 0.4f);
        press.IgnoreTimeScale = true;
        loading._startBtnPress = press;
    }

    private void BuildTexts(Node screen)
    {
        var labels = _ui._labelList;
        Widgets.Place(screen, labels[LabelSlot.LoadingMent], new Vector2(0, 430), new Vector2(620, 34), 26f, Rgba.White, outline: Ink);
        // A wrapped caption needs more than the 34 passed to Place. At 70 high and centred on 430
        // it reaches from 395 to 465, exactly the start button's top edge (520 minus 55).
        labels[LabelSlot.LoadingMent].Wrap = true;
        labels[LabelSlot.LoadingMent].Size = new Vector2(620, 70);
        Widgets.Place(screen, labels[LabelSlot.LoadingProgress], new Vector2(0, 590), new Vector2(620, 34), 24f, Rgba.FromHex("#ffe8a8"), outline: Ink);
    }


    private void BuildBusyIndicator(Node root)
    {
        var busy = _loadingDelay._loadingObj;
        busy.Size = new Vector2(720, 1280);
        busy.Add(new Collider("BusyBlocker") { Size = new Vector2(720, 1280) });
        busy.Add(new Sprite("BusyShade", "loading_busy_shade") { Size = new Vector2(720, 1280), Color = Rgba.Black, Alpha = 0.35f });
        var wheel = busy.Add(new Sprite("BusyWheel", "loading_busy") { Size = new Vector2(120, 120) });
        var spin = Tweens.Scale(wheel, new Vector2(0.9f, 0.9f), new Vector2(1.1f, 1.1f), 0.5f);
        spin.IgnoreTimeScale = true;
        spin.Style = TweenStyle.PingPong;
        spin.PlayForward();
        // LoadingDelay supplies this node; it is attached after the loading panel so that it draws
        // above it.
        root.Add(busy);
    }

    /// <summary>
    /// Registers the label and its key at matching positions of two parallel GM lists, so the two
    /// additions must stay together, and sets the current text at once.
    /// </summary>
    private void Localized(Label label, string key)
    {
        var gm = _gm;
        gm._uiInputLabel.Add(label);
        gm._uiInputString.Add(key);
        label.Text = _gameData.Engine.Localization.Get(key);
    }
}
