using System.Numerics;

namespace Tessaro.Platform;

/// <summary>
/// How one joint leaves its rest pose in a state. A key is a share of the state's duration, then x, y and z; the keys
/// are in order of time.
/// </summary>
public sealed class AnimationTrack
{
    /// <summary>The name of an object below the animator.</summary>
    public string Joint { get; set; } = "";

    public Vector4[] Position { get; set; } = [];

    /// <summary>In degrees.</summary>
    public Vector4[] Rotation { get; set; } = [];

    public Vector4[] Scale { get; set; } = [];

    /// <summary>Moves at an even speed between keys, as a wheel does, instead of slowing down at each.</summary>
    public bool Linear { get; set; }

    internal Pose Apply(Pose rest, float time) => new(
        rest.Position + Sample(Position, time, Vector3.Zero),
        rest.Rotation * Transform.Euler(Sample(Rotation, time, Vector3.Zero)),
        rest.Scale * Sample(Scale, time, Vector3.One));

    private Vector3 Sample(Vector4[] keys, float time, Vector3 withoutKeys)
    {
        if (keys is [])
            return withoutKeys;

        var next = 0;
        while (next < keys.Length && keys[next].X <= time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        var amount = to.X > from.X ? (time - from.X) / (to.X - from.X) : 0;
        var key = Vector4.Lerp(from, to, Linear ? amount : amount * amount * (3 - 2 * amount));
        return new Vector3(key.Y, key.Z, key.W);
    }
}
