namespace MartialClub.Game;

/// <summary>A small icon with a line of text: one gain in a list of gains.</summary>
public sealed class UpgradeInfoBuffItem : Node
{
    private readonly Image m_Icon;

    public UpgradeInfoBuffItem(float width = 640) =>
        this.Sized(width, 84)
            .With(
                m_Icon = Kit.Icon(null, 76).At(Anchor.Left, 0, 0),
                Text = Kit.Label(null, Styles.Body.Left, width - 92, 84).At(Anchor.Right, 0, 0)
            );

    public Text Text { get; }

    public void LoadIcon(string spriteName) => m_Icon.Sprite = Sprites.UI(spriteName);

    public void LoadDes(string term) => Text.SetTerm(term);
}
