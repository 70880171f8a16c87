/*
 * Shows a pole that is only its root picture, which a decoration replaces.
 */
namespace MartialClub.Game;

public sealed class PoleFacility : Facility
{
    protected override void ChangeApparatus(DRDecorate decoration) => Image.Sprite = decoration.GetSprite(0);
}
