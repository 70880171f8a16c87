using System.Globalization;

namespace MartialClub.Game;

/// <summary>Coins and jade: a count that is never negative, infinite or NaN, in a record or in play.</summary>
internal static class Amount
{
    public static bool IsSound(double value) => double.IsFinite(value) && value >= 0;

    /// <summary>The value, or 0 for one that cannot be, which is then named in the list.</summary>
    public static double Repaired(double value, string name, List<string> repaired)
    {
        if (IsSound(value))
            return value;
        repaired.Add($"{name} {value.ToString("R", CultureInfo.InvariantCulture)}");
        return 0;
    }

    /// <summary>What goes into a balance, or changes it, must be a finite number; another is refused and logged.</summary>
    public static bool Accepts(double value, string account)
    {
        if (double.IsFinite(value))
            return true;
        Log.Error($"An amount of {value.ToString(CultureInfo.InvariantCulture)} for the {account} was refused.");
        return false;
    }

    /// <summary>
    /// Jade is counted whole: a reward raised by a bonus is rounded, so that what a result shows is what the
    /// counter adds.
    /// </summary>
    public static double WholeJade(double jade) => Math.Round(jade, MidpointRounding.ToEven);
}
