namespace MartialClub.Game;

/// <summary>One kind of arena on the library's shelves: its picture, name and library level.</summary>
public sealed class LibrayArenaItem : Node
{
    public const float Width = 276;
    public const float Height = 206;

    /// <summary>How a picture looks while its arena is not built.</summary>
    public static readonly Color LockColor = Color.Black.WithAlpha(180 / 255f);

    private readonly ArenaType m_ArenaType;
    private readonly Image m_ImgIcon;
    private readonly Node m_ImgChoose;
    private readonly Node m_PanelLevelBg;
    private readonly Text m_TxtLevel;
    private readonly Node m_PanelLock;
    private readonly Text m_TxtName;
    private readonly KitButton m_Button;
    private bool m_Selected;

    public LibrayArenaItem(ArenaType arenaType)
    {
        m_ArenaType = arenaType;
        this.Sized(Width, Height)
            .With(
                m_Button = new KitButton { Silent = true }
                    .Stretched()
                    .With(Kit.Card(Width, Height).Stretched()),
                m_ImgIcon = Kit.Icon(null, 132).At(0, 26),
                m_PanelLevelBg = Kit.Tag(
                        m_TxtLevel = Kit.Label("Stage", Styles.Light.Sized(30) with { Wrap = false }, 110)
                    )
                    .At(Anchor.TopRight, -12, -12),
                m_PanelLock = Kit.Icon("U_Lock", 64).At(Anchor.TopRight, -14, -12),
                m_TxtName = Kit.Label(null, Styles.Soft.Sized(30) with { Wrap = false }, Width - 24)
                    .At(Anchor.Bottom, 0, 12),
                m_ImgChoose = new Box(Color.Clear, 26).Outlined(Palette.Gold, 9).Stretched(-8).Hidden()
            );
    }

    public ArenaType ArenaType => m_ArenaType;
    public bool IsSelected => m_Selected;

    /// <summary>The club's arena of this kind; null while there is none.</summary>
    public ArenaInfo? Info { get; private set; }

    /// <summary>The level shown; the kind's first level while the arena is not built.</summary>
    public DRLibrary? Library { get; private set; }

    /// <summary>The arena's own picture, which a dark tint makes a silhouette.</summary>
    public Sprite? LockIcon => Sprites.UI(DRLibrary.Find(m_ArenaType, 0)?.Icon ?? "U_Lock");

    /// <summary>The term of the name that the tile shows.</summary>
    public string? ArenaName => m_TxtName.Term;

    public Text TxtLevel => m_TxtLevel;

    public event Action OnClicked
    {
        add => m_Button.Clicked += value;
        remove => m_Button.Clicked -= value;
    }

    public void OnInit() => m_TxtLevel.SetTerm("Stage");

    public void OnShow(ArenaInfo? info)
    {
        Info = info;
        m_ImgChoose.Active = m_Selected;
        m_TxtName.SetTerm(DRBuild.Table.GetDataRow(row => row.Type == m_ArenaType)?.Name ?? "Building_LockTip");
        m_PanelLock.Active = info == null;
        m_PanelLevelBg.Active = info != null;
        if (info != null)
        {
            UpdateLevel(DRLibrary.Find(m_ArenaType, info.Level)!);
            m_ImgIcon.Color = Color.White;
            return;
        }
        Library = DRLibrary.Find(m_ArenaType, 0);
        m_ImgIcon.Sprite = LockIcon;
        m_ImgIcon.Color = LockColor;
    }

    public void UpdateLevel(DRLibrary row)
    {
        Library = row;
        m_ImgIcon.Sprite = Sprites.UI(row.Icon);
        m_TxtLevel.SetParameterValueInt(row.Lv + 1);
    }

    public void Selected(bool selected)
    {
        if (m_Selected == selected)
            return;
        m_Selected = selected;
        m_ImgChoose.Active = selected;
    }

    public void OnHide()
    {
        Selected(false);
        (Info, Library) = (null, null);
    }
}
