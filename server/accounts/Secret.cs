using System.Globalization;
using System.Security.Cryptography;

namespace Velmora.Server;

/// <summary>Stores the digest of a password salted and stretched, as "iterations:salt:hash".</summary>
internal static class Secret
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    /// <summary>Whether the text is what a client sends for a password: 32 lower-case hexadecimal digits.</summary>
    public static bool IsDigest(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigitLower);

    public static string Protect(string digest, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = Stretch(digest, salt, iterations);
        return FormattableString.Invariant($"{iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}");
    }

    public static bool Matches(string digest, string stored)
    {
        if (stored.Split(':') is not [var iterations, var salt, var hash])
            return false;

        var offered = Stretch(digest, Convert.FromHexString(salt), int.Parse(iterations, CultureInfo.InvariantCulture));
        return CryptographicOperations.FixedTimeEquals(offered, Convert.FromHexString(hash));
    }

    private static byte[] Stretch(string digest, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(digest, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
