/*
 * Breaks shaped text into lines, shrinks it until it fits its box and gives each glyph a place for
 * drawing and for a caret. The constructor does all this: at each size it breaks the lines, mends
 * a lone last word and measures, and once a size is settled it places the pens that CaretAt,
 * IndexAt and GetRuns read. Line widths and limits are in the units of the shaping size, and Scale
 * turns them into pixels. Only the drawable runs are built later, on demand, and Dispose frees
 * them.
 */
using SkiaSharp;

namespace MartialClub.Engine;

/// <summary>A text broken into lines and shrunk to fit a box. Points are pixels from the box's top left, y down.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float ShrinkStep = 2;

    private const int MostMendedLines = 3;
    /// <summary>
    /// From the middle of a line, where the pens stand, down to the baseline, as a share of the
    /// font size: 18 pixels at size 50.
    /// </summary>
    private const float Baseline = 0.36f;

    // A single line may stand in a box barely higher than its letters.
    private const float FirstLineHeight = 1.05f;

    private readonly ShapedText m_Text;
    private readonly float m_LineSpacing;
    /// <summary>
    /// Glyph ranges without their End, each starting where the one before ends. Width is in shaping
    /// units and leaves out trailing spaces.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> m_Lines = [];
    private readonly Vector2[] m_Pens;
    private readonly List<(SKTextBlob Blob, Color? Color)> m_Runs = [];
    private int m_RunGlyphs = -1;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        m_Text = ShapedText.Of(text, style.Rich);
        m_LineSpacing = m_Text.Plain.Any(LineBreaks.IsThai) ? 1.4f : 1.22f;
        float smallest = Math.Min(style.MinSize, style.Size);
        // Size 30 with MinSize 25 tries 30, 28, 26 and 25. The last is kept even if the text
        // overflows or a word is split.
        for (FontSize = style.Size; ; FontSize = Math.Max(FontSize - ShrinkStep, smallest))
        {
            float limit = style.Wrap ? box.X / Scale : float.PositiveInfinity;
            bool splitWord = BreakLines(limit);
            if (!splitWord && EndsInAWidow())
                PullDownAWord(limit);
            // Measured after the mending, which changes line widths. Three lines at size 40 and
            // spacing 1.22 are 42 + 2 * 48.8 = 139.6 pixels high.
            Extent = new Vector2(
                m_Lines.Max(line => line.Width) * Scale,
                FontSize * FirstLineHeight + LineHeight * (m_Lines.Count - 1)
            );
            Overflows = text.Length > 0 && (Extent.X > box.X + 1 || Extent.Y > box.Y + 1);
            SplitsAWord = splitWord;
            if ((!Overflows && !splitWord) || FontSize <= smallest)
                break;
        }

        m_Pens = new Vector2[m_Text.Glyphs.Count + 1];
        // An unbounded side takes the extent instead, since aligning in an infinite box would give
        // no finite position.
        PlaceGlyphs(
            style.Align,
            new Vector2(float.IsFinite(box.X) ? box.X : Extent.X, float.IsFinite(box.Y) ? box.Y : Extent.Y)
        );
    }

    public float FontSize { get; }
    public Vector2 Extent { get; }
    public bool Overflows { get; }
    public bool SplitsAWord { get; }
    public float LineHeight => FontSize * m_LineSpacing;

    /// <summary>What each line shows, without its tags, word marks and trailing spaces.</summary>
    public IEnumerable<string> Lines =>
        m_Lines.Select(line =>
        {
            int end = line.End < m_Text.Glyphs.Count ? m_Text.Glyphs[line.End].Index : m_Text.Plain.Length;
            int start = line.Start < line.End ? m_Text.Glyphs[line.Start].Index : end;
            return m_Text.Plain[start..end].Replace(LineBreaks.WordMark.ToString(), "").TrimEnd();
        });

    private float Scale => FontSize / Fonts.ShapingSize;

    /// <summary>The point, halfway up its line, just before a character.</summary>
    public Vector2 CaretAt(int index)
    {
        int glyph = m_Text.Glyphs.FindIndex(candidate => candidate.Index >= index);
        return m_Pens[glyph < 0 ? ^1 : glyph];
    }

    public int IndexAt(Vector2 point)
    {
        // A pixel of height weighs as much as 100 pixels sideways, so in effect the line is chosen
        // before the place on it.
        int nearest = Enumerable
            .Range(0, m_Pens.Length)
            .MinBy(glyph => Math.Abs(m_Pens[glyph].Y - point.Y) * 100 + Math.Abs(m_Pens[glyph].X - point.X));
        return nearest < m_Text.Glyphs.Count ? m_Text.Glyphs[nearest].Index : m_Text.Plain.Length;
    }

    /// <summary>The first share of the glyphs, ready to draw, in runs of one font and colour.</summary>
    public List<(SKTextBlob Blob, Color? Color)> GetRuns(float revealed)
    {
        var glyphs = m_Text.Glyphs;
        int count = (int)(glyphs.Count * Maths.Clamp01(revealed));
        if (count == m_RunGlyphs)
            return m_Runs;

        // Dispose resets the count, so it has to run before the new one is stored. A list handed
        // out earlier is this same list, and its blobs end here.
        Dispose();
        m_RunGlyphs = count;
        using var builder = new SKTextBlobBuilder();
        var shown = Enumerable
            .Range(0, count)
            .Where(i => m_Text.Plain[glyphs[i].Index] is not ('\n' or LineBreaks.WordMark));
        foreach (var run in shown.GroupBy(i => (glyphs[i].Face, glyphs[i].Color)))
        {
            run.Key.Face.Font.Size = FontSize;
            var points = run.Select(i => m_Pens[i] + glyphs[i].Offset * Scale + Vector2.UnitY * (Baseline * FontSize));
            builder.AddPositionedRun(
                [.. run.Select(i => glyphs[i].Id)],
                run.Key.Face.Font,
                [.. points.Select(point => new SKPoint(point.X, point.Y))]
            );
            m_Runs.Add((builder.Build()!, run.Key.Color));
        }

        return m_Runs;
    }

    public void Dispose()
    {
        m_Runs.ForEach(run => run.Blob.Dispose());
        m_Runs.Clear();
        m_RunGlyphs = -1;
    }

    /// <returns>Whether a word had to be split because it is wider than the box.</returns>
    private bool BreakLines(float limit)
    {
        m_Lines.Clear();
        var glyphs = m_Text.Glyphs;
        var (start, allowed, width, split) = (0, 0, 0f, false);
        bool marked = m_Text.Plain.Contains(LineBreaks.WordMark);
        for (int i = 0; i < glyphs.Count; i++)
        {
            int index = glyphs[i].Index;
            char letter = m_Text.Plain[index];
            bool opensCluster = i > start && index != glyphs[i - 1].Index;
            if (opensCluster && LineBreaks.IsAllowedBefore(m_Text.Plain, index, marked))
                allowed = i;
            width += glyphs[i].Advance;
            // Spaces may hang over the limit. A line is not broken for width inside a cluster or
            // before its first one, so it takes at least one glyph however narrow the box, and the
            // loop moves on.
            if (letter != '\n' && (width <= limit + 0.1f || letter == ' ' || !opensCluster))
                continue;

            split |= letter != '\n' && allowed <= start;
            // A newline stays on the line it ends. Otherwise the last allowed break past the start
            // counts, else the word is cut here. With start 0, a break at 4 and too much width at
            // 6, the line is 0 to 4 and measuring resumes at 4.
            int end =
                letter == '\n' ? i + 1
                : allowed > start ? allowed
                : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }

        AddLine(start, glyphs.Count);
        return split;
    }

    /// <summary>
    /// Whether a short text's last line is one word alone under a line that the box, not the text, ended. A longer
    /// text is a paragraph, left as its box breaks it.
    /// </summary>
    private bool EndsInAWidow()
    {
        if (m_Lines.Count is < 2 or > MostMendedLines)
            return false;
        var (start, end, _) = m_Lines[^1];
        int before = m_Lines[^2].End - 1;
        if (before >= 0 && m_Text.Plain[m_Text.Glyphs[before].Index] == '\n')
            return false;
        bool marked = m_Text.Plain.Contains(LineBreaks.WordMark);
        for (int i = start + 1; i < end; i++)
        {
            int index = m_Text.Glyphs[i].Index;
            if (index != m_Text.Glyphs[i - 1].Index && LineBreaks.IsAllowedBefore(m_Text.Plain, index, marked))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Moves the last word of the line before down beside the word left alone, where the two fit the box together and
    /// that line keeps a word of its own.
    /// </summary>
    private void PullDownAWord(float limit)
    {
        var (start, end, _) = m_Lines[^2];
        var last = m_Lines[^1];
        bool marked = m_Text.Plain.Contains(LineBreaks.WordMark);
        for (int i = end - 1; i > start; i--)
        {
            int index = m_Text.Glyphs[i].Index;
            if (index == m_Text.Glyphs[i - 1].Index || !LineBreaks.IsAllowedBefore(m_Text.Plain, index, marked))
                continue;
            float width = 0;
            for (int glyph = i; glyph < last.End; glyph++)
                width += m_Text.Glyphs[glyph].Advance;
            if (width - TrailingSpace(last.End) > limit + 0.1f)
                return;
            m_Lines.RemoveRange(m_Lines.Count - 2, 2);
            AddLine(start, i);
            AddLine(i, last.End);
            return;
        }
    }

    private float TrailingSpace(int end)
    {
        float width = 0;
        for (int i = end - 1; i >= 0 && m_Text.Plain[m_Text.Glyphs[i].Index] == ' '; i--)
            width += m_Text.Glyphs[i].Advance;
        return width;
    }

    private void AddLine(int start, int end)
    {
        float width = 0;
        for (int i = end - 1; i >= start; i--)
        {
            // Going backwards, spaces count only once something with a width has been met, so
            // those between words stay in.
            if (width > 0 || m_Text.Plain[m_Text.Glyphs[i].Index] != ' ')
                width += m_Text.Glyphs[i].Advance;
        }

        m_Lines.Add((start, end, width));
    }

    private void PlaceGlyphs(Vector2 align, Vector2 box)
    {
        float y = (box.Y - Extent.Y) * (1 - align.Y) + FontSize * FirstLineHeight / 2;
        foreach (var (start, end, width) in m_Lines)
        {
            // Replaces the pen left after the previous line's last glyph, so a caret at a line
            // break stands on the later line.
            m_Pens[start] = new Vector2((box.X - width * Scale) * align.X, y);
            for (int i = start; i < end; i++)
                m_Pens[i + 1] = m_Pens[i] + Vector2.UnitX * (m_Text.Glyphs[i].Advance * Scale);
            y += LineHeight;
        }
    }
}
