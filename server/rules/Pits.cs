using Corvane.Construct.Helper;
using Velmora.Common.Object;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>The city's slots, the pits in them and who works there.</summary>
internal static class Pits
{
    public static void Survey(Player player, byte survey, int number)
    {
        if (PitQuery.GetWeights((SurveyType)survey) is not [_, ..] weights)
            throw Refusal.BadRequest();
        if (player.Role.Slots.FirstOrDefault(slot => slot.Number == number) is not { Pit: null } free)
            throw Refusal.Toast(Notice.SlotUnavailable);

        var pit = Open(player, free, CMathHelper.CalculateWeightObject(weights));
        Quests.Count(player, ObjectiveType.SurveyPit);
        player.Send(Message.Answer(SURVEY_PIT).Add(pit.Id));
    }

    /// <summary>The ore is sent as it is dug, so it is all there before the client opens the mine.</summary>
    public static void Visit(Player player, Cuid pit) =>
        player.Send(Message.Answer(MINING).Add(player.Role.OwnPit(pit).Id));

    public static void Dispatch(Player player, Cuid pitId, Cuid minerId)
    {
        var (pit, miner) = (player.Role.OwnPit(pitId), player.Role.OwnMiner(minerId));
        if (miner.Workplace is not null)
            throw Refusal.Toast(Notice.MinerBusy);
        if (pit.Miners.Count() >= pit.Kind.MinerLimit)
            throw Refusal.Toast(Notice.PitFull);

        Employ(pit, miner);
        Quests.Count(player, ObjectiveType.UseMiner);
        player.Send(Message.Answer(USE_MINER).Add(pit.Id).Add(miner.Id));
    }

    public static void Recall(Player player, Cuid pitId, Cuid minerId)
    {
        var (pit, miner) = (player.Role.OwnPit(pitId), player.Role.OwnMiner(minerId));
        if (miner.Workplace != pit)
            throw Refusal.BadRequest();
        Release(player, miner);
    }

    /// <summary>Adds slots, each with its cart, up to the role's cap.</summary>
    public static void UnlockSlots(Player player)
    {
        var slots = player.Role.Table(RoleObject.Tables.PitTable.TABLE_NAME);
        for (var number = slots.Rows.Count + 1; number <= player.Role.PitCap; number++)
            slots.Add(CDataList.New().Add(Cuid.Empty).Add(number).Add(Carts.Build(player).Id));
    }

    public static Pit Open(Player player, Slot slot, int entry)
    {
        var kind = PitQuery.GetData(entry).Required();
        var pit = new Pit(player, player.Create(PitObject.TYPE))
        {
            Entry = entry,
            Reserves = kind.Reserves,
            MaxCforce = kind.CforceLimit,
            CreateTime = player.Now,
            LastOpTime = player.Now,
        };
        pit.Enter();
        slot.Pit = pit;
        return pit;
    }

    /// <summary>Frees the miners and the slot of a pit that has nothing left.</summary>
    public static void Close(Player player, Pit pit)
    {
        foreach (var miner in pit.Miners)
            Release(player, miner);
        player.Role.Slots.First(slot => slot.Pit == pit).Pit = null;
        pit.Destroy();
        player.Toast(Notice.PitExhausted);
    }

    public static void Employ(Pit pit, Miner miner)
    {
        pit.Crew.Add(CDataList.New().Add(miner.Id));
        Mining.RefreshCforce(pit);
    }

    /// <summary>Takes a miner out of its pit, if any. Only the answer makes the client redraw the mine.</summary>
    public static void Release(Player player, Miner miner)
    {
        if (miner.Workplace is not { } pit)
            return;

        pit.Crew.Find(PitObject.Tables.MinerTable.COL_MINER, miner.Id)?.Delete();
        miner.LastOpTime = player.Now;
        Mining.RefreshCforce(pit);
        player.Send(Message.Answer(UNUSE_MINER).Add(pit.Id).Add(miner.Id));
    }
}
