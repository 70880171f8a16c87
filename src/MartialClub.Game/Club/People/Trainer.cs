namespace MartialClub.Game;

/// <summary>A member of staff, who has a fixed place on his parent.</summary>
public class Trainer : Entity
{
    public TrainerData Data => (TrainerData)EntityData;
    public int Index => Data.Index;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        AttachToParent();
    }
}
