/*
 * Lists the saved task ids and runs the reward box. Cells and form talk through events: a cell
 * being bound asks for its task by index, the form answers with Refresh, and the cell later
 * reports that its task was gone to or claimed. A claim refreshes the box and reloads the list;
 * going to a task closes the form.
 */
namespace MartialClub.Game;

/// <summary>The three tasks of an older save, and the box that finished tasks fill with jade.</summary>
public sealed partial class TaskForm : BaseAnimateForm
{
    private const float FlightDelay = 0.3f;

    /// <summary>
    /// Read from the save at each use, so a reload after a claim sees the slot's new id. A save
    /// without the ids gives an empty list.
    /// </summary>
    private static int[] TaskIds => SettingExtension.GetCurrentTaskIds(GameController.Instance.ClubInfo.Id) ?? [];

    protected override void OnInit()
    {
        base.OnInit();
        BtnClaim.Clicked += () => StartRoutine(ClaimBox());
    }

    protected override void OnOpen(object? userData)
    {
        // Must be listening before the first Reload, or the cells' requests go unanswered and they
        // stay hidden. An index past the end gives 0 instead of throwing.
        Listen<TaskItemDataSourceArgs>((cell, e) => ((TaskItem)cell!).Refresh(TaskIds.ElementAtOrDefault(e.Index)));
        Listen<TaskItemSelectedArgs>(OnItemSelected);
        RefreshBox();
        AnimateOpen(() => List.Reload(TaskIds.Length));
    }

    protected override void OnClose(bool isShutdown) => List.Reload(0);

    protected override void OnBtnCloseClicked()
    {
        base.OnBtnCloseClicked();
        GameEntry.MobileSDK.ShowIntAd();
    }

    private void OnItemSelected(object? sender, TaskItemSelectedArgs e)
    {
        if (e.NeedRefresheTaskFinishedCountUI)
        {
            RefreshBox();
            List.Reload(TaskIds.Length);
        }
        if (e.NeedClose)
            AnimateClose();
    }

    private void RefreshBox()
    {
        int count = SettingExtension.GetTaskFinishedDynamicCount();
        int limit = SettingExtension.GetTaskBoxThreshold();
        m_BoxProgress.Show(count, limit);
        // While jade is still flying the count has not been reduced yet, so the box stays shut
        // even if the count reaches the limit.
        EnableBox(count >= limit && !m_Jade.IsAlive);
    }

    private void EnableBox(bool claimable)
    {
        BtnClaim.Interactable = claimable;
        if (claimable)
            m_BoxWiggle.Restart();
        else
            m_BoxWiggle.Rewind();
    }

    private IEnumerator ClaimBox()
    {
        var game = GameController.Instance;
        // Shut before the flight, so that a second tap cannot start another claim. Payment and the
        // lower count follow only once the jade has landed, and RefreshBox then decides afresh.
        EnableBox(false);
        m_Jade.Play(FlightDelay, (Node?)game.GetSourceBarJadeCoinText() ?? BtnClaim);
        yield return m_Jade.WaitForMoveCompletion();

        game.AddJadeCoin(Param.Task_Reward, JadeSource.TaskBox, showTip: true);
        SettingExtension.ReduceTaskFinishedDynamicCount();
        RefreshBox();
    }
}
