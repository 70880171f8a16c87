/*
 * Shows the board and its pieces as entities, both with Background; a piece also passes its data's
 * asset name.
 */
namespace MartialClub.Game;

public static partial class EntityExtension
{
    public static void ShowBattleField(this EntityComponent entities, BattleFieldData data) =>
        entities.ShowEntity<BattleField>(Background, data);

    public static void ShowBattleTutor(this EntityComponent entities, BattleTutorData data) =>
        entities.ShowEntity<BattleTutor>(Background, data, data.AssetName);
}
