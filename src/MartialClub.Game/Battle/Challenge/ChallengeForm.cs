/*
 * Runs one challenge, from choosing an option to paying for it. OnOpen restores or draws the
 * challenger from the club's saved state and fills the tiles; a tapped tile reports through
 * ChallengeItemSelectedArgs, and OnItemSelected sets our power. The start button launches
 * BattleCo, which alternates equal exchanges with pin phases until Strike reports a side at zero;
 * Finish then leads to ShowResult, which saves the outcome. An option must be selected before the
 * fight, because MoveBars and ShowResult index by SelItemIndex.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>
/// The answer to a challenger: the player sends inner trainees, and then stops a swinging pin, up to three times.
/// Whoever runs out of power first loses; those sent are spent either way. A beaten challenger leaves; one who wins
/// stays, weaker, for the next try.
/// </summary>
public sealed partial class ChallengeForm : BaseAnimateForm
{
    public const float PinEnd = 160;
    /// <summary>
    /// Half-width of the middle as IsPinOnMiddle sees it, much narrower than the enemy-hit zone of
    /// ZoneOf, which reaches to 35.
    /// </summary>
    private const float MiddleReach = 10;
    /// <summary>
    /// The pin swings only between exchanges, so three exchanges leave room for two pin phases at
    /// most.
    /// </summary>
    private const int Exchanges = 3;
    private const float OpeningSeconds = 4;
    private const float BubbleSeconds = 2.6f;
    private const float FogSeconds = 1.2f;
    private const float AfterFogSeconds = 1.5f;
    private const float PowerMoveSeconds = 0.8f;
    private const float PinPowerMoveSeconds = 0.5f;
    private const float KickSeconds = 0.1f;
    private const float TauntSeconds = 1.7f;
    private const float TurnSeconds = 0.5f;
    private const float RunawaySeconds = 0.7f;
    private const float DialogSeconds = 0.6f;
    private const int DialogCount = 10;

    /// <summary>
    /// Full power of each option, by tile index. Entry 1 is also the full power of the challenger.
    /// </summary>
    private IReadOnlyList<int> m_Powers = [];
    private IReadOnlyList<int> m_ChallengeWeight = [];
    private IReadOnlyList<float> m_ChildFacs = [];
    /// <summary>
    /// Entry 0 is what our side loses on PinZone.OurHit, entry 2 what the challenger loses on
    /// PinZone.EnemyHit.
    /// </summary>
    private IReadOnlyList<int> m_BossDamages = [];
    private float m_PinSpeed;
    private int m_BossOperationTime;
    private float m_LosePowerFac;
    private int m_NormalDamage;
    /// <summary>
    /// Stays non-null after the fight has run out, until OnClose, so one opening can neither change
    /// its option nor start a second fight.
    /// </summary>
    private Routine? m_BattleCo;
    private float m_PinDirection = 1;
    private bool m_Ended;

    /// <summary>How often the party counts are read again.</summary>
    private readonly Interval m_Refresh = new(3);
    /// <summary>
    /// Bar fills taken by Strike before the loss; MoveBars starts its slide from them.
    /// </summary>
    private float m_OurFill;
    private float m_EnemyFill;

    public AdventureType ChildType { get; private set; }
    public int[] ChildCounts { get; private set; } = [];
    public int EnemyCount { get; private set; }
    public int OurCount { get; private set; }
    public int SelItemIndex { get; private set; } = -1;
    public DRMap MapData { get; private set; } = null!;
    /// <summary>
    /// Remembers which hint BattleText shows, so that the periodic refresh sets the "Challenge_Tip"
    /// term only when it changes.
    /// </summary>
    public bool HasOption { get; private set; }
    public int OurPower { get; private set; }
    public int EnemyPower { get; private set; }
    /// <summary>
    /// True from the start of each round, before the pin is on screen; IsPinActive tells whether it
    /// is shown. The confirm button clears it, which ends the loop in PinPhase.
    /// </summary>
    public bool PinMove { get; private set; }
    public bool PausePin { get; set; }
    public int CurTimes { get; private set; }

    public Button BtnStart => BattleButton;
    public Button BtnConfirm => ConfirmButton;
    public Node PanelGuide => PanelGuideTitle;
    public Node PanelDebuff => DebuffText.Parent!.Parent!;
    public ChallengeItem LastChallengeItem => ChallengeItems[^1];
    public bool IsLastChallengeItemSelected => SelItemIndex + 1 == ChallengeItems.Length;
    public bool IsPinActive => MPin.ActiveInHierarchy;
    public bool IsPanelBattleShown => PanelBattle.Active;
    public bool IsPinMove => PinMove;

    /// <summary>Where the pin stands, from -160 to 160.</summary>
    public float PinX => PinObject.X;

    private int ClubId => SettingExtension.GetCurrentClubId();

    /// <summary>What a stop of the pin at x brings.</summary>
    public static PinZone ZoneOf(float x) =>
        x <= -128 || x >= 128 || (x >= -66 && x <= -36) || (x >= 36 && x <= 66) ? PinZone.OurHit
        : x > -35 && x <= 35 ? PinZone.EnemyHit
        : PinZone.Deuce;

    public bool IsPinOnMiddle() => PinX > -MiddleReach && PinX < MiddleReach;

    public Vector2 GetBtnStartPosition() => Corner(BattleButton, 1);

    public Vector2 GetBtnConfirmPosition() => Corner(ConfirmButton, ConfirmButton.Scale.X);

    public void ChangePinStatus(bool pause) => PausePin = pause;

    public void OurBubbleTextAnim() => TypeDialog(OurDialogText, "Challenge_OurDialog{0}");

    public void EnemyBubbleTextAnim() => TypeDialog(EnemyDialogText, "Challenge_EnemyDialog{0}");

    /// <summary>
    /// Picks the hint under which the player chooses an option. With init it also disables the
    /// button, which stays so until OnItemSelected gets the first choice. ChildCounts and OurCount
    /// must be set before the call.
    /// </summary>
    public void UpdateBattleButton(bool init)
    {
        if (init)
            BattleButton.SetEnabled(false);
        if (OurCount < ChildCounts[0])
        {
            HasOption = false;
            BattleText.SetTerm("Challenge_NoNumTip");
        }
        else if (!HasOption)
        {
            HasOption = true;
            BattleText.SetTerm("Challenge_Tip");
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        m_Powers = Param.Challenge_Power;
        m_ChallengeWeight = Param.Challenge_Weight;
        m_ChildFacs = Param.Challenge_Num;
        m_PinSpeed = Param.Challenge_PinSpeed;
        m_BossDamages = Param.Challenge_ExtraDamage;
        m_BossOperationTime = Param.Challenge_ExtraDamageTime;
        // Turned from the share lost into the share kept, because OnOpen raises it to the number
        // of lost tries.
        m_LosePowerFac = 1 - Param.Challenge_LosePower;
        m_NormalDamage = Param.Challenge_Damage;
        // Tiles, powers and shares are matched by index, so a short table stops here with a clear
        // error rather than with an index error in OnOpen or SizeSides.
        if (m_Powers.Count < ChallengeItems.Length || m_ChildFacs.Count < ChallengeItems.Length)
            throw new DataTableException("Challenge_Power and Challenge_Num need a value for every option.");
        // Click handlers are attached here and not in OnOpen, which would add them again at each
        // opening.
        BattleButton.Clicked += OnStartClicked;
        ConfirmButton.Clicked += () => PinMove = false;
    }

    /// <summary>
    /// Resets the form, then builds it in a fixed order: the kind, the sizes that depend on it, our
    /// count of that kind, and last the tiles and the button hint that read all three.
    /// </summary>
    protected override void OnOpen(object? userData)
    {
        (CurTimes, HasOption, m_Ended, PausePin) = (0, false, false, false);
        m_Refresh.Restart();
        Listen<ChallengeItemSelectedArgs>(OnItemSelected);

        OurPowerSlider.FillAmount = 0;
        OurPowerText.Value = "0";
        OurPower = 0;
        BattleButton.Active = true;
        EnemyPowerSlider.FillAmount = 1;
        // A form left in the middle of a fight, by a logout say, comes back whole.
        CloseButton?.Active = true;
        PinObject.X = -PinEnd;
        (Our.Active, Enemy.Active, MObject.Active) = (true, true, true);

        int tries = SettingExtension.GetChallengeTimes(ClubId);
        // Read before ChooseKind, which may save a new kind. SizeSides needs the old value, where
        // a negative one means that the challenger is new.
        int previous = SettingExtension.GetPrevChallengeType(ClubId);
        ChildType = ChooseKind(previous);
        SizeSides(previous);
        EnemyCountText.SetParameterValueInt(EnemyCount);

        PanelDispatch.Active = true;
        PanelBattle.Active = false;
        SelItemIndex = -1;
        OurCount = SettingExtension.GetInnerTraineeCount(ClubId, ChildType);
        OurCountText.SetParameterValueInt(OurCount);
        foreach (var point in OurPoints)
            point.Active = false;
        for (int i = 0; i < ChallengeItems.Length; i++)
        {
            ChallengeItems[i].SetData(new ChallengeItemData(i, ChildCounts[i], m_Powers[i], OurCount, ChildType));
            ChallengeItems[i].UnCheck();
        }

        MapData = DRMap.Table[ClubId];
        BGL.Sprite = BGR.Sprite = Sprites.UI(MapData.ChallengeIcon);
        EnemyPoints[0].Active = true;
        EnemyPoints[1].Active = tries == 1;
        // Each lost try multiplies the challenger's power once more. With a full power of 100 and
        // a kept share of 0.8, the third try gives 100 * 0.8 * 0.8 = 64.
        EnemyPower = tries == 1 ? m_Powers[1] : Maths.RoundToInt(m_Powers[1] * MathF.Pow(m_LosePowerFac, tries - 1));
        EnemyPowerText.Value = $"{EnemyPower}";

        UpdateBattleButton(true);
        PanelDebuff.Active = true;
        DebuffText.SetParameterValueString($"{Maths.RoundToInt(MapData.ChallengeDebuff * 100)}%");
        PanelStart.Active = false;
        AnimateOpen();
    }

    /// <summary>
    /// Trainee numbers can change while the form is open, so they are polled at the pace of
    /// m_Refresh, and the tiles follow.
    /// </summary>
    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!m_Refresh.Tick(elapseSeconds))
            return;
        OurCount = SettingExtension.GetInnerTraineeCount(ClubId, ChildType);
        OurCountText.SetParameterValueInt(OurCount);
        foreach (var item in ChallengeItems)
            item.UpdateStatus(OurCount);
        // Once an option is chosen the button carries its own label, which a refresh of the hint
        // would overwrite.
        if (SelItemIndex < 0)
            UpdateBattleButton(false);
    }

    /// <summary>
    /// Stops a fight still running. Trainees are spent and the try is counted only in ShowResult,
    /// so a fight cut short here changes neither. The rewinds bring the animated nodes back to
    /// their start for the next opening.
    /// </summary>
    protected override void OnClose(bool isShutdown)
    {
        m_BattleCo?.Stop();
        m_BattleCo = null;
        foreach (var node in (Node[])[Our, Enemy, LObject, RObject, BubbleObject, PanelStart])
            RewindAll(node);
        foreach (var point in OurPoints.Concat(EnemyPoints))
            point.RewindTweens();
    }

    private static void RewindAll(Node node)
    {
        node.RewindTweens();
        foreach (var child in node.FindAll<Node>())
            child.RewindTweens();
    }

    /// <summary>
    /// A point towards one corner of the button, 0.4 of its size from the centre on each axis. A
    /// 200 by 100 button at scale 1 gives an offset of (80, -40).
    /// </summary>
    private static Vector2 Corner(Node button, float scale) =>
        button.WorldRect.Center + new Vector2(0.4f, -0.4f) * button.Size * scale;

    /// <summary>
    /// Gives the kind of trainee this challenge is fought with. A challenger who stayed keeps the
    /// saved kind; the guide step gets None and saves nothing.
    /// </summary>
    private AdventureType ChooseKind(int previous)
    {
        if (SettingExtension.GetStepId() == GuideStep.Kick)
            return AdventureType.None;
        if (previous >= 0)
            return (AdventureType)previous;
        // Weighted draw from 1 to the sum of the weights. With weights 50, 30, 20 a draw of 60
        // passes the first sum (50) and stops at the second (80), giving kind 1. A zero weight is
        // never drawn.
        int draw = Chance.Range(1, m_ChallengeWeight.Sum() + 1);
        int kind = 0;
        for (int sum = 0; kind < m_ChallengeWeight.Count; kind++)
        {
            sum += m_ChallengeWeight[kind];
            if (sum >= draw)
                break;
        }
        // The position in the weight table is cast to AdventureType, so the table must follow the
        // order of the enum values.
        SettingExtension.SetPrevChallengeType(ClubId, kind);
        return (AdventureType)kind;
    }

    /// <summary>
    /// Sets the size of the enemy crowd and the trainee cost of each option. Both derive from the
    /// inner capacity, which is saved at the first meeting, so that the costs stay the same over
    /// later tries even if the club grows. ChildType must be set before.
    /// </summary>
    private void SizeSides(int previous)
    {
        int capacity;
        if (previous < 0)
        {
            capacity = SettingExtension.GetInnerCapacity(ClubId, ChildType);
            // The challenger brings as many as option 1 costs: a capacity of 40 and a share of 0.5
            // make 20.
            EnemyCount = Maths.RoundToInt(capacity * m_ChildFacs[1]);
            SettingExtension.SetChallengeRestEnemy(ClubId, EnemyCount);
            SettingExtension.SetCurChallengeOurCapacity(ClubId, capacity);
        }
        else
        {
            capacity = SettingExtension.GetCurChallengeOurCapacity(ClubId);
            EnemyCount = SettingExtension.GetChallengeRestEnemy(ClubId);
            // No capacity is on record for this challenger, so the present one is taken and saved;
            // the enemy count still comes from the save.
            if (capacity == 0)
            {
                capacity = SettingExtension.GetInnerCapacity(ClubId, ChildType);
                SettingExtension.SetCurChallengeOurCapacity(ClubId, capacity);
            }
        }
        ChildCounts = [.. m_ChildFacs.Take(ChallengeItems.Length).Select(share => Maths.RoundToInt(capacity * share))];
    }

    /// <summary>
    /// Ignores a repeated tap and any tap after the fight has begun. Whether the club can afford
    /// the option is not checked here: ChallengeItem.OnTapped does that before it fires the event.
    /// </summary>
    private void OnItemSelected(object? sender, ChallengeItemSelectedArgs e)
    {
        int index = e.Index;
        if (index == SelItemIndex || m_BattleCo != null)
            return;
        if (SelItemIndex < 0)
        {
            BattleButton.SetEnabled(true);
            BattleText.SetTerm("Challenge_ Button");
        }
        for (int i = 0; i < ChallengeItems.Length; i++)
        {
            if (i == index)
                ChallengeItems[i].Check();
            else
                ChallengeItems[i].UnCheck();
        }
        SelItemIndex = index;

        OurPowerSlider.FillAmount = 1;
        OurPower = m_Powers[index];
        OurPowerText.Value = $"{OurPower}";
        string icon = ChildType switch
        {
            AdventureType.Force => "U_Challenge_Person2",
            AdventureType.Agility => "U_Challenge_Person3",
            AdventureType.Skill => "U_Challenge_Person4",
            _ => "U_Challenge_Person1",
        };
        // The number of figures grows with the option: index 0 shows one, index 2 shows three.
        for (int k = 0; k < OurPoints.Length; k++)
        {
            OurPoints[k].Sprite = Sprites.UI(icon);
            OurPoints[k].Active = k <= index;
        }
    }

    /// <summary>
    /// The close button goes away together with the start button and comes back in ShowResult, or
    /// at the next OnOpen if the fight was cut short.
    /// </summary>
    private void OnStartClicked()
    {
        if (SelItemIndex < 0 || m_BattleCo != null)
            return;
        BattleButton.Active = false;
        CloseButton?.Active = false;
        CurTimes = 0;
        m_BattleCo = StartRoutine(BattleCo());
    }

    /// <summary>
    /// One pass of the loop is a round: an intro, an exchange that costs both sides the same, then
    /// a pin phase that may cost one side more. The first round opens with the start panel, later
    /// ones with taunts. It leaves through Finish as soon as a side is at zero.
    /// </summary>
    private IEnumerator BattleCo()
    {
        while (true)
        {
            // Set again each round, since the confirm button left it false in the round before;
            // otherwise PinPhase would end at once.
            PinMove = true;
            PanelBattle.Active = true;
            (PanelDispatch.Active, TextTitle.Active, MPin.Active) = (false, false, false);
            (MObject.Active, Our.Active, Enemy.Active) = (true, true, true);
            OperationTimeText.SetParameterValueInt(m_BossOperationTime);
            OperationTimeText.Active = false;
            PanelDebuff.Active = false;
            RoundText.Active = true;
            RoundText.SetParamaterValueInt1Int2(CurTimes + 1, Exchanges);

            if (CurTimes == 0)
            {
                PanelStart.Active = true;
                PanelStart.GetTween("Start").Restart();
                yield return Wait.Seconds(OpeningSeconds);
                PanelStart.Active = false;
            }
            else
            {
                OurBubbleTextAnim();
                EnemyBubbleTextAnim();
                BubbleObject.GetTween("Bubble_Show").Restart();
                yield return Wait.Seconds(BubbleSeconds);
            }
            int fog = GameEntry.Sound.PlaySound(Constant.Sound.KickFog);
            yield return Wait.Seconds(FogSeconds);
            GameEntry.Sound.StopSound(fog);
            yield return Wait.Seconds(AfterFogSeconds);

            // The last exchange takes the smaller power from both, so at least one side reaches
            // zero and the fight can't go on. With 30 against 50 it ends at 0 against 20, a loss;
            // equal powers both reach zero.
            int damage = CurTimes == Exchanges - 1 ? Math.Min(OurPower, EnemyPower) : m_NormalDamage;
            bool ended = Strike(damage, damage);
            GameEntry.MobileSDK.ShortVibrate();
            GameEntry.Sound.PlaySound(Constant.Sound.PowerReduce);
            yield return MoveBars(PowerMoveSeconds);
            if (ended || CurTimes == Exchanges - 1)
            {
                yield return Finish();
                yield break;
            }

            yield return PinPhase();

            // Judges the pin where it stands, whether stopped by the player or by the clock. At 0
            // the challenger is hit; at 50 or 140 our side is; at 100 or 35.5 nobody is. The zones
            // mirror each other except at the edge: 35 is an enemy hit, -35 a deuce.
            var zone = ZoneOf(PinX);
            ended = zone switch
            {
                PinZone.OurHit => Strike(m_BossDamages[0], 0),
                PinZone.EnemyHit => Strike(0, m_BossDamages[2]),
                // Takes the fills all the same, so that the bars stay where they are.
                _ => Strike(0, 0),
            };
            (MObject.Active, Our.Active, Enemy.Active) = (true, true, true);
            (TextTitle.Active, MPin.Active, OperationTimeText.Active) = (false, false, false);
            RoundText.Active = true;
            var kick = zone switch
            {
                PinZone.EnemyHit => LObject.GetTween("Attack"),
                PinZone.OurHit => RObject.GetTween("Attack"),
                _ => LObject.GetTween("Deuce"),
            };
            kick.Restart();
            yield return Wait.Seconds(KickSeconds);
            GameEntry.MobileSDK.ShortVibrate();
            int? ourTaunt = zone is PinZone.EnemyHit or PinZone.Deuce
                ? GameEntry.Sound.PlaySound(Constant.Sound.OurTaunt)
                : null;
            int? enemyTaunt = zone is PinZone.OurHit or PinZone.Deuce
                ? GameEntry.Sound.PlaySound(Constant.Sound.EnemyTaunt)
                : null;
            yield return Wait.Seconds(TauntSeconds);
            // A deuce plays both taunts, a hit only that of the side that struck or was struck by
            // zone, so either id can be null.
            foreach (int? sound in (int?[])[ourTaunt, enemyTaunt])
            {
                if (sound is { } id)
                    GameEntry.Sound.StopSound(id);
            }

            yield return null;
            GameEntry.MobileSDK.ShortVibrate();
            GameEntry.Sound.PlaySound(Constant.Sound.PowerReduce);
            yield return MoveBars(PinPowerMoveSeconds);
            if (ended)
            {
                yield return Finish();
                yield break;
            }
            CurTimes++;
        }
    }

    /// <returns>True when a side has no power left.</returns>
    private bool Strike(int ourLoss, int enemyLoss)
    {
        (m_OurFill, m_EnemyFill) = (OurPowerSlider.FillAmount, EnemyPowerSlider.FillAmount);
        // Power stops at zero, which both the end test and the choice of the loser rely on.
        OurPower = Math.Max(0, OurPower - ourLoss);
        EnemyPower = Math.Max(0, EnemyPower - enemyLoss);
        return OurPower == 0 || EnemyPower == 0;
    }

    /// <summary>
    /// Slides both bars to the present powers and then updates the numbers. Call Strike first, even
    /// for no loss: the slide starts from the fills it saved.
    /// </summary>
    private IEnumerator MoveBars(float seconds)
    {
        // Each bar is measured against a full power, ours by the chosen option and the
        // challenger's by option 1. The cast keeps the fraction, which integer division would
        // drop.
        float ourTo = (float)OurPower / m_Powers[SelItemIndex];
        float enemyTo = (float)EnemyPower / m_Powers[1];
        float ourFrom = m_OurFill;
        float enemyFrom = m_EnemyFill;
        var move = OurPowerSlider.Play(
            Tween
                .Number(
                    0,
                    1,
                    seconds,
                    t =>
                    {
                        OurPowerSlider.FillAmount = Maths.Lerp(ourFrom, ourTo, (float)t);
                        EnemyPowerSlider.FillAmount = Maths.Lerp(enemyFrom, enemyTo, (float)t);
                    }
                )
                .Eased(Ease.Linear)
        );
        // After the slide the fills are set to their exact targets, because ShowResult works out
        // the remaining crowd from the enemy bar.
        yield return move;
        (OurPowerSlider.FillAmount, EnemyPowerSlider.FillAmount) = (ourTo, enemyTo);
        OurPowerText.Value = $"{OurPower}";
        EnemyPowerText.Value = $"{EnemyPower}";
    }

    /// <summary>
    /// Swings the pin from the left end until the player confirms or the time runs out. It returns
    /// nothing: BattleCo reads the final place from PinX.
    /// </summary>
    private IEnumerator PinPhase()
    {
        // The two stay face to face above the bar, so that the field is never empty while the pin swings.
        (TextTitle.Active, MPin.Active, OperationTimeText.Active) = (true, true, true);
        RoundText.Active = false;
        PinObject.X = -PinEnd;
        m_PinDirection = 1;
        GameEntry.Sound.PlaySound(Constant.Sound.KickPin);
        float elapsed = 0;
        while (elapsed < m_BossOperationTime && PinMove)
        {
            // A pause freezes the clock along with the pin, so no time is lost; a confirm still
            // ends the loop.
            if (!PausePin)
            {
                elapsed += Time.Delta;
                float x = PinObject.X + m_PinDirection * m_PinSpeed * Time.Delta;
                // A step past the end is cut back to it before turning: from 158 a step of 5 would
                // reach 163, so the pin stands at 160 and heads left.
                if (x >= PinEnd || x <= -PinEnd)
                {
                    x = Math.Clamp(x, -PinEnd, PinEnd);
                    m_PinDirection = -m_PinDirection;
                }
                PinObject.X = x;
            }
            OperationTimeText.SetParameterValueInt(Maths.RoundToInt(m_BossOperationTime - elapsed));
            yield return null;
        }
    }

    private IEnumerator Finish()
    {
        // When both sides are at zero the challenger counts as the loser, in line with the win
        // test passed to ShowResult below.
        var loser = EnemyPower > 0 ? OurPoints[0] : EnemyPoints[0];
        loser.GetTween("Turn").Restart();
        (EnemyPower > 0 ? ChallengeOur : ChallengeEnemy).GetTween("Lose_Back").Restart();
        yield return Wait.Seconds(TurnSeconds);
        GameEntry.Sound.PlaySound(Constant.Sound.Runaway);
        yield return Wait.Seconds(RunawaySeconds);
        ShowResult(EnemyPower == 0);
    }

    /// <summary>Spends those sent and hands over to the win or the lose form. Runs once for each opening.</summary>
    private void ShowResult(bool win)
    {
        if (m_Ended)
            return;
        m_Ended = true;
        CloseButton?.Active = true;
        int number = ChallengeItems[SelItemIndex].GetNumber();
        // The count is read afresh, as it may have changed since the option was chosen, and can't
        // fall below zero.
        int left = Math.Max(0, SettingExtension.GetInnerTraineeCount(ClubId, ChildType) - number);
        SettingExtension.SetInnerTraineeCount(ClubId, ChildType, left);
        Fire(ConsumeInnerTraineeEventArgs.Fill(ChildType, number));
        if (ClubId == 2 && SelItemIndex == 0)
            SettingExtension.SetMinOptionChallengeTimes(SettingExtension.GetMinOptionChallengeTimes() + 1);

        // Read before either branch changes it, so the kick event and the lose form get the number
        // of the try just fought.
        int tries = SettingExtension.GetChallengeTimes(ClubId);
        if (win)
        {
            GameEntry.MobileSDK.SendEvent_Kick(tries, SelItemIndex + 1, (int)ChildType, win: 1, master: 0);
            SettingExtension.SetChallengeTimes(ClubId, 1);
            GameEntry.UI.OpenUIForm(UIFormId.ChallengeWinForm);
            Fire(ChallengerGoneArgs.Fill());
            // A negative kind marks the place as free: the next opening draws a new kind and sizes
            // both sides anew.
            SettingExtension.SetPrevChallengeType(ClubId, -1);
            SettingExtension.SetChallengeRestEnemy(ClubId, 0);
        }
        else
        {
            // The saved kind is left alone, so the next opening meets the same challenger, with
            // power reduced by one more step.
            SettingExtension.SetChallengeTimes(ClubId, tries + 1);
            // What stays is the share of the crowd that matches the challenger's power left.
            int rest = Maths.RoundToInt(EnemyPowerSlider.FillAmount * EnemyCount);
            int killed = EnemyCount - rest;
            SettingExtension.SetChallengeRestEnemy(ClubId, rest);
            GameEntry.UI.OpenUIForm(
                UIFormId.ChallengeLoseForm,
                new ChallengeLoseFormData(SelItemIndex + 1, tries, killed, rest)
            );
        }
        AnimateClose();
    }

    /// <summary>
    /// Picks one of the numbered lines at random and types it out. The terms must exist for each
    /// number from 1 to DialogCount, for both speakers.
    /// </summary>
    private void TypeDialog(Text text, string term)
    {
        text.Value = "";
        text.SetTerm(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, term, Chance.Range(1, DialogCount + 1))
        );
        text.Play(Tween.Type(DialogSeconds).Eased(Ease.Linear));
    }
}
