using System.Globalization;

namespace MartialClub.Game;

/// <summary>Coins and jade: a count that is never negative, infinite or NaN, in a record or in play.</summary>
internal static class Amount
{
    /// <summary>
    /// The most a balance holds: four figures of the largest unit, as much as the bar can show. A gain beyond it is
    /// not taken.
    /// </summary>
    public const double Max = 1e16;

    /// <summary>
    /// What a balance holds: a change that would take it below 0 or above the most leaves it at that end. No spending
    /// goes below 0, so a negative amount read from a record is damage.
    /// </summary>
    public static double Bounded(double value) => double.IsNaN(value) ? 0 : Math.Clamp(value, 0, Max);

    /// <summary>What goes into a balance, or changes it, must be a finite number; another is refused and logged.</summary>
    public static bool Accepts(double value, string account)
    {
        if (double.IsFinite(value))
            return true;
        Log.Error($"An amount of {value.ToString(CultureInfo.InvariantCulture)} for the {account} was refused.");
        return false;
    }

    /// <summary>
    /// Jade is counted whole: a reward is rounded once, after its bonus and its multiple, so that what a card shows
    /// for a claim is what the counter adds. Rounding before a multiple would pay 2 x 12 for 12.5 doubled.
    /// </summary>
    public static double WholeJade(double jade, double multiple = 1) =>
        Math.Round(jade * multiple, MidpointRounding.ToEven);
}
