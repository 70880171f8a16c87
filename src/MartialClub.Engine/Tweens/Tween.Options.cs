namespace MartialClub.Engine;

public abstract partial class Tween
{
    private Func<float, float> m_Ease = Ease.OutQuad;
    private int m_Loops = 1;
    private bool m_Yoyo;
    private List<object>? m_Chain;

    internal bool PlaysOnEnable { get; private set; }

    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    public Tween Eased(Func<float, float> ease)
    {
        m_Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Repeats, without end when the count is negative; with <paramref name="yoyo"/> every other run goes back.</summary>
    public Tween Looping(int count = -1, bool yoyo = false)
    {
        (m_Loops, m_Yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Restarts whenever the node becomes active.</summary>
    public Tween AutoPlay()
    {
        PlaysOnEnable = true;
        return this;
    }

    /// <summary>Moves another node than the one that owns the tween or its sequence.</summary>
    public Tween On(Node target)
    {
        Bind(target);
        return this;
    }

    /// <summary>On completion, restarts the tween of that id: the first under this node, else under the nearest ancestor.</summary>
    public Tween Then(string id) => Chain(id);

    public Tween Then(Tween next) => Chain(next);

    public Tween Then(Action callback) => Chain(callback);

    private Tween Chain(object link)
    {
        (m_Chain ??= []).Add(link);
        BindChain();
        return this;
    }

    /// <summary>A tween that only this one's chain starts, such as a pause, moves this one's node.</summary>
    private void BindChain()
    {
        for (int i = 0; m_Node != null && i < m_Chain?.Count; i++)
        {
            if (m_Chain[i] is Tween { m_Node: null } next)
                next.Bind(m_Node);
        }
    }

    private Tween? Linked(int index)
    {
        for (var scope = Node; m_Chain![index] is string id; scope = scope.Parent)
        {
            if (scope == null)
                throw new InvalidOperationException($"'{Node}' chains to a tween '{id}' that does not exist.");
            m_Chain[index] = scope.FindTween(id) ?? m_Chain[index];
        }

        return m_Chain[index] as Tween;
    }

    private void FireChain()
    {
        for (int i = 0; i < m_Chain?.Count; i++)
        {
            Linked(i)?.Restart();
            (m_Chain[i] as Action)?.Invoke();
        }
    }

    private void ForgetChainedCompletions()
    {
        for (int i = 0; i < m_Chain?.Count; i++)
        {
            if (Linked(i) is { IsComplete: true } next)
            {
                (next.IsComplete, next.HasStarted) = (false, false);
                next.ForgetChainedCompletions();
            }
        }
    }
}
