namespace MartialClub.Game;

/// <summary>An item or a buff that the player owns on the shown map. Items sit in a frame; buffs stand alone.</summary>
public sealed class AdventureMapBuffItem : Node
{
    public const float IconSize = 96;

    private readonly Box m_ImgBackground;

    public AdventureMapBuffItem() =>
        this.Sized(IconSize, IconSize)
            .With(m_ImgBackground = Kit.Tile(IconSize, Palette.Paper), ImgIcon = Kit.Icon(null, IconSize - 12));

    public Image ImgIcon { get; }

    public AdventureItemInfo? Info { get; private set; }

    public void OnShow(AdventureItemInfo info)
    {
        Info = info;
        var row = DRAdventureMapInfo.Table[info.Id];
        m_ImgBackground.Active = info.ResourceType == DRAdventureMapInfo.ResourceType.Item;
        ImgIcon.Sprite = Sprites.UI(IconName(row));
    }

    public void OnHide() { }

    /// <summary>Some icons carry lettering, and have a picture of their own in traditional Chinese.</summary>
    public static string IconName(DRAdventureMapInfo row) =>
        row.ForMultipleLanguage == 1 && GameEntry.Localization.Language == Languages.ChineseTraditional
            ? row.Icon + "_T"
            : row.Icon;
}
