namespace MartialClub.Game;

/// <summary>One bonus of a statue.</summary>
public sealed partial class DRSculptureUpgrade : DataRow<DRSculptureUpgrade>
{
    public enum UpgradeType
    {
        OfflineReward = 1,
        ConvertTime = 2,
        AdventureReward = 3,
        Wooden = 4,
        PlumPile = 5,
        Stone = 6,
        MoveSpeed = 7,
        AdventureWinRate = 8,
        TieTouGong = 9,
        Balance = 10,
        ExerciseTime = 11,
        BattleReward = 12,
        Sword = 13,
        Dart = 14,
        WriteTime = 15,
        BookCompoundCost = 16,
        Archery = 17,
        Pole = 18,
    }

    public int SculptureId { get; private set; }
    public UpgradeType Type { get; private set; }
    public int Sign { get; private set; }

    /// <summary>The bonus at level L is item L - 1.</summary>
    public IReadOnlyList<float> Values { get; private set; } = [];

    /// <summary>Jade to leave level L is item L.</summary>
    public IReadOnlyList<double> Costs { get; private set; } = [];

    public string Des { get; private set; } = "";
    public string Icon { get; private set; } = "";

    /// <summary>The signed bonus at a level; nothing at level 0.</summary>
    public float GetBonus(int level) => level > 0 ? Values[level - 1] * Sign : 0;

    public float GetSculptureAddtion(StatueInfo? info) => GetBonus(info?.GetLevel((int)Type) ?? 0);

    /// <summary>The bonus at the level that the player's statue has.</summary>
    public float GetSculptureAddtion() => GetSculptureAddtion(SettingExtension.GetSculptureInfo(SculptureId));

    protected override void ReadColumns(CellReader cells)
    {
        SculptureId = cells.Int(nameof(SculptureId));
        Type = cells.Enum<UpgradeType>(nameof(Type));
        Sign = cells.Int(nameof(Sign));
        Values = cells.Floats(nameof(Values));
        Costs = cells.Doubles(nameof(Costs));
        Des = cells.String(nameof(Des));
        Icon = cells.String(nameof(Icon));
    }
}
