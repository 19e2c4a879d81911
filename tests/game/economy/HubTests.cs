/*
 * Checks the hub, the main screen of the city: its balances, its badges and the entries that lead
 * to other screens. Balances and quest badges follow changes in the zone directly, while the mail
 * and sign-in steps also send the server's answer. Tests build a zone, log in with it and then go
 * on changing the same zone to see the hub react.
 */
using Corvane.Construct.Helper;
using Tessaro.Client.Global;
using Tessaro.Client.UI;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Tests;

public sealed class HubTests : GameTest
{
    [Fact]
    public void The_balances_follow_the_server_and_the_token_is_rounded_to_even()
    {
        var zone = LogIn(Zone.New().WithDiamonds(120));
        var head = Resources.Load($"icon/head/{UNative.GetHeadIconIndex(zone.Role)}");
        Assert.Same(head, player.Hub.Get<Image>("img_head").Sprite);

        // Four decimals are kept and ties go to the even digit: 2.00005 lies midway and drops to
        // 2.0000, whereas 2.00015 rises to 2.0002. Shorter amounts such as 7.5 are not padded.
        foreach (var (tokens, shown) in new[] { (2.00005m, "2.0000"), (2.00015m, "2.0002"), (7.5m, "7.5") })
        {
            zone.WithTokens(tokens);
            Assert.Equal(shown, player.Hub.Text("text_zorvik_num"));
        }

        zone.WithDiamonds(1234567);
        Assert.Equal("1234567", player.Hub.Text("text_diamond_num"));
    }

    [Fact]
    public void The_badges_count_what_waits_for_the_player()
    {
        var zone = Zone.New();

        // The last mail is deleted: the mailbox never lists it, so it must not hold the badge up.
        (bool Read, bool Deleted)[] mails =
            [(false, false), (true, false), (false, false), (true, false), (false, false), (false, true)];
        foreach (var (index, mail) in mails.Index())
        {
            zone.WithRow(
                MailTable.TABLE_NAME, $"m{index}", 0L, 0L, mail.Read, false, "", "", "", 0, 0, 0, mail.Deleted, (byte)0);
        }

        // Of the three states only Complete counts, as its reward is still to be fetched.
        foreach (var status in new[] { QuestStatus.Complete, QuestStatus.Doing, QuestStatus.Rewarded })
            zone.WithRow(QuestTable.TABLE_NAME, (int)status, status, DateTime.UnixEpoch);
        LogIn(zone);
        // Three mails are unread and not deleted, one quest is complete, and the sign-in badge is
        // blank.
        Assert.Equal(["3", "", "1"], Badges());

        // Row 1 is the quest that was still being done; completing it raises the badge without any
        // answer.
        zone.Kernel.SetRowCol(zone.Role, QuestTable.TABLE_NAME, 1, QuestTable.COL_STATUS, (byte)QuestStatus.Complete);
        Assert.Equal(["3", "", "2"], Badges());

        zone.Kernel.ClearTable(zone.Role, MailTable.TABLE_NAME);
        zone.Kernel.ClearTable(zone.Role, SignTable.TABLE_NAME);
        server.Answer(CustomOpcode.SERVER.ADD_MAIL);
        // A count of zero is shown as no text at all, and a missing sign-in row as 1.
        Assert.Equal(["", "1", "2"], Badges());

        // The sign-in screen has never been opened, yet the answer reaches the hub.
        zone.AddRow(zone.Role, SignTable.TABLE_NAME, CTimeHelper.Today, 1L);
        server.Answer(CustomOpcode.SERVER.SIGN);
        Assert.Equal(["", "", "2"], Badges());
        // Confirms that the hub handled the answer itself, with no sign-in screen ever created.
        Assert.Null(Panels.Get<SignPanel>());

        string[] Badges() => [Badge("mail"), Badge("sign"), Badge("quest")];

        // Joins the texts found under the badge, so a badge without any gives an empty string
        // instead of an error.
        string Badge(string entry) => string.Concat(player.Hub[$"red_dot_{entry}"].Texts);
    }

    [Theory]
    [InlineData("scrollview_chat", typeof(ChatPanel))]
    [InlineData("btn_activity", typeof(ActivityPanel))]
    [InlineData("btn_withdraw", typeof(WithdrawPanel))]
    [InlineData("btn_conversion", typeof(ConversionCodePanel))]
    [InlineData("btn_signin", typeof(SignPanel))]
    [InlineData("btn_miner", typeof(MinerPanel))]
    [InlineData("btn_shop", typeof(ShopPanel))]
    [InlineData("btn_friend", typeof(FriendPanel))]
    [InlineData("btn_quest", typeof(QuestPanel))]
    [InlineData("btn_mail", typeof(MailPanel))]
    [InlineData("btn_set", typeof(SettingPanel))]
    [InlineData("btn_rank", typeof(RankPanel))]
    [InlineData("btn_rule", typeof(NoticePanel))]
    [InlineData("btn_talent", typeof(TechTreePanel))]
    [InlineData("btn_generalize", typeof(GeneralizePanel))]
    [InlineData("btn_entrepot", typeof(EntrepotPanel))]
    [InlineData("btn_contract", typeof(ContractPanel))]
    [InlineData("btn_buy", typeof(AllMinerPanel))]
    [InlineData("btn_look", typeof(AllMinerPanel))]
    public void Every_entry_opens_its_own_screen(string entry, Type screen)
    {
        var zone = Zone.New();
        zone.AddPit(1);
        LogIn(zone);
        // Some entries appear only inside a pit, which is why the zone owns pit 1. The rest are
        // tapped straight from the hub.
        if (!player.Hub.Shows(entry))
            EnterPit(1);

        player.Hub.Tap(entry);

        // The screen's type is a test parameter, so the generic IsShow has to be built by
        // reflection. It is polled because the screen need not be up right after the tap.
        var shows = typeof(UUIView).GetMethod(nameof(UUIView.IsShow))!.MakeGenericMethod(screen);
        player.Await(() => (bool)shows.Invoke(UUIView.Instance, null)!, screen.Name);
    }

    [Fact]
    public void The_entries_that_lead_nowhere_are_not_shown()
    {
        LogIn(Zone.New());

        // Both must be hidden; either one showing fails the test.
        Assert.False(player.Hub.Shows("btn_main_privilege") || player.Hub.Shows("btn_research"));
    }

    [Fact]
    public void The_head_picture_is_no_entry()
    {
        LogIn(Zone.New());

        player.Hub.Tap("img_head");

        Assert.False(player.Sees<SelfInfoPanel>());
    }
}
