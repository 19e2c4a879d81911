/*
 * Tests what clients and accounts are left with when a save fails or two servers share one data
 * folder. FillDisk stores a trigger in the server's database file, so it also stops the server's
 * own account updates until it is dropped by name. The tests send requests around that and compare
 * the replies and the diamonds.
 */
using Microsoft.Data.Sqlite;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server.Tests;

public sealed class StorageTests : ServerTest
{
    [Fact]
    public async Task A_turn_that_cannot_be_saved_is_undone_and_never_announced()
    {
        FillDisk();
        await Player.Send(SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST, SIGN, 1);
        Assert.Equal(Notice.ServerError, (await Player.Expect()).String(2));

        Execute("DROP TRIGGER full");
        Assert.EndsWith("312 True", (await Player.Request(SIGN, 1)).Replies);
        // 2020 is the balance after a single SIGN, so the failed attempt added nothing.
        Assert.Equal(2020, Zone.Diamonds);
    }

    [Theory]
    [InlineData("3307", QUERY_GAME_PRODUCTS)]
    [InlineData("12 0", MIGRATION_ZORVIK_TO_MAINNET)]
    public async Task A_failed_turn_still_answers_a_client_that_waits_behind_its_loading_view(string answer, int opcode)
    {
        FillDisk();
        object[] arguments = opcode == QUERY_GAME_PRODUCTS ? [] : [1m, Client.TradePassword];

        await Player.Send([SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST, opcode, .. arguments]);

        // The order counts: the request's own failure answer comes first, then the general notice.
        Assert.Equal(answer, new Turn([await Player.Expect()]).Replies);
        Assert.Equal(Notice.ServerError, (await Player.Expect()).String(2));
    }

    [Fact]
    public async Task A_login_through_a_second_server_on_the_same_folder_is_not_overwritten_by_the_first()
    {
        await using var other = await GameServer.StartAsync(new() { DataFolder = Data.FullName, Time = Time });
        using var later = await Client.Connect(other.Address);
        await later.LogIn();
        await later.Request(SIGN, 1);

        // The first server's player dates from before the SIGN on the second server. Its request
        // gets no message back, and a new login still shows the 2020 earned there, so the older
        // state was not saved over it.
        await Player.Send(SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST, PACK_INVENTORY);

        Assert.Null(await Player.Receive());
        Assert.Equal(2020, (await LogIn()).Zone.Diamonds);
    }

    private void FillDisk() =>
        Execute("CREATE TRIGGER full BEFORE UPDATE ON accounts BEGIN SELECT RAISE(ABORT, 'The disk is full.'); END");

    private void Execute(string sql)
    {
        // Single throws unless the folder holds exactly one database.
        using var database = new SqliteConnection($"Data Source={Data.GetFiles("*.db").Single()};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
