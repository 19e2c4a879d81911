using Corvane.Construct.Data;
using Tessaro.Platform;

namespace Tessaro.Client.Global;

/// <summary>Shows one loading view at a time.</summary>
public sealed class ULoading : CSingleton<ULoading>
{
    private readonly OrderedDictionary<string, ULoadingView> _Views = [];

    public ULoading() => Runtime.Resetting += () =>
    {
        _Views.Clear();
        LoadingView = null;
    };

    /// <summary>The view that was shown last, also after it has been hidden.</summary>
    public ULoadingView? LoadingView { get; private set; }

    /// <summary>The first view registered for a class wins.</summary>
    public void Add<T>(T lv) where T : ULoadingView => _Views.TryAdd(NameOf<T>(), lv);

    /// <summary>Hides the current view, and shows that of the class if there is one.</summary>
    public void Show<T>(string tips = "") where T : ULoadingView
    {
        if (LoadingView is { Exists: true })
            LoadingView.OnHide();
        if (!_Views.TryGetValue(NameOf<T>(), out var view))
            return;
        LoadingView = view;
        view.OnShow();
        if (tips.Length > 0)
            view.OnTips(tips);
    }

    public void Hide()
    {
        foreach (var view in _Views.Values)
            view.OnHide();
    }

    public void SetTips(string tips) => LoadingView?.OnTips(tips);

    public void SetProgress(float progress) => LoadingView?.Progress(progress);

    private static string NameOf<T>() => typeof(T).FullName ?? typeof(T).Name;
}
