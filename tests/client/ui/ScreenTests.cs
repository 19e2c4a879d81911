/*
 * Drives UUIView with small templates, frame by frame. The constructor registers icons, a panel
 * template and the click sound, then starts the client. Tests ask Screens for a panel by its type
 * and step until its template has loaded. Box notes its callbacks in Calls, next to what the
 * tests' own Show callbacks add, so one list proves the order of both.
 */
using System.Collections;
using System.Numerics;
using Tessaro.Client.Extension;
using Tessaro.Client.Media;
using Tessaro.Client.UI;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class ScreenTests : ClientTest
{
    private const string Template = "panel/box";

    private readonly AudioClip _click = new("click", new float[100]);

    public ScreenTests()
    {
        // Each icon is as wide as its number, so a test can tell from Width which file a sprite
        // came from.
        foreach (var side in new[] { 1, 2 })
            Resource($"icon/{side}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' width='{side}' height='{side}' />");
        // The size and position differ from what a shown panel should end up with, btn_late starts
        // inactive, and the atlas holds the name 0 twice with the wider icon first. Each of these
        // is what some test below relies on.
        Resource("panel/box.xml", """
            <Canvas size="10 10" position="5 5">
              <ShowHide name="root">
                <Button name="btn_ok" />
                <Button name="btn_late" active="false" />
                <UAtlas name="heads">
                  <Sprite name="0" sprite="icon/2" />
                  <Sprite name="0" sprite="icon/1" />
                </UAtlas>
              </ShowHide>
            </Canvas>
            """);
        Resources.Replace("sound/button_click", _click);
        StartUp();
    }

    private static UUIView Screens => UUIView.Instance;

    [Fact]
    public void Showings_made_while_the_template_loads_run_in_order_on_one_copy()
    {
        Screens.Show<Box>(Template, box => box.Calls.Add("first"));
        Screens.Show<Box>(Template, box => box.Calls.Add("second"));
        var box = Loaded<Box>();

        // One create for two showings; each showing runs OnShow first and its own callback after
        // it.
        Assert.Equal(["create", "show", "first", "show", "second"], box.Calls);
        Assert.Same(box.PanelObject, Assert.Single(Screens._UIContainer.Children));
        // The template's position 5 5 gives way to zero, and below, its size 10 10 to that of the
        // container.
        Assert.Equal((Template, Vector3.Zero), (box.PanelObject.Name, box.PanelObject.Transform.LocalPosition));
        Assert.Equal(Screens._UIContainer.Get<RectangleTransform>()?.Size, box.Canvas?.Rectangle.Size);
    }

    [Fact]
    public void A_hidden_screen_stops_drawing_after_its_animation_and_returns_in_front()
    {
        var box = Shown<Box>();
        // Toast now lies in front of Box, so the later check that Box is the last child proves
        // that showing moved it.
        Shown<Toast>();
        StepSeconds(1);

        Screens.HidePanel<Box>();
        Assert.True(box.Canvas?.Enabled);
        StepSeconds(1);
        Assert.False(box.Canvas?.Enabled);

        // The panel is already loaded, so the path isn't used and the canvas is enabled without
        // waiting for a load.
        Screens.Show<Box>("ignored now");
        Assert.True(box.Canvas?.Enabled);
        Assert.Same(box.PanelObject, Screens._UIContainer.Children[^1]);
        Assert.Equal(["create", "show", "hide", "show"], box.Calls);
    }

    /// <summary>
    /// Hiding during the load drops the callbacks queued so far, but the load goes on and OnCreate
    /// still runs. A showing asked for after the hiding counts: only its callback, "again", is run,
    /// and OnShow runs once.
    /// </summary>
    [Theory]
    [InlineData(false, "create")]
    [InlineData(true, "create show again")]
    public void Hiding_calls_off_the_showings_that_wait_for_the_template(bool showAgain, string calls)
    {
        var controller = TouchController();
        Screens.Show<Box>(Template, box => box.Calls.Add("called off"));
        Screens.HidePanel<Box>();
        if (showAgain)
            Screens.Show<Box>(Template, box => box.Calls.Add("again"));
        var box = Loaded<Box>();

        Assert.Equal(calls, string.Join(' ', box.Calls));
        Assert.Equal((showAgain, showAgain, !showAgain), (box.IsShow, box.Canvas?.Enabled, controller.Enabled));
    }

    [Fact]
    public void The_camera_is_free_unless_an_unfiltered_screen_is_shown()
    {
        var controller = TouchController();
        Screens.Filter(nameof(Toast));
        // Hiding a type that was never shown does nothing and creates no panel.
        Screens.HidePanel<Box>();
        Assert.Null(Screens.GetPanel<Box>());

        Shown<Toast>();
        // Fleeting hides itself inside OnShow, so it must not leave the camera blocked although it
        // isn't filtered.
        Shown<Fleeting>();
        Assert.True(controller.Enabled);
        Shown<Box>();
        // Hiding the filtered Toast must not free the camera while Box is still up.
        Screens.HidePanel<Toast>();
        Assert.False(controller.Enabled);
        Screens.HidePanel<Box>();
        Assert.True(controller.Enabled);
    }

    [Fact]
    public void Buttons_that_were_active_at_creation_click()
    {
        var screen = Shown<Box>().PanelObject;

        Tap("btn_ok");
        StepUntil(() => AudioMixer.Playing.Contains(_click), "the click");

        // The first switch stops the click that is still playing, the second turns sound on again,
        // so the mixer is empty and not muted when btn_late is tapped.
        UAudio.Instance.SwitchSound();
        UAudio.Instance.SwitchSound();
        Tap("btn_late");
        Assert.Empty(AudioMixer.Playing);

        // Calls OnTap directly, so a tap reaches btn_late although it is inactive.
        void Tap(string button) => Assert.IsType<Button>(screen.GetComponent<Button>(button)).OnTap(default);
    }

    [Fact]
    public void A_missing_template_is_logged_by_name_and_nothing_is_shown()
    {
        Screens.Show<Box>("panel/gone");
        StepUntil(() => Lines.Count > 0, "the error");

        Assert.Contains("panel/gone", Assert.Single(TakeErrors()));
        Assert.False(Screens.IsShow<Box>());
    }

    [Fact]
    public void An_atlas_gives_the_first_picture_of_a_name()
    {
        var atlas = Shown<Box>().PanelObject.GetComponent<UAtlas>("heads");
        Assert.Equal(2, atlas?.GetSprite("0")?.Width);
        // Lookup goes by the sprite's name, not its picture: icon/1 is in the atlas, but under the
        // name 0.
        Assert.Null(atlas?.GetSprite("1"));
    }

    [Fact]
    public void A_waiting_routine_gives_way_to_the_next()
    {
        List<string> finished = [];
        Screens.Wait(Later("first"));
        Screens.Wait(Later("second"));
        // Two steps would be enough for the first routine to finish too, had the second not
        // replaced it.
        Step(2);
        Assert.Equal(["second"], finished);

        IEnumerator Later(string name)
        {
            yield return Wait.Frame;
            finished.Add(name);
        }
    }

    private static TouchCamera TouchController() => new SceneObject("camera").Add<Camera>().Owner.Add<TouchCamera>();

    private static T Shown<T>() where T : UPanel, new()
    {
        Screens.Show<T>(Template);
        return Loaded<T>();
    }

    private static T Loaded<T>() where T : UPanel
    {
        // The panel object exists as soon as Show is called, before its template arrives;
        // LoadFinish tells when its contents can be used.
        var panel = Assert.IsType<T>(Screens.GetPanel<T>());
        StepUntil(() => panel.LoadFinish, "the template");
        return panel;
    }

    private class Box : UPanel
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnShow() => Calls.Add("show");

        protected override void OnHide() => Calls.Add("hide");
    }

    /// <summary>
    /// A type of its own is enough to get a separate panel, since screens are kept by type.
    /// </summary>
    private sealed class Toast : Box;

    private sealed class Fleeting : Box
    {
        protected override void OnShow() => Screens.HidePanel<Fleeting>();
    }
}
