using FishGrill.Engine.Platform;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.Services;

namespace FishGrill.Tests.Support;

/// <summary>
/// A returning player's machine that outlives its launches: a data folder holding a fresh record and the services
/// folder beside it. Removed at disposal.
/// </summary>
public sealed class Installation : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("fishgrill-install-").FullName;
    public string ServicesFolder { get; } = Directory.CreateTempSubdirectory("fishgrill-services-").FullName;
    public ManualPlatform Platform { get; } = new();

    public Installation() => WriteFreshRecord();

    public TestGame Launch(Func<GameServices, GameServices>? services = null) =>
        new(dataFolder: DataFolder, platform: Platform, servicesFolder: ServicesFolder, services: services);

    /// <summary>The player wipes the game's own files; the services folder (the "cloud") stays.</summary>
    public void WipeLocalFiles()
    {
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
        WriteFreshRecord();
    }

    private void WriteFreshRecord() =>
        File.WriteAllBytes(Path.Combine(DataFolder, SaveFiles.MainFileName), RecordSerializer.Serialize(new PlayerData()));

    public void Dispose()
    {
        foreach (var folder in new[] { DataFolder, ServicesFolder })
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
