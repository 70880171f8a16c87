/*
 * Presents a newly hired tutor on a Showcase, with his picture, skill, name and two descriptions.
 * The constructor builds the showcase once, around empty images and texts. Each opening fills them
 * from the TutorUnlockFormData it is given and then starts the animation from the beginning.
 */
namespace MartialClub.Game;

/// <summary>Introduces a tutor who has just joined. It only shows: its opener has saved him and told the club.</summary>
public sealed class TutorUnlockForm : VellumForm
{
    private readonly Showcase m_Showcase;
    private readonly Image m_Icon;
    private readonly Image m_SkillIcon;
    private readonly Text m_NameText;
    private readonly Text m_DescText1;
    private readonly Text m_DescText2;

    public TutorUnlockForm() =>
        Add(
            m_Showcase = new Showcase(
                "Tutors_NewTutor",
                TutorKit.PortraitTile(m_Icon = new Image(), 440).Outlined(Palette.Gold, 10),
                Kit.Column(
                    gap: 12,
                    Kit.Row(
                        gap: 20,
                        m_SkillIcon = Kit.Icon(null, 84),
                        m_NameText = Kit.Inline(null, Styles.Heading.Sized(58))
                    ),
                    m_DescText1 = Kit.Label(null, Styles.Soft, 780, 110),
                    Kit.Panel(800, 130).With(m_DescText2 = Kit.Label(null, Styles.Body, 760, 116))
                ),
                ConfirmButton = Kit.Button("Tutors_Welcome", width: 420),
                Constant.Sound.TutorUnlock
            )
        );

    public Button ConfirmButton { get; }

    protected override bool CoversFormsBehind => IsOpen;

    protected override void OnInit() => ConfirmButton.Clicked += Close;

    protected override void OnOpen(object? userData)
    {
        // The data is required: a null fails here, at the deconstruction. The tutor's row is read
        // only for his type, which is why its level does not matter.
        var (sprite, role, tutor) = (TutorUnlockFormData)userData!;
        m_Icon.Sprite = sprite;
        m_SkillIcon.Sprite = Sprites.UI(Kit.IconOf(tutor.Type));
        m_NameText.SetTerm(role.TutorName);
        m_DescText1.SetTerm(role.TutorDesc);
        m_DescText2.SetTerm(role.TutorDesc2);
        // Comes last, so that the previous tutor's picture and texts are replaced before the
        // showcase begins to appear.
        m_Showcase.Open();
    }
}
