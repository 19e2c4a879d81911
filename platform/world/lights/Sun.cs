using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A scene's daylight. It shines along its object's z axis, and shadows lie around its position.</summary>
public sealed class Sun : Component
{
    public Color Color { get; set; } = new(0.6f, 0.53f, 0.4f);

    /// <summary>The light that falls on everything from above, in the shadows too.</summary>
    public Color Ambient { get; set; } = new(0.58f, 0.62f, 0.72f);

    /// <summary>The light that the ground throws back.</summary>
    public Color Bounce { get; set; } = new(0.46f, 0.42f, 0.38f);

    public Color Fog { get; set; } = Color.White;

    /// <summary>The distances from the eye at which the fog begins, and at which it hides everything.</summary>
    public Vector2 FogRange { get; set; } = Lighting.NoFog;

    /// <summary>How far from the position shadows are cast. The smaller, the sharper they are.</summary>
    public float ShadowRadius { get; set; } = 40;

    internal Lighting Lighting
    {
        get
        {
            var shadows = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation))
                * Matrix4x4.CreateScale(new Vector3(1, 1, 0.5f) / ShadowRadius);
            var toSun = Vector3.Transform(-Vector3.UnitZ, Transform.Rotation);
            return new Lighting(toSun, Color.Rgb, Ambient.Rgb, Bounce.Rgb, Fog.Rgb, FogRange, shadows);
        }
    }
}
