namespace Game;

/// <summary>A row of the friend screen: one player's name and computing power.</summary>
public abstract class FriendObj(SceneObject obj, int row)
{
    /// <summary>No object kind defines this table, so every list of the friend screen is empty.</summary>
    public const string Table = "";

    private const int NameColumn = 1;
    private const int CforceColumn = 2;

    public int _row => row;

    protected SceneObject Obj => obj;

    protected void ShowPlayer()
    {
        var player = new TableRow(GameData.Instance.Kernel, GameData.Instance.Role, Table, _row);
        obj.SetText("text_name", player.Text(NameColumn));
        obj.SetText("text_suanli", Format.Number(player.Get<long>(CforceColumn)));
    }
}

/// <summary>A friend, with the way into a private chat.</summary>
public sealed class ShowFriendObj(SceneObject obj, int row) : FriendObj(obj, row)
{
    public void RefrenshFriend()
    {
        ShowPlayer();
        Obj.Need<Button>("btn_privateChat").OnlyOnTap(() => Panels.Show<ChatPersonalPanel>());
    }
}

/// <summary>A player whom the search has found.</summary>
public sealed class AddFriendObj(SceneObject obj, int row) : FriendObj(obj, row)
{
    public void RefrenshAddFriend() => ShowPlayer();
}

/// <summary>A player who asks to be a friend.</summary>
public sealed class ApplyFriendObj(SceneObject obj, int row) : FriendObj(obj, row)
{
    public void RefrenshApplyFriend() => ShowPlayer();
}
