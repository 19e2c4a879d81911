/*
 * Uses two role tables: one holds the stamp of the latest sign-in, the other counts the signed
 * days of each calendar. Sign writes both, and TurnOver removes full weeks so that the next Sign
 * starts again at day 1.
 */
using static Velmora.Common.Object.RoleObject.Tables;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>One sign-in a day. A missed day loses nothing; the day after a full week starts a new one.</summary>
internal static class SignIn
{
    public static void Sign(Player player, int id)
    {
        var calendar = SignQuery.GetData(id) ?? throw Refusal.BadRequest();
        // The stamp does not depend on the calendar id, so one sign-in a day is the limit across
        // all calendars.
        if (SignedToday(player))
            throw Refusal.Failure(SIGN, Notice.AlreadySigned);

        var stamps = player.Role.Table(SignTable.TABLE_NAME);
        stamps.Clear();
        stamps.Add(CDataList.New().Add(player.Today).Add((long)SignType.CumulativeSign));

        var weeks = player.Role.Table(SignTimeTable.TABLE_NAME);
        // A new week starts at 0 and is raised at once: the first sign-in earns the loot of day 1,
        // and a count of 6 that of day 7.
        var week = weeks.Find(SignTimeTable.COL_SIGN_ID, id)
            ?? weeks.Add(CDataList.New().Add(id).Add(player.Today).Add(0));
        var day = week.Get<int>(SignTimeTable.COL_SIGN_DAYS) + 1;
        week.Set(SignTimeTable.COL_SIGN_DAYS, day);

        Quests.Count(player, ObjectiveType.Sign);
        Loots.Award(player, calendar.LootOfDay(day));
        player.Send(Message.Answer(SIGN).Add(true));
    }

    public static void TurnOver(Player player)
    {
        // A week filled today stays in the table until a day without a stamp, so the client can
        // still show it complete.
        if (SignedToday(player))
            return;

        foreach (var week in player.Role.Table(SignTimeTable.TABLE_NAME).Rows)
        {
            var calendar = SignQuery.GetData(week.Get<int>(SignTimeTable.COL_SIGN_ID)).Required();
            if (week.Get<int>(SignTimeTable.COL_SIGN_DAYS) >= calendar.SignCycle)
                week.Delete();
        }
    }

    private static bool SignedToday(Player player) =>
        player.Role.Table(SignTable.TABLE_NAME).Rows.Any(row => row.Get<DateTime>(SignTable.COL_TIME) >= player.Today);
}
