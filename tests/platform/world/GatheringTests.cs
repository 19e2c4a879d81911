/*
 * Checks the geometry and lamps that World.Gather collects from placed objects. Fixed scenery is
 * merged into World.Scenery and kept as long as its scene stays active, while World.Moving is
 * filled from the objects' present state at each call. Tests therefore change an object, call
 * Gather and then read the vertices or lamps.
 */
using System.Numerics;

namespace Tessaro.Platform.Tests;

public sealed class GatheringTests : WorldTest
{
    /// <summary>
    /// Six faces of two triangles, three vertices each.
    /// </summary>
    private const int BoxVertices = 36;

    /// <summary>
    /// The volumes follow from the shapes. A negative scale would turn faces inwards unless their
    /// order is reversed. The taper leaves a wedge, half of 24. The mirrored boxes count twice: 2 *
    /// 1 + 2 * 8 = 18. The lathe is a pyramid on a square of area 2, so 2 * 3 / 3 = 2. The prisms
    /// are one concave outline listed in both directions, with area 5 and depth 2.
    /// </summary>
    [Theory]
    [InlineData("""<Box size="2 3 4" />""", 24)]
    [InlineData("""<Box size="2 3 4" scale="-1 2 1" rotation="10 20 30" />""", 48)]
    [InlineData("""<Box size="2 3 4" taper="1 0" />""", 12)]
    [InlineData("""<Box size="2" bevel="0.5" />""", 5.667f)]
    [InlineData("""<Mirrored><Box position="3 0 0" /><Box size="2" /></Mirrored>""", 18)]
    [InlineData("""<Lathe profile="1 0, 0 3" sides="4" />""", 2)]
    [InlineData("""<Rock size="2" roughness="0" detail="0" />""", 2.536f)]
    [InlineData("""<Prism outline="0 0, 3 0, 3 2, 2 2, 2 1, 1 1, 1 2, 0 2" depth="2" />""", 10)]
    [InlineData("""<Prism outline="0 2, 1 2, 1 1, 2 1, 2 2, 3 2, 3 0, 0 0" depth="2" />""", 10)]
    public void Solids_are_closed_and_face_outwards(string solid, float volume)
    {
        Place($"""<Group position="5 6 7">{solid}</Group>""");
        World.Gather();

        // Away from the origin, a face that is missing or turned inwards changes this sum.
        var enclosed = World.Moving.Opaque.Vertices.ToArray().Chunk(3)
            .Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position)) / 6);
        Assert.Equal(volume, enclosed, 0.01f);
    }

    [Fact]
    public void Scenery_is_merged_once_while_its_moving_parts_follow_their_objects()
    {
        var scene = PlaceScene("""
            <Scenery position="10 0 0">
              <Scatter count="5"><Box /></Scatter>
              <Box active="false" />
              <Lamp />
              <Moving name="sails"><Box /></Moving>
            </Scenery>
            """);
        var scenery = World.Scenery;

        Part<Transform>(scene, "sails").LocalPosition = new Vector3(0, 20, 0);
        World.Gather();

        Assert.Same(scenery, World.Scenery);
        // Only the five scattered boxes are merged: the inactive one is left out and the sails are
        // gathered as moving.
        Assert.Equal(5 * BoxVertices, scenery.Opaque.Vertices.Length);
        Assert.Equal(BoxVertices, World.Moving.Opaque.Vertices.Length);
        // The box is 1 high and now centred at 20, so its top is at 20.5, which is 9.5 below the
        // ray's start at 30.
        Assert.Equal(9.5f, World.Moving.Opaque.Intersect(new Ray(new Vector3(10, 30, 0.1f), -Vector3.UnitY)));
        Assert.Single(World.Moving.Lamps);

        scene.Active = false;
        World.Gather();
        Assert.Equal(0, World.Scenery.Opaque.Vertices.Length + World.Moving.Opaque.Vertices.Length);
    }

    [Fact]
    public void Nothing_is_drawn_of_the_invisible_layer()
    {
        var scene = PlaceScene("""<Box name="ghost" with="Lamp" />""");

        // The layer has to hide both the box and the lamp on the same object.
        scene.Find("ghost")?.Layer = Layers.Invisible;
        World.Gather();

        Assert.Equal((0, 0), (World.Moving.Opaque.Vertices.Length, World.Moving.Lamps.Count));
    }

    /// <summary>
    /// A ribbon and repeated objects along an empty route must yield no vertices rather than fail.
    /// </summary>
    [Fact]
    public void A_route_without_points_has_nothing_along_it()
    {
        PlaceScene("""<Route name="way" /><Ribbon route="way" /><Along route="way"><Box /></Along>""");

        World.Gather();

        Assert.True(World.Moving.Opaque.Vertices.IsEmpty);
    }

    [Fact]
    public void An_idle_world_allocates_nothing()
    {
        PlaceScene("""
            <Sun /><Scenery><Ground /><Lamp /></Scenery><WorldLabel text="矿工" />
            <Animator><State><Track joint="arm" rotation="0 0 0 0, 1 90 0 0" /></State><Box name="arm" /></Animator>
            <Canvas><WorldPin over="arm" /><WorldPin over="nothing" /></Canvas>
            """);

        // The first ten frames do the one-time work, and their result is dropped; the next ten
        // must allocate nothing, even with a pin whose target does not exist.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());

        static long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10; frame++)
            {
                Step();
                World.Gather();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
