namespace MartialClub.Game;

public sealed partial class ExcerciseRoleItem
{
    private const float FootY = -166;

    private readonly Text m_TitleText;
    private readonly Text m_LockText;
    private readonly Node m_RolePanel;
    private readonly Image m_Icon;
    private readonly Node m_ExpStars;
    private readonly ParticlesMove m_FlyingExp;

    public ExcerciseRoleItem(int index)
    {
        Index = index;
        this.Sized(276, 450)
            .With(
                new Image(Sprites.Scene("Club_ExerciseSeat")).Sized(250, 144).At(0, -52),
                Kit.Tag(m_TitleText = Kit.Label("Tutors_Seat", Styles.Light.Sized(30), 160, 46)).At(0, 198),
                LockPanel = TutorKit.LockPanel(
                    m_LockText = Kit.Label("Tutors_SeatLocked", Styles.Light.Sized(30), 236, 88)
                ),
                BtnAdd = TutorKit.AddButton("Tutors_Exercise", 256).At(0, -20),
                m_RolePanel = new Node().With(
                    m_Icon = new Image().Sized(200, 240).At(0, 58).With(Hover(66, from: 54)),
                    Slider = Kit.Bar(250, 54, Palette.Jade).At(0, FootY)
                ),
                PanelClaim = new Node().With(
                    m_ExpStars = new Node().With(
                        Kit.Icon("U_Exp", 64).At(-102, 110).With(Hover(128, from: 104)),
                        Kit.Icon("U_Exp", 52).At(104, 70).With(Hover(56, from: 80))
                    ),
                    BtnClaim = Kit.Button("Tutors_Claim", width: 240, height: 100).At(0, FootY),
                    ExpSlider = Kit.Bar(250, 54).At(0, FootY),
                    m_FlyingExp = new ParticlesMove(Sprites.UI("U_Exp"))
                    {
                        Burst = 8,
                        Speed = (250, 600),
                        Drag = 5,
                        StartScale = (0.5f, 0.7f),
                        Lifetime = (2, 2),
                        FadeShare = 0,
                    }.At(0, 70)
                )
            );
        BtnClaim.Silent = true;
        BtnAdd.Clicked += ChooseTutor;
        BtnClaim.Clicked += Claim;
    }

    public Node LockPanel { get; }
    public Button BtnAdd { get; }
    public Bar Slider { get; }

    /// <summary>The experience a claim adds, counted up.</summary>
    public Bar ExpSlider { get; }
    public Node PanelClaim { get; }
    public KitButton BtnClaim { get; }

    private static Tween Hover(float to, float from) =>
        Tween.MoveY(to, 1.3f).From(from).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay();
}
