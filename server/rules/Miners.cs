/*
 * Covers a miner's stay with a player: hiring, upgrading, feeding and leaving. Hire creates the
 * object and lists it in the role's miner table, and Dismiss undoes both; Fire and EndHires check
 * their own conditions and then call Dismiss. A miner's computing power is a stored value, so a
 * change of level must be followed by RefreshCforce, which also passes the change on to the pit
 * where the miner works. Refusals are thrown as exceptions and end the request there.
 */
using Velmora.Common.Object;
using static Velmora.Common.Object.RoleObject.Tables;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>A miner's career, from being hired to leaving.</summary>
internal static class Miners
{
    /// <summary>
    /// The first draw counts too, so the loop in FreshName adds at most 19 more.
    /// </summary>
    private const int MostNameDraws = 20;

    // The miner screen counts down from the same number.
    private static readonly TimeSpan HireTerm = TimeSpan.FromDays(365);

    public static void Upgrade(Player player, Cuid id)
    {
        var miner = player.Role.OwnMiner(id);
        // A level without data lies above the top one. This is checked before anything is paid.
        var next = MinerLevelQuery.GetData(miner.Entry, miner.Level + 1) ?? throw Refusal.Toast(Notice.MinerTopLevel);
        player.Role.Pay(next.SpendDiamond);
        foreach (var (entry, count) in next.SpendItems)
            Warehouse.Take(player, entry, count);

        // The client redraws a miner when its computing power changes, so the level must be there first.
        miner.Level++;
        RefreshCforce(miner);
        Quests.Count(player, ObjectiveType.UpgradeMiner);
        player.Send(Message.Answer(UPGRADE_MINER).Add(id));
        player.Send(Message.Toast(Notice.MinerUpgraded).Add(miner.RndName).Add(miner.Level));
    }

    public static void Feed(Player player, Cuid id)
    {
        var miner = player.Role.OwnMiner(id);
        // The price is flat and the refill complete: a miner one point short costs as much to feed
        // as an exhausted one.
        var full = GameContent.Constant(ConstDataDef.miner_max_strength);
        if (miner.Strength >= full)
            throw Refusal.Toast(Notice.StrengthFull);

        player.Role.Pay(GameContent.Constant(ConstDataDef.shop_strength_diamond));
        miner.Strength = full;
        // Strength is no part of the miner's own power, but a pit leaves out miners with none, so
        // feeding one can set an idle pit digging again.
        RefreshCforce(miner);
        Quests.Count(player, ObjectiveType.AddStrength);
        player.Send(Message.Answer(BUY_SHOP_STRENGTH).Add(id));
        player.Send(Message.Toast(Notice.Fed).Add(miner.RndName));
    }

    public static void Fire(Player player, Cuid id)
    {
        var miner = player.Role.OwnMiner(id);
        // Hire sets MortgageId only under a contract. The test stands here and not in Dismiss, so
        // a contract miner can still leave through EndHires.
        if (miner.MortgageId != 0)
            throw Refusal.Toast(Notice.MinerMortgaged);
        player.Send(Message.Toast(Notice.MinerFired).Add(miner.RndName));
        Dismiss(player, miner);
    }

    /// <summary>
    /// With a cap of 5, a player with 4 miners has room and one with 5 has none.
    /// </summary>
    public static bool HasRoom(Player player) => player.Role.Miners.Count() < player.Role.MinerCap;

    /// <summary>
    /// Charges nothing, so payment is up to the caller. The new miner has full strength and
    /// durability but no workplace; Pits.Employ gives him one.
    /// </summary>
    public static Miner Hire(Player player, int entry, int level = 1, MinerMortgageData? contract = null)
    {
        if (!HasRoom(player))
            throw Refusal.Toast(Notice.MinersFull);

        var miner = new Miner(player, player.Create(contract is null ? MinerObject.TYPE : MortgageMinerObject.TYPE))
        {
            Entry = entry,
            Level = level,
            RndName = FreshName(player),
            Strength = GameContent.Constant(ConstDataDef.miner_max_strength),
            Durability = GameContent.Constant(ConstDataDef.miner_max_durability),
            CreateTime = player.Now,
            LastOpTime = player.Now,
        };
        if (contract is not null)
            (miner.MortgageContractId, miner.MortgageId) = (contract.Entry, player.Ledger.NextSerial());
        RefreshCforce(miner);
        miner.Enter();
        player.Role.Table(MinerTable.TABLE_NAME).Add(CDataList.New().Add(miner.Id));
        return miner;
    }

    /// <summary>The miner leaves the pit and hands back the devices; a contract is settled.</summary>
    public static void Dismiss(Player player, Miner miner)
    {
        // Release needs the miner intact: it finds his crew row by id, lowers the pit's power and
        // tells the client. It does nothing for a miner without a pit.
        Pits.Release(player, miner);
        foreach (var device in miner.Devices)
            Devices.TakeOff(player, miner, device);
        Contracts.Settle(player, miner);
        player.Role.Table(MinerTable.TABLE_NAME).Find(MinerTable.COL_MINER, miner.Id)?.Delete();
        miner.Destroy();
        player.Send(Message.Answer(DEL_MINER).Add(miner.Id));
    }

    public static void EndHires(Player player)
    {
        // A term that ends exactly now has ended. Contract miners are not exempt.
        foreach (var miner in player.Role.Miners.Where(miner => miner.CreateTime + HireTerm <= player.Now))
        {
            player.Send(Message.Toast(Notice.MinerLeft).Add(miner.RndName));
            Dismiss(player, miner);
        }
    }

    /// <summary>Level and devices only, as the client reckons when it previews an upgrade.</summary>
    public static void RefreshCforce(Miner miner)
    {
        // With 100 from the level and devices of 20 and 5, the miner has 125. Durability and
        // strength are left out here, because Mining.RefreshCforce weighs them when it adds up the
        // crew.
        var own = MinerLevelQuery.GetData(miner.Entry, miner.Level).Required().Cforce;
        miner.Cforce = own + miner.Devices.Sum(device => device.RndCforce);
        if (miner.Workplace is { } pit)
            Mining.RefreshCforce(pit);
    }

    /// <summary>A name that none of the player's miners has, unless many draws find none.</summary>
    private static string FreshName(Player player)
    {
        var taken = player.Role.Miners.Select(miner => miner.RndName).ToHashSet();
        var name = RandomName();
        // After the last draw the name is used even if it is taken, so names can repeat and a
        // miner must be looked up by id.
        for (var draws = 1; draws < MostNameDraws && taken.Contains(name); draws++)
            name = RandomName();
        return name;
    }

    private static string RandomName() =>
        RandomContentQuery.Random(RandomContentType.MinerNamePrefix)
        + RandomContentQuery.Random(RandomContentType.MinerNameSuffix);
}
