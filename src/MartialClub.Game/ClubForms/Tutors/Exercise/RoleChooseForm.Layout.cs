/*
 * Builds the pop-up once, in the constructor, and leaves its texts to be filled by the other half
 * of the class each time the form opens. ScrollView can be placed here because the base
 * constructor has already made it. The title label is made by the pop-up, so it is fetched
 * afterwards.
 */
namespace MartialClub.Game;

public sealed partial class RoleChooseForm
{
    private readonly Text m_TitleText;
    private readonly Text m_BookText;
    private readonly BookSlot m_Slot = new();
    private readonly ParticleSystem m_AddBookPS = Kit.Sparkles();

    public RoleChooseForm()
        : base(RoleItem.Height, listHeight: 780)
    {
        var popup = Kit.Popup(
            "Tutors_Seat",
            Kit.Column(
                gap: 16,
                TutorKit.BookHeader(
                    m_Slot.With(m_AddBookPS),
                    m_BookText = Kit.Label(null, Styles.Body.Left.Sized(36), 560, 96),
                    CdText = Kit.Inline("Tutors_Minutes", Styles.Body),
                    Kit.Amount("U_Exp", AddAttrText = Kit.Inline("Exp", Styles.Gain))
                ),
                ScrollView
            )
        );
        m_TitleText = popup.Title!;
        Add(popup);
    }

    public Text CdText { get; }
    public Text AddAttrText { get; }
}
