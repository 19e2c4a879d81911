/*
 * Exercises the mine cart screen: how it opens and closes, what its info box tells about cargo,
 * time and robberies, and what is sent when the player robs. The tests fill a zone with carts in
 * numbered slots, log in and then open the screen by a tap in the world or by summoning it.
 * Robberies are written straight into the zone's data, so a box that is already open learns of
 * them through a server answer.
 */
using System.Numerics;
using static Velmora.Common.Object.TramcarObject;

namespace Game.Tests;

public sealed class TramcarTests : GameTest
{
    private static readonly Cuid Robber = Cuid.New(new Guid("6f2a09c1-0000-4000-8000-000000000001"));

    private readonly Zone _zone = Zone.New();

    [Fact]
    public void A_tap_on_a_cart_opens_the_screen_and_only_its_cross_or_a_tap_beside_it_closes_it()
    {
        AddCart(slot: 1);
        LogIn(_zone);
        player.Wait(200);
        var cart = player.Scene.Root.GetAllInChildren<PathTween>().Single();
        // The cart is hit half a unit above its position.
        player.TapInWorld(cart.Transform.Position + (Vector3.UnitY / 2));
        var screen = player.Screen<TramcarPanel>();
        Assert.False(screen.Shows("obj_info"));

        // The first two taps open the box and touch its inside, btn_close shuts the box alone, and
        // a tap on the cart group must leave the screen open.
        screen.Tap("btn_info");
        screen.Tap("obj_info");
        screen.Tap("btn_close");
        screen.Tap("tramcar_group");
        Assert.Equal((true, false), (player.Sees<TramcarPanel>(), screen.Shows("obj_info")));

        player.TapAt(new Vector2(40, 40));
        Assert.False(player.Sees<TramcarPanel>());

        player.Summon<TramcarPanel>().Tap("btn_return");
        Assert.False(player.Sees<TramcarPanel>());
    }

    [Fact]
    public void The_box_shows_the_last_travelling_cart_and_the_last_robbery()
    {
        Rob(AddCart(slot: 1, load: 7, secondsLeft: 9000), 1);
        Rob(AddCart(slot: 2, load: 10.50m, secondsLeft: 599), 3.5m);
        // This cart is added without being set travelling. Though it has the last slot, the box
        // must pass it over and show the cart of slot 2.
        _zone.AddPit(3, cart: _zone.Add(TYPE));
        var box = OpenBox();

        Assert.Equal(("储量:10.50", "6f2a09c1抢夺了您3.5个矿石"), (box.Text("text_reserves"), box.Text("text_rob")));
        Assert.False(box.Shows("text_not_robbed"));
        player.Wait(1);
        // One second off 599 leaves 598, which is 9 minutes and 58 seconds. The later wait
        // outlasts the rest and must stop at zero rather than go negative.
        Assert.Equal("剩余时间：09:58", box.Text("text_time"));
        player.Wait(600);
        Assert.Equal(("剩余时间：00:00", 0), (box.Text("text_time"), box.Get<Slider>("slider_time").Value));
    }

    [Fact]
    public void Without_a_travelling_cart_there_is_nothing_to_tap()
    {
        _zone.AddPit(1, cart: _zone.Add(TYPE));
        _zone.AddPit(2);
        LogIn(_zone);

        Assert.False(player.Summon<TramcarPanel>().Shows("tramcar_group"));
    }

    [Fact]
    public void The_countdown_first_shows_a_second_after_its_start()
    {
        LogIn(_zone);
        // The routine starts with 125 of 600 seconds, but nothing is written until a second has
        // passed: then 124 shows as 02:04 and fills 124/600 of the slider.
        var screen = player.Summon<TramcarPanel>(panel => Routines.Start(panel.CountDown(125, 600)));
        Assert.Equal("剩余时间：--:--", screen.Text("text_time"));

        player.Wait(1);
        Assert.Equal(("剩余时间：02:04", 124 / 600f), (screen.Text("text_time"), screen.Get<Slider>("slider_time").Value));
    }

    [Fact]
    public void A_robbery_names_the_configured_target_and_the_last_slots_cart()
    {
        AddCart(slot: 1);
        // Here the last slot counts even though its cart is not travelling; the travelling one in
        // slot 1 must not be named in the request.
        var last = _zone.Add(TYPE);
        _zone.AddPit(2, cart: last);
        LogIn(_zone);
        player.Summon<TramcarPanel>().Tap("btn_rob");

        var neighbour = Cuid.New(new Guid("b0b0cafe-0000-4000-8000-000000000001"));
        server.AssertRequest(CustomOpcode.CLIENT.ROB_ORE, neighbour, last);
    }

    [Fact]
    public void The_cart_group_can_be_brought_to_the_cart()
    {
        AddCart(slot: 1);
        LogIn(_zone);
        var screen = player.Summon<TramcarPanel>(panel => panel.RefreashPosition());

        var cart = player.Scene.Root.GetAllInChildren<PathTween>().Single();
        // WorldToViewport gives fractions of the screen, which the screen size turns into pixels.
        var pixel = Camera.Main!.WorldToViewport(cart.Transform.Position).AsVector2() * Screen.Size;
        var offset = screen["tramcar_group"].Root.Transform.LocalPosition.AsVector2() + new Vector2(950, 550) - pixel;
        // The place is checked with a tolerance: up to 30 to either side, and between 0 and 200 in
        // Y.
        Assert.InRange(offset.X, -30, 30);
        Assert.InRange(offset.Y, 0, 200);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "抢夺成功！")]
    [InlineData(2, "抢夺失败！")]
    [InlineData(3, "抢夺失败,剩余矿车储量不足！")]
    public void Every_answer_refreshes_the_robbed_line(byte result, string? toast)
    {
        var cart = AddCart(slot: 1);
        var box = OpenBox();
        // The robbery is added after the box has opened, so the box still says that there was
        // none. The answer must bring the line up to date whatever its result, even for 0, which
        // shows no toast.
        Rob(cart, 2);
        Assert.True(box.Shows("text_not_robbed"));

        server.Answer(CustomOpcode.SERVER.ROB_ORE, result);
        Assert.Equal((toast, "6f2a09c1抢夺了您2个矿石"), (player.Toast, box.Text("text_rob")));
    }

    [Fact]
    public void The_next_role_sees_nothing_of_the_last_ones_cart()
    {
        Rob(AddCart(slot: 1), 2);
        OpenBox();
        // The countdown gets time to write into the box, so that there is something to be left
        // behind for the next role.
        player.Wait(2);

        LogInAgain(Zone.New());
        var screen = player.Summon<TramcarPanel>();
        // A countdown that survived the new login would overwrite the dashes during this wait.
        player.Wait(2);

        Assert.False(screen.Shows("tramcar_group") || screen.Shows("obj_info"));
        Assert.Equal(("", "剩余时间：--:--"), (screen.Text("text_rob"), screen.Text("text_time")));
    }

    private Cuid AddCart(int slot, decimal load = 1, int secondsLeft = 600)
    {
        var cart = _zone.AddTravellingCart(100, secondsLeft);
        _zone.Kernel.SetField(cart, Fields.CUR_RESERVES, load);
        _zone.AddPit(slot, cart: cart);
        return cart;
    }

    /// <summary>
    /// Only the data changes and no message goes out.
    /// </summary>
    private void Rob(Cuid cart, decimal ore) => _zone.AddRow(cart, Tables.RobbedTable.TABLE_NAME, Robber, ore);

    private View OpenBox()
    {
        LogIn(_zone);
        var screen = player.Summon<TramcarPanel>();
        screen.Tap("btn_info");
        return screen["obj_info"];
    }
}
