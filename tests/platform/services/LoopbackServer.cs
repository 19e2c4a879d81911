/*
 * Accepts connections in the background and serves them side by side: ServeAsync reads the
 * request's head, records it as a Visit and passes it to the test's answer function. That function
 * replies through Say, Answer or Upgrade. Say leaves the connection open, so a test can stall or
 * cut off a reply, while Answer closes it. Dispose ends the accepting and closes the connections
 * that remain.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Tessaro.Platform.Tests;

/// <summary>A server on a free loopback port that says, byte for byte, what the test tells it to.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Filled by the serving tasks and read by Dispose on the test's thread, hence a concurrent
    /// collection.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> _clients = [];

    /// <param name="answer">Is given each request. Its connection stays open until it, or the test, ends it.</param>
    public LoopbackServer(Func<Visit, Task> answer)
    {
        _listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Host = _listener.LocalEndpoint.ToString() ?? "";
        Task.Run(async () =>
        {
            while (true)
                _ = ServeAsync(await _listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Host { get; }

    public ConcurrentQueue<Visit> Visits { get; } = [];

    public string Url(string path = "/") => $"http://{Host}{path}";

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private async Task ServeAsync(TcpClient client, Func<Visit, Task> answer)
    {
        _clients.Add(client);
        var reader = new StreamReader(client.GetStream());
        var head = new List<string>();
        // Stops at the blank line that ends the head, or when the client hangs up.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);

        var visit = new Visit(head, client.GetStream());
        // Queued before the answer runs, so a test can look at a visit whose reply is still under
        // way.
        Visits.Enqueue(visit);
        await answer(visit);
    }

    internal sealed record Visit(List<string> Head, Stream Stream)
    {
        /// <summary>
        /// The middle part of the request line: "GET /old HTTP/1.1" gives "/old".
        /// </summary>
        public string Path => Head[0].Split(' ')[1];

        /// <summary>
        /// Matches the name with its exact case and gives null if there is no such line.
        /// </summary>
        public string? Header(string name) =>
            Head.Find(line => line.StartsWith(name + ": ", StringComparison.Ordinal))?[(name.Length + 2)..];

        public async Task Say(string text) => await Stream.WriteAsync(Encoding.UTF8.GetBytes(text));

        public Task Answer(string status, string body, params string[] headers) =>
            Answer(status, Encoding.UTF8.GetBytes(body), headers);

        public async Task Answer(string status, byte[] body, params string[] headers)
        {
            // The two empty strings make the join end in a blank line, which closes the head. No
            // length is added; unless the test gives one, closing the stream marks the end of the
            // body.
            await Say(string.Join("\r\n", [$"HTTP/1.1 {status}", "Connection: close", .. headers, "", ""]));
            await Stream.WriteAsync(body);
            Stream.Close();
        }

        public async Task<WebSocket> Upgrade()
        {
            // The WebSocket handshake: the client's key plus the protocol's fixed GUID is hashed
            // with SHA-1 and returned in Base64. A client refuses the connection if this does not
            // match.
            var key = Encoding.ASCII.GetBytes(Header("Sec-WebSocket-Key") + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11");
            await Say("HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n"
                + $"Sec-WebSocket-Accept: {Convert.ToBase64String(SHA1.HashData(key))}\r\n\r\n");
            return WebSocket.CreateFromStream(Stream, new WebSocketCreationOptions { IsServer = true });
        }
    }
}
