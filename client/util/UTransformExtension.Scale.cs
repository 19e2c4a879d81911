using System.Numerics;
using Tessaro.Platform;

namespace Tessaro.Client.Extension;

// The local scale, axis by axis.
public static partial class UTransformExtension
{
    public static void SetScaleX(this Transform transform, float x) =>
        transform.LocalScale = transform.LocalScale with { X = x };

    public static void SetScaleY(this Transform transform, float y) =>
        transform.LocalScale = transform.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform transform, float z) =>
        transform.LocalScale = transform.LocalScale with { Z = z };

    public static void SetScaleXY(this Transform transform, float x, float y) =>
        transform.LocalScale = transform.LocalScale with { X = x, Y = y };

    public static void SetScaleXZ(this Transform transform, float x, float z) =>
        transform.LocalScale = transform.LocalScale with { X = x, Z = z };

    public static void SetScaleYZ(this Transform transform, float y, float z) =>
        transform.LocalScale = transform.LocalScale with { Y = y, Z = z };

    public static void SetScaleXYZ(this Transform transform, float x, float y, float z) =>
        transform.LocalScale = new(x, y, z);

    public static void ScaleByX(this Transform transform, float x) => transform.ScaleByXYZ(x, 1, 1);
    public static void ScaleByY(this Transform transform, float y) => transform.ScaleByXYZ(1, y, 1);
    public static void ScaleByZ(this Transform transform, float z) => transform.ScaleByXYZ(1, 1, z);
    public static void ScaleByXY(this Transform transform, float x, float y) => transform.ScaleByXYZ(x, y, 1);
    public static void ScaleByXZ(this Transform transform, float x, float z) => transform.ScaleByXYZ(x, 1, z);
    public static void ScaleByYZ(this Transform transform, float y, float z) => transform.ScaleByXYZ(1, y, z);

    public static void ScaleByXYZ(this Transform transform, float x, float y, float z) =>
        transform.LocalScale *= new Vector3(x, y, z);

    public static void ScaleByXY(this Transform transform, float r) => transform.ScaleByXYZ(r, r, 1);
    public static void ScaleByXZ(this Transform transform, float r) => transform.ScaleByXYZ(r, 1, r);
    public static void ScaleByYZ(this Transform transform, float r) => transform.ScaleByXYZ(1, r, r);
    public static void ScaleByXYZ(this Transform transform, float r) => transform.ScaleByXYZ(r, r, r);

    public static void FlipX(this Transform transform) => transform.ScaleByX(-1);
    public static void FlipY(this Transform transform) => transform.ScaleByY(-1);
    public static void FlipZ(this Transform transform) => transform.ScaleByZ(-1);
    public static void FlipXY(this Transform transform) => transform.ScaleByXY(-1);
    public static void FlipXZ(this Transform transform) => transform.ScaleByXZ(-1);
    public static void FlipYZ(this Transform transform) => transform.ScaleByYZ(-1);
    public static void FlipXYZ(this Transform transform) => transform.ScaleByXYZ(-1);

    public static void FlipPostive(this Transform transform) =>
        transform.LocalScale = Vector3.Abs(transform.LocalScale);

    public static void ResetScale(this Transform transform) => transform.LocalScale = Vector3.One;
}
