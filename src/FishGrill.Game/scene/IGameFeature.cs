using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Scene;

/// <summary>
/// What one subsystem folder adds to the main scene. The scene takes every feature through each step in the order of
/// its feature list before it starts the next step, so a step may rely on everything the earlier steps made.
/// </summary>
public interface IGameFeature
{
    /// <summary>Creates the feature's managers, hands each what it needs and enters them into the registry.</summary>
    void Create(FeatureContext context);

    /// <summary>With every manager made: named actions, the panels the feature owns, back-key states, subscriptions.</summary>
    void Wire(FeatureContext context) { }

    /// <summary>Widgets of the restaurant itself, drawn under the bottom bar and the panels.</summary>
    void BuildRoom(FeatureContext context) { }

    /// <summary>The contents of the feature's panels, once the panel set exists.</summary>
    void BuildPanels(FeatureContext context) { }

    /// <summary>Modals of the feature's own that lie over the panel set.</summary>
    void BuildModals(FeatureContext context) { }

    /// <summary>Says in which frame phase each of the feature's managers updates.</summary>
    void AddPhases(FeatureContext context, PhaseTable phases) { }
}

/// <summary>What every feature is given: the registry, the services from outside and the shared widget helpers.</summary>
public sealed class FeatureContext(GameData game, GameServices services)
{
    public GameData Game { get; } = game;
    public GameServices Services { get; } = services;
    private Widgets? _widgets;

    // Made on first use: the widgets localize through the main loop, which core makes after the context.
    public Widgets Widgets => _widgets ??= new(Game, Game._gm);
    public Node Root => Game.Engine.Root;
}
