/*
 * Checks identity numbers offline and reads the birth date and age out of them. IDcards_isright
 * picks the check by length; both checks test digits, region and birth date, and the longer form
 * also its check character. BirthdayOf brings both layouts to one date format, which validation
 * and CalculateAge share.
 */
using System.Globalization;

namespace MartialClub.Game;

/// <summary>Mainland resident identity numbers: 18 characters (GB 11643), or the older 15 digits.</summary>
public static class IDCardUtil
{
    /// <summary>
    /// The "x" between the codes keeps a pair of digits from matching across two neighbours: "12"
    /// is found only as a code of its own.
    /// </summary>
    private const string Regions =
        "11x22x35x44x53x12x23x36x45x54x13x31x37x46x61x14x32x41x50x62x15x33x42x51x63x21x34x43x52x64x65x71x81x82x91";
    private const string DateFormat = "yyyy-MM-dd";

    // ISO 7064 MOD 11-2.
    private const string CheckCodes = "10x98765432";
    private static readonly int[] s_Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    public static bool IDcards_isright(string? number) =>
        number?.Length switch
        {
            18 => CheckIDCard18(number),
            15 => CheckIDCard15(number),
            _ => false,
        };

    /// <summary>Reads a number that has passed <see cref="IDcards_isright"/>.</summary>
    public static BirthdayAgeSex? GetBirthdayAgeSex(string? identityCard)
    {
        // Tests the length only. An impossible date in an unchecked number makes CalculateAge
        // throw a FormatException.
        if (identityCard?.Length is not (15 or 18))
            return null;
        string birthday = BirthdayOf(identityCard);
        return new BirthdayAgeSex(birthday, CalculateAge(birthday));
    }

    /// <summary>
    /// Counts completed years. Someone born on 2000-02-29 is 17 on 2018-02-28 and turns 18 on 1
    /// March.
    /// </summary>
    public static int CalculateAge(string birthDay)
    {
        var born = DateOnly.ParseExact(birthDay, DateFormat, CultureInfo.InvariantCulture);
        var today = Clock.Now;
        bool birthdayToCome = today.Month < born.Month || (today.Month == born.Month && today.Day < born.Day);
        return today.Year - born.Year - (birthdayToCome ? 1 : 0);
    }

    private static bool CheckIDCard18(string number)
    {
        char check = char.ToLowerInvariant(number[17]);
        string? failedStage =
            !IsNumeral(number[..17]) || !CheckCodes.Contains(check) ? "数字验证失败"
            : !HasRegion(number) ? "省份验证失败"
            : !HasBirthday(number) ? "生日验证失败"
            : check != CheckCodeOf(number) ? "校验码验证失败"
            : null;
        // The stage only: the number and its birth date are personal data.
        if (failedStage != null)
            Log.Info(failedStage);
        return failedStage == null;
    }

    private static bool CheckIDCard15(string number) => IsNumeral(number) && HasRegion(number) && HasBirthday(number);

    private static bool IsNumeral(string digits) => digits[0] != '0' && digits.All(char.IsAsciiDigit);

    private static bool HasRegion(string number) => Regions.Contains(number[..2], StringComparison.Ordinal);

    private static bool HasBirthday(string number) =>
        DateOnly.TryParseExact(
            BirthdayOf(number),
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out _
        );

    /// <summary>
    /// The short form has a two-digit year, taken as 19xx: "850230" becomes "1985-02-30", which
    /// HasBirthday then rejects as no real date.
    /// </summary>
    private static string BirthdayOf(string number)
    {
        string date = number.Length == 18 ? number[6..14] : "19" + number[6..12];
        return $"{date[..4]}-{date[4..6]}-{date[6..]}";
    }

    /// <summary>
    /// Sums the first 17 digits times their weights; the remainder by 11 is the index into
    /// CheckCodes. A sum of 167 leaves 2, which gives 'x', hence the lower-casing in CheckIDCard18.
    /// </summary>
    private static char CheckCodeOf(string number) =>
        CheckCodes[s_Weights.Select((weight, i) => weight * (number[i] - '0')).Sum() % 11];

    public sealed record BirthdayAgeSex(string Birthday, int Age);
}
