/*
 * Ties an arena type and a level to a decoration, with its icon, scales and replacement sprites.
 * ReadColumns turns the cells into typed values: enums for the arena and the kind, vectors for the
 * two scales. The sprite list alone may be null, and the meaning of its items depends on Type.
 */
namespace MartialClub.Game;

/// <summary>A decoration that an arena earns at a milestone.</summary>
public sealed partial class DRDecorate : DataRow<DRDecorate>
{
    public enum DecorationType
    {
        Trainer = 1,
        Floor = 2,
        Platform = 3,
        Facility = 4,
        Exclusive = 5,
        Tree = 6,
        Carpet = 7,
        Ornaments = 8,
        WallDecoration = 9,
        Flower = 10,
    }

    public ArenaType ArenaType { get; private set; }
    public int Lv { get; private set; }
    public string Icon { get; private set; } = "";
    public Vector3 Scale { get; private set; }
    public string Des { get; private set; } = "";
    public DecorationType Type { get; private set; }
    public string AtlasName { get; private set; } = "";
    public Vector3 PScale { get; private set; }
    public int PCount { get; private set; }

    /// <summary>The sprites put in place; for a facility: whole, cracked, broken, scrapped.</summary>
    public IReadOnlyList<string>? ReplaceImageNames { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        ArenaType = cells.Enum<ArenaType>(nameof(ArenaType));
        Lv = cells.Int(nameof(Lv));
        Icon = cells.String(nameof(Icon));
        Scale = cells.Parse(nameof(Scale), Cell.Vector);
        Des = cells.String(nameof(Des));
        Type = cells.Enum<DecorationType>(nameof(Type));
        AtlasName = cells.String(nameof(AtlasName));
        // The lambda is there to pass z as 1. Scale calls Cell.Vector without a z, so the two
        // readers are not interchangeable.
        PScale = cells.Parse(nameof(PScale), text => Cell.Vector(text, z: 1));
        PCount = cells.Int(nameof(PCount));
        // Can be null, so test it before indexing. Order matters: for a facility, item 0 is whole
        // and item 3 scrapped.
        ReplaceImageNames = cells.StringsOrNull(nameof(ReplaceImageNames));
    }
}
