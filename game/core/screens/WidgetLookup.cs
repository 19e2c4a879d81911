namespace Game;

/// <summary>A template lacks something that the code relies on.</summary>
public sealed class MissingWidgetException(SceneObject parent, string what) : Exception($"\"{parent}\" has no {what}.");

/// <summary>Finds and fills the widgets of a row, or of any other subtree, by name.</summary>
public static class WidgetLookup
{
    extension(SceneObject parent)
    {
        public SceneObject Need(string name) =>
            parent.FindChild(name) ?? throw new MissingWidgetException(parent, $"\"{name}\"");

        /// <summary>The component on this object itself.</summary>
        public T Need<T>() where T : Component =>
            parent.Get<T>() ?? throw new MissingWidgetException(parent, typeof(T).Name);

        public T Need<T>(string name) where T : Component => parent.Need(name).Need<T>();

        public void SetText(string name, string text) => parent.Need<Text>(name).Value = text;

        public void SetActive(string name, bool active) => parent.Need(name).Active = active;

        public void OnTap(string name, Action action) => parent.Need<Button>(name).Clicked += action;
    }

    /// <summary>Replaces whatever the button did before.</summary>
    public static void OnlyOnTap(this Button button, Action? action)
    {
        button.RemoveListeners();
        button.Clicked += action;
    }

    /// <summary>Turns a tab on. One that is on already raises nothing, so its page is filled by hand.</summary>
    public static void TurnOn(this Toggle tab, Action whenOnAlready)
    {
        if (tab.IsOn)
            whenOnAlready();
        else
            tab.IsOn = true;
    }

    public static void OnTurnedOn(this Toggle toggle, Action action) => toggle.ValueChanged += on =>
    {
        if (on)
            action();
    };
}
