using System.Numerics;
using Tessaro.Platform;

namespace Tessaro.Client.Extension;

// The local scale, axis by axis.
public static partial class UTransformExtension
{
    public static void SetScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };
    public static void SetScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };
    public static void SetScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };
    public static void SetScaleXY(this Transform t, float x, float y) =>
        t.LocalScale = t.LocalScale with { X = x, Y = y };
    public static void SetScaleXZ(this Transform t, float x, float z) =>
        t.LocalScale = t.LocalScale with { X = x, Z = z };
    public static void SetScaleYZ(this Transform t, float y, float z) =>
        t.LocalScale = t.LocalScale with { Y = y, Z = z };
    public static void SetScaleXYZ(this Transform t, float x, float y, float z) => t.LocalScale = new(x, y, z);

    public static void ScaleByX(this Transform t, float x) => t.ScaleByXYZ(x, 1, 1);
    public static void ScaleByY(this Transform t, float y) => t.ScaleByXYZ(1, y, 1);
    public static void ScaleByZ(this Transform t, float z) => t.ScaleByXYZ(1, 1, z);
    public static void ScaleByXY(this Transform t, float x, float y) => t.ScaleByXYZ(x, y, 1);
    public static void ScaleByXZ(this Transform t, float x, float z) => t.ScaleByXYZ(x, 1, z);
    public static void ScaleByYZ(this Transform t, float y, float z) => t.ScaleByXYZ(1, y, z);
    public static void ScaleByXYZ(this Transform t, float x, float y, float z) => t.LocalScale *= new Vector3(x, y, z);

    public static void ScaleByXY(this Transform t, float r) => t.ScaleByXYZ(r, r, 1);
    public static void ScaleByXZ(this Transform t, float r) => t.ScaleByXYZ(r, 1, r);
    public static void ScaleByYZ(this Transform t, float r) => t.ScaleByXYZ(1, r, r);
    public static void ScaleByXYZ(this Transform t, float r) => t.ScaleByXYZ(r, r, r);

    public static void FlipX(this Transform t) => t.ScaleByX(-1);
    public static void FlipY(this Transform t) => t.ScaleByY(-1);
    public static void FlipZ(this Transform t) => t.ScaleByZ(-1);
    public static void FlipXY(this Transform t) => t.ScaleByXY(-1);
    public static void FlipXZ(this Transform t) => t.ScaleByXZ(-1);
    public static void FlipYZ(this Transform t) => t.ScaleByYZ(-1);
    public static void FlipXYZ(this Transform t) => t.ScaleByXYZ(-1);
    public static void FlipPostive(this Transform t) => t.LocalScale = Vector3.Abs(t.LocalScale);

    public static void ResetScale(this Transform t) => t.LocalScale = Vector3.One;
}
