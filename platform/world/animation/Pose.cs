/*
 * Holds a joint's local placement as a value, which lets the animator keep a rest pose, blend and
 * write back.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>A joint's placement in its parent.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Of(Transform joint) => new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

    /// <summary>
    /// An amount of 0 gives the first pose and 1 the second; Slerp keeps the turn even.
    /// </summary>
    public static Pose Blend(Pose from, Pose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Slerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    public void ApplyTo(Transform joint) =>
        (joint.LocalPosition, joint.LocalRotation, joint.LocalScale) = (Position, Rotation, Scale);
}
