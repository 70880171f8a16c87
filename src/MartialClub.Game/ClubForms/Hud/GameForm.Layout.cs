/*
 * Builds the main screen's node tree in the constructor and keeps references to the parts that
 * change later. Fields and get-only properties are assigned inside the nested calls, so each part
 * is created where it is placed. The advert buttons and trainee counters are made first, because
 * the tree takes them as whole arrays. Small helpers give knobs, corner marks and status plates a
 * common look.
 */
namespace MartialClub.Game;

public sealed partial class GameForm
{
    private const float BottomButtonsY = 42;

    private readonly Node m_GreenView;
    private readonly Node m_BottomRow;
    /// <summary>
    /// While there is a task, either this mark or m_TaskFinishedTip shows, depending on whether its
    /// target is reached.
    /// </summary>
    private readonly Node m_TaskTip;
    private readonly Node m_TaskFinishedTip;
    private readonly Node m_TaskStoryCheckMark;
    private readonly Node m_ThreeDayRewardTip;
    /// <summary>
    /// ShowAdButton swaps this picture between the coin and the jade bag, in step with
    /// m_WindfallCurrency.
    /// </summary>
    private readonly Image m_ImgWindfall;
    /// <summary>
    /// Anchored 120 beyond the right edge, so the shown offset of -220 puts buttons at -100, in
    /// line with IncomeItem. The first lies at -438, one step of 210 below IncomeItem's -228.
    /// </summary>
    private readonly SlidingColumn m_AdColumn;
    /// <summary>
    /// Anchored 148 beyond the left edge: the hidden offset of 10 centres a button at -138, and as
    /// it is 264 wide it ends at -6, just off the screen. Shown, it is centred at 142 and starts at
    /// 10.
    /// </summary>
    private readonly SlidingColumn m_StatusColumn;
    private readonly GameTraineeItem[] m_InnerTraineeItems;

    public GameForm()
    {
        // The position in this array selects the entry of Param.AD_Weight and Param.AD_Last, so a
        // button inserted or moved here needs both lists changed alike.
        m_AllAdButtons =
        [
            BtnMoreRecruit = Knob("Hud_Carriage", "Hud_MoreRecruit"),
            StudyItem = new DoubleStudyItem(),
            RegisteredItem = new FastRegisterItem(),
            BtnWindfall = Kit.Knob(
                m_ImgWindfall = Kit.Icon("Hud_CoinBag", Kit.KnobPicture),
                "Hud_Windfall",
                Kit.KnobSize
            ),
        ];
        // RefreshInnerCount stacks these from the last entry upwards, 90 apart. None always lies
        // at 0; with Agility locked, Force lies at 90 and Skill closes up to 180.
        m_InnerTraineeItems =
        [
            new(AdventureType.Skill),
            new(AdventureType.Agility),
            new(AdventureType.Force),
            new(AdventureType.None),
        ];
        Add(
            m_GreenView = new Box(Color.Hex(0x00ff00)).Stretched(),
            BtnSetting = Kit.IconButton("Hud_Settings", 96).At(Anchor.TopRight, -52, -24),
            Kit.Column(
                    gap: 46,
                    BtnTask = Knob("Hud_Task", "Hud_Task")
                        .With(m_TaskTip = Mark("Hud_Busy", 46), m_TaskFinishedTip = Tick()),
                    TaskStoryButton = Knob("Hud_Letter", "Hud_Story").With(m_TaskStoryCheckMark = Tick()),
                    AdAccumulateButton = Knob("Hud_Chest", "Hud_Tally").With(AdAccumulateTip = Kit.Badge()),
                    BtnThreeDayReward = Knob("Hud_Calendar", "Hud_ThreeDay").With(m_ThreeDayRewardTip = Kit.Badge())
                )
                .At(Anchor.TopLeft, 32, -160),
            new Node("SmallGame")
                .CenteredAt(Anchor.TopLeft, 108, -1010)
                .With(
                    BtnRobber = new ThreatButton("Hud_Robber", "Hud_Robbers", "Icon_Gong").With(
                        Kit.Tag(TxtRobberCount = Kit.Label(null, Styles.Light.Sized(34), 30), Palette.Red)
                            .CenteredAt(Anchor.TopRight, -16, -16)
                    ),
                    BtnKick = new ThreatButton("Hud_Challenger", "Hud_Challenge", "U_Coin0").With(TipKick = Kit.Badge())
                ),
            m_StatusColumn = new SlidingColumn(
                hiddenX: 10,
                shownX: 290,
                step: 102,
                ExerciseButton = Status("Icon_Meditate", "Hud_ExerciseReady"),
                BtnBookStatus = Status("U_Book", "Hud_BookReady")
            ).CenteredAt(Anchor.BottomLeft, -148, 310),
            IncomeItem = new DoubleIncomeItem().CenteredAt(Anchor.TopRight, -100, -228),
            m_AdColumn = new SlidingColumn(hiddenX: 0, shownX: -220, step: -210, m_AllAdButtons).CenteredAt(
                Anchor.TopRight,
                120,
                -438
            ),
            new Node("InnerTrainees").CenteredAt(Anchor.BottomRight, 0, 310).With([.. m_InnerTraineeItems]),
            m_BottomRow = Kit.Picture("Hud_Tray", 1080, 150)
                .Blocking()
                .At(Anchor.Bottom, 0, 0)
                .With(
                    Kit.Row(
                            gap: 50,
                            BtnMap = new FeatureButton("Map", "Icon_Map", UIFormId.MapForm),
                            BtnBar = new FeatureButton("Bar", "Icon_Tutor", UIFormId.BarForm),
                            BtnBattle = new FeatureButton("Battle", "Icon_Swords", UIFormId.BattleForm),
                            BtnAdventure = new FeatureButton("Adventure", "Hud_Mountains", UIFormId.AdventureMapForm),
                            BtnCombine = new FeatureButton("Combine", "Hud_Books", UIFormId.CombineForm)
                        )
                        .At(Anchor.Bottom, 0, BottomButtonsY)
                )
        );
    }

    /// <summary>The bottom bar with its five feature buttons.</summary>
    public Node BottomBar => m_BottomRow;

    public Button BtnSetting { get; }
    public Button BtnTask { get; }
    public Button TaskStoryButton { get; }
    public Button AdAccumulateButton { get; }
    /// <summary>
    /// Refreshed about once a second by UpdateAdAccumulateTip, not in every frame.
    /// </summary>
    public Node AdAccumulateTip { get; }
    public Button BtnThreeDayReward { get; }
    public Button BtnMoreRecruit { get; }
    public Button BtnWindfall { get; }
    public Button ExerciseButton { get; }
    public Button BtnBookStatus { get; }
    /// <summary>
    /// Shares one place with BtnKick, so the code that brings in either sends the other away first.
    /// </summary>
    public ThreatButton BtnRobber { get; }
    public ThreatButton BtnKick { get; }
    public Text TxtRobberCount { get; }
    public Image TipKick { get; }
    public DoubleIncomeItem IncomeItem { get; }
    public DoubleStudyItem StudyItem { get; }
    public FastRegisterItem RegisteredItem { get; }
    public FeatureButton BtnMap { get; }
    public FeatureButton BtnBar { get; }
    public FeatureButton BtnBattle { get; }
    public FeatureButton BtnAdventure { get; }
    public FeatureButton BtnCombine { get; }

    /// <summary>
    /// The term is the caption and also the node's name, so changing it renames the node too.
    /// </summary>
    private static KitButton Knob(string icon, string term) =>
        Kit.Knob(Kit.Icon(icon, Kit.KnobPicture), term, Kit.KnobSize).Named(term);

    private static Image Mark(string icon, float size) => Kit.Icon(icon, size).CenteredAt(Anchor.TopRight, -14, -14);

    private static Image Tick() => Mark("Hud_Done", 58).With(Kit.Pulse(1.2f));

    /// <summary>
    /// The icon starts at 10 and is 76 wide, so it ends at 86. The label ends 14 before the right
    /// edge and is 164 wide, so it starts at 86 as well: widening either makes them overlap.
    /// </summary>
    private static KitButton Status(string icon, string term) =>
        new KitButton()
            .Named(term)
            .Sized(264, 92)
            .With(
                Kit.Plate(264, 84),
                Kit.Icon(icon, 76).At(Anchor.Left, 10, 2).With(Kit.Pulse(1.12f)),
                Kit.Label(term, Styles.Light.Sized(30), 164, 80).At(Anchor.Right, -14, 0)
            );
}
