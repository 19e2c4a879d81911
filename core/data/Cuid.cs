namespace Corvane.Construct.Data;

/// <summary>Identifies an object by the GUID of its root and its own. A root carries its own GUID twice.</summary>
public readonly struct Cuid : IComparable<Cuid>, IEquatable<Cuid>
{
    public static readonly Cuid Empty;

    private readonly Guid _Ident;
    private readonly Guid _Serial;

    public Cuid(Guid root, Guid self) => (_Ident, _Serial) = (root, self);

    public Cuid(string text) =>
        this = Read(text) ?? throw new FormatException($"\"{text}\" is not two GUIDs joined by a colon.");

    public Guid Root => _Ident;

    public Guid Self => _Serial;

    public bool IsRoot => _Ident == _Serial;

    public static bool operator ==(Cuid left, Cuid right) => left.Equals(right);

    public static bool operator !=(Cuid left, Cuid right) => !left.Equals(right);

    /// <summary><see cref="Empty"/> for a text that is no identifier.</summary>
    public static Cuid Parse(string? text) => Read(text) ?? Empty;

    public static Cuid New() => New(Guid.NewGuid());

    public static Cuid New(Guid root) => new(root, root);

    public static Cuid New(Guid root, Guid self) => new(root, self);

    public static bool IsEmpty(Cuid cuid) => cuid == Empty;

    public bool Equals(Cuid other) => _Serial == other._Serial && _Ident == other._Ident;

    public override bool Equals(object? obj) => obj is Cuid other && Equals(other);

    /// <summary>All objects of one root share this hash: key maps with <see cref="CuidComparer"/>.</summary>
    public override int GetHashCode() => _Ident.GetHashCode();

    public int CompareTo(Cuid other) => (_Ident, _Serial).CompareTo((other._Ident, other._Serial));

    public override string ToString() => $"{_Ident}{CGlobal.CUID_MEMBERS_SPLIT_FLAG}{_Serial}";

    private static Cuid? Read(string? text) =>
        text?.Split(CGlobal.CUID_MEMBERS_SPLIT_FLAG) is [var first, var second, ..]
        && Guid.TryParse(first, out var root)
        && Guid.TryParse(second, out var self)
            ? new Cuid(root, self)
            : null;
}
