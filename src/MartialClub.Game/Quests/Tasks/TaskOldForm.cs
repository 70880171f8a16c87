/*
 * Shows the one current task and lets the player go to it or claim it. Refresh reads the task and
 * its progress and sets up the card and buttons. A claim pays, moves the save on to the next task
 * and then either refreshes the open form with it or closes when none is left. Input to the
 * buttons is off while the next card swings in, and m_NextIn gives it back on completion.
 */
namespace MartialClub.Game;

/// <summary>The club's current task: go to where it is done, or claim its reward.</summary>
public sealed partial class TaskOldForm : BaseAnimateForm
{
    public DRTask? Task { get; private set; }

    protected override void OnInit()
    {
        base.OnInit();
        BtnGoTo.Clicked += OnBtnGoToClicked;
        BtnClaim.Clicked += OnBtnClaimClicked;
        m_NextIn.OnComplete = () => m_Actions.AcceptsInput = true;
    }

    protected override void OnOpen(object? userData)
    {
        // Ends a swing that was cut short when the form last closed, so the card does not open
        // partly folded with its buttons dead.
        m_NextIn.Complete();
        m_Actions.AcceptsInput = true;
        Refresh();
        AnimateOpen();
    }

    protected override void OnBtnCloseClicked()
    {
        base.OnBtnCloseClicked();
        GameEntry.MobileSDK.ShowIntAd();
    }

    private void Refresh()
    {
        Task = GameController.Instance.CurrentTask;
        // With no task the popup still opens, but without card or buttons, so the click handlers
        // can rely on Task being set.
        m_Card.Active = m_Actions.Active = Task != null;
        if (Task == null)
            return;

        int progress = Task.GetTaskProgress();
        bool reached = progress >= Task.Target;
        m_TxtTitle.SetParameterValueInt(Task.Id);
        TaskGuide.Describe(Task, m_TxtDesc);
        m_ImgTask.Sprite = Sprites.UI(Task.Image);
        m_Progress.Show(progress, Task.Target);
        m_TxtReward.Value = $"{Task.Reward}";
        // Any reward other than coins is shown with the jade icon.
        m_ImgReward.Sprite = Sprites.UI(
            Kit.IconOf(Task.RewardType == Currency.Coin ? Currency.Coin : Currency.JadeCoin)
        );
        (m_ImgReached.Active, BtnClaim.Active, BtnGoTo.Active) = (reached, reached, !reached);
    }

    private void OnBtnGoToClicked()
    {
        if (TaskGuide.GoTo(Task!))
            AnimateClose();
    }

    private void OnBtnClaimClicked()
    {
        // Reported with the old task's id; Task keeps that row until Refresh, although the claim
        // below already moves the save on.
        GameEntry.MobileSDK.SendEvent_Task(Task!.Id);
        GameEntry.MobileSDK.SendTaskEvent(Task.Id);
        GameController.Instance.ClaimTaskRewardOld(Task);
        SettingExtension.AddTaskFinishedDynamicCount();
        GameEntry.MobileSDK.UpdateTaskId();
        // After the last task the saved id matches no row, so there is nothing to swing in.
        if (GameController.Instance.CurrentTask == null)
        {
            AnimateClose();
            return;
        }

        // The second half of a double click must not act on the next task.
        m_Actions.AcceptsInput = false;
        Refresh();
        m_NextIn.Restart();
    }
}
