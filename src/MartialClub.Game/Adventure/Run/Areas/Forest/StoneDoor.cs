namespace MartialClub.Game;

/// <summary>A slab that crumbles when struck and rises again. The node is at the trap before it.</summary>
public sealed class StoneDoor : Node
{
    private const string Broken = "Broken";

    // A striking fist reaches this far past the node.
    private const float FaceX = 0.2f;
    private const float Width = 0.7f;

    private static readonly ClipSet s_Clips = new(
        new Clip("Whole", 0.3f, loop: false).Key("Door", Channel.ScaleY, (0, 0.1f), (0.7f, 1.08f), (1, 1)),
        new Clip(Broken, 0.1f, loop: false).Set("Door", Channel.Visible, 0)
    );

    private readonly Animator m_Animator;
    private readonly ParticleSystem m_Debris;

    public StoneDoor(string sprite) =>
        this.Sized(Width, 1.2f)
            .With(
                Scenery.Picture("Door_Trap").Sorted(DrawOrder.Floor + 1),
                m_Animator = new Animator(s_Clips, "Whole", (Broken, Broken))
                    .At(FaceX + Width / 2, 0)
                    .With(
                        Scenery.Picture("Door_Rubble"),
                        Scenery.Picture(sprite).Named("Door"),
                        m_Debris = Scenery.Spray("Debris", 9).At(0, 0.5f)
                    )
            );

    public void PlayAnimationBroken()
    {
        m_Animator.SetBool(Broken, true);
        m_Debris.Play();
    }

    public void PlayAnimationRestore() => m_Animator.SetBool(Broken, false);
}
