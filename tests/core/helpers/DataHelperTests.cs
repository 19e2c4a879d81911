/*
 * Covers the text cipher, the test for absent lists, the byte image of structs and the cutting of
 * text ends. The cipher takes its key from the static EncryptCode, so each cipher test sets it
 * before the first call.
 */
using System.Security.Cryptography;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;

namespace Corvane.Construct.Tests.Helpers;

public sealed class DataHelperTests : ProcessWideState
{
    /// <summary>
    /// The leading mark and the Chinese letters show that decoding loses nothing.
    /// </summary>
    private const string Plain = "\uFEFF<item name=\"铁镐\" />";

    // The expected texts come from `openssl enc -aes-N-ecb -base64`.
    [Theory]
    [InlineData("0123456789abcdef", "FLAARG8DNE0ILvJXKdIQvjxqh/KvKjkHBOxwT92vqO0=")]
    [InlineData("矿工矿工矿工矿工", "vgZnMDaNEubp858cEyBAX7yuIiJ5zeC6c0eQilfOIgI=")]
    [InlineData("0123456789abcdef0123456789abcdef", "vz0wuQXIie3bQF1y4SStaUw+UicsQa62ZN7wexXjSZY=")]
    public void The_cipher_is_plain_AES_under_the_bytes_of_the_key(string key, string enciphered)
    {
        CDataHelper.EncryptCode = key;
        Assert.Equal(enciphered, CDataHelper.Encrypt(Plain));
        Assert.Equal(Plain, CDataHelper.Decipher(enciphered.Insert(10, "\r\n\t ")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ten bytes.")]
    public void A_missing_or_misfit_key_fails_both_ways(string? key)
    {
        CDataHelper.EncryptCode = key;
        Assert.Throws<CryptographicException>(() => CDataHelper.Encrypt(Plain));
        // The text decodes to one whole block of 16 bytes, so its length is not what fails.
        Assert.Throws<CryptographicException>(() => CDataHelper.Decipher("AAAAAAAAAAAAAAAAAAAAAA=="));
    }

    [Fact]
    public void Only_null_and_the_shared_empty_list_count_as_absent()
    {
        Assert.Equal([true, true, false], new[] { null, CDataList.Empty, new() }.Select(CDataHelper.IsNullOrEmpty));
        Assert.Empty(CDataHelper.ObjectToBytes<CDataList>(null));
    }

    [Fact]
    public void A_record_comes_back_from_its_byte_image_but_not_from_less()
    {
        var image = CDataHelper.StructToBytes(new CVector3(1, 2, 3));
        Assert.Equal(new CVector2(1, 2), CDataHelper.ByteToStruct<CVector2>(image));
        // One byte short of the struct must fail, while the longer image above is fine for a
        // smaller struct.
        Assert.ThrowsAny<ArgumentException>(() => CDataHelper.ByteToStruct<CVector3>(image.AsSpan(1)));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "ef")]
    [InlineData(10, "abcdef")]
    public void The_end_of_a_text_is_at_most_the_whole(int count, string end) =>
        Assert.Equal(end, CDataHelper.GetLastStr("abcdef", count));
}
