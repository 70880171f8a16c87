namespace MartialClub.Game;

/// <summary>
/// The hand that shows where to tap. Its fingertip is about 50 pixels up and left of its position; by the right edge
/// of the screen it is mirrored, and its fingertip is up and right of its position.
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

    /// <summary>From the middle of a knob: its name hangs below, so the finger touches its upper right instead.</summary>
    public static readonly Vector2 KnobOffset = new(80, -20);

    private const float IconSize = 150;

    // How far right of its position the hand reaches, with its swing.
    private const float Reach = IconSize / 2 + 22;

    private static readonly Vector2 Flip = new(-1, 1);

    // The hands that are up, the one placed last at the end.
    private static readonly List<PointingHand> s_Up = [];

    static PointingHand() => Statics.OnReset(s_Up.Clear);

    public PointingHand()
        : base(AssetName) =>
        Add(
            Kit.Icon(AssetName, IconSize)
                .With(
                    Tween
                        .Move(new Vector2(22, -22), 0.4f)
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

    /// <summary>Where the fingertip is, on the screen.</summary>
    public Vector2 Fingertip => WorldPosition - (Scale.X < 0 ? Mirrored(Offset) : Offset);

    /// <summary>Hangs the hand on a control, in front of the rest of the control's form.</summary>
    public void PointAt(Node control) => Hang(control, Offset);

    /// <summary>Hangs the hand on a knob, clear of the name below it.</summary>
    public void PointAtKnob(Node knob) => Hang(knob, KnobOffset);

    /// <summary>Puts the hand where it points at what lies <see cref="Offset"/> up and left of the position.</summary>
    public void Aim(Vector2 position)
    {
        var tip = position - Offset;
        (Scale, WorldPosition) = AtRightEdge(position) ? (Flip, tip + Mirrored(Offset)) : (Vector2.One, position);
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
        (Scale, Position) = AtRightEdge(control.WorldRect.Center + offset)
            ? (Flip, Mirrored(offset))
            : (Vector2.One, offset);
    }

    private static bool AtRightEdge(Vector2 position) => position.X + Reach > Screen.Width;

    private static Vector2 Mirrored(Vector2 offset) => offset with { X = -offset.X };
}
