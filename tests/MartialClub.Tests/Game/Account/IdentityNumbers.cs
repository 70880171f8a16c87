namespace MartialClub.Tests;

public static class IdentityNumbers
{
    /// <summary>A made-up number with a right check character, worked out without the game's tables.</summary>
    public static string BornOn(string yyyyMMdd, string region = "11")
    {
        string digits = $"{region}0105{yyyyMMdd}002";
        int check = (12 - digits.Aggregate(0, (sum, digit) => (sum + digit - '0') * 2 % 11)) % 11;
        return digits + "0123456789X"[check];
    }
}
