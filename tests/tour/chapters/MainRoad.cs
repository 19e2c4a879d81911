/*
 * Covers the shortest way through the game, from the loading screen to collected ore and back to
 * the city. Unlike the other chapters it does not begin with LogIn, since it pictures the stages
 * that LogIn passes through.
 */
namespace Velmora.Tour;

/// <summary>Log in, see the city, survey a slot, enter a pit and collect its ore.</summary>
internal sealed class MainRoad(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        player.AwaitStart();
        Picture<LoginStage>("loading");
        player.ArriveIn("login");
        Picture<NoticePanel>();
        player.ReachLogin();
        Picture<LoginStage>();
        player.Screen<LoginPanel>().Type("input_file_account", Account);
        Picture<LoginPanel>();

        // LogIn submits the account and password itself; the account typed above serves only the
        // picture.
        LogIn();
        Picture<CityStage>();
        Survey();
        CollectOre();

        player.Hub.Tap("btn_return");
        player.ArriveIn("city");
        Picture<MainPanel>();
    }

    private void Survey()
    {
        player.Scene.Tap("btn3");
        // The question must be on screen before Confirm, which answers whatever box is open.
        Assert.Equal("是否开启新矿洞？", player.MessageBox);
        Picture<PopupPanel>();
        player.Confirm();
        AwaitToast("新矿洞开启成功");
        player.Wait(1);
        Picture<TipsPanel>();
        LetToastFade();
    }

    private void CollectOre()
    {
        player.Scene.Tap("btn1");
        player.ArriveIn("mine");
        Picture<MineStage>();

        // Bubbles lie at random and may overlap; the last one is on top.
        var before = Tokens;
        // The filter is lazy and runs again for each use below. Reverse buffers its result before
        // the first tap, so the loop does not depend on what tapping does to the rows.
        var bubbles = player.Hub["group_mine_panel"].Rows.Where(row => row.Root.Name == "lay_mine");
        Assert.NotEmpty(bubbles);
        foreach (var bubble in bubbles.Reverse())
            bubble.Tap();
        // Any rise is enough here, as the bubbles' worth is not fixed in this check.
        player.Await(() => Tokens > before, "the balance to rise");
        player.Wait(3);
        Picture<TitlePanel>();
    }
}
