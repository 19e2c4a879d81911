using System.Text;

namespace Tessaro.Client.Security;

/// <summary>Repeating-key XOR under Base64. It obscures a text; it does not protect it.</summary>
public sealed class UBase64X
{
    public static string Encrypt(string value, string key) =>
        Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), Encoding.UTF8.GetBytes(key)));

    public static string Decrypt(string value, string key) =>
        Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), Encoding.UTF8.GetBytes(key)));

    /// <summary>Changes <paramref name="bytes"/> in place and returns it. The key must not be empty.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        var next = 0;
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= key[next];
            next = (next + 1) % key.Length;
        }
        return bytes;
    }
}
