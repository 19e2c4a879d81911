/*
 * Gives world tests a scene with a touch-controlled camera, and helpers that find parts, project
 * points to pixels and post input. PlaceScene comes first, since PixelOf needs a main camera. Act
 * posts a whole gesture and then runs one step, so a test can check the result as soon as it
 * returns.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

/// <summary>A scene whose camera looks down at the origin, at 45 degrees from 20 units away.</summary>
public abstract class WorldTest : RuntimeTest
{
    protected static Camera MainCamera => Assert.IsType<Camera>(Camera.Main);

    protected static Vector2 Middle => Screen.Size / 2;

    /// <summary>
    /// Height and setback are both 20 divided by the square root of 2, so they must change together
    /// to keep the angle and the aim.
    /// </summary>
    protected SceneObject PlaceScene(string contents = "") => Place($"""
        <Group>
          <Camera position="0 14.1421 -14.1421" rotation="45 0 0" fieldOfView="40"
                  with="TouchCamera" reach="6 4" zoomRange="1 2" />
          {contents}
        </Group>
        """);

    protected static T Part<T>(SceneObject root, string name) where T : Component =>
        Assert.IsAssignableFrom<T>(root.Find(name)?.Get<T>());

    protected static Vector2 PixelOf(Vector3 point) => Assert.NotNull(MainCamera.Project(point)).Pixel;

    protected static void Act(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        Step();
    }

    protected static void Tap(Vector2 pixel) => Act(new PointerPressed(pixel), new PointerReleased(pixel));

    /// <summary>
    /// The move stops halfway and only the release names the end: from x 0 to -200 the events come
    /// at 0, -100 and -200.
    /// </summary>
    protected static void Drag(Vector2 from, Vector2 to) =>
        Act(new PointerPressed(from), new PointerMoved((from + to) / 2), new PointerReleased(to));

    protected static void AssertNear(Vector3 expected, Vector3? actual) =>
        Assert.True(Vector3.Distance(expected, Assert.NotNull(actual)) < 0.01f, $"Expected {expected}, not {actual}.");

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"Expected {expected}, not {actual}.");
}
