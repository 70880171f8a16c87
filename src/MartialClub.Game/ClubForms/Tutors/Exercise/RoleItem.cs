/*
 * Shows one free tutor in the exercise list and lets the player start with him. Binding fires the
 * request made by CreateDataSourceArgs; the form answers by calling SetData, and does so again
 * when the book changes. The button sends back only the index, which the form looks up in its own
 * entries.
 */
namespace MartialClub.Game;

/// <summary>A free tutor, with the experience that he has and that which the exercise would add.</summary>
public sealed class RoleItem : ListCell
{
    public const float Height = 200;

    private const float TextLeft = 196;

    private readonly Image m_RoleIcon;
    private readonly Text m_LevelText;
    private readonly Text m_NameText;
    private readonly Image m_SkillIcon;
    private readonly Text m_AttrValueText;
    private readonly Bar m_Slider;

    public RoleItem()
        : base(Height)
    {
        Add(
            TutorKit
                .PortraitTile(m_RoleIcon = new Image(), 150)
                .At(Anchor.Left, 22, 10)
                .With(TutorKit.FootTag(m_LevelText = TutorKit.LevelLabel())),
            m_NameText = Kit.Label(null, Styles.Heading.Left.Sized(40), 290, 60).At(Anchor.Left, TextLeft, 42),
            m_SkillIcon = Kit.Icon(null, 52).At(Anchor.Left, TextLeft + 294, 42),
            m_AttrValueText = Kit.Label(null, Styles.Body.Left, 60).At(Anchor.Left, TextLeft + 354, 42),
            m_Slider = Kit.Bar(400, 50).At(Anchor.Left, TextLeft, -34),
            BtnUpgrade = TutorKit.RowButton("Tutors_Start")
        );
        // Index is read at the tap, not when the cell is built, because the list can bind one cell
        // to different entries in turn.
        BtnUpgrade.Clicked += () => Fire(RoleItemSelectedArgs.Fill(Index));
    }

    public Button BtnUpgrade { get; }

    /// <summary>The experience had, and paler beyond it what the exercise would add.</summary>
    public Bar Slider => m_Slider;

    /// <summary>
    /// Sets each part that depends on the entry, since a rebound cell still holds what the last
    /// tutor left there. The book may be null, for an exercise without one.
    /// </summary>
    public void SetData(DRTutor tutor, DRBook? book)
    {
        m_NameText.SetTerm(tutor.Role.TutorName);
        m_RoleIcon.Sprite = Sprites.Role(tutor.Role.TutorIcon);
        m_SkillIcon.Sprite = Sprites.UI(Kit.IconOf(tutor.Type));
        m_LevelText.SetParameterValueInt(tutor.Lv);
        m_AttrValueText.Value = $"{tutor.Attribute}";
        m_Slider.Show(tutor.SavedExp, tutor.Exp, Exercising.ExpWith(book));
    }

    public Vector2 GetBtnUpgradePosition() => BaseAnimateForm.HandPosition(BtnUpgrade);

    /// <summary>
    /// The type must be the one that RoleChooseForm names in OpenList, or no listener fills the
    /// cell and it stays unseen.
    /// </summary>
    protected override GameEventArgs CreateDataSourceArgs(int index) => RoleItemDataSourceArgs.Fill(index);
}
