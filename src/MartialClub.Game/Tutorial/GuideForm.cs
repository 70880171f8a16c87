namespace MartialClub.Game;

/// <summary>
/// The tutorial's overlay, above every form. It takes every touch but those inside its hole, darkens the screen
/// around the hole and types the tip on a scroll at the top or the bottom.
/// </summary>
public sealed partial class GuideForm : VellumForm, IRaycastFilter, IPointerHandler
{
    public const float TypingSeconds = 1;

    // In world units: how far the light of a hole over a place reaches beyond where it takes a tap.
    private const float PlaceMargin = 0.5f;
    private const string RollShow = "RollShow";
    private const string TextShow = "TextShow";
    private const string Brush = "Brush";

    // The tip's lower edge: just above the bottom, or 800 below the top, clear of the coin bar and the hud's knobs.
    private static readonly Vector2 s_BottomPlace = new(0, 10);
    private static readonly Vector2 s_TopPlace = new(0, -800);

    private readonly Tween m_Typing = Tween.Type(TypingSeconds).Named("Typing");
    private Node? m_TouchArea;
    private Rect m_TouchRect;
    private Action? m_ClickAction;
    private bool m_PassEvent;

    public enum GuidePosition
    {
        Bottom = 0,
        Top = 1,
    }

    /// <summary>Touches inside the hole reach what lies below.</summary>
    public bool PassEvent => m_PassEvent;

    /// <summary>The hole, in screen pixels, through which touches pass; none while every touch is taken.</summary>
    public Rect? TouchRect =>
        !m_PassEvent ? null
        : m_TouchArea != null ? m_TouchArea.WorldRect
        : m_TouchRect;

    /// <summary>A tap on the overlay itself is awaited.</summary>
    public bool HasClickAction => m_ClickAction != null;

    protected override int? FixedDepth => FormDepth.Guide;

    private Tween AnimationRollShow => PanelRoll.GetTween(RollShow);

    private Tween AnimationTextShow => TxtTip.GetTween(TextShow);

    public void PlayAnimationGuideShow(GuidePosition position)
    {
        MoveGuide(position);
        PanelGuide.Active = true;
        AnimationRollShow.Restart();
    }

    public void MoveGuide(GuidePosition position)
    {
        if (position == GuidePosition.Bottom)
            PanelGuide.At(Anchor.Bottom, s_BottomPlace.X, s_BottomPlace.Y);
        else
            PanelGuide.At(Anchor.Top, s_TopPlace.X, s_TopPlace.Y + PanelHeight);
    }

    public void ActivePanelGuide(bool active) => PanelGuide.Active = active;

    public Wait WaitForGuideShowCompleted() => AnimationTextShow.WaitForStart();

    /// <returns>The typing, whose end the caller waits for.</returns>
    public Tween ChangeTip(string term)
    {
        TxtTip.SetTerm(term);
        TxtTip.Revealed = 0;
        m_Typing.Restart();
        return m_Typing;
    }

    public void PlayAnimationBrush() => ImgBrush.GetTween(Brush).Restart();

    public void EnableMask(bool enable) => ImgMask.Dark = enable;

    /// <summary>The control that the hole was last cut over, while touches pass to it.</summary>
    public Node? LitControl => m_PassEvent && m_TouchArea != this ? m_TouchArea : null;

    /// <summary>Cuts the hole over a control: touches pass exactly over it, and its name, beside or below it, shows.</summary>
    public void HitRect(Node element)
    {
        (m_TouchArea, m_TouchRect, m_PassEvent) = (element, default, true);
        ClipArea(Lit(element));
    }

    // A control with the lines of its texts, which may reach beyond it.
    private static Rect Lit(Node element) =>
        element
            .FindAll<Text>()
            .Where(text => text.ActiveInHierarchy && text.Value.Length > 0)
            .Select(text => text.LinesRect)
            .Aggregate(
                element.WorldRect,
                (lit, lines) => new Rect(Vector2.Min(lit.Min, lines.Min), Vector2.Max(lit.Max, lines.Max))
            );

    /// <summary>
    /// Cuts the hole over a thing in the world, as the camera shows it now: touches pass exactly over it, and the
    /// light reaches a little beyond, over the name board, roof or lanes that hang over its edge, and over all that
    /// stands on it, such as an arena's dais, its master and its flag.
    /// </summary>
    public void HitCollider(Collider collider)
    {
        var rect = Stage.Camera.WorldToScreen(collider.Bounds);
        (m_TouchArea, m_TouchRect, m_PassEvent) = (null, rect, true);
        var lit = collider
            .FindAll<SpriteRenderer>()
            .Where(sprite => sprite is { ActiveInHierarchy: true, Visible: true, Sprite: not null })
            .Select(sprite => sprite.Bounds)
            .Aggregate(
                collider.Bounds.Grow(PlaceMargin),
                (lit, drawn) => new Rect(Vector2.Min(lit.Min, drawn.Min), Vector2.Max(lit.Max, drawn.Max))
            );
        ClipArea(Stage.Camera.WorldToScreen(lit));
    }

    public void ForcePassEvent() => (m_PassEvent, m_TouchArea, m_TouchRect) = (true, this, default);

    public void StopPassEvent() => (m_PassEvent, m_TouchArea, m_TouchRect) = (false, null, default);

    public void ClipArea(Rect? hole) => ImgMask.SetHole(hole);

    public void SubscribeClickAction(Action action)
    {
        m_ClickAction = action;
        ShowTapOn(true);
    }

    public void UnsubscribeClickAction()
    {
        m_ClickAction = null;
        ShowTapOn(false);
    }

    private void ShowTapOn(bool show)
    {
        TxtTapOn.Active = show;
        TxtTip.Size = new Vector2(TipWidth, show ? TipAboveTapOnHeight : TipHeight);
        TxtTip.Y = show ? TipAboveTapOnY : TipY;
    }

    public void RewindPanelGuideAnimations() => PanelGuide.RewindTweens();

    bool IRaycastFilter.IsRaycastLocationValid(Vector2 screenPoint) =>
        !m_PassEvent || !(m_TouchArea?.WorldRect ?? m_TouchRect).Contains(screenPoint);

    void IPointerHandler.OnPointerClick()
    {
        Log.Debug("Clicked");
        m_ClickAction?.Invoke();
    }

    protected override void OnOpen(object? userData)
    {
        // Whatever an earlier opening left, the tip starts hidden and the screen clear.
        PanelGuide.Active = false;
        TxtTip.Value = "";
        UnsubscribeClickAction();
    }

    protected override void OnClose(bool isShutdown)
    {
        EnableMask(false);
        m_PassEvent = false;
        RewindTweens();
        (m_TouchArea, m_ClickAction) = (null, null);
        ShowTapOn(false);
        ClipArea(null);
    }
}
