using System.Runtime.CompilerServices;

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

    /// <summary>
    /// Adds an operation under its own method name: <c>Add(Open)</c> and <c>Add(ui.Open)</c> both register "Open".
    /// Anything but a plain method group (a lambda, a call) has no name of its own and is refused.
    /// </summary>
    public ActionTable Add(Action action, [CallerArgumentExpression(nameof(action))] string expression = "") =>
        Add(MethodName(expression), action);

    private static string MethodName(string expression)
    {
        var name = expression[(expression.LastIndexOf('.') + 1)..];
        if (name.Length == 0 || !(char.IsLetter(name[0]) || name[0] == '_') || !name.All(c => char.IsLetterOrDigit(c) || c == '_'))
            throw new ArgumentException($"'{expression}' is not a method name; name the action explicitly", nameof(expression));
        return name;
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
