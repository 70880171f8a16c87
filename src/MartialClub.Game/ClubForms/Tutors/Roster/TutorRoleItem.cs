/*
 * Draws one tutor's window in the roster and reports taps on it. His level and row are looked up
 * anew at each use, so a change is seen only once OnShow is called again. A tap does not select by
 * itself: it fires an event, and the form answers by calling Selected on the windows. OnHide
 * clears the tap mark and the selection for the next opening.
 */
namespace MartialClub.Game;

/// <summary>One tutor of the roster, at his window. He is a silhouette until he is hired.</summary>
public sealed class TutorRoleItem : KitButton
{
    private readonly Image m_Icon;
    private readonly Box m_ImgNameBar;
    private readonly Text m_NameText;
    private readonly Text m_LevelText;
    private readonly Tween m_NameBarZoom = Tween.Scale(1.08f, 0.25f).From(1).Eased(Ease.OutBack);

    public TutorRoleItem(int tutorId)
    {
        // Must be set first, since RoleData looks the role up by it while the children are being
        // built.
        TutorId = tutorId;
        this.Sized(310, TutorKit.StoreyHeight)
            .With(
                m_Icon = new Image(Sprites.Role(RoleData.TutorIcon)).Sized(216, 216).At(0, 22),
                m_ImgNameBar = Kit.Tag(
                        m_NameText = Kit.Label(RoleData.TutorName, Styles.Light.Sized(34), 262, 58),
                        Palette.Board
                    )
                    .At(0, -106)
                    .With(m_NameBarZoom),
                Kit.Tag(m_LevelText = Kit.Label(null, Styles.Light.Sized(34), 40, 60)).At(-112, -40),
                UnlockTip = Kit.Icon("U_Jade", 64).At(104, 92).With(Kit.Badge(40)),
                UpTip = Kit.Icon("Tutors_Up", 72).At(104, 92).With(Kit.Pulse(1.15f))
            );
        Clicked += () =>
        {
            IsClicked = true;
            // Ids count from 1 and the form's indexes from 0, so tutor 1 sends index 0.
            GameEntry.Event.Fire(this, TutorRoleItemArgs.Fill(TutorId - 1));
        };
    }

    public int TutorId { get; }
    public Node UnlockTip { get; }
    public Node UpTip { get; }

    /// <summary>Tapped since the roster opened.</summary>
    public bool IsClicked { get; private set; }

    public bool IsSelected { get; private set; }

    public DRTutor TutorData => DRTutor.Current(TutorId);
    /// <summary>
    /// Taken from the level-0 row, which must exist for each tutor, whatever level he has reached.
    /// </summary>
    public DRRole RoleData => DRTutor.Find(TutorId, 0)!.Role;
    public int Level => SettingExtension.GetTutorLevel(TutorId);

    /// <summary>
    /// Gives the sprite without the black tint, which belongs to the image, so whoever shows a
    /// silhouette elsewhere must tint it there.
    /// </summary>
    public Sprite? IconSprite() => m_Icon.Sprite;

    public void OnShow()
    {
        var tutor = TutorData;
        bool hired = tutor.Lv > 0;
        m_Icon.Color = hired ? Color.White : Color.Black;
        m_LevelText.Value = $"{tutor.Lv}";
        m_LevelText.Parent!.Active = hired;
        UpTip.Active = tutor.CanLevelUp;
        // The gifted tutor is not for sale, so no badge invites a hire that cannot be made.
        UnlockTip.Active = tutor.CanBeHired;
    }

    public void OnHide()
    {
        IsClicked = false;
        Selected(false);
    }

    public void Selected(bool selected)
    {
        // The form calls this on each window at every refresh; without the check, the chosen name
        // bar would zoom again at each change of jade.
        if (selected == IsSelected)
            return;
        IsSelected = selected;
        (m_ImgNameBar.Color, m_NameText.Color) = selected
            ? (Palette.BrightGold, Palette.Ink)
            : (Palette.Board, Color.White);
        if (selected)
            m_NameBarZoom.Restart();
        else
            m_NameBarZoom.Rewind();
    }

    public Vector2 GetTouchPosition() => BaseAnimateForm.HandPosition(this);
}
