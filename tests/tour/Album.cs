using System.Text.RegularExpressions;
using Tessaro.Client.Flow;
using Tessaro.Client.UI;

namespace Velmora.Tour;

/// <summary>The tour's pictures, each named after the class of the screen or stage that it shows.</summary>
internal sealed partial class Album(Player player, string folder)
{
    private readonly HashSet<Type> _pictured = [];

    public IEnumerable<string> Missing =>
        from type in typeof(GameMain).Assembly.GetTypes()
        where !type.IsAbstract && (type.IsSubclassOf(typeof(UPanel)) || type.IsSubclassOf(typeof(UStage)))
        where !_pictured.Contains(type)
        select type.Name;

    [GeneratedRegex("[A-Za-z]+_[A-Za-z0-9_]+")]
    private static partial Regex LocalisationKey { get; }

    /// <summary>Fails when a text in sight does not fit its place, or is a key that found no text.</summary>
    public void Add(Type subject, string? moment)
    {
        player.Capture(PathOf(moment is null ? subject.Name : $"{subject.Name}.{moment}"));
        _pictured.Add(subject);

        foreach (var text in Scenes.Roots.SelectMany(root => root.GetAllInChildren<Text>()))
        {
            if (!text.Enabled || !player.Look(text.Owner).IsVisible)
                continue;
            Assert.False(text.Overflows, $"\"{text.Value}\" does not fit into \"{text.Owner}\".");
            Assert.DoesNotMatch(LocalisationKey, text.Value);
        }
    }

    public string PathOf(string name) => Path.Join(folder, $"{name}.png");
}
