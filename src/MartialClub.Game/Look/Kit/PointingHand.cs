namespace MartialClub.Game;

/// <summary>
/// The hand that shows where to tap. Its fingertip is at its position, and its body reaches right and a little down
/// from there, away from the middle of what it points at, which lies up and left. A hand aimed at a point lies a little
/// flatter, for the main screen's knobs carry their caption just below where it points; one aimed into the club reaches
/// down more steeply, below the sign that an empty plot shows right of its middle. Near the right edge of the
/// screen such a hand reaches in from beyond the edge; only where not even its finger and knuckles would show does it
/// point up and hang below the point. A hand hung on a control by the right edge is mirrored and touches the control's
/// lower left instead, reaching left, or, where that would lie over its neighbour, points up at it from below.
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

    // How far the hand swings away from its fingertip along its body, and back.
    private static readonly Vector2 s_Swing = new(11, -4);

    // How far right of its fingertip the hand reaches, with its swing; and how far its finger and knuckles do.
    private const float Reach = 103 + 12;
    private const float FingerReach = 60;

    // Anticlockwise: flatter, aimed at a point; steeper, aimed into the club; and, mirrored, pointing up and a little
    // left, hanging away from the point.
    private const float AimTurn = 10;
    private const float SteepTurn = -25;
    private const float UprightTurn = 80;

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
                Tween.Move(s_Swing, 0.4f).From(Vector2.Zero).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay()
            )
        );

    /// <summary>The tutorial's hand, which goes before the others.</summary>
    public bool Leads { get; set; }

    /// <summary>Up, in front of its form and before every other hand that is up.</summary>
    public bool IsShown => ActiveInHierarchy && Lead() == this;

    /// <summary>Some hand is in sight.</summary>
    public static bool IsAnyInSight => Lead() != null;

    /// <summary>Where the fingertip touches, on the screen.</summary>
    public Vector2 Fingertip => WorldPosition + m_Touch;

    /// <summary>Hangs the hand on a control, in front of the rest of the control's form.</summary>
    public void PointAt(Node control) => Hang(control, Offset);

    /// <summary>
    /// Hangs the hand on a control, pointing up at it from below: for a control by the right edge whose neighbour on
    /// the left a hand reaching in from that side would lie over.
    /// </summary>
    public void PointUpAt(Node control)
    {
        Hang(control, Offset);
        (Scale, Rotation) = (Flip, UprightTurn);
        (Position, m_Touch) = (Offset, s_Touch);
    }

    /// <summary>Hangs the hand on a knob, clear of the name below it.</summary>
    public void PointAtKnob(Node knob) => Hang(knob, KnobOffset);

    /// <summary>Puts the hand's fingertip on a point of the screen.</summary>
    /// <param name="intoClub">The point shows something in the club rather than a control.</param>
    public void Aim(Vector2 position, bool intoClub = false)
    {
        (Scale, Rotation) =
            position.X + FingerReach > Screen.Width ? (Flip, UprightTurn)
            : intoClub ? (Vector2.One, SteepTurn)
            : (Vector2.One, AimTurn);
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
