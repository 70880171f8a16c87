namespace MartialClub.Game;

/// <summary>A fixed part of the club that takes taps. It is no entity: the scene drives it.</summary>
public abstract class BaseArea : Collider
{
    private readonly Subscriptions m_Subscriptions = new();

    protected BaseArea(float width, float height)
        : base(width, height)
    {
        Name = GetType().Name;
        Tapped += () =>
        {
            if (!Guide.Instance.IgnoreSceneClick)
                OnClick();
        };
    }

    /// <summary>The scene that shows the area, or last did.</summary>
    public GameScene Scene { get; private set; } = null!;

    /// <summary>Its place among the scene's reception areas or slots; 0 for any other area.</summary>
    public int Index { get; private set; }

    /// <summary>Where in the world a hand that points at the place puts its finger: by default its middle.</summary>
    public virtual Vector2 HandPoint => WorldPosition;

    /// <summary>The figures and arenas that it needs have appeared.</summary>
    public virtual bool Ready => true;

    protected static ClubInfo Club => GameController.Instance.ClubInfo;

    public virtual void OnInit() { }

    public virtual void OnShow(GameScene scene, int index) => (Scene, Index) = (scene, index);

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    /// <summary>Hears of every child of the scene; an area picks out its own.</summary>
    public virtual void OnAttached(EntityLogic child) { }

    public virtual void OnDetached(EntityLogic child) { }

    public virtual void OnHide()
    {
        m_Subscriptions.Clear();
        StopAllRoutines();
    }

    protected virtual void OnClick() { }

    /// <summary>Subscribes until the area is hidden.</summary>
    protected void Listen<T>(Action<object?, T> handler)
        where T : GameEventArgs => m_Subscriptions.Add(GameEntry.Event, handler);
}
