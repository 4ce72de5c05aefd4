using FishGrill.Game.Core;
using FishGrill.Game.Persistence;

namespace FishGrill.Tests.Persistence;

/// <summary>Writes record copies into a data folder the way earlier launches would have left them.</summary>
internal static class SaveFixture
{
    public static byte[] Bytes(long gold) => RecordSerializer.Serialize(new PlayerData { gold = gold });

    public static void WriteMain(string folder, long gold) =>
        File.WriteAllBytes(Path.Combine(folder, SaveFiles.MainFileName), Bytes(gold));

    public static string BackupText(long gold) => Convert.ToBase64String(Bytes(gold));

    public static string[] SetAside(string folder) =>
        Directory.GetFiles(folder, SaveFiles.MainFileName + "*.corrupt-*");
}

/// <summary>An empty data folder: a first launch on this machine. Removed at disposal.</summary>
internal sealed class EmptyInstallation : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("fishgrill-install-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
