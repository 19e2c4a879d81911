using System.Text;

namespace Tessaro.Platform;

/// <summary>A server's answer. <paramref name="Address"/> is where it came from, after any redirection.</summary>
public sealed record HttpResponse(Uri Address, int StatusCode, string StatusMessage, byte[] Body)
{
    /// <summary>The media type without its parameters, such as "text/html"; empty when the server named none.</summary>
    public string MediaType { get; init; } = "";

    /// <summary>The body's encoding, if the server named one.</summary>
    public string? Charset { get; init; }

    public bool IsSuccess => StatusCode is >= 200 and < 300;

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpResponse From(HttpResponseMessage message, Uri requested, byte[] body) =>
        new(message.RequestMessage?.RequestUri ?? requested, (int)message.StatusCode, message.ReasonPhrase ?? "", body)
        {
            MediaType = message.Content.Headers.ContentType?.MediaType ?? "",
            Charset = message.Content.Headers.ContentType?.CharSet?.Trim('"'),
        };
}
