using FishGrill.Game.Scene;
using FishGrill.Sim;

namespace FishGrill.Bench;

/// <summary>
/// A returning player's data folder after an hour of play by the simulation's bot: a real record with staff,
/// ovens and clients waiting at the counter, and the settings of an installation that has seen the story.
/// </summary>
internal sealed class OneHourSave : IDisposable
{
    private OneHourSave(string folder)
    {
        Folder = folder;
    }

    public string Folder { get; }

    public static OneHourSave Play()
    {
        var folder = HeadlessGame.TempFolder("bench-one-hour");
        using (var sim = new Simulation(new SimOptions { Hours = 1, Seed = 1, Progress = false, DataDir = folder }))
        {
            sim.RunMinutes(60);
        }
        return new OneHourSave(folder);
    }

    /// <summary>A fresh copy of the folder, for one launch to use up.</summary>
    public string Copy(string name)
    {
        var copy = HeadlessGame.TempFolder("bench-" + name);
        foreach (var file in Directory.GetFiles(Folder)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
