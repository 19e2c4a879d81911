using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Chance that is the same in every run, so that a scene always looks as it was designed.</summary>
internal static class Noise
{
    /// <summary>A number from -1 to 1 that depends on nothing but the place and the seed.</summary>
    public static float At(Vector3 place, int seed)
    {
        var hash = Mix((uint)seed + 0x9E3779B9);
        for (var axis = 0; axis < 3; axis++)
            hash = Mix(hash ^ (uint)(int)MathF.Round(place[axis] * 256));
        return hash / (float)int.MaxValue - 1;
    }

    public static Vector3 VectorAt(Vector3 place, int seed) =>
        new(At(place, seed * 3), At(place, seed * 3 + 1), At(place, seed * 3 + 2));

    /// <summary>Hills and hollows from -1 to 1 over the ground, about one unit apart.</summary>
    public static float Rolling(Vector3 place, int seed)
    {
        var cell = new Vector3(MathF.Floor(place.X), 0, MathF.Floor(place.Z));
        float Across(Vector3 left) => float.Lerp(At(left, seed), At(left + Vector3.UnitX, seed), place.X - cell.X);
        return float.Lerp(Across(cell), Across(cell + Vector3.UnitZ), place.Z - cell.Z);
    }

    private static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }
}
