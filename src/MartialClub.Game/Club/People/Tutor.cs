/*
 * Adds to Trainer the tutor's table row, found through his role's building.
 */
namespace MartialClub.Game;

public sealed class Tutor : Trainer
{
    public DRTutor TutorData => DRTutor.Find((int)DRRole.Table[Data.RoleId].Building, 1)!;
    public bool ShowCompleted => Available;
}
