/*
 * Checks how RoutineRunner steps IEnumerator routines: Start runs one up to its first yield, and
 * Update takes scaled and real seconds and resumes those whose wait is over. The routines write to
 * _steps as they go, so the list shows which steps ran and in what order. xUnit builds a new
 * instance for each test, so the runner and the list start empty.
 */
using System.Collections;
using FishGrill.Engine.Routines;

namespace FishGrill.Tests.EngineTests;

public class RoutineTests
{
    private readonly RoutineRunner _runner = new();
    private readonly List<string> _steps = new();

    [Fact]
    public void Start_RunsTheFirstStepAtOnce_NullWaitsForTheNextFrame()
    {
        _runner.Start(Steps());
        Assert.Equal(["a"], _steps);
        _runner.Update(0f, 0f);
        Assert.Equal(["a", "b"], _steps);
        // The routine ended in that update, so the runner has already dropped it.
        Assert.Equal(0, _runner.Count);

        IEnumerator Steps()
        {
            _steps.Add("a");
            yield return null;
            _steps.Add("b");
        }
    }

    [Fact]
    public void Waits_ScaledTimeStopsWhilePaused_RealTimeAndConditionsDoNot()
    {
        var open = false;
        _runner.Start(Steps());

        _runner.Update(0f, 5f);                 // paused: five real seconds pass, no scaled time
        Assert.Equal(["real"], _steps);
        // The scaled wait began in the update before, and 0.6 s is short of its 1 s.
        _runner.Update(0.6f, 0.6f);
        Assert.Equal(["real"], _steps);
        _runner.Update(0.5f, 0.5f);             // 1.1 s of scaled time in all
        Assert.Equal(["real", "scaled"], _steps);
        _runner.Update(1f, 1f);
        Assert.Equal(["real", "scaled"], _steps);
        open = true;
        // No time passes here, yet the condition is still asked.
        _runner.Update(0f, 0f);
        Assert.Equal(["real", "scaled", "until"], _steps);

        IEnumerator Steps()
        {
            yield return new WaitRealSeconds(4f);
            _steps.Add("real");
            yield return new WaitSeconds(1f);
            _steps.Add("scaled");
            yield return new WaitUntil(() => open);
            _steps.Add("until");
        }
    }

    [Fact]
    public void NestedRoutine_RunsToItsEndWithItsWaits_BeforeTheOuterGoesOn()
    {
        _runner.Start(Outer());
        _runner.Update(0.5f, 0.5f);
        Assert.Equal(["outer", "inner"], _steps);
        // 1.1 s in all ends the inner wait, and the outer routine goes on within the same update.
        _runner.Update(0.6f, 0.6f);
        Assert.Equal(["outer", "inner", "inner done", "outer done"], _steps);

        IEnumerator Outer()
        {
            _steps.Add("outer");
            yield return Inner();
            _steps.Add("outer done");
        }

        IEnumerator Inner()
        {
            _steps.Add("inner");
            yield return new WaitSeconds(1f);
            _steps.Add("inner done");
        }
    }

    [Fact]
    public void StopAll_StopsOnlyThatOwnersRoutines_StartedOrRunning()
    {
        var owner = new object();
        var other = new object();
        _runner.Start(Count("running"), owner);
        // This update moves the first routine past its start, so StopAll meets one routine already
        // resumed and one only started.
        _runner.Update(0f, 0f);
        _runner.Start(Count("just started"), owner);
        _runner.Start(Count("other"), other);

        _runner.StopAll(owner);
        // Each Start has already written a name, so the list is emptied to show only what the next
        // update runs.
        _steps.Clear();
        _runner.Update(0f, 0f);

        Assert.Equal(["other"], _steps);
        _runner.StopEverything();
        _runner.Update(0f, 0f);
        Assert.Equal(["other"], _steps);
        Assert.Equal(0, _runner.Count);

        IEnumerator Count(string name)
        {
            while (true)
            {
                _steps.Add(name);
                yield return null;
            }
        }
    }
}
