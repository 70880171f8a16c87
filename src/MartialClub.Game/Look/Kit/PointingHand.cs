namespace MartialClub.Game;

/// <summary>
/// The hand that shows where to tap. Its fingertip is at its position, and its body reaches down and right from there,
/// away from the middle of what it points at. By the right edge of the screen, where there is no room for that, a hand
/// aimed at a point turns to point straight up and hangs below it, and one hung on a control is mirrored and touches
/// the control's lower left instead, reaching down and left.
/// </summary>
/// <remarks>
/// One hand is in sight at a time: the tutorial's before any other, else the one placed last. A hand whose form lies
/// behind a pop-up is out of sight, for what it points at cannot be reached.
/// </remarks>
public sealed class PointingHand : Node, IUpdatable
{
    public const string AssetName = "U_GuideHand";

    /// <summary>From the middle of a control to a hand that points at it.</summary>
    public static readonly Vector2 Offset = new(50, -50);

    /// <summary>From the middle of a knob: its name hangs below, so the finger touches its side instead.</summary>
    public static readonly Vector2 KnobOffset = new(60, -20);

    // How far the hand swings down and right of its fingertip, and back.
    private const float Swing = 12;

    // How far right of its fingertip the hand reaches, with its swing.
    private const float Reach = 105 + Swing;

    // Turned to point straight up: mirrored, then an eighth of a turn anticlockwise.
    private const float UprightTurn = 45;

    // From the hand's position to a point under the end of its finger, a little towards what it points at.
    private static readonly Vector2 s_Touch = new(-6, 6);

    private static readonly Vector2 Flip = new(-1, 1);

    // The hands that are up, the one placed last at the end.
    private static readonly List<PointingHand> s_Up = [];

    private Vector2 m_Touch = s_Touch;

    static PointingHand() => Statics.OnReset(s_Up.Clear);

    public PointingHand()
        : base(AssetName) =>
        Add(
            new SpriteRenderer(Sprites.UI(AssetName)).With(
                Tween
                    .Move(new Vector2(Swing, -Swing), 0.4f)
                    .From(Vector2.Zero)
                    .Eased(Ease.InOutSine)
                    .Looping(yoyo: true)
                    .AutoPlay()
            )
        );

    /// <summary>The tutorial's hand, which goes before the others.</summary>
    public bool Leads { get; set; }

    /// <summary>Up, in front of its form and before every other hand that is up.</summary>
    public bool IsShown => ActiveInHierarchy && Lead() == this;

    /// <summary>Where the fingertip touches, on the screen.</summary>
    public Vector2 Fingertip => WorldPosition + m_Touch;

    /// <summary>Hangs the hand on a control, in front of the rest of the control's form.</summary>
    public void PointAt(Node control) => Hang(control, Offset);

    /// <summary>Hangs the hand on a knob, clear of the name below it.</summary>
    public void PointAtKnob(Node knob) => Hang(knob, KnobOffset);

    /// <summary>Puts the hand's fingertip on a point of the screen.</summary>
    public void Aim(Vector2 position)
    {
        (Scale, Rotation) = AtRightEdge(position) ? (Flip, UprightTurn) : (Vector2.One, 0);
        (WorldPosition, m_Touch) = (position, s_Touch);
        PlacedLast();
    }

    void IUpdatable.Update() => Visible = IsShown;

    protected override void OnEnable() => PlacedLast();

    protected override void OnDisable() => s_Up.Remove(this);

    private static PointingHand? Lead()
    {
        PointingHand? lead = null;
        foreach (var hand in s_Up)
        {
            if (hand.ActiveInHierarchy && hand.FindAbove<VellumForm>() is not { IsCovered: true })
                lead = hand.Leads || lead is not { Leads: true } ? hand : lead;
        }
        return lead;
    }

    private void PlacedLast()
    {
        s_Up.Remove(this);
        if (ActiveInHierarchy)
            s_Up.Add(this);
    }

    private void Hang(Node control, Vector2 offset)
    {
        SetParent(control);
        PlacedLast();
        (SortingOrder, Active) = (control.FindAbove<VellumForm>()?.Depth + 1, true);
        bool mirrored = AtRightEdge(control.WorldRect.Center + offset);
        (Scale, Rotation) = (mirrored ? Flip : Vector2.One, 0);
        (Position, m_Touch) = mirrored ? (Mirrored(offset), Mirrored(s_Touch)) : (offset, s_Touch);
    }

    private static bool AtRightEdge(Vector2 fingertip) => fingertip.X + Reach > Screen.Width;

    private static Vector2 Mirrored(Vector2 offset) => offset with { X = -offset.X };
}
