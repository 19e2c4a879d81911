using System.Numerics;

namespace Game.Tests;

public sealed class SceneScriptTests() : GameTest(start: false)
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(3, 1)]
    public void A_drifting_object_goes_up_and_right_and_back(float seconds, float offset)
    {
        var cloud = new SceneObject("cloud").Add<Rulemovement>().Transform;
        cloud.Position = new Vector3(10, 20, 30);

        player.Wait(seconds);

        Assert.True(Vector3.Distance(new Vector3(10 + offset, 20 + offset, 30), cloud.Position) < 0.001f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(100)]
    public void A_turning_object_keeps_its_speed_at_any_frame_rate(int frames)
    {
        var wheel = new SceneObject("wheel").Add<AutoRotary>();
        wheel.vector = new Vector3(0, 90, 0);

        for (var i = 0; i < frames; i++)
            Runtime.Step(1f / frames);

        var facing = Vector3.Transform(Vector3.UnitZ, wheel.Transform.Rotation);
        Assert.True(Vector3.Distance(Vector3.UnitX, facing) < 0.001f);
    }

    [Theory]
    [InlineData("  IPad Pro ", 0)]
    [InlineData("Phone 12", 1)]
    public void A_tablet_matches_the_width(string model, float match)
    {
        Device.Model = model;
        var scaler = new SceneObject("canvas", rectangle: true).Add<CanvasScaler>();
        scaler.Match = 0.5f;
        scaler.Owner.Add<CheckPad>();

        player.Settle();

        Assert.Equal(match, scaler.Match);
    }
}
