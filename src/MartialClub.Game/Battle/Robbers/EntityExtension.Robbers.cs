/*
 * Shortcuts that pair each kind of robber data with its entity class, so callers pass only the
 * data.
 */
namespace MartialClub.Game;

public static partial class EntityExtension
{
    public static void ShowRobber(this EntityComponent entities, RobberData data) =>
        entities.ShowEntity<Robber>(Background, data);

    public static void ShowEffectRobberHealth(this EntityComponent entities, RobberHealthEffectData data) =>
        entities.ShowEffect<RobberHealthEffect>(data);
}
