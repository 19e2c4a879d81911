using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Tests;

/// <summary>What the tests of the token trades share.</summary>
public abstract class TradeTest : GameTest
{
    protected const string TradePassword = "12345678";
    protected const string Digest = "25d55ad283aa400af464c76d713c07ad";

    protected static Zone WithProduct(
        Zone zone, long id = 7, string name = "一袋钻石",
        TokenID token = TokenID.ZORVIK, decimal price = 30, string picture = "") =>
        zone.WithRow(GameProductTable.TABLE_NAME, id, name, token, price, 320, picture);

    protected View OpenRecharge()
    {
        player.Hub.Tap("btn_recharge");
        server.AssertRequest(CustomOpcode.CLIENT.QUERY_GAME_PRODUCTS);
        server.Answer(CustomOpcode.SERVER.QUERY_GAME_PRODUCTS);
        return player.Screen<RechargePanel>();
    }

    /// <summary>Types into the open password box, which has the keyboard, and confirms.</summary>
    protected void Authorize(View screen, string button)
    {
        player.Type(TradePassword);
        screen.Tap(button);
    }
}
