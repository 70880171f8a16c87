namespace MartialClub.Game;

/// <param name="index">The figure's place among its kind, such as a counter's number; -1 when it has none.</param>
public class TrainerData(int entityId, int parentId, string path, int index, int roleId, string assetName)
    : ChildEntityData(entityId, NoTypeId, parentId, path)
{
    public TrainerData(int entityId, int parentId, string path, int roleId, string assetName)
        : this(entityId, parentId, path, -1, roleId, assetName) { }

    public int Index { get; } = index;
    public int RoleId { get; } = roleId;
    public string AssetName { get; } = assetName;
}
