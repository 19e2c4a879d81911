/*
 * Checks the sign-in calendar and IsSignToday. Rows of SignTable carry a time and a number and
 * decide whether today counts as signed, while the SignTimeTable row holds the count of stamped
 * days. The tests write these rows into a zone, log in and read the seven day cells through
 * DaysShowing. A device time zone has to be set before Today is read for the rows.
 */
using Corvane.Construct.Helper;
using Corvane.Construct.Tests.Helpers;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Tests;

public sealed class SignTests : GameTest
{
    /// <summary>
    /// With 3 days stamped, an unsigned role has day 4 highlighted and a signed one day 3. A signed
    /// role with 0 stamps still gets day 1, and 7 stamps without today's sign leave nothing to
    /// highlight.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 1)]
    [InlineData(3, false, 4)]
    [InlineData(3, true, 3)]
    [InlineData(7, true, 7)]
    [InlineData(7, false, null)]
    public void Signed_days_are_stamped_and_today_is_highlighted(int days, bool signed, int? today)
    {
        var zone = signed ? Zone.New() : Zone.NotSignedIn();
        LogIn(zone.WithRow(SignTimeTable.TABLE_NAME, 1, CTimeHelper.Today, days));
        var calendar = player.Summon<SignPanel>();

        Assert.Equal(Enumerable.Range(1, days), DaysShowing(calendar, "img_get"));
        Assert.Equal(today is { } day ? [day] : [], DaysShowing(calendar, "img_heigh"));
        Assert.Equal(signed ? "已签到" : "立即签到", calendar.Text("Text"));
        Assert.Equal(!signed, calendar.Get<Button>("btn_sign").Interactable);
    }

    [Theory]
    [InlineData("UTC")]
    [InlineData("Asia/Shanghai")]
    public void One_tap_signs_and_the_answer_stamps_the_day_and_clears_the_badge(string timeZone)
    {
        using var device = DeviceZone.In(timeZone);
        var zone = LogIn(Zone.NotSignedIn().WithRow(SignTable.TABLE_NAME, CTimeHelper.Today.AddDays(-1), 1L));
        // A role that has not signed today gets this panel by itself in the city, so it is awaited
        // here and not summoned.
        var calendar = player.Screen<SignPanel>();
        Assert.True(player.Hub.Shows("red_dot_sign"));

        // Two taps before any answer must yield one request; AssertRequest fails on a second one.
        calendar.Tap("btn_sign");
        calendar.Tap("btn_sign");
        server.AssertRequest(CustomOpcode.CLIENT.SIGN, 1);

        // Both rows reach the client ahead of the answer, so the new stamp is there when the
        // answer is handled.
        zone.WithRow(SignTable.TABLE_NAME, CTimeHelper.Today, 1L);
        zone.WithRow(SignTimeTable.TABLE_NAME, 1, CTimeHelper.Today, 1);
        server.Answer(CustomOpcode.SERVER.SIGN, true);
        Assert.Equal("已签到", calendar.Text("Text"));
        Assert.Equal([1], DaysShowing(calendar, "img_get"));
        Assert.False(player.Hub.Shows("red_dot_sign"));
    }

    [Fact]
    public void An_answer_without_a_stamp_gives_the_button_back_and_a_new_week_loses_its_marks()
    {
        var zone = LogIn(Zone.NotSignedIn().WithRow(SignTimeTable.TABLE_NAME, 1, CTimeHelper.Today, 7));
        var calendar = player.Screen<SignPanel>();
        calendar.Tap("btn_sign");

        zone.Kernel.ClearTable(zone.Role, SignTimeTable.TABLE_NAME);
        server.Answer(CustomOpcode.SERVER.SIGN, false);

        Assert.True(calendar.Get<Button>("btn_sign").Interactable);
        Assert.Empty(DaysShowing(calendar, "img_get"));
        Assert.Equal([1], DaysShowing(calendar, "img_heigh"));
    }

    [Fact]
    public void Each_day_shows_its_reward_and_a_day_without_one_spoils_no_other()
    {
        // The row holds just these three columns until disposal, and is rewritten before the login
        // that leads to the panel.
        using var week = new Rewrite(SignQuery.GetData(1), ("entry_1", 101), ("entry_2", Unknown), ("entry_7", 107));
        LogIn(Zone.NotSignedIn());
        var calendar = player.Screen<SignPanel>();

        Assert.Equal("铜芯片*5", calendar["lay_sign1"].Text("lab_num"));
        Assert.Equal("-", calendar["lay_sign2"].Text("lab_num"));
        Assert.Equal("学者银箱*1", calendar["lay_sign7"].Text("lab_num"));
        Assert.NotNull(calendar["lay_sign7"].Get<RawImage>("img_icon").Texture);
    }

    /// <summary>In UTC+8 the day began at 16:00 UTC, so eight hours later has another UTC date.</summary>
    [Theory]
    [InlineData("UTC", 8, true)]
    [InlineData("UTC", -1, false)]
    [InlineData("Asia/Shanghai", 8, false)]
    [InlineData("Asia/Shanghai", -1, true)]
    public void A_stamp_is_todays_when_it_has_the_UTC_date_of_local_midnight(string timeZone, int hours, bool signed)
    {
        using var device = DeviceZone.In(timeZone);
        // An hour before midnight is 23:00 UTC on the previous date for a UTC device, but 15:00
        // UTC on the same date as midnight's 16:00 for Asia/Shanghai.
        LogIn(Zone.NotSignedIn().WithRow(SignTable.TABLE_NAME, CTimeHelper.Today.AddHours(hours), 1L));

        Assert.Equal(signed, SignModule.Loaded.IsSignToday());
    }

    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(1, 2, false)]
    [InlineData(3, 3, false)]
    public void Todays_stamp_must_include_the_single_kind_of_the_first(long first, long todays, bool signed)
    {
        // The kinds act as bits: 3 is 1 + 2, so it includes a first stamp of 2, while 2 does not
        // include 1. A first stamp of 3 is two kinds at once, so even an equal stamp today fails.
        LogIn(Zone.NotSignedIn()
            .WithRow(SignTable.TABLE_NAME, CTimeHelper.Today.AddDays(-2), first)
            .WithRow(SignTable.TABLE_NAME, CTimeHelper.Today, todays));

        Assert.Equal(signed, SignModule.Loaded.IsSignToday());
    }

    private static IEnumerable<int> DaysShowing(View calendar, string mark) =>
        Enumerable.Range(1, 7).Where(day => calendar[$"lay_sign{day}"].Shows(mark));
}
