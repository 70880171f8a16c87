/*
 * Selects what Trainee.OnUpdate does each frame; Free, the default, has no case.
 */
namespace MartialClub.Game;

public enum TraineeStatus
{
    Free,
    Wait,
    Moving,
    Registering,
    Training,
}
