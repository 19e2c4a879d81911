/*
 * Follows a purchase of diamonds from the hub button to the request. The server must answer the
 * product query before the recharge screen opens; then a row is chosen, the verify group shows the
 * price, and Authorize from the base class leads to the buy request with the product's id and
 * Digest.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Tests;

public sealed class RechargeTests : TradeTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_answer_ends_the_wait_and_opens_the_screen_only_for_products(bool stocked)
    {
        LogIn(stocked ? WithProduct(Zone.New()) : Zone.New());
        player.Hub.Tap("btn_recharge");
        Assert.True(player.SeesLoadingView);
        // This answer ends the loading view in both cases; whether the panel follows depends on
        // the zone holding a product.
        server.Answer(CustomOpcode.SERVER.QUERY_GAME_PRODUCTS);

        Assert.False(player.SeesLoadingView);
        Assert.Equal(stocked, player.Sees<RechargePanel>());
    }

    [Theory]
    [InlineData("0.05", "0.05", TokenID.ZORVIK)]
    [InlineData("12.500", "12.5", TokenID.PEXO)]
    [InlineData("100.00", "100", TokenID.ETH)]
    public void The_exact_price_is_shown_with_its_coin_and_confirmed(string stored, string shown, TokenID token)
    {
        // A decimal keeps its trailing zeros when parsed, so 12.500 reaches the screen with three
        // places and has to be trimmed to 12.5. The invariant culture makes the point a decimal
        // separator on every machine.
        LogIn(WithProduct(Zone.New(), token: token, price: decimal.Parse(stored, CultureInfo.InvariantCulture)));
        var recharge = OpenRecharge();
        var row = recharge.Row("一袋钻石");
        row.Tap();

        Assert.Equal(["一袋钻石", "320", shown], row.Texts);
        Assert.Equal(token == TokenID.ZORVIK, row.Shows("img_coin_1"));
        Assert.Equal(token == TokenID.PEXO, row.Shows("img_coin_2"));
        Assert.Equal(
            $"是否花费<color=#FF0000>{shown}</color>{token} 购买<color=#FF0000>320</color>钻石?",
            recharge.Text("text_tips_content"));
    }

    [Fact]
    public void The_product_chosen_last_is_bought()
    {
        LogIn(WithProduct(WithProduct(Zone.New()), 8, "一箱钻石"));
        var recharge = OpenRecharge();
        recharge.Row("一袋钻石").Tap();
        // Closing the verify group must let the second choice replace the first: the request
        // carries 8, not the first product's 7.
        recharge.Tap("btn_close_verify");
        recharge.Row("一箱钻石").Tap();
        Authorize(recharge, "btn_judge_code");

        server.AssertRequest(CustomOpcode.CLIENT.BUY_GAME_PRODUCT, 8L, Digest);
    }

    [Fact]
    public void Only_a_new_show_rebuilds_the_rows_and_it_forgets_the_choice()
    {
        var zone = LogIn(WithProduct(Zone.New()));
        var recharge = OpenRecharge();
        recharge.Row("一袋钻石").Tap();
        WithProduct(zone, 8, "一箱钻石");
        // The new product is already in the zone, but an open screen keeps its rows until it is
        // shown again.
        Assert.Single(recharge["recharge_content"].Rows);

        // The verify group is opened directly, without tapping a row. Had the earlier choice
        // survived the new show, authorizing would send a request for it.
        player.Summon<RechargePanel>(screen => screen.OpenVerifyGroup(""));
        Authorize(recharge, "btn_judge_code");

        Assert.Equal(2, recharge["recharge_content"].Rows.Length);
        Assert.Equal("", recharge.Get<InputField>("input_pay").Value);
        Assert.True(recharge.Shows("group_recharge_verify"));
        server.AssertNoRequest();
    }

    [Fact]
    public void A_picture_arrives_in_its_own_size_and_no_address_hides_the_icon()
    {
        LogIn(WithProduct(WithProduct(Zone.New()), 8, "一箱钻石", picture: server.PublishPicture(40, 30)));
        // The screen is closed and opened again first, so the picture has to appear on rows from a
        // repeated show.
        OpenRecharge().Tap("btn_close");
        var recharge = OpenRecharge();

        var icon = recharge.Row("一箱钻石").Get<RawImage>("img_icon");
        // The picture loads in the background, so the test waits until the icon has taken its 40
        // by 30 size.
        player.Await(() => icon.Rectangle.Size == new Vector2(40, 30), "the picture");
        Assert.False(recharge.Row("一袋钻石").Shows("img_icon"));
    }

    [Fact]
    public void A_product_with_an_unknown_token_and_no_real_address_can_still_be_bought()
    {
        // A token value outside the known names and an address that yields no picture must not
        // stop the row from being built or bought.
        LogIn(WithProduct(Zone.New(), token: (TokenID)5, picture: "file:///nowhere"));
        var recharge = OpenRecharge();
        recharge.Row("一袋钻石").Tap();
        Authorize(recharge, "btn_judge_code");

        server.AssertRequest(CustomOpcode.CLIENT.BUY_GAME_PRODUCT, 7L, Digest);
    }
}
