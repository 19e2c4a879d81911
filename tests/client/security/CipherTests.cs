/*
 * Checks the hash, the Base64 variants and AES against fixed known results, and reads the
 * reversible ones back. The helpers are static and need no runtime, so the class stands without
 * the client's test base.
 */
using System.Security.Cryptography;
using Tessaro.Client.Security;

namespace Tessaro.Client.Tests;

public sealed class CipherTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("密码123", "d18902dd4cc8df459a9e769dc749888d")]
    public void Passwords_hash_to_lower_case_md5_of_their_utf8(string text, string digest) =>
        Assert.Equal(digest, UMD5.ComputeHash(text));

    [Fact]
    public void The_base64_variants_give_known_texts_and_read_them_back()
    {
        Assert.Equal(("55+/5bel", "矿工"), (UBase64.Encode("矿工"), UBase64.Decode("55+/5bel")));
        // Plain Base64 of "abc" is "YWJj"; swapping each pair of neighbours gives "WYjJ".
        Assert.Equal(("WYjJ", "abc"), (UBase64R.Encode("abc"), UBase64R.Decode("WYjJ")));
        // The text is XORed with the repeated key before encoding: "abc" with "12" becomes "PPR",
        // whose Base64 is "UFBS".
        Assert.Equal(("UFBS", "abc"), (UBase64X.Encrypt("abc", "12"), UBase64X.Decrypt("UFBS", "12")));

        List<char> odd = [.. "abcde"];
        // Swaps neighbours in place; with an odd count the last one stays where it is.
        UBase64R.Reverse(odd);
        Assert.Equal("badce", string.Concat(odd));
        Assert.Throws<IndexOutOfRangeException>(() => UBase64X.Encrypt("abc", ""));
    }

    // The cipher texts come from OpenSSL.
    [Theory]
    [InlineData("0123456789abcdef", "4Zlug4sbRYRPHIOvV8Kl5K==")]
    [InlineData("0123456789abcde矿", "vgi4ZIV6UJE77YRytGAwAPWDf7EvjAdwErp5VPZY+FE=")]
    public void Aes_pads_with_zeros_to_whole_blocks(string text, string cipher)
    {
        // Sixteen bytes fill one block and get no extra one. The other text has 15 + 3 = 18 bytes
        // in UTF-8 and grows to 32.
        Assert.Equal(cipher, UAES.Encrypt(text, "secret"));
        Assert.Equal(text, UAES.Decrypt(cipher, "secret"));
        Assert.NotEqual(text, UAES.Decrypt(cipher, "wrong"));
    }

    /// <summary>
    /// "AAAA" decodes to three bytes, less than a block of sixteen.
    /// </summary>
    [Fact]
    public void Aes_refuses_a_partial_block() =>
        Assert.ThrowsAny<CryptographicException>(() => UAES.Decrypt("AAAA", "secret"));
}
