/*
 * Tests how ModelView frames a model and how long its copy of the model lives. The test class acts
 * as the renderer itself: once ModelView.Renderer points at it, Paint leads to Render, which
 * stores the projected vertices in _seen. The framing test then measures those.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform.Tests;

public sealed class ModelViewTests : WorldTest, IModelRenderer
{
    private readonly ModelView _view;
    private Vector3[] _seen = [];

    public ModelViewTests()
    {
        Resource("model/tower.xml", """<Box position="0 30 0" size="8 40 8"><Box position="0 0 20" /></Box>""");
        _view = Part<ModelView>(Place("""<Canvas><ModelView name="view" model="model/tower" /></Canvas>"""), "view");
    }

    public override void Dispose()
    {
        // The property is static, so a renderer left behind would reach later tests.
        ModelView.Renderer = null;
        base.Dispose();
    }

    SKImage? IModelRenderer.Render(DrawList model, in Viewpoint view, in Lighting lighting, SKSize pixels)
    {
        _seen = [.. model.Opaque.Vertices.ToArray().Select(vertex => vertex.Position).Select(view.ToViewport)];
        return null;
    }

    [Theory]
    [InlineData(600, 300, 180)]
    [InlineData(200, 600, 90)]
    public void The_model_fills_its_widget_without_being_cut_off(int width, int height, int turn)
    {
        ModelView.Renderer = this;
        (_view.Rectangle.Size, _view.TargetRotation) = (new Vector2(width, height), new Vector3(0, turn, 0));

        Paint();

        // The distance from the viewport's centre on the worse axis: a vertex at 0.97 gives 0.47.
        // Above 0.5 it would be cut off. Max throws on an empty array, so a paint that never
        // reaches Render fails as well.
        var reach = _seen.Max(point => Math.Max(Math.Abs(point.X - 0.5f), Math.Abs(point.Y - 0.5f)));
        Assert.InRange(reach, 0.45f, 0.5f);
    }

    [Fact]
    public void The_copy_is_no_part_of_the_scene_and_lasts_as_long_as_it_is_shown()
    {
        _view.Rectangle.Size = new Vector2(100);
        var first = Assert.IsType<SceneObject>(_view.Instance);
        Paint();
        // Gathering while the copy exists shows that it adds no vertices to the world's own draw
        // list.
        World.Gather();
        Assert.True(World.Moving.Opaque.Vertices.IsEmpty);

        _view.Owner.Active = false;
        Step();
        Assert.False(first.Exists);

        _view.Owner.Active = true;
        var second = Assert.IsType<SceneObject>(_view.Instance);
        _view.Model = null;
        Paint();
        Assert.False(second.Exists);
    }

    private static void Paint()
    {
        Step();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));
        WidgetPainter.Paint(surface.Canvas);
    }
}
