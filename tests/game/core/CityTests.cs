using System.Numerics;
using Tessaro.Client.Flow;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Tests;

public sealed class CityTests : GameTest
{
    private PathTween[] Carts => [.. player.Scene.Root.GetAllInChildren<PathTween>()];

    [Fact]
    public void A_slot_without_a_row_is_locked()
    {
        LogIn(Zone.New().WithRow(PitTable.TABLE_NAME, Cuid.Empty, 13, Cuid.Empty));

        foreach (var slot in Enumerable.Range(1, 12))
        {
            AssertIcon(slot, "icon/pit/img_mine_lock");
            player.Scene.Tap($"btn{slot}");
            Assert.Equal("当前矿洞不可开启！", player.MessageBox);
            player.Confirm();
        }

        server.AssertNoRequest();
    }

    [Fact]
    public void A_surveyed_slot_shows_its_pit_and_no_cart_is_doubled()
    {
        var zone = Zone.New().WithRow(PitTable.TABLE_NAME, Cuid.Empty, 3, Cuid.Empty);
        zone.AddPit(1, cart: zone.AddTravellingCart(0, 600));
        LogIn(zone);
        AssertIcon(3, "icon/pit/img_zaotou");

        player.Scene.Tap("btn3");
        Assert.Equal("是否开启新矿洞？", player.MessageBox);
        player.Confirm();
        server.AssertRequest(CustomOpcode.CLIENT.SURVEY_PIT, (byte)1, 3);

        var pit = zone.Add(PitObject.TYPE, (PitObject.Fields.ENTRY, 4));
        zone.Kernel.SetRowCol(zone.Role, PitTable.TABLE_NAME, 0, PitTable.COL_PIT, pit);
        server.Answer(CustomOpcode.SERVER.SURVEY_PIT, pit);

        Assert.Equal("新矿洞开启成功！", player.Toast);
        AssertIcon(3, "icon/pit/gold");
        Assert.Single(Carts);
    }

    [Fact]
    public void A_tap_on_a_pit_asks_to_mine_it_and_the_city_comes_back_afresh()
    {
        var zone = Zone.New();
        var pit = zone.AddPit(2);
        LogIn(zone);
        var city = player.Scene;

        city.Tap("btn2");
        player.ArriveIn("mine");
        server.AssertRequest(CustomOpcode.CLIENT.MINING, pit);
        Assert.True(city.Root is { Exists: true, Active: false });
        Assert.Contains(AudioMixer.Playing, clip => clip.Name == "music_bgm_3");

        player.Hub.Tap("btn_return");
        player.ArriveIn("city");
        Assert.Single(Scenes.Roots, root => root.Get<UScene>() is not null);
        Assert.Contains(AudioMixer.Playing, clip => clip.Name == "music_bgm_2");
        Assert.False(player.Sees<TitlePanel>());
    }

    [Fact]
    public void A_working_cart_reaches_the_end_of_the_road_when_it_is_due()
    {
        var zone = Zone.New();
        zone.AddPit(1, cart: zone.AddTravellingCart(100, 600));
        zone.AddPit(2, cart: zone.AddTravellingCart(100, -5));
        zone.AddPit(3, cart: zone.Add(TramcarObject.TYPE));
        LogIn(zone);

        var end = player.Scene["road_tramcar"].Root.Children[^1].Transform.Position;
        Assert.Equal(2, Carts.Length);
        Assert.Equal(600, Carts[0].Duration);
        Assert.True(Vector3.Distance(Carts[0].Transform.Position, end) > 10);
        Assert.True(Vector3.Distance(Carts[1].Transform.Position, end) < 0.01f);
    }

    [Fact]
    public void The_road_carries_the_carts_of_the_role_logged_in_now()
    {
        var first = Zone.New();
        first.AddPit(1, cart: first.AddTravellingCart(0, 600));
        LogIn(first);
        Assert.Single(Carts);

        var next = Zone.New();
        next.AddPit(4, cart: next.AddTravellingCart(0, 300));
        next.AddPit(5, cart: next.AddTravellingCart(0, 900));
        LogInAgain(next);

        Assert.Equal(2, Carts.Length);
    }

    [Fact]
    public void The_sign_in_screen_opens_by_itself_once_a_run()
    {
        LogIn(Zone.NotSignedIn());
        player.Screen<SignPanel>().Tap("btn_close");

        player.Hub.Tap("btn_statement");
        player.ArriveIn("mine");
        player.Hub.Tap("btn_return");
        player.ArriveIn("city");

        Assert.False(player.Sees<SignPanel>());
    }

    [Fact]
    public void A_mine_without_a_pit_tells_the_way_to_one()
    {
        var zone = Zone.New();
        zone.AddPit(1);
        LogIn(zone);

        player.Hub.Tap("btn_statement");
        player.ArriveIn("mine");
        Assert.True(player.Hub.Shows("obj_no_pit"));

        player.Hub.Tap("btn_return");
        player.ArriveIn("city");
        player.Scene.Tap("btn1");
        player.ArriveIn("mine");
        Assert.False(player.Hub.Shows("obj_no_pit"));
    }

    [Fact]
    public void The_camera_follows_a_drag_only_while_no_window_is_open()
    {
        LogIn(Zone.New());
        TipsPanel.ShowTips("提示");
        player.Settle();
        Assert.True(DragMovesCamera());

        var notice = player.Open<NoticePanel>("btn_rule");
        Assert.False(DragMovesCamera());
        notice.Tap("btn_close");
        Assert.True(DragMovesCamera());
    }

    private bool DragMovesCamera()
    {
        var camera = Camera.Main!.Transform;
        var before = camera.Position;
        var middle = Screen.Size / 2;
        player.Drag(middle, middle + new Vector2(60, 0));
        player.Wait(3);
        return Vector3.Distance(before, camera.Position) > 0.01f;
    }

    private void AssertIcon(int slot, string path) =>
        Assert.Same(Resources.Load(path), player.Scene[$"btn{slot}"].Get<RawImage>("raw_icon").Texture);
}
