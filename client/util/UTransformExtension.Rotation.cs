using System.Numerics;
using Tessaro.Platform;

namespace Tessaro.Client.Extension;

// Rotations in degrees, and resets. Setting the rotation about one axis clears that about the others.
public static partial class UTransformExtension
{
    public static void RotateAroundX(this Transform transform, float angle) => transform.Rotate(new(angle, 0, 0));
    public static void RotateAroundY(this Transform transform, float angle) => transform.Rotate(new(0, angle, 0));
    public static void RotateAroundZ(this Transform transform, float angle) => transform.Rotate(new(0, 0, angle));

    public static void SetRotationX(this Transform transform, float angle) => transform.Rotation = Euler(angle, 0, 0);
    public static void SetRotationY(this Transform transform, float angle) => transform.Rotation = Euler(0, angle, 0);
    public static void SetRotationZ(this Transform transform, float angle) => transform.Rotation = Euler(0, 0, angle);

    public static void SetLocalRotationX(this Transform transform, float angle) =>
        transform.LocalRotation = Euler(angle, 0, 0);

    public static void SetLocalRotationY(this Transform transform, float angle) =>
        transform.LocalRotation = Euler(0, angle, 0);

    public static void SetLocalRotationZ(this Transform transform, float angle) =>
        transform.LocalRotation = Euler(0, 0, angle);

    public static void ResetRotation(this Transform transform) => transform.Rotation = Quaternion.Identity;
    public static void ResetLocalRotation(this Transform transform) => transform.LocalRotation = Quaternion.Identity;

    public static void ResetLocal(this Transform transform)
    {
        transform.ResetLocalRotation();
        transform.ResetLocalPosition();
        transform.ResetScale();
    }

    public static void Reset(this Transform transform)
    {
        transform.ResetRotation();
        transform.ResetPosition();
        transform.ResetScale();
    }

    private static Quaternion Euler(float x, float y, float z) => Transform.Euler(new(x, y, z));
}
