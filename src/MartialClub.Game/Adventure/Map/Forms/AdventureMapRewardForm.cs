/*
 * Shows the contents of an opened chest in a sheet that pops in and shrinks away. OnOpen fills the
 * texts and icon from the row passed as user data, starts the opening tween and schedules the
 * sound. The confirm button only starts the closing tween, whose completion calls Close; OnClose
 * then resets both tweens for the next opening.
 */
namespace MartialClub.Game;

/// <summary>What a chest held: an item that clears an obstacle, or a buff for the rest of the map.</summary>
public sealed class AdventureMapRewardForm : VellumForm
{
    private const float OpenSoundDelay = 1;

    private readonly Tween m_AnimationOpen;
    private readonly Tween m_AnimationClose;
    private DRAdventureMapInfo? m_Data;

    public AdventureMapRewardForm()
    {
        // Both tweens drive the scale and fade of the same sheet, so each states its own starting
        // values.
        m_AnimationOpen = Tween
            .Together(Tween.Scale(1, 0.35f).From(0.3f).Eased(Ease.OutBack), Tween.Fade(1, 0.15f).From(0))
            .Named("BG_In");
        m_AnimationClose = Tween
            .Together(Tween.Scale(0.5f, 0.2f).From(1).Eased(Ease.InBack), Tween.Fade(0, 0.2f).From(1))
            .Named("BG_Out");
        Add(
            Kit.Shade(),
            Kit.Sheet(900, 900)
                .Blocking()
                .With(
                    m_AnimationOpen,
                    m_AnimationClose,
                    Kit.Picture("U_Roof", 730, 140).At(Anchor.Top, 0, 94),
                    Kit.NameBoard(TxtTitle = Kit.Label("String_Reward_ReceiveDes", Styles.Title, 640, 80))
                        .At(Anchor.Top, 0, 16),
                    Kit.Rays(420).At(0, 170),
                    ImgIcon = Kit.Icon(null, 220).At(0, 170),
                    TxtDesc = Kit.Label(null, Styles.Body, 760, 190).At(0, -90),
                    TxtTip = Kit.Label(null, Styles.Gain, 760, 70).At(0, -215),
                    BtnConfirm = Kit.Button("AdvMap_Confirm", Tone.Go, 400).At(Anchor.Bottom, 0, 50)
                )
        );
    }

    public Text TxtTitle { get; }
    public Image ImgIcon { get; }
    public Text TxtDesc { get; }
    public Text TxtTip { get; }
    public TextButton BtnConfirm { get; }
    public DRAdventureMapInfo? Data => m_Data;

    /// <summary>
    /// Depends on IsOpen, so forms behind count as covered only while this one is open.
    /// </summary>
    protected override bool CoversFormsBehind => IsOpen;

    protected override void OnInit()
    {
        m_AnimationClose.OnComplete = Close;
        BtnConfirm.Clicked += OnBtnConfigClicked;
    }

    protected override void OnOpen(object? userData)
    {
        // The opener must pass a DRAdventureMapInfo row; another type fails at the cast, and null
        // fails at the first use of the row.
        var row = m_Data = (DRAdventureMapInfo)userData!;
        TxtTitle.SetParameterValueString(row.Name);
        TxtDesc.SetTerm(row.Des);
        ImgIcon.Sprite = Sprites.UI(AdventureMapBuffItem.IconName(row));

        // The tip is for items that clear an obstacle: their IntValue is the id of that obstacle's
        // row, whose name is shown.
        TxtTip.Active = row.Type == DRAdventureMapInfo.ResourceType.Obstacle;
        // A buff instead puts its strength into the description. Shares become percentages, so a
        // FloatValue of 0.5 reads "50%", while other buffs show IntValue as it is.
        if (TxtTip.Active)
            TxtTip.SetTerm(DRAdventureMapInfo.Table[row.IntValue].Name);
        else if (row.Type == DRAdventureMapInfo.ResourceType.Buff)
            TxtDesc.SetParameterValue(
                GlossaExtensions.kInt,
                row.SubType
                    is DRAdventureMapInfo.ItemType.DoubleReward
                        or DRAdventureMapInfo.ItemType.IncreaseProbability
                    ? $"{(int)MathF.Round(row.FloatValue * 100, MidpointRounding.ToEven)}%"
                    : $"{row.IntValue}"
            );

        m_AnimationOpen.Restart();
        StartRoutine(PlaySoundLater());
    }

    protected override void OnClose(bool isShutdown)
    {
        // Cancels the delayed sound, which would otherwise still play if the form closed within
        // its first second.
        StopAllRoutines();
        m_Data = null;
        m_AnimationOpen.Rewind();
        // The closing tween ends at half size and fully faded, a state that must not remain for
        // the next opening.
        m_AnimationClose.Rewind();
    }

    /// <summary>A second tap starts the shrinking over; the form closes once, when it has shrunk.</summary>
    private void OnBtnConfigClicked() => m_AnimationClose.Restart();

    private static IEnumerator PlaySoundLater()
    {
        yield return Wait.Seconds(OpenSoundDelay);
        GameEntry.Sound.PlayUISound(Constant.Sound.AdventureTreasureOpen);
    }
}
