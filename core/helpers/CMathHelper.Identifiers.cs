/*
 * Makes identifiers, codes and digests in static functions that keep no state between calls; the
 * random ones start from a new Guid instead of a stored generator.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Construct.Helper;

// Identifiers, codes and digests.
public static partial class CMathHelper
{
    /// <summary>A random identifier of at most sixteen hexadecimal digits.</summary>
    public static string GuidTo16String()
    {
        // Adding 1 keeps a zero byte from turning the whole product into 0.
        var product = Guid.NewGuid().ToByteArray().Aggregate(1L, (soFar, next) => unchecked(soFar * (next + 1)));
        return unchecked(product - DateTime.UtcNow.Ticks).ToString("x", CultureInfo.InvariantCulture);
    }

    public static long GuidToLongID() => GuidToLongID(Guid.NewGuid());

    /// <summary>
    /// Reads the first eight of the sixteen bytes, so the same guid gives the same number.
    /// </summary>
    public static long GuidToLongID(Guid guid) => BinaryPrimitives.ReadInt64LittleEndian(guid.ToByteArray());

    public static string RandomCode(int length, string sourcecode)
    {
        var random = new Random(Guid.NewGuid().GetHashCode());
        var code = new StringBuilder();
        // An empty sourcecode throws here, unless length is 0 or less, which gives an empty text.
        while (code.Length < length)
            code.Append(sourcecode[random.Next(sourcecode.Length)]);
        return code.ToString();
    }

    public static string MD5Encrypt(string strText) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strText)));
}
