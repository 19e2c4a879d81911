using System.Numerics;
using Tessaro.Client.Helper;

namespace Tessaro.Client.Extension;

/// <summary>Replacing, reordering and turning the components of vectors.</summary>
public static partial class UVectorExtension
{
    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };
    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };
    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };
    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithIncX(this Vector2 v, float xInc) => v with { X = v.X + xInc };
    public static Vector2 WithIncY(this Vector2 v, float yInc) => v with { Y = v.Y + yInc };
    public static Vector3 WithIncX(this Vector3 v, float xInc) => v with { X = v.X + xInc };
    public static Vector3 WithIncY(this Vector3 v, float yInc) => v with { Y = v.Y + yInc };
    public static Vector3 WithIncZ(this Vector3 v, float zInc) => v with { Z = v.Z + zInc };

    public static Vector3 To3DXZ(this Vector2 v, float y = 0) => new(v.X, y, v.Y);
    public static Vector3 To3DXY(this Vector2 v, float z = 0) => new(v.X, v.Y, z);
    public static Vector3 To3DYZ(this Vector2 v, float x = 0) => new(x, v.X, v.Y);

    public static Vector2 To2DXZ(this Vector3 v) => new(v.X, v.Z);
    public static Vector2 To2DXY(this Vector3 v) => new(v.X, v.Y);
    public static Vector2 To2DYZ(this Vector3 v) => new(v.Y, v.Z);

    public static Vector2 YX(this Vector2 v) => new(v.Y, v.X);
    public static Vector3 YZX(this Vector3 v) => new(v.Y, v.Z, v.X);
    public static Vector3 XZY(this Vector3 v) => new(v.X, v.Z, v.Y);
    public static Vector3 ZXY(this Vector3 v) => new(v.Z, v.X, v.Y);
    public static Vector3 YXZ(this Vector3 v) => new(v.Y, v.X, v.Z);
    public static Vector3 ZYX(this Vector3 v) => new(v.Z, v.Y, v.X);

    public static Vector2 ReflectAboutX(this Vector2 v) => new(v.X, -v.Y);
    public static Vector2 ReflectAboutY(this Vector2 v) => new(-v.X, v.Y);

    public static Vector2 Rotate90(this Vector2 v) => new(-v.Y, v.X);
    public static Vector2 Rotate180(this Vector2 v) => -v;
    public static Vector2 Rotate270(this Vector2 v) => new(v.Y, -v.X);

    public static Vector2 Perp(this Vector2 v) => v.Rotate90();
    public static Vector3 PerpXZ(this Vector3 v) => new(-v.Z, v.Y, v.X);
    public static Vector3 PerpXY(this Vector3 v) => new(-v.Y, v.X, v.Z);

    /// <summary>Turns the vector counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float angleInDeg)
    {
        var (sin, cos) = MathF.SinCos(UGeomHelper.DegToRad(angleInDeg));
        return new(cos * v.X - sin * v.Y, cos * v.Y + sin * v.X);
    }

    public static Vector2 RotateAround(this Vector2 v, float angleInDeg, Vector2 axisPosition) =>
        (v - axisPosition).Rotate(angleInDeg) + axisPosition;
}
