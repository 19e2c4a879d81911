using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Looks along its object's z axis. Pixels are the window's, from the top left corner.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    private readonly WorldPointer _pointer;

    public Camera() => _pointer = new WorldPointer(this);

    /// <summary>The running camera that was switched on last.</summary>
    public static Camera? Main => Running is [.., var last] ? last : null;

    /// <summary>Degrees from bottom to top at the design's shape. Any other shape shows all that, and more.</summary>
    public float FieldOfView { get; set; } = 30;

    public Color Background { get; set; } = Color.Black;

    public Viewpoint Viewpoint
    {
        get
        {
            var room = Screen.Size / Screen.DesignSize;
            var extent = Screen.Size / Math.Min(room.X, room.Y) / Screen.DesignSize.Y;
            var spread = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * extent;
            return new Viewpoint(Transform.Position, Transform.Rotation, spread);
        }
    }

    /// <inheritdoc cref="Viewpoint.ToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => Viewpoint.ToViewport(point);

    /// <summary>Where a point is seen and how many pixels one unit covers there; null behind the eye.</summary>
    public (Vector2 Pixel, float PixelsPerUnit)? Project(Vector3 point)
    {
        var view = Viewpoint;
        var seen = view.ToViewport(point);
        return seen.Z > 0
            ? (new Vector2(seen.X, 1 - seen.Y) * Screen.Size, Screen.Size.Y / (2 * seen.Z * view.Spread.Y))
            : null;
    }

    public Ray RayThrough(Vector2 pixel) =>
        Viewpoint.RayThrough(new Vector2(pixel.X, Screen.Size.Y - pixel.Y) / Screen.Size);

    protected override void OnEnable()
    {
        Running.Add(this);
        Input.Unhandled += _pointer.Handle;
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Input.Unhandled -= _pointer.Handle;
    }
}
