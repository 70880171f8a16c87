namespace MartialClub.Game;

/// <summary>A pop-up: a form whose layout is a <see cref="Popup"/>, and which animates open and shut.</summary>
public abstract class BaseAnimateForm : VellumForm
{
    private Popup m_Popup = null!;

    public Button? CloseButton => m_Popup.CloseButton;

    /// <summary>The roof, the parchment and the close button: out of sight while another pop-up lies in front.</summary>
    public Node Frame => m_Popup.Frame;

    /// <summary>It is animating shut, and takes no more input.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>It has finished opening and has not begun to close.</summary>
    public bool IsAtRest => m_Popup.FrameIn.IsComplete && !IsClosing;

    /// <summary>Once it begins to shut, the pop-up behind it shows again.</summary>
    protected override bool CoversFormsBehind => IsOpen && !IsClosing;

    /// <summary>Where the tutorial's hand goes to point at a control.</summary>
    public static Vector2 HandPosition(Node control) => control.WorldRect.Center + PointingHand.Offset;

    /// <summary>Where the tutorial's hand goes to point at a knob, clear of the name below it.</summary>
    public static Vector2 KnobHandPosition(Node knob) => knob.WorldRect.Center + PointingHand.KnobOffset;

    /// <summary>Every pop-up calls this from its OnOpen.</summary>
    public void AnimateOpen(Action? completed = null)
    {
        if (completed != null)
            m_Popup.FrameIn.OnComplete = completed;
        GameEntry.Sound.PlayUISound(Constant.Sound.OpenForm);
        m_Popup.Open();
    }

    /// <summary>Only the first call counts, so that a double click cannot pay or buy twice.</summary>
    public void AnimateClose()
    {
        if (IsClosing || !IsOpen)
            return;
        (IsClosing, AcceptsInput) = (true, false);
        m_Popup.Shut(Close);
    }

    public Wait WaitForAnimationOpenCompleted() => m_Popup.FrameIn.WaitForCompletion();

    public void EnableCloseButton(bool value) => CloseButton?.Interactable = value;

    public Vector2 GetCloseButtonPosition() => CloseButton == null ? default : HandPosition(CloseButton);

    protected override void OnInit()
    {
        m_Popup = FindFirst<Popup>() ?? throw new InvalidOperationException($"{GetType().Name} has no pop-up frame.");
        m_Popup.FrameIn.OnUpdate = OnAnimationFrameInUpdate;
        CloseButton?.Clicked += OnBtnCloseClicked;
    }

    protected override void OnDisable()
    {
        if (IsOpen)
            return;
        IsClosing = false;
        m_Popup.Reset();
        EnableCloseButton(true);
    }

    protected virtual void OnAnimationFrameInUpdate() { }

    protected virtual void OnBtnCloseClicked() => AnimateClose();
}
