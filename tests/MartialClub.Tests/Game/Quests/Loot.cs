namespace MartialClub.Tests;

/// <summary>Rewards with a fraction in them, for the claims that must show and pay the same whole jade.</summary>
public static class Loot
{
    /// <summary>Raises one of the curator's bonuses to its top, paid with jade given for it.</summary>
    public static void Max(int attribute)
    {
        var curator = GameController.Instance.CuratorInfo;
        var row = DRCuratorUpgrade.Table.First(row => row.Type == attribute);
        curator.Level = curator.MaxLevel;
        SettingExtension.SetJadeCoin(SettingExtension.GetJadeCoin() + row.Cost.Sum());
        while (curator.UpgradeAttribute(row)) { }
    }

    /// <summary>Whether rounding before the multiple would pay other than rounding after it.</summary>
    public static bool RoundsApart(double reward, double multiple) =>
        Math.Round(reward * multiple, MidpointRounding.ToEven)
        != multiple * Math.Round(reward, MidpointRounding.ToEven);
}
