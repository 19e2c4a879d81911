/*
 * Steps an endless effect and a short burst nested in it: 30 a second gives 6 after 0.2 s and 30
 * after 1 s, when the burst's 20 have outlived their 0.5 s. Stopping or playing the outer one
 * carries the inner along.
 */
namespace Tessaro.Platform.Tests;

public sealed class ParticlesTests : RuntimeTest
{
    [Fact]
    public void Layered_effects_burst_trickle_stop_and_restart_together()
    {
        var screen = Place("""
            <Canvas>
              <Particles rate="30" life="100" size="400 400"><Particles burst="20" life="0.5" /></Particles>
            </Canvas>
            """);
        var effects = screen.GetAllInChildren<Particles>().ToArray();
        // Evaluated lazily, so each assertion reads the present counts.
        var counts = effects.Select(effect => effect.Count);

        StepSeconds(0.2f);
        Assert.Equal([6, 20], counts);
        StepSeconds(0.8f);
        Assert.Equal([30, 0], counts);
        Assert.Null(Input.HitTest(Screen.Size / 2));

        effects[0].Stop();
        StepSeconds(0.2f);
        Assert.Equal([0, 0], counts);

        effects[0].Play();
        StepSeconds(0.2f);
        Assert.Equal([6, 20], counts);
    }
}
