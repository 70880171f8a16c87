/*
 * Builds one desk cell once, with the nodes for all its states laid over one another; Refresh
 * later only switches them and changes their pictures and texts. m_TutorObject groups what shows
 * while a copy runs, m_ClaimPanel what shows once it is finished, and an idle desk shows LockPanel
 * or AddButton. The constructor also ties the two buttons to StartCopy and Claim.
 */
namespace MartialClub.Game;

public sealed partial class WriteRoleItem
{
    /// <summary>
    /// Shared by the progress bar and the claim button, which can take the same place because a
    /// desk is never writing and finished at once.
    /// </summary>
    private const float FootY = -166;

    private readonly Text m_TitleText;
    private readonly Text m_UnlockText;
    /// <summary>
    /// Sits outside m_TutorObject, ahead of the desk picture, so Refresh has to switch it
    /// separately.
    /// </summary>
    private readonly Image m_TutorIcon;
    private readonly Node m_TutorObject;
    private readonly Image m_SmallBook;
    private readonly Node m_ClaimPanel;
    private readonly Image m_ClaimBookImage;
    /// <summary>
    /// Hangs under m_TutorObject but has its own switch: ShowProgress turns it on only while the
    /// speed factor is above 1.
    /// </summary>
    private readonly ParticleSystem m_ParticleSpeedUp;

    public WriteRoleItem(int index)
    {
        // Counts from zero and names the desk in the calls to Writing; the title shows Index + 1.
        Index = index;
        this.Sized(400, 450)
            .With(
                Kit.Tag(m_TitleText = Kit.Label("Tutors_Desk", Styles.Light.Sized(30), 160, 46)).At(0, 198),
                m_TutorIcon = new Image().Sized(200, 200).At(0, 72).With(Sway(3, 0.9f)),
                Kit.Picture("Write_Desk", 360, 150).At(0, -66),
                m_SmallBook = Kit.Icon(null, 84).At(-122, 2),
                m_TutorObject = new Node().With(
                    new Image(Sprites.Scene("Club_BookOpen")).Sized(130, 72).At(0, -26),
                    Kit.Picture("Write_Brush", 30, 110)
                        .At(44, 18)
                        .Pivoted(new Vector2(0.5f, 0.6f))
                        .With(Sway(14, 0.25f)),
                    Slider = Kit.Bar(330, 54, Palette.Jade).At(0, FootY),
                    m_ParticleSpeedUp = new ParticleSystem(Sprites.UI("U_Sparkle"))
                    {
                        Rate = 9,
                        Loop = true,
                        PlayOnEnable = true,
                        ShapeScale = new Vector2(260, 40),
                        Angle = (80, 100),
                        Speed = (120, 260),
                        StartScale = (0.4f, 0.8f),
                    }
                ),
                LockPanel = TutorKit.LockPanel(
                    m_UnlockText = Kit.Label("Tutors_WinToOpen", Styles.Light.Sized(30), 340, 88)
                ),
                AddButton = TutorKit.AddButton("Tutors_Copy", 320).At(0, -20),
                m_ClaimPanel = new Node().With(
                    Kit.Rays(280).At(0, 56),
                    m_ClaimBookImage = Kit.Icon(null, 180).At(0, 56).With(Kit.Pulse()),
                    BtnClaim = Kit.Button("Tutors_Claim", width: 280, height: 100).At(0, FootY)
                )
            );
        AddButton.Clicked += StartCopy;
        BtnClaim.Clicked += Claim;
    }

    public Node LockPanel { get; }
    public Button AddButton { get; }
    public Bar Slider { get; }
    public Button BtnClaim { get; }

    /// <summary>
    /// Starts at the negative angle and swings to the positive one and back: 14 degrees over 0.25
    /// seconds goes from -14 to 14, then returns.
    /// </summary>
    private static Tween Sway(float degrees, float seconds) =>
        Tween.Rotate(degrees, seconds).From(-degrees).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay();
}
