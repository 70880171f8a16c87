namespace MartialClub.Game;

/// <summary>The hand that points out a bubble in the club. Whoever shows it hides it.</summary>
/// <remarks>
/// Like the hands on forms, one is in sight at a time, the one shown first, and none while a pop-up lies over the
/// club or a hand on a form is in sight.
/// </remarks>
public sealed class GuideHand : Entity
{
    private const int Order = 940;

    // The hands that are up, the one shown first at the start.
    private static readonly List<GuideHand> s_Up = [];

    static GuideHand() => Statics.OnReset(s_Up.Clear);

    /// <summary>Up, and the one in sight.</summary>
    public bool IsShown => Node.ActiveInHierarchy && Node.Visible;

    /// <summary>It is placed beside a figure's feet, and reaches up to the bubble over its head.</summary>
    internal static Node Template() =>
        new Node()
            .Sorted(Order)
            .With(
                new Image(Sprites.UI("U_GuideHand"))
                    .Sized(1.2f, 1.2f)
                    .At(0.1f, 1.35f)
                    .With(
                        Tween
                            .Move(new Vector2(0.2f, -0.2f), 0.4f)
                            .Relative()
                            .Eased(Ease.InOutSine)
                            .Looping(yoyo: true)
                            .AutoPlay()
                    )
            );

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"{nameof(GuideHand)} [{Id}]";
        s_Up.Add(this);
        Node.Visible = false;
    }

    protected override void OnHide(bool isShutdown)
    {
        s_Up.Remove(this);
        base.OnHide(isShutdown);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        Node.Visible = s_Up[0] == this && Guide.IsFreeOfPopUps && !PointingHand.IsAnyInSight;
}
