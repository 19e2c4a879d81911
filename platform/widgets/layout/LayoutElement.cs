using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Tells the row, column or grid above how to treat this child, in place of its rectangle's size.</summary>
public sealed class LayoutElement : Widget
{
    /// <summary>Negative for none.</summary>
    public float PreferredWidth { get; set => Change(ref field, value); } = -1;

    /// <summary>Negative for none.</summary>
    public float PreferredHeight { get; set => Change(ref field, value); } = -1;

    /// <summary>Above zero, the child's length is this share of the room that the others leave.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>The child keeps its own place.</summary>
    public bool Ignore { get; set => Change(ref field, value); }

    internal Vector2 Prefer(Vector2 size) =>
        new(PreferredWidth < 0 ? size.X : PreferredWidth, PreferredHeight < 0 ? size.Y : PreferredHeight);

    protected override void OnEnable() => TellGroup();

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        if (IsRunning)
            TellGroup();
    }

    private void TellGroup()
    {
        if (Owner.Parent?.Get<LayoutGroup>() is { } group)
            Layout.Request(group);
    }
}
