namespace MartialClub.Game;

/// <summary>What sets one club's scene apart from the others.</summary>
/// <param name="Place">What the names of its sprites begin with.</param>
/// <param name="Verge">What lines its sides, over and over.</param>
public sealed record ClubSetting(string AssetName, string Place, int Slots, Color Ground, IReadOnlyList<string> Verge)
{
    public static readonly IReadOnlyList<ClubSetting> All =
    [
        new("Club1", "Village", 4, Color.Hex(0x93c463), ["Tree1", "Prop1", "Tree2", "Bush", "Tree1", "House", "Prop2"]),
        new("Club2", "Wharf", 6, Color.Hex(0xe2d3a0), ["Tree1", "Prop1", "Tree2", "Bush", "Tree1", "House", "Prop2"])
        {
            HasTutors = true,
            HasWater = true,
        },
        new(
            "Club3",
            "Bamboo",
            8,
            Color.Hex(0x5f9f6e),
            ["Tree1", "Tree2", "Prop1", "Tree1", "Bush", "Tree2", "House", "Tree1", "Prop2"]
        )
        {
            HasTutors = true,
        },
        new(
            "Club4",
            "Summit",
            9,
            Color.Hex(0xe9f1f8),
            ["Tree1", "Prop2", "Tree2", "Bush", "Tree1", "House", "Prop1", "Tree1"]
        )
        {
            HasTutors = true,
            HasLibrary = true,
        },
    ];

    /// <summary>Seats, exercise places and writing desks.</summary>
    public bool HasTutors { get; init; }

    /// <summary>The library takes the place opposite the last, odd slot.</summary>
    public bool HasLibrary { get; init; }

    /// <summary>Boats on the river, and a canal down either side.</summary>
    public bool HasWater { get; init; }
}
