/*
 * Sends real requests to a LoopbackServer, whose answers are written out in each test, and checks
 * the state, response or error in which they end. Requests progress while the runtime steps, so
 * Ended and StepUntil drive them. Failures are expected in the request itself and not in the log,
 * since an error logged there would fail the test in Dispose.
 */
using System.IO.Compression;
using System.Net;

namespace Tessaro.Platform.Tests;

public sealed class HttpRequestTests : RuntimeTest
{
    /// <summary>
    /// 16 * 1,048,576 = 16,777,216 bytes.
    /// </summary>
    private const int Limit = 16 << 20;

    private static readonly TimeSpan Brief = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// An error status such as 404 still counts as Finished, with its body kept; IsSuccess is what
    /// tells the two apart. The redirect is followed, so the address is that of the second request.
    /// </summary>
    [Theory]
    [InlineData(200, "OK", true)]
    [InlineData(404, "Nothing Here", false)]
    public void Any_answer_finishes_the_request(int status, string message, bool success)
    {
        using var server = new LoopbackServer(visit => visit.Path == "/old"
            ? visit.Answer("302 Found", "", "Location: /new")
            : visit.Answer($"{status} {message}", "矿镇"));

        var request = Ended(HttpRequest.Get(server.Url("/old")));

        Assert.Equal((HttpRequestState.Finished, 1), (request.State, request.Progress));
        var response = Assert.IsType<HttpResponse>(request.Response);
        Assert.Equal((status, message, success), (response.StatusCode, response.StatusMessage, response.IsSuccess));
        Assert.Equal(("矿镇", "/new"), (response.Text, response.Address.AbsolutePath));
    }

    [Fact]
    public void A_download_shows_its_progress_and_can_be_aborted()
    {
        using var server = new LoopbackServer(visit => visit.Say("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\n12"));
        var request = HttpRequest.Get(server.Url());
        // Two of the eight announced bytes have arrived: 2 / 8 = 0.25. The server says no more but
        // keeps the connection open.
        StepUntil(() => request.Progress == 0.25f, "a quarter of the body");
        Assert.False(request.IsDone);

        request.Abort();

        Assert.Equal(HttpRequestState.Aborted, request.State);
        // This read ends when the client closes its side. A reset would end it with an exception,
        // so just its completion is awaited.
        var hangUp = Assert.Single(server.Visits).Stream.ReadAsync(new byte[1]).AsTask();
        StepUntil(() => hangUp.IsCompleted, "the connection to close");
        // Gives a late result from the closed connection the chance to arrive, which must not
        // replace Aborted.
        Step();
        Assert.Equal(HttpRequestState.Aborted, request.State);
    }

    [Fact]
    public void The_two_time_outs_are_told_apart()
    {
        using var server = new LoopbackServer(visit => visit.Say("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\n12"));
        // Listens without accepting. The system still completes the TCP connection, so it is the
        // TLS greeting that stays unanswered, and that has to count as connecting.
        using var mute = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        mute.Start();

        var stalled = HttpRequest.Get(server.Url(), silenceTimeout: Brief);
        var ungreeted = HttpRequest.Get($"https://{mute.LocalEndpoint}/", connectTimeout: Brief);

        Assert.Equal(HttpRequestState.TimedOut, Ended(stalled).State);
        Assert.Equal(HttpRequestState.ConnectionTimedOut, Ended(ungreeted).State);
    }

    [Fact]
    public void A_body_cut_short_is_an_error()
    {
        // The server closes after two of the eight bytes that it announced.
        using var server = new LoopbackServer(visit => visit.Answer("200 OK", "12", "Content-Length: 8"));

        AssertFails<IOException>(HttpRequest.Get(server.Url()));
    }

    [Theory]
    [InlineData(Limit, false, HttpRequestState.Finished)]
    [InlineData(Limit + 1, false, HttpRequestState.Error)]
    [InlineData(Limit + 1, true, HttpRequestState.Error)]
    public void A_body_may_have_16_MiB_once_unpacked(int size, bool packed, HttpRequestState outcome)
    {
        using var zipped = new MemoryStream();
        // The inner block closes the zipper before ToArray is called; without that the end of the
        // gzip data would be missing.
        using (var zipper = new GZipStream(zipped, CompressionLevel.Fastest))
            zipper.Write(new byte[size]);
        // No length is announced, so the client learns the size only by reading. The packed zeros
        // are far below the limit in transit, which shows that unpacked bytes are counted.
        using var server = new LoopbackServer(visit => packed
            ? visit.Answer("200 OK", zipped.ToArray(), "Content-Encoding: gzip")
            : visit.Answer("200 OK", new byte[size]));

        Assert.Equal(outcome, Ended(HttpRequest.Get(server.Url())).State);
    }

    [Fact]
    public void Files_are_read_only_on_purpose_and_only_from_the_shipped_folder()
    {
        Resource("shipped/game.zip", "archive");
        // Its path also begins with that of the shipped folder, so comparing the bare text of the
        // paths would let it through.
        Resource("shipped-not/secret", "secret");
        Device.ShippedFolder = Path.Join(Folder, "shipped");
        var file = Device.ShippedFolder + "/game.zip";

        Assert.Equal("archive", Ended(HttpRequest.ReadShippedFile(file)).Response?.Text);
        AssertFails<UnauthorizedAccessException>(
            HttpRequest.ReadShippedFile(Device.ShippedFolder + "/../shipped-not/secret"));
        // Get takes web addresses only, so even a file that ReadShippedFile may read is refused
        // here.
        foreach (var address in new[] { file, "file://" + file, "ftp://127.0.0.1/", "" })
            AssertFails<UriFormatException>(HttpRequest.Get(address));
    }

    [Fact]
    public void The_environments_proxy_serves_everything_but_loopback()
    {
        using var proxy = new LoopbackServer(visit => visit.Answer("200 OK", "proxy"));
        using var server = new LoopbackServer(visit => visit.Answer("200 OK", "direct"));
        // The proxy is a setting of the whole process, so it must be put back even if an assertion
        // fails.
        var original = HttpClient.DefaultProxy;
        HttpClient.DefaultProxy = new WebProxy(proxy.Url());
        try
        {
            Assert.Equal("direct", Ended(HttpRequest.Get(server.Url())).Response?.Text);
            // Names under .invalid do not resolve, so this answer can only come through the proxy.
            Assert.Equal("proxy", Ended(HttpRequest.Get("http://far.invalid/")).Response?.Text);
        }
        finally
        {
            HttpClient.DefaultProxy = original;
        }
    }

    private static HttpRequest Ended(HttpRequest request)
    {
        StepUntil(() => request.IsDone, "the request to end");
        return request;
    }

    /// <summary>
    /// T may be a base class of the actual exception. A failed request has to have no response, not
    /// even a partial one.
    /// </summary>
    private static void AssertFails<T>(HttpRequest request) where T : Exception
    {
        Assert.Equal(HttpRequestState.Error, Ended(request).State);
        Assert.IsAssignableFrom<T>(request.Error);
        Assert.Null(request.Response);
    }
}
