/*
 * Checks how UFlow switches between stages and scenes and how the loading views follow. The stages
 * City and Mine write each of their calls to the shared list Calls, and the Open helper starts a
 * switch, steps until the new stage has entered and returns the calls as one text. Tests that care
 * about a single moment call UFlow directly and look at Calls before any frame has passed.
 */
using System.Collections;
using Tessaro.Client.Flow;
using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class FlowTests : ClientTest
{
    /// <summary>
    /// Static because UFlow creates the stages itself from their type, so they hold no reference to
    /// the test. The constructor empties it for each test.
    /// </summary>
    private static readonly List<string> Calls = [];

    public FlowTests()
    {
        Calls.Clear();
        Resource("scene/city.xml", """<UScene name="city" />""");
        Resource("scene/mine.xml", """<UScene name="mine" />""");
        StartUp();
    }

    private static string[] OpenScenes =>
        [.. Scenes.Roots.Where(root => root.Get<UScene>() is not null).Select(root => root.Name)];

    [Fact]
    public void The_old_stage_exits_once_the_new_scene_has_loaded()
    {
        Assert.Equal("City init, City begin, City progress, City enter city", Open<City>("scene/city"));

        Assert.Equal("Mine init, Mine begin, Mine progress, City exit, Mine enter mine", Open<Mine>("scene/mine"));
        // Mine loads additively, so the city scene stays open although its stage has exited.
        Assert.Equal(["city", "mine"], OpenScenes);

        // No second init: the City stage from the first opening is used again. Its scene is not
        // additive, so both earlier scenes close.
        Assert.Equal("City begin, City progress, Mine exit, City enter city", Open<City>("scene/city"));
        Assert.Equal(["city"], OpenScenes);
    }

    [Fact]
    public void Opening_the_current_stage_exits_it_at_once_and_enters_the_reloaded_scene()
    {
        Open<City>("scene/city");
        Calls.Clear();

        UFlow.Instance.Open<City>("scene/city");

        // No frame has been stepped yet, so the exit happened inside Open. When the stage changes,
        // the exit waits for the new scene instead.
        Assert.Equal(["City begin", "City progress", "City exit"], Calls);
        StepUntil(() => Calls.Contains("City enter city"), "the reloaded scene");
    }

    [Fact]
    public void A_request_during_a_switch_is_dropped_with_a_warning()
    {
        UFlow.Instance.Open<City>("scene/city");
        UFlow.Instance.Open<Mine>("scene/mine");

        // The second request is refused before its stage is even created, hence the null below.
        Assert.Equal(["[[USingleton][UFlow]]|[Warn]|is Switching!"], Lines);
        Assert.Null(UFlow.Instance.GetStage<Mine>());
    }

    [Fact]
    public void One_loading_view_shows_at_a_time_and_all_hide_a_second_after_a_switch()
    {
        var circle = NotingView.Shown<NotingView>();
        var mask = NotingView.Shown<Mask>();
        ULoading.Instance.Show<Mask>("稍候");
        Assert.Equal(["show", "hide"], circle.Calls);
        // The mask was already showing, yet it is hidden and shown anew with its text.
        Assert.Equal(("show hide show", "稍候"), (string.Join(' ', mask.Calls), mask.Tips));

        Open<City>("scene/city");
        // The delay is one second: after 0.9 seconds the mask still shows, after 1.1 it is hidden.
        // The circle is told to hide again though it was hidden before.
        StepSeconds(0.9f);
        Assert.Equal("show", mask.Calls[^1]);
        StepSeconds(0.2f);

        Assert.Equal("hide", mask.Calls[^1]);
        Assert.Equal(["show", "hide", "hide"], circle.Calls);
    }

    private static string Open<T>(string scene) where T : UStage, new()
    {
        Calls.Clear();
        UFlow.Instance.Open<T>(scene);
        // Reading the last call relies on Open having noted at least one before it returns; on an
        // empty list this would throw.
        StepUntil(() => Calls[^1].Contains("enter"), scene);
        // Progress may be reported any number of times, so repeats are dropped; the order of first
        // occurrence remains.
        return string.Join(", ", Calls.Distinct());
    }

    private class City : UStage
    {
        public override void OnInit() => Note("init");

        public override void OnBegin() => Note("begin");

        /// <summary>
        /// Progress must stay below 0.9; a higher value puts "too far" into the list and spoils the
        /// comparison.
        /// </summary>
        public override void OnProgress(float progress) => Note(progress < 0.9f ? "progress" : "too far");

        public override IEnumerator OnEnter(SceneObject scene_root)
        {
            // The note comes a frame later, so it appears only if the flow runs the enumerator on.
            yield return Wait.Frame;
            Note($"enter {scene_root.Name}");
        }

        public override void OnExit() => Note("exit");

        private void Note(string call) => Calls.Add($"{Name} {call}");
    }

    private sealed class Mine : City
    {
        public Mine() => LoadSceneMode = LoadSceneMode.Additive;
    }

    private sealed class Mask : NotingView;
}
