using Bonus = MartialClub.Game.DRSculptureUpgrade.UpgradeType;

namespace MartialClub.Game;

/// <summary>The teaching income of an arena type at one level: the only attribute that is computed, not listed.</summary>
public sealed class IncomeUpgradeInfo : IUpgradeInfo
{
    /// <param name="baseNum">The factor by which the price grows with each level.</param>
    public IncomeUpgradeInfo(ArenaType type, int attribute, double baseCost, int level, float baseNum)
    {
        (Type, Attribute, BaseCost, BaseNum) = (type, attribute, baseCost, baseNum);
        Upgrade(level);
    }

    public ArenaType Type { get; }

    public int Attribute { get; }

    public double BaseCost { get; }

    public float BaseNum { get; }

    public int Level { get; private set; }

    /// <summary>The fee of one training, before boosts, debuffs and the mentor.</summary>
    public float Para { get; private set; }

    public double Cost { get; private set; }

    /// <summary>In single precision and in this order: both are part of the rule.</summary>
    public static float CalIncome(ArenaType type, int level, DRMap map)
    {
        var band =
            DRIncome.FindBand(type, level) ?? throw new DataTableException($"{type} has no income at level {level}.");
        return (band.Base + band.Extra * (level - band.Lv) * band.Multiple) * map.IncomeMutiple;
    }

    public void Upgrade(int level)
    {
        Level = level;
        Cost = CalcCost(BaseCost, level);
        Para = CalIncome(Type, level, DRMap.Table[GameController.Instance.ClubInfo.Id]);
    }

    public IUpgradeInfo? GetNextUpgradeInfo() =>
        Level < DRIncome.MaxLevel ? new IncomeUpgradeInfo(Type, Attribute, BaseCost, Level + 1, BaseNum) : null;

    public double CalcCost(double baseCost, int level)
    {
        double cost = level > 1 ? MathF.Pow(BaseNum, level - 1) * baseCost : baseCost;
        var row = DRSculptureUpgrade.Table.GetDataRow(StatueBonusOf(Type), static (row, bonus) => row.Type == bonus);
        return cost * ((row?.GetSculptureAddtion() ?? 0) + 1);
    }

    /// <summary>What a finished training pays: always twice the listed fee, with whatever is in force now.</summary>
    public float GetRealIncome()
    {
        var game = GameController.Instance;
        float income = game.InDoubleIncome ? Para * 2 : Para;
        if (game.DebuffReduceBusinessIncome is { } debuff)
            income -= income * debuff;
        return income * (1 + Utilities.GetMentorFeeSkillEffect((int)Type)) * 2;
    }

    private static Bonus StatueBonusOf(ArenaType type) =>
        type switch
        {
            ArenaType.PlumPile => Bonus.PlumPile,
            ArenaType.Stone => Bonus.Stone,
            ArenaType.TieTouGong => Bonus.TieTouGong,
            ArenaType.Balance => Bonus.Balance,
            ArenaType.Sword => Bonus.Sword,
            ArenaType.Dart => Bonus.Dart,
            ArenaType.Archery => Bonus.Archery,
            ArenaType.Pole => Bonus.Pole,
            _ => Bonus.Wooden,
        };
}
