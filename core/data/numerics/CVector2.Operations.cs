/*
 * Gives vector arithmetic named, static forms beside the operators of CVector2. The plain sums,
 * products and quotients hand over to those operators, while Dot, DistanceSquared and Normalize
 * are what the struct's own length and normalising methods are built with, so a change here
 * reaches them too. The bounding and blending methods run the matching CMathHelper function once
 * for X and once for Y with the same amounts. Nothing is stored, and arguments arrive as copies,
 * so a caller's vectors stay as they were.
 */
using Corvane.Construct.Helper;

namespace Corvane.Construct.Data;

public partial struct CVector2
{
    public static CVector2 Add(CVector2 value1, CVector2 value2) => value1 + value2;

    public static CVector2 Subtract(CVector2 value1, CVector2 value2) => value1 - value2;

    public static CVector2 Multiply(CVector2 value1, CVector2 value2) => value1 * value2;

    public static CVector2 Multiply(CVector2 value1, float scaleFactor) => value1 * scaleFactor;

    public static CVector2 Divide(CVector2 value1, CVector2 value2) => value1 / value2;

    /// <summary>
    /// Goes through the operator that multiplies by 1 / divider, so the last bit can differ from
    /// the overload that divides by a vector.
    /// </summary>
    public static CVector2 Divide(CVector2 value1, float divider) => value1 / divider;

    public static CVector2 Negate(CVector2 value) => -value;

    /// <summary>
    /// LengthSquared passes the same vector twice: (3, 4) with itself gives 9 + 16 = 25.
    /// </summary>
    public static float Dot(CVector2 value1, CVector2 value2) => value1.X * value2.X + value1.Y * value2.Y;

    /// <summary>
    /// Skips the square root, which is enough for comparing distances: (1, 2) and (4, 6) differ by
    /// (-3, -4), giving 25 where Distance gives 5.
    /// </summary>
    public static float DistanceSquared(CVector2 value1, CVector2 value2) => (value1 - value2).LengthSquared();

    public static float Distance(CVector2 value1, CVector2 value2) => (value1 - value2).Length();

    /// <summary>
    /// A zero vector has length 0, so its components become 0 times infinity and the result is
    /// (NaN, NaN).
    /// </summary>
    public static CVector2 Normalize(CVector2 value) => value / value.Length();

    /// <summary>
    /// The normal must have length 1, since nothing here divides by its length. For (1, -1) and (0,
    /// 1) the dot product is -1, so (0, -2) is subtracted and (1, 1) comes back.
    /// </summary>
    public static CVector2 Reflect(CVector2 vector, CVector2 normal) => vector - 2 * Dot(vector, normal) * normal;

    public static CVector2 Min(CVector2 value1, CVector2 value2) =>
        new(CMathHelper.Min(value1.X, value2.X), CMathHelper.Min(value1.Y, value2.Y));

    public static CVector2 Max(CVector2 value1, CVector2 value2) =>
        new(CMathHelper.Max(value1.X, value2.X), CMathHelper.Max(value1.Y, value2.Y));

    public static CVector2 Clamp(CVector2 value1, CVector2 min, CVector2 max) =>
        new(CMathHelper.Clamp(value1.X, min.X, max.X), CMathHelper.Clamp(value1.Y, min.Y, max.Y));

    public static CVector2 Lerp(CVector2 value1, CVector2 value2, float amount) =>
        new(CMathHelper.Lerp(value1.X, value2.X, amount), CMathHelper.Lerp(value1.Y, value2.Y, amount));

    public static CVector2 LerpPrecise(CVector2 value1, CVector2 value2, float amount) =>
        new(
            CMathHelper.LerpPrecise(value1.X, value2.X, amount),
            CMathHelper.LerpPrecise(value1.Y, value2.Y, amount));

    public static CVector2 SmoothStep(CVector2 value1, CVector2 value2, float amount) =>
        new(
            CMathHelper.SmoothStep(value1.X, value2.X, amount),
            CMathHelper.SmoothStep(value1.Y, value2.Y, amount));

    public static CVector2 Barycentric(
        CVector2 value1, CVector2 value2, CVector2 value3, float amount1, float amount2) =>
        new(
            CMathHelper.Barycentric(value1.X, value2.X, value3.X, amount1, amount2),
            CMathHelper.Barycentric(value1.Y, value2.Y, value3.Y, amount1, amount2));

    public static CVector2 CatmullRom(
        CVector2 value1, CVector2 value2, CVector2 value3, CVector2 value4, float amount) =>
        new(
            CMathHelper.CatmullRom(value1.X, value2.X, value3.X, value4.X, amount),
            CMathHelper.CatmullRom(value1.Y, value2.Y, value3.Y, value4.Y, amount));

    /// <summary>
    /// Values and tangents alternate in the argument list. They share one type, so a swapped pair
    /// still compiles and bends the curve wrongly.
    /// </summary>
    public static CVector2 Hermite(
        CVector2 value1, CVector2 tangent1, CVector2 value2, CVector2 tangent2, float amount) =>
        new(
            CMathHelper.Hermite(value1.X, tangent1.X, value2.X, tangent2.X, amount),
            CMathHelper.Hermite(value1.Y, tangent1.Y, value2.Y, tangent2.Y, amount));
}
