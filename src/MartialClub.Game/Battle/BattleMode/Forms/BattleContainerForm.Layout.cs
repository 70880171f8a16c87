/*
 * Builds the node tree of the battle screen and the tweens that run its flow; the other half of
 * the class restarts those tweens by field or by name. A round board opens when the mask's
 * ShowMask leads to BoardShow, which calls ShowBoardText to bring in the start or the result text.
 * The handlers of those texts lead on to BoardClose, whose own handler is set in OnInit. A win
 * runs from FinalText growing, through BoardShrink, to the reward sheet; a loss has a single
 * tween. Tween names are plain strings, so a rename must be repeated wherever GetTween or Then
 * uses it.
 */
namespace MartialClub.Game;

// Over the board: the title and the rounds along the top, the buttons of the preparation along the bottom, and in
// the middle the round board, the bonus tips and at the end the win or the lose board.
public sealed partial class BattleContainerForm
{
    private static readonly TextStyle s_Amount = Styles.Heading.Sized(54);
    private static readonly TextStyle s_Board = Styles.Heading.Sized(72);

    /// <summary>
    /// Three tabs stand ready and OnOpen shows as many as Battle.Round asks for, so at most three
    /// rounds can be shown. The index is the round number less one.
    /// </summary>
    private readonly PanelRound[] m_PanelRounds;
    /// <summary>
    /// Kept as a field because the board is recoloured: the start click gives it s_StartColor,
    /// ShowResultPanel the colour of a win, a draw or a loss.
    /// </summary>
    private readonly Image m_RoundBoardImage;
    private readonly Image m_DoubleBookIcon;
    /// <summary>
    /// Drops the start text from double size to 1 in 0.45 seconds and then calls OnStartTextShown.
    /// OnCloseMaskCompleted also reads its IsComplete to tell whether the current round has been
    /// announced.
    /// </summary>
    private readonly Tween m_StartTextIn;
    /// <summary>
    /// Ends in ResultTextOnShow, which passes the result on to the tab of the round just fought.
    /// </summary>
    private readonly Tween m_ResultTextIn;
    /// <summary>
    /// Fades in the hint for the next round after a tab has shown its result; OnTipsShowCompleted
    /// then closes the board.
    /// </summary>
    private readonly Tween m_TipTextIn;
    /// <summary>
    /// Grows for 0.5 seconds, plays the win sound and hands over to BoardShrink, which waits 0.8
    /// seconds and shrinks for 0.35. The reward sheet therefore starts about 1.65 seconds after the
    /// Restart in ShowFinalResult.
    /// </summary>
    private readonly Tween m_FinalTextIn;
    /// <summary>
    /// The lose board has no second stage: LoseShowCompleted marks the result as shown after 0.45
    /// seconds.
    /// </summary>
    private readonly Tween m_LostFinalTextIn;
    /// <summary>
    /// Made in the field initializer, which runs before the constructor body, so the tree below can
    /// attach it to the doubling button. CountRewardUp waits for it before the endless pulse
    /// begins, since both drive the button's scale.
    /// </summary>
    private readonly Tween m_AnimationBtnAdIn = Tween.Scale(1, 0.3f).From(0).Eased(Ease.OutBack).Named("In");

    /// <summary>
    /// Sets the get-only properties inside the expression that builds the tree, so a node moved to
    /// another parent keeps its property. The clicks and the completions of CloseMask, BoardClose
    /// and PanelRewardAnimIn are wired later, in OnInit.
    /// </summary>
    public BattleContainerForm()
    {
        // Created before Add because PanelRounds takes the finished array as the children of its
        // row. The tabs share one callback, and OnImageResultShowCompleted tells the rounds apart
        // by CurRoundNum and LastRoundFlag.
        m_PanelRounds =
        [
            new(OnImageResultShowCompleted),
            new(OnImageResultShowCompleted),
            new(OnImageResultShowCompleted),
        ];
        // StartButton and ConfigButton share one place, so at most one of them may be active.
        // ShowMask2 has no follow-up because a battle of one round goes straight to its final
        // board. The round board begins at height 0, and BoardClose holds the text for 0.6 seconds
        // before it folds the board in 0.25. PanelRewardAnimIn ends at 24, the offset at which the
        // sheet is placed; change both together.
        Add(
            PanelProgress = new Node("PanelProgress")
                .Stretched()
                .With(
                    MaskImage = new Box(Palette.Shade)
                        .Stretched()
                        .Faded(0)
                        .Blocking()
                        .With(
                            Tween.Fade(1, 0.25f).From(0).Named("ShowMask").Then("BoardShow"),
                            Tween.Fade(0, 0.25f).From(1).Named("CloseMask"),
                            Tween.Fade(1, 0.25f).From(0).Named("ShowMask2")
                        )
                ),
            Kit.Plate(640, 96)
                .At(Anchor.Top, 0, -150)
                .With(TitleText = Kit.Label(null, Styles.Title.Sized(48), 580, 80)),
            BackButton = Kit.IconButton("U_Back", 116).At(Anchor.TopLeft, 84, -152),
            InfoButton = Kit.IconButton("Icon_StoryBook", 108).At(Anchor.TopRight, -84, -152),
            PanelRounds = Kit.Row(gap: 20, m_PanelRounds).At(Anchor.Top, 0, -290),
            // The bonus line covers the round tabs while it shows, so it is opaque: no tab reads through it.
            ShadeObject = new Box(Palette.Board, 40)
                .Outlined(Palette.Gold)
                .Sized(1000, 130)
                .At(Anchor.Top, 0, -290)
                .Faded(0)
                .With(
                    TipText = Kit.Label(null, Styles.Light.Sized(44), 800, 90),
                    Tween.Fade(1, 0.2f).From(0).Named("Tip_In"),
                    Tween.Fade(0, 0.25f).From(1).Named("Tip_Out")
                ),
            BottomBG = new Box(Palette.Wood.WithAlpha(0.92f), 0)
                .Outlined(Palette.Ink)
                .Sized(1080, 250)
                .At(Anchor.Bottom, 0, 0),
            PanelButton = Kit.Area(1000, 140)
                .At(Anchor.Bottom, 0, 125)
                .With(
                    ConfigButton = Kit.Button("Battle_Auto", Tone.Go, 380).At(220, 0),
                    StartButton = Kit.Button("Battle_Start", Tone.Gold, 380).At(220, 0),
                    AdButton = Kit.BonusButton("Battle_Unmask", 420).At(-230, 0)
                ),
            RoundBoard = Kit.Area(1080, 320)
                .Scaled(1, 0)
                .With(
                    m_RoundBoardImage = Kit.Picture("Battle_Banner", 1080, 320),
                    RB_RoundText = Kit.Label(null, s_Board.Sized(60), 700, 84).At(0, 64),
                    RB_StartText = Kit.Label("Battle_Fight", s_Board, 700, 100)
                        .At(0, -40)
                        .With(m_StartTextIn = Tween.Scale(1, 0.45f).From(2).Eased(Ease.OutBack).Then(OnStartTextShown)),
                    RB_ResultText = Kit.Label(null, s_Board, 700, 100)
                        .At(0, -40)
                        .With(m_ResultTextIn = Tween.Scale(1, 0.4f).From(2).Eased(Ease.OutBack).Then(ResultTextOnShow)),
                    RB_TipText = Kit.Label(null, Styles.Light.Sized(40), 900, 70)
                        .At(0, -128)
                        .Faded(0)
                        .With(m_TipTextIn = Tween.Fade(1, 0.3f).From(0).Then(OnTipsShowCompleted)),
                    Tween
                        .Scale(1, 0.3f)
                        .From(new Vector2(1, 0))
                        .Eased(Ease.OutBack)
                        .Named("BoardShow")
                        .Then(ShowBoardText),
                    Tween.Scale(new Vector2(1, 0), 0.25f).From(1).Eased(Ease.InBack).Named("BoardClose").Delayed(0.6f)
                ),
            WinBoard = Kit.Area(1080, 1920)
                .Stretched()
                .With(
                    FinalText = Kit.Area(900, 420)
                        .At(0, 120)
                        .With(
                            Kit.Rays(900),
                            ImgWin = Kit.Picture(null, 820, 300),
                            m_FinalTextIn = Tween
                                .Scale(1, 0.5f)
                                .From(0)
                                .Eased(Ease.OutBack)
                                .Then(PlayBattleWinSound)
                                .Then("BoardShrink"),
                            Tween
                                .Scale(0.4f, 0.35f)
                                .From(1)
                                .Eased(Ease.InBack)
                                .Delayed(0.8f)
                                .Named("BoardShrink")
                                .Then(OnBoardShrinkCompleted)
                        ),
                    PanelReward = Kit.Sheet(1020, 460)
                        .At(Anchor.Bottom, 0, 24)
                        .Blocking()
                        .With(
                            PanelRewardAnimIn = Tween.MoveY(24, 0.4f).From(-520).Eased(Ease.OutBack),
                            Kit.NameBoard(Kit.Label("Battle_Reward", Styles.Title, 420, 76))
                                .CenteredAt(Anchor.Top, 0, -8),
                            Kit.Panel(900, 140)
                                .At(0, 80)
                                .With(
                                    Kit.Row(
                                        gap: 80,
                                        Kit.Amount(
                                            Kit.IconOf(Currency.JadeCoin),
                                            JadeText = Kit.Inline(null, s_Amount)
                                        ),
                                        Kit.Row(
                                            gap: 10,
                                            BookIcon = Kit.Icon(null, 100),
                                            BookText = Kit.Inline(null, s_Amount)
                                        )
                                    )
                                ),
                            RewardButton = Kit.Button("Battle_Claim", Tone.Go, 400).At(-244, -100),
                            MulRewardAdButton = Kit.BonusButton("Battle_ClaimDouble", 460)
                                .At(216, -100)
                                .With(
                                    m_AnimationBtnAdIn,
                                    Kit.Pays(
                                        300,
                                        Kit.Amount(
                                            Kit.IconOf(Currency.JadeCoin),
                                            DoubleJadeText = Kit.Inline(null, Kit.PaysStyle)
                                        ),
                                        Kit.Row(
                                            gap: 6,
                                            m_DoubleBookIcon = Kit.Icon(null, 48),
                                            DoubleBookText = Kit.Inline(null, Kit.PaysStyle)
                                        )
                                    )
                                )
                        )
                ),
            LoseBoard = Kit.Area(1080, 1920)
                .Stretched()
                .With(
                    LostFinalText = Kit.Area(900, 560)
                        .At(0, 140)
                        .With(
                            ImgLose = Kit.Picture(null, 820, 300).At(0, 90),
                            Kit.Label("Battle_LoseHint", Styles.Light.Sized(42), 860, 130).At(0, -150),
                            m_LostFinalTextIn = Tween
                                .Scale(1, 0.45f)
                                .From(0)
                                .Eased(Ease.OutBack)
                                .Then(LoseShowCompleted)
                        ),
                    BtnFailedBack = Kit.Button("Battle_Back", Tone.Go, 420).At(Anchor.Bottom, 0, 180)
                )
        );
    }

    public IReadOnlyList<PanelRound> Rounds => m_PanelRounds;
    /// <summary>
    /// The code fetches ShowMask, ShowMask2 and CloseMask through this node, although the tweens
    /// hang on its child MaskImage.
    /// </summary>
    public Node PanelProgress { get; }
    public Box MaskImage { get; }
    public Text TitleText { get; }
    public Button BackButton { get; }
    public Button InfoButton { get; }
    public Node PanelRounds { get; }
    /// <summary>
    /// Lies at alpha 0 on the same spot as PanelRounds; Tip_In and Tip_Out show and hide it by
    /// alpha, not by Active.
    /// </summary>
    public Node ShadeObject { get; }
    public Text TipText { get; }
    /// <summary>
    /// Goes away with the start click. It returns when a result board has closed and another round
    /// follows, or together with the reward sheet.
    /// </summary>
    public Box BottomBG { get; }
    /// <summary>
    /// OnBoardShrinkCompleted hides it to make room for the reward sheet, so OnOpen has to switch
    /// it on again.
    /// </summary>
    public Node PanelButton { get; }
    public Button ConfigButton { get; }
    public Button StartButton { get; }
    public Button AdButton { get; }
    /// <summary>
    /// Shared by the start and the result of a round. RB_StartText and RB_ResultText lie on the
    /// same spot, and the active one decides which tween ShowBoardText plays.
    /// </summary>
    public Node RoundBoard { get; }
    public Text RB_RoundText { get; }
    public Text RB_StartText { get; }
    public Text RB_ResultText { get; }
    public Text RB_TipText { get; }
    /// <summary>
    /// ShowFinalResult switches it opposite to LoseBoard; OnOpen turns both off.
    /// </summary>
    public Node WinBoard { get; }
    public Node FinalText { get; }
    public Image ImgWin { get; }
    public Node PanelReward { get; }
    public Tween PanelRewardAnimIn { get; }
    public Text JadeText { get; }
    public Image BookIcon { get; }
    public Text BookText { get; }
    public Button RewardButton { get; }
    /// <summary>
    /// Appears when the jade has finished counting up, after its own amounts have been filled in.
    /// </summary>
    public Button MulRewardAdButton { get; }

    /// <summary>What the doubling button pays.</summary>
    public Text DoubleJadeText { get; }
    public Text DoubleBookText { get; }
    /// <summary>
    /// Its Active state also tells OnBtnBackClicked that the battle was lost.
    /// </summary>
    public Node LoseBoard { get; }
    public Node LostFinalText { get; }
    public Image ImgLose { get; }
    public Button BtnFailedBack { get; }
}
