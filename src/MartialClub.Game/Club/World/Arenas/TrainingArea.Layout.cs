namespace MartialClub.Game;

public sealed partial class TrainingArea
{
    private const float Width = 5.2f;
    private const float Height = 3.8f;

    private readonly SpriteRenderer m_ImgBg = new(Sprites.Scene("ArenaGround"));
    private readonly SpriteRenderer[] m_ImgGrassEdges = [GrassEdge(-1.74f), GrassEdge(1.74f)];
    private readonly Text m_TxtFlag = new(Styles.Outlined.Sized(44));
    private readonly Tween m_AnimationFlagShow = Tween.Scale(1, 0.45f).From(0).Eased(Ease.OutBack).Named("Show");
    private readonly Node m_Flag;
    private readonly UndecoratedLook m_UndecoratedLook;

    private TrainingArea(AreaPosition side)
        : base(Width, Height, side, entrance: new Vector2(3.1f * AisleSide(side), 1.1f))
    {
        int aisle = AisleSide(side);
        m_Flag = new SpriteRenderer(Sprites.Scene("ArenaFlag")) { FlipX = aisle < 0 }
            .At(2.46f * aisle, 1.15f)
            .With(m_TxtFlag.Sized(0.7f, 0.62f).At(0.43f * aisle, 1.56f), m_AnimationFlagShow);
        Add([m_ImgBg, .. m_ImgGrassEdges, m_Flag]);
        m_UndecoratedLook = new UndecoratedLook(this);
    }

    /// <param name="name">Unique among the children of the scene's root.</param>
    public static TrainingArea Create(string name, AreaPosition side) =>
        new TrainingArea(side).Named(name).Sorted(DrawOrder.Floor);

    /// <summary>The direction in x from a slot to the aisle.</summary>
    private static int AisleSide(AreaPosition side) => side == AreaPosition.Left ? 1 : -1;

    private static SpriteRenderer GrassEdge(float x) => new SpriteRenderer(Sprites.Scene("ArenaEdge")).At(x, -2.12f);
}
