namespace MartialClub.Game;

/// <summary>The screen of a run: the curtain, the stage strip, and at the end the result and the ways back.</summary>
public sealed partial class AdventureForm : VellumForm, IAdSource
{
    private AdventureMode m_Mode = null!;

    // Of the ways out, only the first that is pressed counts.
    private bool m_ExitChosen;
    private bool m_AwaitingAdvert;

    private static GameController Game => GameController.Instance;
    private DRChapter Chapter => m_Mode.Chapter;

    /// <summary>The party has left a stage behind.</summary>
    public void Pass(int index) => PanelDetail.Pass(index);

    public void Dead() => PanelDetail.Dead();

    public void AdventureCompleted(bool success, float winRate)
    {
        // Once the run has stopped the mode keeps the speed at 1, so the toggle would do nothing: it goes. A failure
        // has no reward panel under its fan, and the shade lifts the fan and the ways back off the field.
        (BtnFastForward.Active, m_Shade.Active) = (false, !success);
        BtnBack.Active = !success;
        BtnSkip.Active = !success && RollSkipOffer(winRate);
        if (BtnSkip.Active)
            GameEntry.MobileSDK.ReportRewardButtonShow(AdType.SkipAdventure, BtnSkip);
        GameEntry.MobileSDK.SendEvent_Adventure(Chapter.Id, Game.AdventurerCount, success);
        CheckAdventureTaskProgress();

        PanelResult.Play(success);
        if (!success)
        {
            PanelResult.StandClearOf(Survivors(), floor: BtnBack.WorldRect.Max.Y);
            return;
        }

        CalculateReward();
        AwardStatue();
        StartRoutine(ShowRewardCor());
    }

    /// <summary>Where those who are left stand on the screen.</summary>
    private IEnumerable<Rect> Survivors() =>
        (Game.AdventureMode?.Adventurers ?? [])
            .SelectMany(one => one.Node.FindAll<Graphic>())
            .Where(part => part.ActiveInHierarchy)
            .Select(part => Stage.Camera.WorldToScreen(part.WorldRect));

    public void AdEvent(bool played, AdType adType)
    {
        if (!m_AwaitingAdvert)
            return;

        (m_AwaitingAdvert, m_ExitChosen) = (false, played);
        if (played && adType == AdType.ClaimAdventureReward)
        {
            Claim(AdvertMultiple);
        }
        else if (played && adType == AdType.SkipAdventure)
        {
            m_Mode.PassChapter();
            Game.LoadingBusinessMode(showSkipMessage: true);
        }
    }

    protected override void OnInit()
    {
        BtnBack.Clicked += () => Exit(() => Game.LoadingBusinessMode(showSkipMessage: false));
        BtnClaim.Clicked += () => Exit(() => Claim(1));
        BtnAdClaim.Clicked += () => Exit(() => ShowAdvert(AdType.ClaimAdventureReward));
        BtnSkip.Clicked += () => Exit(() => ShowAdvert(AdType.SkipAdventure));
        BtnFastForward.Changed += active => Fire(AdventureFastForwardEventArgs.Fill(active));
    }

    protected override void OnOpen(object? userData)
    {
        m_Mode = (AdventureMode)userData!;
        m_ExitChosen = m_AwaitingAdvert = false;

        var map = DRAdventureMap.Table[Chapter.AdventureMapId];
        m_TxtChapter.SetTerm(map.SerialName);
        m_TxtLevel.SetParameterValue(GlossaExtensions.kInt, Chapter.GetChapterDesc());
        m_PanelLoading.Play(map, Chapter);
        PanelDetail.OnShow(Chapter);
        PanelResult.OnShow(Chapter);

        (BtnFastForward.Active, m_Shade.Active) = (true, false);
        BtnBack.Active = BtnSkip.Active = false;
        ResetReward();
    }

    protected override void OnClose(bool isShutdown)
    {
        m_AwaitingAdvert = false;
        StopOneOffTweens();
        RewindTweens();
        BtnFastForward.IsOn = false;
    }

    private static bool RollSkipOffer(float winRate) =>
        Param
            .Pass_Section.Zip(Param.Pass_Rate)
            .Where(entry => entry.First.Min <= winRate && winRate < entry.First.Max)
            .Take(1)
            .Any(entry => AdventureMode.Roll(entry.Second));

    /// <summary>Every finished run counts, won or lost.</summary>
    private static void CheckAdventureTaskProgress()
    {
        int clubId = Game.ClubInfo.Id;
        int taskId = SettingExtension.GetCurrentTaskId(clubId);
        if (taskId <= 0 || SettingExtension.IsTaskTargetReached(taskId))
            return;

        var task = DRTask.Table[taskId];
        if (task.Type == DRTask.TaskType.PassAdventureTimes)
            SettingExtension.SetPassAdventureTimes(clubId, SettingExtension.GetPassAdventureTimes(clubId) + 1);
        if (!task.IsReached())
            return;

        SettingExtension.SetIsTaskTargetReached(taskId, true);
        GameEntry.UI.OpenUIForm(UIFormId.TargetTipForm, "Target_Complete");
    }

    private void Exit(Action way)
    {
        if (m_ExitChosen)
            return;

        m_ExitChosen = true;
        way();
    }

    private void ShowAdvert(AdType type)
    {
        m_AwaitingAdvert = true;
        GameEntry.MobileSDK.ShowRewardVideo(this, type);
    }
}
