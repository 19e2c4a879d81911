/*
 * Tests the screen that celebrates received loot. Receive plays the server's message for a loot
 * group, and the screen then lists what the group's fixed rows give. Sound is judged by the
 * one-shot sources that are playing, so tests call Silence first to get rid of earlier ones.
 * Configuration rows are altered with Rewrite for the cases that the real data lacks.
 */
using Tessaro.Client.Media;

namespace Game.Tests;

public sealed class LootTests : GameTest
{
    private const int OnlyRandom = 2, RedeemCode = 3, FirstSignIn = 101, OneMiner = 1002;

    public LootTests() => LogIn(Zone.New());

    private View Loot => player.Screen<LootPanel>();

    [Fact]
    public void Diamonds_come_first_and_every_award_has_its_frame_and_picture()
    {
        Receive(RedeemCode);
        var awards = Loot["group_award"].Rows;

        // Each award contributes two texts, its count and then its name.
        Assert.Equal(["188", "钻石", "1", "五折券", "1", "煤油矿灯"], Loot["group_award"].Texts);
        Assert.Equal([true, false, false], awards.Select(award => award.Shows("img_diamond")));
        Assert.Equal([false, true, true], awards.Select(award => award.Shows("img_item_icon")));
        Assert.Same(Resources.Load("ui/quality/white"), awards[0].Root.Need<Image>().Sprite);
        Assert.Same(Resources.Load("ui/quality/purple"), awards[1].Root.Need<Image>().Sprite);
        Assert.Same(Resources.Load("icon/item/coupon_50"), awards[1].Get<RawImage>("img_item_icon").Texture);
    }

    [Fact]
    public void Each_showing_celebrates_anew_and_replaces_the_awards()
    {
        Silence();
        Receive(FirstSignIn);
        var particles = Loot.Get<Particles>("particle_loot");
        // The fanfare may start a little after the screen appears, so it is awaited.
        player.Await(() => Sounding().Any(), "the fanfare");
        Loot.Tap("btn_enter");
        Assert.False(player.Sees<LootPanel>() || particles.IsPlaying);
        // Ends the first fanfare, so that the single sound counted later can only come from the
        // second showing.
        Silence();

        Receive(OneMiner);

        Assert.Equal(["1", "熟练矿工"], Loot["group_award"].Texts);
        Assert.True(particles.IsPlaying);
        Assert.Single(Sounding());
    }

    [Fact]
    public void A_group_without_fixed_rows_shows_nothing()
    {
        // A group with only random rows, an unknown one, zero and a negative number must all pass
        // without creating the screen.
        foreach (var group in new[] { OnlyRandom, Unknown, 0, -1 })
            Receive(group);

        Assert.Null(Panels.Get<LootPanel>());
    }

    [Fact]
    public void A_row_gives_its_diamonds_item_and_miner_unless_the_configuration_lacks_them()
    {
        // One row can give three awards at once: 50 diamonds, two coupons and a miner. The miner
        // takes his count from item_count as well, hence the second "2".
        using var all = new Rewrite(
            LootQuery.GetData(301),
            ("diamond", 50), ("item_entry", HalfOff), ("item_count", 2), ("miner_entry", Digger));
        // Neither the item nor the miner of this row exists in the configuration, so it adds
        // nothing to the list.
        using var unknown = new Rewrite(
            LootQuery.GetData(302), ("item_entry", Unknown), ("item_count", 1), ("miner_entry", Unknown));
        Receive(RedeemCode);
        Assert.Equal(["50", "钻石", "2", "五折券", "2", "熟练矿工"], Loot["group_award"].Texts);

        // No item_count is given here: the coupon disappears, while the miner is still listed with
        // a count of 0.
        using var uncounted = new Rewrite(LootQuery.GetData(100201), ("item_entry", HalfOff), ("miner_entry", Digger));
        Receive(OneMiner);
        Assert.Equal(["0", "熟练矿工"], Loot["group_award"].Texts);
    }

    /// <summary>
    /// Looping sources are left out, so background music neither counts as a fanfare nor gets
    /// stopped by Silence.
    /// </summary>
    private static IEnumerable<AudioSource> Sounding() =>
        UAudio.Instance.Owner.GetAllInChildren<AudioSource>()
            .Where(source => source is { IsPlaying: true, Loop: false });

    private static void Silence() => Sounding().ToList().ForEach(source => source.Stop());

    [Fact]
    public void Loot_that_arrives_just_ahead_of_a_scene_stays_in_front_of_the_hub()
    {
        Receive(RedeemCode);
        // The scene changes while the loot is showing; the tap below works only if the screen
        // outlives the switch and is not covered by the hub.
        CityStage.Open();
        player.ArriveIn("city");

        player.Screen<LootPanel>().Tap("btn_enter");
        Assert.False(player.Sees<LootPanel>());
    }

    private void Receive(int group) => server.Answer(CustomOpcode.SERVER.TIPS_LOOT, group);
}
