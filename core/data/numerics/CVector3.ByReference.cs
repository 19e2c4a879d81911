/*
 * Lets callers pass CVector3 arguments by reference and receive the answer through an out
 * parameter, which is a float for the dot product and the distances. No arithmetic is done here,
 * so a change to a by-value method changes its counterpart as well. The ref inputs are read and
 * never assigned, so a caller's variable changes only if it is also passed as the result.
 */
namespace Corvane.Construct.Data;

// Each forwards to its by-value form, so the two agree to the last bit, also when the result is one of the arguments.
public partial struct CVector3
{
    /// <summary>
    /// The inner call copies both arguments and finishes before result is written. That is why
    /// Add(ref a, ref b, out a) works: a = (1, 2, 3) and b = (1, 1, 1) leave a = (2, 3, 4).
    /// </summary>
    public static void Add(ref CVector3 value1, ref CVector3 value2, out CVector3 result) =>
        result = Add(value1, value2);

    public static void Subtract(ref CVector3 value1, ref CVector3 value2, out CVector3 result) =>
        result = Subtract(value1, value2);

    public static void Multiply(ref CVector3 value1, ref CVector3 value2, out CVector3 result) =>
        result = Multiply(value1, value2);

    public static void Multiply(ref CVector3 value1, float scaleFactor, out CVector3 result) =>
        result = Multiply(value1, scaleFactor);

    public static void Divide(ref CVector3 value1, ref CVector3 value2, out CVector3 result) =>
        result = Divide(value1, value2);

    public static void Divide(ref CVector3 value1, float divider, out CVector3 result) =>
        result = Divide(value1, divider);

    public static void Negate(ref CVector3 value, out CVector3 result) => result = Negate(value);

    public static void Dot(ref CVector3 value1, ref CVector3 value2, out float result) => result = Dot(value1, value2);

    /// <summary>
    /// Swapping the two vectors flips the sign of the result.
    /// </summary>
    public static void Cross(ref CVector3 vector1, ref CVector3 vector2, out CVector3 result) =>
        result = Cross(vector1, vector2);

    public static void DistanceSquared(ref CVector3 value1, ref CVector3 value2, out float result) =>
        result = DistanceSquared(value1, value2);

    public static void Distance(ref CVector3 value1, ref CVector3 value2, out float result) =>
        result = Distance(value1, value2);

    /// <summary>
    /// Passing one variable as both value and result normalises it in place; a zero vector turns
    /// into NaN components.
    /// </summary>
    public static void Normalize(ref CVector3 value, out CVector3 result) => result = Normalize(value);

    /// <summary>
    /// The normal must already have length 1, as in the by-value form.
    /// </summary>
    public static void Reflect(ref CVector3 vector, ref CVector3 normal, out CVector3 result) =>
        result = Reflect(vector, normal);

    public static void Min(ref CVector3 value1, ref CVector3 value2, out CVector3 result) =>
        result = Min(value1, value2);

    public static void Max(ref CVector3 value1, ref CVector3 value2, out CVector3 result) =>
        result = Max(value1, value2);

    /// <summary>
    /// The limits need variables too: a static readonly vector such as Zero cannot be passed by ref
    /// from ordinary code, so copy it to a local first.
    /// </summary>
    public static void Clamp(ref CVector3 value1, ref CVector3 min, ref CVector3 max, out CVector3 result) =>
        result = Clamp(value1, min, max);

    public static void Lerp(ref CVector3 value1, ref CVector3 value2, float amount, out CVector3 result) =>
        result = Lerp(value1, value2, amount);

    public static void LerpPrecise(ref CVector3 value1, ref CVector3 value2, float amount, out CVector3 result) =>
        result = LerpPrecise(value1, value2, amount);

    public static void SmoothStep(ref CVector3 value1, ref CVector3 value2, float amount, out CVector3 result) =>
        result = SmoothStep(value1, value2, amount);

    public static void Barycentric(
        ref CVector3 value1, ref CVector3 value2, ref CVector3 value3, float amount1, float amount2,
        out CVector3 result) =>
        result = Barycentric(value1, value2, value3, amount1, amount2);

    public static void CatmullRom(
        ref CVector3 value1, ref CVector3 value2, ref CVector3 value3, ref CVector3 value4, float amount,
        out CVector3 result) =>
        result = CatmullRom(value1, value2, value3, value4, amount);

    /// <summary>
    /// Each value is followed by its tangent. The four references have one type, so the compiler
    /// does not catch a wrong order.
    /// </summary>
    public static void Hermite(
        ref CVector3 value1, ref CVector3 tangent1, ref CVector3 value2, ref CVector3 tangent2, float amount,
        out CVector3 result) =>
        result = Hermite(value1, tangent1, value2, tangent2, amount);
}
