/*
 * Shows the title won and, on confirmation, sends its badge to the club's board. OnOpen fills the
 * texts and icon from the chapter row and records where the badge rests. The button starts a
 * shrink animation and a flight routine of equal length, and the end of the shrink closes the
 * form. OnClose then restores the badge for the next opening.
 */
namespace MartialClub.Game;

/// <summary>Announces a title won in battle, and flies its badge to the board over the club's door.</summary>
public sealed class NewGradeForm : VellumForm
{
    /// <summary>
    /// Shared by the shrink and the flight, so that the badge reaches the board as the form closes;
    /// changing only one would cut the flight short or leave the badge waiting.
    /// </summary>
    private const float FlightSeconds = 1.16f;

    private readonly Showcase m_Showcase;
    private readonly Tween m_ShrinkAnimation;
    private bool m_Confirmed;

    public NewGradeForm() =>
        Add(
            m_Showcase = new Showcase(
                "Battle_NewTitle",
                ItemObject = Kit.Area(560, 300)
                    .With(
                        GradeIcon = Kit.Picture(null, 560, 300),
                        m_ShrinkAnimation = Tween
                            .Scale(0.3f, FlightSeconds)
                            .From(1)
                            .Eased(Ease.InOutSine)
                            .Named("Shrink")
                    ),
                Kit.Column(
                    gap: 18,
                    TitleText = Kit.Label(null, Styles.Heading.Sized(58), 780),
                    DescText = Kit.Label(null, Styles.Gain.Sized(46), 760, 130)
                ),
                ConfirmButton = Kit.Button("Battle_TitleHang", width: 420),
                Constant.Sound.GetGrade
            )
        );

    public Text TitleText { get; }
    public Image GradeIcon { get; }
    public Text DescText { get; }
    public Button ConfirmButton { get; }
    public Node ItemObject { get; }
    public DRBattleChap BattleChapData { get; private set; } = null!;
    public Vector2 ItemOrgPos { get; private set; }

    protected override bool CoversFormsBehind => IsOpen;

    protected override void OnInit()
    {
        // The tween and not the flight routine closes the form.
        m_ShrinkAnimation.OnComplete = Close;
        ConfirmButton.Clicked += () =>
        {
            // One flight: a second tap would start another from where the badge is.
            if (m_Confirmed)
                return;
            m_Confirmed = true;
            m_ShrinkAnimation.Restart();
            StartRoutine(FlyToBoardCo());
        };
    }

    protected override void OnOpen(object? userData)
    {
        // The form must be opened with a chapter row: another type fails at the cast, and null at
        // the first read below.
        BattleChapData = (DRBattleChap)userData!;
        m_Confirmed = false;
        TitleText.SetTerm(BattleChapData.ChapText);
        DescText.SetTerm(BattleChapData.TitleType == TitleType.RecruitSpeed ? "Battle_Effect1" : "Battle_Effect2");
        // The reward is stored as a fraction: 0.15 shows as 15%. MathF.Round takes halves to the
        // even number, so 0.125 shows as 12%.
        DescText.SetParameterValue(GlossaExtensions.kString, $"{MathF.Round(BattleChapData.RewardValue * 100)}%");
        GradeIcon.Sprite = Sprites.UI(BattleChapData.GradeIcon + Utilities.LanguageSuffix);
        m_Showcase.Open();
        // Both the start of the flight and the place that OnClose puts the badge back to.
        ItemOrgPos = ItemObject.WorldPosition;
    }

    protected override void OnClose(bool isShutdown)
    {
        RewindTweens();
        ItemObject.WorldPosition = ItemOrgPos;
        Fire(NewGradeFormCloseArgs.Fill());
    }

    public IEnumerator FlyToBoardCo()
    {
        var board = GameController.Instance.GameScene?.GetBoardPosition() ?? Vector2.Zero;
        // The board lies in the world and the badge on the screen. The target is converted once,
        // so it does not follow later camera movement.
        var target = Stage.Camera.WorldToScreen(board);
        // Starts one frame in, so the badge moves at once. At 0.58 of 1.16 seconds it is halfway.
        for (float t = Time.Delta; t < FlightSeconds; t += Time.Delta)
        {
            ItemObject.WorldPosition = Vector2.Lerp(ItemOrgPos, target, t / FlightSeconds);
            yield return null;
        }
        // The loop ends before the fraction reaches 1, so the last step is set exactly.
        ItemObject.WorldPosition = target;
        Fire(NewGradeFormCloseArgs.Fill());
    }
}
