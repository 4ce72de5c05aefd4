using System.Text.Json;
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// The saved games of the cloud layer: the record's bytes with a little metadata. Answers come through the
/// callbacks, on the main thread, possibly some frames later, or, for a backend that lost the connection, never.
/// </summary>
public interface ICloudSaveSlot
{
    void Open(string name, Action<CloudCopy> done);

    void Commit(string name, byte[] data, CloudMetadata metadata, Action<CloudCommit> done);
}

public enum CloudStatus
{
    Ok,
    /// <summary>The slot holds no copy (never written, or written empty).</summary>
    Empty,
    /// <summary>The slot could not be reached or read.</summary>
    Failed,
}

/// <summary>What is said about a copy: its play time, when and where it was written, and its description.</summary>
public sealed record CloudMetadata(double PlayedSeconds, DateTime ModifiedUtc, string Description, string Device);

public sealed record CloudCopy(CloudStatus Status, byte[] Data, CloudMetadata? Metadata, string Problem = "");

public sealed record CloudCommit(bool Success, CloudMetadata? Metadata, string Problem = "");

/// <summary>
/// Saved games in a folder of this machine that stands for the cloud: each a data file and a small metadata file,
/// both replaced atomically. It answers at once.
/// </summary>
public sealed class FolderCloudSaveSlot : ICloudSaveSlot
{
    private readonly string _folder;
    private readonly ILogger _log;
    private readonly bool _durable;

    /// <param name="durable">Flush each commit to the disk, as the save does; off only for a simulation.</param>
    public FolderCloudSaveSlot(string folder, ILogger log, bool durable = true)
    {
        _folder = folder;
        _log = log;
        _durable = durable;
        AtomicFile.RemoveStaleTemporaries(folder);
    }

    /// <summary>Commits that reached the folder since this layer was made.</summary>
    public int Commits { get; private set; }

    public void Open(string name, Action<CloudCopy> done) => done(Read(name));

    public void Commit(string name, byte[] data, CloudMetadata metadata, Action<CloudCommit> done)
    {
        try
        {
            AtomicFile.WriteAllBytes(DataPath(name), data, durable: _durable);
            AtomicFile.WriteAllBytes(MetadataPath(name), JsonSerializer.SerializeToUtf8Bytes(metadata, ServicesJsonContext.Default.CloudMetadata), durable: _durable);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            done(new CloudCommit(false, null, e.Message));
            return;
        }
        Commits++;
        done(new CloudCommit(true, metadata));
    }

    private CloudCopy Read(string name)
    {
        var path = DataPath(name);
        if (!File.Exists(path)) return new CloudCopy(CloudStatus.Empty, [], null);
        byte[] data;
        try
        {
            data = BoundedFile.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new CloudCopy(CloudStatus.Failed, [], null, e.Message);
        }
        if (data.Length == 0) return new CloudCopy(CloudStatus.Empty, [], null);
        return new CloudCopy(CloudStatus.Ok, data, ReadMetadata(name, path));
    }

    /// <summary>The copy's metadata; a missing or unreadable file gives what the data file itself tells.</summary>
    private CloudMetadata ReadMetadata(string name, string dataPath)
    {
        var path = MetadataPath(name);
        try
        {
            if (File.Exists(path) && JsonSerializer.Deserialize(BoundedFile.ReadAllText(path), ServicesJsonContext.Default.CloudMetadata) is { } meta)
            {
                // A file of another shape still parses, leniently, into no date and no play time: that is no metadata.
                if (meta.ModifiedUtc != default && double.IsFinite(meta.PlayedSeconds))
                    return meta with { Description = meta.Description ?? "", Device = meta.Device ?? "" };
                _log.LogWarning("Cloud metadata {Path} names no time of saving; the copy is described by its file", path);
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Cloud metadata {Path} could not be read; the copy is described by its file", path);
        }
        return new CloudMetadata(0, File.GetLastWriteTimeUtc(dataPath), "", "");
    }

    private string DataPath(string name) => Path.Combine(_folder, name + ".dat");

    private string MetadataPath(string name) => Path.Combine(_folder, name + ".meta.json");
}
