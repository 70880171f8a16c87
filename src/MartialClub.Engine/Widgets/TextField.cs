/*
 * Keeps the text, caret and selection of an input box, and draws the last two while it has the
 * focus. Pointer presses and drags become caret indices through the label's layout. ShowValue
 * fills the label with the value and, at the caret, the composition, so it has to run after either
 * text changes.
 */
namespace MartialClub.Engine;

/// <summary>A box to type in. It draws its selection and caret; its frame is the template's.</summary>
public partial class TextField : Graphic, IPointerHandler, IDragHandler
{
    private const char MaskLetter = '●';

    private readonly Text m_Label;
    private readonly Text m_Placeholder;
    private string m_Value = "";
    /// <summary>
    /// Text still being composed: shown at the caret, but not part of the value.
    /// </summary>
    private string m_Composition = "";
    private int m_Caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; it may lie after the caret.
    /// </summary>
    private int m_SelectionStart;

    public TextField(TextStyle style, string? placeholderTerm = null)
    {
        (BlocksPointer, Color) = (true, style.Color);
        Add(
            m_Placeholder = new Text(style, placeholderTerm).Stretched().Faded(0.4f),
            m_Label = new Text(style with { Rich = false, MinSize = 14 }).Stretched()
        );
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action? Submitted;

    public bool Masked { get; init; }
    public bool Multiline { get; init; }
    /// <summary>
    /// Counted in UTF-16 units and applied by Insert; setting Value does not shorten a longer text.
    /// </summary>
    public int MaxLength { get; init; } = 40;

    public string Value
    {
        get => m_Value;
        set => Edit(value, value.Length);
    }

    /// <summary>The caret on the screen, where the host shows the input method's candidates.</summary>
    public Rect CaretRect => CaretBox(m_Caret, m_Caret).Transform(WorldMatrix);

    private (int Start, int End) Selection =>
        (Math.Min(m_Caret, m_SelectionStart), Math.Max(m_Caret, m_SelectionStart));

    void IPointerHandler.OnPointerDown() => MoveCaret(IndexUnderPointer(), select: false);

    void IDragHandler.OnDrag(Vector2 screenDelta) => MoveCaret(IndexUnderPointer(), select: true);

    protected internal override void Draw(Painter painter)
    {
        if (Keyboard.Focused != this)
            return;
        // One box per character, because CaretBox measures along a single line and a selection may
        // span several.
        for (int i = Selection.Start; i < Selection.End; i++)
            painter.Box(CaretBox(i, i + 1), 0, Color.WithAlpha(0.25f));
        int caret = m_Caret + m_Composition.Length;
        if (Time.RealNow % 1 < 0.6)
            painter.Box(CaretBox(caret, caret).Grow(1.5f), 0, Color);
    }

    protected override void OnDisable()
    {
        if (Keyboard.Focused == this)
            Keyboard.Focus(null);
    }

    private Rect CaretBox(int from, int to)
    {
        var layout = m_Label.Layout;
        var (start, end) = (layout.CaretAt(from), layout.CaretAt(to));
        // Layout heights run down from the top, the node's run up: with a top of 30, a caret at 15
        // and lines of 20, the bottom is 5.
        float bottom = Rect.Max.Y - start.Y - layout.LineHeight / 2;
        return new Rect(Rect.Min.X + start.X, bottom, Math.Max(end.X - start.X, 0), layout.LineHeight);
    }

    private int IndexUnderPointer()
    {
        var point = ToLocal(Input.PointerPosition);
        return m_Label.Layout.IndexAt(new Vector2(point.X - Rect.Min.X, Rect.Max.Y - point.Y));
    }

    private void ShowValue()
    {
        string shown = m_Value.Insert(m_Caret, m_Composition);
        // One mark per character keeps the label's indices equal to those of the hidden text.
        m_Label.Value = Masked ? new string(MaskLetter, shown.Length) : shown;
        m_Placeholder.Active = shown.Length == 0;
    }
}
