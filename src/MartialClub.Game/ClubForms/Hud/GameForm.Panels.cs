namespace MartialClub.Game;

// The task button, the counters of inner trainees, and the slot that robbers and challengers share.
public sealed partial class GameForm
{
    private const float InnerItemStep = 90;

    private bool m_IsRobberShown;

    /// <summary>The task button's mark of a reached target is showing.</summary>
    public bool ShowsTaskReached => m_TaskFinishedTip.ActiveInHierarchy;

    /// <param name="showTip">Allows the banner for a target that has just been reached.</param>
    public void UpdateBtnTaskStatus(bool showTip)
    {
        UpdateBtnThreeDayRewardStatus();

        var task = Step > Constant.Configs.GuideStep.Task ? Game.CurrentTask : null;
        bool reached = task?.IsReached() ?? false;
        (BtnTask.Active, m_TaskTip.Active, m_TaskFinishedTip.Active) = (task != null, !reached, reached);
        if (reached && showTip)
            Game.CheckTaskProgressOld();
    }

    /// <summary>Shows a counter for each kind that the current club has room for, closed up from the bottom.</summary>
    /// <remarks>
    /// The column is laid out here, and not only as the main screen opens: a change of club keeps the main screen
    /// open, and the new club may have other inner courts open than the last, whose counters would stand on.
    /// </remarks>
    public void RefreshInnerCount()
    {
        var club = Game.ClubInfo;
        int shown = 0;
        foreach (var item in Enumerable.Reverse(m_InnerTraineeItems))
        {
            item.Active = item.Type == AdventureType.None || SettingExtension.IsInnerAreaUnlock(club.Id, item.Type);
            if (item.Active)
                item.Y = InnerItemStep * shown++;
            UpdateInnerCount(item.Type, club);
        }
    }

    public void UpdateInnerCount(AdventureType type, ClubInfo club) =>
        Array
            .Find(m_InnerTraineeItems, item => item.Type == type)
            ?.UpdateCount(
                SettingExtension.GetInnerCapacity(club.Id, type),
                SettingExtension.GetInnerTraineeCount(club.Id, type)
            );

    public void UpdateBtnRobberStatus(RobberInfo? robberInfo)
    {
        if (robberInfo is not { Robbers.Count: > 0 })
        {
            m_IsRobberShown = false;
            BtnRobber.Leave();
            return;
        }

        TxtRobberCount.Value = $"{robberInfo.Robbers.Count}";
        BtnRobber.ShowDebuff(Game.DebuffReduceRecruitSpeed ?? 0);
        if (m_IsRobberShown)
            return;

        m_IsRobberShown = true;
        BtnKick.Leave();
        BtnRobber.Arrive(Constant.Sound.RobberButtonAppear);
    }

    public void ShowKickPanel()
    {
        BtnRobber.Leave();
        BtnKick.ShowDebuff(DRMap.Table[Game.ClubInfo.Id].ChallengeDebuff);
        BtnKick.Arrive(Constant.Sound.KickButtonAppear);
    }

    public void HideKickPanel() => BtnKick.Leave();

    private void OnShowKick(object? sender, ShowKickEventArgs e) => ShowKickPanel();

    private void OnChallengerGone(object? sender, ChallengerGoneArgs e) => HideKickPanel();

    private void OnShowRobbers(object? sender, ShowRobbersEventArgs e)
    {
        Withdraw(BtnMoreRecruit);
        UpdateBtnRobberStatus(e.RobberInfo);
    }
}
