/*
 * Raises a ghost over a node of some entity, plays its flight and hides it. Rise is the way in: it
 * asks for the entity, waits until it exists, waits for the flight and then hides it. Template
 * builds the node with its tweens, OnInit finds them by name, and OnShow starts them.
 */
namespace MartialClub.Game;

/// <summary>What floats up from a dead adventurer.</summary>
public sealed class GhostEffect : Entity
{
    private const float FlightSeconds = 2;

    private Tween m_AnimationFade = null!;
    private Tween m_Path = null!;

    /// <summary>Raises a ghost from a node of an entity, and hides it once it has flown.</summary>
    public static IEnumerator Rise(Entity parent, string parentPath = "")
    {
        int id = GameEntry.Entity.GenerateSerialId();
        GameEntry.Entity.ShowEffectGhost(
            new ChildEntityData(id, Constant.Entity.EffectGhost, parent.Id, parentPath)
            {
                UseNativeRotation = true,
                UseNativeScale = true,
            }
        );
        // The ghost may not be there straight after the request, so it is fetched only once its id
        // is known.
        yield return Wait.Until(() => GameEntry.Entity.HasEntity(id));
        var ghost = (GhostEffect)GameEntry.Entity.GetEntity(id)!;
        yield return ghost.WaitForPathCompletion();
        ghost.Hide();
    }

    public Wait WaitForPathCompletion() => m_Path.WaitForCompletion();

    /// <summary>
    /// The names "Fade" and "Path" tie this to OnInit and to the chaining of the tweens, so they
    /// must change together. The ghost fades in for 0.25 seconds, then flies for 2, and fades out
    /// over the last half second of the flight, from 1.5 to 2.
    /// </summary>
    internal static Node Template() =>
        new Node()
            .Sorted(DrawOrder.Sky)
            .With(
                Tween.Fade(1, 0.25f).From(0).Named("Fade").Then("Path"),
                new Node("Flight")
                    .At(0, 0.25f)
                    .With(
                        Scenery.Picture("Ghost").With(Scenery.Sway(9, 0.4f)),
                        Tween
                            .Together(
                                Tween.Path(
                                    FlightSeconds,
                                    new(0.25f, 0.6f),
                                    new(-0.3f, 1.2f),
                                    new(0.3f, 1.9f),
                                    new(-0.1f, 2.9f)
                                ),
                                Tween.Scale(1, 0.5f).From(0.4f).Eased(Ease.OutBack),
                                Tween.Fade(0, 0.5f).From(1).Delayed(FlightSeconds - 0.5f)
                            )
                            .Named("Path")
                    )
            );

    protected override void OnInit() => (m_AnimationFade, m_Path) = (Node.GetTween("Fade"), Node.GetTween("Path"));

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"Ghost Effect[{Id}]";
        AttachToParent();
        // Puts the flight back to its start, or a ghost shown again would appear where the last
        // flight ended. Only the fade is started here; the path follows it.
        m_Path.Rewind();
        m_AnimationFade.Restart();
        GameEntry.Sound.PlaySound(Constant.Sound.AdventureDead);
        GameEntry.MobileSDK.ShortVibrate();
    }
}
