namespace Game;

/// <summary>One of the player's own bubbles in a private chat.</summary>
public sealed class MySend(SceneObject obj, int row)
{
    public int _row => row;
    public Image img_my { get; } = obj.Need<Image>(nameof(img_my));
    public Text text_my { get; } = obj.Need<Text>(nameof(text_my));
}

/// <summary>One of the other side's bubbles in a private chat.</summary>
public sealed class OtherSend(SceneObject obj, int row)
{
    public int _row => row;
    public Image img_other { get; } = obj.Need<Image>(nameof(img_other));
    public Text text_other { get; } = obj.Need<Text>(nameof(text_other));
}
