namespace MartialClub.Game;

/// <summary>An item, buff or obstacle of the adventure map.</summary>
public sealed partial class DRAdventureMapInfo : DataRow<DRAdventureMapInfo>
{
    public enum ResourceType
    {
        Item = 1,
        Buff = 2,
        Obstacle = 3,
    }

    public enum ItemType
    {
        Axe = 1,
        Bridge = 2,
        Key = 3,
        IncreaseProbability = 4,
        ReduceTarget = 5,
        ShowProbability = 6,
        DoubleReward = 7,
        Tree = 8,
        River = 9,
        Pass = 10,
    }

    public ResourceType Type { get; private set; }
    public ItemType SubType { get; private set; }

    /// <summary>A linked row: for an obstacle, the item that clears it.</summary>
    public int IntValue { get; private set; }

    /// <summary>The added win rate or the reward multiple.</summary>
    public float FloatValue { get; private set; }

    public string Name { get; private set; } = "";
    public string Des { get; private set; } = "";
    public string Icon { get; private set; } = "";

    /// <summary>1 when the sprite has a "_T" variant for Traditional Chinese.</summary>
    public int ForMultipleLanguage { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<ResourceType>(nameof(Type));
        SubType = cells.Enum<ItemType>(nameof(SubType));
        IntValue = cells.Int(nameof(IntValue));
        FloatValue = cells.Float(nameof(FloatValue));
        Name = cells.String(nameof(Name));
        Des = cells.String(nameof(Des));
        Icon = cells.String(nameof(Icon));
        ForMultipleLanguage = cells.Int(nameof(ForMultipleLanguage));
    }
}
