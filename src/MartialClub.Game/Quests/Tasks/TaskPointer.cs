namespace MartialClub.Game;

/// <summary>The task that opened a form, and the hand that points for it until its target is reached.</summary>
internal sealed class TaskPointer(VellumForm form)
{
    private PointingHand? m_Hand;
    private Routine? m_Watch;

    public DRTask? Task { get; set; }

    public bool IsTaskValid => Task != null && !SettingExtension.IsTaskFinished(Task.Id);

    public Node? Target => m_Hand?.Parent;

    public void Show(Node control)
    {
        if (!IsTaskValid)
            return;

        Hide();
        (m_Hand ??= new PointingHand()).PointAt(control);
        m_Watch = form.StartRoutine(HideOnceReached(Task!.Id));
    }

    public void Hide()
    {
        m_Watch?.Stop();
        m_Hand?.SetParent(null);
    }

    private IEnumerator HideOnceReached(int taskId)
    {
        yield return Wait.Until(() => SettingExtension.IsTaskTargetReached(taskId));
        Hide();
    }
}
