namespace Game;

/// <summary>The marker over one of the city's pit slots.</summary>
public sealed class PitIcon(SceneObject slot)
{
    public Button btn { get; } = slot.Need<Button>();

    public RawImage raw_icon { get; } = slot.Need<RawImage>("raw_icon");

    /// <summary>Makes the action the icon's only one.</summary>
    public void AddListener(Action? action) => btn.OnlyOnTap(action);
}
