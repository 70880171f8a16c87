/*
 * Offers the next battle and starts it. OnOpen reads the saved progress, settles whether a
 * cool-down runs and calls RefreshData, which draws the chapter on show as current, locked or
 * passed. The arrows change CurBattleChap and draw again, while CurBattle stays the same until the
 * form is next opened. OnUpdate counts the cool-down down; time or a rewarded advert ends it, both
 * through EndCoolDown. Starting hands the battle and chapter to the battle mode and closes the
 * form.
 */
namespace MartialClub.Game;

/// <summary>
/// Where the player picks his fight: one chapter at a time, its title, its progress, and the start of its current
/// battle, which free tries and then a cool-down limit.
/// </summary>
public sealed partial class BattleForm : HasTaskForm, IAdSource
{
    private const int SecondsPerMinute = 60;

    private static readonly Color s_LockedTint = Color.Hex(0x6a6a6a, 200 / 255f);

    /// <summary>
    /// Set when the player asks for the advert and cleared by its answer or when the form opens or
    /// closes, so an answer that comes late ends no cool-down.
    /// </summary>
    private bool m_AwaitingAdvert;

    public DRBattleChap CurBattleChap { get; private set; } = null!;

    /// <summary>The battle to fight next; none once all are won.</summary>
    public DRBattle? CurBattle { get; private set; }

    /// <summary>Tutors hired.</summary>
    public int TutorNum { get; private set; }

    /// <summary>Seconds of the cool-down.</summary>
    public int CDTime { get; private set; }

    public int FreeTimes { get; private set; }

    public Button BtnStart => StartButton;

    /// <summary>
    /// The button's Active state is the only record of a running cool-down. RefreshData hides the
    /// button through Visible on other chapters, so the count goes on while the player pages.
    /// </summary>
    private bool InCoolDown => ReduceCdAdButton.Active;

    /// <summary>
    /// The setting holds the tries used: with 3 free and 1 used, 2 are left and the text reads 2/3.
    /// </summary>
    private int TriesLeft => FreeTimes - SettingExtension.GetTmpBattleTimes();

    /// <summary>
    /// Gives a point right of the button's centre by two fifths of its scaled width, and 50 lower:
    /// 176 to the right for a width of 440 at scale 1.
    /// </summary>
    public Vector2 GetBtnStartPosition() =>
        StartButton.WorldRect.Center + new Vector2(StartButton.Scale.X * StartButton.Size.X * 2 / 5, -50);

    public void AdEvent(bool played, AdType adType)
    {
        if (!m_AwaitingAdvert || adType != AdType.ReduceBattleCD)
            return;
        m_AwaitingAdvert = false;
        if (played)
            EndCoolDown();
    }

    /// <summary>Shows the chapter on show as it stands for the player.</summary>
    public void RefreshData()
    {
        var chapter = CurBattleChap;
        TitleText.SetTerm(chapter.ChapText);
        var battles = DRBattle.Table.GetDataRows(row => row.Chap == chapter.Id);
        int done,
            total = battles.Count;
        // Cleared for every chapter, not only the current one: paging left from a passed first chapter wraps to
        // the locked last one, which would otherwise still wear the pass mark.
        PassIcon.Active = PassText.Active = false;
        TextLock.Active = NumLockText.Active = false;
        // Chapters are compared by id: the same as the current battle's is open, a higher one
        // locked, a lower one passed. With no current battle all are won, so every chapter falls
        // to the last branch.
        if (CurBattle != null && chapter.Id == CurBattle.Chap)
        {
            SetLockStatus(false);
            if (TutorNum < CurBattle.AllTutorNumber())
            {
                ShowStart(false);
                NumLockText.Active = true;
                NumLockText.SetParameterValueInt(CurBattle.AllTutorNumber());
            }
            else
            {
                ShowStart(!InCoolDown);
                StartText.Value = $"{TriesLeft}/{FreeTimes}";
            }
            // Battles are won in the order of their ids, so those below the current one are done.
            // For ids 11 to 15 with 13 current, that is 2, shown as 2/5 with the bar at 0.4.
            done = battles.Count(row => row.Id < CurBattle.Id);
        }
        else if (CurBattle != null && chapter.Id > CurBattle.Chap)
        {
            ShowStart(false);
            TextLock.Active = true;
            TextLock.SetTerm(chapter.UnlockText);
            SetLockStatus(true);
            done = 0;
        }
        else
        {
            PassIcon.Active = PassText.Active = true;
            ShowStart(false);
            SetLockStatus(false);
            done = total;
        }

        // The cool-down advert shares its place with the lock and pass texts, so it shows on the current chapter only.
        bool current = CurBattle != null && chapter.Id == CurBattle.Chap && TutorNum >= CurBattle.AllTutorNumber();
        ReduceCdAdButton.Visible = CdText.Visible = current;
        // A chapter without battles would divide zero by zero and give the bar NaN.
        Slider.FillAmount = total == 0 ? 0 : (float)done / total;
        Slider.Caption.Value = "";
        ProgressText.Value = $"{done}/{total}";
        ArenaIcon.Sprite = Sprites.Battle(chapter.FieldIcon);
        EffectText.SetTerm(chapter.TitleType == TitleType.RecruitSpeed ? "Battle_Effect1" : "Battle_Effect2");
        EffectText.SetParameterValue(GlossaExtensions.kString, $"{MathF.Round(chapter.RewardValue * 100)}%");
        TitleIcon.Sprite = Sprites.UI(chapter.GradeIcon + Utilities.LanguageSuffix);
    }

    public void SetLockStatus(bool locked)
    {
        LockObject.Active = locked;
        ArenaIcon.Color = locked ? s_LockedTint : Color.White;
    }

    protected override void OnInit()
    {
        FreeTimes = Param.Battle_Times;
        CDTime = Param.Battle_Recover * SecondsPerMinute;
        BackButton.Clicked += OnBtnBackClicked;
        LeftButton.Clicked += () => Page(-1);
        RightButton.Clicked += () => Page(1);
        InfoButton.Clicked += () => GameEntry.UI.OpenUIForm(UIFormId.GradeCollectForm);
        ReduceCdAdButton.Clicked += () =>
        {
            m_AwaitingAdvert = true;
            GameEntry.MobileSDK.ShowRewardVideo(this, AdType.ReduceBattleCD);
        };
        StartButton.Clicked += OnBtnStartClicked;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_AwaitingAdvert = false;
        int current = SettingExtension.GetCurBattle();
        CurBattle = current > 0 ? DRBattle.Table.GetDataRow(current) : null;
        CurBattleChap = DRBattleChap.Table[CurBattle?.Chap ?? 1];
        TutorNum = DRTutor.GetTutorCount();

        // Clears what the last opening left before the cool-down is judged anew. RefreshData reads
        // InCoolDown, so it has to come after this block.
        ReduceCdAdButton.Active = CdText.Active = false;
        ShowStart(true);
        // A cool-down needs both: all free tries used and a stored time to count from, since
        // MinValue stands for no time.
        if (
            SettingExtension.GetTmpBattleTimes() >= FreeTimes
            && SettingExtension.GetLastBattleTime() != DateTime.MinValue
        )
        {
            int elapsed = ElapsedSeconds();
            if (elapsed < CDTime)
            {
                ReduceCdAdButton.Active = CdText.Active = true;
                GameEntry.MobileSDK.ReportRewardButtonShow(AdType.ReduceBattleCD, ReduceCdAdButton);
                CdText.Value = Utilities.FormatSeconds(CDTime - elapsed);
                ShowStart(false);
            }
        }

        BattleTimesText.SetParameterValueInt(FreeTimes);
        StartText.Value = $"{TriesLeft}/{FreeTimes}";
        RefreshData();
        if (IsTaskValid())
            ShowGuideHand(StartButton);
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        m_AwaitingAdvert = false;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!InCoolDown)
            return;
        int elapsed = ElapsedSeconds();
        // Written before the end is checked, so a frame that comes late could leave less than
        // zero; Max holds the text at zero.
        CdText.Value = Utilities.FormatSeconds(Math.Max(CDTime - elapsed, 0));
        if (elapsed >= CDTime)
            EndCoolDown();
    }

    private static int ElapsedSeconds() => (int)(Clock.Now - SettingExtension.GetLastBattleTime()).TotalSeconds;

    /// <summary>
    /// Clears the stored time and the used tries, so that reopening the form does not bring the
    /// cool-down back. The start button returns only if the chapter on show can be fought; on
    /// another page, RefreshData shows it once the player pages back.
    /// </summary>
    private void EndCoolDown()
    {
        ReduceCdAdButton.Active = CdText.Active = false;
        SettingExtension.ResetLastBattleTime();
        SettingExtension.SetTmpBattleTimes(0, FreeTimes);
        StartText.Value = $"{FreeTimes}/{FreeTimes}";
        if (CurBattle != null && CurBattleChap.Id == CurBattle.Chap && TutorNum >= CurBattle.AllTutorNumber())
            ShowStart(true);
    }

    private void ShowStart(bool shown) => StartButton.Active = StartText.Active = BattleTimesText.Active = shown;

    private void Page(int direction)
    {
        // Paging wraps round when no chapter has the next id. With ids 1 to 5, going right from 5
        // looks for 6 and shows 1, and going left from 1 looks for 0 and shows 5. The ids must run
        // without gaps, or a gap would wrap too.
        int id = CurBattleChap.Id + direction;
        CurBattleChap =
            DRBattleChap.Table.GetDataRow(id)
            ?? (direction < 0 ? DRBattleChap.Table.MaxIdDataRow : DRBattleChap.Table[1]);
        RefreshData();
    }

    private void OnBtnBackClicked()
    {
        Close();
        // Over the business mode, closing is enough; from any other mode the player is taken back
        // there.
        if (GameController.Instance.GameMode is not BusinessMode)
            GameController.Instance.LoadingBusinessMode(showSkipMessage: false);
    }

    private void OnBtnStartClicked()
    {
        if (CurBattle == null)
            return;
        // Must be a new record each time: BattleMode knows its own form by reference to its data,
        // and would show a second board if that same object came with another form.
        var data = new BattleModeData(CurBattle, CurBattleChap);
        if (GameController.Instance.GameMode is BattleMode)
            GameEntry.UI.OpenUIForm(UIFormId.BattleContainerForm, data);
        else
            GameController.Instance.StartBattleMode(data);
        Close();
    }
}
