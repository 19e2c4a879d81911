using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A perspective on the world. Viewport points run from (0, 0) at the lower left to (1, 1).</summary>
/// <param name="Spread">Half the width and height of what is seen one unit ahead.</param>
public readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, Vector2 Spread)
{
    private const float Near = 0.5f;
    private const float Far = 600;

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Eye)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation))
        * Matrix4x4.CreatePerspectiveLeftHanded(2 * Near * Spread.X, 2 * Near * Spread.Y, Near, Far);

    /// <summary>Where a point is seen; z is how far ahead of the eye it lies, and negative behind it.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var ahead = Vector3.Transform(point - Eye, Quaternion.Inverse(Rotation));
        return new Vector3(ahead.AsVector2() / (2 * ahead.Z * Spread) + new Vector2(0.5f), ahead.Z);
    }

    public Ray RayThrough(Vector2 viewport)
    {
        var ahead = new Vector3((2 * viewport - Vector2.One) * Spread, 1);
        return new Ray(Eye, Vector3.Normalize(Vector3.Transform(ahead, Rotation)));
    }
}
