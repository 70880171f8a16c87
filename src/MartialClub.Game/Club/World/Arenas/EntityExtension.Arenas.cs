/*
 * Asks the entity component for arenas and for the facilities that stand in them. The arena
 * methods fix the entity class by their own name, while ShowFacility picks it from the data.
 * Either way the class decides the behaviour and the asset name in the data decides which asset is
 * shown.
 */
namespace MartialClub.Game;

public static partial class EntityExtension
{
    extension(EntityComponent entities)
    {
        public void ShowEmptyArena(EmptyAreaData data) => entities.ShowEntity<EmptyArena>(Background, data);

        public void ShowPlumPileArena(ArenaData data) => ShowArenaAsset<PlumPileArena>(entities, data);

        public void ShowBalanceArena(ArenaData data) => ShowArenaAsset<BalanceArena>(entities, data);

        public void ShowNotFixedArena(ArenaData data) => ShowArenaAsset<NotFixedArena>(entities, data);

        public void ShowLiftRockArena(ArenaData data) => ShowArenaAsset<LiftRockArena>(entities, data);

        public void ShowSwordArena(ArenaData data) => ShowArenaAsset<SwordArena>(entities, data);

        public void ShowArcheryArena(ArenaData data) => ShowArenaAsset<ArcheryArena>(entities, data);

        // Stone gives the rock to be lifted and TieTouGong the slab. The asset must hold the nodes
        // that the chosen class looks up, such as "Stone" for LiftRockFacility. A type without an
        // arm gets the plain Facility, whose apparatus ignores decorations.
        public void ShowFacility(FacilityData data)
        {
            Action<EntityComponent, ArenaData> show = data.ArenaType switch
            {
                ArenaType.Wooden => ShowArenaAsset<WoodDummyFacility>,
                ArenaType.Stone => ShowArenaAsset<LiftRockFacility>,
                ArenaType.TieTouGong => ShowArenaAsset<StoneBoardFacility>,
                ArenaType.Sword => ShowArenaAsset<SwordFacility>,
                ArenaType.Dart => ShowArenaAsset<DartFacility>,
                ArenaType.Archery => ShowArenaAsset<ArcheryFacility>,
                ArenaType.Pole => ShowArenaAsset<PoleFacility>,
                _ => ShowArenaAsset<Facility>,
            };
            show(entities, data);
        }
    }

    private static void ShowArenaAsset<T>(EntityComponent entities, ArenaData data)
        where T : Entity, new() => entities.ShowEntity<T>(Background, data, data.AssetName);
}
