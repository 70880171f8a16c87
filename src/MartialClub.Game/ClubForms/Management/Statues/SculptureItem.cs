/*
 * Shows one statue as a tinted picture, with an arrow when a bonus can be bought. OnInit sets the
 * four tints; OnShow then loads the row, the player's info on the statue and its upgrade rows.
 * Selcted picks the tint from that info and from the selection. OnShow refreshes the arrow but not
 * the tint, so Selcted has to be called after it.
 */
namespace MartialClub.Game;

/// <summary>A statue on the carousel: bright once won, a dark shape until then.</summary>
public sealed class SculptureItem : Node
{
    public const float PictureWidth = 300;
    public const float PictureHeight = 400;

    private readonly Image m_ImgMain;
    private readonly Tween m_AnimationZoom;
    private Color m_ColorNomral;
    private Color m_ColorSelected;
    private Color m_ColorDisabled;
    private Color m_ColorDisabledSelected;

    public SculptureItem() =>
        this.Sized(PictureWidth, PictureHeight)
            .With(
                m_ImgMain = Kit.Picture(null, PictureWidth, PictureHeight)
                    .With(
                        m_AnimationZoom = Tween.Sequence(
                            Tween.Scale(1.15f, 0.12f).From(1).Eased(Ease.OutQuad),
                            Tween.Scale(1, 0.25f).From(1.15f).Eased(Ease.OutBack)
                        )
                    ),
                ImgArrow = Kit.Icon("Tutors_Up", 90).At(Anchor.TopRight, -10, -40).With(Kit.Pulse(1.15f)).Hidden()
            );

    /// <summary>Shown while a bonus of the statue can be bought.</summary>
    public Node ImgArrow { get; }

    public DRSculpture Sculpture { get; private set; } = null!;

    /// <summary>Null while the statue is not won.</summary>
    public StatueInfo? Info { get; private set; }

    public IReadOnlyList<DRSculptureUpgrade> Upgrades { get; private set; } = [];

    public void OnInit()
    {
        // Alpha is given out of 255: 170 is about 0.67 and 200 about 0.78.
        m_ColorNomral = Color.White.WithAlpha(170 / 255f);
        m_ColorSelected = Color.White;
        m_ColorDisabled = Color.Black.WithAlpha(200 / 255f);
        m_ColorDisabledSelected = Color.Black;
    }

    public void OnShow(DRSculpture row)
    {
        Sculpture = row;
        m_ImgMain.Sprite = Sprites.UI(row.Icon);
        Info = SettingExtension.GetSculptureInfo(row.Id);
        Upgrades = DRSculptureUpgrade.Table.GetDataRows(upgrade => upgrade.SculptureId == row.Id);
        UpdateArrowStatus();
    }

    /// <summary>
    /// Drops what the arrow and the tint depend on; Sculpture and the picture stay as they were
    /// until the next OnShow.
    /// </summary>
    public void OnHide() => (Info, Upgrades) = (null, []);

    public void Selcted(bool selected) =>
        m_ImgMain.Color = (Info != null, selected) switch
        {
            (true, true) => m_ColorSelected,
            (true, false) => m_ColorNomral,
            (false, true) => m_ColorDisabledSelected,
            _ => m_ColorDisabled,
        };

    /// <summary>
    /// On when at least one bonus has its buff, is below its top level and costs no more than the
    /// jade held. The level is also the index of the next step's cost, so the test against
    /// Values.Count has to come first: with 5 values, level 5 stops there and Costs[5] is not read.
    /// </summary>
    public void UpdateArrowStatus() =>
        ImgArrow.Active =
            Info != null
            && Upgrades.Any(upgrade =>
                HasBuff(upgrade)
                && Info.GetLevel((int)upgrade.Type) is var level
                && level < upgrade.Values.Count
                && SettingExtension.GetJadeCoin() >= upgrade.Costs[level]
            );

    public bool HasBuff(DRSculptureUpgrade upgrade) => upgrade.HasBuff();

    public void PlayAnimationZoom()
    {
        // A zoom still running is brought to its end before it starts again.
        if (m_AnimationZoom.IsPlaying)
            m_AnimationZoom.Complete();
        m_AnimationZoom.Restart();
    }
}
