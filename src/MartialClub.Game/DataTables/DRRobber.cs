/*
 * Defines a robber by rank, texts, image, hit points and an optional skill. ReadColumns fills the
 * row, and Skill only holds an id, so its details must be looked up separately.
 */
namespace MartialClub.Game;

/// <summary>A robber.</summary>
public sealed partial class DRRobber : DataRow<DRRobber>
{
    public enum RobberType
    {
        Bandit = 1,
        Cadres = 2,
        Leader = 3,
    }

    public RobberType Type { get; private set; }
    public string Name { get; private set; } = "";
    public string Des { get; private set; } = "";
    public string Image { get; private set; } = "";
    public int Hp { get; private set; }

    /// <summary>A <see cref="DRRobberSkill"/> id, or 0. The packed form holds it as text.</summary>
    public int Skill { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<RobberType>(nameof(Type));
        Name = cells.String(nameof(Name));
        Des = cells.String(nameof(Des));
        Image = cells.String(nameof(Image));
        Hp = cells.Int(nameof(Hp));
        // Uses Parse, unlike Hp, because the packed cell is text that must be converted. A result
        // of 0 means no skill, so check for it before a lookup.
        Skill = cells.Parse(nameof(Skill), Cell.Int);
    }
}
