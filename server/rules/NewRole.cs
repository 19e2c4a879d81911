/*
 * Builds a new player in a fixed order: the role's fields come from the creation data, then pits
 * are opened and staffed, then loot, items and letters are handed out. The caps must be set before
 * StartMining, because Pits.UnlockSlots and Miners.Hire both read them.
 */
using System.Security.Cryptography;

namespace Velmora.Server;

/// <summary>Sets up the town of a new account so that every screen has something to show.</summary>
internal static class NewRole
{
    private const int StarterLoot = 1;
    private const int SteelPick = 2402;
    private const int StarterZorvik = 200;
    private const int StarterPexo = 2000;

    // The pits have been at work for this long, so ore is waiting and the carts are on their way.
    private static readonly TimeSpan HeadStart = TimeSpan.FromSeconds(100);
    /// <summary>
    /// Counted on top of HeadStart: the first pit began 100 seconds ago, the second 140, so their
    /// rounds do not end together.
    /// </summary>
    private static readonly TimeSpan Stagger = TimeSpan.FromSeconds(40);

    public static Player Create(Surroundings surroundings)
    {
        var gifts = CreateRoleQuery.GetData(GameContent.Constant(ConstDataDef.create_role_id)).Required();
        var player = new Player(surroundings);
        var role = player.Role;
        role.NickName = RandomContentQuery.Random(RandomContentType.MinerNamePrefix) + "掌柜";
        // The alphabet leaves out I, L, O, 0 and 1, which are easily misread.
        role.InviteCode = RandomNumberGenerator.GetString("ABCDEFGHJKMNPQRSTUVWXYZ23456789", 6);
        role.CreateTime = player.Now;
        role.Level = 1;
        role.MinerCap = gifts.MinerCap;
        role.PitCap = gifts.PitCap;
        role.Diamond = gifts.GiftDiamond;
        role.Zorvik = StarterZorvik;
        player.Ledger.Tokens[TokenID.PEXO] = StarterPexo;

        // The neighbour counts as invited, which puts the first referral award within reach.
        role.PromoteNum = 1;
        role.Enter();

        StartMining(player, gifts);
        Loots.Grant(player, StarterLoot);
        foreach (var (entry, count) in gifts.GiftItems)
            Warehouse.Add(player, entry, count);
        SendWelcome(player);
        return player;
    }

    private static void StartMining(Player player, CreateRoleData gifts)
    {
        Pits.UnlockSlots(player);
        // Zip stops at the shorter list, so spare slots stay empty and surplus pits are not
        // opened. ToList is essential: Zip is lazy, and each further pass over it would open the
        // pits again.
        var pits = player.Role.Slots.Zip(gifts.GiftPits, (slot, entry) => Pits.Open(player, slot, entry)).ToList();
        // Deals the miners out in turn: with two pits, miners 0 and 2 go to the first, 1 and 3 to
        // the second. Gift miners need at least one pit, or the remainder divides by zero, and
        // must fit within MinerCap, or Hire refuses.
        foreach (var (index, entry) in gifts.GiftMiners.Index())
            Pits.Employ(pits[index % pits.Count], Miners.Hire(player, entry));
        // Backdating is enough to produce ore, since Mining.CatchUp plays each round that has
        // ended since LastOpTime.
        foreach (var (index, pit) in pits.Index())
            pit.LastOpTime = player.Now - HeadStart - index * Stagger;
    }

    private static void SendWelcome(Player player)
    {
        // The letter speaks of two opened pits, so its text goes with creation data that gives
        // two.
        Mailbox.Deliver(player, "欢迎来到维尔莫拉", $"""
            新来的掌柜，你好！
            两座矿洞已经替你开好，伙计们正干得起劲。
            矿石堆多了记得去收，伙计累了记得添饭。
            再送你一个兑换码：{Rewards.WelcomeCode}，到“兑换”里输入就能领到礼物。
            ——镇长 老岩
            """);
        Mailbox.Deliver(player, "镇长的见面礼", """
            万事开头难。这些钻石你先拿着，到商店给伙计们挑几件趁手的家伙。
            """, diamonds: 500);
        Mailbox.Deliver(player, "铁匠铺的包裹", """
            听说镇上来了新掌柜，这把精钢镐是刚出炉的，送你开张。
            另外，看好你的矿车，隔壁那位的手脚可不太干净。
            """, diamonds: 50, item: (SteelPick, 1));
    }
}
