using QRCoder;

namespace Tessaro.Platform;

/// <summary>Renders a text as a QR image, black on white with its quiet zone.</summary>
public sealed class QrEncoder : Component
{
    private const int PixelsPerModule = 12;

    /// <summary>Answers in a later frame. A text too long for a QR code is logged and never answered.</summary>
    public void Encode(string text, Action<Texture> encoded) => Background.Run(() => Render(text), encoded);

    private static Texture Render(string text) =>
        Texture.Decode(PngByteQRCodeHelper.GetQRCode(text, QRCodeGenerator.ECCLevel.M, PixelsPerModule))
        ?? throw new InvalidDataException("The QR image could not be decoded.");
}
