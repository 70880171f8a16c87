namespace MartialClub.Game;

/// <summary>A record whose levels must each have a row in their table, which its own kind or id names.</summary>
internal interface ISavedLevels
{
    /// <summary>Moves each level without a row to the nearest level with one, and names it in the list.</summary>
    void RepairLevels(string path, List<(string Path, string Text)> repaired);
}
