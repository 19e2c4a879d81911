/*
 * Drives the invitation panel through the real client: its QR image, its labels and its rebate
 * tab. The expected values come from fields set on the zone or from the award table. The QR
 * texture may arrive after the panel has opened, so the tests wait for it before decoding it.
 */
using Tessaro.Platform.Tests;

namespace Game.Tests;

public sealed class ReferralTests : GameTest
{
    [Theory]
    [InlineData("K7M2QX", 12)]
    [InlineData("", 0)]
    public void The_picture_holds_the_link_with_the_code(string code, int invited)
    {
        LogIn(Zone.New().With(RoleObject.Fields.INVITE_CODE, code).With(RoleObject.Fields.PROMOTE_NUM, invited));

        var referral = player.Open<GeneralizePanel>("btn_generalize");
        var picture = referral.Get<RawImage>("raw_qrcode");
        player.Await(() => picture.Texture is not null, "the QR image");

        Assert.Equal($"https://example.org/invite?code={code}", QrReader.Read(picture.Texture));
        Assert.Equal((code, $"推广人数:{invited}"), (referral.Text("text_invite_code"), referral.Text("text_cur_fans")));
    }

    [Fact]
    public void Another_role_never_sees_the_last_ones_picture()
    {
        LogIn(Zone.New().With(RoleObject.Fields.INVITE_CODE, "FIRST"));
        var picture = player.Open<GeneralizePanel>("btn_generalize").Get<RawImage>("raw_qrcode");
        player.Await(() => picture.Texture is not null, "the first QR image");

        LogInAgain(Zone.New().With(RoleObject.Fields.INVITE_CODE, "SECOND"));
        Panels.Show<GeneralizePanel>();
        // The picture found under the first role is read again here. Were its old texture still in
        // place, this wait would end at once and the decoded link would end in FIRST.
        player.Await(() => picture.Texture is not null, "the second QR image");

        Assert.EndsWith("=SECOND", QrReader.Read(picture.Texture), StringComparison.Ordinal);
    }

    [Fact]
    public void Each_opening_starts_on_the_invitation_and_counts_afresh()
    {
        var zone = LogIn(Zone.New());
        var referral = player.Open<GeneralizePanel>("btn_generalize");
        referral.Tap("toggle_popularize_rebate");
        referral.Tap("btn_close");

        // LogIn forwards later zone changes to the client, so the new count arrives while the
        // panel is closed.
        zone.With(RoleObject.Fields.PROMOTE_NUM, 3);
        player.Open<GeneralizePanel>("btn_generalize");

        Assert.Equal((true, false), (referral.Shows("group_popularize"), referral.Shows("group_rebate")));
        Assert.Equal("推广人数:3", referral.Text("text_cur_fans"));
        referral.Tap("btn_fans_detail");
        Assert.False(player.Sees<GeneralizePanel>());
    }

    [Fact]
    public void The_rebate_tab_has_one_row_for_each_award_however_often_it_is_refreshed()
    {
        LogIn(Zone.New());
        // Opening and closing once makes the next opening the second, where rows added again
        // instead of reused would push the count past the number of awards.
        player.Open<GeneralizePanel>("btn_generalize").Tap("btn_close");
        var referral = player.Open<GeneralizePanel>("btn_generalize");

        referral.Tap("toggle_popularize_rebate");
        server.Answer(CustomOpcode.SERVER.PROMOTE_AWARD, true);

        // Guards the next check, which would also pass with 0 awards and 0 rows.
        Assert.NotEmpty(referral["Content"].Rows);
        Assert.Equal(PromoteAwardQuery.GetAll().Count(), referral["Content"].Rows.Length);
        Assert.False(referral.Shows("group_popularize"));
        Assert.False(referral.Shows("toggle_popularize_detail"));
        server.AssertNoRequest();
    }
}
