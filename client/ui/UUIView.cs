using System.Collections;
using Tessaro.Client.Asset;
using Tessaro.Client.Media;
using Tessaro.Platform;

namespace Tessaro.Client.UI;

/// <summary>The registry of screens: one of each class, created at its first showing and kept for the run.</summary>
public sealed partial class UUIView : UEngineModule<UUIView>
{
    private const string RootName = "_UIRoot";
    private const string ContainerName = "UI Container";
    private const string TemplateExtension = ".prefab";
    private const string WaitTag = "ui_wait";

    private readonly OrderedDictionary<string, UPanel> _PanelDic = [];

    public SceneObject _UIRoot { get => field ?? throw NotReady(); private set; }

    /// <summary>The parent of every screen.</summary>
    public SceneObject _UIContainer { get => field ?? throw NotReady(); private set; }

    /// <summary>Shows the screen and then runs the action: inside this call, or once the template has loaded.</summary>
    /// <param name="panel_name">The template's path; it matters only the first time.</param>
    /// <param name="have_mask">Has no effect: a template brings its own backdrop.</param>
    public void Show<T>(string panel_name, Action<T>? show_func = null, bool have_mask = false) where T : UPanel, new()
    {
        var panel = CreatePanel<T>();
        if (panel.LoadFinish)
        {
            Present(panel, show_func);
            return;
        }

        var timesHidden = panel.TimesHidden;
        UAsset.Instance.LoadAsset<SceneObject>(panel_name + TemplateExtension, template =>
        {
            if (!panel.IsPlaced)
                panel.Create(template, panel_name, _UIContainer, PlayClickSound);
            if (panel.LoadFinish && panel.TimesHidden == timesHidden)
                Present(panel, show_func);
        });
    }

    public void HidePanel<T>() where T : UPanel => HidePanels(panel => panel.Name == typeof(T).Name);

    /// <summary>Hides each screen chosen, be it shown or still loading, and frees the camera of it.</summary>
    public void HidePanels(Func<UPanel, bool> chosen)
    {
        foreach (var panel in _PanelDic.Values.Where(chosen).ToArray())
        {
            panel.Hide();
            Lifted(panel.Name);
        }

        CheckCatchCamera();
    }

    /// <summary>Null unless the screen was ever asked for. It has its widgets once it reports LoadFinish.</summary>
    public T? GetPanel<T>() where T : UPanel => _PanelDic.GetValueOrDefault(typeof(T).Name) as T;

    /// <summary>Registers the screen if need be, without loading its template.</summary>
    public T CreatePanel<T>() where T : UPanel, new()
    {
        if (GetPanel<T>() is not { } panel)
            _PanelDic.Add(typeof(T).Name, panel = new T { Name = typeof(T).Name });
        return panel;
    }

    public bool IsShow<T>() where T : UPanel => GetPanel<T>() is { IsShow: true };

    /// <summary>Hides every screen, but leaves the touch camera as it is.</summary>
    public void CloseAllPanel()
    {
        foreach (var panel in _PanelDic.Values.ToArray())
            panel.Hide();
    }

    /// <summary>Runs a routine in place of the one that was given last, whichever screen gave it.</summary>
    public void Wait(IEnumerator routine)
    {
        Routines.Stop(WaitTag);
        Routines.Start(routine, WaitTag, owner: this);
    }

    protected override IEnumerator SetUp() => BuiltInResource.Load<SceneObject>(RootName, template =>
    {
        _UIRoot = template.Copy(Owner);
        _UIRoot.Name = RootName;
        _UIContainer = _UIRoot.Child(ContainerName)
            ?? throw new InvalidDataException($"\"{RootName}\" has no child \"{ContainerName}\".");
    });

    private static void PlayClickSound() =>
        UAsset.Instance.LoadAsset<AudioClip>("sound/button_click", clip => UAudio.Instance.PlaySound("btn", clip));

    private void Present<T>(T panel, Action<T>? shown) where T : UPanel
    {
        panel.Show();

        // A screen may close itself while it is being shown.
        if (panel.IsShow)
            Catch(panel.Name);
        CheckCatchCamera();
        shown?.Invoke(panel);
    }
}
