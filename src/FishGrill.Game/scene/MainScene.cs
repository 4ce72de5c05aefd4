using System.Numerics;
using FishGrill.Engine;
using FishGrill.Game.Clients;
using FishGrill.Game.Core;
using FishGrill.Game.Events;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Persistence;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.Staff;
using FishGrill.Game.Tutorial;
using FishGrill.Game.UI;

namespace FishGrill.Game.Scene;

/// <summary>
/// The main scene written in code: the list of features and the frame's phase table. The features are taken through
/// each building step in list order; this is the one place that says in which order the parts of the game come.
/// </summary>
public sealed class MainScene
{
    private readonly Queue<Action> _pendingInput = new();
    private readonly UiFeature _ui = new();
    private readonly TutorialFeature _tutorial = new();
    private readonly PhaseTable _phases = new();

    /// <param name="tables">Every data file, read and checked before play (<see cref="GameTables.Load"/>).</param>
    public MainScene(EngineContext engine, GameTables tables, GameServices services)
    {
        Engine = engine;
        Services = services;
        engine.Localization.Load(tables.Texts);
        GameData = new GameData(engine, tables);
        // Adding a part of the game means adding its feature here. The features are made from the bottom of the folder
        // graph up, so a manager is handed the lower managers it uses in its constructor; they subscribe and register
        // once every manager exists, in the drawing order: the rooms are drawn in it (the kitchen's counter under the
        // clients), and so are the modals.
        var (core, servicesPart, kitchen, progression, staff, clients, events) = (new CoreFeature(), new ServicesFeature(),
            new KitchenFeature(), new ProgressionFeature(), new StaffFeature(), new ClientsFeature(), new EventsFeature());
        var saves = new PersistenceFeature();
        IGameFeature[] madeInOrder = [core, saves, _ui, servicesPart, progression, kitchen, staff, events, clients, _tutorial];
        IGameFeature[] features = [core, saves, _ui, servicesPart, kitchen, progression, staff, clients, events, _tutorial];
        var context = new FeatureContext(GameData, services);
        foreach (var feature in madeInOrder) feature.Create(context);
        foreach (var feature in features) feature.Wire(context);
        // Every earning and payment is saved at once, after everything else that follows the purse.
        GameData._gm.PurseChanged += GameData.SaveData;
        _ui.BuildScreen(context);
        foreach (var feature in features) feature.BuildRoom(context);
        _ui.BuildPanelSet(context);
        foreach (var feature in features) feature.BuildPanels(context);
        foreach (var feature in features) feature.BuildModals(context);
        _tutorial.BuildCover(context);
        _ui.BuildCover(context);
        foreach (var feature in features) feature.AddPhases(context, _phases);
        // The intro hands over to the start-up sequence.
        Intro.Start();
    }

    public EngineContext Engine { get; }
    public GameData GameData { get; }
    /// <summary>The platform's services the scene was handed.</summary>
    public GameServices Services { get; }
    /// <summary>The intro shown over the scene until it starts the game's start-up sequence.</summary>
    public IntroMN Intro => _ui.Intro;
    public FirstOrderGuide Guide => _tutorial.Guide;
    public PhaseTable Phases => _phases;

    /// <summary>A tap on the canvas, handled at the input step of the next frame.</summary>
    public void QueueTap(Vector2 canvasPoint) => _pendingInput.Enqueue(() => Engine.Input.Tap(canvasPoint));

    public void QueueBack() => _pendingInput.Enqueue(Engine.Input.Back);

    public void QueueScroll(Vector2 canvasPoint, float delta) => _pendingInput.Enqueue(() => Engine.Input.Scroll(canvasPoint, delta));

    /// <summary>One frame, always in this order: clock; input; the phase table (see <see cref="FramePhase"/>); routines; tweens; animation clock; the frame's save.</summary>
    public void Frame(float unscaledDelta)
    {
        var clock = Engine.Clock;
        clock.Advance(unscaledDelta);
        while (_pendingInput.Count > 0) _pendingInput.Dequeue()();
        _phases.Run(GameData);
        Engine.Routines.Update(clock.Delta, clock.UnscaledDelta);
        Engine.Tweens.Update(clock.Delta, clock.UnscaledDelta);
        GameData._animationMN.AnimPlay(clock.UnscaledDelta);
        // Every save asked for in this frame, serialized once.
        GameData.CommitSave();
    }

    /// <summary>Leaving the game the normal way (window closed): the exit path saves first.</summary>
    public void Quit() => GameData._gm.EndGameDone();
}
