/*
 * Carries a trainee's standing in the club: his status, his queue area and numbers, his arena and
 * whether he is leaving or moving to the inner yard. His spawn side, adventure type and guide role
 * are read from his TraineeData. Queueing is left to the area, to which Enqueue hands him.
 */
namespace MartialClub.Game;

/// <summary>A visitor who registers, trains and pays, or an inner trainee in his yard.</summary>
public sealed partial class Trainee : AIEntity
{
    public TraineeStatus CurrentStatus { get; private set; }
    public QueueArea? Area { get; private set; }
    public ArenaType Arena { get; private set; }
    /// <summary>
    /// Starts at -1, which is no valid index, until someone gives him a place.
    /// </summary>
    public int QueueIndex { get; set; } = -1;
    public int QueueOrder { get; set; } = -1;
    public bool Leaving { get; private set; }
    public bool MovingToInner { get; private set; }
    public bool InTrainingArea { get; private set; }
    public AreaPosition SpawnPosition => Data.SpawnPosition;
    public AdventureType AdventureType => Data.AdventureType;
    public bool IsGuideRole => Data.IsGuideRole;
    private TraineeData Data => (TraineeData)EntityData;

    public void MoveToArea(QueueArea? area, params Vector2[] targets) { }

    /// <summary>
    /// Without an area the answer is false; otherwise it is the area's own.
    /// </summary>
    public bool Enqueue() => Area?.Enqueue(this) ?? false;

    /// <summary>
    /// Needs an Area, or it throws. The point lies one unit beside the entrance: with the entrance
    /// at x = 4, a left area gives 5 and any other side gives 3.
    /// </summary>
    public Vector2 GetLeavePostion() =>
        Area!.GetEntrancePosition() + new Vector2(Area.Side == AreaPosition.Left ? 1 : -1, 0);

    public void StartRegister(float duration) { }

    public void StopReception(bool showBubble) { }

    public void ResumeReception() { }

    public void ShowEffectBubble(
        DRDialog.TriggerPosition position,
        DRDialog.ConditionType condition,
        Emotion emotion
    ) { }

    public void LeaveClub() { }

    public void PlayInnerAction() { }

    public void PlayChangeClothEffect() { }
}
