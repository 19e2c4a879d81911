using System.Numerics;

namespace Tessaro.Platform;

/// <summary>The light that fills a scene, as the renderer needs it. <see cref="Sun"/> explains the parts.</summary>
public readonly record struct Lighting(
    Vector3 ToSun,
    Vector3 Sunlight,
    Vector3 Ambient,
    Vector3 Bounce,
    Vector3 Fog,
    Vector2 FogRange,
    Matrix4x4 ShadowProjection)
{
    internal static readonly Vector2 NoFog = new(1000, 2000);

    /// <summary>For a model in a widget and a scene without a sun: warm, from the viewer's upper left.</summary>
    public static Lighting Studio { get; } = new(
        Vector3.Normalize(new Vector3(-0.45f, 0.6f, -0.66f)),
        Sunlight: new Vector3(0.52f, 0.48f, 0.4f),
        Ambient: new Vector3(0.72f, 0.72f, 0.76f),
        Bounce: new Vector3(0.56f, 0.5f, 0.48f),
        Fog: Vector3.Zero,
        NoFog,
        ShadowProjection: Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(0, 0, -1));
}
