using static Velmora.Common.Object.PitObject.Tables.OreTable;

namespace Velmora.Server;

/// <summary>Pits dig in rounds, each of which leaves a heap of ore for the player to collect.</summary>
internal static class Mining
{
    public static void Collect(Player player, Cuid pitId, long order)
    {
        var pit = player.Role.OwnPit(pitId);
        var heap = pit.Ore.Find(COL_ORDER_ID, order) ?? throw Refusal.Toast(Notice.OreGone);
        var ore = heap.Get<decimal>(COL_ORE);
        heap.Delete();
        pit.CollectedOre += ore;
        player.Role.Zorvik += ore;
        player.Send(Message.Toast(Notice.Collected).Add(ore));
        Loots.Grant(player, GameContent.Constant(ConstDataDef.pit_mining_loot));
        Quests.Count(player, ObjectiveType.Mining);
        if (pit is { Reserves: 0, Ore.Rows: [] })
            Pits.Close(player, pit);
        player.Send(Message.Answer(CustomOpcode.SERVER.ORE2ZORVIK).Add(order).Add(ore));
    }

    /// <summary>Plays the rounds that have ended, with the trips of the slot's cart in between.</summary>
    public static void CatchUp(Player player, Slot slot)
    {
        var round = GameContent.Seconds(ConstDataDef.pit_mining_frequency);
        while (slot.Pit is { } pit && pit.LastOpTime + round <= player.Now)
        {
            // Miners tire within hours, and all the rounds after that are skipped at once.
            if (pit.CurCforce == 0)
            {
                pit.LastOpTime = player.Now;
                break;
            }

            var end = pit.LastOpTime + round;
            Dig(player, pit, end);
            Stamina.Tire(player, pit, pit.LastOpTime, end);
            pit.LastOpTime = end;
            RefreshCforce(pit);
            Carts.Advance(player, slot, end);
        }

        Carts.Advance(player, slot, player.Now);
    }

    /// <summary>A pit digs only while it has reserves and a miner with strength.</summary>
    public static void RefreshCforce(Pit pit)
    {
        var maxDurability = GameContent.Constant(ConstDataDef.miner_max_durability);
        var crew = pit.Miners
            .Where(miner => miner.Strength > 0)
            .Sum(miner => (int)MathF.Round(miner.Cforce * GameGlobal.GetAddition(miner.Durability, maxDurability)));
        pit.CurCforce = crew > 0 && pit.Reserves > 0 ? Math.Min(pit.Kind.BaseCforce + crew, pit.MaxCforce) : 0;
    }

    private static void Dig(Player player, Pit pit, DateTime at)
    {
        var ore = pit.Extract(GameGlobal.GetYield(pit.CurCforce, 1) * Research.Factor(player, Mod.Yield));
        var heaps = pit.Ore.Rows;
        if (heaps.Count < GameContent.Constant(ConstDataDef.pit_max_yeild))
        {
            pit.Ore.Add(CDataList.New().Add(player.Ledger.NextSerial()).Add(ore).Add(at));
        }
        else if (heaps.MinBy(heap => heap.Get<decimal>(COL_ORE)) is { } smallest)
        {
            // Every heap is a bubble on the screen, so beyond the limit the heaps grow instead.
            smallest.Set(COL_ORE, smallest.Get<decimal>(COL_ORE) + ore);
        }
    }
}
