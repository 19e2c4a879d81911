/*
 * Checks that UDownload fetches an address once, hands the result to everyone who asked, and keeps
 * only good results. The server offers a small picture or a text, callbacks collect the answers in
 * lists, and stepping the runtime lets the downloads finish.
 */
using System.Text;
using SkiaSharp;
using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class DownloadTests : ClientTest
{
    private static UDownload Downloads => UDownload.Instance;

    [Fact]
    public void One_download_serves_every_request_even_when_a_callback_fails()
    {
        ServePicture();
        List<Texture> pictures = [];
        List<float> progress = [];
        Downloads.DownloadTexture(Server.Url("/a"), _ => throw new InvalidOperationException(), progress.Add);
        Downloads.DownloadTexture(Server.Url("/a"), pictures.Add);
        // The progress callback has been called once already, before any frame was stepped.
        Assert.Single(progress);

        StepUntil(() => pictures.Count > 0, "the picture");
        // No step follows, so this answer must come at once from the cache. It is the same
        // texture, and the server has seen one request.
        Downloads.DownloadTexture(Server.Url("/a"), pictures.Add);

        Assert.Equal([pictures[0], pictures[0]], pictures);
        Assert.Equal((3, 1), (pictures[0].Width, Server.RequestsFor("/a")));
        // The throwing callback leaves one logged error and does not keep the next one from its
        // picture.
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>no picture</html>")]
    public void A_failure_is_not_cached_and_its_callback_may_try_again(string? body)
    {
        // With null nothing is served at the address; the other row answers properly, but with
        // bytes that are no picture.
        if (body is not null)
            Server.Serve("/a", Encoding.UTF8.GetBytes(body));
        List<string> calls = [];
        // Asks again from inside the failure callback. The new request must start a fresh
        // download: joining the one that just failed would add "wrong".
        Downloads.DownloadTexture(Server.Url("/a"), _ => calls.Add("wrong"), fail: () =>
        {
            ServePicture();
            Downloads.DownloadTexture(Server.Url("/a"), _ => calls.Add("retried"), fail: () => calls.Add("wrong"));
        });
        // A request may leave out the success callback and still hear of the failure.
        Downloads.DownloadTexture(Server.Url("/a"), null, fail: () => calls.Add("failed"));

        StepUntil(() => calls.Count > 1, "both answers");
        Assert.Equal(["failed", "retried"], calls);
    }

    [Theory]
    [InlineData("/notice", "公告")]
    [InlineData("/gone", "failed")]
    public void A_text_is_utf8_and_an_error_page_is_none(string path, string expected)
    {
        // Only /notice is served, so /gone gets an error page, whose text must not be taken for
        // the answer.
        Server.Serve("/notice", "公告"u8.ToArray());
        string? answer = null;
        Downloads.DownloadString(Server.Url(path), text => answer = text, fail: () => answer = "failed");
        StepUntil(() => answer is not null, "the answer");
        Assert.Equal(expected, answer);
    }

    private void ServePicture()
    {
        // Three pixels wide, which the first test checks to see that the picture was really
        // decoded.
        using var bitmap = new SKBitmap(3, 2);
        Server.Serve("/a", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }
}
