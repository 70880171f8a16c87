/*
 * Opens the font files on first use and picks a face for a code point. The order of the list is
 * the order of preference, so moving an entry changes which font draws the characters that both
 * have.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace MartialClub.Engine;

/// <summary>The shipped fonts. A character takes the first one that has it.</summary>
public static class Fonts
{
    /// <summary>Text is shaped once at this size and scaled to any other.</summary>
    internal const float ShapingSize = 100;

    private const string Folder = "Assets/Game/Fonts/";
    private static readonly Lazy<Face[]> s_Faces = new(() =>
        [new("LXGWWenKai-Bold.ttf"), new("NotoSansThai-Regular.ttf")]
    );

    public static bool HasGlyph(int codePoint) => For(codePoint).Font.ContainsGlyph(codePoint);

    internal static Face For(int codePoint)
    {
        foreach (var face in s_Faces.Value)
        {
            if (face.Font.ContainsGlyph(codePoint))
                return face;
        }

        // No font has the character, so the first stands in and callers need no null check;
        // HasGlyph then tests that face again and returns false.
        return s_Faces.Value[0];
    }

    internal sealed class Face
    {
        public Face(string file)
        {
            string path = AssetFiles.Locate(Folder + file);
            var typeface =
                SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"Can not read the font '{path}'.");
            // Without hinting and with linear metrics, widths grow in proportion to size: an
            // advance of 60 here is 24 at size 40.
            Font = new SKFont(typeface, ShapingSize)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
            Shaper = new SKShaper(typeface);
        }

        public SKFont Font { get; }
        public SKShaper Shaper { get; }
    }
}
