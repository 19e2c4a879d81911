using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Lines its children up along a route, facing the way it goes: sleepers, a fence.</summary>
public sealed class Along : Repeater
{
    public Route? Route { get; set; }

    public float Spacing { get; set; } = 1;

    protected override IEnumerable<Matrix4x4> Placements() => Route?.Stations(Spacing) ?? [];
}
