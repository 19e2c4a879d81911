using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>Shows its own copy of a model, apart from any scene, framed to fit and drawn anew every frame.</summary>
public sealed class ModelView : Graphic
{
    private const float Tilt = 12;
    private const float DistanceInSizes = 3;
    private const float Margin = 1.08f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly DrawList _drawn = new();
    private SceneObject? _stage;
    private (Vector3 Center, Vector2 HalfSize, float Distance)? _frame;

    public ModelView() => TakesTaps = false;

    /// <summary>Set by a host that can draw models. Without one the widget stays empty.</summary>
    public static IModelRenderer? Renderer { get; set; }

    /// <summary>The template to show, or null for nothing.</summary>
    public SceneObject? Model
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                SetStage();
        }
    }

    /// <summary>A template to show under the model.</summary>
    public SceneObject? Pedestal { get; set; }

    /// <summary>How the model is turned, in degrees. A half turn about y shows its face.</summary>
    public Vector3 TargetRotation { get; set => (field, _frame) = (value, value == field ? _frame : null); }

    /// <summary>The copy that is being shown.</summary>
    public SceneObject? Instance { get; private set; }

    protected override void OnEnable() => SetStage();

    protected override void OnDisable() => ClearStage();

    protected internal override void Paint(in Brush brush)
    {
        var bounds = brush.Bounds;
        if (_stage is null || Renderer is null || bounds.Width <= 0 || bounds.Height <= 0)
            return;

        _drawn.Clear();
        foreach (var prop in _stage.ChildSpan)
            _drawn.Add(prop, Matrix4x4.CreateFromQuaternion(Transform.Euler(TargetRotation)));
        if (_drawn.Opaque.Vertices.IsEmpty)
            return;

        var pixels = new SKSize(bounds.Width * brush.PixelsPerUnit, bounds.Height * brush.PixelsPerUnit);
        if (Renderer.Render(_drawn, Frame(bounds.Width / bounds.Height), Lighting.Studio, pixels) is { } picture)
            brush.Canvas.DrawImage(picture, bounds, Smooth, brush.Tint(Color));
    }

    private void SetStage()
    {
        ClearStage();
        if (Model is null)
            return;

        // The world does not draw what is under a rectangle, and no canvas draws a rectangle that stands alone.
        _stage = new SceneObject(nameof(ModelView), rectangle: true);
        _stage.KeepAcrossScenes();
        Pedestal?.Copy(_stage);
        Instance = Model.Copy(_stage);
    }

    private void ClearStage()
    {
        _stage?.Destroy();
        (_stage, Instance, _frame) = (null, null, null);
    }

    /// <summary>Measured once, so that the picture holds still while the model moves.</summary>
    private Viewpoint Frame(float aspect)
    {
        var rotation = Transform.Euler(new Vector3(Tilt, 0, 0));
        var (center, halfSize, distance) = _frame ??= Measure(rotation);
        var spread = Math.Max(halfSize.Y, halfSize.X / aspect) * Margin / distance;
        var eye = Vector3.Transform(center - distance * Vector3.UnitZ, rotation);
        return new Viewpoint(eye, rotation, new Vector2(spread * aspect, spread));
    }

    /// <summary>In the eye's axes. The model's own axis stays in the middle, whatever it holds out.</summary>
    private (Vector3 Center, Vector2 HalfSize, float Distance) Measure(Quaternion rotation)
    {
        var toEye = Quaternion.Inverse(rotation);
        var corners = Array.ConvertAll(_drawn.Opaque.Vertices.ToArray(), v => Vector3.Transform(v.Position, toEye));
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var center = ((min + max) / 2) with { X = 0 };
        var distance = DistanceInSizes * Vector3.Distance(min, max);
        var halfSize = corners
            .Select(corner => Vector2.Abs((corner - center).AsVector2()) * distance / (distance + corner.Z - center.Z))
            .Aggregate(Vector2.Max);
        return (center, halfSize, distance);
    }
}
