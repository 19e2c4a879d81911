/*
 * Tests how taps, drags and the wheel reach models in the world and a button pinned to a place in
 * it. World points become pixels through PixelOf, and the WorldTest helpers send the input there.
 * PixelOf uses the camera as it stands, so a pixel taken before a pan or zoom shows another place
 * afterwards.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

public sealed class WorldInputTests : WorldTest
{
    /// <summary>
    /// The button is 100 wide at 50 to a unit, so it covers two world units, one to each side of
    /// its centre.
    /// </summary>
    private const string Pinned = """
        <Group name="mound" position="3 0 2" />
        <Canvas with="CanvasScaler">
          <Button name="pin" with="Image WorldPin" size="100" over="mound" offset="0 1 0" unitSize="50" />
        </Canvas>
        """;

    private static readonly Vector3 OverMound = new(3, 1, 2);

    [Fact]
    public void A_tap_goes_to_the_nearest_model_under_it_and_a_drag_to_none()
    {
        var scene = PlaceScene("""
            <Tappable name="far"><Box size="4" /></Tappable>
            <Tappable name="near" position="0 5 -5"><Rock /></Tappable>
            """);
        List<string> tapped = [];
        foreach (var model in scene.GetAllInChildren<Tappable>())
            model.Tapped += () => tapped.Add(model.Owner.Name);

        // The near model stands on the line from the camera to the origin, so it takes the middle
        // tap. The far box ends at x = 2: 1.8 hits it, 2.2 misses both and adds no name.
        Tap(Middle);
        Tap(PixelOf(new Vector3(1.8f, 2, 0)));
        Tap(PixelOf(new Vector3(2.2f, 2, 0)));
        Drag(Middle, Middle + new Vector2(30, 0));

        Assert.Equal(["near", "far"], tapped);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_pinned_widget_covers_its_place_through_a_zoom(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        var pin = PlaceScene(Pinned).Find("pin");

        foreach (var notches in (float[])[0, 4])
        {
            Act(new WheelTurned(Vector2.Zero, new Vector2(0, notches)));

            Assert.Same(pin, Input.HitTest(PixelOf(OverMound + 0.95f * Vector3.UnitX)));
            Assert.Same(pin, Input.HitTest(PixelOf(OverMound - 0.95f * Vector3.UnitX)));
            Assert.Null(Input.HitTest(PixelOf(OverMound + 1.05f * Vector3.UnitX)));
        }
    }

    [Fact]
    public void A_drag_from_a_pinned_button_pans_instead_of_tapping()
    {
        var taps = 0;
        Part<Button>(PlaceScene(Pinned), "pin").Clicked += () => taps++;
        Step();
        // Both pixels are fixed before the pan. The drag carries the pin 200 pixels left, so the
        // later tap at the end point must find it there.
        var (from, to) = (PixelOf(OverMound), PixelOf(OverMound) + new Vector2(-200, 0));

        Drag(from, to);
        Assert.Equal(0, taps);

        Tap(to);
        Assert.Equal(1, taps);
    }
}
