/*
 * Robs a cart in the city, then runs one technology to completion and leaves a second one in
 * progress. Rob and Research both measure the balance around their own action, and Research uses
 * Start for both technologies. Toasts are left to fade between steps, so that they do not cover
 * the next picture or tap.
 */
using System.Numerics;

namespace Velmora.Tour;

/// <summary>Look at a travelling cart and rob; then research a technology to its end, and begin the next.</summary>
internal sealed class ResearchAndRobbery(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        LogIn();
        Rob();
        Research();
    }

    private void Rob()
    {
        var cart = player.Scene.Root.GetAllInChildren<PathTween>().Last();
        // The cart is an object in the world and not a button, so the tap aims at a point half a
        // unit above its origin.
        player.TapInWorld(cart.Transform.Position + (Vector3.UnitY / 2));
        var screen = player.Screen<TramcarPanel>();
        Picture<TramcarPanel>("closed-box");

        screen.Tap("btn_info");
        player.Wait(1.1f);
        // The two labels use different colons, a plain one here and a full-width one below, so the
        // patterns are not interchangeable.
        Assert.Matches(@"^储量:\d", screen.Text("text_reserves"));
        Assert.Matches(@"^剩余时间：\d\d:\d\d$", screen.Text("text_time"));
        Picture<TramcarPanel>();

        var before = Tokens;
        screen.Tap("btn_rob");
        AwaitToast("抢夺成功！");
        Assert.True(Tokens > before);
        player.TapAt(new Vector2(10, 10));
        LetToastFade();
    }

    private void Research()
    {
        var before = Diamonds;
        var tree = player.Open<TechTreePanel>("btn_talent");
        Picture<TechTreePanel>("untouched");

        Start(tree);
        // Starting costs exactly 50 diamonds. This is checked before the speeding up, which is not
        // part of that price.
        Assert.Equal(before - 50, Diamonds);
        tree.Tap("btn_expedite_cd");
        player.Await(() => tree.Text("Text") == "已研究完成", "the research to end");
        AwaitToast("采矿入门");
        LetToastFade();
        Picture<TechTreePanel>("researched");

        tree.Tap("toggle_tech_3");
        Start(tree);
        player.Wait(6);
        Picture<TechTreePanel>();

        tree.Tap("btn_switch");
        // The slide is the client's own animation, with no server answer to await.
        player.WaitUntil(() => !tree.Shows("btn_research"), "the pane to slide away");
        Picture<TechTreePanel>("pane-away");
        tree.Tap("btn_return");
    }

    /// <summary>
    /// Expects the technology to be selected already. The toast confirms the start, and the label
    /// must have changed by then.
    /// </summary>
    private void Start(View tree)
    {
        tree.Tap("btn_research");
        AwaitToast("研究成功");
        Assert.Equal("正在研究中", tree.Text("Text"));
    }
}
