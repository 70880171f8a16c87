using System.Security.Cryptography;
using System.Text;

namespace MartialClub.Backend;

internal static class Secret
{
    /// <summary>Compares in a time that does not tell how much of a guess was right.</summary>
    public static bool Matches(string offered, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(offered), Encoding.UTF8.GetBytes(expected));
}
