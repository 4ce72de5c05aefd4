using FishGrill.Engine.Storage;

namespace FishGrill.Game.Persistence;

/// <summary>
/// Writes save files durably off the game thread. Each path keeps only its newest bytes: a burst of saves in
/// one frame costs one write, and a stale copy is dropped rather than queued. Work runs on the thread pool
/// only while something is pending, so an idle game holds no thread.
/// </summary>
public sealed class SaveWriter
{
    private readonly object _gate = new();
    private readonly Dictionary<string, byte[]> _pending = new(StringComparer.Ordinal);
    private readonly Action<string, Exception> _onFailure;
    private readonly Action<string> _onWritten;
    private bool _working;

    /// <param name="onFailure">Told of a write that failed; called on the writer's thread.</param>
    /// <param name="onWritten">Told of a write that reached the disk; called on the writer's thread.</param>
    public SaveWriter(Action<string, Exception> onFailure, Action<string> onWritten)
    {
        _onFailure = onFailure;
        _onWritten = onWritten;
    }

    public void Submit(string path, byte[] bytes)
    {
        lock (_gate)
        {
            _pending[path] = bytes;
            if (_working) return;
            _working = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
    }

    /// <summary>Blocks until every submitted copy is on disk (or has failed).</summary>
    public void Drain()
    {
        lock (_gate)
        {
            while (_working) Monitor.Wait(_gate);
        }
    }

    private void WriteAll()
    {
        while (TakeNext() is { } next)
        {
            try
            {
                AtomicFile.WriteAllBytes(next.Path, next.Bytes);
                _onWritten(next.Path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _onFailure(next.Path, e);
            }
        }
    }

    private (string Path, byte[] Bytes)? TakeNext()
    {
        lock (_gate)
        {
            foreach (var (path, bytes) in _pending)
            {
                _pending.Remove(path);
                return (path, bytes);
            }
            _working = false;
            Monitor.PulseAll(_gate);
            return null;
        }
    }
}
