/*
 * Builds the whole screen of a run once, in the constructor, and keeps the parts that change later
 * in fields and properties. During the run the stage strip and the speed toggle are in use. At the
 * end the result panel plays, and then either the way back, perhaps with an offer to skip, or the
 * reward sheet with its two claims appears. The other parts of the class switch these on and off,
 * fill in their texts and wire their clicks, so a new part that changes must also be reset when
 * the form opens.
 */
namespace MartialClub.Game;

public sealed partial class AdventureForm
{
    /// <summary>
    /// Used for the plain amounts on the reward sheet; those on the advert's button take the
    /// smaller pay style of the kit.
    /// </summary>
    private static readonly TextStyle s_Amount = Styles.Heading.Sized(54);

    /// <summary>
    /// Active only after a failed run.
    /// </summary>
    private readonly Node m_Shade;
    private readonly Text m_TxtChapter;
    /// <summary>
    /// Keeps its "Chapter" term for good and receives the chapter's number as a parameter each time
    /// the form opens.
    /// </summary>
    private readonly Text m_TxtLevel;
    /// <summary>
    /// Played each time the form opens, with the map and chapter about to be run.
    /// </summary>
    private readonly PanelLoading m_PanelLoading;
    private readonly Node m_PanelReward;
    private readonly Text m_TxtRewardCoin;
    private readonly Text m_TxtRewardJadeCoin;
    /// <summary>
    /// Shown together with m_PanelTripleBook, and only if the chapter gives books. Without any,
    /// both are hidden and their icons and counts are left as they were.
    /// </summary>
    private readonly Node m_PanelBook;
    private readonly Image m_ImgBook;
    private readonly Text m_TxtBookCount;
    private readonly Node m_PanelTripleBook;
    private readonly Image m_ImgTripleBook;
    private readonly Text m_TxtTripleBookCount;
    /// <summary>
    /// Slides the sheet up from 520 below its anchor to 24 above it. The end must match the height
    /// at which the sheet is laid out in the constructor. As field initialisers run before the
    /// constructor's body, both tweens exist when they are attached there.
    /// </summary>
    private readonly Tween m_AnimationPanelRewardShow = Tween.MoveY(24, 0.4f).From(-520).Eased(Ease.OutBack);
    /// <summary>
    /// Grows the advert's claim from nothing, after the rolling of the amounts. The endless pulse
    /// on the same button starts only when this has ended, as both drive its scale.
    /// </summary>
    private readonly Tween m_AnimationBtnAdIn = Tween.Scale(1, 0.3f).From(0).Eased(Ease.OutBack).Named("In");

    public AdventureForm() =>
        Add(
            m_Shade = new Box(Palette.Shade.WithAlpha(0.35f)).Stretched().With(Tween.Fade(1, 0.4f).From(0).AutoPlay()),
            Kit.Plate(560, 92)
                .At(Anchor.Top, 0, -146)
                .With(
                    Kit.Row(
                        gap: 30,
                        m_TxtChapter = Kit.Inline(null, Styles.Light.Sized(40)),
                        m_TxtLevel = Kit.Inline("Chapter", Styles.Title.Sized(46))
                    )
                ),
            PanelDetail = new PanelAdventureDetail().At(Anchor.Bottom, 0, 24),
            BtnFastForward = Kit.Toggle(Kit.Icon("U_FastOn", 136), Kit.Icon("U_FastOff", 136))
                .At(Anchor.BottomRight, -36, 262),
            PanelResult = new PanelResult().At(0, 190),
            Kit.Row(gap: 40, BtnBack = Kit.Button("Adv_Back", Tone.Go, 420), BtnSkip = Kit.BonusButton("Adv_Skip", 440))
                .At(Anchor.Bottom, 0, 330),
            m_PanelReward = Kit.Sheet(1020, 440)
                .At(Anchor.Bottom, 0, 24)
                .Blocking()
                .With(
                    m_AnimationPanelRewardShow,
                    Kit.NameBoard(Kit.Label("Adv_Reward", Styles.Title, 380, 76)).CenteredAt(Anchor.Top, 0, -8),
                    Kit.Panel(900, 140)
                        .At(0, 72)
                        .With(
                            Kit.Row(
                                gap: 56,
                                Kit.Amount(Kit.IconOf(Currency.Coin), m_TxtRewardCoin = Kit.Inline(null, s_Amount)),
                                Kit.Amount(
                                    Kit.IconOf(Currency.JadeCoin),
                                    m_TxtRewardJadeCoin = Kit.Inline(null, s_Amount)
                                ),
                                m_PanelBook = Kit.Row(
                                    gap: 10,
                                    m_ImgBook = Kit.Icon(null, 96),
                                    m_TxtBookCount = Kit.Inline(null, s_Amount)
                                )
                            )
                        ),
                    // A row, so that the claim stands in the middle until the advert's claim joins it.
                    Kit.Row(
                            gap: 60,
                            BtnClaim = Kit.Button("Adv_Claim", Tone.Go, 400),
                            BtnAdClaim = Kit.BonusButton("Adv_ClaimTriple", 460)
                                .With(
                                    m_AnimationBtnAdIn,
                                    Kit.Pays(
                                        420,
                                        Kit.Amount(
                                            Kit.IconOf(Currency.Coin),
                                            TxtTripleCoin = Kit.Inline(null, Kit.PaysStyle)
                                        ),
                                        Kit.Amount(
                                            Kit.IconOf(Currency.JadeCoin),
                                            TxtTripleJadeCoin = Kit.Inline(null, Kit.PaysStyle)
                                        ),
                                        m_PanelTripleBook = Kit.Row(
                                            gap: 6,
                                            m_ImgTripleBook = Kit.Icon(null, 48),
                                            m_TxtTripleBookCount = Kit.Inline(null, Kit.PaysStyle)
                                        )
                                    )
                                )
                        )
                        .At(0, -96)
                ),
            m_PanelLoading = new PanelLoading()
        );

    public PanelAdventureDetail PanelDetail { get; }
    public PanelResult PanelResult { get; }
    /// <summary>
    /// Each change fires an event that carries the new state. It is hidden at the end of a run and
    /// switched off when the form closes.
    /// </summary>
    public Toggle BtnFastForward { get; }
    /// <summary>
    /// Shown after a failure only; a won run is left through one of the claims.
    /// </summary>
    public Button BtnBack { get; }
    /// <summary>
    /// Offered only after a failure, and then by a roll whose chance depends on the win rate. It
    /// shares a row with BtnBack.
    /// </summary>
    public Button BtnSkip { get; }
    /// <summary>
    /// Pays the reward once, without an advert.
    /// </summary>
    public Button BtnClaim { get; }
    public Text TxtRewardCoin => m_TxtRewardCoin;
    public Text TxtRewardJadeCoin => m_TxtRewardJadeCoin;

    /// <summary>What the advert's claim pays.</summary>
    public Text TxtTripleCoin { get; }
    /// <summary>
    /// Filled by the same whole-jade call, with the same multiple, that the claim uses, so the
    /// label and the payment agree.
    /// </summary>
    public Text TxtTripleJadeCoin { get; }
    /// <summary>
    /// Stays hidden until the plain amounts have rolled up. A press only asks for the advert; the
    /// payment follows when the advert reports that it was played.
    /// </summary>
    public Button BtnAdClaim { get; }
}
