/*
 * Checks which line RequestFailure.Log writes for an abort and for two kinds of timeout. Three
 * requests go to loopback listeners that never finish an answer, and once all have ended they are
 * logged in array order, so each line can be matched by position.
 */
using System.Net;
using System.Net.Sockets;
using Tessaro.Platform;
using Tessaro.Platform.Tests;

namespace Tessaro.Client.Tests;

public sealed class RequestFailureTests : ClientTest
{
    [Fact]
    public void A_request_that_is_aborted_or_times_out_is_logged_as_such()
    {
        var brief = TimeSpan.FromMilliseconds(50);
        // Announces eight body bytes but sends two, so the answer begins and then falls silent.
        using var stalling = new LoopbackServer(visit => visit.Say("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\n12"));
        // Nothing accepts on this listener, so the https request gets no reply to its handshake
        // and runs into its connect timeout.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        HttpRequest[] requests =
        [
            HttpRequest.Get($"http://{mute.LocalEndpoint}/"),
            HttpRequest.Get($"https://{mute.LocalEndpoint}/", connectTimeout: brief),
            HttpRequest.Get(stalling.Url(), silenceTimeout: brief),
        ];

        requests[0].Abort();
        StepUntil(() => requests.All(request => request.IsDone), "the requests' ends");
        Array.ForEach(requests, RequestFailure.Log);

        Assert.Equal(
            [
                "[Lumbrix]|[Warn]|Request Aborted!",
                "[Lumbrix]|[Error]|Connection Timed Out!",
                "[Lumbrix]|[Error]|Processing the request Timed Out!",
            ],
            Lines);
        TakeErrors();
    }
}
