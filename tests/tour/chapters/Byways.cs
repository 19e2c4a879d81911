/*
 * Opens scenes and panels straight through UFlow, CityStage.Open and Summon, and saves a picture
 * of each. The scenes come first and form a chain, in which each is left from the one before. The
 * notices are then shown over the last scene, and each is dealt with before the next appears.
 */
using Tessaro.Client.Flow;
using Tessaro.Client.Global;

namespace Velmora.Tour;

/// <summary>The scenes and notices that nothing in the game leads to, opened directly.</summary>
internal sealed class Byways(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        LogIn();
        VisitScenes();
        ShowNotices();
    }

    private void VisitScenes()
    {
        player.Scene.Tap("btn2");
        player.ArriveIn("mine");
        UFlow.Instance.Open<City2Stage>("scene/city2");
        player.ArriveIn("city2");
        // The sign-in screen may come up here as it does after login, and would cover the picture.
        if (player.Sees<SignPanel>())
            player.Screen<SignPanel>().Tap("btn_close");
        Picture<City2Stage>();

        player.Scene.Tap("btn_main_city");
        player.ArriveIn("community");
        Picture<CommunityStage>();

        CityStage.Open();
        player.ArriveIn("city");
        UFlow.Instance.Open<Mine2Stage>("scene/mine");
        player.ArriveIn("mine");
        // Arriving in "mine" does not tell this stage from MineStage, as both use that scene name;
        // the absent title panel does.
        Assert.False(player.Sees<TitlePanel>());
        Picture<Mine2Stage>();
    }

    private void ShowNotices()
    {
        player.Summon<SystemPanel>(strip =>
        {
            strip.AddTips("矿镇将于今晚十点进行维护，请提前收取矿石。");
            // The strip hides itself through this routine, which the wait below relies on.
            Routines.Start(strip.IEWaitHide());
        });
        Picture<SystemPanel>();
        player.WaitUntil(() => !player.Sees<SystemPanel>(), "the strip to go");

        var reconnection = player.Summon<ReconnectionPanel>();
        Picture<ReconnectionPanel>();
        reconnection.Tap("btn_middle_enter");
        Assert.True(player.SeesLoadingView);
        Picture<ReconnectionPanel>("waiting");
        // Nothing here waits for a reconnection to end the loading view, so it is hidden by hand
        // before the next panel is pictured.
        ULoading.Instance.Hide();

        player.Summon<UpdatePanel>();
        Picture<UpdatePanel>();
    }
}
