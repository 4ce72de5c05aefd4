using FishGrill.Engine.Storage;

namespace FishGrill.Game.Services;

/// <summary>The one saved-game slot of the cloud layer: the record's bytes and when they were committed.</summary>
public interface ICloudSaveSlot
{
    void Commit(byte[] data, DateTime utcModified);

    /// <summary>The committed bytes, or null when the slot is empty.</summary>
    byte[]? Read(out DateTime utcModified);
}

/// <summary>A cloud slot kept in a folder of the machine, written durably like the save file.</summary>
public sealed class FolderCloudSaveSlot : ICloudSaveSlot
{
    private readonly string _path;

    public FolderCloudSaveSlot(string folder)
    {
        _path = Path.Combine(folder, "slot0.dat");
        AtomicFile.RemoveStaleTemporaries(folder);
    }

    public void Commit(byte[] data, DateTime utcModified)
    {
        AtomicFile.WriteAllBytes(_path, data);
        File.SetLastWriteTimeUtc(_path, utcModified);
    }

    public byte[]? Read(out DateTime utcModified)
    {
        utcModified = default;
        if (!File.Exists(_path)) return null;
        utcModified = File.GetLastWriteTimeUtc(_path);
        return BoundedFile.ReadAllBytes(_path);
    }
}
