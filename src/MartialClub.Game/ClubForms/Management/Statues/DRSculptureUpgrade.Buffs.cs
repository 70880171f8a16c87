namespace MartialClub.Game;

// Which bonuses work on one kind of arena, and so can only be bought where there is one.
public sealed partial class DRSculptureUpgrade
{
    private static readonly Dictionary<UpgradeType, ArenaType> s_Arenas = new()
    {
        [UpgradeType.Wooden] = ArenaType.Wooden,
        [UpgradeType.PlumPile] = ArenaType.PlumPile,
        [UpgradeType.Stone] = ArenaType.Stone,
        [UpgradeType.TieTouGong] = ArenaType.TieTouGong,
        [UpgradeType.Balance] = ArenaType.Balance,
        [UpgradeType.Sword] = ArenaType.Sword,
        [UpgradeType.Dart] = ArenaType.Dart,
        [UpgradeType.Archery] = ArenaType.Archery,
        [UpgradeType.Pole] = ArenaType.Pole,
    };

    /// <summary>The kind of arena that the bonus works on; null for one that works on the whole game.</summary>
    public ArenaType? BoundArena => s_Arenas.TryGetValue(Type, out var arena) ? arena : null;

    /// <summary>The bonus may be bought: it works on the whole game, or some club has its arena.</summary>
    public bool HasBuff() =>
        BoundArena is not { } arena || DRMap.Table.Any(map => SettingExtension.GetClubInfo(map.Id).HasArena(arena));

    /// <summary>Level i (from 1) as a signed whole percentage.</summary>
    public string GetDisplayValue(int level) =>
        FormattableString.Invariant($"{SignText}{Maths.RoundToInt(Values[level - 1] * 100)}%");

    public string SignText => Sign > 0 ? "+" : "-";
}
