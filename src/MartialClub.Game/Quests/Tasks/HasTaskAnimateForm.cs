namespace MartialClub.Game;

/// <summary>A pop-up that a task may open. Overrides of OnOpen and OnClose call the base first.</summary>
public abstract class HasTaskAnimateForm : BaseAnimateForm
{
    private readonly TaskPointer m_Pointer;

    protected HasTaskAnimateForm() => m_Pointer = new TaskPointer(this);

    /// <summary>The task that opened the form, if one did.</summary>
    public DRTask? Task => m_Pointer.Task;

    /// <summary>The control that the hand is on, or null.</summary>
    public Node? GuideHandTarget => m_Pointer.Target;

    /// <summary>A task opened the form, and its reward is not claimed yet.</summary>
    public bool IsTaskValid() => m_Pointer.IsTaskValid;

    /// <summary>Points at a control until the task's target is reached. Without a valid task it does nothing.</summary>
    public void ShowGuideHand(Node parent) => m_Pointer.Show(parent);

    public void HideGuideHand() => m_Pointer.Hide();

    protected override void OnOpen(object? userData) => m_Pointer.Task = (userData as TaskSourceData)?.Task;

    protected override void OnClose(bool isShutdown) => HideGuideHand();
}
