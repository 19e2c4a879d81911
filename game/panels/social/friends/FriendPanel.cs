/*
 * Shows one of three lists at a time, picked by toggles. Turning a toggle on runs its handler,
 * which goes through ShowTab: the list is emptied and refilled from the role's rows, and its
 * scroll view becomes the only active one. The tabs read the same table and differ in the row
 * template and in the callback that fills a row. A search only sends a request, and nothing here
 * waits for the answer.
 */
namespace Game;

/// <summary>Friends, the search for players, and friend requests, on a tab each.</summary>
[Template("panel/friend_panel")]
public sealed class FriendPanel : GamePanel
{
    private SceneObject scrollView_friend => Find();
    private SceneObject scrollView_add => Find();
    private SceneObject scrollView_apply => Find();
    private Toggle toggle_friend => Find<Toggle>();
    private InputField InputField => Find<InputField>();
    private Text text_empty => Find<Text>();
    /// <summary>
    /// Kept after the first use, since SayIfEmpty counts the rows that ShowTab has just put into
    /// the same RowList.
    /// </summary>
    private RowList Friends => field ??= new(Find("lay_cell_friend"), Find("friend_content"));
    private RowList Found => field ??= new(Find("lay_cell_add"), Find("add_content"));
    private RowList Applicants => field ??= new(Find("lay_cell_apply"), Find("apply_content"));

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<FriendPanel>);
        OnTap("btn_search", Search);
        InputField.Submitted += Search;
        OnTurnedOn("toggle_friend", ShowRefreshFriend);
        OnTurnedOn("toggle_add", AddFriendObj);
        OnTurnedOn("toggle_apply", ApplyFriendObj);
    }

    protected override void OnShow()
    {
        // What was typed survives closing and reopening for the same role, and goes only when the
        // role is another.
        if (MeetsNewRole())
            InputField.Value = "";
        toggle_friend.IsOn = true;
    }

    private void ShowRefreshFriend()
    {
        ShowTab(scrollView_friend, Friends, (obj, row) => new ShowFriendObj(obj, row).RefrenshFriend());
        SayIfEmpty(Friends, "暂无好友");
    }

    private void AddFriendObj() =>
        ShowTab(scrollView_add, Found, (obj, row) => new AddFriendObj(obj, row).RefrenshAddFriend());

    private void ApplyFriendObj()
    {
        ShowTab(scrollView_apply, Applicants, (obj, row) => new ApplyFriendObj(obj, row).RefrenshApplyFriend());
        SayIfEmpty(Applicants, "暂无好友申请");
    }

    private void ShowTab(SceneObject view, RowList list, Action<SceneObject, int> fill)
    {
        list.Clear();
        // The callback gets the row's number, not the row, so the object it makes has to find the
        // data by that number.
        foreach (var row in Kernel.Rows(Role, FriendObj.Table))
            fill(list.Add(), row.Number);
        // The view must be one of these three, or all of them end up hidden.
        foreach (var tab in new[] { scrollView_friend, scrollView_add, scrollView_apply })
            tab.Active = tab == view;
    }

    private void SayIfEmpty(RowList list, string line)
    {
        if (list.Count > 0)
            return;
        text_empty.Owner.Active = true;
        text_empty.Value = line;
    }

    private void Search() => Request(UnlistedOpcode.SEARCH_FRIEND).Add(InputField.Value);
}
