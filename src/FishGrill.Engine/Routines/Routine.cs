/*
 * Drives an enumerator frame by frame, keeping nested enumerators on a stack so that the innermost
 * runs first and its caller resumes when it ends. Each Step first settles the pending wait, then
 * advances the stack until something yields a wait or null, or the stack runs empty. Finished is
 * set then, or by Stop, and later steps do nothing.
 */
using System.Collections;

namespace FishGrill.Engine.Routines;

/// <summary>A running routine. Yield null for the next frame, a wait record, or a nested enumerator to run it to its end.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private float _scaledWait;
    private float _realWait;
    private Func<bool>? _until;

    internal Routine(IEnumerator body, object? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    public object? Owner { get; }
    public bool Finished { get; private set; }

    public void Stop() => Finished = true;

    /// <summary>Advances the routine by one frame; returns false once it has finished.</summary>
    internal bool Step(float scaledDelta, float realDelta)
    {
        if (Finished) return false;
        if (!WaitsLeft(scaledDelta, realDelta)) return true;
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null: return true;
                case WaitSeconds w: _scaledWait = w.Seconds; return true;
                case WaitRealSeconds w: _realWait = w.Seconds; return true;
                case WaitUntil w: _until = w.Condition; return true;
                // Looping instead of returning starts the nested body within this same Step, so
                // entering it costs no frame.
                case IEnumerator nested: _stack.Push(nested); continue;
                default: return true;
            }
        }
        Finished = true;
        return false;
    }

    private bool WaitsLeft(float scaledDelta, float realDelta)
    {
        if (_scaledWait > 0f)
        {
            // With 0.05 to wait and deltas of 0.02, 0.03 and 0.01 remain, then -0.01, so the third
            // step resumes; the overshoot is not carried over.
            _scaledWait -= scaledDelta;
            if (_scaledWait > 0f) return false;
        }
        if (_realWait > 0f)
        {
            _realWait -= realDelta;
            if (_realWait > 0f) return false;
        }
        if (_until != null)
        {
            if (!_until()) return false;
            _until = null;
        }
        return true;
    }
}
