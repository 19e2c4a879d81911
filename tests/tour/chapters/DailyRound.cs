/*
 * Follows a new account through its first day: sign the calendar, claim the quest, read and delete
 * mail. The order matters, because signing completes the quest that ClaimQuest expects to find
 * ready. Each step starts from the hub and closes its own panel, and changes are checked against
 * the hub's badges and diamond count.
 */
namespace Velmora.Tour;

/// <summary>Sign the day, claim the quest that this finishes, and go through the mail.</summary>
internal sealed class DailyRound(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        LogIn();
        SignTheDay();
        ClaimQuest();
        ReadMail();
    }

    private void SignTheDay()
    {
        var calendar = player.Open<SignPanel>("btn_signin");
        Picture<SignPanel>();
        calendar.Tap("btn_sign");
        // The label changes with the server's answer; the loot screen is taken only after that.
        player.Await(() => calendar.Text("Text") == "已签到", "the day to be signed");
        TakeLoot();
        Assert.True(calendar["lay_sign1"].Shows("img_get"));
        Assert.False(player.Hub.Shows("red_dot_sign"));
        Picture<SignPanel>("signed");
        calendar.Tap("btn_close");
    }

    private void ClaimQuest()
    {
        // Read after the loot of signing was taken, so that the difference of 20 below is the
        // quest's reward alone.
        var before = Diamonds;
        // The badge shows one quest ready to claim, the one that signing has just completed.
        Assert.Equal("1", player.Hub["red_dot_quest"].Text("text_num"));
        var quests = player.Open<QuestPanel>("btn_quest");
        Picture<QuestPanel>();
        quests.Row("每日点卯").Tap("btn_get");
        player.Await(() => quests.Texts.Contains("已领取"), "the quest's reward");
        TakeLoot();
        Assert.Equal(before + 20, Diamonds);
        Assert.False(player.Hub.Shows("red_dot_quest"));
        quests.Tap("btn_close");
    }

    private void ReadMail()
    {
        var before = Diamonds;
        var mailbox = player.Open<MailPanel>("btn_mail");
        // The account begins with three unread mails, and opening one lowers the badge by one: 3,
        // 2, then 1. The third stays unread.
        AwaitUnread(3);
        mailbox.Row("欢迎来到维尔莫拉").Tap();
        AwaitUnread(2);
        Picture<MailPanel>("letter");
        mailbox.Tap("btn_retrun");
        Picture<MailPanel>();

        mailbox.Row("铁匠铺的包裹").Tap();
        AwaitUnread(1);
        Picture<MailPanel>("parcel");
        mailbox.Tap("btn_draw");
        player.Await(() => mailbox.Shows("obj_have2"), "the parcel to be claimed");
        // Reading the first letter must not pay anything, since the balance was taken before it;
        // the 50 come from the parcel alone.
        Assert.Equal(before + 50, Diamonds);
        Picture<MailPanel>("claimed");

        // The row is only hidden until the server has deleted it.
        var list = mailbox["frist_content"].Root;
        // The deletion is judged by the list's children, because a hidden row still counts among
        // them: three mails less one leaves two.
        mailbox.Tap("btn_del");
        player.Confirm();
        player.Await(() => list.Children.Count == 2, "the mail to be deleted");
        Assert.DoesNotContain("铁匠铺的包裹", mailbox.Texts);
    }

    private void AwaitUnread(int count) =>
        player.Await(() => player.Hub["red_dot_mail"].Text("text_num") == $"{count}", $"{count} unread mails");

    private void TakeLoot() => player.Screen<LootPanel>().Tap("btn_enter");
}
