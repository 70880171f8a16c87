namespace MartialClub.Game;

/// <summary>What a book does for an exercise, as an icon and a few words.</summary>
public sealed class BookEffect : Node
{
    private readonly Image m_TypeIcon;

    public BookEffect(TextStyle style, float width)
    {
        float icon = style.Size * 1.35f;
        this.Sized(width, icon)
            .With(
                m_TypeIcon = Kit.Icon(null, icon).At(Anchor.Left, 0, 0),
                ValueText = Kit.Label(null, style.Left with { Wrap = false }, width - icon - 10).At(Anchor.Right, 0, 0)
            );
    }

    public Text ValueText { get; }

    public void Show(DRBook? book)
    {
        bool savesTime = book is { AddsExp: false };
        m_TypeIcon.Sprite = Sprites.UI(savesTime ? "U_DurationIcon" : "U_Exp");
        ValueText.SetTerm(savesTime ? "Duration_Minus" : "Exp");
        ValueText.SetParameterValueInt(book?.EffectValue ?? 0);
    }
}
