namespace FishGrill.Engine;

/// <summary>
/// A value that announces every write, so whatever shows it follows the value instead of being told by the rule
/// that changed it. It keeps no copy: its owner's storage is read and written through the two accessors, so a
/// record replaced as a whole (a load) is what the next read sees.
/// </summary>
public sealed class Bindable<T>(Func<T> read, Action<T> write)
{
    /// <summary>Raised after every write with the value written, also when it equals the old one.</summary>
    public event Action<T>? Changed;

    public T Value
    {
        get => read();
        set
        {
            write(value);
            Changed?.Invoke(value);
        }
    }
}
