/*
 * Checks that each of the twelve mounds in the city scene can be tapped through the button with
 * its number, and that no button reaches into the margins of the hub. Every window size goes
 * through the same steps: copy the scene, resize, let two frames pass, then compare projected
 * points with canvas rectangles.
 */
using System.Numerics;
using Tessaro.Client.Flow;
using static Velmora.Desktop.Tests.WindowFixture;

namespace Velmora.Desktop.Tests;

public sealed class CitySceneTests
{
    /// <summary>What the hub keeps for itself along the window's sides, in canvas units.</summary>
    private static readonly Edges Hub = new(150, 130, 150, 190);

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1260, 540)]
    public Task Each_mound_is_tapped_through_its_own_slot_and_lies_clear_of_the_hub(int width, int height) =>
        Show([], shown =>
        {
            var city = Assert.IsType<SceneObject>(Resources.Load("scene/city2")).Copy();
            Assert.IsType<UScene>(city.Get<UScene>()).Enabled = false;
            shown.Window.Resize(width, height);
            shown.Frames(2);
            var scale = Find<CanvasScaler>("btn_canvas").Scale;

            foreach (var number in Enumerable.Range(1, 12))
            {
                var mound = Find<Transform>($"mound{number}").Position + Vector3.UnitY;
                var slot = Find<Button>($"btn{number}").Rectangle;
                // Dividing by the canvas scale turns window pixels into canvas units, in which Hub
                // is given.
                var (low, high) = (slot.ToWorld(new(slot.Min, 0)) / scale, slot.ToWorld(new(slot.Max, 0)) / scale);

                // The point one unit above the mound's origin is projected to a pixel and
                // hit-tested there. A neighbouring button lying on top would be found instead and
                // fail the check.
                var hit = Input.HitTest(Assert.NotNull(Camera.Main?.Project(mound)).Pixel);
                Assert.Same(slot.Owner, hit?.GetInParents<Button>()?.Owner);
                Assert.All([low.X, high.X], x => Assert.InRange(x, Hub.Left, width / scale - Hub.Right));
                Assert.All([low.Y, high.Y], y => Assert.InRange(y, Hub.Bottom, height / scale - Hub.Top));
            }
        });
}
