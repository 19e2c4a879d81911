/*
 * Visits the social screens, using the hub's buttons where this chapter has them and Summon for
 * the rest. Each step closes its screen again, so the hub is free for the next. Only the referral
 * and friend screens are checked in detail; the others are mainly pictured, which also runs
 * Album's checks on their texts.
 */
namespace Velmora.Tour;

/// <summary>The screens about other players: referral, ranks, friends, chat and fans.</summary>
internal sealed class Neighbours(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        LogIn();
        Invite();
        ReadRanks();
        SearchForAFriend();

        var chat = player.Open<ChatPanel>("scrollview_chat");
        Picture<ChatPanel>();
        chat.Tap("btn_return");

        Glance<ChatPersonalPanel>();
        Glance<FansPanel>();
        Glance<PlayerInforPanel>();
    }

    private void Invite()
    {
        var referral = player.Open<GeneralizePanel>("btn_generalize");
        // The panel shows before its image has come, so the picture has to wait for the texture.
        player.Await(() => referral.Get<RawImage>("raw_qrcode").Texture is not null, "the QR image");
        Assert.NotEmpty(referral.Text("text_invite_code"));
        // A new account already counts one fan.
        Assert.Equal("推广人数:1", referral.Text("text_cur_fans"));
        Picture<GeneralizePanel>();
        referral.Tap("toggle_popularize_rebate");
        Picture<GeneralizePanel>("rebates");
        referral.Tap("btn_close");
    }

    private void ReadRanks()
    {
        var ranks = player.Open<RankPanel>("btn_rank");
        Picture<RankPanel>();
        ranks.Tap("toggle_treasure");
        Picture<RankPanel>("treasure");
        ranks.Tap("btn_close");
    }

    private void SearchForAFriend()
    {
        var friends = player.Open<FriendPanel>("btn_friend");
        Picture<FriendPanel>();
        friends.Tap("toggle_add");
        // No player of this name exists, so the search below must end in the toast that says so.
        friends.Type("InputField", "铁镐老赵");
        Assert.Equal("铁镐老赵", friends.Get<InputField>("InputField").Value);
        Picture<FriendPanel>("search");

        friends.Tap("btn_search");
        AwaitToast("没有找到该玩家");
        LetToastFade();
        friends.Tap("btn_close");
    }

    /// <summary>
    /// For screens that need only a picture. It works for a panel that can be made without
    /// arguments and has a btn_close; without that button the last tap has nothing to hit.
    /// </summary>
    private void Glance<T>() where T : GamePanel, new()
    {
        var screen = player.Summon<T>();
        Picture<T>();
        screen.Tap("btn_close");
    }
}
