using System.Numerics;
using Tessaro.Client.Flow;
using Tessaro.Client.Global;

namespace Velmora.Desktop.Tests;

/// <summary>What a lost player does: wait, close what is in front or tap beside it, log in, go back to town.</summary>
internal static class WayBack
{
    private const int MostSteps = 40;

    extension(Sitting sitting)
    {
        /// <summary>Fails when a loading view never goes.</summary>
        public void WaitOutLoading()
        {
            var player = sitting.Player;
            while (UFlow.Instance.IsSwitching || player.SeesLoadingView)
            {
                player.Await(() => !UFlow.Instance.IsSwitching && !AwaitsServer(), "the loading to end");
                player.WaitUntil(
                    () => !player.SeesLoadingView || UFlow.Instance.IsSwitching || AwaitsServer(), "the mask to go");
            }

            bool AwaitsServer() => player.SeesLoadingView && ULoading.Instance.LoadingView is CircleLoading;
        }

        /// <summary>Ends in the city, with nothing but the hub open, a free camera and a server that answers.</summary>
        public void FindWayBack()
        {
            var player = sitting.Player;
            sitting.Line.Mend();
            for (var step = 0; ; step++)
            {
                Assert.True(step < MostSteps, $"No way leads back from: {string.Join(", ", AnyScreen.Open)}");
                player.Settle();
                var isLoggedIn = sitting.CatchUp();
                sitting.WaitOutLoading();
                player.Settle();

                if (Target.Gather().FindLast(target => IsExit(target.Name) && target.IsInReach) is { } exit)
                    player.TapAt(exit.Pixel);
                else if (player.Sees<LoginPanel>())
                    SubmitLogin(sitting);
                else if (!isLoggedIn)
                    player.Await(() => sitting.Line.IsLoggedIn || player.Sees<OfflinePanel>(), "the notice");
                else if (AnyScreen.Open.Except([nameof(MainPanel), nameof(TipsPanel)]).Any())
                    player.TapAt(Vector2.One);
                else if (!player.SeesLoadingView)
                    break;
            }

            Assert.Equal("city", player.Scene.Root.Name);
            Assert.True(player.Sees<MainPanel>(), "The hub is missing.");
            Assert.True(Camera.Main?.Owner.Get<TouchCamera>()?.Enabled, "The camera cannot be dragged.");
        }
    }

    private static bool IsExit(string button) => button.Contains("close", StringComparison.Ordinal)
        || button is "btn_enter" or "btn_middle_enter" or "btn_return";

    /// <summary>With no frame in between, as the news of an earlier cut may cover the form at any moment.</summary>
    private static void SubmitLogin(Sitting sitting)
    {
        var form = sitting.Player.Look(Panels.Get<LoginPanel>()!.PanelObject);
        Fill("input_file_account", Sitting.Account);
        Fill("input_file_password", Sitting.Password);
        sitting.Player.Press(Key.Enter);

        void Fill(string field, string text)
        {
            var pixel = form.Get<RectangleTransform>(field).WindowCentre;
            InputEvent[] inputs =
            [
                new PointerPressed(pixel), new PointerReleased(pixel),
                new KeyPressed(Key.A, KeyModifiers.Control), new TextTyped(text),
            ];
            Array.ForEach(inputs, sitting.Display.Post);
        }
    }
}
