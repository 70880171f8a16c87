/*
 * Builds the node tree of the equipment panel once, in the constructor, and keeps references to
 * the parts that change. The tree starts hidden with empty texts and icons; OnShow and Refresh in
 * the other half of the class fill it and choose what is visible. Two pairs of nodes share a place
 * on the sheet, and Refresh switches between the members of each pair.
 */
namespace MartialClub.Game;

public sealed partial class PreciousInfoSubForm
{
    private const float Width = 840;
    /// <summary>
    /// 840 - 100 = 740, the width of the text and the condition panel; labels inside that panel
    /// take off another 40 or 60.
    /// </summary>
    private const float InnerWidth = Width - 100;

    private readonly Text m_TxtEquipmentName;
    private readonly Text m_TxtEquipmentDes;
    private readonly Image m_ImgEquipmentFrame;
    private readonly Image m_ImgEquipmentIcon;
    private readonly Text m_TxtEquipmentUnlockDes;
    private readonly Tween m_Show;

    /// <summary>Starts hidden; while shown its shade keeps the form under it from the pointer.</summary>
    public PreciousInfoSubForm()
    {
        // Kept in a local so that the show animation can be attached after the tree is built.
        Node sheet;
        this.Stretched()
            .Hidden()
            .With(
                Kit.Shade(),
                sheet = Kit.Sheet(Width, 1120)
                    .At(0, -40)
                    .With(
                        Kit.Picture("U_Roof", 800, 140).At(Anchor.Top, 0, 80),
                        Kit.NameBoard(m_TxtEquipmentName = Kit.Label(null, Styles.Title, 520, 80))
                            .At(Anchor.Top, 0, 10),
                        BtnClose = Kit.CloseButton().CenteredAt(Anchor.TopRight, -24, -30),
                        Kit.Rays(420).At(0, 290),
                        m_ImgEquipmentFrame = Kit.Icon("Quality_0", 260)
                            .At(0, 290)
                            .With(m_ImgEquipmentIcon = Kit.Icon(null, 190)),
                        m_TxtEquipmentDes = Kit.Label(null, Styles.Soft, InnerWidth, 100).At(0, 90),
                        Kit.Panel(InnerWidth, 300)
                            .At(0, -130)
                            .With(
                                Kit.Label("Curator_Condition", Styles.Heading.Sized(40), InnerWidth - 40)
                                    .At(Anchor.Top, 0, -16),
                                m_TxtEquipmentUnlockDes = Kit.Label(null, Styles.Body, InnerWidth - 60, 110).At(0, 0),
                                TxtEquipmentUnlockProgress = Kit.Label(
                                        "Curator_Progress",
                                        Styles.Gain.Sized(40),
                                        InnerWidth - 60
                                    )
                                    .At(Anchor.Bottom, 0, 22),
                                ImgEquipmentUnlockReached = Kit.Icon("U_CheckOn", 72).At(Anchor.Bottom, 0, 20)
                            ),
                        BtnConfirm = Kit.Button("Curator_GotoQuest", width: 440, height: 132).At(0, -410),
                        TxtFinished = Kit.Label("Curator_Collected", Styles.Gain.Sized(44), InnerWidth, 100).At(0, -410)
                    )
            );
        // Attached to the sheet and not to the whole form, so the sheet grows from 0.8 to full
        // size while the shade keeps covering the screen. OnShow restarts it each time.
        sheet.Add(m_Show = Tween.Scale(1, 0.22f).From(0.8f).Eased(Ease.OutBack).Named("Show"));
    }

    public Button BtnClose { get; }
    /// <summary>
    /// Shares its position with TxtFinished, so just one of the two may be active.
    /// </summary>
    public TextButton BtnConfirm { get; }
    /// <summary>
    /// Lies at nearly the same spot as ImgEquipmentUnlockReached: the count shows while the
    /// condition is open, the tick once it is met.
    /// </summary>
    public Text TxtEquipmentUnlockProgress { get; }
    public Node ImgEquipmentUnlockReached { get; }
    public Text TxtFinished { get; }
}
