/*
 * Checks what depends on the calendar or may be taken only once: signing in, quests, mail and
 * awards. Time moves only when a test calls Wait, and midnight is approached to the second to
 * catch a rule that switches early or late. Replies joins the answers to one request with
 * semicolons, opcode first, so "104 101; 312 True" is an award followed by the answer to SIGN.
 * AssertRefused takes the expected replies and then the request.
 */
using System.Text.RegularExpressions;
using static Velmora.Common.Object.RoleObject.Tables;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Velmora.Server.Tests;

public sealed class DailyTests : ServerTest
{
    /// <summary>
    /// Counted from the moment a test starts, so it holds only until the first Wait.
    /// </summary>
    private static readonly TimeSpan ToMidnight = TimeSpan.FromHours(14);
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private int DaysSigned => Zone.Cell<int>(SignTimeTable.TABLE_NAME, 1, SignTimeTable.COL_SIGN_DAYS);

    [Fact]
    public async Task A_day_is_signed_once_and_stamped_with_local_midnight()
    {
        Assert.Equal("104 101; 312 True", (await Player.Request(SIGN, 1)).Replies);
        // The next midnight is 14 hours ahead, so the one stamped here lies 10 hours back: the
        // test starts at 02:00 on 2 May by the clock that calls midnight 16:00.
        Assert.Equal([new(2030, 5, 1, 16, 0, 0)], Zone.Column<DateTime>(SignTable.TABLE_NAME, SignTable.COL_TIME));
        // The award added 20 diamonds to the 2000 that a new account has.
        Assert.Equal((2020, 35), (Zone.Diamonds, Zone.Stacks(CopperChip).Sum()));

        // One second before midnight the day still counts as signed; the second after that opens
        // the next day, with award 102 instead of 101.
        await Wait(ToMidnight - Second);
        await AssertRefused($"312 False; {Notice.AlreadySigned}", SIGN, 1);
        await Wait(Second);
        Assert.Equal("104 102; 312 True", (await Player.Request(SIGN, 1)).Replies);
    }

    [Fact]
    public async Task The_week_survives_missed_days_and_starts_again_after_the_seventh()
    {
        for (var day = 1; day <= 7; day++)
        {
            await Player.Request(SIGN, 1);
            Assert.Equal(day, DaysSigned);
            // Two days pass between signings, so a day is missed each time and the count must
            // still rise by one.
            await Wait(TimeSpan.FromDays(2));
        }

        // The count reads 7 right after the seventh signing and returns to 0 only once a later day
        // has come.
        Assert.Equal(0, DaysSigned);
        Assert.StartsWith("104 101", (await Player.Request(SIGN, 1)).Replies);
    }

    [Fact]
    public async Task A_quest_counts_is_claimed_once_and_returns_at_midnight_if_it_is_daily()
    {
        await Player.Request(SURVEY_PIT, (byte)SurveyType.Normal, 3);
        var pit = Zone.Pits[1];
        // Index pairs each heap with the number collected before it. The quest is complete when
        // that number is 5, before the sixth heap is taken.
        foreach (var (collected, order) in Zone.Orders(pit).Take(6).Index())
        {
            Assert.Equal(collected < 5 ? QuestStatus.Doing : QuestStatus.Complete, Zone.Quest(MiningQuest));
            await Player.Request(COLLECT_ORE, pit, order);
        }

        // Six heaps were collected, but progress stops at the five that the quest asks for.
        Assert.Equal(5, Progress(MiningQuest));
        Assert.Equal("104 202; 102 True", (await Player.Request(SUBMIT_QUEST, MiningQuest)).Replies);
        Assert.Equal(2050, Zone.Diamonds);
        // The survey at the start completed this quest. It is claimed as a contrast, because it is
        // not daily and must still be claimed after midnight.
        await Player.Request(SUBMIT_QUEST, SurveyQuest);
        await Wait(ToMidnight - Second);
        await AssertRefused($"102 False; {Notice.AlreadyClaimed}", SUBMIT_QUEST, MiningQuest);

        await Wait(Second);
        Assert.Equal((QuestStatus.Doing, 0), (Zone.Quest(MiningQuest), Progress(MiningQuest)));
        Assert.Equal(QuestStatus.Rewarded, Zone.Quest(SurveyQuest));
    }

    [Fact]
    public async Task Every_quest_can_be_finished_on_the_first_day()
    {
        // Both are read before the requests below, which move this miner out of the free ones.
        var (pit, miner) = (Zone.Pits[0], Zone.FreeMiners[0]);
        await Player.Request(SIGN, 1);
        await Player.Request(SURVEY_PIT, (byte)SurveyType.Normal, 3);
        await Player.Request(USE_MINER, pit, miner);
        await Player.Request(UPGRADE_MINER, miner);
        await Player.Request(USE_MINER_DEVICE, Zone.ItemsOf(IronPick)[0], miner);
        await Player.Request(BUY_SHOP_STRENGTH, Zone.Crew(pit)[0]);
        await Player.Request(BUY_SHOP_GOODS, Goods(IronPick), 0);
        // The mining quest asks for five heaps, so this one pit must offer at least that many on
        // the first day.
        foreach (var order in Zone.Orders(pit))
            await Player.Request(COLLECT_ORE, pit, order);

        foreach (var quest in QuestQuery.GetAll())
            Assert.EndsWith("102 True", (await Player.Request(SUBMIT_QUEST, quest.Entry)).Replies);
    }

    [Fact]
    public async Task Mail_is_read_claimed_once_and_deleted()
    {
        // The first mail carries nothing to take, while the third carries 50 diamonds and a steel
        // pick.
        var (letter, parcel) = (Zone.Mails[0], Zone.Mails[2]);
        Assert.Equal($"321 {letter}", (await Player.Request(MARK_READ_MAIL, letter)).Replies);
        Assert.Equal([true, false, false], Zone.Column<bool>(MailTable.TABLE_NAME, MailTable.COL_IS_READ));
        // Refusal of a mail without contents still names the mail in the answer.
        await AssertRefused($"322 False {letter}", TAKE_MAIL_ITEM, letter);

        Assert.Equal($"322 True {parcel}", (await Player.Request(TAKE_MAIL_ITEM, parcel)).Replies);
        Assert.Equal((2050, 2), (Zone.Diamonds, Zone.ItemsOf(SteelPick).Count));
        await AssertRefused($"322 False {parcel}", TAKE_MAIL_ITEM, parcel);

        Assert.Equal("323", (await Player.Request(DELETE_MAIL, parcel)).Replies);
        Assert.DoesNotContain(parcel, Zone.Mails);
    }

    [Fact]
    public async Task The_code_the_referral_award_and_the_gift_are_each_given_once()
    {
        var welcome = Zone.Column<string>(MailTable.TABLE_NAME, MailTable.COL_CONTENT)[0];
        // Takes the first run of capitals or digits in the welcome mail. No match gives an empty
        // string, which the length check below rejects.
        var code = Regex.Match(welcome, "[A-Z0-9]+").Value;
        Assert.InRange(code.Length, 1, 12);
        // The code is sent in lower case and then as written, so the refusal also shows that both
        // spellings count as the same code.
        Assert.Equal("104 3; 2036 True", (await Player.Request(REWARD, code.ToLowerInvariant())).Replies);
        await AssertRefused($"2036 False; {Notice.AlreadyClaimed}", REWARD, code);

        Assert.Equal("104 401; 313 True", (await Player.Request(PROMOTE_AWARD, 1)).Replies);
        await AssertRefused($"313 False; {Notice.AlreadyClaimed}", PROMOTE_AWARD, 1);
        Assert.Equal(2000 + 188 + 50, Zone.Diamonds);

        var gift = Zone.Column<Guid>(ActivityBoard.TABLE_NAME, ActivityBoard.COL_ID)[1];
        Assert.Equal($"323; {Notice.GiftMailed}", (await Player.Request(UnlistedOpcode.OPEN_ACTIVITY, gift)).Replies);
        // The gift came as the fourth mail. Deleting it must not make the gift available again, so
        // the claim has to be remembered apart from the mail.
        await Player.Request(DELETE_MAIL, Zone.Mails[3]);
        await AssertRefused(Notice.AlreadyClaimed, UnlistedOpcode.OPEN_ACTIVITY, gift);
    }

    /// <summary>
    /// Reads the quest's row in the objective table, where the quest's number serves as the row.
    /// </summary>
    private int Progress(int id) => Zone.Cell<int>(ObjectiveTable.TABLE_NAME, id, ObjectiveTable.COL_CUR_PROGRESS);
}
