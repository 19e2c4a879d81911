using System.Security.Cryptography;
using System.Text;

namespace Tessaro.Client.Security;

/// <summary>AES-CBC under a password. Padding is zeros, so trailing NUL characters do not survive.</summary>
public static class UAES
{
    public const int KeyLength = 128;

    // Neither is a secret, but a change to either makes every earlier cipher text unreadable.
    public const string SaltKey = "tessaro.aes.salt";
    public const string VIKey = "tessaro.aes.init";

    private const int Iterations = 1000;

    public static string Encrypt(string value, string password) => Encrypt(Encoding.UTF8.GetBytes(value), password);

    public static string Encrypt(byte[] value, string password)
    {
        using var aes = CreateCipher(password);
        return Convert.ToBase64String(aes.EncryptCbc(value, aes.IV, PaddingMode.Zeros));
    }

    /// <summary>A wrong password gives unreadable text, not a failure.</summary>
    public static string Decrypt(string value, string password)
    {
        using var aes = CreateCipher(password);
        var plain = aes.DecryptCbc(Convert.FromBase64String(value), aes.IV, PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    private static Aes CreateCipher(string password)
    {
        var salt = Encoding.UTF8.GetBytes(SaltKey);
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, KeyLength / 8);
        aes.IV = Encoding.UTF8.GetBytes(VIKey);
        return aes;
    }
}
