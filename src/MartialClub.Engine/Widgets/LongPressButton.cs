namespace MartialClub.Engine;

/// <summary>Makes a button fire when pressed, and again and again while it is held.</summary>
public sealed class LongPressButton : Node, IUpdatable
{
    private readonly Button m_Button;
    private bool m_Repeating;
    private float m_Timer;

    public LongPressButton(Button button)
    {
        m_Button = button;
        button.Pressed += OnPressed;
        button.Add(this);
    }

    public event Action? LongPress;

    public float Interval { get; set; } = 0.1f;

    /// <summary>The wait before the first repeat. A mouse click lasts about an interval, and must count once.</summary>
    public float FirstInterval { get; set; } = 0.3f;

    public bool CallEventFirstPress { get; set; } = true;

    public bool Interactable
    {
        get;
        set => (field, m_Repeating) = (value, m_Repeating && value);
    } = true;

    void IUpdatable.Update()
    {
        m_Repeating &= m_Button.IsHeld;
        if (!m_Repeating)
            return;
        if (m_Timer < Interval)
        {
            m_Timer += Time.Delta;
            return;
        }

        m_Timer = 0;
        LongPress?.Invoke();
    }

    private void OnPressed()
    {
        (m_Repeating, m_Timer) = (Interactable, Interval - FirstInterval);
        if (Interactable && CallEventFirstPress)
            LongPress?.Invoke();
    }
}
