/*
 * Turns two folders of SVG sheets into sprites whose drawings are recorded only on demand. The
 * constructor indexes the elements that have an id and makes a sprite of each symbol among them. A
 * sprite's first Paint or Prepare runs Record, which has Gather collect the shapes it refers to
 * into a small document and records that as a picture. By then both folders are indexed, so a
 * shape may refer to one in a later file.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace MartialClub.Engine;

/// <summary>
/// Reads SVG files in which every top-level symbol is a sprite. Ids are shared by all the files, and the
/// origin of a symbol's view box is its pivot.
/// </summary>
internal sealed partial class SvgSheets
{
    /// <summary>
    /// Set on the group around the drawn shape, so shapes inherit these values unless they set
    /// their own; the color is what currentColor resolves to.
    /// </summary>
    private const string Ink =
        "stroke='#4a2c1d' stroke-width='4' stroke-linejoin='round' stroke-linecap='round' color='#fff'";

    /// <summary>The SVG reader is not known to be safe on two threads at once.</summary>
    private static readonly Lock s_Reading = new();

    private readonly Dictionary<string, XElement> m_Shapes = [];
    private readonly Dictionary<string, XElement> m_SharedShapes = [];

    public SvgSheets(string folder, string sharedFolder)
    {
        // The shared folder goes first, so that a symbol with the same id in the atlas's own
        // folder replaces its sprite. Gather prefers the own folder too.
        Read(sharedFolder, m_SharedShapes);
        Read(folder, m_Shapes);
    }

    public Dictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>
    /// Captures the id from href="#cap" or url(#cap), here "cap". Double quotes suffice because it
    /// searches text that XElement has written out.
    /// </summary>
    [GeneratedRegex("""(?:href="|url\()#([^")]+)""")]
    private static partial Regex Reference();

    /// <summary>
    /// Takes exactly four numbers parted by spaces, with a decimal point whatever the machine's
    /// culture. A missing attribute counts as no numbers and throws.
    /// </summary>
    private static Vector4 ReadFour(XElement symbol, string attribute)
    {
        string[] cells = symbol.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (cells.Length != 4)
            throw new FormatException($"'{symbol.Attribute("id")?.Value}' needs four numbers as its {attribute}.");
        return new Vector4(Array.ConvertAll(cells, cell => float.Parse(cell, CultureInfo.InvariantCulture)));
    }

    private void Read(string folder, Dictionary<string, XElement> shapes)
    {
        foreach (string file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order())
        {
            try
            {
                ReadSheet(XElement.Load(file), shapes);
            }
            catch (Exception fault) when (fault is XmlException or FormatException)
            {
                // Adds the file's path, which the messages from ReadFour and ReadSheet lack.
                throw new InvalidDataException($"{file}: {fault.Message}", fault);
            }
        }
    }

    private void ReadSheet(XElement sheet, Dictionary<string, XElement> shapes)
    {
        foreach (var element in sheet.Descendants())
        {
            if (element.Attribute("id")?.Value is not { } id)
                continue;
            // Ids must be unique within one dictionary, but the same id may stand in both the
            // shared and the own one.
            if (!shapes.TryAdd(id, element))
                throw new FormatException($"The id '{id}' is taken in this atlas.");
            if (element.Name.LocalName == "symbol")
                AddSprite(id, element);
        }
    }

    private void AddSprite(string name, XElement symbol)
    {
        var box = ReadFour(symbol, "viewBox");
        // Lazy records once even when Prepare and the drawing thread ask together. A null result
        // is kept as well, and the sprite then draws nothing.
        var picture = new Lazy<SKPicture?>(() => Record(name, box));
        void Paint(SKCanvas canvas)
        {
            if (picture.Value != null)
                canvas.DrawPicture(picture.Value, box.X, box.Y);
        }

        // SVG counts y downwards and Bounds upwards: a view box of "-20 -50 40 60" spans y -50 to
        // 10, which becomes a rectangle from -10 up to 50.
        Sprites[name] = new Sprite(name, new Rect(box.X, -box.Y - box.W, box.Z, box.W), Paint)
        {
            Slice = symbol.Attribute("data-slice") == null ? default : ReadFour(symbol, "data-slice"),
            Prepare = () => _ = picture.Value,
        };
        // From here on it is a plain group, which other sprites can use at its own coordinates.
        symbol.Name = symbol.Name.Namespace + "g";
        symbol.Attribute("viewBox")!.Remove();
    }

    private SKPicture? Record(string name, Vector4 box)
    {
        var needed = new Dictionary<string, string>();
        Gather(name, needed);
        string document = FormattableString.Invariant(
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{box.Z}' height='{box.W}' viewBox='{box.X} {box.Y} {box.Z} {box.W}'><defs>{string.Concat(needed.Values)}</defs><g {Ink}><use href='#{name}'/></g></svg>"
        );
        lock (s_Reading)
        {
            using var svg = new SKSvg();
            if (svg.FromSvg(document) is not { } drawn)
                return null;
            // A picture of our own outlives the parsed document, which is many times its size.
            using var recorder = new SKPictureRecorder();
            drawn.Playback(recorder.BeginRecording(drawn.CullRect));
            return recorder.EndRecording();
        }
    }

    private void Gather(string id, Dictionary<string, string> needed)
    {
        if (needed.ContainsKey(id))
            return;
        if (!m_Shapes.TryGetValue(id, out var shape) && !m_SharedShapes.TryGetValue(id, out shape))
        {
            Log.Warning($"Missing shape '{id}' in a sprite sheet.");
            return;
        }

        // Stored before its references are followed, so shapes that refer to each other in a
        // circle end the recursion.
        string text = needed[id] = shape.ToString(SaveOptions.DisableFormatting);
        foreach (Match reference in Reference().Matches(text))
        {
            string other = reference.Groups[1].Value;
            // An id defined inside this text comes along with it; gathering it again would define
            // it twice in the document.
            if (!text.Contains($" id=\"{other}\"", StringComparison.Ordinal))
                Gather(other, needed);
        }
    }
}
