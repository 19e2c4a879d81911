/*
 * Checks CVector2, CVector3 and the scalar functions of CMathHelper. Geometry is compared with
 * System.Numerics, while hashes, float edge cases and printed texts are pinned to fixed results.
 * The last test uses reflection to find the static operations and compares each with its
 * by-reference overload, so both forms must change together.
 */
using System.Numerics;
using System.Reflection;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Corvane.Construct.Tests.Helpers;

namespace Corvane.Construct.Tests.Data;

public sealed class VectorTests
{
    [Fact]
    public void Geometry_agrees_with_the_standard_library()
    {
        var (a, b) = (new CVector3(1, -2, 3), new CVector3(4, 0.5f, -8));
        var (x, y) = (new Vector3(1, -2, 3), new Vector3(4, 0.5f, -8));
        CVector3[] ours =
            [a + b, a - b, a * b, a / b, -a, CVector3.Cross(a, b), CVector3.Reflect(a, b), CVector3.Min(a, b)];
        Vector3[] theirs =
            [x + y, x - y, x * y, x / y, -x, Vector3.Cross(x, y), Vector3.Reflect(x, y), Vector3.Min(x, y)];

        Assert.Equal(theirs, ours.Select(v => new Vector3(v.X, v.Y, v.Z)));
        Assert.Equal((Vector3.Dot(x, y), Vector3.Distance(x, y)), (CVector3.Dot(a, b), CVector3.Distance(a, b)));
    }

    [Fact]
    public void Division_multiplies_by_the_reciprocal_and_never_fails()
    {
        // True division gives 5 / 3 as 0x3FD55555. Multiplying by the rounded 1 / 3 ends one bit
        // higher, and that result is the one required.
        Assert.Equal(0x3FD55556, BitConverter.SingleToInt32Bits((new CVector2(5) / 3).Y));

        CVector2 zero = CVector2.Zero, tall = new(0, 4);
        // The reciprocal of a zero length is infinity, and 0 times infinity is NaN, so no
        // exception occurs.
        zero.Normalize();
        tall.Normalize();
        Assert.Equal((float.NaN, CVector2.UnitY), (zero.X, tall));
    }

    [Fact]
    public void Equality_and_hash_follow_plain_float_comparison()
    {
        var undefined = new CVector3(float.NaN);
        Assert.False(undefined.Equals(undefined));
        Assert.Equal((CVector2.Zero, 0), (new CVector2(-0f, 0), new CVector2(-0f, 0).GetHashCode()));
        // The bits of 1 are 0x3F800000; times 397, wrapped to 32 bits, that is 0x79800000. Xor
        // with the bits of 2, 0x40000000, gives 0x39800000 = 964689920. Z is folded in the same
        // way.
        Assert.Equal(964689920, new CVector2(1, 2).GetHashCode());
        Assert.Equal(unchecked(964689920 * 397) ^ 0x40400000, new CVector3(1, 2, 3).GetHashCode());
    }

    /// <summary>
    /// Each row gives the text under the invariant culture and then under the odd one. Numbers are
    /// cut to seven significant digits, so 12345678 prints as 1.234568E+07, and negative zero keeps
    /// its sign.
    /// </summary>
    public static TheoryData<Func<string>, string, string> Texts => new()
    {
        { new CVector2(1, 2.5f).ToString, "{X:1 Y:2.5}", "{X:1 Y:2,5}" },
        { new CVector3(12345678, 0, -0.5f).ToString, "{X:1.234568E+07 Y:0 Z:-0.5}", "{X:1,234568E+07 Y:0 Z:~0,5}" },
        { new CVector2(1e-5f, -0.0001f).ToString, "{X:1E-05 Y:-0.0001}", "{X:1E~05 Y:~0,0001}" },
        {
            new CVector3(float.NaN, float.PositiveInfinity, float.NegativeInfinity).ToString,
            "{X:NaN Y:Infinity Z:-Infinity}", "{X:NeN Y:Inf Z:~Inf}"
        },
        { () => new CVector3(1, -2.5f, 3).DebugDisplayString, "1  -2.5  3", "1  ~2,5  3" },
        { () => new CVector2(0.1f, -0f).DebugDisplayString, "0.1  -0", "0,1  ~0" },
    };

    [Theory]
    [MemberData(nameof(Texts), DisableDiscoveryEnumeration = true)]
    public void A_vector_prints_in_the_current_locale(Func<string> print, string invariant, string odd) =>
        Assert.Equal((invariant, odd), Locale.Both(print));

    [Fact]
    public void Scalar_interpolation_keeps_its_edges()
    {
        // With the bounds reversed, the lower bound wins.
        Assert.Equal(10f, CMathHelper.Clamp(5f, 10f, 0f));
        // A comparison with NaN is false, which here selects the second argument, so the order of
        // arguments matters.
        Assert.Equal((float.NaN, 1f), (CMathHelper.Max(1, float.NaN), CMathHelper.Min(float.NaN, 1)));
        // Lerp does not limit the amount and runs on to 20. At amount 1 LerpPrecise must give the
        // end value exactly, where adding 1 - 1e20 to 1e20 would lose the 1.
        Assert.Equal((20f, 1f), (CMathHelper.Lerp(0, 10, 2), CMathHelper.LerpPrecise(1e20f, 1, 1)));
        // The amount is limited to 0 through 1 first; 0.25 gives 10 * (3 * 0.0625 - 2 * 0.015625)
        // = 1.5625.
        Assert.Equal([0, 1.5625f, 10], new[] { -3, 0.25f, 7 }.Select(amount => CMathHelper.SmoothStep(0, 10, amount)));
        // At amount 1 the end value is returned without using the tangents, or the NaN would
        // spread.
        Assert.Equal(2f, CMathHelper.Hermite(1, float.NaN, 2, 9, 1));
        Assert.Equal(1.25f, CMathHelper.Hermite(1, 3, 2, 5, 0.5f));
        Assert.Equal(2.25f, CMathHelper.CatmullRom(0, 1, 4, 9, 0.5f));
        Assert.Equal(4f, CMathHelper.Barycentric(1, 3, 9, 0.5f, 0.25f));
    }

    [Theory]
    [InlineData(typeof(CVector2), 21)]
    [InlineData(typeof(CVector3), 22)]
    public void Every_operation_has_a_by_reference_form_with_the_same_result(Type vector, int operations)
    {
        var random = new Random(4);
        var byValue = vector.GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => !method.IsSpecialName && method.ReturnType != typeof(void)).ToList();
        // The count keeps the filter from silently missing operations, so adding one to a vector
        // type means raising its number.
        Assert.Equal(operations, byValue.Count);
        Assert.All(byValue, method =>
        {
            var types = method.GetParameters().Select(parameter => parameter.ParameterType).ToList();
            object?[] arguments = [.. types.Select(Draw), null];
            // In the by-reference form vectors are passed by reference, plain floats stay by
            // value, and the result comes last as a by-reference parameter.
            var inputs = types.Select(type => type == vector ? type.MakeByRefType() : type);
            // Invoke writes the result into the last array element. If no such overload exists,
            // that element stays null and the comparison below fails.
            vector.GetMethod(method.Name, [.. inputs, method.ReturnType.MakeByRefType()])?.Invoke(null, arguments);
            Assert.Equal(method.Invoke(null, arguments[..^1]), arguments[^1]);
        });

        object Draw(Type type) =>
            type == typeof(CVector3) ? new CVector3(random.NextSingle(), random.NextSingle(), random.NextSingle())
            : type == typeof(CVector2) ? new CVector2(random.NextSingle(), random.NextSingle())
            : random.NextSingle();
    }
}
