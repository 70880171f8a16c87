namespace MartialClub.Game;

/// <summary>The root of an arena's template, with the parts that its logic works on.</summary>
public sealed class ArenaConfigs : Node
{
    /// <summary>Where the facilities stand or, in a fixed arena, the pictures of its apparatus.</summary>
    public required IReadOnlyList<Node> FacilityContainers { get; init; }

    /// <summary>A fixed arena's course, from its entry on.</summary>
    public required IReadOnlyList<Node> WayPoints { get; init; }

    /// <summary>The mentor's dais.</summary>
    public required SpriteRenderer ImgPlatform { get; init; }
    public required IReadOnlyList<DecorationMaterial> DecorationMaterials { get; init; }

    /// <summary>The parts that are drawn in order with the figures. Their order depends on the slot.</summary>
    public required IReadOnlyList<Node> StandingParts { get; init; }

    /// <summary>The path by which a child entity attaches to a part.</summary>
    public string PathOf(Node part) => part.Parent == this ? part.Name : $"{PathOf(part.Parent!)}/{part.Name}";
}
