using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Corvane.Construct.Data;
using Corvane.Construct.Data.Wire;

namespace Corvane.Construct.Helper;

/// <summary>Turns messages into bytes and back, and holds the cipher of the configuration files.</summary>
public static class CDataHelper
{
    /// <summary>Whether the object definitions and configuration tables are enciphered.</summary>
    public static bool EnableEncrypt { get; set; }

    /// <summary>The cipher's key: a text of 16, 24 or 32 bytes in UTF-8.</summary>
    public static string? EncryptCode { get; set; }

    /// <exception cref="InvalidDataException">The message holds something that the wire cannot carry.</exception>
    public static byte[] ObjectToBytes<T>(T? value) where T : class
    {
        try
        {
            return value is null ? [] : MessageWriter.Write(value as CDataList ?? throw NoMessage<T>());
        }
        catch (InvalidDataException failure)
        {
            throw Wrapped(failure);
        }
    }

    /// <exception cref="InvalidDataException">The bytes are no message.</exception>
    public static T BytesToObject<T>(ReadOnlySpan<byte> bytes) where T : class
    {
        try
        {
            return MessageReader.Read(bytes) as T ?? throw NoMessage<T>();
        }
        catch (InvalidDataException failure)
        {
            throw Wrapped(failure);
        }
    }

    public static string Encrypt(string content)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(content), PaddingMode.PKCS7));
    }

    public static string Decipher(string content)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(content), PaddingMode.PKCS7));
    }

    /// <summary>Tests for the shared empty list itself: a list of its own without cells gives false.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] CDataList? list) => list is null || list == CDataList.Empty;

    public static byte[] StructToBytes<T>(T record) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in record)).ToArray();

    public static T ByteToStruct<T>(ReadOnlySpan<byte> bytes) where T : unmanaged => MemoryMarshal.Read<T>(bytes);

    public static string GetLastStr(string text, int num) => num < text.Length ? text[^num..] : text;

    private static Aes CreateCipher()
    {
        var key = Encoding.UTF8.GetBytes(EncryptCode ?? throw new CryptographicException("No cipher key is set."));
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }

    private static InvalidDataException NoMessage<T>() => new($"A {typeof(T)} is no message.");

    private static InvalidDataException Wrapped(Exception failure) =>
        new($"{failure.Message}\n{failure.StackTrace}\n", failure);
}
