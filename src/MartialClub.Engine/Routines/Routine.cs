/*
 * Drives iterator code over many frames on behalf of an owning node. Begin lists the routine and
 * runs its first step at once; ResumeAll later checks whether the awaited object is over and, if
 * so, advances to the next yield. Nested iterators sit on a stack whose top is the one being
 * advanced. When the stack empties or a step throws, Stop takes the routine off the shared list
 * and has the owner forget it.
 */
namespace MartialClub.Engine;

/// <summary>Steps that run over many frames. Start one with <see cref="Node.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly UpdateList<Routine> s_Running = new();

    private readonly Node m_Owner;
    private readonly Stack<IEnumerator> m_Steps = new(2);
    private object? m_Awaited;
    private long m_WaitFrame;
    private double m_Waited;

    static Routine() => Statics.OnReset(s_Running.Clear);

    internal Routine(Node owner, IEnumerator steps)
    {
        m_Owner = owner;
        m_Steps.Push(steps);
    }

    public static int RunningCount => s_Running.Count;

    public bool IsRunning { get; private set; }

    /// <summary>A routine that stops itself still finishes the step it is in.</summary>
    public void Stop()
    {
        IsRunning = false;
        s_Running.Remove(this);
        m_Owner.Forget(this);
    }

    internal static void ResumeAll() => s_Running.ForEach(static routine => routine.Resume());

    internal void Begin()
    {
        IsRunning = true;
        s_Running.Add(this);
        Run(waiting: false);
    }

    private void Resume()
    {
        // A routine that has already yielded in this frame is passed over, so a wait can not end
        // in the frame it began.
        if (Time.Frame != m_WaitFrame)
            Run(waiting: true);
    }

    private void Run(bool waiting)
    {
        try
        {
            if (!waiting || IsWaitOver())
                Step();
        }
        catch (Exception exception)
        {
            // A throwing step or wait condition ends this routine alone; the others in the list
            // still get their turn.
            Stop();
            Log.Error(exception);
        }
    }

    /// <summary>
    /// With Wait.Seconds(0.5) and deltas of 0.25, m_Waited reads 0.25, then 0.5, and the second
    /// check ends the wait.
    /// </summary>
    private bool IsWaitOver() =>
        m_Awaited switch
        {
            null => true,
            Wait wait => wait.IsOver(m_Waited += wait.RealTime ? Time.RealDelta : Time.Delta),
            Tween tween => tween.IsComplete || tween.IsKilled,
            Routine routine => !routine.IsRunning,
            _ => throw new InvalidOperationException($"A routine can not wait for a {m_Awaited.GetType().Name}."),
        };

    private void Step()
    {
        // Stays set for the rest of this call. An inner iterator that ends after earlier waits
        // leaves it false, so its caller goes on in the same frame.
        bool justEntered = false;
        while (IsRunning)
        {
            var steps = m_Steps.Peek();
            bool more = steps.MoveNext();
            if (more && steps.Current is IEnumerator inner)
            {
                m_Steps.Push(inner);
                justEntered = true;
                continue;
            }

            if (!more)
                m_Steps.Pop();
            if (m_Steps.Count == 0)
                Stop();
            // Inner steps that end without ever waiting still cost their frame.
            if (more || justEntered)
            {
                (m_Awaited, m_WaitFrame, m_Waited) = (more ? steps.Current : null, Time.Frame, 0);
                return;
            }
        }
    }
}
