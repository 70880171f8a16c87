using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace MartialClub.Framework;

public static partial class RecordJson
{
    /// <summary>Deeper than any record nests; the serializer stops at 64.</summary>
    public const int MaxNesting = 32;

    /// <summary>More items than any list or map of a record holds; each member bounds its own further.</summary>
    public const int MaxItems = 10_000;

    private static readonly JsonReaderOptions s_TidyOptions = new() { MaxDepth = int.MaxValue };

    /// <summary>
    /// The text with what no record can hold taken out, each named in the list once, in one pass that reads at any
    /// depth and length: a value nested deeper than <see cref="MaxNesting"/> becomes null, a list or map keeps its
    /// first <see cref="MaxItems"/>, and a member named twice in one object keeps its first value. The game writes
    /// each member once, in its place; what repeats it was written by something else.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON.</exception>
    public static string Tidy(string text, List<(string Path, string Text)> leftOut)
    {
        byte[] input = Encoding.UTF8.GetBytes(text);
        var output = new ArrayBufferWriter<byte>(input.Length);
        var reader = new Utf8JsonReader(input, s_TidyOptions);
        var open = new Stack<Container>();
        int found = leftOut.Count;
        string name = "";

        while (reader.Read())
        {
            var parent = open.Count > 0 ? open.Peek() : null;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    // As written: a name escaped two ways is two names here, and a member the record lacks.
                    name = Encoding.UTF8.GetString(reader.ValueSpan);
                    string at = Join(parent!.Path, name);
                    bool repeated = !parent.Names.Add(name);
                    if (repeated || parent.Count++ >= MaxItems)
                    {
                        long start = reader.TokenStartIndex;
                        reader.Read();
                        reader.Skip();
                        if (repeated)
                            leftOut.Add((at, $"repeated: {Clip(input, start, reader.BytesConsumed)}"));
                        else
                            parent.Beyond++;
                        continue;
                    }
                    Separate(output, parent);
                    Write(output, "\"");
                    output.Write(reader.ValueSpan);
                    Write(output, "\":");
                    continue;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    var done = open.Pop();
                    if (done.Beyond > 0)
                        leftOut.Add((done.Path, $"{done.Count} items"));
                    Write(output, reader.TokenType == JsonTokenType.EndObject ? "}" : "]");
                    continue;
            }

            // A value: of the root, of a member (whose name is written), or an item.
            string path =
                parent == null ? ""
                : parent.IsList ? $"{parent.Path}[{parent.Count}]"
                : Join(parent.Path, name);
            if (parent is { IsList: true })
            {
                if (parent.Count++ >= MaxItems)
                {
                    parent.Beyond++;
                    reader.Skip();
                    continue;
                }
                Separate(output, parent);
            }

            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= MaxNesting:
                    long start = reader.TokenStartIndex;
                    reader.Skip();
                    leftOut.Add((path, Clip(input, start, reader.BytesConsumed)));
                    Write(output, "null");
                    break;
                case JsonTokenType.StartObject:
                    open.Push(new Container(path, IsList: false));
                    Write(output, "{");
                    break;
                case JsonTokenType.StartArray:
                    open.Push(new Container(path, IsList: true));
                    Write(output, "[");
                    break;
                case JsonTokenType.String:
                    Write(output, "\"");
                    output.Write(reader.ValueSpan);
                    Write(output, "\"");
                    break;
                default:
                    output.Write(reader.ValueSpan);
                    break;
            }
        }

        return leftOut.Count == found ? text : Encoding.UTF8.GetString(output.WrittenSpan);
    }

    private static void Separate(ArrayBufferWriter<byte> output, Container parent)
    {
        if (!parent.First)
            Write(output, ",");
        parent.First = false;
    }

    private static void Write(ArrayBufferWriter<byte> output, string ascii) =>
        output.Write(Encoding.ASCII.GetBytes(ascii));

    // What was left out, as far as a warning line can show it.
    private static string Clip(byte[] input, long start, long end)
    {
        const int Shown = 40;
        int length = (int)(end - start);
        return length <= Shown
            ? Encoding.UTF8.GetString(input, (int)start, length)
            : string.Create(
                CultureInfo.InvariantCulture,
                $"{Encoding.UTF8.GetString(input, (int)start, Shown)}… ({length} bytes)"
            );
    }

    private sealed record Container(string Path, bool IsList)
    {
        public HashSet<string> Names { get; } = [];
        public int Count { get; set; }
        public int Beyond { get; set; }
        public bool First { get; set; } = true;
    }
}
