using System.Collections;

namespace FishGrill.Engine.Routines;

/// <summary>Runs routines once per frame, after the managers' updates. The first step runs at once, like a started coroutine.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _running = new();
    private readonly List<Routine> _started = new();

    public int Count => _running.Count + _started.Count;

    public Routine Start(IEnumerator body, object? owner = null)
    {
        var routine = new Routine(body, owner);
        if (routine.Step(0f, 0f)) _started.Add(routine);
        return routine;
    }

    /// <summary>Stops every routine started for this owner (an object that is reset or destroyed).</summary>
    public void StopAll(object owner)
    {
        foreach (var r in _running) if (ReferenceEquals(r.Owner, owner)) r.Stop();
        foreach (var r in _started) if (ReferenceEquals(r.Owner, owner)) r.Stop();
    }

    public void StopEverything()
    {
        foreach (var r in _running) r.Stop();
        foreach (var r in _started) r.Stop();
    }

    public void Update(float scaledDelta, float realDelta)
    {
        _running.AddRange(_started);
        _started.Clear();
        for (var i = 0; i < _running.Count; i++)
        {
            if (!_running[i].Step(scaledDelta, realDelta)) _running[i].Stop();
        }
        _running.RemoveAll(r => r.Finished);
    }
}
