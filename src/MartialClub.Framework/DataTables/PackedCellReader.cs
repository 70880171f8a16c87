using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace MartialClub.Framework;

/// <summary>Reads packed values. Every length is checked against the bytes that are left before it is believed.</summary>
internal sealed class PackedCellReader(ReadOnlyMemory<byte> bytes) : CellReader
{
    private ReadOnlyMemory<byte> m_Rest = bytes;

    public bool AtEnd => m_Rest.IsEmpty;

    /// <summary>A length, then that many bytes: a row of a table, or a string of a row.</summary>
    public ReadOnlyMemory<byte> ReadBlock() => Take(ReadInt());

    protected override int ReadInt()
    {
        int value = 0;
        for (int shift = 0; shift < 35; shift += 7)
        {
            byte group = Take(1).Span[0];
            value |= (group & 0x7F) << shift;
            if (group < 0x80)
                return value;
        }
        throw new FormatException("7 bit encoded int is invalid.");
    }

    protected override float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)).Span);

    protected override double ReadDouble(bool emptyIsZero) =>
        BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)).Span);

    protected override bool ReadBool() => Take(1).Span[0] != 0;

    protected override string ReadString()
    {
        ReadOnlySpan<byte> text = ReadBlock().Span;
        return Utf8.IsValid(text) ? Encoding.UTF8.GetString(text) : throw new FormatException("The text is not UTF-8.");
    }

    private ReadOnlyMemory<byte> Take(int count)
    {
        if (count < 0 || count > m_Rest.Length)
            throw new FormatException($"The data is cut short: {count} bytes wanted, {m_Rest.Length} left.");
        ReadOnlyMemory<byte> taken = m_Rest[..count];
        m_Rest = m_Rest[count..];
        return taken;
    }
}
