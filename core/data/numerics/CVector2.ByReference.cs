/*
 * Offers the vector operations with ref inputs and an out result, for callers that pass variables
 * rather than copies. The plain arguments inside each body select the by-value overload of the
 * same name, so no method here calls itself. Any change to the maths belongs in that overload; a
 * formula written here would let the two forms drift apart.
 */
namespace Corvane.Construct.Data;

// Each forwards to its by-value form, so the two agree to the last bit, also when the result is one of the arguments.
public partial struct CVector2
{
    /// <summary>
    /// The by-value call has copied both vectors and returned before the result is written. Passing
    /// one variable as value1 and as result is therefore fine: no component is overwritten while it
    /// is still to be read.
    /// </summary>
    public static void Add(ref CVector2 value1, ref CVector2 value2, out CVector2 result) =>
        result = Add(value1, value2);

    public static void Subtract(ref CVector2 value1, ref CVector2 value2, out CVector2 result) =>
        result = Subtract(value1, value2);

    public static void Multiply(ref CVector2 value1, ref CVector2 value2, out CVector2 result) =>
        result = Multiply(value1, value2);

    /// <summary>
    /// Only the vector goes by reference; the factor stays a plain float, so a literal can be
    /// passed.
    /// </summary>
    public static void Multiply(ref CVector2 value1, float scaleFactor, out CVector2 result) =>
        result = Multiply(value1, scaleFactor);

    public static void Divide(ref CVector2 value1, ref CVector2 value2, out CVector2 result) =>
        result = Divide(value1, value2);

    public static void Divide(ref CVector2 value1, float divider, out CVector2 result) =>
        result = Divide(value1, divider);

    public static void Negate(ref CVector2 value, out CVector2 result) => result = Negate(value);

    public static void Dot(ref CVector2 value1, ref CVector2 value2, out float result) => result = Dot(value1, value2);

    public static void DistanceSquared(ref CVector2 value1, ref CVector2 value2, out float result) =>
        result = DistanceSquared(value1, value2);

    public static void Distance(ref CVector2 value1, ref CVector2 value2, out float result) =>
        result = Distance(value1, value2);

    public static void Normalize(ref CVector2 value, out CVector2 result) => result = Normalize(value);

    public static void Reflect(ref CVector2 vector, ref CVector2 normal, out CVector2 result) =>
        result = Reflect(vector, normal);

    public static void Min(ref CVector2 value1, ref CVector2 value2, out CVector2 result) =>
        result = Min(value1, value2);

    public static void Max(ref CVector2 value1, ref CVector2 value2, out CVector2 result) =>
        result = Max(value1, value2);

    /// <summary>
    /// The three vectors share one type, so the compiler would not notice if min and max were
    /// swapped here.
    /// </summary>
    public static void Clamp(ref CVector2 value1, ref CVector2 min, ref CVector2 max, out CVector2 result) =>
        result = Clamp(value1, min, max);

    public static void Lerp(ref CVector2 value1, ref CVector2 value2, float amount, out CVector2 result) =>
        result = Lerp(value1, value2, amount);

    public static void LerpPrecise(ref CVector2 value1, ref CVector2 value2, float amount, out CVector2 result) =>
        result = LerpPrecise(value1, value2, amount);

    public static void SmoothStep(ref CVector2 value1, ref CVector2 value2, float amount, out CVector2 result) =>
        result = SmoothStep(value1, value2, amount);

    public static void Barycentric(
        ref CVector2 value1, ref CVector2 value2, ref CVector2 value3, float amount1, float amount2,
        out CVector2 result) =>
        result = Barycentric(value1, value2, value3, amount1, amount2);

    public static void CatmullRom(
        ref CVector2 value1, ref CVector2 value2, ref CVector2 value3, ref CVector2 value4, float amount,
        out CVector2 result) =>
        result = CatmullRom(value1, value2, value3, value4, amount);

    /// <summary>
    /// Each point is followed by its own tangent, unlike CatmullRom, which takes four points in a
    /// row. All four have the same type, so a changed order would still compile and give another
    /// curve.
    /// </summary>
    public static void Hermite(
        ref CVector2 value1, ref CVector2 tangent1, ref CVector2 value2, ref CVector2 tangent2, float amount,
        out CVector2 result) =>
        result = Hermite(value1, tangent1, value2, tangent2, amount);
}
