using System.Security.Cryptography;
using System.Text;

namespace Tessaro.Client.Security;

/// <summary>The digest in which the server expects every password.</summary>
public static class UMD5
{
    public static string ComputeHash(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
