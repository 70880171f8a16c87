/*
 * Follows a battle from preparation to reward by reacting to BattleArgs events, clicks and tween
 * completions. A start click opens the round board, and once board and mask have closed,
 * StartBattle is fired. A Win, Draw or Lose event goes to OnRoundResult, which counts it and shows
 * the result board or, in a battle of one round, the final board at once. After the last of
 * several rounds the closing board leads to ShowFinalResult. A win then goes through the reward
 * sheet to Claim, a loss to the back button. CurRoundNum, LastRoundFlag and RoundStartFlag steer
 * the tween handlers that these stages share.
 */
namespace MartialClub.Game;

/// <summary>
/// The screen of a running battle. It counts the rounds' results, decides the battle, saves what a finished battle
/// changes and hands out the reward.
/// </summary>
public sealed partial class BattleContainerForm : VellumForm, IAdSource
{
    private const int DoubleReward = 2;
    private const float RollNumberDuration = 0.5f;
    /// <summary>
    /// With the 2 second period and the keyed curve, the button reaches scale 1.05 at 0.2 and 0.6
    /// seconds, is back at 1 by 0.8 and rests until 2.
    /// </summary>
    private const float AdPulse = 0.05f;
    private const float AdPulseSeconds = 2;

    private static readonly Color s_StartColor = Color.Hex(0xe7be6d);
    private static readonly Color s_DarkText = Color.Hex(0x100f0f);

    // Two quick beats, then a rest.
    private static readonly Func<float, float> s_ZoomAnimationCurve = Ease.Keyed(
        (0, 0),
        (0.1f, 1),
        (0.2f, 0),
        (0.3f, 1),
        (0.4f, 0),
        (1, 0)
    );

    /// <summary>
    /// Uses a different code from RoundFlag: a win is "2" here but 1 there, so the two must not be
    /// mixed.
    /// </summary>
    private readonly List<string> m_Result = [];
    /// <summary>
    /// The reward for a multiple of one, with the curator's bonus in it, fixed in OnOpen. The
    /// display and Claim both derive their sums from it through Amount.WholeJade.
    /// </summary>
    private double m_RewardJadeCoin;
    /// <summary>
    /// True once the win title has shrunk away or the lose title has grown; a start click and
    /// OnClose clear it.
    /// </summary>
    private bool m_ResultAnimationCompleted;
    private bool m_FinalShown;
    private bool m_Claimed;
    /// <summary>
    /// Set by a start click and cleared when StartBattle is fired, so one click starts one fight.
    /// </summary>
    private bool m_StartAwaited;
    /// <summary>
    /// The advert whose answer is still wanted. Null makes AdEvent ignore what arrives, such as a
    /// second answer or one that comes after the form has closed.
    /// </summary>
    private AdType? m_AwaitedAdvert;
    /// <summary>
    /// Loops without end, so OnClose has to kill it.
    /// </summary>
    private Tween? m_AnimationBtnAdZoom;

    public BattleModeData Data { get; private set; } = null!;

    /// <summary>
    /// Starts at 1 and is raised in ShowResultPanel, so while a result is on show it is already one
    /// past the round just fought. A battle of one round skips that method and stays at 1.
    /// </summary>
    public int CurRoundNum { get; private set; }

    public int WinNum { get; private set; }

    public int DrawNum { get; private set; }

    public int LoseNum { get; private set; }

    public bool ResultFlag { get; private set; }

    /// <summary>1 won, 2 drawn, 3 lost.</summary>
    public int RoundFlag { get; private set; }

    /// <summary>
    /// Set in OnRoundResult before the result board opens, because OnImageResultShowCompleted and
    /// OnBoardCloseCompleted choose their next step by it.
    /// </summary>
    public bool LastRoundFlag { get; private set; }

    /// <summary>
    /// True from the start click until ShowResultPanel. It tells OnCloseMaskCompleted whether the
    /// closed board announced a round or showed a result.
    /// </summary>
    public bool RoundStartFlag { get; private set; }

    public bool AutoFlag { get; private set; }

    public bool RemoveMaskFlag { get; private set; }

    /// <summary>"2" for each round won, "1" drawn, "0" lost.</summary>
    public IReadOnlyList<string> RoundResults => m_Result;

    public Button BtnStart => StartButton;

    public Button BtnInfo => InfoButton;

    public Button BtnAdMulReard => MulRewardAdButton;

    public bool Result => ResultFlag;

    public bool ResultAnimationCompleted => m_ResultAnimationCompleted;

    private DRBattle Battle => Data.BattleData;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Lies two fifths of the scaled width right of the centre: 152 for a button 380 wide at scale
    /// 1.
    /// </summary>
    public Vector2 GetBtnStartPosition() =>
        StartButton.WorldRect.Center + new Vector2(StartButton.Scale.X * StartButton.Size.X * 2 / 5, -50);

    public Vector2 GetBtnInfoPosition() => InfoButton.WorldRect.Center + new Vector2(50, -50);

    /// <summary>
    /// Takes the size without the scale, so the offset stays the same while the button pulses.
    /// </summary>
    public Vector2 GetBtnAdMulRewardPosition() =>
        MulRewardAdButton.WorldRect.Center + new Vector2(MulRewardAdButton.Size.X / 2, -50);

    public void AdEvent(bool played, AdType adType)
    {
        if (m_AwaitedAdvert != adType)
            return;
        // Cleared before the played check, so a failed advert also ends the request and the player
        // has to press the button again.
        m_AwaitedAdvert = null;
        if (!played)
            return;

        if (adType == AdType.RemoveEnemyMask)
        {
            Fire(BattleArgs.Fill(BattleArgsType.ShowMaskedEnemies));
            AdButton.Active = false;
            AutoFlag = RemoveMaskFlag = true;
        }
        else if (adType == AdType.DoubleBattleReward)
        {
            Claim(DoubleReward);
        }
    }

    /// <summary>Pays the reward, times the multiple, and goes back to the club. Only the first call pays.</summary>
    public void Claim(int multiple)
    {
        if (m_Claimed)
            return;
        // Set before anything is paid, so a call that comes in during the steps below finds the
        // claim closed.
        m_Claimed = true;
        double jade = Amount.WholeJade(m_RewardJadeCoin, multiple);
        Game.AddJadeCoin(jade, JadeSource.Battle, showTip: false);
        int book = Battle.BookId;
        // Checked before the count is raised, so it sees the state from before this reward.
        if (!SettingExtension.IsBookUnlocked(book))
            Utilities.UnlockBookId = book;
        // A stored count below zero is taken as zero: with -1 stored and a multiple of 2 the new
        // count is 2, not 1.
        SettingExtension.SetBookCount(book, Math.Max(SettingExtension.GetBookCount(book), 0) + multiple);
        GameEntry.UI.ShowMessageForm(0, jade, book, multiple);
        Game.LoadingBusinessMode(showSkipMessage: false);
        Close();
    }

    /// <summary>Saves what a finished battle changes, and shows the win or the lose board. Once a battle.</summary>
    public void ShowFinalResult()
    {
        if (m_FinalShown)
            return;
        m_FinalShown = true;

        // The counters and the time are saved after a loss as well; the title and the move to the
        // next battle need a win.
        int free = Param.Battle_Times;
        SettingExtension.SetTmpBattleTimes(SettingExtension.GetTmpBattleTimes() + 1, free);
        SettingExtension.SetLastBattleTime(Clock.Now);
        SettingExtension.SetBattleTimes(SettingExtension.GetBattleTimes() + 1);
        CheckBattleTaskProgress();

        WinBoard.Active = ResultFlag;
        LoseBoard.Active = !ResultFlag;
        if (ResultFlag)
        {
            FinalText.Active = true;
            PanelReward.Active = false;
            ImgWin.SetTerm(Sprites.Atlas(AssetUtility.SpriteAtlas_UI), "U_WinText");
            m_FinalTextIn.Restart();
            TryAddTitleReward();
            Game.CheckTaskProgressOld();
            // Relies on consecutive ids: after battle 6 comes 7, and -1 is stored when no battle
            // is left. A loss leaves the saved battle as it was, so it can be fought again.
            SettingExtension.SetCurBattle(Battle.HasNextBattle() ? Battle.Id + 1 : -1);
        }
        else
        {
            ImgLose.SetTerm(Sprites.Atlas(AssetUtility.SpriteAtlas_UI), "U_LoseText");
            m_LostFinalTextIn.Restart();
            GameEntry.Sound.PlayUISound(Constant.Sound.BattleFailed);
        }
    }

    public void ShowResultPanel()
    {
        RB_StartText.Active = false;
        var (term, color) = RoundFlag switch
        {
            1 => ("Win", Color.Hex(0x6d984d)),
            2 => ("Draw", Color.Hex(0x636463)),
            _ => ("Lose", Color.Hex(0xad4142)),
        };
        RB_ResultText.SetTerm(term);
        RB_ResultText.Active = true;
        m_RoundBoardImage.Color = color;
        RB_RoundText.Color = Color.White;
        RoundBoard.Active = true;
        // Must be false before the mask closes again, or OnCloseMaskCompleted would take this
        // board for the announcement of a round.
        RoundStartFlag = false;
        // Raised after OnRoundResult has compared it with Battle.Round. In a battle of three it
        // goes to 2, 3 and 4 as the results come in.
        CurRoundNum++;
        ShowMask("ShowMask");
    }

    /// <summary>Counts a fought battle towards a task of battles.</summary>
    public void CheckBattleTaskProgress()
    {
        int taskId = SettingExtension.GetCurrentTaskId(Game.ClubInfo.Id);
        // No current task, or one already fulfilled, leaves the counter untouched, so the tip
        // opens once for a task.
        if (taskId <= 0 || SettingExtension.IsTaskTargetReached(taskId))
            return;
        var task = DRTask.Table.GetDataRow(taskId);
        if (task is not { Type: DRTask.TaskType.BattleTimes })
            return;

        // With a target of 3 and 2 stored, this saves 3, passes the check below and marks the
        // target as reached.
        int times = SettingExtension.GetTaskBattleTimes() + 1;
        SettingExtension.SetTaskBattleTimes(times);
        if (times < task.Target)
            return;
        SettingExtension.SetIsTaskTargetReached(taskId, true);
        GameEntry.UI.OpenUIForm(UIFormId.TargetTipForm, "Target_Complete");
    }

    /// <summary>The last battle of a chapter earns its title.</summary>
    public void TryAddTitleReward()
    {
        // The highest id within the chapter counts as its last battle, whatever the order of the
        // rows.
        var last = DRBattle.Table.GetDataRows(row => row.Chap == Battle.Chap).MaxBy(row => row.Id);
        if (last != Battle)
            return;
        var chapter = Data.BattleChap;
        if (chapter.TitleType == TitleType.RecruitSpeed)
            SettingExtension.SetRecruitSpeedAddition(SettingExtension.GetRecruitSpeedAddition() + chapter.RewardValue);
        else if (chapter.TitleType == TitleType.ApprenticeEarning)
            SettingExtension.SetReceptionIncomeAddition(
                SettingExtension.GetReceptionSpeedAddition() + chapter.RewardValue
            );
    }

    public void RewindBoardAnims() => RoundBoard.RewindTweens();

    /// <summary>
    /// Serves both back buttons. After a loss it leaves for the club; before the first fight it
    /// returns to the choice of battles instead.
    /// </summary>
    public void OnBtnBackClicked()
    {
        bool lost = LoseBoard.Active;
        Close();
        if (lost)
        {
            Game.LoadingBusinessMode(showSkipMessage: false);
            return;
        }
        Fire(BattleArgs.Fill(BattleArgsType.BackToBattleForm));
        GameEntry.UI.OpenUIForm(UIFormId.BattleForm);
    }

    public void ResultTextOnShow()
    {
        // CurRoundNum has already moved on, so 2 gives index 0, the first tab, and 4 gives index
        // 2, the third. The range check keeps other numbers out of the array.
        if (Battle.Round > 1 && RB_ResultText.Active && CurRoundNum - 2 is >= 0 and < 3 and var index)
            m_PanelRounds[index].ShowResult(RoundFlag);
    }

    public void OnImageResultShowCompleted()
    {
        // After the last round there is no next one to hint at, so the board closes at once.
        // Otherwise 2 or 3 names the coming round and picks its tip, and the board closes when the
        // tip has faded in.
        if (LastRoundFlag)
        {
            RoundBoard.GetTween("BoardClose").Restart();
        }
        else if (CurRoundNum is 2 or 3)
        {
            RB_TipText.SetTerm($"Tips_Round{CurRoundNum}");
            m_TipTextIn.Restart();
        }
    }

    public void OnTipsShowCompleted() => RoundBoard.GetTween("BoardClose").Restart();

    /// <summary>
    /// Swaps the win title for the reward sheet. The mask goes and BottomBG returns without its
    /// buttons, and the end of PanelRewardAnimIn starts CountRewardUp.
    /// </summary>
    public void OnBoardShrinkCompleted()
    {
        FinalText.Active = false;
        MaskImage.Active = false;
        BottomBG.Active = true;
        PanelButton.Active = false;
        m_ResultAnimationCompleted = true;
        PanelReward.Active = true;
        PanelRewardAnimIn.Restart();
    }

    public void LoseShowCompleted() => m_ResultAnimationCompleted = true;

    public void PlayBattleWinSound() => GameEntry.Sound.PlayUISound(Constant.Sound.BattleWin);

    /// <summary>
    /// Clicks are added with +=, so a second run would double the handlers. What belongs to a
    /// single battle is reset in OnOpen.
    /// </summary>
    protected override void OnInit()
    {
        ConfigButton.Clicked += () =>
        {
            Fire(BattleArgs.Fill(BattleArgsType.AutoConfig));
            AutoFlag = true;
        };
        AdButton.Clicked += () => ShowAdvert(AdType.RemoveEnemyMask);
        InfoButton.Clicked += () => GameEntry.UI.OpenUIForm(UIFormId.BattleInfoForm);
        StartButton.Clicked += OnBtnStartClicked;
        BackButton.Clicked += OnBtnBackClicked;
        BtnFailedBack.Clicked += OnBtnBackClicked;
        RewardButton.Clicked += () => Claim(1);
        MulRewardAdButton.Clicked += OnBtnDoubleClicked;
        PanelRewardAnimIn.OnComplete = () => StartRoutine(CountRewardUp());
        PanelProgress.GetTween("CloseMask").OnComplete = OnCloseMaskCompleted;
        RoundBoard.GetTween("BoardClose").OnComplete = OnBoardCloseCompleted;
    }

    protected override void OnOpen(object? userData)
    {
        // Comes first because Battle reads through Data. Another type fails at the cast; null
        // passes it and fails at the first use of Battle.
        Data = (BattleModeData)userData!;
        (AutoFlag, RemoveMaskFlag, m_FinalShown, m_Claimed, m_AwaitedAdvert) = (false, false, false, false, null);
        m_StartAwaited = false;
        m_Result.Clear();
        Listen<BattleArgs>(OnBattleEvent);

        BackButton.Active = true;
        StartButton.Active = false;
        ConfigButton.Active = true;
        AdButton.Active = false;
        (CurRoundNum, LastRoundFlag, ResultFlag, RoundStartFlag) = (1, false, false, false);
        BottomBG.Active = FinalText.Active = PanelButton.Active = true;
        // The mask comes up with each round board, and keeps the player from preparing under it.
        MaskImage.Active = false;
        MaskImage.Alpha = 0;

        // The bonus is a share on top: an effect of 0.2 on a reward of 100 gives 120. The cast
        // rounds the sum to float precision although the field is a double.
        m_RewardJadeCoin = (float)((1 + Game.CuratorInfo.CurrentBattleRewardRateUpEffectValue) * Battle.Reward);
        TitleText.SetTerm(Data.BattleChap.LevelText);
        TitleText.SetParameterValueInt(Battle.Level);
        for (int i = 0; i < m_PanelRounds.Length; i++)
        {
            m_PanelRounds[i].Active = i < Battle.Round;
            // TutorNumber counts rounds from 1, the array from 0.
            if (m_PanelRounds[i].Active)
                m_PanelRounds[i].SetRoundParameter(Battle.TutorNumber(i + 1));
        }

        RoundBoard.Active = WinBoard.Active = LoseBoard.Active = false;
        (WinNum, DrawNum, LoseNum) = (0, 0, 0);
        JadeText.Value = "0";
        BookText.Value = "";
        MulRewardAdButton.Active = false;
        BookIcon.Sprite = m_DoubleBookIcon.Sprite = Sprites.UI(DRBook.Table[Battle.BookId].Icon);
    }

    protected override void OnClose(bool isShutdown)
    {
        m_AwaitedAdvert = null;
        m_AnimationBtnAdZoom?.Kill();
        m_AnimationBtnAdZoom = null;
        StopOneOffTweens();
        RewindTweens();
        // Set after the tweens that drive this scale have been killed or rewound, so the button
        // does not keep a size they left behind.
        MulRewardAdButton.Scale = Vector2.One;
        m_ResultAnimationCompleted = false;
    }

    private void OnBattleEvent(object? sender, BattleArgs e)
    {
        switch (e.EventType)
        {
            case BattleArgsType.PrepareReady:
                (StartButton.Active, ConfigButton.Active) = (true, false);
                break;
            case BattleArgsType.PrepareRevert:
                (StartButton.Active, ConfigButton.Active) = (false, true);
                break;
            case BattleArgsType.ShowMaskButton:
                AdButton.Active = true;
                GameEntry.MobileSDK.ReportRewardButtonShow(AdType.RemoveEnemyMask, AdButton);
                break;
            case BattleArgsType.HideMaskButton:
                AdButton.Active = false;
                break;
            case BattleArgsType.BattleTip1Show:
                ShowTip("Battle_BonusTip1");
                break;
            case BattleArgsType.BattleTip2Show:
                ShowTip("Battle_BonusTip2");
                break;
            case BattleArgsType.BattleTip3Show:
                ShowTip("Battle_BonusTip3");
                break;
            case BattleArgsType.BattleTip4Show:
                ShowTip("Battle_BonusTip4");
                break;
            case BattleArgsType.BattleTipClose:
                ShadeObject.GetTween("Tip_Out").Restart();
                break;
            case BattleArgsType.Win or BattleArgsType.Draw or BattleArgsType.Lose:
                OnRoundResult(e.EventType);
                break;
        }
    }

    private void ShowTip(string term)
    {
        TipText.SetTerm(term);
        ShadeObject.GetTween("Tip_In").Restart();
    }

    /// <summary>
    /// Counts one round and decides what is shown next. Result events are the sole callers, so
    /// whatever is neither Win nor Draw is a loss.
    /// </summary>
    private void OnRoundResult(BattleArgsType result)
    {
        (RoundFlag, string entry) = result switch
        {
            BattleArgsType.Win => (1, "2"),
            BattleArgsType.Draw => (2, "1"),
            _ => (3, "0"),
        };
        WinNum += RoundFlag == 1 ? 1 : 0;
        DrawNum += RoundFlag == 2 ? 1 : 0;
        LoseNum += RoundFlag == 3 ? 1 : 0;
        m_Result.Add(entry);

        // CurRoundNum still names the round just fought here. With rounds to go, the auto button
        // comes back for the next preparation.
        if (CurRoundNum != Battle.Round)
        {
            LastRoundFlag = false;
            ShowResultPanel();
            (StartButton.Active, ConfigButton.Active) = (false, true);
            return;
        }

        // Two rounds are won by two wins or by a win and a draw. Three rounds need two wins, so
        // one win and two draws lose, and a single drawn round loses too.
        ResultFlag = IsWon(Battle.Round, WinNum, DrawNum);
        LastRoundFlag = true;
        // One round has no result board, so the mask comes up alone and the final board follows
        // directly. More rounds reach ShowFinalResult when the last board has closed.
        if (Battle.Round == 1)
        {
            ShowMask("ShowMask2");
            ShowFinalResult();
        }
        else
        {
            ShowResultPanel();
        }
        // Reports the battle once, after its last round; a win, a draw and a loss are joined as
        // "2/1/0".
        GameEntry.MobileSDK.SendEvent_Battle(
            Battle.Id,
            ResultFlag,
            AutoFlag,
            RemoveMaskFlag,
            string.Join("/", m_Result)
        );
    }

    /// <summary>Whether the round results win the battle. Every round is played, whatever the first ones gave.</summary>
    public static bool IsWon(int rounds, int wins, int draws) =>
        rounds switch
        {
            1 => wins == 1,
            2 => wins == 2 || (wins == 1 && draws == 1),
            _ => wins > 1,
        };

    private void OnBtnStartClicked()
    {
        m_ResultAnimationCompleted = false;
        // BackButton is not switched on again until OnOpen, so the battle cannot be left this way
        // once its first round has started.
        BackButton.Active = BottomBG.Active = false;
        RB_RoundText.SetTerm(Battle.Round == 1 ? "Round0" : $"Round{CurRoundNum}");
        m_RoundBoardImage.Color = s_StartColor;
        RB_ResultText.Active = false;
        RB_StartText.Active = true;
        RoundBoard.Active = true;
        RB_RoundText.Color = s_DarkText;
        StartButton.Active = ConfigButton.Active = AdButton.Active = false;
        Fire(BattleArgs.Fill(BattleArgsType.PreStartBattle));
        RoundStartFlag = true;
        m_StartAwaited = true;
        // Puts the text back to its beginning, so that IsComplete in OnCloseMaskCompleted speaks
        // of this round and not of the last one.
        m_StartTextIn.Rewind();
        ShowMask("ShowMask");
    }

    private void OnBtnDoubleClicked()
    {
        // Before this guide step the reward is doubled without an advert. The awaited type is set
        // by hand because AdEvent turns away an answer nobody asked for.
        if (SettingExtension.GetStepId() < Constant.Configs.GuideStep.UpgradeTutor)
        {
            m_AwaitedAdvert = AdType.DoubleBattleReward;
            AdEvent(true, AdType.DoubleBattleReward);
        }
        else
        {
            ShowAdvert(AdType.DoubleBattleReward);
        }
    }

    private void ShowAdvert(AdType type)
    {
        // Set before the call, so an answer that arrives while it is still running is accepted.
        m_AwaitedAdvert = type;
        GameEntry.MobileSDK.ShowRewardVideo(this, type);
    }

    private void ShowBoardText()
    {
        // Both callers of the board switch one text on and the other off, so exactly one branch
        // applies.
        if (RB_StartText.Active)
            m_StartTextIn.Restart();
        else if (RB_ResultText.Active)
            m_ResultTextIn.Restart();
    }

    private void OnStartTextShown()
    {
        if (RB_StartText.Active)
            RoundBoard.GetTween("BoardClose").Restart();
    }

    private void OnBoardCloseCompleted()
    {
        if (LastRoundFlag)
            ShowFinalResult();
        else
            PanelProgress.GetTween("CloseMask").Restart();
    }

    private void OnCloseMaskCompleted()
    {
        // While a round is starting, the early return leaves board and mask standing for the
        // announcement still to come.
        if (RoundStartFlag)
        {
            // The board of the last result may close its mask after the start was pressed: the round starts once,
            // when its own board has announced it.
            if (!m_StartAwaited || !m_StartTextIn.IsComplete)
                return;
            m_StartAwaited = false;
            Fire(BattleArgs.Fill(BattleArgsType.StartBattle));
        }
        else if (!LastRoundFlag)
            BottomBG.Active = true;
        // Takes the board's tweens back to their beginnings before it is hidden, ready for the
        // next opening.
        RewindBoardAnims();
        RoundBoard.Active = MaskImage.Active = false;
    }

    private void ShowMask(string tween)
    {
        MaskImage.Active = true;
        PanelProgress.GetTween(tween).Restart();
    }

    /// <summary>
    /// Rolls the jade up, then brings in the doubling button and sets it pulsing. Starts when the
    /// reward sheet has arrived.
    /// </summary>
    private IEnumerator CountRewardUp()
    {
        BookText.Value = "1";
        double jade = Amount.WholeJade(m_RewardJadeCoin);
        double start = Time.Now;
        // The share is elapsed time over 0.5 seconds: after 0.25 seconds a reward of 120 shows 60.
        // It depends on the clock, so the frame rate does not change the length.
        for (float share = 0; share < 1; share = (float)((Time.Now - start) / RollNumberDuration))
        {
            JadeText.Value = Utilities.FormatFloatValue(Math.Floor(jade * share));
            yield return null;
        }
        // The loop ends before a share of 1 is drawn, so the full amount is written here.
        JadeText.Value = Utilities.FormatFloatValue(jade);
        // The same calculation as in Claim, so the amount promised is the amount paid.
        DoubleJadeText.Value = Utilities.FormatFloatValue(Amount.WholeJade(m_RewardJadeCoin, DoubleReward));
        DoubleBookText.Value = $"{DoubleReward}";
        MulRewardAdButton.Active = true;
        m_AnimationBtnAdIn.Restart();
        GameEntry.MobileSDK.ReportRewardButtonShow(AdType.DoubleBattleReward, MulRewardAdButton);
        yield return m_AnimationBtnAdIn;
        m_AnimationBtnAdZoom = MulRewardAdButton.Play(
            Tween.Scale(1 + AdPulse, AdPulseSeconds).From(1).Eased(s_ZoomAnimationCurve).Looping()
        );
    }
}
