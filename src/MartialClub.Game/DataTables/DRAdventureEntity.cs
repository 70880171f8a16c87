namespace MartialClub.Game;

/// <summary>An area of an adventure run.</summary>
public sealed partial class DRAdventureEntity : DataRow<DRAdventureEntity>
{
    /// <summary>The inner kind that crosses it; None for a start area.</summary>
    public AdventureType Type { get; private set; }

    public string AssetName { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<AdventureType>(nameof(Type));
        AssetName = cells.String(nameof(AssetName));
    }
}
