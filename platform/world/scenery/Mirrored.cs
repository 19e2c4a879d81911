using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Shows its children and their mirror image across x: a pair of eyes, boots or posts.</summary>
public sealed class Mirrored : Repeater
{
    protected override IEnumerable<Matrix4x4> Placements() =>
    [
        .. Enumerable.Repeat(Matrix4x4.Identity, Owner.Children.Count),
        .. Enumerable.Repeat(Matrix4x4.CreateScale(-1, 1, 1), Owner.Children.Count),
    ];
}
