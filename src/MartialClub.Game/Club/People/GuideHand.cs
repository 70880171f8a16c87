namespace MartialClub.Game;

/// <summary>The hand that points out a bubble in the club. Whoever shows it hides it.</summary>
public sealed class GuideHand : Entity
{
    private const int Order = 940;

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
    }
}
