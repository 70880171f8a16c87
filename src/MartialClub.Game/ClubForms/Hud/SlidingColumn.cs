namespace MartialClub.Game;

/// <summary>Buttons that slide in from the side and stack, and close up when one leaves. One slide runs at a time.</summary>
public sealed class SlidingColumn : Node
{
    private const float SlideSeconds = 0.5f;

    private readonly List<Button> m_Shown = [];
    private readonly float m_HiddenX;
    private readonly float m_ShownX;
    private readonly float m_Step;

    /// <param name="step">From one place to the next; negative stacks downwards.</param>
    public SlidingColumn(float hiddenX, float shownX, float step, params Button[] buttons)
    {
        (m_HiddenX, m_ShownX, m_Step) = (hiddenX, shownX, step);
        Add([.. buttons]);
        Reset();
    }

    public IReadOnlyList<Button> Shown => m_Shown;

    public bool IsSliding { get; private set; }

    public bool IsShown(Button button) => m_Shown.Contains(button);

    public void Show(Button button, bool animated = true) => StartRoutine(SlideIn(button, animated));

    /// <param name="unless">Asked when the button's turn has come, which may be after other slides.</param>
    public void Hide(Button button, Func<bool>? unless = null) => StartRoutine(SlideOut(button, unless));

    /// <summary>Ends every slide, running or queued, and puts all buttons away at once.</summary>
    public void Reset()
    {
        StopAllRoutines();
        StopOneOffTweens();
        m_Shown.Clear();
        IsSliding = false;
        foreach (var button in Children)
            PutAway(button);
    }

    // A button that is put away stays active, so that a boost goes on counting.
    private void PutAway(Node button) => (button.X, button.Visible, button.AcceptsInput) = (m_HiddenX, false, false);

    // A button joins the list as its slide starts, and a hide asks its questions when its turn comes. Taken at the
    // call, a second show of a button still sliding in would list it twice, a second hide would take out a button
    // that is gone, and a boost started while its hide waited would leave the column while it runs.
    private IEnumerator SlideIn(Button button, bool animated)
    {
        while (IsSliding)
            yield return null;
        if (IsShown(button))
            yield break;

        (button.Y, button.Visible, button.AcceptsInput) = (m_Shown.Count * m_Step, true, true);
        m_Shown.Add(button);
        if (animated)
        {
            IsSliding = true;
            yield return button.Play(Tween.MoveX(m_ShownX, SlideSeconds).Eased(Ease.OutBack));
            IsSliding = false;
        }
        button.X = m_ShownX;
    }

    private IEnumerator SlideOut(Button button, Func<bool>? unless)
    {
        while (IsSliding)
            yield return null;
        int place = m_Shown.IndexOf(button);
        if (place < 0 || (unless?.Invoke() ?? false))
            yield break;

        (IsSliding, button.AcceptsInput) = (true, false);
        m_Shown.RemoveAt(place);
        yield return button.Play(Tween.MoveX(m_HiddenX, SlideSeconds).Eased(Ease.InBack));
        PutAway(button);

        Tween? closingUp = null;
        for (; place < m_Shown.Count; place++)
            closingUp = m_Shown[place].Play(Tween.MoveY(place * m_Step, SlideSeconds).Eased(Ease.Linear));
        yield return closingUp;
        IsSliding = false;
    }
}
