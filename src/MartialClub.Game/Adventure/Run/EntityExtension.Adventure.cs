/*
 * Shows the entities of a run, each in a fixed group: adventurers among the trainees, areas and
 * backdrops in the background, ghosts and spikes among the effects. Adventurers and areas also
 * pass on the asset name from their data.
 */
namespace MartialClub.Game;

public static partial class EntityExtension
{
    public static void ShowAdventurer(this EntityComponent entities, AdventurerData data) =>
        entities.ShowEntity<Adventurer>(Trainees, data, data.AssetName);

    public static void ShowAdventureArea(this EntityComponent entities, AdventureAreaData data) =>
        entities.ShowEntity<AdventureArea>(Background, data, data.AssetName);

    public static void ShowAdventureBg(this EntityComponent entities, EffectData data) =>
        entities.ShowEntity<AdventureBg>(Background, data);

    public static void ShowEffectGhost(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEntity<GhostEffect>(Effects, data);

    public static void ShowEffectSpike(this EntityComponent entities, EffectData data) =>
        entities.ShowEntity<SpikeEffect>(Effects, data);
}
