namespace MartialClub.Engine;

/// <summary>Brings background work back into the frame: callbacks run in a later frame's load phase.</summary>
public static class MainThread
{
    private static readonly List<(Task Work, Action Done)> s_Waiting = [];

    static MainThread() => Statics.OnReset(s_Waiting.Clear);

    /// <summary>Calls <paramref name="done"/> once the work has ended, whether well or badly.</summary>
    public static void When<T>(T work, Action<T> done)
        where T : Task => s_Waiting.Add((work, () => done(work)));

    public static void Deliver()
    {
        // What a callback starts waits for the next frame, however fast it ends.
        for (int i = 0, left = s_Waiting.Count; left > 0 && i < s_Waiting.Count; left--)
        {
            var (work, done) = s_Waiting[i];
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }

            s_Waiting.RemoveAt(i);
            Log.Guard(done);
        }
    }

    /// <summary>Blocks until the outstanding work has ended. For shutdown, and for hosts that must replay.</summary>
    public static bool WaitForWork(TimeSpan timeout)
    {
        if (s_Waiting.Count == 0)
            return true;
        return Task.WaitAny([Task.WhenAll(s_Waiting.Select(waiting => waiting.Work))], timeout) == 0;
    }
}
