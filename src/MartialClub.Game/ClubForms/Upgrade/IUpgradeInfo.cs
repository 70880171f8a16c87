namespace MartialClub.Game;

/// <summary>One level of an attribute that coins can raise.</summary>
public interface IUpgradeInfo
{
    int Level { get; }
    int Attribute { get; }

    /// <summary>The attribute's value at this level.</summary>
    float Para { get; }

    /// <summary>Coins to go from this level to the next.</summary>
    double Cost { get; }

    /// <summary>The next level, or null at the last.</summary>
    IUpgradeInfo? GetNextUpgradeInfo();
}
