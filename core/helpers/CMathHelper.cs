namespace Corvane.Construct.Helper;

/// <summary>Small integer and float functions, random picks and identifier generators.</summary>
public static partial class CMathHelper
{
    public const float E = MathF.E;
    public const float Log10E = 0.4342945f;
    public const float Log2E = 1.442695f;
    public const float Pi = MathF.PI;
    public const float PiOver2 = Pi / 2;
    public const float PiOver4 = Pi / 4;
    public const float TwoPi = MathF.Tau;

    /// <summary>When the bounds are crossed, <paramref name="min"/> wins.</summary>
    public static int Clamp(int value, int min, int max) => Max(Min(value, max), min);

    public static int Max(int value1, int value2) => Math.Max(value1, value2);

    public static int Min(int value1, int value2) => Math.Min(value1, value2);

    public static float Distance(float value1, float value2) => MathF.Abs(value1 - value2);

    public static float ToDegrees(float radians) => (float)(radians * (180 / Math.PI));

    public static float ToRadians(float degrees) => (float)(degrees * (Math.PI / 180));

    /// <summary>The same direction as an angle above -π and up to π.</summary>
    public static float WrapAngle(float angle)
    {
        var rest = angle % TwoPi;
        return rest switch
        {
            <= -Pi => rest + TwoPi,
            > Pi => rest - TwoPi,
            _ => rest,
        };
    }

    public static bool IsPowerOfTwo(int value) => int.IsPow2(value);

    /// <summary>For a positive <paramref name="n"/>, the remainder from 0 up to but excluding it.</summary>
    public static int FloorMod(int m, int n)
    {
        var rest = m % n;
        return rest < 0 && n > 0 ? rest + n : rest;
    }

    /// <inheritdoc cref="FloorMod(int, int)"/>
    public static float FloorMod(float m, float n)
    {
        var rest = m % n;
        if (m >= 0)
            return rest;

        // A multiple of n, or a remainder too small to show in the sum, would otherwise come out as n itself.
        return rest + n == n ? 0 : rest + n;
    }

    /// <summary>For a positive <paramref name="n"/>, the quotient rounded down.</summary>
    public static int FloorDiv(int m, int n) => m < 0 && m % n != 0 ? m / n - 1 : m / n;

    public static float Frac(float x) => x - MathF.Floor(x);

    public static int Sign(float x) => float.IsNaN(x) ? 0 : MathF.Sign(x);

    public static int Sign(int x) => Math.Sign(x);

    /// <summary>Sorts the caller's list.</summary>
    public static T? GetMax<T>(List<T>? list) => SortAndPick(list, ^1);

    /// <summary>Sorts the caller's list.</summary>
    public static T? GetMin<T>(List<T>? list) => SortAndPick(list, 0);

    public static T? GetMax<T>(T[]? arr) => GetMax(arr?.ToList());

    public static T? GetMin<T>(T[]? arr) => GetMin(arr?.ToList());

    private static T? SortAndPick<T>(List<T>? list, Index index)
    {
        if (list is null or [])
            return default;

        list.Sort();
        return list[index];
    }
}
