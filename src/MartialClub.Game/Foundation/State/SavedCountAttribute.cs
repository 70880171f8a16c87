namespace MartialClub.Game;

/// <summary>
/// The most items that a saved list or map may hold, checked as its record is read (<see cref="SavedRanges"/>): what
/// lies beyond is dropped, and named once.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class SavedCountAttribute(double max) : Attribute
{
    /// <param name="max">The table whose rows bound it: no more than one item a row.</param>
    public SavedCountAttribute(SavedLimit max)
        : this(double.NaN) => Limit = max;

    public double Max => max;

    public SavedLimit Limit { get; }
}
