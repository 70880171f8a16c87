namespace MartialClub.Game;

// The current task: noticing that it is reached, paying for it, and moving on to the next.
public sealed partial class GameController
{
    private const int NoTaskLeft = -1;

    /// <summary>The current club's task, or null when it has none left.</summary>
    public DRTask? CurrentTask => DRTask.Table.GetDataRow(SettingExtension.GetCurrentTaskId(ClubInfo.Id));

    /// <summary>Shows the banner for the current task, the first time that it is found reached.</summary>
    public void CheckTaskProgressOld()
    {
        if (CurrentTask is not { } task || SettingExtension.IsTaskTargetReached(task.Id) || !task.IsReached())
            return;

        SettingExtension.SetIsTaskTargetReached(task.Id, true);
        GameEntry.UI.OpenUIForm(UIFormId.TargetTipForm, "Target_Complete");
    }

    public void ClaimTaskRewardOld(DRTask task)
    {
        PayFor(task);
        SettingExtension.SetCurrentTaskId(ClubInfo.Id, TaskIdAfter(task.Id));
        GameForm?.UpdateBtnTaskStatus(false);
    }

    /// <summary>Claims one of the three tasks of an older save.</summary>
    /// <returns>False when the slot is empty, or the save has moved on to a single task.</returns>
    public bool ClaimTaskReward(int taskIndex)
    {
        if (
            SettingExtension.GetCurrentTaskIds(ClubInfo.Id) is not { } ids
            || DRTask.Table.GetDataRow(ids[taskIndex]) is not { } task
        )
            return false;

        PayFor(task);
        ids[taskIndex] = TaskIdAfter(ids.Max());
        SettingExtension.SetCurrentTaskIds(ClubInfo.Id, ids);
        GameForm?.UpdateBtnTaskStatus(false);
        return true;
    }

    private int TaskIdAfter(int taskId) =>
        DRTask.Table.GetDataRow(row => row.SceneId == ClubInfo.Id && row.Id > taskId)?.Id ?? NoTaskLeft;

    private void PayFor(DRTask task)
    {
        if (task.Type == DRTask.TaskType.BattleTimes)
            SettingExtension.RemoveTaskBattleTimes();
        else if (task.Type == DRTask.TaskType.PassAdventureTimes)
            SettingExtension.RemovePassedAdventureTimes(ClubInfo.Id);

        if (task.RewardType == Currency.JadeCoin)
            AddJadeCoin(task.Reward, JadeSource.Task, showTip: true);
        else if (task.RewardType == Currency.Coin)
            AddCoin(task.Reward, showTip: true);

        SettingExtension.SetIsTaskFinished(task.Id, true);
    }
}
