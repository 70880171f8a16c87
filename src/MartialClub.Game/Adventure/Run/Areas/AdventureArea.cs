namespace MartialClub.Game;

/// <summary>One stretch of a run. What happens in it is up to its logic, which is the root of its template.</summary>
public sealed class AdventureArea : Entity
{
    public BaseAdventureAreaLogic Logic => (BaseAdventureAreaLogic)Node;
    public AdventureType Type => ((AdventureAreaData)EntityData).Type;
    public bool Adventuring => Logic.Adventuring;
    public bool AdventureCompleted => Logic.AdventureCompleted;

    public void Enter(IReadOnlyList<Adventurer> adventurers)
    {
        bool safe = Type is AdventureType.None or AdventureType.Destination;
        Logic.OnEnter(adventurers, safe ? 0 : GameController.Instance.CalDeadCount(adventurers.Count));
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Logic.OnShow(this);
    }

    protected override void OnHide(bool isShutdown) => Logic.OnHide();
}
