/*
 * Tests the mailbox: which mails it lists and in what order, how it writes dates, and what
 * reading, claiming and deleting send to the server. Deliver puts mails into the role's table,
 * Open logs in and opens the box, and Titles reads the list back. No real server changes the data,
 * so a test sets the flag or deletes the row itself and then, where needed, sends the answer that
 * makes the screen look again.
 */
using Corvane.Construct.Tests.Helpers;
using static Velmora.Common.Object.RoleObject.Tables.MailTable;
using static Velmora.Common.Opcode.CustomOpcode.CLIENT;

namespace Game.Tests;

public sealed class MailTests : GameTest
{
    // 2020-01-02 05:05:09 UTC
    private const long SendTime = 1_577_941_509_000;

    /// <summary>
    /// Not readonly, because the tests that change the device's time zone need a zone created after
    /// that change.
    /// </summary>
    private Zone _zone = Zone.New();

    /// <summary>
    /// Reads the badge on the hub, which is kept apart from the list in the open mailbox.
    /// </summary>
    private string Unread => player.Hub["red_dot_mail"].Text("text_num");

    [Fact]
    public void Read_mails_come_first_and_deleted_or_repeated_ones_are_left_out()
    {
        // 甲 has the largest possible time and still comes after 乙, since being read decides the
        // order.
        Deliver("甲", time: long.MaxValue);
        Deliver("乙", read: true, claimed: true);
        Deliver("丙", read: true, deleted: true);
        // The repeated id is marked read, yet the listed 甲 must be unread: the first row with an
        // id wins.
        Deliver("甲", read: true);
        var mailbox = Open();
        var rows = mailbox["frist_content"].Rows;

        Assert.Equal(["乙", "甲"], Titles(mailbox));
        Assert.Equal([true, false], rows.Select(row => row.Shows("img_read")));
        Assert.Equal([false, true], rows.Select(row => row.Shows("img_unread")));
        Assert.Equal([true, false], rows.Select(row => row.Shows("obj_have")));
        Assert.All(["obj_empty", "btn_get", "btn_delate", "scond_mail"], name => Assert.False(mailbox.Shows(name)));
    }

    /// <summary>
    /// The send time is 05:05:09 UTC, and Shanghai is eight hours ahead, hence 13:05:09.
    /// </summary>
    [Theory]
    [InlineData("UTC", "05: 05:09")]
    [InlineData("Asia/Shanghai", "13: 05:09")]
    public void Dates_are_in_the_devices_time(string timeZone, string time)
    {
        using var device = DeviceZone.In(timeZone);

        // Today's sign-in stamp depends on the time zone.
        _zone = Zone.New();
        Deliver("甲");
        var mailbox = Open();
        Assert.Equal(["甲", "系统邮件", $"2020-01-02   {time}"], mailbox.Row("甲").Texts);

        mailbox.Row("甲").Tap();
        // The opened mail puts two spaces between date and time where the list has three.
        Assert.Equal(["甲", "系统邮件", $"2020-01-02  {time}", "甲的正文", "返回", "删除"], mailbox["scond_mail"].Texts);
    }

    /// <summary>
    /// Times are in milliseconds, so -1000 is one second before 1970. The two extremes of long lie
    /// outside the range of DateTime and must come out as its first and last second instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(-1_000, "1969-12-31", "23: 59:59")]
    [InlineData(long.MinValue, "0001-01-01", "00: 00:00")]
    [InlineData(long.MaxValue, "9999-12-31", "23: 59:59")]
    public void A_time_before_1970_shows_as_it_is_and_an_outsized_one_as_the_nearest_date(
        long time, string day, string hour)
    {
        using var device = DeviceZone.In("UTC");
        _zone = Zone.New();
        Deliver("甲", time: time);
        var mailbox = Open();
        Assert.Equal($"{day}   {hour}", mailbox.Row("甲").Text("text_deadline"));

        mailbox.Row("甲").Tap();
        Assert.Equal($"{day}  {hour}", mailbox.Text("text_deadline2"));
    }

    [Fact]
    public void Opening_marks_a_mail_read_once_and_the_badge_follows()
    {
        var row = Deliver("甲");
        var mailbox = Open();
        // Arrives while the box is open: the answer raises the badge to 2, but the list keeps its
        // rows until the player comes back to it.
        Deliver("乙");
        server.Answer(CustomOpcode.SERVER.ADD_MAIL);
        Assert.Equal("2", Unread);
        Assert.Equal(["甲"], Titles(mailbox));

        var listed = mailbox.Row("甲");
        listed.Tap();
        server.AssertRequest(MARK_READ_MAIL, "甲");
        // The row has to be marked before the answer, because the badge is counted from the data.
        Set(row, COL_IS_READ);
        server.Answer(CustomOpcode.SERVER.MARK_READ_MAIL, "甲");
        Assert.Equal("1", Unread);
        // The list is covered by the opened mail by now, so the mark is checked by its active flag
        // and not by whether it can be seen.
        Assert.True(listed["img_read"].Root.Active);

        mailbox.Tap("btn_retrun");
        Assert.Equal(["甲", "乙"], Titles(mailbox));
        mailbox.Row("甲").Tap();
        // 甲 is already read, so opening it a second time must send nothing.
        server.AssertNoRequest();
    }

    /// <summary>
    /// Diamonds need an amount above zero, and an item needs both a known entry and a count. With
    /// 50 diamonds and an unknown item just X50 remains; with neither there is nothing to claim.
    /// </summary>
    [Theory]
    [InlineData(50, SteelPick, 2, new[] { "X50", "X2" })]
    [InlineData(0, SteelPick, 2, new[] { "X2" })]
    [InlineData(50, Unknown, 2, new[] { "X50" })]
    [InlineData(0, SteelPick, 0, new string[0])]
    public void Only_a_mail_with_an_award_offers_to_claim(int diamonds, int item, int count, string[] awards)
    {
        Deliver("甲", diamonds: diamonds, item: (item, count));
        var mailbox = Open();
        mailbox.Row("甲").Tap();

        Assert.Equal(awards, mailbox["group_award"].Texts);
        Assert.Equal(awards is not [], mailbox.Shows("btn_draw"));
        Assert.All(mailbox["group_award"].Rows, award =>
        {
            // The two kinds of award are told apart by their amounts, X50 for diamonds and X2 for
            // the item, so these numbers must stay different.
            var isItem = award.Texts is ["X2"];
            Assert.Equal((!isItem, isItem), (award.Shows("img_diamond"), award.Shows("img_item_icon")));
            var frame = Resources.Load(isItem ? "ui/quality/purple" : "ui/quality/white");
            Assert.Same(frame, award.Get<Image>("img_level").Sprite);
        });
    }

    [Fact]
    public void An_award_is_stamped_by_a_good_answer_and_not_claimed_twice()
    {
        var row = Deliver("甲", read: true, diamonds: 50);
        var mailbox = Open();
        mailbox.Row("甲").Tap();
        mailbox.Tap("btn_draw");
        server.AssertRequest(TAKE_MAIL_ITEM, "甲");

        // The row is already flagged when the refusal arrives, so it is the answer and not the row
        // that withholds the stamp.
        Set(row, COL_IS_REAWARD);
        server.Answer(CustomOpcode.SERVER.TAKE_MAIL_ITEM, false, "甲");
        Assert.False(mailbox.Shows("obj_have2"));
        server.Answer(CustomOpcode.SERVER.TAKE_MAIL_ITEM, true, "甲");
        Assert.True(mailbox.Shows("obj_have2"));
        // The refresh after the answer must not add the award a second time.
        Assert.Single(mailbox["group_award"].Rows);

        mailbox.Tap("btn_draw");
        Assert.Equal("您已领取该邮件!", player.Toast);
        server.AssertNoRequest();
    }

    [Fact]
    public void Deleting_asks_first_and_the_last_mail_leaves_the_box_empty()
    {
        // Delivered as read, so that opening it sends no MARK_READ_MAIL to upset the
        // AssertNoRequest below.
        var row = Deliver("甲", read: true);
        var mailbox = Open();
        mailbox.Row("甲").Tap();
        mailbox.Tap("btn_del");
        Assert.Equal("是否删除本邮件?", player.MessageBox);
        player.Cancel();
        server.AssertNoRequest();

        mailbox.Tap("btn_del");
        player.Confirm();
        server.AssertRequest(DELETE_MAIL, "甲");
        Assert.True(mailbox.Shows("frist_mail"));
        // The mail leaves the list as soon as the request is sent, while its row still exists.
        Assert.Empty(Titles(mailbox));

        // Plays the server's part; the box must remain empty once the row is really gone.
        _zone.Kernel.DelRow(_zone.Role, TABLE_NAME, row);
        Assert.Empty(Titles(mailbox));
        Assert.True(mailbox.Shows("obj_empty"));
    }

    [Fact]
    public void A_mail_without_an_id_is_not_deleted_and_stays_open()
    {
        Deliver("", read: true);
        var mailbox = Open();
        // The title equals the id and is empty here, so the mail is picked as the only row.
        mailbox["frist_content"].Rows.Single().Tap();

        mailbox.Tap("btn_del");
        player.Confirm();

        server.AssertNoRequest();
        Assert.True(mailbox.Shows("scond_mail"));
        Assert.False(mailbox.Shows("frist_mail"));
    }

    [Fact]
    public void The_hidden_batch_buttons_claim_the_unclaimed_and_delete_the_finished()
    {
        // 丙 is the one mail to claim, since 甲 and 乙 are claimed and the last is deleted. 甲 is the
        // one to delete, being both read and claimed: 乙 is unread, and 丙 stays unclaimed in the
        // data.
        Deliver("甲", read: true, claimed: true);
        Deliver("乙", claimed: true);
        Deliver("丙", read: true);
        Deliver("", deleted: true);
        var mailbox = Open();
        // The box keeps these two buttons hidden, so they are switched on by hand to be tapped.
        mailbox["btn_get"].Root.Active = mailbox["btn_delate"].Root.Active = true;

        mailbox.Tap("btn_get");
        Assert.Equal("是否领取全部含有奖励的邮件?", player.MessageBox);
        player.Confirm();
        server.AssertRequest(TAKE_MAIL_ITEM, "丙");
        Assert.Equal("您已领取所有邮件!", player.Toast);

        mailbox.Tap("btn_delate");
        Assert.Equal("是否删除全部已读邮件?", player.MessageBox);
        player.Confirm();
        server.AssertRequest(DELETE_MAIL, "甲");
        Assert.Equal(["丙", "乙"], Titles(mailbox));
    }

    private static IEnumerable<string> Titles(View mailbox) =>
        mailbox["frist_content"].Rows.Select(row => row.Text("text_title"));

    /// <summary>The id is also the title.</summary>
    private int Deliver(
        string id, bool read = false, bool claimed = false, bool deleted = false, long time = SendTime,
        int diamonds = 0, (int Entry, int Count) item = default) =>
        _zone.AddRow(
            _zone.Role, TABLE_NAME,
            id, time, 0L, read, claimed, id, $"{id}的正文", "", diamonds, item.Entry, item.Count, deleted, (byte)0);

    /// <summary>
    /// Raises one flag of a mail without any message; screens take notice when they next read the
    /// row.
    /// </summary>
    private void Set(int row, int flag) => _zone.Kernel.SetRowCol(_zone.Role, TABLE_NAME, row, flag, true);

    private View Open()
    {
        LogIn(_zone);
        return player.Open<MailPanel>("btn_mail");
    }
}
