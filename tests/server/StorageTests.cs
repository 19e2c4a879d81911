/*
 * Tests that a turn whose save fails leaves no trace: a trigger in the database file aborts
 * account updates, the client's first message is the error notice, and the same request works once
 * the trigger is gone.
 */
using Microsoft.Data.Sqlite;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server.Tests;

public sealed class StorageTests : ServerTest
{
    [Fact]
    public async Task A_turn_that_cannot_be_saved_is_undone_and_never_announced()
    {
        Execute("CREATE TRIGGER full BEFORE UPDATE ON accounts BEGIN SELECT RAISE(ABORT, 'The disk is full.'); END");
        await Player.Send(SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST, SIGN, 1);
        Assert.Equal(Notice.ServerError, (await Player.Expect()).String(2));

        Execute("DROP TRIGGER full");
        Assert.EndsWith("312 True", (await Player.Request(SIGN, 1)).Replies);
        Assert.Equal(2020, Player.Zone.Diamonds);
    }

    private void Execute(string sql)
    {
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        using var database = new SqliteConnection($"Data Source={Data.GetFiles("*.db").Single()};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
