/*
 * Holds two floats that callers may change directly, with operators that work component by
 * component and return new vectors. Length rests on LengthSquared, which rests on the static Dot,
 * and the instance Normalize rests on the static one. Equality and hashing must change together:
 * Hash maps both zeros to one value because == treats them as equal, and CVector3 builds its own
 * hash from the one here.
 */
namespace Corvane.Construct.Data;

/// <summary>A two-dimensional vector in single precision.</summary>
public partial struct CVector2(float x, float y) : IEquatable<CVector2>
{
    /// <summary>
    /// The field is readonly, so its components cannot be assigned, and calling Normalize on it
    /// changes only a temporary copy.
    /// </summary>
    public static readonly CVector2 Zero = new(0);
    public static readonly CVector2 One = new(1);
    public static readonly CVector2 UnitX = new(1, 0);
    public static readonly CVector2 UnitY = new(0, 1);

    public float X = x;
    public float Y = y;

    public CVector2(float value) : this(value, value)
    {
    }

    public readonly string DebugDisplayString => $"{ValueText.Of(X)}  {ValueText.Of(Y)}";

    public static CVector2 operator -(CVector2 value) => new(-value.X, -value.Y);

    public static CVector2 operator +(CVector2 a, CVector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static CVector2 operator -(CVector2 a, CVector2 b) => new(a.X - b.X, a.Y - b.Y);

    public static CVector2 operator *(CVector2 a, CVector2 b) => new(a.X * b.X, a.Y * b.Y);

    public static CVector2 operator /(CVector2 a, CVector2 b) => new(a.X / b.X, a.Y / b.Y);

    public static CVector2 operator *(CVector2 value, float scaleFactor) =>
        new(value.X * scaleFactor, value.Y * scaleFactor);

    public static CVector2 operator *(float scaleFactor, CVector2 value) => value * scaleFactor;

    /// <summary>
    /// Divides once and multiplies twice. A divider of 0 makes the factor infinite, so non-zero
    /// components become infinite and zero ones NaN.
    /// </summary>
    public static CVector2 operator /(CVector2 value, float divider) => value * (1 / divider);

    public static bool operator ==(CVector2 a, CVector2 b) => a.X == b.X && a.Y == b.Y;

    /// <summary>
    /// Being the negation of ==, this is true for a vector with a NaN component compared with
    /// itself.
    /// </summary>
    public static bool operator !=(CVector2 a, CVector2 b) => !(a == b);

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (X, Y);

    /// <summary>
    /// The squares can overflow before the root is taken: a component of 1e20 gives infinity,
    /// although the length itself would fit a float.
    /// </summary>
    public readonly float Length() => MathF.Sqrt(LengthSquared());

    public readonly float LengthSquared() => Dot(this, this);

    /// <summary>
    /// Overwrites the vector it is called on, unlike the static form, which returns a new one.
    /// </summary>
    public void Normalize() => this = Normalize(this);

    /// <summary>Plain float equality: a vector with a NaN component equals nothing, not even itself.</summary>
    public readonly bool Equals(CVector2 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is CVector2 other && this == other;

    /// <summary>
    /// The factor makes the order of the components count, so (1, 2) and (2, 1) hash differently.
    /// </summary>
    public override readonly int GetHashCode() => (Hash(X) * 397) ^ Hash(Y);

    public override readonly string ToString() => $"{{X:{ValueText.Of(X)} Y:{ValueText.Of(Y)}}}";

    /// <summary>Both zeros are equal, so they must hash alike.</summary>
    internal static int Hash(float component) => component == 0 ? 0 : BitConverter.SingleToInt32Bits(component);
}
