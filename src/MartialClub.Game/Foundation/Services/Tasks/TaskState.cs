/*
 * A group starts Waiting tasks, updates Running ones and removes the rest.
 */
namespace MartialClub.Game;

public enum TaskState : byte
{
    Free,
    Waiting,
    Running,
    Completed,
    Failed,
    Canceled,
}
