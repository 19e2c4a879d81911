using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Something that the player did. Positions are window pixels from the top left corner.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

/// <summary>The primary button went down; <paramref name="Clicks"/> is 2 in a double click.</summary>
public sealed record PointerPressed(Vector2 Position, int Clicks = 1, KeyModifiers Modifiers = default) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>The pointer went out of the window.</summary>
public sealed record PointerLeft : InputEvent;

/// <summary>The wheel turned by some notches: y is positive away from the player, x to the right.</summary>
public sealed record WheelTurned(Vector2 Position, Vector2 Notches) : InputEvent;

/// <summary>A key went down, or repeats.</summary>
public sealed record KeyPressed(Key Key, KeyModifiers Modifiers = default) : InputEvent;

/// <summary>Finished text, from the keyboard or an input method.</summary>
public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The input method's unfinished text and the caret within it; empty when the composition ends.</summary>
public sealed record TextComposed(string Text, int Caret) : InputEvent;
