namespace MartialClub.Game;

/// <summary>The sprites that a template came with, so that a reused one carries no decoration into another club.</summary>
internal sealed class UndecoratedLook(Node root)
{
    private readonly List<(SpriteRenderer Image, Sprite? Sprite)> m_Sprites = root.FindAll<SpriteRenderer>()
        .ConvertAll(image => (image, image.Sprite));

    public void Restore()
    {
        foreach (var (image, sprite) in m_Sprites)
            image.Sprite = sprite;
    }
}
