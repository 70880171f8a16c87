/*
 * Shows the club's scene and statue through the entity component, both with Background, each from
 * its own data object.
 */
namespace MartialClub.Game;

public static partial class EntityExtension
{
    public static void ShowGameScene(this EntityComponent entities, GameSceneData data) =>
        entities.ShowEntity<GameScene>(Background, data, data.AssetName);

    public static void ShowStatue(this EntityComponent entities, StatueData data) =>
        entities.ShowEntity<Statue>(Background, data);
}
