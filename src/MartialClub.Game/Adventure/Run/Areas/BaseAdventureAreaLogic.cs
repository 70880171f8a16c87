namespace MartialClub.Game;

/// <summary>
/// The root of an area's template, and its choreography: it moves the camera and the adventurers, and says when the
/// area is done. Its <see cref="Node.Size"/> is the area's extent.
/// </summary>
public abstract class BaseAdventureAreaLogic : Node
{
    protected const float CameraSpeed = 6;
    protected const float AdventurerMoveSpeed = 2;

    private const float Height = 9;

    private readonly HashSet<int> m_DeadAdventurersId = [];
    private int m_MovingCount;

    protected BaseAdventureAreaLogic(float width) => this.Sized(width, Height).Sorted(DrawOrder.Floor);

    /// <summary>From the area's left edge to the point at which it is laid out.</summary>
    public virtual Vector2 Offset => Vector2.Zero;

    public float Left => X - Size.X / 2;
    public float Right => X + Size.X / 2;
    public bool Adventuring { get; private set; }
    public bool AdventureCompleted { get; private set; }

    protected static KVCamera Camera => GameEntry.MoveCamera;
    protected AdventureArea Area { get; private set; } = null!;

    /// <summary>The mode's own list: whoever dies drops out of it.</summary>
    protected IReadOnlyList<Adventurer> Adventurers { get; private set; } = [];

    public void OnShow(AdventureArea area) => Area = area;

    public virtual void OnHide()
    {
        StopAllRoutines();
        ResetState();
    }

    public void OnEnter(IReadOnlyList<Adventurer> adventurers, int deadCount)
    {
        (Adventurers, m_MovingCount, Adventuring, AdventureCompleted) = (adventurers, adventurers.Count, true, false);
        FillDeadAdventurersId(deadCount);
        StartRoutine(Run());
    }

    protected static Wait MoveCameraTo(float x)
    {
        Camera.MoveTo(CameraSpeed, Camera.ViewCenter with { X = x });
        return Camera.WaitForManualMoveCompleted();
    }

    /// <summary>The choreography. It must <see cref="Send"/> every adventurer once.</summary>
    protected abstract IEnumerator StartAdventureCor();

    /// <summary>Once everybody's part is over.</summary>
    protected virtual void OnAllArrived() { }

    protected virtual void ResetState()
    {
        (Adventuring, AdventureCompleted) = (false, false);
        m_DeadAdventurersId.Clear();
    }

    protected bool IsDoomed(Adventurer adventurer) => m_DeadAdventurersId.Contains(adventurer.Id);

    protected Adventurer? GetMostRightAdventure() => Adventurers.MaxBy(adventurer => adventurer.Node.X);

    protected Adventurer? GetMostLeftAdventure() => Adventurers.MinBy(adventurer => adventurer.Node.X);

    /// <summary>Starts one adventurer's part. The area is done when all of them are over.</summary>
    protected void Send(IEnumerator part)
    {
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return part;
            m_MovingCount--;
        }
    }

    private IEnumerator Run()
    {
        yield return StartAdventureCor();
        yield return Wait.Until(() => m_MovingCount == 0);
        OnAllArrived();
        ResetState();
        AdventureCompleted = true;
    }

    /// <summary>
    /// Each death falls on one of those not yet doomed, as a draw repeated until it misses the doomed would. The
    /// draw is never given up, since a death let go could let a lost run arrive with enough of its party.
    /// </summary>
    private void FillDeadAdventurersId(int deadCount)
    {
        List<Adventurer> spared = [.. Adventurers];
        for (int death = 0; death < deadCount && spared.Count > 0; death++)
        {
            var doomed = Chance.Pick(spared);
            spared.Remove(doomed);
            m_DeadAdventurersId.Add(doomed.Id);
        }
    }
}
