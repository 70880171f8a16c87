/*
 * Dresses a trainee for archery from the decoration's images, whose order matters: 0 for
 * ChangeBow1, 1 for the bow, 2 for the arrow.
 */
namespace MartialClub.Game;

public sealed class ArcheryArena : NotFixedArena
{
    protected override void ChangeDecorationForTrainee(Trainee trainee, DRDecorate decoration)
    {
        trainee.ChangeBow1(decoration.GetSprite(0));
        trainee.ChangeBow(decoration.GetSprite(1));
        trainee.ChangeArrow(decoration.GetSprite(2));
    }
}
