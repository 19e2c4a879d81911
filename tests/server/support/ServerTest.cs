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

    /// <summary>What a placeholder of a table of cases stands for in the zone; any other value stands for itself.</summary>
    protected object Resolve(object argument) => argument switch
    {
        The.Nothing => Cuid.Empty,
        The.Pit => Zone.Pits[0],
        The.OtherPit => Zone.Pits[1],
        The.Worker => Zone.Crew(Zone.Pits[0])[0],
        The.Idler => Zone.FreeMiners[0],
        The.Hat => Zone.ItemsOf(WickerHat)[0],
        The.Worn => Zone.Worn(Zone.FreeMiners[0])[0],
        The.Chip => Zone.ItemsOf(CopperChip)[0],
        The.Box => Zone.ItemsOf(WoodenBox)[0],
        The.Cart => Zone.Carts[0],
        The.Order => Zone.Orders(Zone.Pits[0])[0],
        The.Letter => Zone.Mails[0],
        The.Parcel => Zone.Mails[2],
        The.Gift => Zone.Column<Guid>(RoleObject.Tables.ActivityBoard.TABLE_NAME, 0)[1],
        The.Mortgage => Zone.Field<long>(Zone.Miners[^1], MortgageMinerObject.Fields.MORTGAGE_ID),
        The.Rival => Neighbour.Id,
        The.NoGuid => Guid.Empty,
        double amount => (decimal)amount,
        _ => argument,
    };
}
