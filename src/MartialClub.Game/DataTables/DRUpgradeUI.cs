namespace MartialClub.Game;

/// <summary>The texts and icons of one row of an upgrade form.</summary>
public sealed partial class DRUpgradeUI : DataRow<DRUpgradeUI>
{
    public enum UpgradeType
    {
        Recruit = 1,
        Arena = 2,
        Reception = 3,
    }

    public UpgradeType Type { get; private set; }

    /// <summary>The attribute that the row raises.</summary>
    public int SubType { get; private set; }

    /// <summary>From the UI atlas for an arena row, else from the role atlas.</summary>
    public string Icon1 { get; private set; } = "";

    public string Icon2 { get; private set; } = "";
    public string TitleName { get; private set; } = "";
    public string ContentName { get; private set; } = "";

    /// <summary>Term of the text that shows the next value.</summary>
    public string Attribute { get; private set; } = "";

    /// <summary>The arenas that the row is for; None means all.</summary>
    public DRBuild.ArenaShowType ArenaShowType { get; private set; }

    /// <summary>Term shown at the last level; may be empty.</summary>
    public string MaxDesc { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<UpgradeType>(nameof(Type));
        SubType = cells.Int(nameof(SubType));
        Icon1 = cells.String(nameof(Icon1));
        Icon2 = cells.String(nameof(Icon2));
        TitleName = cells.String(nameof(TitleName));
        ContentName = cells.String(nameof(ContentName));
        Attribute = cells.String(nameof(Attribute));
        ArenaShowType = cells.Enum<DRBuild.ArenaShowType>(nameof(ArenaShowType));
        MaxDesc = cells.String(nameof(MaxDesc));
    }
}
