using System.Globalization;

namespace Tessaro.Platform;

/// <summary>Values kept from run to run. An absent key, or one that holds another kind, reads as 0 or "".</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static PreferenceFile? _file;

    static Preferences() => Runtime.Resetting += () => _file = null;

    private static PreferenceFile File
    {
        get
        {
            var path = Path.Combine(Device.DataFolder, FileName);
            return _file?.Location == path ? _file : _file = new PreferenceFile(path);
        }
    }

    public static bool Has(string key) => File.Find(key) is not null;

    public static int GetInt(string key) => GetNumber<int>(key, PreferenceKind.Int);

    public static float GetFloat(string key) => GetNumber<float>(key, PreferenceKind.Float);

    public static string GetString(string key) => Get(key, PreferenceKind.String) ?? "";

    public static void SetInt(string key, int value) =>
        File.Store(key, new(PreferenceKind.Int, value.ToString(CultureInfo.InvariantCulture)));

    public static void SetFloat(string key, float value) =>
        File.Store(key, new(PreferenceKind.Float, value.ToString(CultureInfo.InvariantCulture)));

    public static void SetString(string key, string value) => File.Store(key, new(PreferenceKind.String, value));

    private static string? Get(string key, PreferenceKind kind) =>
        File.Find(key) is { } entry && entry.Kind == kind ? entry.Value : null;

    private static T GetNumber<T>(string key, PreferenceKind kind) where T : struct, IParsable<T> =>
        T.TryParse(Get(key, kind), CultureInfo.InvariantCulture, out var number) ? number : default;
}
