/*
 * Checks that data tables read the same rows from tab-separated text and from packed bytes, and
 * refuse bad input with a message that names the place. Sample is the row type: its ReadColumns
 * serves FromText, Pack and FromBytes alike, so the order of its calls is the column order of both
 * formats. The constant Text is the sound table, to which the bad-line tests add one line. The
 * byte tests use Pack to make their input or spell it out in hex.
 */
namespace MartialClub.Tests;

public class DataTableTests
{
    /// <summary>
    /// The first cell of a line is a note that is not read, so a row starts with a tab or a note.
    /// The rows also vary the line ending (\r\n, \r and none), the quotes, the spelling of
    /// booleans, an empty Cost and a surplus cell.
    /// </summary>
    private const string Text =
        "#\tId\tName\tCount\tShare\tCost\tOpen\n"
        + "\n"
        + "note\t300\t\"茶\"\t-1\t0.5\t\tTRUE\tignored\r\n"
        + "\t7\t\t2\t1e3\t2.5\tfalse\r"
        + "\t8\tb\t2\t0\t0\tFalse";

    [Fact]
    public void TextSkipsCommentsAndQuotes_AndSearchesInFileOrder()
    {
        DataTable<Sample> table = DataTable<Sample>.FromText(Text, "Sample.txt");

        Assert.Equal([300, 7, 8], table.Select(row => row.Id));
        Assert.Equal(("茶", -1, 0.5f, 0d, true), table[300].Values);
        Assert.Equal(("", 2, 1000f, 2.5, false), table[7].Values);
        // Rows 7 and 8 both have a count of 2: the forward search meets 7 first, the backward one
        // 8.
        Assert.Equal(7, table.GetDataRow(2, static (row, count) => row.Values.Count == count)?.Id);
        Assert.Equal(8, table.GetLastDataRow(2, static (row, count) => row.Values.Count == count)?.Id);
        Assert.Equal(300, table.MaxIdDataRow.Id);
        Assert.Null(table.GetDataRow(9));
        Assert.Equal("Sample.txt has no row with id 9.", Assert.Throws<DataTableException>(() => table[9]).Message);
    }

    [Fact]
    public void PackedRowHasTheAgreedBytes()
    {
        byte[] packed = DataTable<Sample>.Pack("\t300\t茶\t-1\t0.5\t2\tTrue", "Sample.txt");

        // A row starts with the number of bytes that follow: 2 for the id, 4 for the name with its
        // length, 5 for the count, 4 for the float, 8 for the double and 1 for the boolean make
        // 24, or 18 in hex.
        Assert.Equal(
            "18" + "AC02" + "03E88CB6" + "FFFFFFFF0F" + "0000003F" + "0000000000000040" + "01",
            Convert.ToHexString(packed)
        );
    }

    [Fact]
    public void BytesThatARowDoesNotReadAreSkipped()
    {
        byte[] first = DataTable<Sample>.Pack("\t1\ta\t0\t0\t0\tTrue", "Sample.txt");
        byte[] second = DataTable<Sample>.Pack("\t2\tb\t0\t0\t0\tTrue", "Sample.txt");
        // The length grows by the two extra bytes, so the reader must go on from the stated length
        // and not from where the columns ended. The cast is enough because the length still fits
        // in one byte.
        byte[] padded = [(byte)(first[0] + 2), .. first[1..], 0xFF, 0xFF, .. second];

        Assert.Equal(["a", "b"], DataTable<Sample>.FromBytes(padded, "Sample.bytes").Select(row => row.Values.Name));
    }

    [Theory]
    [InlineData("\t5\ta\tmany\t0\t0\tTrue", "Sample.txt, line 6 (id 5), column Count: 'many'")]
    [InlineData("\t5\ta\t1\t0,5\t0\tTrue", "Sample.txt, line 6 (id 5), column Share: '0,5'")]
    [InlineData("\t5\ta\t1\t1e99\t0\tTrue", "Sample.txt, line 6 (id 5), column Share: '1e99'")]
    [InlineData("\t5\ta\t1\t0\t0\t1", "Sample.txt, line 6 (id 5), column Open: '1'")]
    [InlineData("\t5\ta\t1", "Sample.txt, line 6 (id 5), column Share: The line ends")]
    [InlineData("5\ta\t1\t0\t0\tTrue", "Sample.txt, line 6, column Id: 'a'")]
    [InlineData("\t7\ta\t1\t0\t0\tTrue", "Sample.txt, line 6, column Id: An earlier row has id 7")]
    public void BadLineIsRefusedByReaderAndPacker(string line, string message)
    {
        string text = $"{Text}\n{line}";

        Assert.StartsWith(
            message,
            Assert.Throws<DataTableException>(() => DataTable<Sample>.FromText(text, "Sample.txt")).Message
        );
        Assert.StartsWith(
            message,
            Assert.Throws<DataTableException>(() => DataTable<Sample>.Pack(text, "Sample.txt")).Message
        );
    }

    /// <summary>
    /// The cases follow the packed layout. In 030501FF the row has 3 bytes: id 5, a name of 1 byte,
    /// and the byte FF, which is not valid UTF-8. Lengths that are negative or far too large must
    /// be reported as missing data. The id is named only once it has been read.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFFFF01", "Sample.bytes, row 1: 7 bit encoded int is invalid.")]
    [InlineData("FFFFFFFF0700", "Sample.bytes, row 1: The data is cut short")]
    [InlineData("FFFFFFFF0F00", "Sample.bytes, row 1: The data is cut short")]
    [InlineData("0605FFFFFFFF07", "Sample.bytes, row 1 (id 5), column Name: The data is cut short")]
    [InlineData("030501FF", "Sample.bytes, row 1 (id 5), column Name: The text is not UTF-8.")]
    [InlineData("00", "Sample.bytes, row 1, column Id: The data is cut short")]
    public void GarbledBytesAreRefused(string hex, string message)
    {
        var fault = Assert.Throws<DataTableException>(() =>
            DataTable<Sample>.FromBytes(Convert.FromHexString(hex), "Sample.bytes")
        );

        Assert.StartsWith(message, fault.Message);
    }

    [Fact]
    public void PackedRowIsRefusedWhenCutAnywhereOrRepeated()
    {
        byte[] row = DataTable<Sample>.Pack("\t300\t茶\t-1\t0.5\t2\tTrue", "Sample.txt");

        // The cuts start at 1, so this loop says nothing about empty input.
        for (int length = 1; length < row.Length; length++)
            Assert.Throws<DataTableException>(() =>
                DataTable<Sample>.FromBytes(row.AsMemory(0, length), "Sample.bytes")
            );
        byte[] twice = [.. row, .. row];
        Assert.StartsWith(
            "Sample.bytes, row 2, column Id",
            Assert.Throws<DataTableException>(() => DataTable<Sample>.FromBytes(twice, "Sample.bytes")).Message
        );
    }

    [Theory]
    [InlineData("1,2", 0)]
    [InlineData("1,2,3", 3)]
    [InlineData("1,2,3,4", 0)]
    [InlineData("1,2,3,x", 0)]
    public void VectorHasZOnlyWithThreeItemsAndReadsNoOther(string text, float z)
    {
        // A third item is read only if there are exactly three; with four, z keeps its default and
        // the rest may be unreadable.
        Assert.Equal(new Vector3(1, 2, z), Cell.Vector(text));
        // A z given by the caller wins over the text, whose third item is then not even parsed.
        Assert.Equal(new Vector3(1, 2, 1), Cell.Vector(text, z: 1));
        Assert.Equal(new Vector3(1, 2, 1), Cell.Vector("1,2,x", z: 1));
        Assert.Throws<FormatException>(() => Cell.Vector("1", z: 1));
    }

    private sealed class Sample : DataRowBase
    {
        public (string Name, int Count, float Share, double Cost, bool Open) Values { get; private set; }

        /// <summary>
        /// The base class has read the id by now. The names given here are those that the error
        /// messages quote, and DoubleOrZero accepts the empty cell that row 300 has under Cost.
        /// </summary>
        protected override void ReadColumns(CellReader cells) =>
            Values = (
                cells.String("Name"),
                cells.Int("Count"),
                cells.Float("Share"),
                cells.DoubleOrZero("Cost"),
                cells.Bool("Open")
            );
    }
}
