namespace Game;

/// <summary>One node of the technology tree, with the line that leads to it from its first prerequisite.</summary>
public sealed class ToggleTech
{
    private static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly Color Yellow = new(1, 0.9215686f, 0.0156863f, 1);

    private readonly Image Background;
    private readonly Image img_icon;
    private readonly Image? _line;
    private readonly Color _unlit;
    private Tween? _fill;

    public ToggleTech(SceneObject obj, int index)
    {
        this.index = index;
        var technology = TechnologyQuery.GetData(index);
        var lay_tech = obj.Need(Invariant($"toggle_tech_{index}"));
        lay_tech.SetText("text_name", technology?.Name ?? "");
        toggle_tech = lay_tech.Need<Toggle>();
        Background = lay_tech.Need<Image>("Background");
        img_icon = lay_tech.Need<Image>("img_icon");
        var line = obj.FindChild(Invariant($"line_{technology?.RequireId1}_{index}"));
        _line = line?.GetComponent<Image>("img_bling");
        _unlit = _line?.Color ?? default;
    }

    public int index { get; }

    public Toggle toggle_tech { get; }

    public Texture? Picture => img_icon.Sprite;

    /// <summary>The line lights up when research begins, the picture when it has ended.</summary>
    public void ShowState(bool begun, bool researched)
    {
        img_icon.Color = researched ? Color.White : Gray;
        _line?.Color = begun ? Yellow : _unlit;
    }

    /// <summary>Without any time left the ring is full at once.</summary>
    public void FillOver(int seconds)
    {
        _fill?.Stop();
        Background.FillAmount = 0;
        _fill = Background.TweenFill(1, seconds).Eased(Ease.Linear);
    }
}
