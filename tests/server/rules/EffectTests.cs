/*
 * Runs the requests one by one against a new account and compares both the answers and the set of
 * things that changed. Prepare brings the account into the state that a case needs, Resolve turns
 * the placeholders into real identifiers, and WithoutFind removes the one random by-product. Each
 * case then checks that changes come before the answer and that a new login shows the same state,
 * which means that the server has kept it.
 */
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;
using static Velmora.Server.Tests.Client;
using static Velmora.Server.Tests.EffectTests.Before;
using static Velmora.Server.Tests.The;

namespace Velmora.Server.Tests;

public sealed class EffectTests : ServerTest
{
    /// <summary>What a request needs to have happened first, on top of a new account.</summary>
    public enum Before { Fresh, Spending, Signing, Fitting, Tiring, Researching, Mortgaging }

    /// <summary>
    /// A case lists the expected replies, the expected effects, the preparation, the opcode and its
    /// arguments. In the effects, a plus marks a new object, a lone minus a removed one, and other
    /// words name changed fields or tables. An empty string means that nothing changed. Attributes
    /// accept only constants, so names such as Worker stand for identifiers that are known only
    /// after login.
    /// </summary>
    [Theory]
    [InlineData("12 1", "zorvik", Fresh, MIGRATION_ZORVIK_TO_MAINNET, 1.5, TradePassword)]
    [InlineData("104 201; 102 True", "diamond objective_table quest_table stack", Signing, SUBMIT_QUEST, SignQuest)]
    [InlineData(Notice.NobodyFound, "", Fresh, UnlistedOpcode.SEARCH_FRIEND, "老赵")]
    [InlineData("202 101; notice_bought", "+miner diamond miner_table objective_table quest_table",
        Fresh, BUY_SHOP_GOODS, ApprenticeGoods, 0)]
    [InlineData("210 True; 104 1002", "+miner - inventory miner_table", Fresh, USE_ITEM, Box)]
    [InlineData("212; notice_packed", "stack", Spending, PACK_INVENTORY)]
    [InlineData("301", "cforce device_table inventory", Fitting, UNUSE_MINER_DEVICE, Worn, Idler)]
    [InlineData("302; notice_miner_upgraded", "cforce cur_cforce diamond level objective_table quest_table stack",
        Fresh, UPGRADE_MINER, Worker)]
    [InlineData("303", "cforce device_table inventory objective_table quest_table",
        Fresh, USE_MINER_DEVICE, Hat, Idler)]
    [InlineData("304", "+pit objective_table pit_table quest_table", Fresh, SURVEY_PIT, (byte)1, 3)]
    [InlineData("305", "cur_cforce miner_table objective_table quest_table", Fresh, USE_MINER, Pit, Idler)]
    [InlineData("306", "cur_cforce miner_table", Fresh, UNUSE_MINER, Pit, Worker)]
    [InlineData("307", "", Fresh, MINING, Pit)]
    [InlineData("notice_miner_fired; 306; 309", "- cur_cforce miner_table", Fresh, DEL_MINER, Worker)]
    [InlineData("notice_collected; 310 4 0.190", "collected_ore objective_table ore_table zorvik",
        Fresh, COLLECT_ORE, Pit, Order)]
    [InlineData("311; notice_fed", "diamond objective_table quest_table strength", Tiring, BUY_SHOP_STRENGTH, Worker)]
    [InlineData("104 101; 312 True", "diamond objective_table quest_table sign_table sign_time_table stack",
        Fresh, SIGN, 1)]
    [InlineData("104 401; 313 True", "diamond promote_award_table stack", Fresh, PROMOTE_AWARD, 1)]
    [InlineData("317 1", "zorvik", Fresh, ROB_ORE, Rival, Cart)]
    [InlineData("321 1", "mail_table", Fresh, MARK_READ_MAIL, Letter)]
    [InlineData("322 True 3", "+device diamond inventory mail_table", Fresh, TAKE_MAIL_ITEM, Parcel)]
    [InlineData("323", "mail_table", Fresh, DELETE_MAIL, Letter)]
    [InlineData("332 1", "diamond technology_table", Fresh, TECHNOLOGY_RESEARCH, 1)]
    [InlineData("notice_research_sped_up; notice_research_done; 333 1", "diamond technology_table",
        Researching, TECHNOLOGY_RESEARCH_SPEED_UP, 1)]
    [InlineData("104 3; 2036 True", "+device +item diamond inventory", Fresh, REWARD, "VELMORA888")]
    [InlineData("3307", "game_product_table", Fresh, QUERY_GAME_PRODUCTS)]
    [InlineData("3308 1", "diamond zorvik", Fresh, BUY_GAME_PRODUCT, 1L, TradePassword)]
    [InlineData("3309 1", "+mortgage_miner miner_table zorvik", Fresh, MORTGAGE_MINER, 1L, TradePassword)]
    [InlineData("309; 3310 1", "- miner_table", Mortgaging, UNMORTGAGE_MINER, Mortgage, TradePassword)]
    [InlineData("323; notice_gift_mailed", "mail_table", Fresh, UnlistedOpcode.OPEN_ACTIVITY, Gift)]
    public async Task A_request_changes_first_then_answers_and_is_kept(
        string replies, string effects, Before before, int opcode, params object[] arguments)
    {
        // Must run before the arguments are resolved, since a worn device or a mortgage exists
        // only after its preparation.
        await Prepare(before);
        var turn = await Player.Request(opcode, [.. arguments.Select(Resolve)]);
        Assert.Equal((replies, effects), WithoutFind(turn));

        // The client acts on the answer at once, so all that it may look at must be there already.
        var answer = opcode == MINING ? CustomOpcode.SERVER.MINING : opcode;
        // Finds the last answer to this request; messages hold the kind first and the custom
        // opcode second. MINING is the one request here whose answer is looked up under another
        // number. A request answered by a notice alone gives -1, and then there is nothing to
        // check.
        var answered = turn.Messages.ToList().FindLastIndex(message =>
            message.Get<int>(0) == SystemOpcode.SERVER.CUSTOM_MSG_RESPONSE && message.Get<int>(1) == answer);
        Assert.DoesNotContain(answered < 0 ? [] : turn.Messages.Skip(answered + 1), Turn.IsChange);

        Zone.AssertSound();
        // Arguments are evaluated from left to right, so the first dump is taken from the old
        // client before LogIn replaces it.
        Assert.Equal(Zone.Dump(), (await LogIn()).Zone.Dump());
    }

    /// <summary>Collected ore may bring a chip along, by a draw of its own that a notice announces.</summary>
    private static (string Replies, string Effects) WithoutFind(Turn turn)
    {
        // Without the notice no chip was found, and the turn is compared as it is.
        if (!turn.Replies.Contains(Notice.Found, StringComparison.Ordinal))
            return (turn.Replies, turn.Effects);

        // A found chip adds these three effects. They are removed by name, so a case that can
        // bring a find must not expect any of them for itself.
        string[] chip = ["+item", "inventory", "stack"];
        // The notice is removed together with the semicolon before it, which relies on another
        // reply preceding it. Except keeps the order of the remaining effects, as the comparison
        // needs.
        return (
            turn.Replies.Replace($"; {Notice.Found}", "", StringComparison.Ordinal),
            string.Join(' ', turn.Effects.Split(' ').Except(chip)));
    }

    /// <summary>
    /// Each state gives the request something to work on: an upgrade leaves a gap in the chip
    /// stacks for packing to close, and two minutes of digging cost strength for feeding to
    /// restore. Fresh falls to the default, where Sync only collects messages that are still on
    /// their way, so they are not counted as effects of the request.
    /// </summary>
    private Task<Turn> Prepare(Before before) => before switch
    {
        Spending => Player.Request(UPGRADE_MINER, Resolve(Worker)),
        Signing => Player.Request(SIGN, 1),
        Fitting => Player.Request(USE_MINER_DEVICE, Resolve(Hat), Resolve(Idler)),
        Tiring => Wait(TimeSpan.FromMinutes(2)),
        Researching => Player.Request(TECHNOLOGY_RESEARCH, 1),
        Mortgaging => Player.Request(MORTGAGE_MINER, 1L, TradePassword),
        _ => Player.Sync(),
    };
}
