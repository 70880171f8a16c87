namespace MartialClub.Game;

/// <summary>A figure that walks from point to point.</summary>
public abstract class AIEntity : Entity
{
    public IReadOnlyList<Vector2> Targets { get; } = [];
    public int TargetIndex { get; protected set; }
    public bool Moving { get; protected set; }
    public bool ReachedEndOfPath { get; protected set; }
    public float Speed { get; protected set; } = 2;
    public float NextWayPointDistance { get; set; } = 0.1f;

    public void MoveWithoutPathFinding(float speed, params Vector2[] targets) { }
}
