/*
 * Holds a placement relative to the parent and works out the world matrix only when it is read.
 * Setters go through Change, which marks this transform and those below it stale; LocalToWorld
 * then calls Refresh, which combines the local placement with the parent's matrix. A move in the
 * hierarchy must call Invalidate too, since the cached matrix includes the parent's.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Where a scene object is: y is up and z points away from the viewer.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private bool _stale = true;

    internal Transform() { }

    public Transform? Parent => Owner.Parent?.Transform;

    public virtual Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Multiplied from the rotations alone, so scale plays no part: a parent turned 90 degrees
        // about y and a local turn of 30 give 120.
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    /// <summary>
    /// Scales, then rotates, then moves: with scale 2, no rotation and position (5, 0, 0), the
    /// point (1, 0, 0) lands at (7, 0, 0).
    /// </summary>
    internal Matrix4x4 LocalToParent =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with
        {
            Translation = LocalPosition,
        };

    /// <summary>The rotation of angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Euler(degrees));

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_stale)
            return;
        _stale = true;
        foreach (var child in Owner.ChildSpan)
            child.Transform.Invalidate();
    }

    /// <summary>
    /// The parent's inverse makes the placement local: (12, 0, 0) under an unrotated, unscaled
    /// parent at (10, 0, 0) becomes (2, 0, 0). If the result cannot be decomposed, scale and
    /// rotation stay as they were and only the position is set.
    /// </summary>
    internal void PlaceInWorld(Matrix4x4 placement)
    {
        if (Parent is { } parent && Matrix4x4.Invert(parent.LocalToWorld, out var inverse))
            placement *= inverse;
        if (Matrix4x4.Decompose(placement, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
        LocalPosition = placement.Translation;
    }

    /// <summary>The same local placement, attached to nothing yet.</summary>
    internal Transform Clone()
    {
        var clone = (Transform)MemberwiseClone();
        clone.ForgetLife();
        // The cached matrix was cloned too, and it includes the old parent's.
        clone._stale = true;
        return clone;
    }

    private protected void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    private protected void Refresh()
    {
        if (!_stale)
            return;
        // Reading the parent's matrix refreshes the ancestors first, which keeps the rule that
        // Invalidate relies on: nothing below a stale transform is fresh.
        var parentToWorld = Parent?.LocalToWorld ?? Matrix4x4.Identity;
        Measure();
        _localToWorld = LocalToParent * parentToWorld;
        _stale = false;
    }

    private protected virtual void Measure() { }
}
