namespace MartialClub.Game;

/// <summary>
/// The values that a saved number may hold, checked as its record is read (<see cref="SavedRanges"/>). On a list or a
/// map it holds for every item. One outside is damage to that number alone.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class SavedRangeAttribute(double min, double max) : Attribute
{
    /// <param name="max">An end that the tables or the parameters give.</param>
    public SavedRangeAttribute(double min, SavedLimit max)
        : this(min, double.NaN) => Limit = max;

    public double Min => min;

    public double Max => max;

    public SavedLimit Limit { get; }

    /// <summary>An id, which outside its table moves to the nearest end, rather than to the record's default.</summary>
    public bool Nearest { get; init; }

    /// <summary>What a damaged value becomes, where the record's constructor gives nothing in range.</summary>
    public double Default { get; init; } = double.NaN;
}
