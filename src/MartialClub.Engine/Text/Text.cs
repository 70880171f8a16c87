namespace MartialClub.Engine;

/// <summary>
/// Lettering in a box: a plain value, or a term with parameters that follows the language. It wraps, shrinks to
/// fit and is never mirrored. In the world the box is in units, and the style's sizes are still pixels.
/// </summary>
public class Text : Graphic
{
    private Dictionary<string, string>? m_Parameters;
    private string m_Value = "";
    private int m_GlossaryVersion = -1;
    private TextLayout? m_Layout;
    private (string Value, TextStyle? Style, Vector2 Box) m_LaidOut;

    public Text(TextStyle style, string? term = null) => (Style, Color, Term) = (style, style.Color, term);

    public TextStyle Style { get; set; }

    public string? Term
    {
        get;
        set
        {
            if (field != value)
                (field, m_GlossaryVersion) = (value, -1);
        }
    }

    /// <summary>What is shown. Setting it drops the term.</summary>
    public string Value
    {
        get
        {
            if (Term != null && m_GlossaryVersion != Glossary.Version)
                (m_Value, m_GlossaryVersion) = (Translate(Term), Glossary.Version);
            return m_Value;
        }
        set => (m_Value, Term) = (value, null);
    }

    /// <summary>The share of the letters that is drawn, for typing a text out.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The box takes the width of the one line, as a label in a row should.</summary>
    public bool FitWidth { get; set; }

    /// <summary>The box takes the height of the wrapped lines, as a page in a scroll view should.</summary>
    public bool FitHeight { get; set; }

    /// <summary>It does not fit its box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>A word is wider than the box even at the smallest size, so a line ends inside it.</summary>
    public bool SplitsAWord => Layout.SplitsAWord;

    /// <summary>The size at which it is drawn, after shrinking.</summary>
    public float FontSize => Layout.FontSize;

    /// <summary>The part of the box that the lines take, on the screen or in the world.</summary>
    public Rect LinesRect
    {
        get
        {
            var extent = Layout.Extent * PixelSize;
            var min = Rect.Min + (Rect.Size - extent) * Style.Align;
            return new Rect(min, min + extent).Transform(WorldMatrix);
        }
    }

    /// <summary>The lines as wrapped, without tags and word marks.</summary>
    public IReadOnlyList<string> Lines => [.. Layout.Lines];

    internal TextLayout Layout
    {
        get
        {
            var box = Rect.Size / PixelSize;
            var wanted = (
                Value,
                Style,
                new Vector2(FitWidth ? float.PositiveInfinity : box.X, FitHeight ? float.PositiveInfinity : box.Y)
            );
            if (m_Layout == null || m_LaidOut != wanted)
            {
                m_Layout?.Dispose();
                m_LaidOut = wanted;
                m_Layout = new TextLayout(wanted.Value, Style, wanted.Item3);
            }

            return m_Layout;
        }
    }

    /// <summary>Fills "{name}" in the term's text. A value that is itself a term is translated.</summary>
    public void SetParameter(string name, string value)
    {
        m_Parameters ??= [];
        if (m_Parameters.GetValueOrDefault(name) != value)
            (m_Parameters[name], m_GlossaryVersion) = (value, -1);
    }

    internal sealed override Look? Look =>
        new(Value.Length > 0 ? Layout : null, Color, Shape: new Vector4(Revealed, 0, 0, 0));

    protected internal sealed override void Draw(Painter painter)
    {
        if (Value.Length > 0)
            painter.Lettering(Layout, Rect, Color, Style, Revealed);
    }

    protected override void Arrange()
    {
        if (!FitWidth && !FitHeight)
            return;
        var extent = Layout.Extent * PixelSize;
        Size = new Vector2(FitWidth ? extent.X : Size.X, FitHeight ? extent.Y : Size.Y);
    }

    protected override void OnDestroy() => m_Layout?.Dispose();

    private string Translate(string term)
    {
        string text = Glossary.Translate(term);
        foreach (var (name, value) in m_Parameters ?? [])
            text = text.Replace($"{{{name}}}", Glossary.Has(value) ? Glossary.Translate(value) : value);
        return text;
    }
}
