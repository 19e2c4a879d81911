using System.Numerics;
using Tessaro.Platform;

namespace Tessaro.Client.Extension;

// Rotations in degrees, and resets. Setting the rotation about one axis clears that about the others.
public static partial class UTransformExtension
{
    public static void RotateAroundX(this Transform t, float angle) => t.Rotate(new(angle, 0, 0));
    public static void RotateAroundY(this Transform t, float angle) => t.Rotate(new(0, angle, 0));
    public static void RotateAroundZ(this Transform t, float angle) => t.Rotate(new(0, 0, angle));

    public static void SetRotationX(this Transform t, float angle) => t.Rotation = Euler(angle, 0, 0);
    public static void SetRotationY(this Transform t, float angle) => t.Rotation = Euler(0, angle, 0);
    public static void SetRotationZ(this Transform t, float angle) => t.Rotation = Euler(0, 0, angle);

    public static void SetLocalRotationX(this Transform t, float angle) => t.LocalRotation = Euler(angle, 0, 0);
    public static void SetLocalRotationY(this Transform t, float angle) => t.LocalRotation = Euler(0, angle, 0);
    public static void SetLocalRotationZ(this Transform t, float angle) => t.LocalRotation = Euler(0, 0, angle);

    public static void ResetRotation(this Transform t) => t.Rotation = Quaternion.Identity;
    public static void ResetLocalRotation(this Transform t) => t.LocalRotation = Quaternion.Identity;

    public static void ResetLocal(this Transform t)
    {
        t.ResetLocalRotation();
        t.ResetLocalPosition();
        t.ResetScale();
    }

    public static void Reset(this Transform t)
    {
        t.ResetRotation();
        t.ResetPosition();
        t.ResetScale();
    }

    private static Quaternion Euler(float x, float y, float z) => Transform.Euler(new(x, y, z));
}
