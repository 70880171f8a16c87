namespace MartialClub.Game;

/// <summary>A figure that walks from point to point, around obstacles or in straight lines.</summary>
public abstract class AIEntity : Actor
{
    protected const float DefaultSpeed = 2;

    private readonly List<Vector2> m_Targets = [];
    private readonly PathRequester m_PathRequester = new();
    private IReadOnlyList<Vector2> m_Path = [];
    private int m_CurrentWaypoint;
    private bool m_UseAStarPath;

    protected AIEntity() => m_PathRequester.Completed += path => (m_Path, m_CurrentWaypoint) = (path, 0);

    public IReadOnlyList<Vector2> Targets => m_Targets;

    /// <summary>The target that it is heading for.</summary>
    public int TargetIndex { get; private set; }

    public bool Moving { get; private set; }

    public bool PathCalculating => !m_PathRequester.IsDone;

    public bool ReachedEndOfPath { get; private set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; protected set; } = DefaultSpeed;

    /// <summary>The share by which it is faster than its <see cref="Speed"/>.</summary>
    public float SpeedAddition { get; protected set; }

    /// <summary>A point that is nearer than this counts as reached.</summary>
    public float NextWayPointDistance { get; set; } = 0.1f;

    public void MoveTo(float speed, ReadOnlySpan<Vector2> targets) => MoveTo(speed, 0, targets);

    public void MoveTo(float speed, int targetIndex, ReadOnlySpan<Vector2> targets) =>
        Walk(speed, targetIndex, targets, findPaths: true);

    public void MoveWithoutPathFinding(float speed, ReadOnlySpan<Vector2> targets) =>
        MoveWithoutPathFinding(speed, 0, targets);

    public void MoveWithoutPathFinding(float speed, int targetIndex, ReadOnlySpan<Vector2> targets) =>
        Walk(speed, targetIndex, targets, findPaths: false);

    /// <summary>Replaces the last target, or sets off anew after arriving. The rest of the way is straight.</summary>
    public void ChangeFinalTarget(Vector2 target)
    {
        if (ReachedEndOfPath || m_Targets.Count == 0)
            MoveWithoutPathFinding(Speed, [target]);
        else
            MoveWithoutPathFinding(Speed, TargetIndex, [.. m_Targets[..^1], target]);
    }

    public virtual void StopMove() => Moving = false;

    public Wait WaitForArrival() => Wait.Until(() => ReachedEndOfPath);

    protected virtual void OnMoveStarted() { }

    /// <summary>The last target is reached.</summary>
    protected virtual void OnTargetReached() { }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!Moving)
            return;
        float step = Speed * (1 + SpeedAddition) * elapseSeconds;
        if (m_UseAStarPath)
            FollowPath(step);
        else if (StepTowards(m_Targets[TargetIndex], step))
            FinishLeg();
    }

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        DropPath();
        m_Targets.Clear();
        (Moving, ReachedEndOfPath, TargetIndex) = (false, false, 0);
        (Speed, SpeedAddition) = (DefaultSpeed, 0);
    }

    private void Walk(float speed, int targetIndex, ReadOnlySpan<Vector2> targets, bool findPaths)
    {
        if (targets.IsEmpty)
            return;
        m_Targets.Clear();
        m_Targets.AddRange(targets);
        (Speed, m_UseAStarPath) = (speed, findPaths);
        (Moving, ReachedEndOfPath) = (true, false);
        // A trainee restored from a save may name a point beyond those he kept.
        TargetIndex = Math.Clamp(targetIndex, 0, targets.Length - 1);
        // The path in use is walked on until the new one comes, so that one sent elsewhere does not stop short.
        m_PathRequester.Cancel();
        if (findPaths)
            m_PathRequester.StartPath(Node.WorldPosition, m_Targets[TargetIndex]);
        LookAt(m_Targets[TargetIndex]);
        OnMoveStarted();
    }

    private void FinishLeg()
    {
        if (TargetIndex < m_Targets.Count - 1)
        {
            TargetIndex++;
            if (m_UseAStarPath)
            {
                DropPath();
                m_PathRequester.StartPath(Node.WorldPosition, m_Targets[TargetIndex]);
            }
            return;
        }
        (Moving, ReachedEndOfPath) = (false, true);
        OnTargetReached();
    }

    private void DropPath()
    {
        m_PathRequester.Cancel();
        m_Path = [];
    }

    /// <summary>One step along the path, and on to the next target once its last point is reached.</summary>
    private void FollowPath(float step)
    {
        if (m_Path.Count == 0)
            return;
        if (m_CurrentWaypoint < m_Path.Count && StepTowards(m_Path[m_CurrentWaypoint], step))
            m_CurrentWaypoint++;
        // In the same frame, not the next: a trainee would otherwise stand still for a frame at every point of his
        // way, and the club's whole day is paced on trainees who turn at once (the second club would come minutes
        // later).
        if (m_CurrentWaypoint == m_Path.Count && !PathCalculating)
            FinishLeg();
    }

    /// <summary>Never steps past the point: a long step would cross it to and fro for ever.</summary>
    /// <returns>True when the point is reached.</returns>
    private bool StepTowards(Vector2 point, float step)
    {
        LookAt(point);
        var position = Maths.MoveTowards(Node.WorldPosition, point, step);
        Node.WorldPosition = position;
        return Vector2.Distance(position, point) < NextWayPointDistance;
    }
}
