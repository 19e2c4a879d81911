/*
 * Supplies the static arithmetic of CVector3, which the by-reference overloads forward to and the
 * instance methods for length and normalising call. Simple arithmetic goes on to the operators,
 * the products are written out in full, and the bounding and blending methods call CMathHelper
 * once per axis with shared amounts. Each method depends on its arguments alone and returns a new
 * value, so there is no order of calls to keep.
 */
using Corvane.Construct.Helper;

namespace Corvane.Construct.Data;

public partial struct CVector3
{
    public static CVector3 Add(CVector3 value1, CVector3 value2) => value1 + value2;

    public static CVector3 Subtract(CVector3 value1, CVector3 value2) => value1 - value2;

    public static CVector3 Multiply(CVector3 value1, CVector3 value2) => value1 * value2;

    public static CVector3 Multiply(CVector3 value1, float scaleFactor) => value1 * scaleFactor;

    public static CVector3 Divide(CVector3 value1, CVector3 value2) => value1 / value2;

    public static CVector3 Divide(CVector3 value1, float divider) => value1 / divider;

    public static CVector3 Negate(CVector3 value) => -value;

    /// <summary>
    /// For (1, 2, 3) and (4, 5, 6) this is 4 + 10 + 18 = 32. A vector with itself gives its squared
    /// length.
    /// </summary>
    public static float Dot(CVector3 value1, CVector3 value2) =>
        value1.X * value2.X + value1.Y * value2.Y + value1.Z * value2.Z;

    /// <summary>
    /// The result is perpendicular to both inputs, and zero when they are parallel. UnitX with
    /// UnitY gives UnitZ; the negated middle term makes its Y a negative zero, which == and the
    /// hash treat as 0.
    /// </summary>
    public static CVector3 Cross(CVector3 vector1, CVector3 vector2) =>
        new(
            vector1.Y * vector2.Z - vector1.Z * vector2.Y,
            -(vector1.X * vector2.Z - vector1.Z * vector2.X),
            vector1.X * vector2.Y - vector1.Y * vector2.X);

    /// <summary>
    /// (1, 2, 3) and (3, 5, 9) differ by (-2, -3, -6), so this gives 4 + 9 + 36 = 49 and Distance
    /// gives 7.
    /// </summary>
    public static float DistanceSquared(CVector3 value1, CVector3 value2) => (value1 - value2).LengthSquared();

    public static float Distance(CVector3 value1, CVector3 value2) => (value1 - value2).Length();

    /// <summary>
    /// A zero vector gives NaN components. If the squared length overflows, the length is infinite,
    /// its reciprocal is 0 and a finite vector comes back as zero.
    /// </summary>
    public static CVector3 Normalize(CVector3 value) => value / value.Length();

    /// <summary>
    /// Needs a normal of length 1. With (1, -1, 0) the normal (0, 1, 0) gives (1, 1, 0), but (0, 2,
    /// 0) gives (1, 7, 0), because its length enters twice.
    /// </summary>
    public static CVector3 Reflect(CVector3 vector, CVector3 normal) => vector - 2 * Dot(vector, normal) * normal;

    public static CVector3 Min(CVector3 value1, CVector3 value2) =>
        new(
            CMathHelper.Min(value1.X, value2.X),
            CMathHelper.Min(value1.Y, value2.Y),
            CMathHelper.Min(value1.Z, value2.Z));

    public static CVector3 Max(CVector3 value1, CVector3 value2) =>
        new(
            CMathHelper.Max(value1.X, value2.X),
            CMathHelper.Max(value1.Y, value2.Y),
            CMathHelper.Max(value1.Z, value2.Z));

    /// <summary>
    /// Each axis has its own limits, so they describe a box and not a greatest length.
    /// </summary>
    public static CVector3 Clamp(CVector3 value1, CVector3 min, CVector3 max) =>
        new(
            CMathHelper.Clamp(value1.X, min.X, max.X),
            CMathHelper.Clamp(value1.Y, min.Y, max.Y),
            CMathHelper.Clamp(value1.Z, min.Z, max.Z));

    public static CVector3 Lerp(CVector3 value1, CVector3 value2, float amount) =>
        new(
            CMathHelper.Lerp(value1.X, value2.X, amount),
            CMathHelper.Lerp(value1.Y, value2.Y, amount),
            CMathHelper.Lerp(value1.Z, value2.Z, amount));

    public static CVector3 LerpPrecise(CVector3 value1, CVector3 value2, float amount) =>
        new(
            CMathHelper.LerpPrecise(value1.X, value2.X, amount),
            CMathHelper.LerpPrecise(value1.Y, value2.Y, amount),
            CMathHelper.LerpPrecise(value1.Z, value2.Z, amount));

    public static CVector3 SmoothStep(CVector3 value1, CVector3 value2, float amount) =>
        new(
            CMathHelper.SmoothStep(value1.X, value2.X, amount),
            CMathHelper.SmoothStep(value1.Y, value2.Y, amount),
            CMathHelper.SmoothStep(value1.Z, value2.Z, amount));

    /// <summary>
    /// Three points take two weights, and the same pair serves every axis.
    /// </summary>
    public static CVector3 Barycentric(
        CVector3 value1, CVector3 value2, CVector3 value3, float amount1, float amount2) =>
        new(
            CMathHelper.Barycentric(value1.X, value2.X, value3.X, amount1, amount2),
            CMathHelper.Barycentric(value1.Y, value2.Y, value3.Y, amount1, amount2),
            CMathHelper.Barycentric(value1.Z, value2.Z, value3.Z, amount1, amount2));

    public static CVector3 CatmullRom(
        CVector3 value1, CVector3 value2, CVector3 value3, CVector3 value4, float amount) =>
        new(
            CMathHelper.CatmullRom(value1.X, value2.X, value3.X, value4.X, amount),
            CMathHelper.CatmullRom(value1.Y, value2.Y, value3.Y, value4.Y, amount),
            CMathHelper.CatmullRom(value1.Z, value2.Z, value3.Z, value4.Z, amount));

    public static CVector3 Hermite(
        CVector3 value1, CVector3 tangent1, CVector3 value2, CVector3 tangent2, float amount) =>
        new(
            CMathHelper.Hermite(value1.X, tangent1.X, value2.X, tangent2.X, amount),
            CMathHelper.Hermite(value1.Y, tangent1.Y, value2.Y, tangent2.Y, amount),
            CMathHelper.Hermite(value1.Z, tangent1.Z, value2.Z, tangent2.Z, amount));
}
