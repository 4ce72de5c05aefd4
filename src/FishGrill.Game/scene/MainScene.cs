using System.Numerics;
using FishGrill.Engine;
using FishGrill.Engine.Storage;
using FishGrill.Game.Clients;
using FishGrill.Game.Core;
using FishGrill.Game.Events;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Game.Scene;

/// <summary>
/// The main scene written in code: creates every manager with the registry, builds the widgets and binds
/// them, and runs one frame in a fixed order.
/// </summary>
public sealed partial class MainScene
{
    private readonly Queue<Action> _pendingInput = new();

    private ServicesFeature _services = null!;

    /// <param name="services">The platform's services; the local layers beside the data folder when none are given.</param>
    public MainScene(EngineContext engine, SceneValues? scene = null, GameServices? services = null)
    {
        Engine = engine;
        engine.Localization.LoadFrom(engine.Resources);
        GameData = new GameData(engine, scene ?? SceneValues.Load(engine.Resources));
        CreateManagers(services ?? GameServices.Local(engine, GameData.Scene, ServicesFolder.Beside(engine.DataFolder)));
        new MainScreenLayout(GameData).Build(engine.Root);
        var kitchen = new KitchenLayout(GameData);
        kitchen.Build(engine.Root);
        var clients = new ClientsLayout(GameData);
        clients.Build(engine.Root);
        var dust = new DustLayout(GameData);
        dust.Build(engine.Root);
        // Built last so that the bar, the panels and the modals are drawn above every other widget.
        new PopupLayout(GameData).Build(engine.Root);
        kitchen.BuildPanels();
        new CatalogueLayout(GameData).BuildPanels();
        dust.BuildPanels();
        clients.BuildPanels();
        _services.BuildPanels();
        // The start-up screens cover everything until the game runs; the intro hands over to the start-up sequence.
        new LoadingLayout(GameData).Build(engine.Root);
        Intro = new IntroMN(GameData);
        new IntroLayout(GameData, Intro).Build(engine.Root);
        _services.BuildModals(engine.Root);
        Intro.Start();
    }

    public EngineContext Engine { get; }
    public GameData GameData { get; }
    /// <summary>The intro shown over the scene until it starts the game's start-up sequence.</summary>
    public IntroMN Intro { get; private set; } = null!;
    public GameServices Services => _services.Services;

    private void CreateManagers(GameServices services)
    {
        var g = GameData;
        _ = new UnitChangeMN(g);
        _ = new LocalizationBuilder(g);
        _ = new SoundMN(g);
        _ = new UIMN(g);
        _ = new BackKeyMN(g);
        _ = new LoadingDelay(g);
        _ = new LoadingMN(g);
        _ = new TutorialMN(g);
        _ = new NoticeMN(g);
        _ = new SpriteLoadMN(g);
        _ = new AnimationMN(g);
        _services = new ServicesFeature(g, services);
        _ = new TaxMN(g);
        _ = new StoreMN(g);
        _ = new KitchenMN(g);
        _ = new StaffMN(g);
        _ = new ManagerMN(g);
        _ = new StaffBuffMN(g);
        _ = new PartTimeJobMN(g);
        _ = new GotChaMN(g);
        _ = new CollectionMN(g);
        _ = new PurchaseMN(g);
        _ = new FamousMN(g);
        _ = new OrderMN(g);
        _ = new AchievementMN(g);
        _ = new ResearchCenterMN(g);
        _ = new MicrodustMN(g);
        _ = new BankMN(g);
        _ = new GodBlessMN(g);
        _ = new GM(g);
    }

    /// <summary>A tap on the canvas, handled at the input step of the next frame.</summary>
    public void QueueTap(Vector2 canvasPoint) => _pendingInput.Enqueue(() => Engine.Input.Tap(canvasPoint));

    public void QueueBack() => _pendingInput.Enqueue(Engine.Input.Back);

    public void QueueScroll(Vector2 canvasPoint, float delta) => _pendingInput.Enqueue(() => Engine.Input.Scroll(canvasPoint, delta));

    /// <summary>
    /// One frame, always in this order: clock; input; managers (GM, ovens and fish, client spawner, clients, staff
    /// workers, manager, bank, blessing, fine dust, ledger); routines; tweens.
    /// </summary>
    public void Frame(float unscaledDelta)
    {
        var clock = Engine.Clock;
        clock.Advance(unscaledDelta);
        while (_pendingInput.Count > 0) _pendingInput.Dequeue()();
        GameData._gm.Update();
        GameData._kitchenMN.Update();
        GameData._orderMN.Update();
        GameData._orderMN.UpdateClients();
        GameData._famouesMN.Update();
        if (GameData._gameLoadingState == 4) GameData._staffMN.UpdateWorkers(clock.Delta);
        GameData._microdustMN.Update();
        GameData._taxMN.Update();
        // The start-up screens last: the intro, the loading screen and the busy indicator.
        Intro.Update();
        GameData._loadingMN.Update();
        GameData._loadingDelay.Update();
        _services.Update(clock.UnscaledDelta);
        Engine.Routines.Update(clock.Delta, clock.UnscaledDelta);
        Engine.Tweens.Update(clock.Delta, clock.UnscaledDelta);
    }

    /// <summary>Leaving the game the normal way (window closed): the exit path saves first.</summary>
    public void Quit() => GameData._gm.EndGameDone();
}
