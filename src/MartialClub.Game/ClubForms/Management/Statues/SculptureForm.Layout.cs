namespace MartialClub.Game;

public sealed partial class SculptureForm
{
    private const float StageWidth = Kit.ContentWidth;
    private const float StageHeight = 420;

    // The carousel is a ring seen from the front: half of it across, and a little of it in depth.
    private const float RingRadius = 270;
    private const float RingDepth = 60;
    private const float FarScale = 0.45f;

    private readonly Node m_Stage;

    public SculptureForm()
    {
        SculptureItems = [.. DRSculpture.Table.Select(_ => new SculptureItem())];
        StarItems = [.. Enumerable.Range(0, MostBuffs()).Select(_ => new SculptureStarItem())];
        Add(
            Kit.Popup(
                "Sculpture_Title",
                Kit.Column(
                    gap: 16,
                    Kit.Area(StageWidth, StageHeight)
                        .With(
                            Kit.Picture("Sculpture_Hall", StageWidth, StageHeight),
                            m_Stage = new Node().Stretched(),
                            BtnLeft = Kit.ArrowButton(-1).At(Anchor.Left, 16, -20),
                            BtnRight = Kit.ArrowButton(1).At(Anchor.Right, -16, -20)
                        ),
                    TxtName = Kit.Label(null, Styles.Soft.Sized(32), 820, 96),
                    Kit.Row(20, [.. StarItems]),
                    Container = Kit.Column(gap: 14)
                )
            )
        );
        PlaceItems();
    }

    /// <summary>Item k shows statue row k.</summary>
    public IReadOnlyList<SculptureItem> SculptureItems { get; }

    /// <summary>One for each bonus of the selected statue.</summary>
    public IReadOnlyList<SculptureStarItem> StarItems { get; }

    public Button BtnLeft { get; }
    public Button BtnRight { get; }

    /// <summary>What the statue does, or how to win it.</summary>
    public Text TxtName { get; }

    /// <summary>Holds the bonus rows.</summary>
    public Node Container { get; }

    private static int MostBuffs() =>
        DRSculptureUpgrade.Table.GroupBy(row => row.SculptureId).Select(rows => rows.Count()).DefaultIfEmpty(0).Max();

    /// <summary>Item k stands in place k of the ring, the front one drawn last.</summary>
    private void PlaceItems()
    {
        int count = SculptureItems.Count;
        var places = SculptureItems
            .Select(
                (item, index) =>
                {
                    float angle = MathF.Tau * index / count;
                    float depth = (1 - MathF.Cos(angle)) / 2;
                    item.Position = new Vector2(RingRadius * MathF.Sin(angle), 10 + RingDepth * depth);
                    item.Scale = new Vector2(1 - (1 - FarScale) * depth);
                    return item;
                }
            )
            .OrderBy(item => item.Scale.X);
        m_Stage.Add([.. places]);
    }
}
