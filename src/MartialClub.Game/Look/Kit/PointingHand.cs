namespace MartialClub.Game;

/// <summary>The hand that shows where to tap. Its fingertip is about 50 pixels up and left of its position.</summary>
public sealed class PointingHand : Node
{
    public const string AssetName = "U_GuideHand";

    /// <summary>From the middle of a control to a hand that points at it.</summary>
    public static readonly Vector2 Offset = new(50, -50);

    /// <summary>From the middle of a knob: its name hangs below, so the finger touches its upper right instead.</summary>
    public static readonly Vector2 KnobOffset = new(80, -20);

    public PointingHand()
        : base(AssetName) =>
        Add(
            Kit.Icon(AssetName, 150)
                .With(
                    Tween
                        .Move(new Vector2(22, -22), 0.4f)
                        .From(Vector2.Zero)
                        .Eased(Ease.InOutSine)
                        .Looping(yoyo: true)
                        .AutoPlay()
                )
        );

    /// <summary>Hangs the hand on a control, in front of the rest of the control's form.</summary>
    public void PointAt(Node control) => Hang(control, Offset);

    /// <summary>Hangs the hand on a knob, clear of the name below it.</summary>
    public void PointAtKnob(Node knob) => Hang(knob, KnobOffset);

    private void Hang(Node control, Vector2 offset)
    {
        SetParent(control);
        (Position, SortingOrder, Active) = (offset, control.FindAbove<VellumForm>()?.Depth + 1, true);
    }
}
