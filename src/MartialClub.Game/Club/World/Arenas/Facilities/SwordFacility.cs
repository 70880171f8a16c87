namespace MartialClub.Game;

/// <summary>A sword in its stand. While he trains, the trainee's own figure carries it.</summary>
public sealed class SwordFacility : Facility
{
    protected override string Title => "Sword";

    private SpriteRenderer Sword => Node.Get<SpriteRenderer>("SwordPed/Sword");

    public override void StartAction()
    {
        base.StartAction();
        Sword.Active = false;
    }

    public override void StopAction()
    {
        base.StopAction();
        Sword.Active = true;
    }

    protected override void ChangeApparatus(DRDecorate decoration) => Sword.Sprite = decoration.GetSprite(0);
}
