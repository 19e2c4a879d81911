namespace Tessaro.Platform;

/// <summary>The layer table. Objects on <see cref="Invisible"/> are neither drawn nor tapped.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Invisible = 1;

    private static readonly string[] Names = [nameof(Default), nameof(Invisible)];

    /// <summary>The number of a layer, or -1 for an unknown name.</summary>
    public static int Number(string name) => Array.IndexOf(Names, name);

    internal static int Checked(int layer) =>
        layer >= 0 && layer < Names.Length
            ? layer
            : throw new ArgumentOutOfRangeException(nameof(layer), layer, "There is no such layer.");
}
