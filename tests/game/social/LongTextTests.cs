/*
 * Fills a role with texts and numbers near their extremes, then opens one screen after another and
 * looks for text that overflows. The zone has to be complete before the login, after which each
 * screen is checked in the state it is in at that moment.
 */
using Corvane.Construct.Helper;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Tests;

/// <summary>What the server names may be long; every screen that shows it keeps it within its place.</summary>
public sealed class LongTextTests : GameTest
{
    /// <summary>
    /// These 29 characters contain no space, so there is no word gap at which to wrap. Repeated 40
    /// times they make a mail body of 1160 characters.
    /// </summary>
    private const string Long = "矿镇年终大酬宾活动开启全场矿工装备一律八折欢迎大家踊跃参加";

    [Fact]
    public void Long_names_titles_and_codes_fit_a_long_mailbox_and_the_cards()
    {
        var zone = Zone.New()
            .With(RoleObject.Fields.NICK_NAME, "一二三四五六七八九十一二三四五六")
            .With(RoleObject.Fields.INVITE_CODE, "ABCDEFGHIJKLMNOP")
            .With(RoleObject.Fields.PROMOTE_NUM, int.MaxValue)
            .WithRow(ActivityBoard.TABLE_NAME, Guid.NewGuid(), Long, "", CTimeHelper.Now.AddDays(1), "", "");
        // Thirty mails make the list long as well, and each carries the largest int as its
        // diamonds.
        for (var n = 0; n < 30; n++)
        {
            zone.AddRow(
                zone.Role, MailTable.TABLE_NAME, $"{n}", CTimeHelper.Now, 0L, false, false, Long,
                string.Concat(Enumerable.Repeat(Long, 40)), "", int.MaxValue, 0, 0, false, (byte)0);
        }

        LogIn(zone);

        var mailbox = player.Open<MailPanel>("btn_mail");
        AssertFits(mailbox);
        // The list and the opened mail show different texts, so the mailbox is checked once in
        // each state.
        mailbox["frist_content"].Rows[0].Tap();
        AssertFits(mailbox);
        mailbox.Tap("btn_close");

        var board = player.Open<ActivityPanel>("btn_activity");
        player.Await(() => board.Shows("raw_content"), "the board to be built");
        AssertFits(board);
        board.Tap("btn_close");

        var settings = player.Open<SettingPanel>("btn_set");
        AssertFits(settings);
        settings.Tap("btn_close");

        var referral = player.Open<GeneralizePanel>("btn_generalize");
        AssertFits(referral);
        referral.Tap("btn_close");

        var card = player.Summon<SelfInfoPanel>();
        card.Tap("img_signature");
        card.Type("input_signature_body", new string('金', 30));
        card.Tap("btn_change_signature");
        AssertFits(card);
    }

    /// <summary>
    /// Disabled or hidden texts are skipped, so a call vouches just for what is on screen at that
    /// moment. A screen with several states needs a call in each; the failure message names the
    /// text and its widget.
    /// </summary>
    private void AssertFits(View screen)
    {
        player.Settle();
        foreach (var text in screen.Root.GetAllInChildren<Text>())
        {
            if (text.Enabled && player.Look(text.Owner).IsVisible)
                Assert.False(text.Overflows, $"\"{text.Value}\" does not fit into \"{text.Owner}\".");
        }
    }
}
