/*
 * Shows one option of the challenge with its trainee cost and power, greyed when the club has too
 * few trainees. The form fills it with SetData and keeps it current with UpdateStatus; a tap on an
 * affordable tile fires ChallengeItemSelectedArgs. The tile doesn't tick itself: the form answers
 * the event with Check or UnCheck, so that one tile at a time is ticked.
 */
namespace MartialClub.Game;

/// <summary>A tile of the challenge form: one option, which the club can afford or not.</summary>
public sealed class ChallengeItem : Node
{
    public const float Width = 260;
    public const float Height = 330;

    public ChallengeItem()
        : base(nameof(ChallengeItem))
    {
        this.Sized(Width, Height)
            .With(
                SelfButton = new KitButton().Sized(Width, Height),
                BgIcon = Kit.Picture("U_PeopleBoard", Width, Height),
                Icon = Kit.Icon(null, 130).At(Anchor.Top, 0, -24),
                NumText = Kit.Label("Challenge_Num", Styles.Heading, Width - 20, 56).At(Anchor.Top, 0, -160),
                Kit.Row(gap: 6, Kit.Icon("U_RoleStrength", 44), PowerText = Kit.Inline("Challenge_Power", Styles.Body))
                    .At(Anchor.Bottom, 0, 74),
                Tip = Kit.Label("Challenge_Short", Styles.Warning.Sized(30), Width - 20, 44).At(Anchor.Bottom, 0, 22),
                CheckMark = Kit.Icon("Hud_Done", 76).CenteredAt(Anchor.TopRight, -14, -14)
            );
        CheckMark.Active = false;
        // OnTapped plays the tap sound itself, and only for an option that can be afforded.
        SelfButton.Silent = true;
        SelfButton.Clicked += OnTapped;
    }

    public KitButton SelfButton { get; }
    public Image BgIcon { get; }
    public Image Icon { get; }
    public Text NumText { get; }
    public Text PowerText { get; }
    public Text Tip { get; }
    public Image CheckMark { get; }

    /// <summary>The club has enough inner trainees for it.</summary>
    public bool Available { get; private set; }

    public ChallengeItemData Data { get; private set; } = null!;

    public static string IconOf(AdventureType type) =>
        type switch
        {
            AdventureType.Force => "U_StrengthPerson",
            AdventureType.Agility => "U_SpeedPerson",
            AdventureType.Skill => "U_SkillPerson",
            _ => "U_NormalPerson",
        };

    public void SetData(ChallengeItemData data)
    {
        Data = data;
        Icon.Sprite = Sprites.UI(IconOf(data.Type));
        // Drawn without comparing to Available, which may still hold the state of earlier data.
        // Having exactly the cost is enough.
        ShowAvailable(data.HaveNum >= data.Num);
        NumText.SetParameterValueInt(data.Num);
        PowerText.SetParameterValueInt(data.Power);
    }

    /// <summary>
    /// Swaps the board and the warning only when affordability flips. SetData must have run before,
    /// since Data is null until then.
    /// </summary>
    public void UpdateStatus(int haveNum)
    {
        bool affordable = haveNum >= Data.Num;
        if (affordable != Available)
            ShowAvailable(affordable);
        Data.HaveNum = haveNum;
    }

    public void Check() => CheckMark.Active = true;

    public void UnCheck() => CheckMark.Active = false;

    public int GetNumber() => Data.Num;

    public Vector2 GetTouchPosition() => SelfButton.WorldRect.Center + new Vector2(Width / 2, -50);

    /// <summary>
    /// Showing the tile again clears its tick, so Check has to come after it is enabled.
    /// </summary>
    protected override void OnEnable() => CheckMark.Active = false;

    private void ShowAvailable(bool available)
    {
        Available = available;
        Tip.Active = !available;
        BgIcon.Sprite = Sprites.UI(available ? "U_PeopleBoard" : "U_PeopleBoardGrey");
    }

    /// <summary>
    /// An option out of reach ignores the tap without a sound. The event carries only the index;
    /// the form looks up the rest.
    /// </summary>
    private void OnTapped()
    {
        if (!Available)
            return;
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        GameEntry.Event.Fire(this, ChallengeItemSelectedArgs.Fill(Data.Index));
    }
}
