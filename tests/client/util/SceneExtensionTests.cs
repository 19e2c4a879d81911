/*
 * Tests the extensions of SceneObject and Transform on one small tree, placed anew for each test.
 * The tree repeats the names root and c at different places and gives their objects different tags
 * or components, so a test can see which of two namesakes a search or a sort has picked.
 */
using System.Numerics;
using Tessaro.Client.Extension;
using Tessaro.Platform;
using Tessaro.Platform.Tests;

namespace Tessaro.Client.Tests;

public sealed class SceneExtensionTests : RuntimeTest
{
    private readonly SceneObject _top;

    public SceneExtensionTests() => _top = Place("""
        <Group name="top" tag="keep">
          <Group name="c"><Group name="root" tag="deep" /></Group>
          <AudioSource name="root" />
          <Group name="a" tag="keep"><Group name="leaf" /></Group>
          <Group name="c" tag="second" />
        </Group>
        """);

    [Fact]
    public void One_search_goes_depth_first_and_the_other_tries_all_children_first()
    {
        // Depth first, the search enters the first c before it looks at top's second child, so it
        // finds the deep root.
        Assert.Equal("deep", _top.FindChild("root")?.Tag);
        // The component is looked for on the first object of that name only; the AudioSource on
        // the other root isn't reached.
        Assert.Null(_top.GetComponent<AudioSource>("root"));
        // Its own name, another case and a path all find nothing here, though FindChildRecursively
        // does take a path.
        Assert.All(["top", "Root", "a/leaf"], name => Assert.Null(_top.FindChild(name)));

        Assert.Same(_top.Children[1].Transform, _top.Transform.FindChildRecursively("root"));
        Assert.Equal("leaf", _top.Transform.FindChildRecursively("a/leaf")?.Owner.Name);
        // Level by level: top, its four children, then the grandchildren.
        Assert.Equal("top c root a c root leaf", Names(_top.Transform.SelfAndAllChildren()));

        _top.DestroyImmediate();
        Assert.Null(_top.FindChild("root"));
    }

    [Fact]
    public void Children_go_at_the_end_of_the_frame_or_at_once()
    {
        var copy = _top.Copy();
        // Loads the template itself rather than an object in the scene; its children go at once,
        // while those of the placed object wait for the end of the frame.
        var template = Assert.IsType<SceneObject>(Resources.Load("fixture"));
        _top.Transform.DestroyChildrenUniversal();
        template.Transform.DestroyChildrenUniversal();
        copy.Transform.DestroyChildrenImmediate();
        Assert.Equal((4, 0, 0), (_top.Children.Count, template.Children.Count, copy.Children.Count));
        Step();
        Assert.Empty(_top.Children);
    }

    [Fact]
    public void Sorting_keeps_the_order_of_equal_names()
    {
        _top.Transform.SortAlphabetically();
        Assert.Equal("a c c root", Names(_top.Transform.GetChildren()));
        // This c came after the other one in the tree, so it must still do so.
        Assert.Equal("second", _top.Children[2].Tag);
    }

    /// <summary>
    /// By pinyin the names read Li, Wang, Zhang. The other order follows their code points, U+5F20,
    /// U+674E and U+738B.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "李 王 张")]
    [InlineData("", "张 李 王")]
    public void Names_are_sorted_as_the_current_culture_orders_them(string culture, string sorted)
    {
        var parent = Place("""<Group><Group name="张" /><Group name="李" /><Group name="王" /></Group>""").Transform;

        using (Locale.Use(culture))
            parent.SortAlphabetically();

        Assert.Equal(sorted, Names(parent.GetChildren()));
        Assert.Equal([0, 1, 2], parent.GetChildren().Select(child => child.Owner.SiblingIndex));
    }

    [Fact]
    public void A_tag_exempts_its_object_from_a_layer_change_but_not_the_descendants()
    {
        // Both top and a carry the tag and keep their layer, but leaf, below a, changes.
        _top.SetLayer("Invisible", ignoreTag: "keep");
        Assert.Equal("top a", Names(_top.Transform.SelfAndAllChildren().Where(t => t.Owner.Layer == Layers.Default)));
    }

    [Theory]
    [InlineData("Set")]
    [InlineData("SetLocal")]
    [InlineData("SetScale")]
    [InlineData("Translate")]
    [InlineData("ScaleBy")]
    [InlineData("Flip")]
    public void Each_member_of_a_family_changes_exactly_the_axes_in_its_name(string family)
    {
        // Moves the parent away from the origin so that world and local positions differ;
        // otherwise Set and SetLocal could be mixed up unnoticed.
        _top.Transform.LocalPosition = new(100);
        var transform = _top.Children[0].Transform;
        // Finds the methods by reflection, by taking the axis letters off the end of their names:
        // SetXZ belongs to Set, but SetLocalX doesn't.
        var members = typeof(UTransformExtension).GetMethods()
            .Where(method => method.Name != family && method.Name.TrimEnd('X', 'Y', 'Z') == family).ToArray();
        // Three axes have seven combinations; ScaleBy has four more methods, overloads that take
        // one factor for several axes. The count keeps the loop from passing on too few methods.
        Assert.Equal(family == "ScaleBy" ? 11 : 7, members.Length);

        foreach (var member in members)
        {
            transform.LocalPosition = transform.LocalScale = new(5, 6, 7);
            // The first parameter is the transform, so one fewer number is passed than there are
            // parameters.
            float[] arguments = [.. new float[] { 2, 3, 4 }.Take(member.GetParameters().Length - 1)];
            var expected = Read();
            foreach (var (index, axis) in member.Name[family.Length..].Index())
            {
                // Flip takes no numbers and multiplies by -1. The remainder lets a single factor
                // serve each axis named, so one 2 scales both X and Z. For Set, SetXZ(2, 3) turns
                // (105, 106, 107) into (2, 106, 3).
                var argument = arguments is [] ? -1 : arguments[index % arguments.Length];
                expected[axis - 'X'] = family switch
                {
                    "Translate" => expected[axis - 'X'] + argument,
                    "ScaleBy" or "Flip" => expected[axis - 'X'] * argument,
                    _ => argument,
                };
            }

            member.Invoke(null, [transform, .. arguments.Cast<object>()]);
            // The name is part of the comparison so that a failure tells which method it was.
            Assert.Equal((member.Name, expected), (member.Name, Read()));
        }

        Vector3 Read() => family switch
        {
            "Set" or "Translate" => transform.Position,
            "SetLocal" => transform.LocalPosition,
            _ => transform.LocalScale,
        };
    }

    [Fact]
    public void Turning_adds_to_a_rotation_and_setting_replaces_it()
    {
        var transform = _top.Children[0].Transform;
        _top.Transform.SetLocalRotationY(90);

        // The turn takes Y to Z, and the parent's 90 degrees about Y then take Z to X.
        transform.RotateAroundX(90);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, transform.ToWorld(Vector3.UnitY)), 1e-5f);
        // Replaces the rotation in world space: Y goes to -X, with neither the earlier turn nor
        // the parent's showing.
        transform.SetRotationZ(90);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitX, transform.ToWorld(Vector3.UnitY)), 1e-5f);
    }

    private static string Names(IEnumerable<Transform> transforms) =>
        string.Join(' ', transforms.Select(transform => transform.Owner.Name));
}
