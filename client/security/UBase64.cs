using System.Text;

namespace Tessaro.Client.Security;

/// <summary>Standard Base64 over UTF-8.</summary>
public static class UBase64
{
    public static string Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    public static string Decode(string base64EncodedString) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(base64EncodedString));
}
