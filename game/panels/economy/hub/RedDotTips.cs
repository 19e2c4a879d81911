namespace Game;

/// <summary>The red badge on one of the hub's entries.</summary>
public sealed class RedDotTips
{
    private readonly SceneObject red_dot;
    private readonly Text text_num;

    public RedDotTips(SceneObject obj)
    {
        red_dot = obj;
        text_num = obj.Need<Text>("text_num");
        red_dot.Active = false;
    }

    public void RefreshRedDot(int count)
    {
        red_dot.Active = count > 0;
        text_num.Value = Format.Number(count);
    }
}
