namespace MartialClub.Framework;

/// <summary>Reads a text row and writes each value in its packed encoding as it goes by.</summary>
internal sealed class PackingCellReader(string line, BinaryWriter record) : TextCellReader(line)
{
    protected override int ReadInt() => Copy(base.ReadInt(), record.Write7BitEncodedInt);

    protected override float ReadFloat() => Copy(base.ReadFloat(), record.Write);

    protected override double ReadDouble(bool emptyIsZero) => Copy(base.ReadDouble(emptyIsZero), record.Write);

    protected override bool ReadBool() => Copy(base.ReadBool(), record.Write);

    protected override string ReadString() => Copy(base.ReadString(), record.Write);

    private static T Copy<T>(T value, Action<T> write)
    {
        write(value);
        return value;
    }
}
