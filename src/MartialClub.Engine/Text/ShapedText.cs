/*
 * Shapes a string into glyphs measured at Fonts.ShapingSize and caches the result. Of looks in the
 * cache or builds a new instance; the constructor strips the color tags if the text is rich, cuts
 * the plain text into runs of one font face and has Shape append the glyphs of each run. Callers
 * with the same source share one instance, so its glyph list must not be changed.
 */
using System.Text;

namespace MartialClub.Engine;

/// <summary>A text turned into glyphs, before any size or box is known.</summary>
internal sealed class ShapedText
{
    private const int MostCached = 1024;
    private const string ColorOpen = "<color=";
    private const string ColorClose = "</color>";
    private static readonly Dictionary<(string, bool), ShapedText> s_Cache = [];

    private ShapedText(string source, bool rich)
    {
        var colors = new List<Color?>();
        Plain = rich ? StripTags(source, colors) : source;
        for (int start = 0, end; start < Plain.Length; start = end)
        {
            var face = FaceAt(start);
            // A low surrogate stays with the high one before it, so a pair is never split between
            // two runs.
            for (end = start + 1; end < Plain.Length && (char.IsLowSurrogate(Plain[end]) || FaceAt(end) == face); )
                end++;
            Shape(face, start, end, colors);
        }
    }

    /// <summary>The text without its tags.</summary>
    public string Plain { get; }

    public List<Glyph> Glyphs { get; } = [];

    public static ShapedText Of(string source, bool rich)
    {
        if (s_Cache.TryGetValue((source, rich), out var shaped))
            return shaped;
        // A full cache is emptied whole, and texts still in use are shaped again when next asked
        // for.
        if (s_Cache.Count == MostCached)
            s_Cache.Clear();
        return s_Cache[(source, rich)] = new ShapedText(source, rich);
    }

    /// <summary>
    /// Fills colors with one entry per character of the result: "a&lt;color=X&gt;b&lt;/color&gt;c"
    /// gives "abc" with none, X, none. Closing a nested tag brings back the outer color.
    /// </summary>
    private static string StripTags(string source, List<Color?> colors)
    {
        var plain = new StringBuilder();
        var open = new Stack<Color>();
        for (var rest = source.AsSpan(); !rest.IsEmpty; )
        {
            int length = 1;
            // An opening tag without its '>' is not a tag here, and its characters stay in the
            // text.
            if (rest.StartsWith(ColorOpen) && rest.IndexOf('>') is > 0 and var end)
            {
                open.Push(Color.Parse(rest[ColorOpen.Length..end]));
                length = end + 1;
            }
            else if (rest.StartsWith(ColorClose))
            {
                open.TryPop(out _);
                length = ColorClose.Length;
            }
            else
            {
                plain.Append(rest[0]);
                colors.Add(open.TryPeek(out var color) ? color : null);
            }

            rest = rest[length..];
        }

        return plain.ToString();
    }

    /// <summary>
    /// A lone surrogate is no rune, so it takes the face of a space.
    /// </summary>
    private Fonts.Face FaceAt(int index) => Fonts.For(Rune.TryGetRuneAt(Plain, index, out var rune) ? rune.Value : ' ');

    private void Shape(Fonts.Face face, int start, int end, List<Color?> colors)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        // The whole text is passed with a range, so clusters count from the start of Plain and can
        // index it and colors directly.
        buffer.AddUtf16(Plain, start, end - start);
        buffer.GuessSegmentProperties();
        face.Font.Size = Fonts.ShapingSize;
        var result = face.Shaper.Shape(buffer, face.Font);
        var positions = buffer.GetGlyphPositionSpan();
        int total = 0;
        foreach (var position in positions)
            total += position.XAdvance;

        // Positions are in the shaper's own units while Width is in pixels. With a total of 1200
        // and a width of 60 the scale is 0.05, and an advance of 600 becomes 30. A run without any
        // advance gets 0 rather than a division by zero.
        float scale = total > 0 ? result.Width / total : 0;
        for (int i = 0; i < positions.Length; i++)
        {
            int index = (int)result.Clusters[i];
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * scale;
            // A line feed keeps its glyph in the list but takes no width.
            float advance = Plain[index] == '\n' ? 0 : positions[i].XAdvance * scale;
            Glyphs.Add(
                new Glyph(face, (ushort)result.Codepoints[i], index, advance, offset, colors.ElementAtOrDefault(index))
            );
        }
    }

    /// <param name="Index">Of the first character of its cluster; a letter and its marks share one.</param>
    internal readonly record struct Glyph(
        Fonts.Face Face,
        ushort Id,
        int Index,
        float Advance,
        Vector2 Offset,
        Color? Color
    );
}
