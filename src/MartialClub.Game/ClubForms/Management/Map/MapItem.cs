/*
 * A tappable card for one club, with its picture, name, lock and badge, which also holds whether
 * it is selected. Selecting it fires an event with the card as sender, and the map form answers by
 * clearing the others, so a card knows nothing of its neighbours.
 */
namespace MartialClub.Game;

/// <summary>One club's card on the map.</summary>
public sealed class MapItem : KitButton
{
    private readonly Image m_ImgBg;
    private readonly Image m_Portrait;
    private readonly Node m_Glow;
    private readonly Node m_ImgChief;
    private readonly Node m_PanelLock;
    private readonly Text m_TxtName;

    public MapItem()
    {
        this.Sized(420, 300)
            .With(
                m_Glow = new Box(Palette.BrightGold, 38).Outlined(Palette.Ink).Stretched(-14),
                m_ImgBg = new Image().Stretched(),
                m_PanelLock = Kit.Icon("U_Lock", 110).At(0, 10),
                Kit.NameBoard(m_TxtName = Kit.Label(null, Styles.Title.Sized(36) with { Wrap = false }, 370, 54))
                    .CenteredAt(Anchor.Bottom, 0, -6),
                TipOpen = Kit.Badge(68),
                m_ImgChief = Kit.Icon("U_Knob", 130)
                    .CenteredAt(Anchor.TopLeft, 30, -20)
                    .With(m_Portrait = Kit.Icon(null, 100).At(0, 10), Kit.Pulse())
            );
        Clicked += () => Select(true);
    }

    public DRMap Map { get; private set; } = null!;

    /// <summary>
    /// One assignment sets the stored value, the glow and the portrait knob together, so they
    /// cannot disagree.
    /// </summary>
    public bool Selected
    {
        get;
        private set => field = m_Glow.Active = m_ImgChief.Active = value;
    }

    /// <summary>The badge of a club that is within reach.</summary>
    public Node TipOpen { get; }

    /// <summary>
    /// Clears the selection through the property, not through Select, and so fires nothing.
    /// </summary>
    public void OnShow(DRMap map)
    {
        (Map, Selected) = (map, false);
        m_TxtName.SetTerm(map.Name);
        m_ImgBg.Sprite = Sprites.UI(map.IsUnlocked ? map.UnlockIcon : map.LockIcon);
        m_Portrait.Sprite = Sprites.Role(GameController.Instance.CuratorInfo.Icon);
        m_PanelLock.Active = !map.IsUnlocked;
        TipOpen.Active = map.CanUnlockNow(GameController.Instance.Coins);
    }

    /// <summary>
    /// Does nothing when the state is unchanged, so tapping the selected card fires no second
    /// event. Only selecting is announced.
    /// </summary>
    public void Select(bool selected)
    {
        if (Selected == selected)
            return;
        Selected = selected;
        if (selected)
            GameEntry.Event.Fire(this, MapSelectedEventArgs.Fill());
    }
}
