/*
 * Draws one adventure map as a row and handles its click. The list calls OnBind, which only fires
 * an event; whoever listens calls OnShow with the map, and OnShow sets every changing part of the
 * row anew. OnRecycle drops the map, so a click does nothing until the next OnShow. A click picks
 * the map if it belongs to the current club, and otherwise shows a message.
 */
namespace MartialClub.Game;

/// <summary>One adventure map in the list: locked, under way or finished.</summary>
public sealed class AdventureChapterItem : KitButton, IListCell
{
    public static readonly Vector2 CellSize = new(850, 240);

    private readonly Image m_ImgBg;
    private readonly Text m_TxtSerialName;
    private readonly Text m_TxtName;
    private readonly Text m_TxtTip;
    private readonly Node m_ImgFinished;
    private readonly Node m_PanelAdventuring;

    public AdventureChapterItem() =>
        this.Sized(CellSize.X, CellSize.Y)
            .With(
                m_ImgBg = new Image().Stretched(),
                m_TxtSerialName = Kit.Label(null, Styles.Outlined.Left.Colored(Palette.BrightGold), 400)
                    .At(Anchor.TopLeft, 34, -18),
                m_TxtName = Kit.Label(null, Styles.Button.Sized(56).Left, 560).At(Anchor.TopLeft, 34, -64),
                m_TxtTip = Kit.Label(null, Styles.Outlined.Sized(34).Left, 660, 84).At(Anchor.BottomLeft, 34, 14),
                m_ImgFinished = Kit.Icon("U_PassIcon", 104).At(Anchor.BottomRight, -26, 22),
                m_PanelAdventuring = Kit.Tag(Kit.Label("Adv_UnderWay", Styles.Light, 240, 60))
                    .At(Anchor.BottomLeft, 34, 24)
            );

    public DRAdventureMap? AdventureMap { get; private set; }

    public void OnBind(int index) => GameEntry.Event.Fire(this, AdventureChapterDataSourceEventArgs.Fill(index));

    public void OnRecycle() => AdventureMap = null;

    public void OnShow(DRAdventureMap map)
    {
        var current = GameController.Instance.AdventureInfo;
        bool isCurrent = map.Id == current.AdventureMapId;
        // Once the current map is passed, the one with the next id opens too, provided its club
        // map is unlocked: with map 3 passed, map 4 opens but map 5 stays locked.
        bool isNext =
            map.Id == current.AdventureMapId + 1 && current.IsPassed() && SettingExtension.IsMapUnlocked(map.MapId);
        bool unlocked = map.Id <= current.AdventureMapId || isNext;
        // The current map is judged by the live record, the others by their saved ones; a map
        // without a saved record counts as not passed.
        bool passed = (isCurrent ? current : SettingExtension.GetAdventureInfo(map.Id))?.IsPassed() ?? false;

        (AdventureMap, Interactable) = (map, unlocked);
        m_TxtSerialName.SetTerm(map.SerialName);
        m_TxtName.SetTerm(map.Name);
        m_ImgBg.Sprite = Sprites.UI(unlocked ? map.NormalBackgroundImage : map.LockBackgroundImage);
        m_ImgFinished.Active = unlocked && passed;
        m_PanelAdventuring.Active = isCurrent && !passed;

        // A map is the first of its club when no row with the same MapId has a lower id. It gets a
        // different tip from the later ones.
        bool firstOfClub = !DRAdventureMap.Table.Any(other => other.MapId == map.MapId && other.Id < map.Id);
        m_TxtTip.Active = !unlocked;
        m_TxtTip.SetTerm(firstOfClub ? "String_Chapter_Tip2" : "String_Chapter_Tip1");
        m_TxtTip.SetParameterValueString(DRMap.Table[map.MapId].Name);
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (AdventureMap is not { } map)
            return;

        // An unlocked map may still belong to another club; then the player is only told that
        // club's name.
        if (map.MapId == GameController.Instance.ClubInfo.Id)
            GameEntry.Event.Fire(this, AdventureChapterSelectEventArgs.Fill(map));
        else
            GameEntry.UI.ShowMessageForm("AdventureSwitch_Tips", textParam: DRMap.Table[map.MapId].Name);
    }
}
