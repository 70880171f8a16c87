/*
 * Holds the state that a trainee starts from when he is shown. The constructor for a new arrival
 * is the one that the other two chain to, so whatever they do not set keeps its default.
 * Trainee.OnShow copies the changing values out and Resume acts on them; later changes are kept on
 * the trainee, not here.
 */
namespace MartialClub.Game;

public sealed class TraineeData : EntityData
{
    /// <summary>A new arrival.</summary>
    public TraineeData(int entityId, AreaPosition spawnPosition, ArenaType arena, int roleId, string assetName)
        : base(entityId, NoTypeId) =>
        (SpawnPosition, Arena, RoleId, AssetName) = (spawnPosition, arena, roleId, assetName);

    /// <summary>An inner trainee.</summary>
    public TraineeData(int entityId, int roleId, string assetName, AdventureType adventureType)
        : this(entityId, AreaPosition.Left, ArenaType.None, roleId, assetName) => AdventureType = adventureType;

    /// <summary>One who was saved with the club.</summary>
    public TraineeData(int entityId, int roleId, string assetName, TraineeInfo info)
        : this(entityId, info.SpawnPosition, info.ExpectedArena, roleId, assetName)
    {
        (Area, AreaIndex, Status) = (info.Area, info.AreaIndex, info.Status);
        (Targets, TargetIndex) = (info.Targets ?? [], info.TargetIndex);
        (QueueIndex, QueueOrder) = (info.QueueIndex, info.QueueOrder);
        (Leaving, MovingToInner) = (info.Leaving, info.MovingToInner);
    }

    public AreaPosition SpawnPosition { get; }
    /// <summary>
    /// None leaves the choice to StartRegister, which rolls for it at the counter.
    /// </summary>
    public ArenaType Arena { get; }
    public int RoleId { get; }
    public string AssetName { get; }
    public AdventureType AdventureType { get; }
    /// <summary>
    /// Free unless set.
    /// </summary>
    public TraineeStatus Status { get; init; }
    public AreaType Area { get; }
    public int AreaIndex { get; }
    /// <summary>
    /// When empty, Resume sends a moving trainee to his own Position instead.
    /// </summary>
    public Vector2[] Targets { get; } = [];
    public int TargetIndex { get; }
    /// <summary>
    /// Must match Trainee.NotQueued; 0 would mean that he stands at the first counter.
    /// </summary>
    public int QueueIndex { get; } = -1;
    public int QueueOrder { get; } = -1;
    public bool Leaving { get; }
    public bool MovingToInner { get; }

    /// <summary>The tutorial's trainee.</summary>
    public bool IsGuideRole { get; init; }
}
