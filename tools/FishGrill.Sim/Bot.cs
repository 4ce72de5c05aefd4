using FishGrill.Engine;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Scene;

namespace FishGrill.Sim;

/// <summary>What the bot has seen happen, for the per-minute samples.</summary>
public sealed class Tally
{
    public int ClientsServed;
    public int ClientsLost;
    public int FishRare;
    public int FishMedium;
    public int FishWellDone;
    public int StaffHired;
}

/// <summary>
/// A simple player: plays only through the buttons and taps a person would use, by a fixed policy.
/// Accuracy is the share of its taps aimed at the medium window.
/// </summary>
public sealed class Bot(MainScene scene, float accuracy, GameRandom random)
{
    public Tally Tally { get; } = new();
    public float Accuracy => accuracy;

    public void PressStart() => Press("StartGame");

    /// <summary>One decision per frame.</summary>
    public void Act()
    {
        _ = random;
    }

    private bool Press(string actionName)
    {
        foreach (var node in scene.Engine.Root.Descendants())
        {
            if (node is Button b && b.ActionName == actionName && b.ActiveInTree) return b.Click();
        }
        return false;
    }
}
