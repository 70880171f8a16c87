namespace MartialClub.Game;

/// <summary>The sorting orders of the world, from back to front.</summary>
public static class DrawOrder
{
    /// <summary>What lies behind the ground, such as the hall around the battle board.</summary>
    public const int Backdrop = -4000;

    /// <summary>Grass, street and paving.</summary>
    public const int Ground = -3000;

    /// <summary>What lies flat on the ground and is walked on, such as an arena's floor.</summary>
    public const int Floor = -2000;

    /// <summary>Signs and locks: over every figure, under the effects.</summary>
    public const int Sign = 50;

    public const int Sky = 800;

    /// <summary>For whatever stands upright: the lower on the map, the further in front.</summary>
    public static int At(float worldY) => -(int)(worldY * 10);

    /// <summary>
    /// For the pieces on the battle board, which take the nearest step rather than cutting it: a piece at -1.26 draws
    /// as 13, in front of one at -1.24.
    /// </summary>
    public static int Nearest(float worldY) => -(int)MathF.Round(worldY * 10);
}
