/*
 * Turns a received message into the call of one rule. Handle answers the time request itself and
 * finds the rule for a game request by its inner opcode. Each entry of the table is wrapped by an
 * overload of On, which has Expecting check the arguments before they are unpacked. Seat runs
 * Handle as a transaction, so a Refusal thrown here or in a rule undoes the turn, while
 * AnswerOnFailure supplies the replies for other errors.
 */
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server;

/// <summary>Which rule plays which request. A rule's parameters are the request's arguments, kind for kind.</summary>
internal static class Requests
{
    /// <summary>
    /// The type arguments must match the rule's parameters, or the entry does not compile. They are
    /// also the check on the request: BUY_SHOP_GOODS takes exactly two ints, so a long among them
    /// or a third argument is refused.
    /// </summary>
    private static readonly Dictionary<int, Action<Player, Arguments>> Rules = new()
    {
        [SURVEY_PIT] = On<byte, int>(Pits.Survey),
        [MINING] = On<Cuid>(Pits.Visit),
        [USE_MINER] = On<Cuid, Cuid>(Pits.Dispatch),
        [UNUSE_MINER] = On<Cuid, Cuid>(Pits.Recall),
        [COLLECT_ORE] = On<Cuid, long>(Mining.Collect),
        [ROB_ORE] = On<Cuid, Cuid>(Neighbour.BeRobbed),

        [UPGRADE_MINER] = On<Cuid>(Miners.Upgrade),
        [BUY_SHOP_STRENGTH] = On<Cuid>(Miners.Feed),
        [DEL_MINER] = On<Cuid>(Miners.Fire),
        [USE_MINER_DEVICE] = On<Cuid, Cuid>(Devices.Fit),
        [UNUSE_MINER_DEVICE] = On<Cuid, Cuid>(Devices.Remove),

        [USE_ITEM] = On<Cuid>(Warehouse.OpenBox),
        [PACK_INVENTORY] = On(Warehouse.Pack),
        [BUY_SHOP_GOODS] = On<int, int>(Shop.Buy),
        [TECHNOLOGY_RESEARCH] = On<int>(Research.Start),
        [TECHNOLOGY_RESEARCH_SPEED_UP] = On<int>(Research.SpeedUp),

        [SIGN] = On<int>(SignIn.Sign),
        [SUBMIT_QUEST] = On<int>(Quests.Submit),
        [REWARD] = On<string>(Rewards.RedeemCode),
        [PROMOTE_AWARD] = On<int>(Rewards.ClaimReferral),
        [MARK_READ_MAIL] = On<string>(Mailbox.MarkRead),
        [TAKE_MAIL_ITEM] = On<string>(Mailbox.TakeAward),
        [DELETE_MAIL] = On<string>(Mailbox.Delete),
        [UnlistedOpcode.OPEN_ACTIVITY] = On<Guid>(Activities.Open),
        [UnlistedOpcode.SEARCH_FRIEND] = On<string>((player, _) => player.Toast(Notice.NobodyFound)),

        [QUERY_GAME_PRODUCTS] = On(Products.List),
        [BUY_GAME_PRODUCT] = On<long, string>(Products.Buy),
        [MORTGAGE_MINER] = On<long, string>(Contracts.Take),
        [UNMORTGAGE_MINER] = On<long, string>(Contracts.Redeem),
        [MIGRATION_ZORVIK_TO_MAINNET] = On<decimal, string>(Wallet.Withdraw),
    };

    /// <summary>
    /// A case whose condition fails falls through to the default, so an unknown opcode and a time
    /// request with arguments are both refused.
    /// </summary>
    public static void Handle(Player player, Arguments message)
    {
        switch (message.Opcode)
        {
            case SystemOpcode.CLIENT.REQ_SERVER_TIME when message.Are():
                player.Send(Message.Of(SystemOpcode.SERVER.RES_SERVER_TIME).Add(player.Now));
                break;
            case SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST when Rules.TryGetValue(message.Inner.Opcode, out var rule):
                // Inner drops the outer opcode, so that index 0 is the rule's first argument: from
                // [CUSTOM_MSG_REQUEST, BUY_SHOP_GOODS, 3, 2], the rule gets 3 and 2.
                rule(player, message.Inner);
                break;
            default:
                throw Refusal.BadRequest();
        }
    }

    /// <summary>The client waits for these two behind its loading view, which only their answer takes away.</summary>
    public static CDataList[] AnswerOnFailure(Arguments message) => message.Inner.Opcode switch
    {
        QUERY_GAME_PRODUCTS => [Message.Answer(CustomOpcode.SERVER.QUERY_GAME_PRODUCTS)],
        MIGRATION_ZORVIK_TO_MAINNET =>
            [Message.Answer(CustomOpcode.SERVER.MIGRATION_ZORVIK_TO_MAINNET).Add((byte)MigrationResult.Fail)],
        _ => [],
    };

    /// <summary>
    /// An empty list of kinds still checks the request: it must hold its opcode and nothing more.
    /// </summary>
    private static Action<Player, Arguments> On(Action<Player> rule) =>
        Expecting([], (player, _) => rule(player));

    private static Action<Player, Arguments> On<T>(Action<Player, T> rule) =>
        Expecting([typeof(T)], (player, request) => rule(player, request.Get<T>(0)));

    private static Action<Player, Arguments> On<T1, T2>(Action<Player, T1, T2> rule) =>
        Expecting([typeof(T1), typeof(T2)], (player, request) => rule(player, request.Get<T1>(0), request.Get<T2>(1)));

    /// <summary>
    /// Runs once per table entry, and the function it returns runs once per request. Kinds are
    /// compared exactly, without conversion, and before the rule starts, so a malformed request
    /// changes nothing.
    /// </summary>
    private static Action<Player, Arguments> Expecting(Type[] kinds, Action<Player, Arguments> rule) =>
        (player, request) =>
        {
            if (!request.Are(kinds))
                throw Refusal.BadRequest();
            rule(player, request);
        };
}
