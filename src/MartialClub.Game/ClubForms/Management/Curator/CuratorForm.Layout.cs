/*
 * Lays out the curator's form in three layers: the popup, the promotion's overlay and the sub-form
 * for a precious piece. The popup has a header with the curator's title, stars, portrait and four
 * equipment slots, and under it the scrolling list of virtues, which is built empty. The overlay
 * starts hidden and has its own stars, title and lines for new virtues. ShowNewVirtuesPanel fits
 * its sheet to whether there are such lines, and m_UpgradeInfoAnim brings it in.
 */
namespace MartialClub.Game;

public sealed partial class CuratorForm
{
    private const float HeaderHeight = 660;

    // Three virtues and the top of a fourth, which says that the list goes on.
    private const float ListHeight = 610;
    private const float StarSize = 58;
    private const float FigureZoom = 1.9f;
    /// <summary>
    /// The lines are made once, in the constructor. Room for more also needs a taller m_PanelNew
    /// and SheetHeight, which are sized by hand.
    /// </summary>
    private const int NewBuffLines = 3;
    /// <summary>
    /// The rays, tile and sparkles are centred here and the name board stands 360 higher, so they
    /// move as one. SheetTop does not follow: the tile, 330 high, ends at 330 - 165 = 165, which
    /// leaves 55 above the sheet at 110.
    /// </summary>
    private const float PictureY = 330;

    // The promotion's sheet hangs from under the picture; without new virtues it is only as tall as its name,
    // stars and button need.
    private const float SheetTop = 110;
    private const float SheetWidth = 880;
    private const float SheetHeight = 800;
    private const float SheetHeightBare = 450;

    private readonly Text m_TxtCuratorTitleName;
    private readonly Text m_TxtCuratorTitleDes;
    private readonly Image m_ImgCuratorTitleLabelLeft;
    private readonly StackLayout m_BuffList;
    private readonly Node m_UpgradeInfo;
    private readonly Tween m_UpgradeInfoAnim;
    private readonly Image m_ImgUpgradeInfoIcon;
    private readonly Image m_ImgUpgradeInfoTitleLeft;
    private readonly Text m_TxtUpgradeInfoTitle;
    private readonly Node m_PanelNew;
    private readonly Image m_UpgradeInfoSheet;
    private readonly ParticleSystem m_UpgradeInfoSparkles;

    public CuratorForm()
    {
        // The slots, stars and lines must exist before the tree below, which places them. Slot is
        // asked for 0 to 3, so SlotCount may not be less than 4.
        EquipmentItems = [.. Enumerable.Range(0, SlotCount).Select(_ => new EquipmentItem())];
        StarItems = [.. Enumerable.Range(0, StarCount).Select(_ => new StarItem(StarSize))];
        // The overlay needs a second set of stars, because the header keeps its own on show; these
        // are 58 + 8 = 66 in size.
        UpgradeInfoStarFills = [.. Enumerable.Range(0, StarCount).Select(_ => new StarItem(StarSize + 8))];
        UpgradeInfoBuffItems = [.. Enumerable.Range(0, NewBuffLines).Select(_ => new UpgradeInfoBuffItem(560))];
        Portrait = Figures.CuratorPicture(FigureZoom);
        Add(
            Kit.Popup(
                "Curator_Title",
                Kit.Column(
                    gap: 14,
                    Kit.Panel(Kit.ContentWidth, HeaderHeight)
                        .With(
                            Kit.Rays(640).At(0, -40).Tinted(Color.White.WithAlpha(0.5f)),
                            m_ImgCuratorTitleLabelLeft = Kit.Picture("Title_0", 470, 88)
                                .At(Anchor.Top, 0, -22)
                                .With(m_TxtCuratorTitleName = Kit.Label(null, Styles.Title.Sized(46), 380, 70)),
                            Kit.Row(10, [.. StarItems]).At(Anchor.Top, 0, -122),
                            Kit.Picture("Curator_Dais", 320, 72).At(0, -190),
                            Portrait.At(0, -202),
                            Slot(0).At(-310, 70),
                            Slot(1).At(310, 70),
                            Slot(2).At(-310, -112),
                            Slot(3).At(310, -112),
                            m_TxtCuratorTitleDes = Kit.Label(null, Styles.Soft.Sized(34), 800, 84)
                                .At(Anchor.Bottom, 0, 10)
                        ),
                    Kit.Label("Curator_Virtues", Styles.Heading.Sized(42), 400, 56),
                    BuffScrollRect = Kit.Scroll(m_BuffList = Kit.Column(12), Kit.ContentWidth, ListHeight)
                )
            ),
            m_UpgradeInfo = new Node()
                .Stretched()
                .Hidden()
                .With(
                    Kit.Shade().Tinted(Palette.Shade.WithAlpha(0.85f)),
                    Kit.Rays(980).At(0, PictureY),
                    Kit.NameBoard(Kit.Label("Curator_RankUp", Styles.Title.Sized(64), 520, 100)).At(0, PictureY + 360),
                    Kit.Tile(330)
                        .At(0, PictureY)
                        .With(m_ImgUpgradeInfoIcon = new Image().Sized(310, 310).At(Anchor.Bottom, 0, 4)),
                    m_UpgradeInfoSparkles = Kit.Sparkles(26, 1200).At(0, PictureY),
                    m_UpgradeInfoSheet = Kit.Sheet(SheetWidth, SheetHeight)
                        .At(0, SheetTop - SheetHeight / 2)
                        .With(
                            m_ImgUpgradeInfoTitleLeft = Kit.Picture("Title_0", 500, 94)
                                .At(Anchor.Top, 0, -30)
                                .With(m_TxtUpgradeInfoTitle = Kit.Label(null, Styles.Title.Sized(48), 400, 74)),
                            Kit.Row(12, [.. UpgradeInfoStarFills]).At(Anchor.Top, 0, -146),
                            m_PanelNew = Kit.Panel(740, 330)
                                .At(Anchor.Bottom, 0, 200)
                                .With(
                                    Kit.Column(
                                        6,
                                        Kit.Label("Curator_NewVirtues", Styles.Heading.Sized(40), 600, 60),
                                        Kit.Column(4, [.. UpgradeInfoBuffItems])
                                    )
                                ),
                            BtnUpgradeInfoClose = Kit.Button("Curator_Splendid", width: 420, height: 132)
                                .At(Anchor.Bottom, 0, 44)
                        )
                ),
            PreciousInfoSubForm = new PreciousInfoSubForm()
        );
        // Built after the tree, because it needs the parents of the icon and of the new virtues'
        // panel, which are the tile and the sheet. Fading the sheet instead of the panel makes it
        // work for a promotion without new virtues too, when the panel is off. The delays stagger
        // the three: the tile grows from 0 to 0.4, the sheet fades in from 0.2 to 0.45, and the
        // button grows from 0.5 to 0.75.
        m_UpgradeInfoAnim = Tween.Together(
            Tween.Scale(1, 0.4f).From(0).Eased(Ease.OutBack).On(m_ImgUpgradeInfoIcon.Parent!),
            Tween.Fade(1, 0.25f).From(0).On(m_PanelNew.Parent!).Delayed(0.2f),
            Tween.Scale(1, 0.25f).From(0).Eased(Ease.OutBack).On(BtnUpgradeInfoClose).Delayed(0.5f)
        );
        // The sparkles wait for the whole sequence, so they burst once the button has come in.
        m_UpgradeInfo.Add(m_UpgradeInfoAnim.Named("Show").Then(m_UpgradeInfoSparkles.Play));
    }

    public IReadOnlyList<EquipmentItem> EquipmentItems { get; }
    public IReadOnlyList<StarItem> StarItems { get; }
    public IReadOnlyList<StarItem> UpgradeInfoStarFills { get; }
    public IReadOnlyList<UpgradeInfoBuffItem> UpgradeInfoBuffItems { get; }

    /// <summary>The curator as he stands, in what he has earned.</summary>
    public FigurePicture Portrait { get; }

    public ScrollView BuffScrollRect { get; }
    public Button BtnUpgradeInfoClose { get; }
    public PreciousInfoSubForm PreciousInfoSubForm { get; }

    /// <summary>
    /// Slots 0 and 2 stand to the left of the portrait, 1 and 3 to the right.
    /// </summary>
    private EquipmentItem Slot(int index) => EquipmentItems[index];

    /// <summary>
    /// Call it for each promotion, with or without new virtues, because the sheet keeps the size it
    /// was last given.
    /// </summary>
    private void ShowNewVirtuesPanel(bool shown)
    {
        m_PanelNew.Active = shown;
        // The sheet is placed by its middle, so half its height is taken off to keep the top edge
        // at 110: a height of 800 puts the middle at -290, and 450 puts it at -115. What is
        // anchored to the sheet's bottom, such as the close button, moves up with the shorter
        // sheet.
        float height = shown ? SheetHeight : SheetHeightBare;
        (m_UpgradeInfoSheet.Size, m_UpgradeInfoSheet.Y) = (new Vector2(SheetWidth, height), SheetTop - height / 2);
    }
}
