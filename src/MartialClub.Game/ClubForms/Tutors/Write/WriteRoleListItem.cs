/*
 * Shows one free tutor as a row with a start button. WriterListForm fills it through SetData and
 * greys BtnAssign while no copy can start. A tap sends only the row's Index, which the form looks
 * up in its Entries, so the row and that list must keep the same order.
 */
namespace MartialClub.Game;

/// <summary>A free tutor who could write.</summary>
public sealed class WriteRoleListItem : ListCell
{
    public const float Height = 200;

    private const float TextLeft = 196;

    private readonly Image m_Icon;
    private readonly Text m_LevelText;
    private readonly Text m_NameText;
    private readonly Text m_DescText;

    public WriteRoleListItem()
        : base(Height)
    {
        Add(
            TutorKit
                .PortraitTile(m_Icon = new Image(), 150)
                .At(Anchor.Left, 22, 10)
                .With(TutorKit.FootTag(m_LevelText = TutorKit.LevelLabel())),
            m_NameText = Kit.Label(null, Styles.Heading.Left.Sized(40), 410, 56).At(Anchor.Left, TextLeft, 62),
            m_DescText = Kit.Label(null, Styles.Soft.Left.Top.Sized(30), 410, 116).At(Anchor.Left, TextLeft, -24),
            BtnAssign = TutorKit.RowButton("Tutors_Start")
        );
        // Index is read at the tap, not when the cell is built.
        BtnAssign.Clicked += () => Fire(WriteRoleItemSelectedArgs.Fill(Index));
    }

    public TextButton BtnAssign { get; }

    /// <summary>
    /// Sets each text and picture that depends on the tutor, so a cell filled again keeps nothing
    /// of the previous one.
    /// </summary>
    public void SetData(DRTutor tutor)
    {
        m_NameText.SetTerm(tutor.Role.TutorName);
        m_DescText.SetTerm(tutor.Role.TutorDesc);
        m_Icon.Sprite = Sprites.Role(tutor.Role.TutorIcon);
        m_LevelText.SetParameterValueInt(tutor.Lv);
    }

    public Vector2 GetBtnAssignPosition() => BaseAnimateForm.HandPosition(BtnAssign);

    protected override GameEventArgs CreateDataSourceArgs(int index) => RoleItemDataSourceArgs.Fill(index);
}
