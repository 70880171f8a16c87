/*
 * Shows how many trainees of one kind there are against the room for them, and sells that room one
 * place at a time for coins. Counts and capacity are read from the settings under the club's id;
 * only the price of the next place is kept here, and UpdateCapacity has to set it before the
 * button can sell. A press leads to OnBtnAddLimitClicked, which takes the coins, stores the new
 * capacity, prices the next place and tells listeners.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Game;

/// <summary>Sells more room for one kind of inner trainee, or for those who wait.</summary>
public sealed class InnerCapacity : GameNode
{
    private readonly AdventureType m_Kind;
    private readonly Text m_TxtAddLimit;
    private readonly Node m_ImgMax;
    private readonly LongPressButton m_LongPress;
    private readonly Tween m_TotalLight;
    /// <summary>
    /// Null means that nothing is for sale: the top is reached, the table has no row for the next
    /// place, or UpdateCapacity has not run yet.
    /// </summary>
    private double? m_Cost;

    public InnerCapacity(AdventureType kind)
    {
        m_Kind = kind;
        var number = Styles.Heading.Sized(52);
        Counter = Kit.Row(
            gap: 4,
            TxtCurrent = Kit.Inline(null, number),
            new Text(Styles.Soft.Sized(44)) { Value = "/" }.Sized(30, 64),
            TxtTotal = Kit.Inline(null, number.Colored(Palette.SoftInk)).With(m_TotalLight = ManagementKit.Highlight())
        );
        this.Sized(244, 156)
            .With(
                m_TxtAddLimit = Kit.Label(null, Styles.Soft.Sized(32) with { Wrap = false }, 244).At(Anchor.Top, 0, 0),
                BtnAddLimit = Kit.PriceButton(Currency.Coin, 244, 106).At(Anchor.Bottom, 0, 0),
                m_ImgMax = ManagementKit.TopMark().At(Anchor.Bottom, 0, -10)
            );
        // OnBtnAddLimitClicked plays the tap sound itself.
        BtnAddLimit.Silent = true;
        m_LongPress = new LongPressButton(BtnAddLimit);
        m_LongPress.LongPress += OnBtnAddLimitClicked;
    }

    /// <summary>"3/8", for the owner to place.</summary>
    public Node Counter { get; }
    public Text TxtCurrent { get; }
    public Text TxtTotal { get; }
    public PriceButton BtnAddLimit { get; }

    /// <summary>
    /// A stored capacity above the map's limit counts as the top too.
    /// </summary>
    public bool IsAtMax => Capacity >= GetMaxCapacity(m_Kind);

    private static GameController Game => GameController.Instance;

    private int Capacity => GetInnerCapacity(Game.ClubInfo.Id, m_Kind);

    private bool IsPlain => m_Kind == AdventureType.None;

    /// <summary>
    /// The limit belongs to the current club's map, so it may differ from club to club. A kind
    /// without a case gets 0 and so counts as full from the start.
    /// </summary>
    public static int GetMaxCapacity(AdventureType kind)
    {
        var map = DRMap.Table[Game.ClubInfo.Id];
        return kind switch
        {
            AdventureType.None => map.PeopleCount,
            AdventureType.Force => map.StrengthNum,
            AdventureType.Agility => map.SpeedNum,
            AdventureType.Skill => map.SkillNum,
            _ => 0,
        };
    }

    /// <summary>
    /// Both have to be switched together, since the long press keeps an Interactable flag of its
    /// own.
    /// </summary>
    public void Enable(bool enable) => BtnAddLimit.Interactable = m_LongPress.Interactable = enable;

    public void UpdateCount() => TxtCurrent.Value = $"{GetInnerTraineeCount(Game.ClubInfo.Id, m_Kind)}";

    public void UpdateCapacity()
    {
        var prices = IsPlain ? DRAttribute.AttributeType.Normal : DRAttribute.AttributeType.Inner;
        int next = Capacity + 1;
        // The price row is the one for the capacity after the purchase: with room for 7, the row
        // with Lv 8 is looked up.
        m_Cost = IsAtMax ? null : DRAttribute.Table.GetDataRow(row => row.Lv == next && row.Type == prices)?.Cost;
        TxtTotal.Value = $"{Capacity}";
        (BtnAddLimit.Active, m_ImgMax.Active) = (m_Cost != null, m_Cost == null);
        m_TxtAddLimit.SetTerm(
            m_Cost == null ? "String_TransMax"
            : IsPlain ? "String_TransAdd_White"
            : "String_TransAdd"
        );
        UpdateBtnAddLimitState();
    }

    protected override void OnEnable() =>
        Listen<CoinChangedEventArgs>(
            (_, _) =>
            {
                // A button that lights up would draw the eye away from the tutorial's hand.
                if (GetStepId() > Constant.Configs.GuideStep.TransformInnerTrainee)
                    UpdateBtnAddLimitState();
            }
        );

    /// <summary>
    /// Without a price the 0 is never seen, because UpdateCapacity has hidden the button by then.
    /// </summary>
    private void UpdateBtnAddLimitState() => BtnAddLimit.SetPrice(m_Cost ?? 0, Game.Coins);

    private void OnBtnAddLimitClicked()
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        if (m_Cost is not { } cost)
        {
            Log.Debug("Insufficient capacity");
            return;
        }
        // Payment comes first: when the coins are refused, neither the capacity nor the price has
        // changed.
        if (!Game.TrySpendCoins(cost))
            return;

        m_TotalLight.Restart();
        // The new capacity must be stored before UpdateCapacity, which reads it back: going from 7
        // to 8, it then looks up the price of 9.
        SetInnerCapacity(Game.ClubInfo.Id, m_Kind, Capacity + 1);
        UpdateCapacity();
        if (!IsPlain)
            GameEntry.MobileSDK.SendEvent_PersonSwitchUpgrade(Capacity, (int)m_Kind);
        Fire(AddInnerCapacityEventArgs.Fill(m_Kind));
    }
}
