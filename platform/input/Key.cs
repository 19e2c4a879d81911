namespace Tessaro.Platform;

/// <summary>The keys that widgets answer to; characters arrive as <see cref="TextTyped"/>.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

/// <summary>The keys held down with another. <see cref="Control"/> also stands for the Command key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
