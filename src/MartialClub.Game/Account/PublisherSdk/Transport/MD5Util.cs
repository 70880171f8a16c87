/*
 * Hashes the UTF-8 bytes of a text with MD5 and returns 32 hex digits, in lower case unless
 * toUpper is set. Null gives null, not the hash of an empty text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace MartialClub.Game;

/// <summary>The digest that the publisher's servers expect in a signature.</summary>
public static class MD5Util
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ComputeHash(string? text, bool toUpper = false)
    {
        if (text == null)
            return null;
        byte[] hash = MD5.HashData(Encoding.UTF8.GetBytes(text));
        return toUpper ? Convert.ToHexString(hash) : Convert.ToHexStringLower(hash);
    }
}
