using Microsoft.Extensions.Time.Testing;

namespace Velmora.Server.Tests;

/// <summary>Gives each test a server of its own, on a clock that stands still, and one logged-in player.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly List<Client> _clients = [];
    private GameServer? _server;

    protected DirectoryInfo Data { get; } = Directory.CreateTempSubdirectory("velmora-server-");

    /// <summary>Starts at ten in the morning in UTC+8.</summary>
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 5, 2, 2, 0, 0, TimeSpan.Zero));

    protected string Address => _server?.Address ?? throw new InvalidOperationException("The server has not started.");

    /// <summary>The latest client that logged in.</summary>
    protected Client Player { get; private set; } = new();

    protected Mirror Zone => Player.Zone;

    public async Task InitializeAsync()
    {
        Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), null, null));
        _server = await GameServer.StartAsync(
            new ServerOptions { DataFolder = Data.FullName, Time = Time, HashIterations = 10, AppVersion = "7.8.9" });
        await LogIn();
    }

    public async Task DisposeAsync()
    {
        _clients.ForEach(client => client.Dispose());
        if (_server is not null)
            await _server.DisposeAsync();
        Data.Delete(recursive: true);
    }

    protected async Task<Client> Connect()
    {
        var client = await Client.Connect(Address);
        _clients.Add(client);
        return client;
    }

    protected async Task<Client> LogIn(string account = Client.Account)
    {
        var client = await Connect();
        Assert.Equal(LoginResult.Success, await client.LogIn(account));
        return Player = client;
    }

    protected Task<Turn> Wait(TimeSpan span)
    {
        Time.Advance(span);
        return Player.Sync();
    }

    /// <summary>Asserts the replies to a request, and that it changed nothing, here or in what is saved.</summary>
    protected async Task AssertRefused(string replies, int opcode, params object[] arguments)
    {
        var before = Zone.Dump();
        var turn = await Player.Request(opcode, arguments);
        Assert.Equal(replies, turn.Replies);
        Assert.Empty(turn.Changes);

        // An accepted request makes the server save whatever it holds.
        await Player.Request(CustomOpcode.CLIENT.MINING, Zone.Pits[0]);
        Assert.Equal(before, (await LogIn()).Zone.Dump());
    }
}
