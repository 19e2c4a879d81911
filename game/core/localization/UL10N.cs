using Corvane.Construct.Config;

namespace Game;

/// <summary>The texts of one language.</summary>
public sealed class UL10N(Language language)
{
    private const string _NULL_LOCALIZATION = "unknow_localization";
    private const string L10N_NAME = "name";
    private const string L10N_TEXT = "text";

    private readonly Dictionary<string, string> _KeyValueTexts = [];

    public Language Language { get; set; } = language;

    /// <summary>The file is plain even when the other game files are enciphered. A key's first entry wins.</summary>
    public void LoadTexts()
    {
        var document = new CXMLDocument(File.ReadAllText($"{UPath.ConfigPath}localization/{Language}.xml"));
        foreach (var entry in document.RootNode.SubNodes)
            _KeyValueTexts.TryAdd(entry.GetValue(L10N_NAME), entry.GetValue(L10N_TEXT));
    }

    public string GetText(string? key)
    {
        if (key is not null && _KeyValueTexts.TryGetValue(key, out var text))
            return text.Replace("&lt;", "<").Replace("&gt;", ">");
        return string.IsNullOrEmpty(key) ? _NULL_LOCALIZATION : key;
    }
}
