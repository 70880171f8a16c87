/*
 * Hands each trainee the same decorated sword that SwordFacility shows in its stand.
 */
namespace MartialClub.Game;

public sealed class SwordArena : NotFixedArena
{
    protected override void ChangeDecorationForTrainee(Trainee trainee, DRDecorate decoration) =>
        trainee.ChangeSword(decoration.GetSprite(0));
}
