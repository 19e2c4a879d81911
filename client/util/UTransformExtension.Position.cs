using System.Numerics;
using Tessaro.Platform;

namespace Tessaro.Client.Extension;

// Positions, axis by axis: in the world, unless the name says local.
public static partial class UTransformExtension
{
    public static void SetX(this Transform t, float x) => t.Position = t.Position with { X = x };
    public static void SetY(this Transform t, float y) => t.Position = t.Position with { Y = y };
    public static void SetZ(this Transform t, float z) => t.Position = t.Position with { Z = z };
    public static void SetXY(this Transform t, float x, float y) => t.Position = t.Position with { X = x, Y = y };
    public static void SetXZ(this Transform t, float x, float z) => t.Position = t.Position with { X = x, Z = z };
    public static void SetYZ(this Transform t, float y, float z) => t.Position = t.Position with { Y = y, Z = z };
    public static void SetXYZ(this Transform t, float x, float y, float z) => t.Position = new(x, y, z);

    public static void SetLocalX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };
    public static void SetLocalY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };
    public static void SetLocalZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };
    public static void SetLocalXY(this Transform t, float x, float y) =>
        t.LocalPosition = t.LocalPosition with { X = x, Y = y };
    public static void SetLocalXZ(this Transform t, float x, float z) =>
        t.LocalPosition = t.LocalPosition with { X = x, Z = z };
    public static void SetLocalYZ(this Transform t, float y, float z) =>
        t.LocalPosition = t.LocalPosition with { Y = y, Z = z };
    public static void SetLocalXYZ(this Transform t, float x, float y, float z) => t.LocalPosition = new(x, y, z);

    public static void TranslateX(this Transform t, float x) => t.TranslateXYZ(x, 0, 0);
    public static void TranslateY(this Transform t, float y) => t.TranslateXYZ(0, y, 0);
    public static void TranslateZ(this Transform t, float z) => t.TranslateXYZ(0, 0, z);
    public static void TranslateXY(this Transform t, float x, float y) => t.TranslateXYZ(x, y, 0);
    public static void TranslateXZ(this Transform t, float x, float z) => t.TranslateXYZ(x, 0, z);
    public static void TranslateYZ(this Transform t, float y, float z) => t.TranslateXYZ(0, y, z);
    public static void TranslateXYZ(this Transform t, float x, float y, float z) => t.Position += new Vector3(x, y, z);

    public static void ResetPosition(this Transform t) => t.Position = Vector3.Zero;
    public static void ResetLocalPosition(this Transform t) => t.LocalPosition = Vector3.Zero;
}
