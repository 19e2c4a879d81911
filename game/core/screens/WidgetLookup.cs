namespace Game;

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

        /// <summary>For an object that is itself a button.</summary>
        public void OnTap(Action action) => parent.Need<Button>().Clicked += action;

        public void OnTap(string name, Action action) => parent.Need(name).OnTap(action);
    }
}
