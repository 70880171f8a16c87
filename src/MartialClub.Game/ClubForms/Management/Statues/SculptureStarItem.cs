namespace MartialClub.Game;

/// <summary>A star that fills as one bonus of the selected statue rises.</summary>
public sealed class SculptureStarItem : Node
{
    public const float Side = 84;

    public SculptureStarItem() =>
        this.Sized(Side, Side)
            .With(
                Kit.Icon("U_StarEmpty", Side),
                ImgProgress = new Image(Sprites.UI("U_Star")) { FillMethod = FillMethod.FromBottom }.Sized(Side, Side)
            );

    public Image ImgProgress { get; }
}
