using FishGrill.Game.Core;

namespace FishGrill.Game.Scene;

/// <summary>The phases of one frame's game logic, in the order they run (between input and the routines).</summary>
public enum FramePhase
{
    MainLoop,
    Ovens,
    /// <summary>Coins and fame tokens flying to their counters.</summary>
    Coins,
    ClientArrival,
    Clients,
    Fame,
    StaffWorkers,
    /// <summary>The manager's tick and the part-time job's cooldown.</summary>
    Manager,
    /// <summary>The running loan's period and its interest.</summary>
    Bank,
    /// <summary>The timed events on screen (their clocks are the main loop's).</summary>
    Events,
    Blessing,
    FineDust,
    Ledger,
    /// <summary>The first-order guide, which reads what the kitchen and the counter did this frame.</summary>
    Guide,
    /// <summary>The tutorial's step, after the game it steers has had its frame.</summary>
    Tutorial,
    /// <summary>The sponsor card's countdown and the cloud's answers, in real time.</summary>
    Services,
    /// <summary>The intro, the loading screen and the busy indicator.</summary>
    StartUpScreens,
}

/// <summary>When an update runs at all.</summary>
public enum FrameGate
{
    Always,
    Running,
    /// <summary>Also while the tutorial plays, whose loading state is not the running one.</summary>
    RunningOrTutorial,
}

/// <summary>
/// The features' updates in phase order; within a phase in the order they were added. The gate is tested at each
/// update's turn, so a state change earlier in the frame already counts.
/// </summary>
public sealed class PhaseTable
{
    private readonly List<PhaseEntry> _entries = new();

    public IReadOnlyList<PhaseEntry> Entries => _entries;

    public void Add(FramePhase phase, FrameGate gate, Action update)
    {
        var at = _entries.FindLastIndex(e => e.Phase <= phase) + 1;
        _entries.Insert(at, new PhaseEntry(phase, gate, update));
    }

    public void Run(GameData game)
    {
        foreach (var entry in _entries)
        {
            if (IsOpen(entry.Gate, game)) entry.Update();
        }
    }

    private static bool IsOpen(FrameGate gate, GameData game) => gate switch
    {
        FrameGate.Running => game.Running,
        FrameGate.RunningOrTutorial => game.Running || game._isNowTutorial,
        _ => true,
    };
}

public sealed record PhaseEntry(FramePhase Phase, FrameGate Gate, Action Update);
