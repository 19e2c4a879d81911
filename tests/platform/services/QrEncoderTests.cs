/*
 * Encodes a plain link and a Chinese phrase, steps frames until the callback has delivered the
 * image, then has QrReader decode it back.
 */
namespace Tessaro.Platform.Tests;

public sealed class QrEncoderTests : RuntimeTest
{
    [Theory]
    [InlineData("https://example.com/join?code=A1B2C3")]
    [InlineData("欢迎来到矿镇")]
    public void Another_reader_finds_the_text_in_the_image(string text)
    {
        Texture? image = null;

        new SceneObject("qrcode").Add<QrEncoder>().Encode(text, encoded => image = encoded);
        StepUntil(() => image is not null, "the image");

        Assert.Equal(text, QrReader.Read(image));
    }
}
