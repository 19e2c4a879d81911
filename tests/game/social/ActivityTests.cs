/*
 * Covers the way from an activity row in the role's data to the board's list, its picture and the
 * page or server request behind a tap on that picture, and then the picture viewer. Post writes
 * the rows into the current zone, Open logs in and waits for the board, and Shown reads which
 * activity is on display. Pictures and pages come from the test server over the web and arrive
 * later, so the tests wait for them before they assert.
 */
using System.Text;
using Corvane.Construct.Helper;
using Tessaro.Client.Global;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Tests;

/// <summary>The activity board, the web page that it opens, and the picture viewer.</summary>
public sealed class ActivityTests : GameTest
{
    /// <summary>
    /// Not readonly, because a change of role swaps in a new zone, and Post and Open work on
    /// whichever is current.
    /// </summary>
    private Zone _zone = Zone.New();

    [Fact]
    public void The_board_lists_each_running_activity_once_and_always_opens_on_the_first()
    {
        // The widths differ so that a picture can be told by its width. The first activity is
        // over, and the last repeats the id of 甲, so both must stay off the board.
        Post("已结束", Picture(10, 10), daysLeft: -1);
        var first = Post("甲", Picture(20, 10));
        Post("乙", Picture(30, 10));
        Post("重复", Picture(40, 10), id: first);
        var board = Open();
        Assert.Equal(["甲", "乙"], board["group_toggle"].Texts);
        Assert.Equal(("甲", 20), Shown(board));

        board.Row("乙").Tap();
        Assert.Equal(("乙", 30), Shown(board));

        board.Tap("btn_close");
        // Posted after the board was built: reopening returns to the first activity but does not
        // take up the new row.
        Post("后来的", "");
        player.Open<ActivityPanel>("btn_activity");
        Assert.Equal(["甲", "乙"], board["group_toggle"].Texts);
        Assert.Equal(("甲", 20), Shown(board));
    }

    [Fact]
    public void Another_role_gets_a_board_of_its_own()
    {
        Post("甲", Picture(20, 10));
        Open();

        // The swap has to come before Post, or 乙 would land in the former role's zone.
        _zone = Zone.New();
        var own = Post("乙", Picture(30, 10));
        LogInAgain(_zone);
        var board = OpenBoard();

        Assert.Equal(["乙"], board["group_toggle"].Texts);
        Assert.Equal(("乙", 30), Shown(board));
        board.Tap("raw_content");
        server.AssertRequest(UnlistedOpcode.OPEN_ACTIVITY, own);
    }

    [Fact]
    public void An_empty_board_says_so()
    {
        var board = Open();

        Assert.Equal(["活动", "暂无活动", "敬请期待"], board.Texts);
        Assert.False(board.Shows("raw_content"));
    }

    [Fact]
    public void Activities_without_a_picture_still_arrive_and_one_without_a_page_goes_to_the_server()
    {
        // Three ways to have no picture: an empty address, one at which nothing is served, and one
        // that is no address at all. None of them may keep the board from being built.
        Post("甲", "");
        var missing = Post("乙", server.Web.Url("/missing.png"));
        Post("丙", "no address");
        var board = Open();
        board.Row("乙").Tap();
        Assert.True(board.Shows("obj_no_picture"));
        // Without a page the button shows no press effect, but the tap still counts and sends the
        // activity's id.
        Assert.Equal(Transition.None, board.Get<Button>("raw_content").Transition);

        board.Tap("raw_content");
        server.AssertRequest(UnlistedOpcode.OPEN_ACTIVITY, missing);
        Assert.False(player.Sees<WebsitePanel>());
    }

    [Fact]
    public void An_activitys_page_is_loaded_afresh_each_time_and_not_at_all_offline()
    {
        Post("甲", Picture(20, 10), page: server.Web.Url("/page"));
        var board = Open();
        Assert.Equal(Transition.Tint, board.Get<Button>("raw_content").Transition);

        foreach (var news in new[] { "first", "second" })
        {
            // The same address serves different text in the second round, so a page kept from the
            // first would show "first" again.
            server.Web.Serve("/page", Encoding.UTF8.GetBytes($"<p>{news}</p>"));
            board.Tap("raw_content");
            var site = player.Screen<WebsitePanel>();
            var web = site.Get<WebView>("web_view");
            player.Await(() => !web.IsLoading, "the page");
            player.Settle();
            Assert.True(web.IsShown);
            Assert.Equal([news], web.View!.Lines);
            site.Tap("btn_close");
            Assert.False(web.IsShown);
        }

        // An activity with a page opens it without telling the server, unlike one without.
        server.AssertNoRequest();
        Device.Reachability = Reachability.NotReachable;
        Panels.Show<WebsitePanel>(site => site.RefreshByUrl(server.Web.Url("/other")));
        var offline = Panels.Get<WebsitePanel>()!.PanelObject.Need<WebView>("web_view");
        // The address is still /page, so /other was not even tried while the device was offline.
        Assert.Equal((false, false, "/page"), (offline.Owner.Active, offline.IsShown, offline.Address?.AbsolutePath));
    }

    [Fact]
    public void The_viewer_fits_its_latest_picture_to_the_screens_width_and_opens_empty()
    {
        LogIn(_zone);
        var (stale, tall) = (Picture(20, 10), Picture(10, 30));
        var viewer = player.Summon<PictureViewerPanel>();
        var image = viewer.Get<RawImage>("raw_content");
        var screen = Panels.Get<PictureViewerPanel>()!;
        screen.RefreshByUrl(tall);
        player.Await(() => image.Texture is not null, "the picture");

        // The tall one now comes from the cache, ahead of the one asked for before it.
        var staleHasArrived = false;
        screen.RefreshByUrl(stale);
        // A second request for the same picture tells the test when the stale one has arrived.
        // Without it the assertion could run before the stale picture had its chance to replace
        // the tall one.
        UDownload.Instance.DownloadTexture(stale, _ => staleHasArrived = true);
        screen.RefreshByUrl(tall);
        player.Await(() => staleHasArrived, "the stale picture");
        player.Settle();
        // The width grows from 10 to 1920 and the height by the same factor, from 30 to 5760. The
        // stale 20 by 10 picture would have given 1920 by 960.
        Assert.Equal(new(1920, 5760), image.Rectangle.Size);

        viewer.Tap("btn_close");
        player.Summon<PictureViewerPanel>();
        Assert.Null(image.Texture);
    }

    /// <summary>
    /// The picture is told by its width, which is null while no texture is set.
    /// </summary>
    private static (string, int?) Shown(View board) =>
        (board.Text("lab_activity_title"), board.Get<RawImage>("raw_content").Texture?.Width);

    private string Picture(int width, int height) => server.PublishPicture(width, height);

    /// <summary>
    /// A negative daysLeft puts the end in the past. The id is returned so that a test can post it
    /// again or expect it in a request.
    /// </summary>
    private Guid Post(string title, string picture, string page = "", int daysLeft = 1, Guid? id = null)
    {
        var activity = id ?? Guid.NewGuid();
        _zone.WithRow(ActivityBoard.TABLE_NAME, activity, title, picture, CTimeHelper.Now.AddDays(daysLeft), page, "");
        return activity;
    }

    private View Open()
    {
        LogIn(_zone);
        return OpenBoard();
    }

    private View OpenBoard()
    {
        var board = player.Open<ActivityPanel>("btn_activity");
        // Either outcome ends the wait, since an empty board shows no raw_content.
        player.Await(() => board.Shows("raw_content") || board.Shows("obj_empty"), "the board to be built");
        Assert.False(player.SeesLoadingView);
        return board;
    }
}
