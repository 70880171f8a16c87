namespace MartialClub.Game;

public sealed class ArcheryFacility : Facility
{
    private Sprite? m_BrokenSprite;

    protected override string Title => "Archery Facility";

    private Breakable Target => Node.Get<Breakable>("Target");

    /// <remarks>
    /// A library level asks nothing more of the target: the broken picture it would take is the one that the arena's
    /// decoration has given it already.
    /// </remarks>
    public void ChangeToBroken()
    {
        if (m_BrokenSprite != null)
            Target.Break(m_BrokenSprite);
    }

    public override void StopAction()
    {
        base.StopAction();
        Target.Sprite = Target.Whole;
    }

    protected override void OnShow(object? userData)
    {
        // First, since the arena applies its decoration as soon as this attaches.
        (Target.Whole, m_BrokenSprite) = (Sprites.Scene("Target1"), Sprites.Scene("Target1_B"));
        base.OnShow(userData);
    }

    protected override void ChangeApparatus(DRDecorate decoration) =>
        (Target.Whole, m_BrokenSprite) = (decoration.GetSprite(3), decoration.GetSprite(4));
}
