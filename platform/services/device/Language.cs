namespace Tessaro.Platform;

/// <summary>The languages that texts can come in. Localisation files are named after the members.</summary>
public enum Language
{
    English = 10,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
