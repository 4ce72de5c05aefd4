namespace FishGrill.Engine.Actions;

/// <summary>An object whose operations buttons may run by name.</summary>
public interface IActionTarget
{
    ActionTable Actions { get; }
}

/// <summary>
/// The explicit name → operation table of one target. Names come from data and from confirm buttons
/// set at run time, so an unknown name is ignored rather than trusted.
/// </summary>
public sealed class ActionTable
{
    private readonly Dictionary<string, Action> _actions = new(StringComparer.Ordinal);

    public ActionTable Add(string name, Action action)
    {
        _actions[name] = action;
        return this;
    }

    public bool Contains(string name) => _actions.ContainsKey(name);

    public IEnumerable<string> Names => _actions.Keys;

    /// <summary>Runs the named operation; returns false (and does nothing) for an unknown name.</summary>
    public bool Invoke(string name)
    {
        if (!_actions.TryGetValue(name, out var action)) return false;
        action();
        return true;
    }
}
