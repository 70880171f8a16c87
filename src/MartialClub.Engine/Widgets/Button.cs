namespace MartialClub.Engine;

/// <summary>A rectangle that is clicked. It draws nothing itself; what is inside it squashes under the finger.</summary>
public class Button : Node, IPointerHandler
{
    private bool m_Held;
    private bool m_Hovered;

    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>The finger has come down on it.</summary>
    public event Action? Pressed;

    /// <summary>While false the button still swallows the pointer.</summary>
    public bool Interactable
    {
        get;
        set => (field, m_Held) = (value, m_Held && value);
    } = true;

    /// <summary>Off for a button that is a whole page or backdrop.</summary>
    public bool Squashes { get; set; } = true;

    /// <summary>Pressed, and since then not released, left, covered or disabled.</summary>
    public bool IsHeld => m_Held;

    protected internal override float DrawnScale =>
        !Squashes || !Interactable ? 1
        : m_Held ? 0.93f
        : m_Hovered ? 1.03f
        : 1;

    void IPointerHandler.OnPointerEnter() => m_Hovered = true;

    void IPointerHandler.OnPointerExit() => (m_Hovered, m_Held) = (false, false);

    void IPointerHandler.OnPointerUp() => m_Held = false;

    void IPointerHandler.OnPointerDown()
    {
        m_Held = Interactable;
        if (Interactable)
            Pressed?.Invoke();
    }

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable && ActiveInHierarchy)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnDisable() => (m_Hovered, m_Held) = (false, false);
}
