using System.Collections;

namespace FishGrill.Game.Core;

/// <summary>
/// The hooks of a sequence that core runs and the features fill. Each step is a point of the sequence, named by
/// <typeparamref name="TStep"/>; core says when a step comes, the features say what happens there, and a step's hooks
/// run in the order they were added. A routine hook runs to its end before the sequence goes on.
/// </summary>
public sealed class StepTable<TStep> where TStep : struct, Enum
{
    private readonly Dictionary<TStep, List<Action>> _actions = new();
    private readonly Dictionary<TStep, List<Func<IEnumerator>>> _routines = new();

    public StepTable<TStep> Add(TStep step, Action hook)
    {
        Hooks(_actions, step).Add(hook);
        return this;
    }

    public StepTable<TStep> Add(TStep step, Func<IEnumerator> routine)
    {
        Hooks(_routines, step).Add(routine);
        return this;
    }

    /// <summary>The step's plain hooks, for a sequence that waits between them.</summary>
    public IReadOnlyList<Action> ActionsOf(TStep step) => _actions.GetValueOrDefault(step) ?? [];

    /// <summary>The step's routines, each to be run to its end in turn.</summary>
    public IReadOnlyList<Func<IEnumerator>> RoutinesOf(TStep step) => _routines.GetValueOrDefault(step) ?? [];

    public void Run(TStep step)
    {
        foreach (var hook in ActionsOf(step)) hook();
    }

    private static List<T> Hooks<T>(Dictionary<TStep, List<T>> table, TStep step)
    {
        if (!table.TryGetValue(step, out var hooks)) table[step] = hooks = new List<T>();
        return hooks;
    }
}
