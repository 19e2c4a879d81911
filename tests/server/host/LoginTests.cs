/*
 * Checks logging in over WebSocket connections, what a new account then holds, what reaches the
 * disk and what is served over HTTP. The base class supplies a logged-in Player and its Zone, the
 * client's picture of the account; tests that must not disturb Player open a connection of their
 * own with Connect. An empty Sync, or a SIGN that still succeeds, serves as proof that Player's
 * connection was left alone.
 */
using System.Net.WebSockets;
using System.Text;
using Corvane.Construct.Config;
using static Velmora.Common.Object.RoleObject.Tables;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server.Tests;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public void A_new_account_has_something_on_every_screen()
    {
        Zone.AssertSound();
        Assert.Equal(2, Zone.Pits.Count);
        Assert.All(Zone.Pits, pit => Assert.True(Zone.Crew(pit).Count > 1 && Zone.Ore(pit).Count > 1));
        // The table has rows for six slots although only two of them hold a pit.
        Assert.Equal([1, 2, 3, 4, 5, 6], Zone.Column<int>(PitTable.TABLE_NAME, PitTable.COL_SOLT));
        Assert.True(Zone.Field<bool>(Zone.Carts[0], TramcarObject.Fields.IS_WORKING));
        Assert.Equal(2, Zone.FreeMiners.Count);
        // An empty list from ItemsOf means the account owns nothing of that kind, so only owned
        // kinds pass.
        var owned = ItemQuery.GetAll().Where(kind => Zone.ItemsOf(kind.Entry) is not []);
        // The comparison is ordered: GetValues sorts by value and Distinct keeps first
        // appearances, so the catalogue must also list its types in ascending order.
        Assert.Equal(Enum.GetValues<ItemType>(), owned.Select(kind => kind.Type).Distinct());
        Assert.Equal([0, 500, 50], Zone.Column<int>(MailTable.TABLE_NAME, MailTable.COL_DIAMOND));
        Assert.All(QuestQuery.GetAll(), quest => Assert.Equal(QuestStatus.Doing, Zone.Quest(quest.Entry)));
    }

    /// <summary>
    /// The cases are a wrong password, an empty name, text that is no digest, and a name of 33
    /// characters; the last two share one result.
    /// </summary>
    [Theory]
    [InlineData(Client.Account, Client.WrongPassword, LoginResult.PassWordError)]
    [InlineData("", Client.Password, LoginResult.AccountNull)]
    [InlineData("139", "not a digest", LoginResult.Failed)]
    [InlineData("123456789012345678901234567890123", Client.Password, LoginResult.Failed)]
    public async Task A_failed_login_opens_nothing_and_can_be_retried(string name, string digest, LoginResult result)
    {
        var client = await Connect();
        Assert.Equal(result, await client.LogIn(name, digest));
        // The failed attempt must leave the connection open but not logged in, so a game request
        // is answered with a notice.
        await client.Send(SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST, SIGN, 1);
        Assert.Equal(Notice.LoginFirst, (await client.Expect()).String(2));
        Assert.Empty((await Player.Sync()).Messages);

        Assert.Equal(LoginResult.Success, await client.LogIn());
        Assert.Equal(Zone.Dump(), client.Zone.Dump());
    }

    [Fact]
    public async Task A_second_login_replaces_the_first()
    {
        // Kept in a variable because LogIn puts the new connection into Player.
        var first = Player;
        await LogIn();
        await first.Send(SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST, SIGN, 1);
        Assert.Null(await first.Receive());
        // Signing works once a day, so True here also proves that the request sent on the replaced
        // connection was not carried out.
        Assert.EndsWith("312 True", (await Player.Request(SIGN, 1)).Replies);

        // Logging in again over the same connection does not close it.
        Assert.Equal(LoginResult.Success, await Player.LogIn());
        Assert.Empty((await Player.Sync()).Messages);
    }

    [Fact]
    public async Task A_failed_login_leaves_the_connections_earlier_one_in_place()
    {
        Assert.Equal(LoginResult.PassWordError, await Player.LogIn(password: Client.WrongPassword));

        Assert.EndsWith("312 True", (await Player.Request(SIGN, 1)).Replies);
    }

    /// <summary>
    /// The 100,000 bytes break the size limit, so they close with a different status than the three
    /// meaningless bytes and the empty text frame.
    /// </summary>
    [Theory]
    [InlineData(WebSocketMessageType.Binary, 3, WebSocketCloseStatus.InvalidPayloadData)]
    [InlineData(WebSocketMessageType.Text, 0, WebSocketCloseStatus.InvalidPayloadData)]
    [InlineData(WebSocketMessageType.Binary, 100_000, WebSocketCloseStatus.MessageTooBig)]
    public async Task A_bad_frame_closes_only_its_connection(
        WebSocketMessageType type, int length, WebSocketCloseStatus status)
    {
        var vandal = await Connect();
        await vandal.SendFrame([.. Enumerable.Repeat((byte)0xFF, length)], type);
        // Receive gives null once the connection has closed, so the close status is read only
        // after it.
        Assert.Null(await vandal.Receive());
        Assert.Equal(status, vandal.CloseStatus);
        Assert.Empty((await Player.Sync()).Messages);
    }

    [Fact]
    public async Task No_digest_is_stored_as_it_came()
    {
        // The trade password must have reached the server before the files are read, or its
        // absence from them would prove nothing.
        Assert.Equal("12 1", (await Player.Request(MIGRATION_ZORVIK_TO_MAINNET, 1m, Client.TradePassword)).Replies);
        var stored = string.Concat(Data.GetFiles().Select(ReadShared));
        // Finding the account name shows that the search reads stored data; without it the two
        // checks below could pass on empty files.
        Assert.Contains(Client.Account, stored);
        Assert.DoesNotContain(Client.Password, stored, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(Client.TradePassword, stored, StringComparison.OrdinalIgnoreCase);

        static string ReadShared(FileInfo file)
        {
            // The server still has the files open, so sharing must allow its writes. Latin-1 turns
            // bytes into characters one for one, so binary content can be searched as text.
            using var reader = new StreamReader(
                file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            return reader.ReadToEnd();
        }
    }

    [Fact]
    public async Task The_version_profile_and_every_address_given_out_are_served()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var profile = CProfile.Load(await http.GetByteArrayAsync($"{Address}/version.xml"));
        Assert.Equal("7.8.9", profile["android"].GetString("content"));
        Assert.Contains("游戏币", profile["notice"].GetString("content"));
        Assert.Equal(1, profile["recherge_switch"].GetInt("value"));

        // This request fills the product table, from which the icon addresses are read below.
        await Player.Request(QUERY_GAME_PRODUCTS);
        var pictures = Zone.Column<string>(ActivityBoard.TABLE_NAME, ActivityBoard.COL_RES_URL)
            .Concat(Zone.Column<string>(GameProductTable.TABLE_NAME, GameProductTable.COL_ICON_URL))
            .ToList();
        Assert.Equal(6, pictures.Distinct().Count());
        // A PNG file starts with one byte that is no letter, followed by the letters PNG at
        // positions 1 to 3.
        foreach (var picture in pictures)
            Assert.Equal("PNG"u8.ToArray(), (await http.GetByteArrayAsync(picture))[1..4]);

        var pages = Zone.Column<string>(ActivityBoard.TABLE_NAME, ActivityBoard.COL_WEBPAGE);
        // Single fails on none as well as on several, so exactly one activity may have a page.
        Assert.Contains("<h1>", await http.GetStringAsync(Assert.Single(pages, page => page != "")));
        Assert.Contains("<h1>", await http.GetStringAsync(profile["activate"].GetString("content") + "CODE"));
    }
}
