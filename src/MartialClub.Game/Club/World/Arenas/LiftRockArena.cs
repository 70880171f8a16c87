/*
 * Hands each trainee the decoration's first two sprites as the rocks of his own figure.
 */
namespace MartialClub.Game;

public sealed class LiftRockArena : NotFixedArena
{
    protected override void ChangeDecorationForTrainee(Trainee trainee, DRDecorate decoration)
    {
        trainee.ChangeRock1(decoration.GetSprite(0));
        trainee.ChangeRock2(decoration.GetSprite(1));
    }
}
