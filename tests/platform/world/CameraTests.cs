/*
 * Checks the camera's projection, the choice of the main camera, and dragging and zooming over the
 * ground. Most tests place a scene, turn a world point into a pixel, act on that pixel and see
 * where the point or the camera ends up. This makes the projection test the base of the others: if
 * pixels and rays disagree, the drag and zoom tests fail too.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

public sealed class CameraTests : WorldTest
{
    /// <summary>
    /// At 90 degrees and a distance of 9 the view reaches 9 up and, at 16:9, 16 sideways, so the
    /// point is its corner. At 4:3 the width is kept and the height grows to 12: (1 + 9 / 12) / 2 =
    /// 0.875. A wider window keeps the height instead.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 1)]
    [InlineData(1280, 960, 1, 0.875f)]
    [InlineData(2560, 1080, 0.875f, 1)]
    public void The_design_area_stays_in_view_at_any_shape(int width, int height, float right, float top)
    {
        Screen.Size = new Vector2(width, height);
        Place("""<Camera position="0 0 -9" fieldOfView="90" />""");

        AssertNear(new Vector3(right, top, 9), MainCamera.WorldToViewport(new Vector3(16, 9, 0)));
        // A point behind the camera has no place on the screen.
        Assert.Null(MainCamera.Project(new Vector3(0, 0, -10)));
    }

    [Fact]
    public void Pixels_rays_and_the_renderers_matrix_agree()
    {
        PlaceScene();
        var point = new Vector3(3, 0, 2);

        var pixel = PixelOf(point);
        var clip = Vector4.Transform(point, MainCamera.Viewpoint.ViewProjection);

        Assert.True(pixel.X > Middle.X && pixel.Y < Middle.Y);
        AssertNear(point, MainCamera.RayThrough(pixel).GroundPoint);
        // Clip space has y pointing up and pixels have it pointing down, hence the minus.
        AssertNear(pixel, Middle + Middle * new Vector2(clip.X, -clip.Y) / clip.W);
    }

    [Fact]
    public void The_camera_of_an_added_scene_takes_over_until_that_scene_goes()
    {
        var city = PlaceScene();
        var mine = PlaceScene();
        Assert.Same(mine, MainCamera.Owner.Parent);

        // The camera placed last is the main one; when it goes, the earlier one takes over again,
        // and an inactive scene offers none.
        mine.DestroyImmediate();
        Assert.Same(city, MainCamera.Owner.Parent);

        city.Active = false;
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_drag_carries_the_ground_under_the_pointer_as_far_as_the_bounds()
    {
        PlaceScene();
        var (point, to) = (new Vector3(1, 0, 1), new Vector2(800, 560));

        Drag(PixelOf(point), to);
        AssertNear(to, PixelOf(point));

        // A drag across the whole window asks for more than the bounds allow, so the middle of the
        // view stops at their corner.
        Drag(Screen.Size, Vector2.Zero);
        AssertNear(new Vector3(6, 0, -4), MainCamera.RayThrough(Middle).GroundPoint);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_within_its_range()
    {
        PlaceScene();
        var point = new Vector3(2, 0, -1);
        var (pixel, height) = (PixelOf(point), MainCamera.Transform.Position.Y);

        Act(new WheelTurned(pixel, new Vector2(0, 50)));
        AssertNear(pixel, PixelOf(point));
        // Turning far in ends at half the starting height, turning far out at the starting height
        // itself.
        Assert.Equal(height / 2, MainCamera.Transform.Position.Y, 0.01f);

        Act(new WheelTurned(pixel, new Vector2(0, -50)));
        Assert.Equal(height, MainCamera.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, """<Canvas><Image anchor="fill" takesTaps="true" /></Canvas>""")]
    public void The_camera_stays_when_switched_off_or_behind_a_widget(bool enabled, string widgets)
    {
        PlaceScene(widgets);
        Assert.IsType<TouchCamera>(MainCamera.Owner.Get<TouchCamera>()).Enabled = enabled;
        Step();

        Drag(Middle, Vector2.Zero);
        Act(new WheelTurned(Middle, Vector2.UnitY));

        // The starting position, 20 from the origin at 45 degrees: 20 * 0.7071 = 14.1421.
        AssertNear(new Vector3(0, 14.1421f, -14.1421f), MainCamera.Transform.Position);
    }
}
