namespace MartialClub.Game;

/// <summary>Whether the club teaches what a visitor wants, and at which arena.</summary>
public static class Admission
{
    private const int Rolls = 10000;

    /// <param name="debuff">The share of visitors that a raid scares off.</param>
    /// <returns>The arena for a visitor, or none when he is refused.</returns>
    public static ArenaType Roll(ClubInfo club, float debuff) =>
        GetFill(DRMap.Table[club.Id], club.Arenas.Count, debuff) * Rolls > Chance.Range(0, Rolls)
            ? GetAvailableArena(club)
            : ArenaType.None;

    /// <summary>The share of visitors who are admitted. It grows with each arena, to all of them with the last.</summary>
    public static float GetFill(DRMap map, int arenas, float debuff)
    {
        if (arenas < 1)
            return 0;
        float fill = arenas == map.ArenaIds.Count ? 1 : map.BaseFulfill + map.AddFulfill * (arenas - 1);
        return fill - fill * debuff;
    }

    /// <summary>The more places an arena has, the more often it is chosen.</summary>
    public static ArenaType GetAvailableArena(ClubInfo club)
    {
        float left = Chance.Range(0f, club.Arenas.Sum(Weight));
        foreach (var arena in club.Arenas)
        {
            left -= Weight(arena);
            if (left < 0)
                return arena.Type;
        }
        return Chance.Pick(club.Arenas).Type;
    }

    private static int Weight(ArenaInfo arena) => arena.GetLevel(Constant.Configs.ArenaAttribute.Count);
}
