using System.Buffers;

namespace FishGrill.Engine.Storage;

/// <summary>
/// Writes files of the data folder atomically off the game thread. Each path keeps only its newest bytes: a
/// burst of saves in one frame costs one write, and a stale copy is dropped rather than queued. Work runs on the
/// thread pool only while something is pending, so an idle game holds no thread. Buffers rented here come back
/// once their bytes are on disk or have been superseded, so saving reuses the same few buffers.
/// </summary>
public sealed class SaveWriter : IThreadPoolWorkItem
{
    private readonly object _gate = new();
    private readonly Dictionary<string, Pending> _pending = new(StringComparer.Ordinal);
    private readonly Stack<ArrayBufferWriter<byte>> _buffers = new();
    private readonly bool _durable;
    private bool _working;

    /// <param name="durable">Flush every file to the disk before it replaces the old one; off only where losing
    /// the last writes to a power cut does not matter (a simulation).</param>
    public SaveWriter(bool durable = true)
    {
        _durable = durable;
    }

    /// <summary>Whether files are flushed to the disk; other stores of the same run follow it.</summary>
    public bool Durable => _durable;

    /// <summary>An empty buffer to serialize into; hand it back through <see cref="Submit(string, ArrayBufferWriter{byte}, Action{string, Exception})"/>.</summary>
    public ArrayBufferWriter<byte> RentBuffer()
    {
        lock (_gate)
        {
            return _buffers.Count > 0 ? _buffers.Pop() : new ArrayBufferWriter<byte>();
        }
    }

    /// <summary>Gives back a rented buffer that is not to be written after all.</summary>
    public void ReturnBuffer(ArrayBufferWriter<byte> buffer)
    {
        lock (_gate) Release(new Pending(default, buffer, null!, null));
    }

    /// <param name="onFailure">Told of a write that failed; called on the writer's thread.</param>
    /// <param name="onWritten">Told of a write that reached the disk; called on the writer's thread.</param>
    public void Submit(string path, byte[] bytes, Action<string, Exception> onFailure, Action<string>? onWritten = null) =>
        Enqueue(path, new Pending(bytes, null, onFailure, onWritten));

    /// <summary>
    /// Writes bytes made on the writer's thread when their turn comes: <paramref name="fill"/> writes the file's
    /// whole content into an empty buffer. The newest state is then written even if it changed after this call,
    /// and the game thread never pays for building the bytes.
    /// </summary>
    public void Submit(string path, Action<ArrayBufferWriter<byte>> fill, Action<string, Exception> onFailure, Action<string>? onWritten = null) =>
        Enqueue(path, new Pending(default, null, onFailure, onWritten, fill));

    /// <summary>Writes the buffer's bytes; the buffer belongs to the writer from now on.</summary>
    public void Submit(string path, ArrayBufferWriter<byte> buffer, Action<string, Exception> onFailure, Action<string>? onWritten = null) =>
        Enqueue(path, new Pending(buffer.WrittenMemory, buffer, onFailure, onWritten));

    /// <summary>Blocks until every submitted copy is on disk (or has failed).</summary>
    public void Drain()
    {
        lock (_gate)
        {
            while (_working) Monitor.Wait(_gate);
        }
    }

    private void Enqueue(string path, Pending next)
    {
        lock (_gate)
        {
            if (_pending.Remove(path, out var superseded)) Release(superseded);
            _pending[path] = next;
            if (_working) return;
            _working = true;
        }
        // The writer itself is the work item, so handing a save over allocates nothing.
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute() => WriteAll();

    private void WriteAll()
    {
        while (TakeNext() is var (path, next) && path != null)
        {
            try
            {
                if (next.Fill != null) next = Filled(next);
                AtomicFile.WriteAllBytes(path, next.Bytes.Span, durable: _durable);
                next.OnWritten?.Invoke(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                next.OnFailure(path, e);
            }
            lock (_gate) Release(next);
        }
    }

    /// <summary>Runs a pending write's fill into a rented buffer, which is released with the write.</summary>
    private Pending Filled(Pending next)
    {
        var buffer = RentBuffer();
        next.Fill!(buffer);
        return next with { Bytes = buffer.WrittenMemory, Buffer = buffer, Fill = null };
    }

    private (string? Path, Pending Next) TakeNext()
    {
        lock (_gate)
        {
            foreach (var (path, next) in _pending)
            {
                _pending.Remove(path);
                return (path, next);
            }
            _working = false;
            Monitor.PulseAll(_gate);
            return (null, default);
        }
    }

    /// <summary>Called under the gate.</summary>
    private void Release(Pending done)
    {
        if (done.Buffer == null) return;
        done.Buffer.ResetWrittenCount();
        _buffers.Push(done.Buffer);
    }

    private readonly record struct Pending(ReadOnlyMemory<byte> Bytes, ArrayBufferWriter<byte>? Buffer, Action<string, Exception> OnFailure, Action<string>? OnWritten,
        Action<ArrayBufferWriter<byte>>? Fill = null);
}
