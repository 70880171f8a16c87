/*
 * Builds the node trees of the facilities in their undecorated look. Each passes through Facility,
 * which adds the "Position" node and the "Show" tween that the entity class looks up. The other
 * names given here are likewise looked up by the facility classes, so a name has to change in both
 * places.
 */
namespace MartialClub.Game;

// A facility's root is where it is built. Its trainee faces left, from where his clips reach the apparatus.
internal static partial class ArenaTemplates
{
    /// <summary>The share of a throw at which the dart strikes.</summary>
    private const float DartHit = 0.58f;

    private static Node WoodenDummy() =>
        Facility(
            new Node(),
            new Vector2(0.66f, 0),
            Picture("WoodenDummy1")
                .Named("WoodenDummy")
                .With(Tween.Shake(Vector2.Zero, 0.35f, degrees: 9, swings: 4).Named("Shake"))
        );

    /// <summary>
    /// The root is itself the mat's picture, because a floor decoration replaces the sprite of the
    /// root.
    /// </summary>
    private static Node Rock() =>
        Facility(Picture("Mat_Straw"), Vector2.Zero, Picture("LiftStone").Named("Stone").At(-0.48f, 0));

    /// <summary>
    /// The slab has to be a Breakable, since StoneBoardFacility looks it up as one and breaks it.
    /// </summary>
    private static Node Slab() =>
        Facility(
            Picture("Mat_Straw"),
            Vector2.Zero,
            Picture("Trestle").At(-0.64f, 0),
            new Breakable(Sprites.Scene("WoodTable")).Named("Stone").At(-0.64f, 0)
        );

    /// <summary>
    /// The sword sits inside "SwordPed", which gives the path "SwordPed/Sword" that the facility
    /// asks for.
    /// </summary>
    private static Node SwordStand() =>
        Facility(
            new Node(),
            new Vector2(-0.58f, -0.1f),
            new Node("SwordPed").With(Picture("Sword1").Named("Sword").At(0, 0.74f).Rotated(180), Picture("SwordPed"))
        );

    /// <summary>
    /// Box and dart are siblings, so the clip has to move each by keys of its own.
    /// </summary>
    private static Node DartBoard() =>
        Facility(
            new Node(),
            new Vector2(1.2f, 0),
            Picture("DartBox1").Named("Box1"),
            Picture("Dart1").Named("Dart1").At(0.15f, 0.56f),
            new ClipPlayer(new ClipSet(DartStrike()))
        );

    /// <summary>
    /// Keys are shares of the 1.2 s, so the strike at 0.58 comes after about 0.7 s. The old dart
    /// fades out between 0.15 and 0.3 and stays unseen until 0.57. The key just before the strike
    /// makes the new dart appear suddenly instead of fading in from 0.3 on. Rotations and shifts
    /// are back at 0 by 0.9, so a replay starts without a jump. It does not loop, because
    /// DartFacility times the replays.
    /// </summary>
    private static Clip DartStrike() =>
        new Clip(Constant.AnimationName.AnimationDartBox, 1.2f, loop: false)
            .Key(
                "Box1",
                Channel.Rotation,
                (DartHit, 0),
                (DartHit + 0.06f, 7),
                (DartHit + 0.18f, -3),
                (DartHit + 0.3f, 0)
            )
            .Key(
                "Dart1",
                Channel.X,
                (DartHit, 0),
                (DartHit + 0.06f, -0.07f),
                (DartHit + 0.18f, 0.03f),
                (DartHit + 0.3f, 0)
            )
            .Key("Dart1", Channel.Rotation, (DartHit, 0), (0.65f, 20), (0.72f, -14), (0.8f, 8), (0.9f, 0))
            .Key("Dart1", Channel.Alpha, (0.15f, 1), (0.3f, 0), (DartHit - 0.01f, 0), (DartHit, 1));

    /// <summary>
    /// A Breakable, as ArcheryFacility swaps both its whole and its broken sprite.
    /// </summary>
    private static Node Target() =>
        Facility(new Node(), new Vector2(1.35f, 0), new Breakable(Sprites.Scene("Target1")).Named("Target"));

    /// <summary>
    /// The pole is the root itself, which is where PoleFacility puts a decoration's sprite.
    /// </summary>
    private static Node Pole() => Facility(Picture("ClimbingPole1"), new Vector2(0.24f, -0.02f));

    /// <summary>
    /// The tween scales the root and with it all parts, from 0 to full size in half a second. The
    /// facility rewinds it to hide an apparatus under construction and completes it for one that is
    /// already built.
    /// </summary>
    private static Node Facility(Node root, Vector2 trainee, params ReadOnlySpan<INodePart> parts) =>
        root.With([
            .. parts,
            new Node("Position").At(trainee),
            Tween.Scale(1, 0.5f).From(0).Eased(Ease.OutBack).Named("Show"),
        ]);
}
