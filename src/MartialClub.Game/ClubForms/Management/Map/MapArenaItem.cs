/*
 * Shows the picture and name of one new arena under a tilted tag; the map form owns two of these
 * and refills them whenever another club is selected.
 */
namespace MartialClub.Game;

/// <summary>An arena that a club is the first to have.</summary>
public sealed class MapArenaItem : Node
{
    private readonly Image m_ImgIcon;
    private readonly Text m_TxtName;

    public MapArenaItem() =>
        this.Sized(220, 250)
            .With(
                Kit.Tile(160).At(Anchor.Top, 0, -8).With(m_ImgIcon = Kit.Icon(null, 144)),
                Kit.Tag(Kit.Label("Map_NewArena", Styles.Light.Sized(30), 72), Palette.Red).At(-56, 108).Rotated(12),
                m_TxtName = Kit.Label(null, Styles.Body.Sized(30).Top, 220, 80).At(Anchor.Bottom, 0, -4)
            );

    /// <summary>
    /// The name is a term for SetTerm, not finished text.
    /// </summary>
    public void OnShow(string name, string spriteName)
    {
        m_TxtName.SetTerm(name);
        m_ImgIcon.Sprite = Sprites.UI(spriteName);
    }
}
