/*
 * Records show and hide calls in order but keeps just the latest tips, and drops progress. Shown
 * puts the view on an object kept across scenes, registers it with ULoading, then shows it by
 * type.
 */
using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

/// <summary>A loading view that notes what it is told.</summary>
public class NotingView : ULoadingView
{
    public List<string> Calls { get; } = [];

    public string Tips { get; private set; } = "";

    public static T Shown<T>() where T : NotingView, new()
    {
        var view = new SceneObject("loading").Add<T>();
        view.Owner.KeepAcrossScenes();
        ULoading.Instance.Add(view);
        ULoading.Instance.Show<T>();
        return view;
    }

    public override void OnShow() => Calls.Add("show");

    public override void OnHide() => Calls.Add("hide");

    public override void OnTips(string tips) => Tips = tips;

    public override void Progress(float progress) { }
}
