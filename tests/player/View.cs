namespace Velmora.Testing;

/// <summary>A screen, a row or any other part of what the player looks at. Names are looked up inside it.</summary>
public sealed class View(Player player, SceneObject root)
{
    public SceneObject Root => root;

    /// <summary>In sight, or in a list that could be scrolled to it.</summary>
    public bool IsVisible => IsInSight(root);

    /// <summary>Every text in sight, in the order of the tree and without colour tags.</summary>
    public string[] Texts =>
    [
        .. root.GetAllInChildren<Text>()
            .Where(text => text.Enabled && text.Value != "" && IsInSight(text.Owner))
            .Select(text => RichText.Strip(text.Value)),
    ];

    /// <summary>The visible children: the rows of a list's content.</summary>
    public View[] Rows => [.. root.Children.Where(IsInSight).Select(row => new View(player, row))];

    /// <summary>The first descendant of that name that is in sight, or else the first at all.</summary>
    public View this[string name]
    {
        get
        {
            var named = root.Subtree().Skip(1).Where(child => child.Name == name).ToList();
            Assert.True(named.Count > 0, $"\"{root}\" has no \"{name}\".");
            return new View(player, named.Find(IsInSight) ?? named[0]);
        }
    }

    public T Get<T>(string name) where T : Component => this[name].Root.Need<T>();

    /// <summary>A label's text as the code set it, colour tags and all.</summary>
    public string Text(string name) => Get<Text>(name).Value;

    public bool Shows(string name) => this[name].IsVisible;

    /// <summary>The first row of a scrolling list that shows the given text.</summary>
    public View Row(string text)
    {
        var rows = root.GetAllInChildren<ScrollView>()
            .SelectMany(list => list.Content is { } content ? new View(player, content.Owner).Rows : []);
        return rows.FirstOrDefault(row => row.Texts.Contains(text))
            ?? throw new InvalidOperationException($"No row of {root} shows \"{text}\": {string.Join(", ", Texts)}");
    }

    public void Tap() => player.Tap(root);

    public void Tap(string name) => this[name].Tap();

    /// <summary>Taps a field and types over whatever it holds.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        player.Press(Key.A, KeyModifiers.Control);
        player.Press(Key.Backspace);
        player.Type(text);
    }

    internal static bool IsInSight(SceneObject target) =>
        target is { Exists: true, ActiveInHierarchy: true } && target.GetInParents<Canvas>() is not { Enabled: false };
}
