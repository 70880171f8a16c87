namespace MartialClub.Engine;

public partial class Node
{
    private List<Tween>? m_Tweens;
    private List<Routine>? m_Routines;

    /// <summary>The node's own tweens.</summary>
    public IReadOnlyList<Tween> Tweens => m_Tweens ?? (IReadOnlyList<Tween>)[];

    /// <summary>The player of the clips that move this node's descendants, when the template gave it one.</summary>
    public ClipPlayer? Clips { get; internal set; }

    /// <summary>Starts a one-off tween, which the node forgets when it ends.</summary>
    public Tween Play(Tween tween)
    {
        Add(tween);
        tween.OneOff = true;
        tween.Restart();
        return tween;
    }

    /// <summary>The first tween of that id on this node or under it, active or not.</summary>
    public Tween? FindTween(string id)
    {
        for (int i = 0; i < m_Tweens?.Count; i++)
        {
            if (m_Tweens[i].Id == id)
                return m_Tweens[i];
        }

        foreach (var child in m_Children)
        {
            if (child.FindTween(id) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="FindTween"/>, for a tween that the template must have.</summary>
    public Tween GetTween(string id) =>
        FindTween(id) ?? throw new InvalidOperationException($"'{this}' has no tween '{id}'.");

    /// <summary>Rewinds every tween on and under this node, the last first, so that the first one's start holds.</summary>
    public void RewindTweens()
    {
        for (int i = Tweens.Count - 1; i >= 0; i--)
            Tweens[i].Rewind();
        foreach (var child in m_Children)
            child.RewindTweens();
    }

    /// <summary>Stops the one-off tweens on and under this node where they are.</summary>
    public void StopOneOffTweens()
    {
        for (int i = Tweens.Count - 1; i >= 0; i--)
        {
            if (Tweens[i].OneOff)
                Tweens[i].Kill();
        }

        foreach (var child in m_Children)
            child.StopOneOffTweens();
    }

    /// <summary>Runs a routine to its first wait. It stops when this node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (ActiveInHierarchy)
        {
            (m_Routines ??= []).Add(routine);
            routine.Begin();
        }
        else
        {
            Log.Warning($"A routine can not start on the inactive node '{this}'.");
            routine.Stop();
        }

        return routine;
    }

    public void StopAllRoutines()
    {
        while (m_Routines is [.., var last])
            last.Stop();
    }

    internal void Keep(Tween tween) => (m_Tweens ??= []).Add(tween);

    internal void Forget(Tween tween) => m_Tweens?.Remove(tween);

    internal void Forget(Routine routine) => m_Routines?.Remove(routine);

    private void StartAutoTweens()
    {
        for (int i = 0; i < m_Tweens?.Count; i++)
        {
            if (m_Tweens[i].PlaysOnEnable)
                m_Tweens[i].Restart();
        }
    }

    private void KillTweens()
    {
        // A tween listed here may move another node, and so forget itself there: take it off this list first.
        while (m_Tweens is [.., var last])
        {
            m_Tweens.RemoveAt(m_Tweens.Count - 1);
            last.Kill();
        }
    }
}
