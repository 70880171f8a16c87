using System.Runtime.CompilerServices;

namespace MartialClub.Framework;

/// <summary>Hands a row its cells one after another, whichever file form they come from.</summary>
public abstract class CellReader
{
    /// <summary>The column asked for last, which is the one to blame when reading fails.</summary>
    internal string? Column { get; private set; }

    internal int? RowId { get; set; }

    public int Int(string column) => At(column).ReadInt();

    public float Float(string column) => At(column).ReadFloat();

    public double Double(string column) => At(column).ReadDouble(emptyIsZero: false);

    /// <summary>A number whose text cell may be left empty for 0.</summary>
    public double DoubleOrZero(string column) => At(column).ReadDouble(emptyIsZero: true);

    public bool Bool(string column) => At(column).ReadBool();

    public string String(string column) => At(column).ReadString();

    public T Enum<T>(string column)
        where T : struct, Enum => Unsafe.BitCast<int, T>(Int(column));

    /// <summary>A cell that both forms store as text, decoded by the given parser.</summary>
    public T Parse<T>(string column, Func<string, T> parse) => parse(String(column));

    public int[] Ints(string column) => Cell.List(String(column), Cell.Int);

    public float[] Floats(string column) => Cell.List(String(column), Cell.Float);

    public double[] Doubles(string column) => Cell.List(String(column), Cell.Double);

    public string[] Strings(string column) => String(column).Split(',');

    /// <summary>A list that is absent when its cell is empty.</summary>
    public string[]? StringsOrNull(string column) => String(column) is { Length: > 0 } text ? text.Split(',') : null;

    protected abstract int ReadInt();

    protected abstract float ReadFloat();

    protected abstract double ReadDouble(bool emptyIsZero);

    protected abstract bool ReadBool();

    protected abstract string ReadString();

    private CellReader At(string column)
    {
        Column = column;
        return this;
    }
}
