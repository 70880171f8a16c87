namespace MartialClub.Game;

/// <summary>A weight on a mat. While he trains, the trainee's own figure carries it.</summary>
public sealed class LiftRockFacility : Facility
{
    private const int BoulderLibraryLevel = 2;

    private DRDecorate? m_Decoration;

    private SpriteRenderer Stone => Node.Get<SpriteRenderer>("Stone");

    public override void StartAction()
    {
        base.StartAction();
        Stone.Active = false;
    }

    public override void StopAction()
    {
        base.StopAction();
        Stone.Active = true;
    }

    protected override void OnShow(object? userData)
    {
        m_Decoration = null;
        base.OnShow(userData);
        Listen<UpgradeLibraryEventArgs>((_, _) => UpdateStone());
        UpdateStone();
    }

    protected override void ChangeApparatus(DRDecorate decoration)
    {
        m_Decoration = decoration;
        UpdateStone();
    }

    protected override void ChangeFloor(DRDecorate decoration) => Image.Sprite = decoration.GetSprite(2);

    /// <summary>From the library as it stands, also when the club is entered again, not only as a level is bought.</summary>
    private void UpdateStone()
    {
        bool boulder = GameController.Instance.ClubInfo.GetArena(ArenaType.Stone)?.Level == BoulderLibraryLevel;
        Stone.Sprite = m_Decoration?.GetSprite(boulder ? 1 : 0) ?? Sprites.Scene(boulder ? "LiftStone2" : "LiftStone");
    }
}
