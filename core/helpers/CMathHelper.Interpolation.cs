namespace Corvane.Construct.Helper;

// The scalar forms of the vector interpolations. Order and precision of the operations are part of the contract.
public static partial class CMathHelper
{
    public static float Lerp(float value1, float value2, float amount) => (value2 - value1) * amount + value1;

    /// <summary>Unlike <see cref="Lerp"/>, gives exactly <paramref name="value2"/> at an amount of 1.</summary>
    public static float LerpPrecise(float value1, float value2, float amount) =>
        value2 * amount + (1 - amount) * value1;

    public static float Barycentric(float value1, float value2, float value3, float amount1, float amount2) =>
        Lerp(value1, value2, amount1) + (value3 - value1) * amount2;

    /// <summary>When the bounds cross, <paramref name="min"/> wins. NaN passes through.</summary>
    public static float Clamp(float value, float min, float max)
    {
        value = value > max ? max : value;
        return value < min ? min : value;
    }

    public static float Max(float value1, float value2) => value1 > value2 ? value1 : value2;

    public static float Min(float value1, float value2) => value1 < value2 ? value1 : value2;

    public static float Hermite(float value1, float tangent1, float value2, float tangent2, float amount)
    {
        if (amount == 0)
            return value1;
        if (amount == 1)
            return value2;

        double v1 = value1, t1 = tangent1, v2 = value2, t2 = tangent2, s = amount;
        double s2 = s * s, s3 = s2 * s;
        return (float)((2 * v1 - 2 * v2 + t2 + t1) * s3 + (3 * v2 - 3 * v1 - 2 * t1 - t2) * s2 + t1 * s + v1);
    }

    public static float SmoothStep(float value1, float value2, float amount) =>
        Hermite(value1, 0, value2, 0, Clamp(amount, 0, 1));

    public static float CatmullRom(float value1, float value2, float value3, float value4, float amount)
    {
        double v1 = value1, v2 = value2, v3 = value3, v4 = value4;
        double a2 = amount * amount, a3 = a2 * amount, d = (value3 - value1) * amount;
        return (float)(0.5 * (2 * v2 + d + (2 * v1 - 5 * v2 + 4 * v3 - v4) * a2 + (3 * v2 - v1 - 3 * v3 + v4) * a3));
    }
}
