using System.Numerics;
using Tessaro.Platform;

namespace Tessaro.Client.Extension;

// Positions, axis by axis: in the world, unless the name says local.
public static partial class UTransformExtension
{
    public static void SetX(this Transform transform, float x) =>
        transform.Position = transform.Position with { X = x };

    public static void SetY(this Transform transform, float y) =>
        transform.Position = transform.Position with { Y = y };

    public static void SetZ(this Transform transform, float z) =>
        transform.Position = transform.Position with { Z = z };

    public static void SetXY(this Transform transform, float x, float y) =>
        transform.Position = transform.Position with { X = x, Y = y };

    public static void SetXZ(this Transform transform, float x, float z) =>
        transform.Position = transform.Position with { X = x, Z = z };

    public static void SetYZ(this Transform transform, float y, float z) =>
        transform.Position = transform.Position with { Y = y, Z = z };

    public static void SetXYZ(this Transform transform, float x, float y, float z) => transform.Position = new(x, y, z);

    public static void SetLocalX(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform transform, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Z = z };

    public static void SetLocalXY(this Transform transform, float x, float y) =>
        transform.LocalPosition = transform.LocalPosition with { X = x, Y = y };

    public static void SetLocalXZ(this Transform transform, float x, float z) =>
        transform.LocalPosition = transform.LocalPosition with { X = x, Z = z };

    public static void SetLocalYZ(this Transform transform, float y, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y, Z = z };

    public static void SetLocalXYZ(this Transform transform, float x, float y, float z) =>
        transform.LocalPosition = new(x, y, z);

    public static void TranslateX(this Transform transform, float x) => transform.TranslateXYZ(x, 0, 0);
    public static void TranslateY(this Transform transform, float y) => transform.TranslateXYZ(0, y, 0);
    public static void TranslateZ(this Transform transform, float z) => transform.TranslateXYZ(0, 0, z);
    public static void TranslateXY(this Transform transform, float x, float y) => transform.TranslateXYZ(x, y, 0);
    public static void TranslateXZ(this Transform transform, float x, float z) => transform.TranslateXYZ(x, 0, z);
    public static void TranslateYZ(this Transform transform, float y, float z) => transform.TranslateXYZ(0, y, z);

    public static void TranslateXYZ(this Transform transform, float x, float y, float z) =>
        transform.Position += new Vector3(x, y, z);

    public static void ResetPosition(this Transform transform) => transform.Position = Vector3.Zero;
    public static void ResetLocalPosition(this Transform transform) => transform.LocalPosition = Vector3.Zero;
}
