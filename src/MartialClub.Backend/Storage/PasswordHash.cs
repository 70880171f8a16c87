/*
 * Keeps the rounds and salt beside each hash, so that Matches repeats the derivation as it was
 * made, even after the iteration count for new passwords changes.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace MartialClub.Backend;

/// <summary>Salted PBKDF2-SHA256, stored as "rounds:salt:hash".</summary>
internal static class PasswordHash
{
    public static string Create(string password, int iterations)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        return $"{iterations}:{Convert.ToHexString(salt)}:{Derive(password, salt, iterations)}";
    }

    /// <summary>
    /// Other than three parts is no match; malformed rounds or salt throw.
    /// </summary>
    public static bool Matches(string password, string stored) =>
        stored.Split(':') is [var rounds, var salt, var hash]
        && Secret.Matches(
            Derive(password, Convert.FromHexString(salt), int.Parse(rounds, CultureInfo.InvariantCulture)),
            hash
        );

    /// <summary>
    /// 32 bytes become 64 upper-case hex digits, compared as text.
    /// </summary>
    private static string Derive(string password, byte[] salt, int iterations) =>
        Convert.ToHexString(Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, 32));
}
