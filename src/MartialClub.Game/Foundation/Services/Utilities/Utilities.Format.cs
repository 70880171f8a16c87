using static System.FormattableString;

namespace MartialClub.Game;

public static partial class Utilities
{
    private const double UnitStep = 10000;

    private static readonly string[] s_Units = ["", "万", "亿", "兆"];

    /// <summary>What ends the name of a sprite that differs by language.</summary>
    public static string LanguageSuffix =>
        GameEntry.Localization.Language switch
        {
            Languages.ChineseTraditional => "_T",
            Languages.English => "_EN",
            Languages.Thai => "_TH",
            Languages.Vietnamese => "_VN",
            _ => "",
        };

    /// <summary>An amount of coins or jade, cut (never rounded up) to one decimal of its unit.</summary>
    public static string FormatFloatValue(double value)
    {
        if (value < 1)
            return Invariant($"{value:0.##}");

        // The units are counted by multiplying, not through logarithms: there an exact 10^12 falls just short of
        // its unit and would show as 10000亿.
        int unit = 0;
        double size = 1;
        for (; unit < s_Units.Length - 1 && value >= size * UnitStep; unit++)
            size *= UnitStep;
        return Invariant($"{Math.Truncate(value / size * 10) / 10:0.#}{s_Units[unit]}");
    }

    /// <summary>"mm:ss", or "HH:mm:ss" from one hour on. Whole days are dropped.</summary>
    public static string FormatSeconds(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.Hours > 0 ? FormatFullTime(seconds) : Invariant($"{span.Minutes:00}:{span.Seconds:00}");
    }

    public static string FormatFullTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return Invariant($"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}");
    }
}
