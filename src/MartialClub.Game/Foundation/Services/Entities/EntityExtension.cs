namespace MartialClub.Game;

/// <summary>
/// Shows entities. Each area adds the named operations for its own kinds, in a part of this class. Shows complete in
/// the next load phase in the order asked, so they need no load priority.
/// </summary>
public static partial class EntityExtension
{
    private const string Background = Constant.Configs.EntityGroupName_Background;
    private const string Trainees = Constant.Configs.EntityGroupName_Trainees;
    private const string Effects = Constant.Configs.EntityGroupName_Effects;

    private static int s_SerialId;

    static EntityExtension() => Statics.OnReset(() => s_SerialId = 0);

    /// <summary>Always negative, so that it never meets an id from a table.</summary>
    public static int GenerateSerialId(this EntityComponent entities) => --s_SerialId;

    public static Entity? GetGameEntity(this EntityComponent entities, int entityId) =>
        (Entity?)entities.GetEntity(entityId);

    /// <summary>Shows the entity asset of that name.</summary>
    public static void ShowEntity<T>(this EntityComponent entities, string group, EntityData data, string assetName)
        where T : Entity, new() => entities.ShowEntity<T>(data.Id, AssetUtility.GetEntityAsset(assetName), group, data);

    /// <summary>Shows the entity asset that the data's row of the entity table names.</summary>
    public static void ShowEntity<T>(this EntityComponent entities, string group, EntityData data)
        where T : Entity, new()
    {
        if (AssetNameOf(data) is { } name)
            entities.ShowEntity<T>(group, data, name);
    }

    /// <summary>Shows the effect asset that the data's row of the entity table names.</summary>
    public static void ShowEffect<T>(this EntityComponent entities, EntityData data)
        where T : Entity, new()
    {
        if (AssetNameOf(data) is { } name)
            entities.ShowEntity<T>(data.Id, AssetUtility.GetEffectAssets(name), Effects, data);
    }

    private static string? AssetNameOf(EntityData data)
    {
        var row = DREntity.Table.GetDataRow(data.TypeId);
        if (row == null)
            Log.Warning($"Can not load entity id '{data.TypeId}' from data table.");
        return row?.AssetName;
    }
}
