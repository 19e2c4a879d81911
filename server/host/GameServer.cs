/*
 * Wires one web application to the account store and the lobby, and carries it from start to
 * disposal. The constructor is private, so StartAsync is the way in, and the server it returns is
 * already listening. A request passes WebSocket support and the static files before it reaches
 * Serve, which writes the version profile, runs a Connection with its Session, or answers 404. The
 * stopping token of the application reaches each running connection, so Stop ends them too.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Velmora.Server;

/// <summary>A running server: the game's WebSocket, the version profile and the site's files, on one port.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly ServerOptions _options;
    private readonly AccountStore _accounts;
    private readonly Lobby _lobby;

    private GameServer(ServerOptions options)
    {
        _options = options;
        _accounts = new AccountStore(options.DataFolder, options.HashIterations);

        // The empty builder reads no settings files or environment, and starts fastest.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(options.Host, options.Port));
        // Every log level goes to standard error, which leaves standard output free. The longer
        // category prefix wins, so hosting messages stay silent even when they are warnings.
        builder.Logging
            .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
            .AddFilter("Microsoft", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        _app = builder.Build();
        _lobby = new Lobby(_accounts, options, _app.Logger);

        // The provider throws if this folder does not exist, so a server cannot be built without
        // it.
        var site = new PhysicalFileProvider(Path.Combine(AppContext.BaseDirectory, "site"));
        _app.UseWebSockets();
        // A file found here is answered at once and never reaches Serve, so the order of these
        // calls matters.
        _app.UseStaticFiles(new StaticFileOptions { FileProvider = site });
        _app.Run(Serve);
    }

    /// <summary>Where the server listens, as "http://host:port".</summary>
    public string Address => _app.Urls.First();

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var content = Task.Run(() => GameContent.Define);
        var server = new GameServer(options);
        try
        {
            await server._app.StartAsync();
            await content;
            return server;
        }
        catch
        {
            // The caller gets no server to dispose of when the start fails, so it is released here
            // before the error goes on.
            await server.DisposeAsync();
            throw;
        }
    }

    public void Stop() => _app.Lifetime.StopApplication();

    public Task WaitForShutdownAsync(CancellationToken interrupted) => _app.WaitForShutdownAsync(interrupted);

    /// <summary>
    /// The account store goes last, because seats save through it for as long as their connections
    /// run.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _accounts.Dispose();
    }

    private async Task Serve(HttpContext http)
    {
        // Links are made from the address that this client used, since only that one is known to reach us.
        var site = new Site($"http://{http.Request.Host}");
        if (http.Request.Path == "/version.xml")
        {
            http.Response.ContentType = "application/xml; charset=utf-8";
            await http.Response.WriteAsync(site.VersionProfile(_options.AppVersion));
        }
        else if (http.Request.Path == "/" && http.WebSockets.IsWebSocketRequest)
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            var connection = new Connection(socket);
            // Disposal runs in reverse order: the session gives up its seat before the socket
            // goes.
            using var session = new Session(connection, _lobby, site);
            // The request must stay open until both sides are done, since the socket lives no
            // longer than this method.
            await connection.RunAsync(session.Receive, _app.Lifetime.ApplicationStopping);
        }
        else
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }
}
