using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Moves its object along way points in its parent's space, facing the way it goes, once it starts.</summary>
public sealed class PathTween : Component
{
    public Vector3[] WayPoints { get; set; } = [];

    /// <summary>The straight pieces that stand for each segment of the curve.</summary>
    public int Subdivisions { get; set; } = 10;

    public float Duration { get; set; } = 1;

    public int Loops { get; set; } = 1;

    protected override void OnStart()
    {
        if (WayPoints is [])
            return;

        var path = new CatmullRomPath(WayPoints, Subdivisions);
        Tween.Over(this, Duration, fraction =>
        {
            Transform.LocalPosition = path.PointAt(fraction);
            Transform.LocalRotation = path.HeadingAt(fraction);
        }).Eased(Ease.Linear).Loop(Loops);
    }
}
