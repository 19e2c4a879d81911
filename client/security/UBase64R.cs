namespace Tessaro.Client.Security;

/// <summary>Base64 with each pair of characters exchanged. It obscures a text; it does not protect it.</summary>
public sealed class UBase64R
{
    public static string Encode(string value) => Reversed(UBase64.Encode(value));

    public static string Decode(string value) => UBase64.Decode(Reversed(value));

    /// <summary>Exchanges each pair in place. A last character without a partner stays.</summary>
    public static void Reverse(IList<char> chars)
    {
        for (var i = 1; i < chars.Count; i += 2)
            (chars[i - 1], chars[i]) = (chars[i], chars[i - 1]);
    }

    private static string Reversed(string text)
    {
        var chars = text.ToCharArray();
        Reverse(chars);
        return new string(chars);
    }
}
