/*
 * Covers the contract screen with its two tabs: buying a miner on contract, and redeeming one that
 * is already mortgaged. Mortgage puts such a miner into the zone, and OpenRedemption logs in and
 * switches to the second tab, so miners must be added before it is called. Both trades run through
 * a confirmation text and Authorize before a request with Digest goes out. Configuration gaps are
 * simulated with Omission.
 */
using Corvane.Construct.Helper;
using Corvane.Construct.Tests.Helpers;
using static Velmora.Common.Object.MortgageMinerObject;

namespace Game.Tests;

public sealed class ContractTests : TradeTest
{
    /// <summary>
    /// Mortgage gives this id to each miner it makes, and the redemption request must carry it
    /// instead of the miner's own id.
    /// </summary>
    private const long MortgageId = 9001;

    [Fact]
    public void Every_contract_has_a_card_and_is_taken_by_its_id()
    {
        LogIn(Zone.New());
        var contracts = player.Open<ContractPanel>("btn_contract");
        var card = contracts.Row("蒸汽技师");
        card.Tap("btn_buy");

        Assert.Equal(["爆破能手", "地质学者", "蒸汽技师", "矿山之王"], Names(contracts));
        Assert.Equal(["300PEXO", "蒸汽技师", "合约时限:365天", "抵押购买"], card.Texts);
        // Both parts must be false: a contract on offer has no stars, and the empty notice stays
        // away while there are cards.
        Assert.False(card.Shows("slider_star") || contracts.Shows("obj_empty"));
        Assert.NotNull(card.Get<ModelView>("img_miner_module").Model);
        Assert.Same(
            contracts.Get<Tessaro.Client.UI.UAtlas>("atlas_quality_miner_plus").GetSprite("Orange"),
            card.Get<Image>("img_quality").Sprite);
        Assert.Equal(
            "是否花费<color=#FF0000>300</color>PEXO <color=#5E351D>抵押购买</color> <color=#FF0000>蒸汽技师</color>?",
            contracts.Text("text_tips_content"));

        // Only after authorization does the request leave, with the contract's id as a long, here
        // 3.
        Authorize(contracts, "btn_sure");
        server.AssertRequest(CustomOpcode.CLIENT.MORTGAGE_MINER, 3L, Digest);
    }

    /// <summary>
    /// Expiry is the hiring time plus 365 days, shown in the device's time zone: 2024-02-29 becomes
    /// 2025-02-28, and 08:05:09 UTC reads 16:05:09 in Shanghai, eight hours ahead.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false, "UTC", "08: 05:09")]
    [InlineData(10, 2, true, "UTC", "08: 05:09")]
    [InlineData(30, 5, false, "Asia/Shanghai", "16: 05:09")]
    public void A_mortgaged_miner_shows_level_stars_expiry_and_whether_he_works(
        int level, int stars, bool works, string timeZone, string expiry)
    {
        using var device = DeviceZone.In(timeZone);
        var zone = Zone.New();
        zone.AddMiner(Blaster, "自家伙计");
        var miner = Mortgage(zone, new DateTime(2024, 2, 29, 8, 5, 9, DateTimeKind.Utc), level: level);
        // Working or not depends on the pit's table alone, so an idle miner differs only by an
        // empty pit.
        zone.AddPit(1, miners: works ? [miner] : []);
        var card = Assert.Single(OpenRedemption(zone)["Content"].Rows);

        Assert.Equal(
            [$"LV.{level}", .. works ? ["挖矿中"] : Array.Empty<string>(), "黑岩", $"到期时间\n2025-02-28 {expiry}", "赎回"],
            card.Texts);
        // The slider stays visible even with no stars, as the level 4 row shows.
        Assert.Equal((stars, true), (card.Get<Slider>("slider_star").Value, card.Shows("slider_star")));
    }

    /// <summary>
    /// The refund grows with the share of the term served. One day of 365 at a price of 50 gives 50
    /// / 365 = 0.1369863, and 73 days are a fifth of the term. Contract 99 has no configuration, so
    /// it yields a bare 0 without a currency.
    /// </summary>
    [Theory]
    [InlineData(0, 4, "0</color>PEXO")]
    [InlineData(73, 4, "160</color>PEXO")]
    [InlineData(1, 1, "0.1369863</color>ZORVIK")]
    [InlineData(73, 99, "0</color>")]
    public void Redeeming_names_the_share_served_and_sends_the_mortgage(int days, long contract, string value)
    {
        var zone = Zone.New();
        Mortgage(zone, CTimeHelper.Now.AddDays(-days), contract);
        var contracts = OpenRedemption(zone);
        contracts.Row("黑岩").Tap("btn_redemption");

        Assert.Equal(
            $"是否<color=#5E351D>赎回</color><color=#FF0000>黑岩</color>?\n(tips:当前可赎回<color=#FF0000>{value})",
            contracts.Text("text_tips_content"));
        Authorize(contracts, "btn_sure");
        server.AssertRequest(CustomOpcode.CLIENT.UNMORTGAGE_MINER, MortgageId, Digest);
    }

    [Fact]
    public void Only_a_successful_redemption_rebuilds_the_tab_and_drops_the_choice()
    {
        var zone = Zone.New();
        Mortgage(zone, CTimeHelper.Now);
        var contracts = OpenRedemption(zone);
        contracts.Row("黑岩").Tap("btn_redemption");
        // The miner is gone from the zone before any answer, so a name still listed proves that
        // the tab was not rebuilt.
        zone.Kernel.ClearTable(zone.Role, RoleObject.Tables.MinerTable.TABLE_NAME);

        // Neither a refused redemption nor a successful purchase may rebuild this tab.
        server.Answer(CustomOpcode.SERVER.UNMORTGAGE_MINER, UnMortgageResult.TradeCodeError);
        server.Answer(CustomOpcode.SERVER.MORTGAGE_MINER, MortgageResult.Success);
        Assert.Equal(["黑岩"], Names(contracts));
        server.Answer(CustomOpcode.SERVER.UNMORTGAGE_MINER, UnMortgageResult.Success);
        Assert.Empty(Names(contracts));
        Assert.True(contracts.Shows("obj_empty"));

        // The choice went with the redeemed miner. Going through the password step again therefore
        // empties the field and leaves the form open, but sends nothing.
        player.Confirm();
        contracts.Type("input_pay", TradePassword);
        contracts.Tap("btn_sure");
        Assert.Equal(("", true), (contracts.Get<InputField>("input_pay").Value, contracts.Shows("group_verify")));
        server.AssertNoRequest();
    }

    [Fact]
    public void An_unknown_kind_gets_a_blank_card_and_reopening_returns_to_the_contracts()
    {
        var zone = Zone.New();
        // Overwriting the entry after creation gives a mortgaged miner whose kind has no
        // configuration.
        zone.Kernel.SetField(Mortgage(zone, CTimeHelper.Now), Fields.ENTRY, Unknown);
        // Adding a term to DateTime.MaxValue leaves the range of DateTime, yet the card must still
        // be listed.
        Mortgage(zone, DateTime.MaxValue);
        var contracts = OpenRedemption(zone);
        Assert.Equal(["未知矿工"], contracts["Content"].Rows[0].Texts);
        Assert.Equal(["未知矿工", "黑岩"], Names(contracts));

        contracts.Tap("btn_close");
        player.Open<ContractPanel>("btn_contract");
        // The view from before the closing still serves, and it must be back on the first tab with
        // all four contracts.
        Assert.True(contracts.Get<Toggle>("toggle_type_1").IsOn);
        Assert.Equal(4, Names(contracts).Length);
    }

    [Fact]
    public void Without_any_contract_the_first_tab_says_so()
    {
        // Leaves out each contract row while the test runs; it must be in place before the screen
        // is filled.
        using var none = new Omission<long, MinerMortgageData>(_ => true);
        LogIn(Zone.New());

        Assert.Contains("暂无合约", player.Open<ContractPanel>("btn_contract").Texts);
    }

    [Fact]
    public void A_kind_without_a_model_keeps_its_name_price_and_button()
    {
        using var noModel = new Omission<string, ArtData>(art => art.Entry == "model_blaster");
        LogIn(Zone.New());
        var card = player.Open<ContractPanel>("btn_contract").Row("爆破能手");

        // Without the model's row the card also lacks its line with the term, so three texts
        // remain.
        Assert.Equal(["50ZORVIK", "爆破能手", "抵押购买"], card.Texts);
        Assert.Null(card.Get<ModelView>("img_miner_module").Model);
    }

    private static string[] Names(View contracts) =>
        [.. contracts["Content"].Rows.Select(card => card.Text("text_name"))];

    /// <summary>
    /// Hired sets the start of the term, and contract 1 is the one with the price of 50. The
    /// contract id is not checked, which lets tests pass an unknown one such as 99.
    /// </summary>
    private static Cuid Mortgage(Zone zone, DateTime hired, long contract = 1, int level = 1)
    {
        var miner = zone.AddMiner(Blaster, "黑岩", level, TYPE);
        zone.Kernel.SetField(miner, Fields.MORTGAGE_CONTRACT_ID, contract);
        zone.Kernel.SetField(miner, Fields.MORTGAGE_ID, MortgageId);
        zone.Kernel.SetField(miner, Fields.CREATE_TIME, hired);
        return miner;
    }

    private View OpenRedemption(Zone zone)
    {
        LogIn(zone);
        var contracts = player.Open<ContractPanel>("btn_contract");
        contracts.Tap("toggle_type_2");
        return contracts;
    }
}
