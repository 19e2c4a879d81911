/*
 * Holds three floats that callers may change directly, along with the operators and the named axes
 * and directions. Length and Normalize lean on the static Dot and Normalize, and the remaining
 * operations are built on the operators here. Equality compares floats plainly, so the hash has to
 * give both zeros the same value, which it does through CVector2.
 */
namespace Corvane.Construct.Data;

/// <summary>A three-dimensional vector in single precision.</summary>
public partial struct CVector3(float x, float y, float z) : IEquatable<CVector3>
{
    public static readonly CVector3 Zero = new(0);
    public static readonly CVector3 One = new(1);
    public static readonly CVector3 UnitX = new(1, 0, 0);
    public static readonly CVector3 UnitY = new(0, 1, 0);
    public static readonly CVector3 UnitZ = new(0, 0, 1);
    /// <summary>
    /// The directions fix a right-handed system with Y upwards: Cross(Right, Up) equals Backward.
    /// </summary>
    public static readonly CVector3 Up = new(0, 1, 0);
    public static readonly CVector3 Down = new(0, -1, 0);
    public static readonly CVector3 Right = new(1, 0, 0);
    public static readonly CVector3 Left = new(-1, 0, 0);
    /// <summary>
    /// Forward looks along negative Z, so moving forward lowers Z.
    /// </summary>
    public static readonly CVector3 Forward = new(0, 0, -1);
    public static readonly CVector3 Backward = new(0, 0, 1);

    public float X = x;
    public float Y = y;
    public float Z = z;

    public CVector3(float value) : this(value, value, value)
    {
    }

    public CVector3(CVector2 value, float z) : this(value.X, value.Y, z)
    {
    }

    public readonly string DebugDisplayString => $"{ValueText.Of(X)}  {ValueText.Of(Y)}  {ValueText.Of(Z)}";

    public static CVector3 operator -(CVector3 value) => new(-value.X, -value.Y, -value.Z);

    public static CVector3 operator +(CVector3 a, CVector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static CVector3 operator -(CVector3 a, CVector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static CVector3 operator *(CVector3 a, CVector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static CVector3 operator /(CVector3 a, CVector3 b) => new(a.X / b.X, a.Y / b.Y, a.Z / b.Z);

    public static CVector3 operator *(CVector3 value, float scaleFactor) =>
        new(value.X * scaleFactor, value.Y * scaleFactor, value.Z * scaleFactor);

    public static CVector3 operator *(float scaleFactor, CVector3 value) => value * scaleFactor;

    /// <summary>
    /// Multiplies by one reciprocal, so a divider of 0 gives infinite components, or NaN where the
    /// component was 0.
    /// </summary>
    public static CVector3 operator /(CVector3 value, float divider) => value * (1 / divider);

    public static bool operator ==(CVector3 a, CVector3 b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;

    public static bool operator !=(CVector3 a, CVector3 b) => !(a == b);

    public readonly void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (X, Y, Z);

    /// <summary>
    /// (2, 3, 6) gives the root of 49, which is 7. Very large components overflow to infinity when
    /// squared.
    /// </summary>
    public readonly float Length() => MathF.Sqrt(LengthSquared());

    public readonly float LengthSquared() => Dot(this, this);

    /// <summary>
    /// Changes the vector in place, so it has to be called on a variable and not on a returned
    /// copy.
    /// </summary>
    public void Normalize() => this = Normalize(this);

    /// <summary>Plain float equality: a vector with a NaN component equals nothing, not even itself.</summary>
    public readonly bool Equals(CVector3 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is CVector3 other && this == other;

    /// <summary>
    /// Mixes Z into the hash of the first two components. A component compared in == must also
    /// enter here through Hash, or vectors that differ only in the sign of a zero would be equal
    /// with different hashes.
    /// </summary>
    public override readonly int GetHashCode() => (new CVector2(X, Y).GetHashCode() * 397) ^ CVector2.Hash(Z);

    public override readonly string ToString() => $"{{X:{ValueText.Of(X)} Y:{ValueText.Of(Y)} Z:{ValueText.Of(Z)}}}";
}
