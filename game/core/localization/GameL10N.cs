using System.Globalization;

namespace Game;

/// <summary>Turns localisation keys into the texts of the current language.</summary>
public sealed class GameL10N : CSingleton<GameL10N>
{
    private readonly Dictionary<Language, UL10N> _Localizations = [];
    private UL10N? _Localization;

    /// <summary>A language has been set.</summary>
    public bool finish => _Localization is not null;

    /// <summary>A key without an entry comes back as it is, so a text that is no key is shown as written.</summary>
    public static string GetText(string? key) =>
        (Instance._Localization ?? throw new InvalidOperationException("No language has been set.")).GetText(key);

    /// <summary>A text that wants more arguments than it is given comes back unformatted.</summary>
    public static string GetFormatText(string? key, params object[] args)
    {
        var text = GetText(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    public void Load()
    {
        _Localization = null;
        SetLanguage(Language.ChineseSimplified);
    }

    public void SetLanguage(Language language)
    {
        if (_Localization?.Language == language)
            return;

        if (!_Localizations.TryGetValue(language, out var table))
        {
            table = new UL10N(language);
            table.LoadTexts();
            _Localizations[language] = table;
        }

        _Localization = table;
    }
}
