/*
 * Checks that the six miners and their name plates stay visible between the hub's margins and
 * beside the plaque, and that the cave fills the window at several sizes. Each miner is placed on
 * its pit point, and its position and title are projected through the camera and compared in
 * design units. A final picture is searched for background showing through.
 */
using System.Numerics;
using SkiaSharp;
using Tessaro.Client.Flow;
using static Velmora.Desktop.Tests.WindowFixture;

namespace Velmora.Desktop.Tests;

public sealed class MineSceneTests
{
    /// <summary>What the hub keeps for itself along the window's sides, in canvas units.</summary>
    private static readonly Edges Hub = new(0, 130, 0, 190);

    /// <summary>The lower right corner of the pit's plaque, from the window's top left.</summary>
    private static readonly Vector2 Plaque = new(430, 500);

    /// <summary>
    /// The position in this list picks the place: "king" is sixth and so stands on pit_point_6 with
    /// the title mine_name_6.
    /// </summary>
    private static readonly string[] Kinds = ["apprentice", "digger", "blaster", "geologist", "engineer", "king"];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1260, 540)]
    public Task Miners_dig_clear_of_the_hub_in_a_cave_without_gaps(int width, int height) =>
        Show([], shown =>
        {
            var mine = Assert.IsType<SceneObject>(Resources.Load("scene/mine")).Copy();
            Assert.IsType<UScene>(mine.Get<UScene>()).Enabled = false;
            var camera = Assert.IsType<Camera>(Camera.Main);
            // Magenta marks the places where nothing is drawn. The count at the end compares exact
            // colours, so nothing in the scene may use pure magenta itself.
            camera.Background = new Color(1, 0, 1);
            shown.Window.Resize(width, height);
            shown.Frames(2);
            // The smaller of the two ratios is used, so a window wider than the design is scaled
            // by its height.
            var scale = Math.Min(width / Screen.DesignSize.X, height / Screen.DesignSize.Y);

            foreach (var (index, kind) in Kinds.Index())
            {
                var point = Find<Transform>($"pit_point_{index + 1}");
                var miner = Assert.IsType<SceneObject>(Resources.Load($"model/miner/{kind}")).Copy(point.Owner);
                Assert.IsType<Animator>(miner.Get<Animator>()).CrossFade("excavate", 0.1f);

                var title = Find<Transform>($"mine_name_{index + 1}").Position + 0.44f * Vector3.UnitY;
                Assert.All([point.Position, title], place =>
                {
                    var seen = Assert.NotNull(camera.Project(place)).Pixel / scale;
                    // Y grows downwards here. A point left of the plaque's right edge, say at x =
                    // 300, must lie at 500 or lower; one further right has to clear just the hub's
                    // top margin.
                    Assert.InRange(seen.Y, seen.X < Plaque.X ? Plaque.Y : Hub.Top, height / scale - Hub.Bottom);
                });
            }

            using var picture = shown.Window.TakePicture();
            using var pixels = SKBitmap.FromImage(picture);
            Assert.Equal(0, pixels.Pixels.Count(pixel => pixel == SKColors.Magenta));
        });
}
