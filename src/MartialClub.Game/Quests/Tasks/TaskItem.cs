/*
 * Draws one task slot and handles its two buttons. Binding hides the cell and fires a request with
 * its index; the listener calls Refresh with the slot's task id, which fills the cell and shows
 * it. Going to the task and claiming it both end in a TaskItemSelectedArgs event, by which the
 * owning form closes or reloads.
 */
namespace MartialClub.Game;

/// <summary>One task in the list of three.</summary>
public sealed class TaskItem : GameNode, IListCell
{
    /// <summary>
    /// Also sets the cell size and height of TaskForm's list, so the two stay in step.
    /// </summary>
    public static readonly Vector2 CellSize = new(Kit.ContentWidth, 240);

    private readonly Image m_ImgIcon;
    private readonly Text m_TxtName;
    private readonly Text m_TxtDesc;
    private readonly Text m_TxtProgress;
    private readonly Image m_ImgReward;
    private readonly Text m_TxtReward;
    private DRTask? m_Task;
    /// <summary>
    /// The slot in the saved ids, which is what a claim is made by.
    /// </summary>
    private int m_Index;

    /// <summary>
    /// Both buttons stand in the same spot; Refresh keeps just one of them active.
    /// </summary>
    public TaskItem() =>
        this.Sized(CellSize.X, CellSize.Y)
            .With(
                Kit.Card(CellSize.X, CellSize.Y),
                Kit.Tile(150).At(Anchor.Left, 22, 4).With(m_ImgIcon = Kit.Icon(null, 124)),
                m_TxtName = Kit.Label("Task_Title", Styles.Heading.Sized(42).Left, 400).At(Anchor.Left, 194, 78),
                m_TxtDesc = Kit.Label(null, Styles.Soft.Sized(32).Left, 400, 94).At(Anchor.Left, 194, 2),
                m_TxtProgress = Kit.Label(null, Styles.Body.Left, 400).At(Anchor.Left, 194, -72),
                Kit.Row(gap: 8, m_ImgReward = Kit.Icon(null, 54), m_TxtReward = Kit.Inline(null, Styles.Body))
                    .CenteredAt(Anchor.Right, -136, 68),
                BtnGo = Kit.Button("Task_Forward", Tone.Go, 228, 108).At(Anchor.Right, -22, -32),
                BtnClaim = Kit.Button("Adv_ADClaim", Tone.Gold, 228, 108).At(Anchor.Right, -22, -32)
            );

    public Button BtnGo { get; }

    public Button BtnClaim { get; }

    /// <summary>
    /// The handlers are added here and not in OnBind, which runs again when a cell is reused and
    /// would add them a second time.
    /// </summary>
    public void OnInit()
    {
        BtnGo.Clicked += OnBtnGoClicked;
        BtnClaim.Clicked += OnBtnClaimClicked;
    }

    /// <summary>
    /// Hidden until Refresh finds a task, so a reused cell does not show its last one in the
    /// meantime.
    /// </summary>
    public void OnBind(int index)
    {
        (m_Index, Active) = (index, false);
        Fire(TaskItemDataSourceArgs.Fill(index));
    }

    /// <summary>Shows a task. Any other id hides the cell.</summary>
    public void Refresh(int taskId)
    {
        m_Task = DRTask.Table.GetDataRow(taskId);
        Active = m_Task != null;
        if (m_Task == null)
            return;

        // Read once, so that the text and the choice of button agree. For a Target of 3, progress
        // 2 shows Go and 3 shows Claim.
        int progress = m_Task.GetTaskProgress();
        m_ImgIcon.Sprite = Sprites.UI(m_Task.Image);
        m_TxtName.SetParameterValueInt(taskId);
        TaskGuide.Describe(m_Task, m_TxtDesc);
        m_TxtProgress.Value = $"<color=#546B44>{progress}</color>/{m_Task.Target}";
        m_ImgReward.Sprite = Sprites.UI(Kit.IconOf(m_Task.RewardType));
        m_TxtReward.Value = Utilities.FormatFloatValue(m_Task.Reward);
        BtnClaim.Active = progress >= m_Task.Target;
        BtnGo.Active = !BtnClaim.Active;
    }

    private void OnBtnGoClicked()
    {
        if (TaskGuide.GoTo(m_Task!))
            Fire(TaskItemSelectedArgs.Fill(m_Task!, needClose: true, needRefresh: false));
    }

    private void OnBtnClaimClicked()
    {
        GameEntry.MobileSDK.SendEvent_Task(m_Task!.Id);
        GameEntry.MobileSDK.SendTaskEvent(m_Task.Id);
        // A refused claim, such as for an empty slot, adds nothing to the box and leaves the list
        // as it is.
        if (!GameController.Instance.ClaimTaskReward(m_Index))
            return;

        // Counted before the event fires, because the form reads this count when it handles the
        // event. m_Task is still the claimed task here; the slot's next one arrives with the
        // reload.
        SettingExtension.AddTaskFinishedDynamicCount();
        Fire(TaskItemSelectedArgs.Fill(m_Task, needClose: false, needRefresh: true));
    }
}
