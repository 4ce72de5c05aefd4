using FishGrill.Game.Persistence;
using FishGrill.Game.Services;

namespace FishGrill.Tests.Support;

/// <summary>
/// A cloud slot in memory. It answers at once, or, while <see cref="Hold"/> is set, keeps its commit answers until
/// the test releases them (a slow or lost connection).
/// </summary>
public sealed class FakeCloudSlot : ICloudSaveSlot
{
    private readonly Queue<Action> _held = new();

    public byte[] Data { get; set; } = [];
    public CloudMetadata? Metadata { get; set; }
    public bool Hold { get; set; }
    public bool FailOpen { get; set; }
    public bool FailCommit { get; set; }
    public List<byte[]> Commits { get; } = new();
    public IEnumerable<long> CommittedGold => Commits.Select(c => RecordSerializer.TryDeserialize(c, out _)!.gold);

    public void Open(string name, Action<CloudCopy> done) =>
        done(FailOpen ? new CloudCopy(CloudStatus.Failed, [], null, "offline")
            : Data.Length == 0 ? new CloudCopy(CloudStatus.Empty, [], null) : new CloudCopy(CloudStatus.Ok, Data, Metadata));

    public void Commit(string name, byte[] data, CloudMetadata metadata, Action<CloudCommit> done)
    {
        void Answer()
        {
            if (FailCommit)
            {
                done(new CloudCommit(false, null, "disk full"));
                return;
            }
            Commits.Add(data);
            Data = data;
            Metadata = metadata;
            done(new CloudCommit(true, metadata));
        }
        if (Hold) _held.Enqueue(Answer);
        else Answer();
    }

    public void Release()
    {
        while (_held.Count > 0) _held.Dequeue()();
    }
}
