/*
 * Lays out the fixed nodes of an arena slot: the ground, two grass edges and the flag with its
 * text. The side decides a sign, 1 or -1, that mirrors the flag and the entrance towards the
 * aisle. Create is the way in, since the constructor is private.
 */
namespace MartialClub.Game;

public sealed partial class TrainingArea
{
    private const float Width = 5.2f;
    private const float Height = 3.8f;

    private readonly string m_Place;
    private readonly SpriteRenderer m_ImgBg;
    private readonly SpriteRenderer[] m_ImgGrassEdges;
    private readonly Text m_TxtFlag = new(Styles.Outlined.Sized(44));
    private readonly Tween m_AnimationFlagShow = Tween.Scale(1, 0.45f).From(0).Eased(Ease.OutBack).Named("Show");
    private readonly Node m_Flag;
    private readonly UndecoratedLook m_UndecoratedLook;

    /// <param name="place">The club's setting, whose ground the empty plot shows.</param>
    private TrainingArea(AreaPosition side, string place)
        : base(Width, Height, side, entrance: new Vector2(3.1f * AisleSide(side), 1.1f))
    {
        m_Place = place;
        m_ImgBg = new SpriteRenderer(Sprites.Scene($"{place}_Plot"));
        m_ImgGrassEdges = [GrassEdge(place, -1.74f), GrassEdge(place, 1.74f)];
        int aisle = AisleSide(side);
        // On a right-hand slot the sign is -1, so the flag stands at x -2.46, is flipped, and has
        // its text at -0.43.
        m_Flag = new SpriteRenderer(Sprites.Scene("ArenaFlag")) { FlipX = aisle < 0 }
            .At(2.46f * aisle, 1.15f)
            .With(m_TxtFlag.Sized(0.7f, 0.62f).At(0.43f * aisle, 1.56f), m_AnimationFlagShow);
        // The children go in before UndecoratedLook is made, because it notes the sprites of the
        // renderers it finds at that moment. One added later would not be restored.
        Add([m_ImgBg, .. m_ImgGrassEdges, m_Flag]);
        m_UndecoratedLook = new UndecoratedLook(this);
    }

    /// <param name="name">Unique among the children of the scene's root.</param>
    public static TrainingArea Create(string name, AreaPosition side, string place) =>
        new TrainingArea(side, place).Named(name).Sorted(DrawOrder.Floor);

    /// <summary>The direction in x from a slot to the aisle.</summary>
    private static int AisleSide(AreaPosition side) => side == AreaPosition.Left ? 1 : -1;

    private static SpriteRenderer GrassEdge(string place, float x) =>
        new SpriteRenderer(Sprites.Scene($"{place}_Edge")).At(x, -2.12f);
}
