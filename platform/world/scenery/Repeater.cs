using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Draws its children many times over, without making scene objects of the copies.</summary>
public abstract class Repeater : Component
{
    internal (SceneObject Child, Matrix4x4 Placement)[] Copies => field ??= Owner.Children.Count == 0
        ? []
        : [.. Placements().Select((placement, i) => (Owner.Children[i % Owner.Children.Count], placement))];

    /// <summary>Where the copies go. The children take turns.</summary>
    protected abstract IEnumerable<Matrix4x4> Placements();
}
