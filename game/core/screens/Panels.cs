using System.Reflection;

namespace Game;

/// <summary>The screen registry, for screens that name their own template.</summary>
public static class Panels
{
    /// <summary>The first show of a screen takes some frames; <paramref name="shown"/> runs once it is there.</summary>
    public static void Show<T>(Action<T>? shown = null) where T : GamePanel, new() =>
        UUIView.Instance.Show(TemplateOf(typeof(T)), shown, have_mask: true);

    /// <summary>Has another thread read the screen's template, so that its first show need not wait for that.</summary>
    public static void Preload<T>() where T : GamePanel, new() => Resources.LoadAsync(TemplateOf(typeof(T)));

    public static void Hide<T>() where T : GamePanel, new() => UUIView.Instance.HidePanel<T>();

    /// <summary>The screen, shown or hidden, once it has its widgets.</summary>
    public static T? Get<T>() where T : GamePanel, new() =>
        UUIView.Instance.GetPanel<T>() is { LoadFinish: true } screen ? screen : null;

    public static string TemplateOf(Type screen) =>
        screen.GetCustomAttribute<TemplateAttribute>()?.Path
        ?? throw new InvalidOperationException($"{screen.Name} names no template.");
}
