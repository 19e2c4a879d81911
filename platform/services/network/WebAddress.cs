namespace Tessaro.Platform;

/// <summary>The gate for addresses that come from outside: only http and https pass.</summary>
internal static class WebAddress
{
    /// <summary>Null for all but a web address; a relative one is resolved against <paramref name="page"/>.</summary>
    public static Uri? Parse(string? text, Uri? page = null)
    {
        var parsed = page is null
            ? Uri.TryCreate(text, UriKind.Absolute, out var address)
            : Uri.TryCreate(page, text, out address);
        return parsed && address?.Scheme is "http" or "https" ? address : null;
    }

    public static string Refusal(string text) => $"\"{text}\" is not an http or https address.";
}
