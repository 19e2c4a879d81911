using Tessaro.Client.Extension;
using Tessaro.Platform;

namespace Tessaro.Client.UI;

/// <summary>One screen. <see cref="UUIView"/> creates it at its first showing and keeps it for the run.</summary>
public abstract class UPanel
{
    private const string AnimatedChild = "root";

    private SceneObject? _panelObject;

    /// <summary>The name of the screen's class.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>The placed copy of the screen's template; there from <see cref="OnCreate"/> on.</summary>
    public SceneObject PanelObject =>
        _panelObject ?? throw new InvalidOperationException($"The template of {Name} has not been placed yet.");

    /// <summary>The canvas on the template's root, if any. It is off while the screen is out of sight.</summary>
    public Canvas? Canvas { get; private set; }

    public ShowHide? UIElement { get; private set; }

    public bool IsShow { get; private set; }

    /// <summary>The template is placed and <see cref="OnCreate"/> has run.</summary>
    public bool LoadFinish { get; private set; }

    internal bool IsPlaced => _panelObject is not null;

    /// <summary>Lets a showing that waited for the template tell whether it was called off meanwhile.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Brings the screen to the front and runs <see cref="OnShow"/>, also when it is shown already.</summary>
    public void Show()
    {
        IsShow = true;
        UIElement?.Show();
        PanelObject.MoveToFront();
        OnShow();
    }

    /// <summary>A screen whose template is still loading stays hidden when it arrives.</summary>
    public void Hide()
    {
        IsShow = false;
        TimesHidden++;
        if (!LoadFinish)
            return;
        UIElement?.Hide();
        OnHide();
    }

    /// <summary>Once, before the first showing: the place to find widgets and bind taps.</summary>
    protected abstract void OnCreate();

    /// <summary>Reserved: screens are never destroyed.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>Places a copy of the template, hidden, so that it fills the container.</summary>
    internal void Create(SceneObject? template, string path, SceneObject container, Action buttonClicked)
    {
        if (template is null)
            throw new InvalidDataException($"The screen template \"{path}\" is missing or faulty.");
        if (template.GetComponent<ShowHide>(AnimatedChild) is null)
            throw new InvalidDataException($"The screen template \"{path}\" has no ShowHide \"{AnimatedChild}\".");

        _panelObject = template.Copy(container);
        _panelObject.Name = path;
        _panelObject.Transform.ResetLocal();
        _panelObject.Get<RectangleTransform>()?.FillParent();
        foreach (var button in _panelObject.GetAllInChildren<Button>().Where(button => button.Owner.ActiveInHierarchy))
            button.Clicked += buttonClicked;

        Canvas = _panelObject.Get<Canvas>();
        UIElement = _panelObject.GetComponent<ShowHide>(AnimatedChild);
        UIElement?.InAnimationsStarted += DrawOnlyIfShown;
        UIElement?.OutAnimationsFinished += DrawOnlyIfShown;
        UIElement?.Hide(instant: true);

        OnCreate();
        LoadFinish = true;
    }

    private void DrawOnlyIfShown() => Canvas?.Enabled = IsShow;
}
