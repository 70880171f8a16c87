namespace MartialClub.Game;

/// <summary>An area that is crossed in waves, along parallel lines of steps.</summary>
/// <typeparam name="TStep">A stone, a door or a waypoint.</typeparam>
public abstract class ObstacleAreaLogic<TStep> : BaseAdventureAreaLogic
    where TStep : Node
{
    private static readonly Vector2 s_EndBoundsSize = new(2.5f, 6);

    private const int DeathDraws = 100;

    private readonly SlotRegion m_EndPosition;

    protected ObstacleAreaLogic(float width)
        : base(width) =>
        Add(
            m_EndPosition = new SlotRegion(SamplingAlgorithm.Pivot.MiddleRight)
            {
                Size = s_EndBoundsSize,
                Position = new Vector2((width + s_EndBoundsSize.X) / 2 + 0.2f, -0.4f),
            }
        );

    /// <summary>In the order in which they are manned, each from left to right.</summary>
    protected IReadOnlyList<TStep[]> Lines { get; init; } = [];

    /// <summary>What the left edge of the view shows as the crossing begins.</summary>
    protected virtual float EntryX => GetMostLeftAdventure()?.Node.X - Margin ?? Left;

    // A figure stands on its middle; this keeps the whole of it in view.
    private static float Margin => 0.5f;

    /// <summary>The game time between two waves.</summary>
    protected abstract float GetInterval(float gameSpeed);

    protected abstract bool CanKill(TStep step);

    /// <summary>One adventurer's way along a line to his place beyond it.</summary>
    /// <param name="deathStep">Where he dies; null for a survivor.</param>
    protected abstract IEnumerator Cross(Adventurer adventurer, TStep[] line, TStep? deathStep, Vector2 end);

    protected sealed override IEnumerator StartAdventureCor()
    {
        float interval = GetInterval(GameController.Instance.GameSpeed);
        yield return MoveCameraTo(EntryX + Camera.CameraSize.X / 2);
        StartRoutine(MoveCameraCor());

        List<Adventurer> waiting = [.. Adventurers];
        for (int index = 0; waiting.Count > 0; index++)
        {
            if (index > 0 && index % Lines.Count == 0)
                yield return Wait.Seconds(interval);

            var line = Lines[index % Lines.Count];
            var adventurer = GetNearestAdventurer(waiting, line[0].WorldPosition);
            waiting.Remove(adventurer);
            adventurer.LookAt(line[^1].WorldPosition);
            var deathStep = IsDoomed(adventurer) ? PickDeathStep(Array.FindAll(line, CanKill)) : null;
            Send(Cross(adventurer, line, deathStep, m_EndPosition.GetSlot(index)));
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        m_EndPosition.Clear();
    }

    /// <summary>A draw of a hundred shared out in turn, so that of three steps the first is a little likelier.</summary>
    public static TStep PickDeathStep(TStep[] steps) => steps[Chance.Range(0, DeathDraws) % steps.Length];

    private static Adventurer GetNearestAdventurer(List<Adventurer> adventurers, Vector2 point) =>
        adventurers.MinBy(adventurer => Vector2.DistanceSquared(adventurer.Node.Position, point))!;

    // With nobody left alive neither wait ends, and the camera stays on the scene.
    private IEnumerator MoveCameraCor()
    {
        yield return Wait.Until(() => GetMostRightAdventure()?.Node.X >= X);
        yield return MoveCameraTo(X);
        yield return Wait.Until(() => GetMostLeftAdventure()?.Node.X > X - Size.X / 6);
        if (Adventuring)
            MoveCameraTo(m_EndPosition.WorldRect.Max.X + Margin - Camera.CameraSize.X / 2);
    }
}
