namespace Tessaro.Platform;

/// <summary>How a control's state shades it.</summary>
internal enum Tone
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
