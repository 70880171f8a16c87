/*
 * Runs the main screen's life cycle: OnInit wires the buttons, OnOpen listens for events and sets
 * every control from the current step and records, OnUpdate refreshes tips and timed buttons, and
 * OnClose puts the moving parts back. The tutorial step decides which controls are available, and
 * it is read afresh through Step at each use. Click handlers belong in OnInit, because OnOpen runs
 * at each opening and would add them again.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>The club's main screen. Nothing of it is saved: each opening rebuilds it from the records.</summary>
public sealed partial class GameForm : VellumForm
{
    private static GameController Game => GameController.Instance;

    private static int Step => SettingExtension.GetStepId();

    /// <summary>
    /// The choice is also kept in Utilities, from where OnOpen reads it back, so it outlives a
    /// closing of the screen.
    /// </summary>
    public void ShowGreenView(bool show) => m_GreenView.Active = Utilities.ShowGreenView = show;

    protected override void OnInit()
    {
        Opens(BtnSetting, UIFormId.SettingForm);
        Opens(BtnTask, UIFormId.TaskForm);
        Opens(BtnThreeDayReward, UIFormId.ThreeDayReward);
        Opens(AdAccumulateButton, UIFormId.ADAccumulateForm);
        Opens(ExerciseButton, UIFormId.ExcerciseForm);
        Opens(BtnBookStatus, UIFormId.WriteForm);
        Opens(BtnRobber, UIFormId.RobberForm);
        Opens(BtnKick, UIFormId.ChallengeForm);
        TaskStoryButton.Clicked += OnTaskStoryClicked;
        BtnMoreRecruit.Clicked += () => StartRoutine(Offer(BtnMoreRecruit, UIFormId.MoreRecruitForm));
        BtnWindfall.Clicked += () => StartRoutine(Offer(BtnWindfall, UIFormId.WindfallForm, m_WindfallCurrency));

        GameEntry.MobileSDK.SendEvent_EnterGame();
        // The test switch is part of the loop's condition: with it off the body does not run and
        // claimed rewards stay claimed.
        for (int day = 1; day <= DailyRewardInfo.LastDay && SettingExtension.IsOpenDailyRewardTest(); day++)
            SettingExtension.SetDailyRewardClaimed(day, false);

        static void Opens(Button button, UIFormId form) => button.Clicked += () => GameEntry.UI.OpenUIForm(form);
    }

    protected override void OnOpen(object? userData)
    {
        // The present flag is or-ed in, so building an arena can switch the advert buttons on but
        // not off.
        Listen<BuildArenaEventArgs>((_, _) => ShouldShowAdButtons(m_ShouldShowAdButtons || HasEarnedAdButtons()));
        Listen<ShowKickEventArgs>(OnShowKick);
        Listen<ChallengerGoneArgs>(OnChallengerGone);
        Listen<ShowRobbersEventArgs>(OnShowRobbers);
        Listen<ChangeAbleToConvertEventArgs>((_, _) => UpdateInnerCount(AdventureType.None, Game.ClubInfo));
        Listen<ConsumeInnerTraineeEventArgs>((_, e) => UpdateInnerCount(e.Type, Game.ClubInfo));
        Listen<AdventureMapUnlockEventArgs>((_, _) => UpdateAdventureMapTip());

        ShowAdButtons();
        // The comparisons are strict: while the step still equals the one named, the control opens
        // switched off, and only a later step has it on from the start.
        ActiveSettingButton(Step > GuideStep.UpgradeRecruit);
        ActiveBottomButtons(Step > GuideStep.Task);
        // Before the task step the tutorial hides it at each step's start; a restart in between must not show it.
        ActiveAdAccumulateButton(Step > GuideStep.Task);
        m_AdAccumulateTipIn = 0;
        ActiveAdventureButton(Step > GuideStep.StartAdventure);
        ActiveMapButton(Step > GuideStep.Map);
        ActiveBarButton(Step > GuideStep.UnlockTutor);
        ActiveBattleButton(Step > GuideStep.Battle);
        ActiveCombineButton(Step > GuideStep.Combine);

        UpdateBtnTaskStatus(false);
        UpdateAdventureMapTip();
        UpdateBtnRobberStatus(Game.RobberInfo);
        // Closing hides the kick panel, so a challenge that is still on must have it put back
        // here.
        if (SettingExtension.InChallenge(Game.ClubInfo.Id))
            ShowKickPanel();
        ShowFirstDoubleIncomeGuide();
        RefreshInnerCount();
        ShowGreenView(Utilities.ShowGreenView);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // A locked button shows no tip, and its tip check is then not even run.
        BtnMap.Tip.Active = BtnMap.Unlocked && ShouldShowMapTip();
        BtnBar.Tip.Active = BtnBar.Unlocked && ShouldShowBarTip();
        UpdateTaskStoryButton();
        CheckExerciseTip();
        CheckWriteTip();
        TryShowAdButtons(elapseSeconds);
        // Checked each frame so that the button appears as soon as the task step is passed,
        // without a reopening. It only switches on; up to that step, whatever the tutorial has set
        // stands.
        if (Step > GuideStep.Task)
            ActiveAdAccumulateButton(true);
        UpdateAdAccumulateTip(elapseSeconds);
    }

    protected override void OnClose(bool isShutdown)
    {
        // Folds each counter at once and forgets that it was tapped open or full, so the next
        // opening starts from the folded state.
        foreach (var item in m_InnerTraineeItems)
            item.OnHide();
        CloseAdButtons();
        UpdateBtnRobberStatus(null);
        HideKickPanel();
        // Ends slides that are running or still queued, so none of them carries over into the next
        // opening.
        m_StatusColumn.Reset();
    }

    private static void OnTaskStoryClicked()
    {
        if (SettingExtension.GetTaskStoryDelivered())
            GameEntry.UI.ShowMessageForm("TaskStory_New");
        else
            GameEntry.UI.OpenUIForm(UIFormId.TaskStoryForm);
    }
}
