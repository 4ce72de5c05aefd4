using System.Collections;

namespace FishGrill.Engine.Routines;

/// <summary>
/// Runs a routine, nested routines included, and hands an exception thrown by any of its steps to a handler instead
/// of letting it end the frame: the routine stops there and the guarded one ends, so its caller can recover.
/// </summary>
public sealed class Guarded : IEnumerator
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly Func<Exception, bool> _handles;

    /// <param name="handles">Takes the exception and says whether it was dealt with; one it refuses is rethrown.</param>
    public Guarded(IEnumerator body, Func<Exception, bool> handles)
    {
        _stack.Push(body);
        _handles = handles;
    }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e) when (_handles(e))
            {
                _stack.Clear();
                return false;
            }
            if (!more)
            {
                _stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            Current = top.Current;
            return true;
        }
        return false;
    }

    public void Reset() => throw new NotSupportedException();
}
