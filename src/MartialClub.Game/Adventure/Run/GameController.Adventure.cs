/*
 * Passes requests on to the current mode through the AdventureMode property, whose cast gives null
 * in any other mode, so callers need not check the mode first. StartAdventureMode instead switches
 * to a new adventure with its music and data.
 */
namespace MartialClub.Game;

/// <summary>What others ask of the adventure mode. While another mode is current, it is neutral or does nothing.</summary>
public sealed partial class GameController
{
    public AdventureMode? AdventureMode => GameMode as AdventureMode;
    /// <summary>
    /// Falls back to 1 and not 0, so that whatever is scaled by it keeps its normal pace outside a
    /// run.
    /// </summary>
    public float GameSpeed => AdventureMode?.GameSpeed ?? 1;
    public DRChapter? Chapter => AdventureMode?.Chapter;
    public DRAdventureEntity? AdventureEntity => AdventureMode?.AdventureEntity;
    public int AdventurerCount => AdventureMode?.AdventurerCount ?? 0;

    public void StartAdventureMode(AdventureModeData data) =>
        SwitchMode(new AdventureMode(), Constant.Music.Adventure, data);

    public int CalDeadCount(int adventurerCount) => AdventureMode?.CalDeadCount(adventurerCount) ?? 0;

    public void RemoveAdventurer(Adventurer adventurer) => AdventureMode?.RemoveAdventurer(adventurer);

    public void ShowNonAdventureArea() => AdventureMode?.ShowNonAdventureArea();

    public void StartAdventure() => AdventureMode?.StartAdventure();
}
