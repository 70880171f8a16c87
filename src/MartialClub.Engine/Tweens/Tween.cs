namespace MartialClub.Engine;

/// <summary>
/// A change of a node over time. One listed in a template waits for <see cref="Restart"/> and outlives its
/// completion; one given to <see cref="Node.Play"/> runs once. Both go on while their node is inactive.
/// </summary>
public abstract partial class Tween(float duration) : INodePart
{
    private static readonly UpdateList<Tween> s_Playing = new();

    private float m_Elapsed;
    private bool m_Captured;
    private Node? m_Node;

    static Tween() => Statics.OnReset(s_Playing.Clear);

    public static int PlayingCount => s_Playing.Count;

    public string? Id { get; private set; }
    public float Duration { get; set; } = duration;
    public float Delay { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>It has played past its delay since it was last rewound.</summary>
    public bool HasStarted { get; private set; }

    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }

    /// <summary>The code's completion callback. Setting it leaves the template's chain alone.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>Called after every frame of play, the last one too.</summary>
    public Action? OnUpdate { get; set; }

    /// <summary>Seconds from a restart to the completion.</summary>
    public float TotalDuration => m_Loops < 0 ? float.PositiveInfinity : Delay + Duration * m_Loops;

    public Node Node => m_Node ?? throw new InvalidOperationException("The tween belongs to no node.");

    internal bool OneOff { get; set; }

    /// <summary>Rewinds and plays, delay included.</summary>
    public void Restart()
    {
        Rewind();
        // A wait on a later link of the chain means this run, not the last one.
        ForgetChainedCompletions();
        Resume();
    }

    /// <summary>Plays on from where it was paused.</summary>
    public void Resume()
    {
        IsPlaying = !IsComplete && !IsKilled;
        if (IsPlaying)
            s_Playing.Add(this);
    }

    public void Pause()
    {
        IsPlaying = false;
        s_Playing.Remove(this);
    }

    /// <summary>Stops at the start value, where that is known yet. Fires nothing.</summary>
    public void Rewind()
    {
        Pause();
        (m_Elapsed, HasStarted, IsComplete) = (0, false, false);
        ShowStart();
    }

    /// <summary>Stops at the end value. Fires nothing.</summary>
    public void Complete()
    {
        Seek(m_Loops < 0 ? Delay + Duration : TotalDuration);
        Finish();
    }

    /// <summary>Stops where it is, for good. Routines that wait for it go on.</summary>
    public void Kill()
    {
        Pause();
        IsKilled = true;
        m_Node?.Forget(this);
    }

    public Wait WaitForCompletion() => Wait.Until(() => IsComplete || IsKilled);

    public Wait WaitForStart() => Wait.Until(() => HasStarted || IsKilled);

    void INodePart.AttachTo(Node node)
    {
        Bind(node);
        node.Keep(this);
        if (PlaysOnEnable && node.ActiveInHierarchy)
            Restart();
    }

    internal static void AdvanceAll() => s_Playing.ForEach(static tween => tween.Advance());

    internal virtual void Bind(Node node)
    {
        m_Node ??= node;
        BindChain();
    }

    internal void ShowStart()
    {
        if (!m_Captured && HasExplicitStart)
            CaptureOnce();
        if (m_Captured)
            Apply(0);
    }

    /// <summary>Shows the state at a time since the restart.</summary>
    internal void Seek(float time)
    {
        if (time < Delay)
            return;
        CaptureOnce();
        HasStarted = true;
        float loops = Duration > 0 && time < TotalDuration ? (time - Delay) / Duration : Math.Abs(m_Loops);
        int loop = Math.Max((int)MathF.Ceiling(loops) - 1, 0);
        float share = loops - loop;
        Apply(m_Ease(m_Yoyo && loop % 2 == 1 ? 1 - share : share));
    }

    private protected virtual bool HasExplicitStart => false;

    /// <summary>Reads the start value. Called once: every later run starts from the same value.</summary>
    private protected virtual void Capture() { }

    private protected abstract void Apply(float share);

    private void CaptureOnce()
    {
        if (!m_Captured)
            Capture();
        m_Captured = true;
    }

    private void Advance()
    {
        if (m_Loops < 0 && !Node.ActiveInHierarchy)
        {
            // Nobody waits for an endless tween, and one that plays by itself comes back with its node.
            if (PlaysOnEnable)
                Pause();
            return;
        }

        m_Elapsed += Time.Delta;
        // An idle game stays open for days, and single precision would run out of steps.
        if (m_Loops < 0 && m_Elapsed > Delay + 2 * Duration)
            m_Elapsed -= 2 * Duration;
        bool over = m_Elapsed >= TotalDuration - 1e-4f;
        Seek(over ? TotalDuration : m_Elapsed);
        if (HasStarted)
            OnUpdate?.Invoke();
        if (!over || !IsPlaying)
            return;

        Finish();
        FireChain();
        OnComplete?.Invoke();
    }

    private void Finish()
    {
        Pause();
        IsComplete = true;
        if (OneOff)
            m_Node?.Forget(this);
    }
}
