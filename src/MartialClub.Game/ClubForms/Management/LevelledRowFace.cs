namespace MartialClub.Game;

/// <summary>
/// The face of a row that is bought level by level: its card, its icon with the level, its name and what it does.
/// The right of the row is left free for its price.
/// </summary>
internal sealed class LevelledRowFace : Node
{
    private const float TextLeft = 168;

    public LevelledRowFace(float width, float height, float actionWidth, string sparklesName)
    {
        float textWidth = width - TextLeft - actionWidth - 40;
        this.Sized(width, height)
            .With(
                Kit.Card(width, height),
                Kit.Tile(130)
                    .At(Anchor.Left, 22, 8)
                    .With(
                        Icon = Kit.Icon(null, 110).At(0, 6),
                        Kit.Tag(Level = ManagementKit.LevelLabel()).CenteredAt(Anchor.Bottom, 0, 4)
                    ),
                Title = Kit.Label(null, Styles.Heading.Left.Sized(42), textWidth, 60).At(Anchor.TopLeft, TextLeft, -22),
                Description = Kit.Label(null, Styles.Soft.Left.Top.Sized(34), textWidth, 84)
                    .At(Anchor.TopLeft, TextLeft, -88),
                Sparkles = Kit.Sparkles(14, 500).Named(sparklesName).At(Anchor.Left, 87, 8)
            );
    }

    public Image Icon { get; }
    public Text Level { get; }
    public Text Title { get; }
    public Text Description { get; }
    public ParticleSystem Sparkles { get; }
}
