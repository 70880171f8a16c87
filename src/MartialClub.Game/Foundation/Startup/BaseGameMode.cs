namespace MartialClub.Game;

/// <summary>What the player currently plays: the club, a battle or an adventure. A mode is entered once.</summary>
public abstract class BaseGameMode
{
    private readonly Subscriptions m_Subscriptions = new();
    private readonly Node m_RoutineOwner = new("Mode");

    /// <summary>What it needs on screen has appeared. Until then it is not updated.</summary>
    public virtual bool IsReady => false;

    public virtual void OnEnter(object? userData)
    {
        Stage.World.Add(m_RoutineOwner);
        Listen<OpenUIFormSuccessEventArgs>(OnOpenUIFormSuccess);
        Listen<ShowEntitySuccessEventArgs>(OnShowEntitySuccess);
    }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    public virtual void OnLeave(bool isShutDown)
    {
        m_Subscriptions.Clear();
        m_RoutineOwner.Destroy();
    }

    /// <summary>Runs until the mode is left.</summary>
    public Routine StartRoutine(IEnumerator steps) => m_RoutineOwner.StartRoutine(steps);

    /// <summary>Subscribes until the mode is left.</summary>
    protected void Listen<T>(Action<object?, T> handler)
        where T : GameEventArgs => m_Subscriptions.Add(GameEntry.Event, handler);

    /// <summary>Hears of every entity of the game; a mode picks out those that it waits for.</summary>
    protected virtual void OnShowEntitySuccess(object? sender, ShowEntitySuccessEventArgs e) { }

    protected virtual void OnOpenUIFormSuccess(object? sender, OpenUIFormSuccessEventArgs e) { }
}
