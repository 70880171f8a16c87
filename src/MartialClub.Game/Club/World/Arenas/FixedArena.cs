namespace MartialClub.Game;

/// <summary>An arena whose trainees follow one course, one behind the other.</summary>
public abstract class FixedArena : BaseArena
{
    private readonly List<Trainee> m_TrainingTrainees = [];

    /// <summary>How high above the way points the trainees stand.</summary>
    protected virtual float TrainingOffset => 0;

    protected IReadOnlyList<Node> WayPoints => Configs.WayPoints;

    /// <summary>The last one to enter has appeared and is a full step away.</summary>
    private bool IsEntryClear =>
        m_TrainingTrainees is not [.., var last]
        || (
            last.InTrainingArea
            && Vector2.Distance(last.Node.WorldPosition, WayPoints[0].WorldPosition) >= StepLength(1)
        );

    public override bool HasFreePosition() => base.HasFreePosition() && m_TrainingTrainees.Count < Capacity;

    public override void StartTraining(Trainee trainee)
    {
        if (m_TrainingTrainees.Count >= Capacity || !IsEntryClear)
            return;
        m_TrainingTrainees.Add(trainee);
        StartRoutine(Train(trainee));
        trainee.StartTraining(Foothold(0), null);
    }

    public override void StopTraining(Trainee trainee) => m_TrainingTrainees.Remove(trainee);

    public override void ApplyDecoration(DRDecorate decoration, bool playEffect)
    {
        base.ApplyDecoration(decoration, playEffect);
        if (decoration.Type != DRDecorate.DecorationType.Facility)
            return;
        foreach (var apparatus in Configs.FacilityContainers.Cast<SpriteRenderer>())
            apparatus.Sprite = decoration.GetSprite(0);
        if (playEffect)
            decoration.ShowEffect(Id, position: new Vector2(0, -0.2f));
    }

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        m_TrainingTrainees.ForEach(RestoreTrainee);
        m_TrainingTrainees.Clear();
    }

    protected override void UpgradeCapacity(DRArena row) => ArenaFacility = row;

    /// <summary>Takes a trainee from the entry to the last way point.</summary>
    protected abstract IEnumerator RunCourse(Trainee trainee);

    /// <summary>Undoes what a course that was broken off did to its trainee.</summary>
    protected virtual void RestoreTrainee(Trainee trainee) { }

    protected Vector2 Foothold(int index) => WayPoints[index].WorldPosition + new Vector2(0, TrainingOffset);

    /// <summary>The distance to a way point from the one before it.</summary>
    protected float StepLength(int index) => Vector2.Distance(WayPoints[index - 1].Position, WayPoints[index].Position);

    private IEnumerator Train(Trainee trainee)
    {
        yield return trainee.WaitForTraining();
        yield return RunCourse(trainee);
        trainee.StopTraining();
    }
}
