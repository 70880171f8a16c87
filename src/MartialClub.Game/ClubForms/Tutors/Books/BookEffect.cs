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
        ShowIcon(book);
        ValueText.SetTerm(book is { AddsExp: false } ? "Duration_Minus" : "Exp");
        ValueText.SetParameterValueInt(book?.EffectValue ?? 0);
    }

    /// <summary>
    /// The icon says what the book does; the number alone says how much, with the sign it has in every other list: a
    /// time book takes minutes off, an experience book adds.
    /// </summary>
    public void ShowAmount(DRBook book)
    {
        ShowIcon(book);
        ValueText.Value = book.AddsExp ? $"+{book.EffectValue}" : $"-{book.EffectValue}";
    }

    private void ShowIcon(DRBook? book) =>
        m_TypeIcon.Sprite = Sprites.UI(book is { AddsExp: false } ? "U_DurationIcon" : "U_Exp");
}
