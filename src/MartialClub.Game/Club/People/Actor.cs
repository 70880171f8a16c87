namespace MartialClub.Game;

/// <summary>Whoever stands or walks in the world: what they all can show, say and play.</summary>
public abstract class Actor : Entity
{
    protected const float FadeSeconds = 0.2f;

    /// <summary>The hand comes until the player has tapped such a bubble more often than this.</summary>
    private const int GuidedTaps = 1;
    private const float ArrowBubbleHeight = 0.95f;

    private static readonly Vector2 s_HandOffset = new(0.5f, 0);

    private readonly EntitySlot<BubbleEffect> m_Bubble = new();
    private readonly EntitySlot<BubbleArrowEffect> m_ArrowBubble = new();
    private readonly EntitySlot<SparkEffect> m_Spark = new();
    private readonly EntitySlot<GuideHand> m_GuideHand = new();

    public ClipPlayer CachedAnimation => Node.Clips!;

    public RoleConfigs RoleConfigs => field ??= Node.FindFirst<RoleConfigs>()!;

    public bool IsVisible => Node.Scale != Vector2.Zero;

    protected static GameController Game => GameController.Instance;

    /// <summary>What the entity is called, before its id, in logs and when looked for.</summary>
    protected virtual string Title => GetType().Name;

    public virtual void LookAt(Vector2 target) => LookAt(Node.WorldPosition.X >= target.X ? 1 : -1);

    /// <param name="direction">1 as it is drawn, which for people is to the left; -1 mirrored.</param>
    public virtual void LookAt(int direction) =>
        Node.Scale = Node.Scale with { X = Math.Abs(Node.Scale.X) * direction };

    public Wait WaitForAnimationCompleted(string name) => Wait.Seconds(CachedAnimation.GetLength(name));

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"{Title} [{Id}]";
    }

    // The hand is no child, so it would stay behind.
    protected override void OnHide(bool isShutdown) => HideGuideHand();

    /// <summary>Draws it in front of whatever stands higher on the map.</summary>
    protected void UpdateSortingOrder() => Node.SortingOrder = DrawOrder.At(Node.WorldPosition.Y);

    /// <summary>Follows a switch of the debug panel.</summary>
    protected void SetVisible(bool visible)
    {
        if (visible != IsVisible)
            Node.Scale = visible ? EntityData.Scale : Vector2.Zero;
    }

    /// <summary>The data of an effect that hangs from this figure, in place of the one in the slot.</summary>
    protected ChildEntityData ChildData<T>(EntitySlot<T> slot, int typeId, float height = 0)
        where T : Entity => new(slot.Renew(), typeId, Id) { Position = new Vector2(0, height), UseNativeScale = true };

    /// <summary>A bubble with a line of dialog or, without one, with just the mood.</summary>
    protected void Say(DRDialog? line, Emotion emotion, float height)
    {
        if (!IsVisible)
            return;
        int typeId = line == null ? Constant.Entity.EffectBubble : Constant.Entity.EffectBubbleRectangle;
        GameEntry.Entity.ShowEffectBubble(
            new BubbleEffectData(m_Bubble.Renew(), typeId, Id, emotion, line)
            {
                Position = new Vector2(0, height),
                UseNativeScale = true,
            }
        );
    }

    protected void HideBubble() => m_Bubble.Hide();

    /// <summary>The bubble that says there is an upgrade to afford.</summary>
    protected void SetArrowBubble(bool shown)
    {
        if (!shown)
            m_ArrowBubble.Hide();
        else if (!m_ArrowBubble.IsTaken)
            GameEntry.Entity.ShowEffectBubbleArrow(
                ChildData(m_ArrowBubble, Constant.Entity.EffectBubbleArrow, ArrowBubbleHeight)
            );
    }

    /// <summary>Shows the stars of waking up.</summary>
    /// <returns>A wait until they are gone.</returns>
    protected Wait Spark()
    {
        GameEntry.Entity.ShowEffectSpark(ChildData(m_Spark, Constant.Entity.EffectSpark));
        return Wait.While(() => m_Spark.IsTaken);
    }

    /// <summary>Points out a bubble that the player may not know he can tap.</summary>
    /// <param name="times">How often he has tapped one of its kind.</param>
    protected void ShowStoppedReceptionGuide(int times)
    {
        if (times > GuidedTaps)
            return;
        GameEntry.Entity.ShowGuideHand(
            new EffectData(m_GuideHand.Renew(), Constant.Entity.GuideHand)
            {
                Position = Node.WorldPosition + s_HandOffset,
                UseNativeScale = true,
            }
        );
    }

    protected void HideGuideHand() => m_GuideHand.Hide();

    /// <summary>Plays a clip once, and returns to another.</summary>
    protected IEnumerator Perform(string clip, string rest)
    {
        CachedAnimation.CrossFade(clip, FadeSeconds);
        yield return WaitForAnimationCompleted(clip);
        CachedAnimation.CrossFade(rest, FadeSeconds);
    }
}
