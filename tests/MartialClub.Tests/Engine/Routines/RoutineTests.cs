/*
 * Checks when routines resume, what their waits measure and what ends them. Each test starts
 * routines on nodes, steps time with Frames and compares what the routines wrote to Trace, usually
 * with the frame number. The expected numbers rest on a frame of 0.1 seconds.
 */
namespace MartialClub.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void Runs_to_its_first_wait_and_every_wait_costs_a_frame()
    {
        IEnumerator Steps()
        {
            // The first step runs in frame 0, inside StartRoutine. Four waits that are already
            // over still cost a frame each, giving 1 to 4, and 0.3 seconds then takes three
            // frames, from 4 to 7.
            foreach (
                object? wait in (object?[])
                    [
                        null,
                        Wait.Until(() => true),
                        Wait.Seconds(0),
                        Array.Empty<int>().GetEnumerator(),
                        Wait.Seconds(0.3f),
                    ]
            )
            {
                Trace.Add($"{Time.Frame}");
                yield return wait;
            }

            Trace.Add($"{Time.Frame}");
        }

        OnScreen(new Node()).StartRoutine(Steps());
        Frames(10);
        Assert.Equal(["0", "1", "2", "3", "4", "7"], Trace);
    }

    [Fact]
    public void Scaled_waits_follow_the_game_speed_and_real_ones_do_not()
    {
        Time.Scale = 2;
        var owner = OnScreen(new Node());
        owner.StartRoutine(After(Wait.Seconds(0.4f), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(0.4f), "real"));
        Frames(5);
        // At double speed a frame counts 0.2 scaled seconds, so 0.4 is over after two frames; real
        // time needs four.
        Assert.Equal(["scaled 2", "real 4"], Trace);
    }

    [Fact]
    public void Stops_when_an_ancestor_is_switched_off_but_not_when_reparented()
    {
        var (first, second, owner) = (OnScreen(new Node()), OnScreen(new Node()), new Node());
        first.Add(owner);
        var routine = owner.StartRoutine(After(Wait.Seconds(9), "never"));
        owner.SetParent(second);
        Assert.True(routine.IsRunning);
        second.Active = false;
        // Switching the ancestor on again must not revive the routine.
        second.Active = true;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void One_that_stops_itself_finishes_its_step_and_one_that_throws_harms_no_other()
    {
        var owner = OnScreen(new Node());
        IEnumerator StopsItself()
        {
            yield return null;
            owner.StopAllRoutines();
            Trace.Add("rest of step");
            yield return null;
            Trace.Add("never");
        }

        owner.StartRoutine(StopsItself());
        // This runs on another node than the owner, so StopAllRoutines does not reach it. The
        // throwing condition ends it, which releases the routine that waits for it in the same
        // frame.
        var failing = Stage.UI.StartRoutine(After(Wait.Until(() => throw new InvalidOperationException()), "never"));
        Stage.UI.StartRoutine(After(failing, "waiter"));
        Frames(3);
        Assert.Equal(["rest of step", "waiter 1"], Trace);
        Assert.Single(Errors);
        Errors.Clear();
    }

    private IEnumerator After(object wait, string name)
    {
        yield return wait;
        Trace.Add($"{name} {Time.Frame}");
    }
}
