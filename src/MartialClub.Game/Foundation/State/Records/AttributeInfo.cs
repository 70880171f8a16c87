/*
 * Pairs an attribute's number with its level, as the entry that BaseInfo looks up, raises and
 * repairs.
 */
namespace MartialClub.Game;

public sealed class AttributeInfo
{
    [SavedRange(0, 1e3)]
    public int Attribute { get; set; }

    [SavedRange(0, SavedRanges.MaxLevel)]
    public int Level { get; set; }

    public static AttributeInfo Create(int attribute, int level) => new() { Attribute = attribute, Level = level };
}
