namespace MartialClub.Game;

/// <summary>A slot for an arena.</summary>
public sealed partial class TrainingArea(AreaPosition side)
    : QueueArea(5.2f, 3.8f, side, new Vector2(side == AreaPosition.Left ? 3.1f : -3.1f, 1.1f))
{
    public ArenaInfo? Info => Club.GetArena(Index);

    public static TrainingArea Create(string name, AreaPosition side) => new TrainingArea(side).Named(name);

    public void BuildArena(int parentId, DRBuild build) { }

    public override bool Enqueue(Trainee trainee) => false;

    public override void Enqueue(Trainee trainee, int index) { }

    public override bool Dequeue(Trainee trainee) => false;

    public override void StartAction(Trainee trainee) { }
}
