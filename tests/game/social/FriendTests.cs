/*
 * Checks the friend panel: its three tabs with their empty notices, the search, and the way from a
 * friend row to the private chat. The constructor logs in and opens the panel, and xUnit creates a
 * new instance for every test, so each starts from a freshly opened panel. _friends is held
 * through closing, reopening and a second login.
 */
namespace Game.Tests;

public sealed class FriendTests : GameTest
{
    private readonly View _friends;

    public FriendTests()
    {
        LogIn(Zone.New());
        _friends = player.Open<FriendPanel>("btn_friend");
    }

    /// <summary>
    /// Comparing this whole list with a single name proves at once that one view is open and the
    /// other two are not.
    /// </summary>
    private string[] OpenViews =>
        [.. new[] { "friend", "add", "apply" }.Where(tab => _friends.Shows($"scrollView_{tab}"))];

    [Fact]
    public void Each_list_says_that_it_is_empty_and_each_opening_starts_with_the_friends()
    {
        AssertTab("friend", "暂无好友");

        _friends.Tap("toggle_apply");
        AssertTab("apply", "暂无好友申请");

        _friends.Tap("btn_close");
        player.Open<FriendPanel>("btn_friend");
        AssertTab("friend", "暂无好友");
    }

    [Fact]
    public void The_search_tab_covers_the_line_that_another_tab_has_left()
    {
        _friends.Tap("toggle_add");

        // The notice of the friends tab is not taken away; it stays active and is merely covered
        // by the search view.
        AssertTab("add", "暂无好友");
        var onTop = Input.HitTest(_friends.Get<RectangleTransform>("text_empty").WindowCentre);
        Assert.True(onTop?.IsWithin(_friends["scrollView_add"].Root));
        var order = _friends.Root.Subtree().Select(widget => widget.Name).ToList();
        // The order in the tree is checked too, because the hit alone would prove little if the
        // text let taps through.
        Assert.True(order.IndexOf("text_empty") < order.IndexOf("scrollView_add"));
    }

    [Theory]
    [InlineData("铁镐老赵")]
    [InlineData("")]
    public void A_search_sends_the_text_once_however_often_its_tab_was_opened(string text)
    {
        // The search tab is opened twice on purpose: a handler added at each opening would send
        // the text twice. An empty text is sent like any other.
        _friends.Tap("toggle_add");
        _friends.Tap("toggle_friend");
        _friends.Tap("toggle_add");
        _friends.Type("InputField", text);

        player.Press(Key.Enter);
        server.AssertRequest(111, text);

        _friends.Tap("btn_search");
        server.AssertRequest(111, text);
    }

    [Fact]
    public void Another_role_does_not_find_the_last_ones_search()
    {
        _friends.Tap("toggle_add");
        _friends.Type("InputField", "铁镐老赵");

        LogInAgain(Zone.New());
        player.Open<FriendPanel>("btn_friend");

        // Read through the view from before the second login, so the field must have been emptied
        // and not merely replaced.
        Assert.Equal("", _friends.Get<InputField>("InputField").Value);
    }

    [Fact]
    public void A_friend_row_leads_to_the_private_chat_which_sends_nothing()
    {
        // The new role has no friends, so the row is built by hand from the panel's own template
        // and content.
        var row = new RowList(_friends["lay_cell_friend"].Root, _friends["friend_content"].Root).Add();
        new ShowFriendObj(row, 0).RefrenshFriend();

        player.Look(row).Tap("btn_privateChat");
        var chat = player.Screen<ChatPersonalPanel>();
        chat.Tap("btn_send");
        chat.Tap("btn_close");

        Assert.False(player.Sees<ChatPersonalPanel>());
        server.AssertNoRequest();
    }

    /// <summary>
    /// Expects the notice to be shown and the tab's list to have no rows; for the search tab the
    /// line is the one left by the tab before.
    /// </summary>
    private void AssertTab(string tab, string line)
    {
        Assert.Equal([tab], OpenViews);
        Assert.Empty(_friends[$"{tab}_content"].Rows);
        Assert.Equal((true, line), (_friends.Shows("text_empty"), _friends.Text("text_empty")));
    }
}
