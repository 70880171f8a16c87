/*
 * Builds the roster screen once: storeys of tutor windows under a roof, and below them a sheet
 * with the chosen tutor's details and actions. The constructor makes one TutorRoleItem for each
 * level-0 row and keeps them in Tutors, whose order gives the index that the rest of the class
 * selects by. The hire button, the level-up button and two notices share one place on the sheet,
 * so the code that refreshes them must leave just one of the four active.
 */
namespace MartialClub.Game;

public sealed partial class BarForm
{
    private const int TutorsPerStorey = 3;
    private const float ActionY = -232;

    // Out towards the sheet's edges: the hand that points at the end of the hire or level-up button hangs
    // right of it, and must not seem to point at the next tutor instead.
    private const float ArrowX = 445;

    /// <summary>
    /// Holds the details and the actions together, so hiding this one node in ActivePanelBottom
    /// takes the arrows and the buttons with it.
    /// </summary>
    private readonly Node m_PanelBottom;
    private readonly Text m_NameText;
    private readonly Text m_DescText;
    /// <summary>
    /// Sits in a foot tag, which the form hides through this text's Parent so that no empty tag is
    /// left. Another wrapper between the two would change what gets hidden.
    /// </summary>
    private readonly Text m_LevelText;
    private readonly Image m_AttributeIcon;
    private readonly Text m_AttributeText;
    private readonly Text m_CurAttrText;
    private readonly Node m_Arrow;
    private readonly Text m_NextAttrText;
    private readonly Bar m_Slider;
    private readonly Text m_UnlockCostText;
    private readonly Text m_TxtRequire;
    private readonly ParticleSystem m_Sparkles;
    /// <summary>
    /// Two runs with yoyo take the portrait from 1 to 1.18 and back, so it ends at its own size
    /// after 0.32 seconds.
    /// </summary>
    private readonly Tween m_AnimationLevelUp = Tween.Scale(1.18f, 0.16f).From(1).Looping(2, yoyo: true);

    public BarForm()
    {
        // The table has rows for several levels of a tutor, and taking the level-0 row alone gives
        // him a single window. A window reports its tap as TutorId - 1, so the ids must run from 1
        // in the order of these rows.
        Tutors = [.. DRTutor.Table.Where(row => row.Lv == 0).Select(row => new TutorRoleItem(row.TutorID))];
        // Blocking keeps taps from reaching whatever lies behind this screen.
        Add(
            new Box(Palette.DarkLacquer).Stretched().Blocking(),
            Kit.Picture("Tutors_TeaRoom", 1080, 750).At(Anchor.Bottom, 0, 0)
        );
        // Chunk cuts the tutors into rows of three, and Index numbers the rows from 0, the top
        // storey. Seven tutors would give rows of 3, 3 and 1.
        foreach (var (index, cells) in Tutors.Chunk(TutorsPerStorey).Index())
            Add(TutorKit.Storey("Tutors_Gallery", index, cells, gap: 30));
        Add(
            TutorKit.Roof("Tutors_RosterTitle", BtnClose = Kit.CloseButton()),
            m_PanelBottom = Kit.Sheet(1040, 700)
                .At(Anchor.Bottom, 0, 24)
                .With(
                    TutorKit
                        .PortraitTile(Icon = new Image().With(m_AnimationLevelUp), 300)
                        .At(-305, 140)
                        .With(TutorKit.FootTag(m_LevelText = TutorKit.LevelLabel()), m_Sparkles = Kit.Sparkles()),
                    m_NameText = Kit.Label(null, Styles.Heading.Left.Sized(54), 580).At(170, 256),
                    m_DescText = Kit.Label(null, Styles.Soft.Left.Top.Sized(34), 580, 130).At(170, 148),
                    Kit.Panel(580, 92)
                        .At(170, 32)
                        .With(
                            m_AttributeIcon = Kit.Icon(null, 70).At(Anchor.Left, 14, 0),
                            m_AttributeText = Kit.Label(null, Styles.Body.Left, 230).At(Anchor.Left, 98, 0),
                            Kit.Row(
                                    gap: 14,
                                    m_CurAttrText = Kit.Inline(null, Styles.Heading),
                                    m_Arrow = Kit.Icon("Tutors_Up", 46).Rotated(-90),
                                    m_NextAttrText = Kit.Inline(null, Styles.Gain.Sized(46))
                                )
                                .At(Anchor.Right, -28, 0)
                        ),
                    Kit.Row(
                            gap: 16,
                            Kit.Icon("U_Exp", 72),
                            m_Slider = Kit.Bar(560, 54),
                            // It shows only while experience is short, when exercise is the thing to do.
                            LinkButton = Kit.Button("Tutors_Exercise", Tone.Go, 250, 96)
                        )
                        .At(0, -92),
                    PrevButton = Kit.ArrowButton(-1).At(-ArrowX, ActionY),
                    NextButton = Kit.ArrowButton(1).At(ArrowX, ActionY),
                    BtnUnlock = Kit.Button("Tutors_Hire", width: 540, height: 132)
                        .At(0, ActionY)
                        .With(Kit.Amount("U_Jade", m_UnlockCostText = Kit.Inline(null, Styles.Button)).At(130, 6)),
                    BtnUpgrade = Kit.Button("Tutors_LevelUp", width: 540, height: 132)
                        .At(0, ActionY)
                        .With(m_TxtRequire = Kit.Label(null, Styles.Outlined, 490, 100).At(0, 6)),
                    Notice(UnlockRequirement = Kit.Label(null, Styles.Body.Sized(36), 600, 116)),
                    MaxPanel = Notice(Kit.Label("Tutors_TopLevel", Styles.Gain.Sized(42), 600, 116))
                )
        );
        BtnUnlock.Label.Stretched(24, 6, 250, 18);
    }

    public IReadOnlyList<TutorRoleItem> Tutors { get; }
    public Image Icon { get; }
    public Button BtnClose { get; }
    public Button PrevButton { get; }
    public Button NextButton { get; }
    public Button LinkButton { get; }
    public TextButton BtnUnlock { get; }
    public TextButton BtnUpgrade { get; }
    public Text UnlockRequirement { get; }
    public Node MaxPanel { get; }

    /// <summary>
    /// Stands where the action buttons do, for when there is nothing to press. It returns the
    /// panel, not the text, which is why MaxPanel is switched directly but UnlockRequirement
    /// through its Parent.
    /// </summary>
    private static Box Notice(Text text) => Kit.Panel(640, 132).At(0, ActionY).With(text);
}
