using System.Numerics;
using Corvane.Construct.Helper;

namespace Tessaro.Client.Extension;

// Products and projections. Two and three dimensions are four with zeros, which change no sum.
public static partial class UVectorExtension
{
    /// <summary>A vector no longer than this has no direction.</summary>
    private const float ShortestDirection = 1e-5f;

    public static float PerpDot(this Vector2 vector1, Vector2 vector2) => vector1.X * vector2.Y - vector1.Y * vector2.X;

    public static float Dot(this Vector2 vector1, Vector2 vector2) => vector1.AsVector4().Dot(vector2.AsVector4());

    public static float Dot(this Vector3 vector1, Vector3 vector2) => vector1.AsVector4().Dot(vector2.AsVector4());

    /// <summary>Adds from x onwards, so that every processor rounds alike.</summary>
    public static float Dot(this Vector4 vector1, Vector4 vector2)
    {
        var product = vector1 * vector2;
        return product.X + product.Y + product.Z + product.W;
    }

    public static Vector2 Proj(this Vector2 vector, Vector2 baseVector) =>
        vector.AsVector4().Proj(baseVector.AsVector4()).AsVector2();

    public static Vector3 Proj(this Vector3 vector, Vector3 baseVector) =>
        vector.AsVector4().Proj(baseVector.AsVector4()).AsVector3();

    /// <summary>The projection onto the base's direction; zero when the base has none.</summary>
    public static Vector4 Proj(this Vector4 vector, Vector4 baseVector)
    {
        var direction = baseVector.Length() > ShortestDirection ? Vector4.Normalize(baseVector) : Vector4.Zero;
        return direction * vector.Dot(direction);
    }

    public static Vector2 Rej(this Vector2 vector, Vector2 baseVector) => vector - vector.Proj(baseVector);
    public static Vector3 Rej(this Vector3 vector, Vector3 baseVector) => vector - vector.Proj(baseVector);
    public static Vector4 Rej(this Vector4 vector, Vector4 baseVector) => vector - vector.Proj(baseVector);

    public static Vector2 HadamardMul(this Vector2 thisVector, Vector2 otherVector) => thisVector * otherVector;
    public static Vector3 HadamardMul(this Vector3 thisVector, Vector3 otherVector) => thisVector * otherVector;
    public static Vector4 HadamardMul(this Vector4 thisVector, Vector4 otherVector) => thisVector * otherVector;

    public static Vector2 HadamardDiv(this Vector2 thisVector, Vector2 otherVector) => thisVector / otherVector;
    public static Vector3 HadamardDiv(this Vector3 thisVector, Vector3 otherVector) => thisVector / otherVector;
    public static Vector4 HadamardDiv(this Vector4 thisVector, Vector4 otherVector) => thisVector / otherVector;

    public static Vector2 HadamardMod(this Vector2 thisVector, Vector2 otherVector) =>
        new(CMathHelper.FloorMod(thisVector.X, otherVector.X), CMathHelper.FloorMod(thisVector.Y, otherVector.Y));

    public static Vector3 HadamardMod(this Vector3 thisVector, Vector3 otherVector) =>
        new(thisVector.To2DXY().HadamardMod(otherVector.To2DXY()), CMathHelper.FloorMod(thisVector.Z, otherVector.Z));

    public static Vector4 HadamardMod(this Vector4 thisVector, Vector4 otherVector) => new(
        thisVector.AsVector3().HadamardMod(otherVector.AsVector3()), CMathHelper.FloorMod(thisVector.W, otherVector.W));
}
