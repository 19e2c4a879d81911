using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A light that shines all around its object and casts no shadows. A scene's first sixteen count.</summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = new(1, 0.75f, 0.45f);

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 8;
}

/// <summary>A lamp at its place in the world.</summary>
public readonly record struct LampLight(Vector3 Position, float Range, Vector3 Color);
