/*
 * Each technology begun has a row with its start, end and status; no row means it was never begun.
 * Start and SpeedUp write the times through Schedule, and FinishDue turns rows whose end has come
 * into researched ones. Cap bonuses are added to the role once, at that moment, while other rules
 * read the remaining bonuses through Bonus or Factor whenever they need them.
 */
using static Velmora.Common.Object.RoleObject.Tables.TechnologyTable;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>The technology tree: timed research, and the bonuses of what has been researched.</summary>
internal static class Research
{
    public static void Start(Player player, int id)
    {
        var technology = TechnologyQuery.GetData(id) ?? throw Refuse(ResearchResult.Faild);
        var status = Status(player, id);
        if (status == ResearchStatus.Researching)
            throw Refuse(ResearchResult.Faild_Researching);
        if (status == ResearchStatus.Researched)
            throw Refuse(ResearchResult.Faild_Researched);

        // Null stands for a requirement never begun. It is tested first, so with one requirement
        // missing and another under way the answer is NoRequire.
        var requirements = technology.Requires.Select(required => Status(player, required)).ToList();
        if (requirements.Contains(null))
            throw Refuse(ResearchResult.Faild_NoRequire);
        if (requirements.Contains(ResearchStatus.Researching))
            throw Refuse(ResearchResult.Faild_RequireResearching);

        player.Role.Pay(technology.SpendDiamond);
        Schedule(player, technology, player.Now.AddSeconds(technology.SpendTime));
        player.Send(Message.Answer(TECHNOLOGY_RESEARCH).Add((byte)ResearchResult.Sucesse));
    }

    public static void SpeedUp(Player player, int id)
    {
        // Only running research matches; finished or unknown technologies get the same refusal.
        var row = Rows(player, ResearchStatus.Researching).FirstOrDefault(row => row.Get<int>(COL_ID) == id)
            ?? throw Refusal.Toast(Notice.NotResearching);
        var price = GameContent.Constant(ConstDataDef.technology_speed_up_expend_diamond);
        var saved = GameContent.Seconds(ConstDataDef.technology_speed_up_time);
        player.Role.Pay(price);
        // With 600 seconds in all, 400 left and 300 saved, 100 are left. The start moves back by
        // 300 as well, so the bar shows 500 of 600.
        Schedule(player, TechnologyOf(row), row.Get<DateTime>(COL_END_TIME) - saved);
        player.Send(Message.Toast(Notice.ResearchSpedUp).Add(price));
        // The new end may already have passed, so the research is finished before the answer goes
        // out. Time saved beyond the end is lost.
        FinishDue(player);
        player.Send(Message.Answer(TECHNOLOGY_RESEARCH_SPEED_UP).Add(id));
    }

    public static void FinishDue(Player player)
    {
        foreach (var row in Rows(player, ResearchStatus.Researching))
        {
            // An end that equals the present time counts as due.
            if (row.Get<DateTime>(COL_END_TIME) > player.Now)
                continue;

            var technology = TechnologyOf(row);
            // The status comes first, so that Bonus and Factor already include this technology in
            // the steps below. It also keeps the caps from being raised twice, since later calls
            // no longer pick up this row.
            row.Set(COL_STATUS, (byte)ResearchStatus.Researched);
            player.Role.MinerCap += Bonus(technology, Mod.MinerCap);
            player.Role.PitCap += Bonus(technology, Mod.PitCap);
            // Must follow the rise of PitCap, which it reads, and precede the loop, so that carts
            // of new slots are refitted too.
            Pits.UnlockSlots(player);
            foreach (var slot in player.Role.Slots)
                Carts.Refit(player, slot.Cart);
            player.Send(Message.Toast(Notice.ResearchDone).Add(technology.Name));
        }
    }

    /// <summary>
    /// Percentages add up and do not compound: technologies of 10 and 5 give 15, which Factor turns
    /// into 1.15. Research under way counts for nothing yet.
    /// </summary>
    public static int Bonus(Player player, string mod) =>
        Rows(player, ResearchStatus.Researched).Sum(row => Bonus(TechnologyOf(row), mod));

    /// <summary>A bonus in percent as a factor: 1 without any research.</summary>
    public static decimal Factor(Player player, string mod) => 1 + Bonus(player, mod) / 100m;

    private static int Bonus(TechnologyData technology, string mod) =>
        technology.Mods.Where(effect => effect.Field == mod).Sum(effect => effect.Value);

    /// <summary>The start moves with the end, so that a speed-up shows as progress on the client's bar.</summary>
    private static void Schedule(Player player, TechnologyData technology, DateTime end) =>
        player.Role.Table(TABLE_NAME).Put(
            technology.Entry,
            CDataList.New().Add(end.AddSeconds(-technology.SpendTime)).Add(end).Add((byte)ResearchStatus.Researching));

    /// <summary>
    /// Null if the technology has no row, which callers must tell apart from the two real states.
    /// </summary>
    private static ResearchStatus? Status(Player player, int id) =>
        (ResearchStatus?)player.Role.Table(TABLE_NAME).Find(COL_ID, id)?.Get<byte>(COL_STATUS);

    /// <summary>
    /// Evaluated lazily, so each row's status is tested only when the loop reaches it. FinishDue
    /// can therefore change the current row as it goes.
    /// </summary>
    private static IEnumerable<Row> Rows(Player player, ResearchStatus status) =>
        player.Role.Table(TABLE_NAME).Rows.Where(row => row.Get<byte>(COL_STATUS) == (byte)status);

    private static TechnologyData TechnologyOf(Row row) => TechnologyQuery.GetData(row.Get<int>(COL_ID)).Required();

    private static Refusal Refuse(ResearchResult result) => Refusal.Result(TECHNOLOGY_RESEARCH, (byte)result);
}
