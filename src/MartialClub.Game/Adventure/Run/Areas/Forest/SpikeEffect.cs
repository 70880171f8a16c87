/*
 * Shows one burst of spikes and reports when it is over. The caller starts it with PlayAnimation,
 * yields on WaitForAnimationCompleted and then hides the entity, which clears the flag again.
 */
namespace MartialClub.Game;

/// <summary>The spikes that shoot up under an adventurer who has struck a door in vain.</summary>
public sealed class SpikeEffect : Entity
{
    public const float Seconds = 0.8f;

    private const string Show = "Show";
    private const string SpikeState = "Spike";

    /// <summary>
    /// Key times are fractions of the clip: the overshoot to 1.3 comes at 0.1 * 0.8 = 0.08 seconds.
    /// </summary>
    private static readonly ClipSet s_Clips = new(
        new Clip("Hidden", 1).Set("Spikes", Channel.Visible, 0),
        new Clip(SpikeState, Seconds, loop: false).Key(
            "Spikes",
            Channel.ScaleY,
            (0, 0.1f),
            (0.1f, 1.3f),
            (0.22f, 1),
            (0.8f, 1),
            (1, 0.1f)
        )
    );

    private Animator Animator => (Animator)Node;

    public void PlayAnimation() => Animator.SetBool(Show, true);

    /// <summary>
    /// The state is tested along with the time, which could otherwise belong to the Hidden clip.
    /// </summary>
    public Wait WaitForAnimationCompleted() =>
        Wait.Until(() => Animator is { State: SpikeState, NormalizedTime: >= 1 });

    internal static Node Template() =>
        new Animator(s_Clips, "Hidden", (Show, SpikeState)).With(Scenery.Picture("Spikes").Named("Spikes"));

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        (Node.Name, Node.SortingOrder) = ($"Spike Effect[{Id}]", DrawOrder.At(Node.Y) + 1);
    }

    protected override void OnHide(bool isShutdown) => Animator.SetBool(Show, false);
}
