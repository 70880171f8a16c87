/*
 * Lays out a card with a picture on the left and the name, count and description beside it, and
 * fills it from a robber's table row. The constructor fixes the sizes once; OnShow may be called
 * again for each opening.
 */
namespace MartialClub.Game;

/// <summary>One kind of robber in the raid form: his picture, his name, how many stand, and what he does.</summary>
public sealed class RobberItem : Node
{
    /// <summary>
    /// The text's place follows from the picture: at 190 the tile is 210 wide and set in by 18, so
    /// it ends at 228, and the text starts at 248.
    /// </summary>
    public RobberItem(float pictureSize, float height)
        : base(nameof(RobberItem))
    {
        this.Sized(Kit.ContentWidth, height)
            .With(
                Kit.Card(Kit.ContentWidth, height).Stretched(),
                Kit.Tile(pictureSize + 20).At(Anchor.Left, 18, 0).With(ImgRobber = Kit.Icon(null, pictureSize)),
                Kit.Column(
                        gap: 6,
                        Kit.Row(
                            gap: 18,
                            TxtName = Kit.Inline(null, Styles.Heading),
                            Kit.Tag(TxtCount = Kit.Label("Robber_Count", Styles.Light.Sized(34), 110, 50), Palette.Red)
                        ),
                        TxtDesc = Kit.Label(null, Styles.Soft.Left, Kit.ContentWidth - pictureSize - 90, height - 80)
                    )
                    .At(Anchor.Left, pictureSize + 58, 0)
            );
    }

    public Image ImgRobber { get; }
    public Text TxtName { get; }
    public Text TxtCount { get; }
    public Text TxtDesc { get; }

    public void OnShow(DRRobber robber, int count)
    {
        // The raid form switches off slots it has no kind for, so a slot in use must be switched
        // on again.
        Active = true;
        ImgRobber.Sprite = Sprites.UI(robber.Image);
        TxtName.SetTerm(robber.Name);
        TxtDesc.SetTerm(robber.Des);
        TxtCount.SetParameterValueInt(count);
    }

    public void OnHide() { }
}
