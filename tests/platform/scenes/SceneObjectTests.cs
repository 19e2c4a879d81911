/*
 * Builds small trees of scene objects, from code or from XML templates through Place, steps the
 * runtime and reads what happened from the Steps of their probes. Between them the tests pin down
 * the order within a frame, activation, deferred destruction, failures in callbacks, copying,
 * reparenting and the opening of scenes. Many expected lists are exact, so a new callback in Probe
 * or a change of order in the runtime shows up here.
 */
using System.Collections;
using System.Numerics;

namespace Tessaro.Platform.Tests;

public sealed class SceneObjectTests : RuntimeTest
{
    [Fact]
    public void A_frame_runs_in_the_documented_order()
    {
        var probe = new SceneObject("probe").Add<Probe>();
        MainThread.Post(() => probe.Steps.Add("posted"));
        probe.StartRoutine(Routine());
        Tween.Over(probe, 1, _ => probe.Steps.Add("tween"));

        Step();

        // The first two entries come from Add, before the step. A wait for the end of the frame
        // resumes before the late update.
        Assert.Equal(["create", "enable", "posted", "start", "update", "routine", "tween", "end", "late"], probe.Steps);

        IEnumerator Routine()
        {
            yield return Wait.Frame;
            probe.Steps.Add("routine");
            yield return Wait.EndOfFrame;
            probe.Steps.Add("end");
        }
    }

    [Fact]
    public void A_component_rests_under_an_inactive_parent_and_starts_only_once()
    {
        var parent = new SceneObject("parent") { Active = false };
        var probe = new SceneObject("child", parent).Add<Probe>();
        // The first pass leaves the probe at rest, the second starts it, the third disables it,
        // and the fourth enables it without a second start.
        foreach (var active in new[] { false, true, false, true })
        {
            parent.Active = active;
            Step();
        }

        Assert.Equal("create enable start update late disable enable update late", string.Join(' ', probe.Steps));
    }

    [Fact]
    public void Deferred_destruction_takes_the_subtree_at_the_end_of_the_frame()
    {
        var root = Place("""<Group><Group name="doomed"><Probe name="inner" /></Group></Group>""");
        var probe = root.GetInChildren<Probe>()!;

        root.Find("doomed")!.Destroy();
        // Destroy just marks the object: the probe still exists here and gets one more update
        // before it is disabled and destroyed.
        Assert.True(probe.Exists);
        Step();

        Assert.False(probe.Exists);
        Assert.Empty(root.Children);
        Assert.Equal(["update", "disable", "destroy"], probe.Steps[^3..]);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("late")]
    [InlineData("children")]
    public void A_failing_component_is_logged_with_its_stack_and_the_frame_goes_on(string step)
    {
        var root = Place($"""<Group><Probe failsIn="{step}"><Group /></Probe><Probe name="sound" /></Group>""");
        // Removes the failing probe's child during the step, which triggers the "children" case.
        // In the other cases that callback does nothing.
        root.Children[0].Children[0].Destroy();

        Step();

        // Single also rules out that one failure is logged twice. The stack must lead to Probe,
        // where the exception arose.
        Assert.Contains("at Tessaro.Platform.Tests.Probe", Assert.Single(TakeErrors()));
        // The second probe comes after the failing one, so reaching "late" shows that the frame
        // was not cut off.
        Assert.Equal("late", root.Find("sound")!.Get<Probe>()!.Steps[^1]);
    }

    [Fact]
    public void A_copy_carries_current_state_and_its_own_references_but_no_listeners()
    {
        var root = Place("""
            <Group>
              <Probe name="outside" />
              <Probe name="row" other="cell"><Probe name="cell" other="outside" /></Probe>
            </Group>
            """);
        var row = root.Find("row")!.Get<Probe>()!;
        row.Label = "changed";
        row.Poked += () => Assert.Fail("The listener was copied.");

        var copy = row.Owner.Copy(root).Get<Probe>()!;
        copy.Poke();

        Assert.Equal("changed", copy.Label);
        // The reference to "cell" lies within the copied subtree and is redirected to the copy's
        // own child. The one to "outside" leaves the subtree and still points to the same object
        // as before.
        Assert.Same(copy.Owner.Children[0], copy.Other!.Owner);
        Assert.Same(root.Find("outside"), copy.Other.Other!.Owner);
    }

    [Fact]
    public void Moving_to_another_parent_can_keep_the_place_in_the_world()
    {
        var root = Place("""
            <Group>
              <Group name="turned" position="10 0 0" rotation="0 90 0" scale="2">
                <Group name="child" position="0 0 1" />
              </Group>
            </Group>
            """);
        var child = root.Find("child")!;

        child.SetParent(root, keepWorldPlacement: true);

        // The child's (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees about Y to (2, 0, 0)
        // and moved by 10 to (12, 0, 0). The root has no placement of its own, so local and world
        // values agree.
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Transform.LocalPosition) < 1e-4f);
        Assert.Equal(2, child.Transform.LocalScale.X, 1e-4f);
    }

    [Theory]
    [InlineData(LoadSceneMode.Single, "kept town")]
    [InlineData(LoadSceneMode.Additive, "old kept town")]
    public void A_scene_opens_only_once_it_is_allowed_to(LoadSceneMode mode, string roots)
    {
        Resource("scene/town.xml", "<Group />");
        _ = new SceneObject("old");
        new SceneObject("kept").KeepAcrossScenes();
        var load = Scenes.LoadAsync("town", mode);
        load.AllowActivation = false;

        // Progress reaches 0.9 once the scene is loaded but held back; the three further steps
        // show that it does not open by itself.
        StepUntil(() => load.Progress >= 0.9f, "the scene");
        Step(3);
        Assert.Equal(["old", "kept"], Scenes.Roots.Select(root => root.Name));
        load.AllowActivation = true;
        Step();

        // The scene's root has no name in its file and goes by the scene's name.
        Assert.Equal(roots.Split(' '), Scenes.Roots.Select(root => root.Name));
    }
}
