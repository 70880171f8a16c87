/*
 * Shows a dummy that shakes on demand.
 */
namespace MartialClub.Game;

public sealed class WoodDummyFacility : Facility
{
    protected override string Title => nameof(WoodDummyFacility);

    private SpriteRenderer Dummy => Node.Get<SpriteRenderer>("WoodenDummy");

    /// <summary>
    /// Restarted, so that a call during a shake begins the movement anew.
    /// </summary>
    public void PlayAnimationShake() => Dummy.GetTween("Shake").Restart();

    protected override void ChangeApparatus(DRDecorate decoration) => Dummy.Sprite = decoration.GetSprite(0);
}
