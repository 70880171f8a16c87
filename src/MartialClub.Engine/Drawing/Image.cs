/*
 * Draws one sprite, set directly or found by a translated term, in the node's rectangle, tinted
 * and partly filled.
 */
namespace MartialClub.Engine;

/// <summary>A picture that fits the node's rectangle. A nine-slice sprite stretches; any other keeps its shape.</summary>
public class Image(Sprite? sprite = null) : Graphic, IFillable
{
    private Sprite? m_Sprite = sprite;
    private (SpriteAtlas Atlas, string Term)? m_Term;

    public Sprite? Sprite
    {
        // The term is translated on every read, so no sprite is kept for it.
        get => m_Term is var (atlas, term) ? atlas.Find(Glossary.Translate(term)) : m_Sprite;
        set => (m_Sprite, m_Term) = (value, null);
    }

    public bool PreserveAspect { get; set; } = true;
    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Shows the sprite that the term names in the current language.</summary>
    public void SetTerm(SpriteAtlas atlas, string term) => m_Term = (atlas, term);

    public void SetNativeSize() => Size = (Sprite?.Size * PixelSize) ?? Size;

    /// <summary>
    /// Must hold every property Draw reads, or a change to one would pass as the same look.
    /// </summary>
    internal sealed override Look? Look =>
        new(Sprite, Color, Shape: new Vector4((int)FillMethod, FillAmount, PreserveAspect ? 1 : 0, 0));

    protected internal sealed override void Draw(Painter painter)
    {
        if (Sprite is not { } picture || FillAmount == 0)
            return;
        var area = Rect;
        // The smaller ratio fits the whole picture: 100 by 50 in 100 by 100 gives min(1, 2) = 1,
        // so it stays 100 by 50, centred.
        if (PreserveAspect && !picture.IsSliced)
            area = Rect.Around(
                area.Center,
                picture.Size * Math.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y)
            );
        painter.Picture(picture, area, Color, FillMethod, FillAmount);
    }
}
