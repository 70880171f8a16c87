/*
 * Adds a desk position to a trainer's data, which RegisteredTrainer reads back through a cast.
 */
namespace MartialClub.Game;

public sealed class RegisteredTrainerData(
    int entityId,
    int parentId,
    string path,
    int index,
    AreaPosition position,
    int roleId,
    string assetName
) : TrainerData(entityId, parentId, path, index, roleId, assetName)
{
    public AreaPosition AreaPosition { get; } = position;
}
